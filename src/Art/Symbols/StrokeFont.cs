/*
 * Turns text descriptions of characters into point lists once, when the class is initialised, and
 * then answers lookups from memory. Source holds the descriptions, Parse converts one into a
 * Glyph, Glyphs keeps the results, and Get reads from Glyphs. A number that cannot be parsed
 * surfaces as a failed type initialisation and so blocks the whole font, not just the character it
 * belongs to.
 */
using System.Globalization;

namespace SlotClient.Art.Symbols;

/// <summary>
/// Capital letters and digits as stroke skeletons on a grid 14 units high: each glyph a width and strokes of x,y
/// points. A stroke starting with '~' is a curve, drawn smooth by round letterings and as a polyline by angular ones.
/// </summary>
internal static class StrokeFont
{
    /// <summary>
    /// Nominal height: y is 0 at the top and 14 at the baseline. The tail of Q dips to 14.8, so
    /// this is no strict bound on the points.
    /// </summary>
    public const float Height = 14f;

    /// <summary>
    /// Strokes are split by '|' and points by spaces. The curve mark covers a whole stroke, so
    /// letters such as B and D split where straight meets curved and repeat the shared point, such
    /// as 4,0, to stay joined. The space key must remain, as Get falls back on it.
    /// </summary>
    private static readonly Dictionary<char, (float Width, string Strokes)> Source = new()
    {
        ['A'] = (10f, "0,14 5,0 10,14|2,9 8,9"),
        ['B'] = (8f, "0,14 0,0 4,0|~4,0 7,1.2 7.4,3.6 6.5,6 4,7|0,7 4,7|~4,7 7.2,8 8,10.5 7,13 4.4,14|4.4,14 0,14"),
        ['C'] = (9f, "~9,2.2 6.5,0.2 4,0 1.4,1.6 0,5 0,9 1.4,12.4 4,14 6.5,13.8 9,11.8"),
        ['D'] = (9f, "4,0 0,0 0,14 4,14|~4,14 7.2,12.8 9,9.5 9,4.5 7.2,1.2 4,0"),
        ['E'] = (8f, "8,0 0,0 0,14 8,14|0,7 6,7"),
        ['F'] = (8f, "8,0 0,0 0,14|0,7 6,7"),
        ['G'] = (9.5f, "~9,2.2 6.5,0.2 4,0 1.4,1.6 0,5 0,9 1.4,12.4 4,14 6.8,13.6 9.2,11.5|9.2,11.5 9.2,8 5.5,8"),
        ['H'] = (8.5f, "0,0 0,14|8.5,0 8.5,14|0,7 8.5,7"),
        ['I'] = (2f, "1,0 1,14"),
        ['J'] = (7f, "~7,0 7,9.8 6,12.8 3.5,14 1,12.9 0,10.4"),
        ['K'] = (8.5f, "0,0 0,14|8.5,0 0,8.6|3.2,5.8 8.8,14"),
        ['L'] = (7.5f, "0,0 0,14 7.5,14"),
        ['M'] = (11f, "0,14 0,0 5.5,9 11,0 11,14"),
        ['N'] = (8.5f, "0,14 0,0 8.5,14 8.5,0"),
        ['O'] = (10f, "~5,0 8.4,1.4 10,7 8.4,12.6 5,14 1.6,12.6 0,7 1.6,1.4 5,0 8.4,1.4"),
        ['P'] = (8f, "0,14 0,0 4,0|~4,0 7,1 8,3.8 7,6.6 4,7.6|4,7.6 0,7.6"),
        ['Q'] = (10f, "~5,0 8.4,1.4 10,7 8.4,12.6 5,14 1.6,12.6 0,7 1.6,1.4 5,0 8.4,1.4|6,10 10,14.8"),
        ['R'] = (8.5f, "0,14 0,0 4,0|~4,0 7,1 8,3.8 7,6.6 4,7.6|4,7.6 0,7.6|3.8,7.6 8.5,14"),
        ['S'] = (8.5f, "~8.2,2 5.6,0.1 2.8,0.1 0.5,1.8 0.6,4.8 3,6.6 5.8,7.4 8.2,9.2 8.2,12.2 5.6,13.9 2.8,13.9 0,12"),
        ['T'] = (9f, "0,0 9,0|4.5,0 4.5,14"),
        ['U'] = (8.5f, "~0,0 0,9.6 1.4,12.8 4.25,14 7.1,12.8 8.5,9.6 8.5,0"),
        ['V'] = (9.5f, "0,0 4.75,14 9.5,0"),
        ['W'] = (13f, "0,0 3.2,14 6.5,4 9.8,14 13,0"),
        ['X'] = (9f, "0,0 9,14|9,0 0,14"),
        ['Y'] = (9f, "0,0 4.5,7 9,0|4.5,7 4.5,14"),
        ['Z'] = (8.5f, "0,0 8.5,0 0,14 8.5,14"),
        ['0'] = (8.5f, "~4.25,0 7.3,1.4 8.5,7 7.3,12.6 4.25,14 1.2,12.6 0,7 1.2,1.4 4.25,0 7.3,1.4"),
        ['1'] = (5f, "0.5,3 4,0 4,14"),
        ['2'] = (8.5f, "~0.4,3 2.5,0.4 5.5,0.2 8,2.2 8,5 5.5,8 0,14|0,14 8.5,14"),
        ['3'] = (8.5f, "~0.4,2 3,0.1 6,0.3 8,2.4 7.4,5.2 4.2,7|~4.2,7 7.6,8.4 8.4,11.4 6.2,13.8 3,14 0.2,12.2"),
        ['4'] = (9f, "6.5,14 6.5,0 0,10 9,10"),
        ['5'] = (8.5f, "8,0 1,0 0.4,6.4|~0.4,6.4 3.8,5.6 7.2,6.6 8.5,9.6 7.2,12.8 4,14 0.2,12.8"),
        ['6'] = (8.5f, "~7.4,0.8 4.2,0.2 1.4,2.4 0,7 0.6,11.6 3.4,14 6.4,13.6 8.4,10.8 7.6,7.6 4.4,6.6 1.4,7.8 0.2,9.4"),
        ['7'] = (8.5f, "0,0 8.5,0 3,14"),
        ['8'] = (8.5f, "~4.25,7 7.2,5.4 7.6,2.4 5.8,0.2 4.25,0 2.7,0.2 0.9,2.4 1.3,5.4 4.25,7 7.7,8.8 8.3,11.8 6.2,13.9 4.25,14 2.3,13.9 0.2,11.8 0.8,8.8 4.25,7"),
        ['9'] = (8.5f, "~8.3,4.6 7.1,6.2 4.1,7.4 0.9,6.4 0.1,3.2 2.1,0.4 5.1,0 7.9,2.4 8.5,7 7.1,11.6 4.3,13.8 1.1,13.2"),
        ['!'] = (2f, "1,0 1,9.5|1,13.6 1,14"),
        [' '] = (4f, string.Empty),
    };

