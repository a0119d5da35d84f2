namespace SlotClient.Engine.UI;

/// <summary>
/// What a graphic draws with: the frame's draw list, the mapping from the graphic's own space (canvas units, y up)
/// to screen pixels (y down), and the alpha inherited from canvas groups. One instance is reused for every graphic.
/// </summary>
public sealed class CanvasDrawContext
{
    private Matrix4x4 _localToScreen = Matrix4x4.Identity;

    /// <summary>The frame's draw list.</summary>
    public DrawList List { get; internal set; } = null!;

    /// <summary>Maps the graphic's own space to screen pixels.</summary>
    public Matrix4x4 LocalToScreen
    {
        get => _localToScreen;
        internal set
        {
            _localToScreen = value;
            Scale = MathF.Sqrt((value.M21 * value.M21) + (value.M22 * value.M22));
        }
    }

    /// <summary>Screen pixels per canvas unit along the graphic's y axis.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>Product of the canvas groups' alphas above the graphic.</summary>
    public float Alpha { get; internal set; } = 1f;

    /// <summary>Sort order of the canvas being drawn (recorded on each command).</summary>
    public int SortingOrder { get; internal set; }

    /// <summary>Name recorded on each command.</summary>
    public string? Source { get; internal set; }

    /// <summary>A point of the graphic's space in screen pixels.</summary>
    public Vector2 ToScreen(Vector2 local)
    {
        var m = _localToScreen;
        return new Vector2((local.X * m.M11) + (local.Y * m.M21) + m.M41, (local.X * m.M12) + (local.Y * m.M22) + m.M42);
    }

    /// <summary>Draws a rectangle of the graphic's space with a texture area (v from the top) and colour.</summary>
    public void AddQuad(Rect local, Texture2D? texture, Rect uv, Color color) =>
        AddQuad(new Vector2(local.XMin, local.YMin), new Vector2(local.XMin, local.YMax), new Vector2(local.XMax, local.YMax), new Vector2(local.XMax, local.YMin), texture, uv, color);

    /// <summary>Draws a quadrilateral given by its lower-left, upper-left, upper-right and lower-right corners.</summary>
    public void AddQuad(Vector2 lowerLeft, Vector2 upperLeft, Vector2 upperRight, Vector2 lowerRight, Texture2D? texture, Rect uv, Color color)
    {
        ref var command = ref List.Add(DrawKind.Quad);
        command.P0 = ToScreen(lowerLeft);
        command.P1 = ToScreen(upperLeft);
        command.P2 = ToScreen(upperRight);
        command.P3 = ToScreen(lowerRight);
        command.Texture = texture;
        command.Uv = uv;
        command.Color = color;
        command.SortingOrder = SortingOrder;
        command.Source = Source;
    }

    /// <summary>
    /// Draws a right triangle whose legs run along the axes: <paramref name="corner"/> is the right angle,
    /// <paramref name="vertical"/> shares its x and <paramref name="horizontal"/> its y; the texture maps without distortion.
    /// </summary>
    public void AddRightTriangle(Vector2 vertical, Vector2 corner, Vector2 horizontal, Texture2D? texture, Rect uv, Color color)
    {
        // A quad whose last corner repeats the third is the triangle (first, second, third) under either split of
        // the quad; its texture area corners line up with the three points.
        AddQuad(vertical, corner, horizontal, horizontal, texture, uv, color);
    }

    /// <summary>Draws a run of text with its top-left at a point of the graphic's space and a size in canvas units.</summary>
    public void AddText(string text, Vector2 localTopLeft, float fontSize, Color color, Color outlineColor, float outlineWidth)
    {
        ref var command = ref List.Add(DrawKind.Text);
        command.Text = text;
        command.P0 = ToScreen(localTopLeft);
        command.FontSize = fontSize * Scale;
        command.Color = color;
        command.OutlineColor = outlineColor;
        command.OutlineWidth = outlineWidth * Scale;
        command.SortingOrder = SortingOrder;
        command.Source = Source;
    }
}
