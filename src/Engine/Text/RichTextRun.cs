namespace SlotClient.Engine.Text;

/// <summary>A stretch of displayed text in one style, as the rich-text parser found it.</summary>
public struct RichTextRun
{
    /// <summary>First character in the displayed (tag-free) text.</summary>
    public int Start;

    /// <summary>Number of characters.</summary>
    public int Length;

    /// <summary>Whether a colour tag applies; otherwise the label's own colour is used.</summary>
    public bool HasColor;

    /// <summary>The tag's colour when <see cref="HasColor"/> is set.</summary>
    public Color Color;

    /// <summary>An absolute size from a size tag; 0 when none applies.</summary>
    public float AbsoluteSize;

    /// <summary>A factor of the label's size from a percentage size tag; 1 when none applies.</summary>
    public float SizeScale;

    public bool Bold;

    public bool Italic;

    /// <summary>End of the run (exclusive).</summary>
    public readonly int End => Start + Length;

    /// <summary>The run's font size for a label of the given base size.</summary>
    public readonly float ResolveSize(float baseSize) => AbsoluteSize > 0f ? AbsoluteSize : baseSize * SizeScale;

    /// <summary>Whether two runs share a style (so they can merge).</summary>
    public readonly bool SameStyle(in RichTextRun other) =>
        HasColor == other.HasColor && (!HasColor || Color == other.Color) && AbsoluteSize == other.AbsoluteSize &&
        SizeScale == other.SizeScale && Bold == other.Bold && Italic == other.Italic;
}
