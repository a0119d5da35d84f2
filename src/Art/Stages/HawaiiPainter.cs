/*
 * Builds the Hawaii pictures in code, each from its own PlaceholderCanvas that is filled layer by
 * layer and turned into a PixelImage at the end. Shapes are given as fractions of the requested
 * size, with y growing downwards, so one recipe serves different sizes, while outline widths and
 * shadow offsets are mostly fixed pixels. Paint order is the depth order: a later fill covers an
 * earlier one, so moving a call changes what hides what. Girl and Hibiscus share the Flower
 * helper, and colours given as 0xRRGGBB numbers pass through Hex. The only state shared between
 * calls is the fixed palette.
 */
using System.Numerics;

namespace SlotClient.Art.Stages;

/// <summary>
/// Paints what the Hawaii machine shows beyond its reel symbols: the carved tiki totems of its bonus stage (three faces
/// stacked under a crest of palm fronds), the hula dancers behind them in their coloured skirts and flowers, the palm
/// leaves that hide the dancers, the hibiscus a tapped totem shows for its dancer, and the flower arrow a sticky wild
/// leaves as it steps.
/// </summary>
public static class HawaiiPainter
{
    private static readonly ArtColor Ink = Hex(0x24140A);
    /// <summary>
    /// The light and dark tones of a pair are the two ends of a vertical gradient, light at the
    /// top; several shapes first lift the light tone towards white with Lerp.
    /// </summary>
    private static readonly ArtColor Wood = Hex(0xB8763A);
    private static readonly ArtColor WoodDark = Hex(0x5A3414);
    private static readonly ArtColor Frond = Hex(0x3AB04A);
    private static readonly ArtColor FrondDark = Hex(0x14602A);
    private static readonly ArtColor Skin = Hex(0xC8864A);
    private static readonly ArtColor SkinDark = Hex(0x8A5428);
    private static readonly ArtColor Hair = Hex(0x1A1010);
    private static readonly ArtColor Grass = Hex(0xD8B84A);
    private static readonly ArtColor GrassDark = Hex(0x8A6A1A);

