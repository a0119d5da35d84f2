/*
 * Holds the shared colour set for generated art and the small blending helpers that shade it.
 * Hash-based callers go through Pick, while painters use the named inks and golds directly.
 */
namespace SlotClient.Art;

/// <summary>The flat colours every placeholder is painted from, so generated art looks like one family.</summary>
public static class PlaceholderPalette
{
    /// <summary>
    /// Order and count both matter: Pick indexes by remainder and ReelIconPainter takes entry 8 as
    /// its tint, so inserting or moving a colour recolours existing art.
    /// </summary>
    public static readonly ArtColor[] Hues =
    [
        Hex(0xE8615A), // coral
        Hex(0xF2994A), // tangerine
        Hex(0xE9B949), // sun
        Hex(0x8FC95A), // lime
        Hex(0x3DBB7E), // emerald
        Hex(0x2DB3A8), // teal
        Hex(0x4AA8E8), // sky
        Hex(0x4C6EDB), // cobalt
        Hex(0x7A5CD6), // violet
        Hex(0xB15DD0), // orchid
        Hex(0xE45B9B), // rose
        Hex(0x627A91), // slate
    ];

    public static readonly ArtColor Ink = Hex(0x1C1A2E);
    public static readonly ArtColor Night = Hex(0x12121F);
    public static readonly ArtColor GoldLight = Hex(0xFFE27A);
    public static readonly ArtColor Gold = Hex(0xF2B33D);
    public static readonly ArtColor GoldDeep = Hex(0xC47A17);
    public static readonly ArtColor GoldInk = Hex(0x4A2A0A);

    /// <summary>
    /// The unsigned remainder keeps the index in range for any hash; with twelve hues, hash 27
    /// gives entry 3.
    /// </summary>
    public static ArtColor Pick(uint hash) => Hues[hash % (uint)Hues.Length];

    /// <summary>
    /// The white target carries the colour's own alpha, so lightening does not alter transparency.
    /// </summary>
    public static ArtColor Lighten(ArtColor c, float t) => ArtColor.Lerp(c, new ArtColor(1f, 1f, 1f, c.A), t);

    public static ArtColor Darken(ArtColor c, float t) => ArtColor.Lerp(c, new ArtColor(0f, 0f, 0f, c.A), t);

    public static ArtColor Mix(ArtColor a, ArtColor b, float t) => ArtColor.Lerp(a, b, t);

    public static float Luminance(ArtColor c) => (0.2126f * c.R) + (0.7152f * c.G) + (0.0722f * c.B);

    private static ArtColor Hex(uint rgb) => ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
