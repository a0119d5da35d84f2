namespace SlotClient.Game.Slots.Themes.Classic;

/// <summary>A reel speed of the Classic machine.</summary>
public sealed class ReelSpeed
{
    public ReelSpeedState State { get; init; }

    public float Speed { get; init; }
}