    /// <summary>A tiki totem: three carved faces, each with its brows, round eyes and toothed mouth, under palm fronds.</summary>
    public static PixelImage Totem(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var c = width * 0.5f;
        var crestBottom = height * 0.16f;
        for (var i = -2; i <= 2; i++)
        {
            // The five fronds share one root and fan out to tips from 0.1 to 0.9 of the width; the
            // middle tip is highest at 0.02 of the height, the outer two lowest at 0.08.
            var tipX = c + (i * width * 0.2f);
            var frond = Shapes.Capsule(c, crestBottom, tipX, height * (0.02f + (Math.Abs(i) * 0.03f)), width * 0.07f);
            canvas.FillOutlined(frond, Paint.Vertical(ArtColor.Lerp(Frond, ArtColor.White, 0.2f), FrondDark, 0f, crestBottom), Ink, 2f);
        }

        // Box takes a centre and half extents, so the pole runs from crestBottom + 2 to height -
        // 2; the 2 pixels leave room for the outline at the foot.
        var pole = Shapes.Box(c, (crestBottom + height) * 0.5f, width * 0.4f, (height - crestBottom) * 0.5f - 2f, width * 0.08f);
        // The shadow goes down before the pole, which then covers all but its offset edge.
        canvas.Shadow(pole, 3f, 4f, 5f, 0.4f);
        canvas.FillOutlined(pole, Paint.Vertical(ArtColor.Lerp(Wood, ArtColor.White, 0.2f), WoodDark, crestBottom, height), Ink, 3f);
        // The crest takes 16% of the height and the faces share the rest: at height 300 the crest
        // ends at 48, each face is 84 tall and they start at 48, 132 and 216.
        var faceHeight = (height - crestBottom) / 3f;
        for (var f = 0; f < 3; f++)
        {
            var top = crestBottom + (f * faceHeight);
            var cy = top + (faceHeight * 0.5f);
            // The groove marks the joint with the face above, so the first face, which meets the
            // crest, has none.
            if (f > 0)
            {
                canvas.Fill(Shapes.Box(c, top, width * 0.4f, faceHeight * 0.035f), Paint.Solid(WoodDark));
            }

            // Brows, eyes, nose and mouth; the middle face grins widest.
            canvas.Fill(Shapes.Capsule(c - (width * 0.3f), cy - (faceHeight * 0.28f), c - (width * 0.06f), cy - (faceHeight * 0.2f), faceHeight * 0.05f), Paint.Solid(WoodDark));
            canvas.Fill(Shapes.Capsule(c + (width * 0.06f), cy - (faceHeight * 0.2f), c + (width * 0.3f), cy - (faceHeight * 0.28f), faceHeight * 0.05f), Paint.Solid(WoodDark));
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                // Eyes are placed by width but sized by face height, so they stay round when the
                // proportions of the picture change.
                var ex = c + (side * width * 0.18f);
                canvas.FillOutlined(Shapes.Circle(ex, cy - (faceHeight * 0.06f), faceHeight * 0.13f), Paint.Solid(Hex(0xF8F0DA)), Ink, 2f);
                // The pupil sits 0.02 of a face height below the centre of the white, which turns
                // the gaze slightly down.
                canvas.Fill(Shapes.Circle(ex, cy - (faceHeight * 0.04f), faceHeight * 0.06f), Paint.Solid(Ink));
            }

            canvas.Fill(Shapes.Polygon(new Vector2(c, cy - (faceHeight * 0.05f)), new Vector2(c - (width * 0.07f), cy + (faceHeight * 0.12f)), new Vector2(c + (width * 0.07f), cy + (faceHeight * 0.12f))), Paint.Solid(WoodDark));
            // This is a half width: the middle mouth spans 0.6 of the picture and the others 0.44,
            // within the pole's 0.8.
            var mouthWidth = width * (f == 1 ? 0.3f : 0.22f);
            var mouth = Shapes.Box(c, cy + (faceHeight * 0.27f), mouthWidth, faceHeight * 0.09f, faceHeight * 0.05f);
            canvas.FillOutlined(mouth, Paint.Solid(Hex(0x3A1A0A)), Ink, 2f);
            for (var t = -2; t <= 2; t++)
            {
                // The outer teeth end at 0.76 + 0.12 = 0.88 of the mouth's half width, and their
                // centres lie above the mouth's, so all five stay inside it as an upper row.
                canvas.Fill(Shapes.Box(c + (t * mouthWidth * 0.38f), cy + (faceHeight * 0.23f), mouthWidth * 0.12f, faceHeight * 0.035f), Paint.Solid(Hex(0xF8F0DA)));
            }
        }

