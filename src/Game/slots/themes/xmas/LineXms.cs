namespace SlotClient.Game.Slots.Themes.Xmas;

/// <summary>A winning line that runs through a wild, held for the next respin: its pay line's id and its winning cells in reel order.</summary>
public sealed class LineXms(int lineId, List<IconXms> icons)
{
    public int LineId { get; } = lineId;

    public List<IconXms> Icons { get; } = icons ?? throw new ArgumentNullException(nameof(icons));
}
