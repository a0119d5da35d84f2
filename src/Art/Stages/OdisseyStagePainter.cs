/*
 * Turns a kind name and a pixel size into a picture of one stage object, painted from fixed
 * coordinates and kept under a text key. Draw clamps the size, builds the key and asks
 * PaintedArtStore for the picture, handing it a callback that paints with Skia. The callback fits
 * a design box into the picture and passes a pen to Paint, which picks the shapes by kind and
 * calls Plinth, Laurel and CaveFace for shared or separate parts. Shapes are laid down back to
 * front, so the order of the pen calls decides what covers what.
 */
using System.Globalization;
using SlotClient.Art.Skia;
using SlotClient.Art.Symbols;

namespace SlotClient.Art.Stages;

/// <summary>
/// Paints the Odissey bonus game's objects: the veiled statues on their plinths, the three statues they reveal (a
/// hero's bust, a hoplite with spear and shield, a tall goddess with her torch), the stone caves with a boulder in
/// their mouth, and the carved faces on the boulders.
/// </summary>
public static class OdisseyStagePainter
{
    /// <summary>Raised whenever a picture changes for the same kind and size.</summary>
    public const int Version = 1;

    /// <summary>The statue kinds in the stage's order: small, middle, large.</summary>
    public static readonly IReadOnlyList<string> StatueKinds = ["statue_bust", "statue_hoplite", "statue_goddess"];

    /// <summary>Faces carved on the caves' boulders.</summary>
    public const int CaveFaces = 3;

    /// <summary>
    /// Materials come in pairs, a lighter and a darker tone, usually handed to Body together. A
    /// change here recolours every shape that uses the pair, and calls for a higher Version.
    /// </summary>
    private const uint Marble = 0xF2EEE4;
    private const uint MarbleShade = 0xB8B0A0;
    private const uint Stone = 0x8A8478;
    private const uint StoneDark = 0x4A463E;
    private const uint Bronze = 0xD8A040;
    private const uint BronzeDark = 0x8A5A18;

    private static readonly SymbolStyle Style = new(3.5f, 0x1A1420, false, 0.3f);

    /// <summary>
    /// One picture at <paramref name="width"/> × <paramref name="height"/> pixels, transparent round it: "statue_veiled",
    /// a kind of <see cref="StatueKinds"/>, "cave", or "cave_face:N" for N from 0.
    /// </summary>
    public static PixelImage Draw(string kind, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(kind);
        // Clamping comes before the key is built, so the key names the size really painted, and
        // requests that clamp to the same size share one picture.
        width = PlaceholderImages.ClampSize(width);
        height = PlaceholderImages.ClampSize(height);
        // A statue asked for at 160 × 240 gets "odissey-stage|v1|statue_bust|160x240". The kind
        // goes in as given, so "cave_face:0" and "cave_face:3" have separate keys although they
        // paint the same face.
        var key = string.Create(CultureInfo.InvariantCulture, $"odissey-stage|v{Version}|{kind}|{width}x{height}");
        return PaintedArtStore.GetOrPaint(key, () => SkiaPainting.Paint(width, height, canvas =>
        {
            using var pen = new PictoPen(canvas, Style);
            // The prefix matches both "cave" and "cave_face:N", so a face uses the cave's
            // coordinates and lines up with its boulder when both are drawn at the same size.
            var (boxWidth, boxHeight) = kind.StartsWith("cave", StringComparison.Ordinal) ? (200f, 180f) : (160f, 240f);
            // The smaller ratio keeps the proportions and fits the whole box. A cave at 400 × 400
            // gets min(2, 2.22) = 2, fills 400 × 360 and is moved down by 20 pixels to sit
            // centred.
            var scale = MathF.Min(width / boxWidth, height / boxHeight);
            // The move must come before the scaling: its offsets are in pixels, and after Scale
            // they would be multiplied by the scale as well.
            canvas.Translate((width - (boxWidth * scale)) * 0.5f, (height - (boxHeight * scale)) * 0.5f);
            canvas.Scale(scale);
            Paint(pen, kind);
        }));
    }

