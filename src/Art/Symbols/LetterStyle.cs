namespace SlotClient.Art.Symbols;

/// <summary>
/// How a machine letters its cards and words, drawn from stroke skeletons: stroke weight, smooth or angular curves,
/// stroke ends, slant, serifs, an inner line, a rough edge, narrow or wide letters, hollow letters.
/// </summary>
internal sealed record LetterStyle(
    float Weight,
    bool Smooth,
    LetterEnd End,
    float Slant = 0f,
    bool Serif = false,
    bool Inline = false,
    float Rough = 0f,
    float Width = 1f,
    bool Hollow = false);
