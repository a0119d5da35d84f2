namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>A fire wild of a fire free spin's first board and the cells it sets alight (two at most).</summary>
public sealed class ElementsFireParent(IconPosition position)
{
    /// <summary>The fire wild's cell (reel, row from the top).</summary>
    public IconPosition Position { get; } = position;

    /// <summary>The cells it burns.</summary>
    public List<IconPosition> Children { get; } = [];
}
