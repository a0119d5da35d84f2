namespace SlotClient.Game.Slots.Engine.Drawing;

/// <summary>
/// A bar's caption written as rich text ("&lt;#FBF337FF&gt;Power icons&lt;/color&gt; 3/60") for world labels that draw no
/// rich text: the coloured part and the plain rest, each for a label of its own; and the world label such a bar uses.
/// </summary>
public static class ColouredCaption
{
    private const string ColourEnd = "</color>";

    /// <summary>The text inside the colour tag (empty without one) and what follows it (the whole text without one).</summary>
    public static (string Coloured, string Plain) Split(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var end = text.IndexOf(ColourEnd, StringComparison.Ordinal);
        var open = text.IndexOf('>', StringComparison.Ordinal);
        var coloured = end > open && open >= 0 ? text[(open + 1)..end] : string.Empty;
        var plain = end >= 0 ? text[(end + ColourEnd.Length)..].Trim() : text;
        return (coloured, plain);
    }

    /// <summary>A label of a bar over the reels, drawn over the cells.</summary>
    public static TextLabel BarLabel(Transform bar, string name, Vector3 position, Color colour, TextAlignment alignment)
    {
        var item = new GameObject(name, bar);
        item.Transform.LocalPosition = position;
        var label = item.AddComponent<TextLabel>();
        label.Size = 0.3f;
        label.Color = colour;
        label.Alignment = alignment;
        label.SortingOrder = 22;
        return label;
    }
}
