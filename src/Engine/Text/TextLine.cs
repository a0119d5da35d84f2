namespace SlotClient.Engine.Text;

/// <summary>One laid-out line: where its characters are and where it sits in the rectangle (y down from the top).</summary>
public struct TextLine
{
    /// <summary>First displayed character.</summary>
    public int Start;

    /// <summary>Characters shown on the line (trailing spaces at a wrap are left out).</summary>
    public int Length;

    /// <summary>Offset of the line's left edge from the rectangle's left.</summary>
    public float X;

    /// <summary>Offset of the line's top from the rectangle's top (down is positive).</summary>
    public float Y;

    public float Width;

    public float Height;

    /// <summary>Index of the line's first segment.</summary>
    public int FirstSegment;

    public int SegmentCount;
}
