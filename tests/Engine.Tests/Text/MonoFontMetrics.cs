using SlotClient.Engine.Rendering;

namespace SlotClient.Engine.Tests.Text;

/// <summary>Every character is half the font size wide and a line is the font size tall, so layouts can be worked out by hand.</summary>
internal sealed class MonoFontMetrics : IFontMetrics
{
    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize) => text.Length * fontSize * 0.5f;

    public float LineHeight(float fontSize) => fontSize;
}
