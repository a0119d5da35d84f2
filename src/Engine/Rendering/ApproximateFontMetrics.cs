namespace SlotClient.Engine.Rendering;

/// <summary>Width estimates for a sans-serif font when no font file can be read (headless without fonts).</summary>
public sealed class ApproximateFontMetrics : IFontMetrics
{
    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        var width = 0f;
        foreach (var c in text)
        {
            width += c switch
            {
                ' ' => 0.32f,
                'i' or 'l' or 'j' or '.' or ',' or ':' or ';' or '!' or '\'' or '|' => 0.28f,
                'm' or 'w' or 'M' or 'W' or 'Ш' or 'Щ' or 'Ж' or 'ш' or 'щ' or 'ж' => 0.86f,
                >= 'A' and <= 'Z' => 0.68f,
                >= '0' and <= '9' => 0.64f,
                _ => 0.58f,
            };
        }

        return width * fontSize;
    }

    public float LineHeight(float fontSize) => fontSize * 1.17f;
}
