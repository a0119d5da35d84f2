namespace SlotClient.Engine.Rendering;

/// <summary>Measures text in the engine's font, so layout agrees with what is drawn.</summary>
public interface IFontMetrics
{
    /// <summary>Width in pixels of a single line at a font size in pixels.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize);

    /// <summary>Distance between baselines at a font size in pixels.</summary>
    float LineHeight(float fontSize);
}
