namespace SlotClient.Game.Frame.Settings;

/// <summary>The outline colour of the total-win text for one booster multiplier.</summary>
public sealed class BoostColor
{
    public float BoostValue { get; set; }

    public Color Color { get; set; }
}