    private static void Paint(PictoPen p, string kind)
    {
        switch (kind)
        {
            case "statue_bust":
                Plinth(p, 150f);
                p.Body(p.Blob(36f, 150f, 44f, 120f, 80f, 110f, 116f, 120f, 124f, 150f), Marble, MarbleShade);
                p.Body(p.Box(70f, 96f, 90f, 116f, 4f), Marble, MarbleShade, gloss: false);
                p.Body(p.Oval(80f, 76f, 24f, 28f), Marble, MarbleShade);
                p.Body(p.Blob(54f, 86f, 60f, 104f, 80f, 112f, 100f, 104f, 106f, 86f, 80f, 96f), MarbleShade, 0x8A8070, gloss: false);
                p.Stroke(p.Curve(56f, 62f, 66f, 46f, 80f, 44f, 94f, 46f, 104f, 62f), 9f, MarbleShade);
                p.Dot(71f, 74f, 3f, 0x8A8070);
                p.Dot(89f, 74f, 3f, 0x8A8070);
                Laurel(p, 80f, 52f);
                break;
            case "statue_hoplite":
                Plinth(p, 200f);
                p.Line(128f, 40f, 128f, 196f, 5f, BronzeDark, inked: true);
                p.Flat(p.Poly(122f, 44f, 128f, 20f, 134f, 44f), Bronze);
                p.Body(p.Blob(60f, 196f, 58f, 130f, 66f, 96f, 94f, 96f, 102f, 130f, 100f, 196f), Marble, MarbleShade);
                p.Body(p.Oval(80f, 74f, 18f, 20f), Marble, MarbleShade);
                p.Body(p.Blob(60f, 74f, 62f, 50f, 80f, 42f, 98f, 50f, 100f, 74f, 92f, 70f, 68f, 70f), Bronze, BronzeDark);
                p.Body(p.Blob(66f, 46f, 80f, 24f, 96f, 30f, 90f, 46f), 0xC0302A, 0x6A1010, gloss: false);
                // The shield comes after the body because it overlaps it: it reaches from x 24 to
                // 92, across most of the figure's front.
                p.Body(p.Circle(58f, 140f, 34f), Bronze, BronzeDark);
                p.Stroke(p.Circle(58f, 140f, 26f), 4f, BronzeDark);
                p.Body(p.Star(58f, 140f, 12f, 5f, 8), 0xF2C14E, BronzeDark, gloss: false);
                break;
            case "statue_goddess":
                Plinth(p, 232f);
                p.Body(p.Blob(46f, 228f, 56f, 150f, 60f, 96f, 80f, 80f, 100f, 96f, 104f, 150f, 114f, 228f), Marble, MarbleShade);
                // Four folds of the robe, at x 62, 74, 86 and 98, each leaning 4 units left on its
                // way down.
                for (var x = 62f; x <= 98f; x += 12f)
                {
                    p.Line(x, 150f, x - 4f, 224f, 2.5f, MarbleShade);
                }

                p.Body(p.Oval(80f, 62f, 16f, 19f), Marble, MarbleShade);
                p.Body(p.Blob(62f, 60f, 66f, 40f, 80f, 36f, 94f, 40f, 98f, 60f, 104f, 92f, 92f, 70f, 68f, 70f, 56f, 92f), MarbleShade, 0x8A8070, gloss: false);
                // The raised arm ends at (118, 40), on the lower edge of the torch's bowl, which
                // is drawn next and covers the arm's end.
                p.Stroke(p.Curve(100f, 104f, 116f, 76f, 118f, 40f), 9f, Marble, 1f, inked: true);
                p.Body(p.Poly(110f, 40f, 126f, 40f, 122f, 28f, 114f, 28f), Bronze, BronzeDark, gloss: false);
                p.Glow(p.Blob(118f, 4f, 130f, 18f, 124f, 30f, 112f, 30f, 106f, 18f), 0xFFB030, 0.8f, 6f);
                p.Body(p.Blob(118f, 6f, 128f, 18f, 124f, 28f, 112f, 28f, 108f, 18f), 0xFFD040, 0xFF6A10, gloss: false);
                Laurel(p, 80f, 42f);
                break;
            case "cave":
                p.Body(p.Blob(4f, 176f, 14f, 90f, 50f, 30f, 100f, 10f, 150f, 30f, 186f, 90f, 196f, 176f), Stone, StoneDark);
                p.Flat(p.Blob(30f, 60f, 70f, 26f, 110f, 20f, 80f, 44f), 0xFFFFFF, 0.25f);
                p.Body(p.Blob(34f, 176f, 40f, 110f, 70f, 70f, 100f, 62f, 130f, 70f, 160f, 110f, 166f, 176f), 0x1A1410, 0x000000, gloss: false);
                // The boulder is smaller than the dark mouth painted just before it, so a dark rim
                // stays visible round its sides and top.
                p.Body(p.Blob(44f, 176f, 46f, 120f, 76f, 84f, 124f, 84f, 154f, 120f, 156f, 176f), 0xA8A294, 0x5A564C);
                p.Stroke(p.Polyline(74f, 110f, 90f, 130f, 84f, 150f), 3f, StoneDark);
                p.Stroke(p.Polyline(128f, 104f, 120f, 124f, 132f, 140f), 3f, StoneDark);
                // Five tufts start at x 20, 54, 88, 122 and 156; the last ends at 184, still
                // within the cave's foot.
                for (var x = 20f; x < 190f; x += 34f)
                {
                    p.Body(p.Blob(x, 176f, x + 6f, 162f, x + 20f, 158f, x + 28f, 176f), 0x5A8A3A, 0x2A4A1A, gloss: false);
                }

                break;
            default:
                // A suffix that is not a whole number fails the parse and falls through to the
                // veiled statue below.
                if (kind.StartsWith("cave_face:", StringComparison.Ordinal)
                    && int.TryParse(kind.AsSpan("cave_face:".Length), NumberStyles.Integer, CultureInfo.InvariantCulture, out var face))
                {
                    // The remainder is taken twice because % keeps the sign in C#: 5 gives 2, and
                    // -1 gives -1 + 3 = 2, so any parsed number lands on 0 to 2.
                    CaveFace(p, ((face % CaveFaces) + CaveFaces) % CaveFaces);
                    break;
                }

                // The veiled statue, and any kind this painter does not know.
                Plinth(p, 232f);
                p.Body(p.Blob(40f, 228f, 44f, 140f, 56f, 70f, 80f, 40f, 104f, 70f, 116f, 140f, 120f, 228f), 0x6A2A8A, 0x2A0A3A);
                p.Stroke(p.Curve(60f, 100f, 72f, 160f, 64f, 226f), 3f, 0x3A124A);
                p.Stroke(p.Curve(100f, 100f, 90f, 160f, 98f, 226f), 3f, 0x3A124A);
                p.Body(p.Circle(80f, 40f, 8f), Bronze, BronzeDark);
                p.Flat(p.Star(80f, 150f, 20f, 8f, 5), 0xF2C14E, 0.9f);
                break;
        }
    }

