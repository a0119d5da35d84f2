/*
 * Holds fixed colours and the small blends that derive shades from them. Hex unpacks each constant
 * at type initialisation, and Pick maps a hash to a hue, so equal hashes give equal colours.
 */
using SlotClient.Engine.Mathematics;

namespace SlotClient.Engine.Placeholders;

/// <summary>The flat colours every placeholder is painted from, so generated art looks like one family.</summary>
internal static class PlaceholderPalette
{
    /// <summary>
    /// Order and count matter: changing either alters which hue a hash selects.
    /// </summary>
    public static readonly Color[] Hues =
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

    public static readonly Color Ink = Hex(0x1C1A2E);
    public static readonly Color Night = Hex(0x12121F);
    public static readonly Color GoldLight = Hex(0xFFE27A);
    public static readonly Color Gold = Hex(0xF2B33D);
    public static readonly Color GoldDeep = Hex(0xC47A17);
    public static readonly Color GoldInk = Hex(0x4A2A0A);

    /// <summary>
    /// The unsigned remainder stays in range; hash 14 with twelve hues gives index 2.
    /// </summary>
    public static Color Pick(uint hash) => Hues[hash % (uint)Hues.Length];

    /// <summary>
    /// The white target carries the alpha of c, so only the colour channels move.
    /// </summary>
    public static Color Lighten(Color c, float t) => Color.Lerp(c, new Color(1f, 1f, 1f, c.A), t);

    public static Color Darken(Color c, float t) => Color.Lerp(c, new Color(0f, 0f, 0f, c.A), t);

    public static Color Mix(Color a, Color b, float t) => Color.Lerp(a, b, t);

    public static float Luminance(Color c) => (0.2126f * c.R) + (0.7152f * c.G) + (0.0722f * c.B);

    /// <summary>
    /// Each byte cast keeps the low eight bits: 0xE8615A splits into 0xE8, 0x61 and 0x5A.
    /// </summary>
    private static Color Hex(uint rgb) => Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
