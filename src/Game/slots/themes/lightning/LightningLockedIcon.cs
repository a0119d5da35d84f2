namespace SlotClient.Game.Slots.Themes.Lightning;

/// <summary>A symbol held for the strikes at the end of a round: the cell, where it stands and what it is worth in coins.</summary>
public sealed class LightningLockedIcon
{
    public LightningLockedIcon(LightningIcon icon, Vector3 position, long value)
    {
        Icon = icon ?? throw new ArgumentNullException(nameof(icon));
        Position = position;
        Value = value;
    }

    public LightningIcon Icon { get; }

    public Vector3 Position { get; }

    public long Value { get; }
}
