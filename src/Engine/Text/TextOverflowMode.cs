namespace SlotClient.Engine.Text;

/// <summary>What text does with its rectangle's bounds.</summary>
public enum TextOverflowMode
{
    /// <summary>Words wrap at the rectangle's width; lines may run past its bottom.</summary>
    Wrap,

    /// <summary>Words wrap at the width; lines that do not fit the height entirely are dropped.</summary>
    Truncate,

    /// <summary>No wrapping: each line runs as long as it is (only explicit line breaks start a new one).</summary>
    Overflow,
}
