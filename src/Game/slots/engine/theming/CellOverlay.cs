namespace SlotClient.Game.Slots.Engine.Theming;

/// <summary>
/// Texts a theme draws in the reels' world over its cells and panels: a caption on an object of its own, and a caption
/// on a plate. Each takes its parent's layer, so it shows through the same camera as what it belongs to.
/// </summary>
public static class CellOverlay
{
    private const float TextLift = -0.01f;

    /// <summary>A caption at <paramref name="position"/> under <paramref name="parent"/>, drawn at <paramref name="order"/>.</summary>
    public static TextLabel Caption(Transform parent, string name, Vector3 position, string text, float size, Color colour, int order)
    {
        var item = new GameObject(name, parent);
        item.Transform.LocalPosition = position;
        var label = item.AddComponent<TextLabel>();
        label.Text = text;
        label.Size = size;
        label.Color = colour;
        label.SortingOrder = order;
        return label;
    }

    /// <summary>
    /// A caption on a plate: the plate drawn at <paramref name="order"/> and scaled by <paramref name="plateScale"/>,
    /// the text just in front of it and one order above, both centred on <paramref name="position"/>.
    /// </summary>
    public static GameObject Plate(Transform parent, string name, Vector3 position, Sprite plate, float plateScale, string text, float size, Color colour, int order)
    {
        var root = new GameObject(name, parent);
        root.Transform.LocalPosition = position;
        var back = new GameObject("Plate", root.Transform);
        back.Transform.LocalScale = new Vector3(plateScale, plateScale, 1f);
        var renderer = back.AddComponent<SpriteRenderer>();
        renderer.Sprite = plate;
        renderer.SortingOrder = order;
        Caption(root.Transform, "Text", new Vector3(0f, 0f, TextLift), text, size, colour, order + 1);
        return root;
    }
}
