namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>An earth or water wild held over the reels through one free spin: its copy, the id it shows and its cell (reel, row from the top).</summary>
public sealed class ElementsWildIcon(SpriteRenderer copy, int iconId, IconPosition position)
{
    /// <summary>The copy standing over the reels.</summary>
    public SpriteRenderer Copy { get; } = copy;

    /// <summary>The wild's id (an earth step, or the water wild).</summary>
    public int IconId { get; } = iconId;

    /// <summary>The cell the copy belongs to.</summary>
    public IconPosition Position { get; set; } = position;
}
