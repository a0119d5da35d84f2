namespace SlotClient.Game.Minigames.Pachinko.Flow;

/// <summary>Where the gun stands when a ball leaves it; <see cref="All"/> is never produced.</summary>
public enum Side
{
    Left = 1,
    Center = 2,
    Right = 4,
    All = 7,
}
