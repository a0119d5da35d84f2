namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>Which transition effect runs along a tall icon whose cell explodes.</summary>
public enum ParticleDirectionType
{
    None = 0,
    SingleDown = 1,
    SingleUp = 2,
    DoubleDown = 3,
    DoubleUp = 4,
    UpDown = 5,
}
