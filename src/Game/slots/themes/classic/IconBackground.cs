namespace SlotClient.Game.Slots.Themes.Classic;

/// <summary>The lamp behind one cell of a reel: the cell index and its renderer.</summary>
public sealed class IconBackground
{
    public int Icon { get; init; }

    public SpriteRenderer? SpriteRenderer { get; set; }
}
