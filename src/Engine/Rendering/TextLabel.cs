/*
 * Turns a string into one text command in screen pixels for each camera that collects it. Collect
 * relies on the matrix and pixel scale RenderSystem puts on the draw list beforehand, and takes
 * only position and vertical scale from the transform.
 */
namespace SlotClient.Engine.Rendering;

/// <summary>A single line of plain text in the world, vertically centred on its object's position.</summary>
public sealed class TextLabel : Renderer, ITextSource
{
    /// <summary>The text shown.</summary>
    public string Text { get; set; } = string.Empty;

    public string DisplayedText => Text;

    /// <summary>Letter height in world units.</summary>
    public float Size { get; set; } = 0.4f;

    public Color Color { get; set; } = Color.White;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    protected internal override void Collect(DrawList list, Camera camera)
    {
        if (string.IsNullOrEmpty(Text) || Color.A <= 0f)
        {
            return;
        }

        // Size 0.4 at 100 pixels per unit and scale 1 gives 40 pixels; a negative scale still
        // gives a positive size, and text under one pixel is skipped.
        var fontSize = Size * list.PixelsPerWorldUnit * MathF.Abs(Transform.LossyScale.Y);
        if (fontSize < 1f)
        {
            return;
        }

        var anchor = list.ToScreen(Transform.Position);
        var width = EngineRuntime.Current.Backend.Renderer.Fonts.MeasureWidth(Text, fontSize);
        // With the anchor at 300 and a width of 120, text starts at 300, 180 or 240 for left,
        // right or centre.
        var x = Alignment switch
        {
            TextAlignment.Left => anchor.X,
            TextAlignment.Right => anchor.X - width,
            _ => anchor.X - (width * 0.5f),
        };
        ref var command = ref list.AddText(Text, new System.Numerics.Vector2(x, anchor.Y - (fontSize * 0.5f)), fontSize, Color);
        command.SortingLayer = SortingLayer;
        command.SortingOrder = SortingOrder;
        command.Depth = Transform.Position.Z;
        command.Source = GameObject.Name;
    }
}
