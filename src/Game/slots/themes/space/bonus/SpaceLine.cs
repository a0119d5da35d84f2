namespace SlotClient.Game.Slots.Themes.Space.Bonus;

/// <summary>One flight lane, 0 the leftmost; the ship's lane is the filled one.</summary>
public sealed record SpaceLine(int LineId)
{
    /// <summary>The ship is on this lane.</summary>
    public bool IsFilled { get; set; }
}
