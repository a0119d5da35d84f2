namespace SlotClient.Engine.Text;

/// <summary>A piece of a line in one style: what is drawn as one text command.</summary>
public struct TextSegment
{
    /// <summary>First displayed character.</summary>
    public int Start;

    public int Length;

    /// <summary>Offset of the segment's left edge from the rectangle's left.</summary>
    public float X;

    /// <summary>Offset of the segment's top from the rectangle's top (down is positive).</summary>
    public float Y;

    public float Width;

    /// <summary>Font size in canvas units.</summary>
    public float FontSize;

    /// <summary>Whether the segment has a colour of its own (from a tag).</summary>
    public bool HasColor;

    public Color Color;

    public bool Bold;

    public bool Italic;

    /// <summary>Index of the line that holds the segment.</summary>
    public int Line;
}