        return canvas.ToImage();
    }

    /// <summary>A hula dancer: dark hair with a flower in <paramref name="colour"/>, a lei, arms swaying and a grass skirt with a sash of that colour.</summary>
    public static PixelImage Girl(int width, int height, uint colour)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var c = width * 0.5f;
        var dress = Hex(colour);
        var headY = height * 0.15f;
        var headR = width * 0.15f;

        // The hair is painted first so that the head, drawn later, leaves it showing only round
        // the face and behind the neck.
        canvas.Fill(Shapes.Ellipse(c, headY + (height * 0.1f), width * 0.22f, height * 0.16f), Paint.Solid(Hair));
        // The legs start at 0.52 of the height, behind the skirt, which later hides them down to
        // about 0.78.
        canvas.Fill(Shapes.Capsule(c - (width * 0.1f), height * 0.52f, c - (width * 0.12f), height * 0.94f, width * 0.055f), Paint.Vertical(Skin, SkinDark, height * 0.5f, height));
        canvas.Fill(Shapes.Capsule(c + (width * 0.1f), height * 0.52f, c + (width * 0.14f), height * 0.94f, width * 0.055f), Paint.Vertical(Skin, SkinDark, height * 0.5f, height));
        canvas.FillOutlined(Shapes.Capsule(c - (width * 0.14f), height * 0.3f, c - (width * 0.4f), height * 0.22f, width * 0.045f), Paint.Solid(Skin), Ink, 1.5f);
        canvas.FillOutlined(Shapes.Capsule(c + (width * 0.14f), height * 0.3f, c + (width * 0.42f), height * 0.42f, width * 0.045f), Paint.Solid(Skin), Ink, 1.5f);
        var body = Shapes.Box(c, height * 0.38f, width * 0.15f, height * 0.12f, width * 0.08f);
        canvas.FillOutlined(body, Paint.Vertical(Skin, SkinDark, height * 0.26f, height * 0.5f), Ink, 2f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            canvas.FillOutlined(Shapes.Ellipse(c + (side * width * 0.07f), height * 0.33f, width * 0.07f, height * 0.035f), Paint.Vertical(Hex(0x9A6A3A), Hex(0x5A3A1A), height * 0.3f, height * 0.37f), Ink, 1.5f);
        }

        canvas.FillOutlined(Shapes.Circle(c, headY, headR), Paint.Vertical(ArtColor.Lerp(Skin, ArtColor.White, 0.2f), SkinDark, headY - headR, headY + headR), Ink, 2f);
        // This second patch of hair comes after the head because it must cover the top of the
        // brow.
        canvas.Fill(Shapes.Ellipse(c, headY - (headR * 0.7f), headR * 1.05f, headR * 0.45f), Paint.Solid(Hair));
        canvas.Fill(Shapes.Circle(c - (headR * 0.38f), headY, headR * 0.1f), Paint.Solid(Ink));
        canvas.Fill(Shapes.Circle(c + (headR * 0.38f), headY, headR * 0.1f), Paint.Solid(Ink));
        // The smile is what remains of a circle once a wider box removes its upper part, leaving
        // the slice from 0.4 to 0.65 head radii below the head's centre.
        canvas.Fill(Shapes.Subtract(Shapes.Circle(c, headY + (headR * 0.3f), headR * 0.35f), Shapes.Box(c, headY + (headR * 0.1f), headR * 0.5f, headR * 0.3f)), Paint.Solid(Hex(0xB02A3A)));
        Flower(canvas, c + (headR * 0.9f), headY - (headR * 0.6f), headR * 0.5f, dress);

        // The lei round her neck, flower after flower.
        for (var i = 0; i < 7; i++)
        {
            // Angles run from 0.1π to 0.9π, where the sine is positive and so points down: the
            // chain hangs, with its fourth flower lowest at 0.30 of the height.
            var angle = MathF.PI * (0.1f + (i * 0.8f / 6f));
            Flower(canvas, c + (MathF.Cos(angle) * width * 0.17f), height * 0.25f + (MathF.Sin(angle) * height * 0.05f), width * 0.035f, i % 2 == 0 ? dress : Hex(0xFFE06A));
        }

        // The grass skirt, blade by blade, over a sash of her colour.
        var skirtTop = height * 0.5f;
        for (var i = -6; i <= 6; i++)
        {
            // Blades start 0.028 of the width apart and lean outwards by a further 0.012 per step,
            // so the skirt flares from about 0.17 either side of the middle to 0.24.
            var x = c + (i * width * 0.028f);
            var blade = Shapes.Capsule(x, skirtTop, x + (i * width * 0.012f), height * 0.78f, width * 0.02f);
            canvas.Fill(blade, Paint.Vertical(ArtColor.Lerp(Grass, ArtColor.White, i % 2 == 0 ? 0.2f : 0f), GrassDark, skirtTop, height * 0.8f));
        }

        // The sash follows the blades so that it covers their rounded upper ends.
        canvas.FillOutlined(Shapes.Box(c, skirtTop, width * 0.2f, height * 0.025f, height * 0.02f), Paint.Solid(dress), Ink, 1.5f);
        return canvas.ToImage();
    }

    /// <summary>A broad palm leaf, its midrib and veins drawn in.</summary>
    public static PixelImage Leaf(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var c = width * 0.5f;
        var leaf = Shapes.Ellipse(c, height * 0.5f, width * 0.46f, height * 0.46f);
        canvas.Shadow(leaf, 2f, 3f, 4f, 0.4f);
        canvas.FillOutlined(leaf, Paint.Vertical(ArtColor.Lerp(Frond, ArtColor.White, 0.25f), FrondDark, 0f, height), Ink, 2.5f);
        canvas.Fill(Shapes.Capsule(c, height * 0.06f, c, height * 0.94f, width * 0.02f), Paint.Solid(Hex(0xA8E0A0)));
        for (var i = 1; i <= 4; i++)
        {
            // Veins leave the midrib at 0.28, 0.44, 0.60 and 0.76 of the height, and each pair
            // rises by 0.08 towards its tips.
            var y = height * (0.12f + (i * 0.16f));
            canvas.Fill(Shapes.Capsule(c, y, c - (width * 0.36f), y - (height * 0.08f), width * 0.012f), Paint.Solid(Hex(0x8AD08A).WithAlpha(0.8f)));
            canvas.Fill(Shapes.Capsule(c, y, c + (width * 0.36f), y - (height * 0.08f), width * 0.012f), Paint.Solid(Hex(0x8AD08A).WithAlpha(0.8f)));
        }

        return canvas.ToImage();
    }

    /// <summary>A hibiscus of <paramref name="colour"/>: five round petals round a golden middle.</summary>
    public static PixelImage Hibiscus(int size, uint colour)
    {
        var canvas = new PlaceholderCanvas(size, size);
        // Petals reach exactly the given radius, so 0.45 of the size leaves a 5% margin for the
        // outline.
        Flower(canvas, size * 0.5f, size * 0.5f, size * 0.45f, Hex(colour));
        return canvas.ToImage();
    }

    /// <summary>The arrow a sticky wild leaves as it steps: a trail of petals pointing up to a flower head.</summary>
    public static PixelImage FlowerArrow(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var c = width * 0.5f;
        for (var i = 0; i < 4; i++)
        {
            // From the bottom up, the discs climb from 0.9 to 0.45 of the height while growing
            // from 0.1 to 0.19 of the width and from 0.35 to 0.8 in opacity, so the trail
            // strengthens towards the head.
            var y = height * (0.9f - (i * 0.15f));
            canvas.Fill(Shapes.Circle(c, y, width * (0.1f + (i * 0.03f))), Paint.Solid(Hex(0xFF8AA8).WithAlpha(0.35f + (i * 0.15f))), softness: 3f);
        }

        var head = Shapes.Polygon(new Vector2(c, height * 0.04f), new Vector2(c - (width * 0.42f), height * 0.36f), new Vector2(c + (width * 0.42f), height * 0.36f));
        canvas.FillOutlined(head, Paint.Vertical(Hex(0xFFB0C8), Hex(0xE02A6A), 0f, height * 0.36f), Ink, 2f);
        return canvas.ToImage();
    }

    /// <summary>
    /// Draws onto the caller's canvas, over what is already there, with r as the flower's full
    /// reach: petal centres lie r/2 out and petals are r/2 in radius.
    /// </summary>
    private static void Flower(PlaceholderCanvas canvas, float cx, float cy, float r, ArtColor colour)
    {
        for (var i = 0; i < 5; i++)
        {
            // The quarter turn taken off points the first petal straight up; the rest follow at 72
            // degree steps.
            var angle = (MathF.PI * 2f * i / 5f) - (MathF.PI * 0.5f);
            var petal = Shapes.Circle(cx + (MathF.Cos(angle) * r * 0.5f), cy + (MathF.Sin(angle) * r * 0.5f), r * 0.5f);
            // The gradient spans the whole flower rather than one petal, so upper petals come out
            // lighter. The outline never drops below 1 pixel, which matters for radii under about
            // 17, such as small lei flowers.
            canvas.FillOutlined(petal, Paint.Vertical(ArtColor.Lerp(colour, ArtColor.White, 0.35f), colour, cy - r, cy + r), Ink, Math.Max(1f, r * 0.06f));
        }

        // The petals all meet at the centre, so the golden disc must come last to hide the joint.
        canvas.Fill(Shapes.Circle(cx, cy, r * 0.2f), Paint.Solid(Hex(0xFFD84A)));
    }

    /// <summary>
    /// Each cast keeps the low eight bits, so 0xC8864A gives C8, 86 and 4A, and anything above the
    /// low 24 bits is dropped.
    /// </summary>
    private static ArtColor Hex(uint rgb) => ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
