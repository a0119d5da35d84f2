namespace SlotClient.Engine.Rendering;

/// <summary>
/// One drawing step in screen pixels (origin top-left, y down). Quads give their corners in the order
/// lower-left, upper-left, upper-right, lower-right of the drawn image; text gives its top-left in <see cref="P0"/>.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Texture2D? Texture;
    public Vector2 P0;
    public Vector2 P1;
    public Vector2 P2;
    public Vector2 P3;

    /// <summary>Texture area in 0..1 (v from the top).</summary>
    public Rect Uv;
    public Color Color;
    public string? Text;

    /// <summary>Text size in screen pixels.</summary>
    public float FontSize;
    public Color OutlineColor;
    public float OutlineWidth;

    /// <summary>Clip rectangle in screen pixels for <see cref="DrawKind.PushClip"/>.</summary>
    public Rect Clip;

    public int SortingLayer;
    public int SortingOrder;

    /// <summary>World z: farther (larger) draws first where layer and order tie.</summary>
    public float Depth;
    public int Sequence;

    /// <summary>Name of the object that issued the command, for tests and debugging.</summary>
    public string? Source;
}