    /// <summary>
    /// Static fields are initialised in the order they are written, so this has to stay below
    /// Source, which would still be null otherwise.
    /// </summary>
    private static readonly Dictionary<char, Glyph> Glyphs = Source.ToDictionary(pair => pair.Key, pair => Parse(pair.Value.Width, pair.Value.Strokes));

    /// <summary>The skeleton of a character; unknown characters read as a space.</summary>
    public static Glyph Get(char c) => Glyphs.TryGetValue(char.ToUpperInvariant(c), out var glyph) ? glyph : Glyphs[' '];

    /// <summary>
    /// Flattens the points of a stroke into one array of alternating x and y. For T, "0,0 9,0|4.5,0
    /// 4.5,14" gives two straight strokes, 0, 0, 9, 0 and 4.5, 0, 4.5, 14.
    /// </summary>
    private static Glyph Parse(float width, string strokes)
    {
        var list = new List<GlyphStroke>();
        foreach (var part in strokes.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var curve = part.StartsWith('~');
            var points = part.TrimStart('~').Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var xy = new float[points.Length * 2];
            for (var i = 0; i < points.Length; i++)
            {
                var comma = points[i].IndexOf(',', StringComparison.Ordinal);
                // The invariant culture makes '.' the decimal point whatever the system's
                // language; a point without a comma would give an index of -1 and throw here.
                xy[i * 2] = float.Parse(points[i].AsSpan(0, comma), CultureInfo.InvariantCulture);
                xy[(i * 2) + 1] = float.Parse(points[i].AsSpan(comma + 1), CultureInfo.InvariantCulture);
            }

            list.Add(new GlyphStroke(curve, xy));
        }

        return new Glyph(width, [.. list]);
    }
}