    // The stone a statue stands on, its top at y.
    private static void Plinth(PictoPen p, float top)
    {
        // The cap leaves the stone at least 8 units high above the box's foot at 240.
        top = MathF.Min(top, 232f);
        p.Body(p.Box(28f, top, 132f, 240f, 3f), Marble, MarbleShade, gloss: false);
        p.Line(28f, top + 2f, 132f, top + 2f, 3f, MarbleShade);
    }

    private static void Laurel(PictoPen p, float cx, float y)
    {
        // Five leaves, 10 units apart, sink by 3 for each step from the middle, so the row bends
        // round the brow: for the bust, y is 52 at the centre and 58 at the ends.
        for (var i = -2; i <= 2; i++)
        {
            p.Flat(p.Oval(cx + (i * 10f), y + (MathF.Abs(i) * 3f), 5f, 3f), 0x5A9A3A);
        }
    }

    // A carved face on the boulder that closes a cave's mouth, in the boulder's lower half.
    private static void CaveFace(PictoPen p, int face)
    {
        // Only the features are painted, without the boulder, so the rest stays transparent.
        // CaveFaces must match the number of cases: a higher count without a new case would repeat
        // the lion.
        switch (face)
        {
            case 0:
                // The cyclops: one great eye under a heavy brow.
                p.Body(p.Oval(100f, 118f, 20f, 14f), 0xF2EEE4, 0x8A8478);
                p.Dot(100f, 118f, 8f, 0x2A1A10);
                p.Line(76f, 100f, 124f, 100f, 6f, StoneDark);
                p.Stroke(p.Curve(82f, 152f, 100f, 160f, 118f, 152f), 5f, StoneDark);
                break;
            case 1:
                // A bearded sea god.
                p.Dot(86f, 110f, 5f, StoneDark);
                p.Dot(114f, 110f, 5f, StoneDark);
                p.Line(100f, 114f, 100f, 128f, 4f, StoneDark);
                p.Body(p.Blob(78f, 132f, 100f, 140f, 122f, 132f, 118f, 166f, 100f, 174f, 82f, 166f), 0x6A665C, StoneDark, gloss: false);
                break;
            default:
                // A lion's head with a ring in its jaws.
                p.Dot(88f, 110f, 5f, StoneDark);
                p.Dot(112f, 110f, 5f, StoneDark);
                p.Body(p.Oval(100f, 130f, 12f, 8f), 0x6A665C, StoneDark, gloss: false);
                p.Stroke(p.Circle(100f, 154f, 12f), 5f, Bronze, 1f, inked: true);
                p.Stroke(p.Arc(100f, 124f, 32f, 30f, 200f, 140f), 6f, StoneDark);
                break;
        }
    }
}
