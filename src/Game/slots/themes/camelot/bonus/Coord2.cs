namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>A square of the siege field: its row (0 the top) and column (0 the gate side).</summary>
public readonly record struct Coord2(int i, int j)
{
    /// <summary>No square.</summary>
    public static readonly Coord2 None = new(-1, -1);
}
