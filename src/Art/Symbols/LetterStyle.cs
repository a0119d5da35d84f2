namespace SlotClient.Art.Symbols;

/// <summary>
/// How a machine letters its cards and words, drawn from stroke skeletons: stroke weight, smooth or angular curves,
/// stroke ends, slant, serifs, an inner line, a rough edge, narrow or wide letters, hollow letters; and what gives a
/// lettering its own outline: a broad nib held at an angle, a block shadow, ornaments on the free stroke ends, letters
/// squat or tall, flared toward the top or the foot, and stencil cuts.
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
    bool Hollow = false)
{
    /// <summary>The length of a broad nib (0: a round pen), in font units, and the angle it is held at in degrees.</summary>
    public float Nib { get; init; }

    public float NibAngle { get; init; } = 40f;

    /// <summary>How deep the block shadow stands out behind the letters (0: none), in font units, toward the lower right or, negative, the lower left.</summary>
    public float Extrude { get; init; }

    /// <summary>The ornament on a stroke's free ends.</summary>
    public LetterTerminal Terminal { get; init; }

    /// <summary>The letters' height against their width: below 1 squat, above 1 tall.</summary>
    public float Rise { get; init; } = 1f;

    /// <summary>How much wider the letters grow toward their top (negative: toward their foot).</summary>
    public float Flare { get; init; }

    /// <summary>The stencil cut through the letters.</summary>
    public LetterCut Cut { get; init; }
}
