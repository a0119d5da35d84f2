/*
 * Builds the outlines that sit behind lettering, scaled from a centre and radius for card plates
 * or from a width and height for word banners. Card, Banner, Heart and Regular hand back a path
 * and leave the painting to the caller, while Trim paints straight through the pen. TrimReach
 * repeats as plain numbers the extents of the shapes in Trim, so the two switches have to change
 * together. Y grows downwards, so the top of a plate lies at cy minus a distance.
 */
using SkiaSharp;

namespace SlotClient.Art.Symbols;

/// <summary>The plates a machine's letters stand on: its card plate, and the banners under its wild, bonus and scatter words.</summary>
internal static class Plates
{
    /// <summary>The card plate round (cx, cy), about <paramref name="r"/> in radius.</summary>
    public static SKPath? Card(PictoPen pen, Ornament ornament, float cx, float cy, float r) => ornament switch
    {
        Ornament.None => null,
        Ornament.Cartouche => pen.Box(cx - (r * 0.78f), cy - r, cx + (r * 0.78f), cy + r, r * 0.7f),
        Ornament.Shield => pen.Blob(cx - r, cy - r, cx, cy - (r * 0.82f), cx + r, cy - r, cx + (r * 0.9f), cy + (r * 0.2f), cx, cy + (r * 1.08f), cx - (r * 0.9f), cy + (r * 0.2f)),
        Ornament.Medallion => pen.Circle(cx, cy, r),
        Ornament.Diamond => pen.Poly(cx, cy - (r * 1.12f), cx + (r * 0.95f), cy, cx, cy + (r * 1.12f), cx - (r * 0.95f), cy),
        Ornament.Hexagon => Regular(pen, cx, cy, r, 6, 0f),
        Ornament.Octagon => Regular(pen, cx, cy, r, 8, 22.5f),
        Ornament.Burst => pen.Star(cx, cy, r * 1.08f, r * 0.86f, 14),
        Ornament.Scroll => pen.Box(cx - (r * 1.05f), cy - (r * 0.8f), cx + (r * 1.05f), cy + (r * 0.8f), r * 0.2f),
        Ornament.Wreath => pen.Oval(cx, cy, r * 0.92f, r),
        Ornament.Cloud => pen.Blob(cx - r, cy + (r * 0.3f), cx - (r * 0.75f), cy - (r * 0.55f), cx, cy - r, cx + (r * 0.75f), cy - (r * 0.55f), cx + r, cy + (r * 0.3f), cx + (r * 0.4f), cy + (r * 0.85f), cx - (r * 0.4f), cy + (r * 0.85f)),
        Ornament.Ticket => pen.Poly(cx - r, cy - (r * 0.75f), cx + r, cy - (r * 0.75f), cx + (r * 0.82f), cy, cx + r, cy + (r * 0.75f), cx - r, cy + (r * 0.75f), cx - (r * 0.82f), cy),
        Ornament.Heart => Heart(pen, cx, cy + (r * 0.05f), r * 1.05f),
        Ornament.Leaf => pen.Blob(cx, cy - (r * 1.12f), cx + (r * 0.78f), cy, cx, cy + (r * 1.12f), cx - (r * 0.78f), cy),
        Ornament.Flame => pen.Blob(cx, cy - (r * 1.2f), cx + (r * 0.45f), cy - (r * 0.5f), cx + (r * 0.9f), cy + (r * 0.35f), cx, cy + r, cx - (r * 0.9f), cy + (r * 0.35f), cx - (r * 0.45f), cy - (r * 0.5f)),
        _ => pen.Star(cx, cy, r * 1.05f, r * 0.88f, 12, -90f),
    };

    /// <summary>How far a trim reaches from the plate's middle across and up or down, in plate radii.</summary>
    public static (float X, float Y) TrimReach(PlateTrim trim) => trim switch
    {
        PlateTrim.Beads => (1.18f, 1.18f),
        PlateTrim.Spikes => (1.3f, 1.3f),
        PlateTrim.Ears => (1.32f, 0.36f),
        PlateTrim.Crest => (0.8f, 1.42f),
        PlateTrim.Tails => (1.3f, 0.96f),
        PlateTrim.Ring => (1.28f, 1.28f),
        PlateTrim.Wings => (1.38f, 0.75f),
        _ => (1f, 1f),
    };

    /// <summary>The trim behind a card plate of radius <paramref name="r"/> round (cx, cy), in the frame's colours.</summary>
    public static void Trim(PictoPen pen, PlateTrim trim, float cx, float cy, float r, uint top, uint bottom)
    {
        // None matches no case, so nothing is painted, and TrimReach answers (1, 1) for it, the
        // plate's own radius.
        switch (trim)
        {
            case PlateTrim.Beads:
                // One path for all the beads, so they take one shadow and one outline.
                using (var beads = new SKPathBuilder())
                {
                    for (var i = 0; i < 12; i++)
                    {
                        // Twelve steps of 30 degrees go once round. Neighbouring centres lie about
                        // 0.53r apart and a bead is 0.32r across, so the beads stay separate; the
                        // outer edge falls at 1.02r + 0.16r = 1.18r, the reach given for Beads.
                        var a = i * MathF.PI / 6f;
                        beads.AddCircle(cx + (MathF.Cos(a) * r * 1.02f), cy + (MathF.Sin(a) * r * 1.02f), r * 0.16f, SKPathDirection.Clockwise);
                    }

                    pen.Body(pen.Keep(beads.Detach()), top, bottom, gloss: false);
                }

                break;
            case PlateTrim.Spikes:
                pen.Body(pen.Star(cx, cy, r * 1.3f, r * 0.8f, 8, -67.5f), top, bottom, gloss: false);
                break;
            case PlateTrim.Ears:
                pen.Body(pen.Box(cx - (r * 1.32f), cy - (r * 0.36f), cx + (r * 1.32f), cy + (r * 0.36f), r * 0.18f), top, bottom, gloss: false);
                break;
            case PlateTrim.Crest:
                // The three peaks rise to 1.3r, 1.42r and 1.3r. The base corners, 0.8r across and
                // 0.5r up, are about 0.94r from the middle, so a round plate of radius r hides
                // them.
                pen.Body(pen.Poly(cx - (r * 0.8f), cy - (r * 0.5f), cx - (r * 0.7f), cy - (r * 1.3f), cx - (r * 0.3f), cy - (r * 0.85f), cx, cy - (r * 1.42f), cx + (r * 0.3f), cy - (r * 0.85f), cx + (r * 0.7f), cy - (r * 1.3f), cx + (r * 0.8f), cy - (r * 0.5f)), top, bottom, gloss: false);
                break;
            case PlateTrim.Tails:
                pen.Body(pen.Poly(cx - (r * 1.3f), cy + (r * 0.2f), cx + (r * 1.3f), cy + (r * 0.2f), cx + (r * 1.05f), cy + (r * 0.58f), cx + (r * 1.3f), cy + (r * 0.96f), cx - (r * 1.3f), cy + (r * 0.96f), cx - (r * 1.05f), cy + (r * 0.58f)), top, bottom, gloss: false);
                break;
            case PlateTrim.Ring:
                // A stroke takes a single colour, so bottom plays no part here. The line covers
                // 1.14r to 1.26r, and TrimReach gives 1.28r, a little beyond it.
                pen.Stroke(pen.Circle(cx, cy, r * 1.2f), r * 0.12f, top, 1f, inked: true);
                break;
            case PlateTrim.Wings:
                pen.Body(pen.Blob(cx, cy - (r * 0.3f), cx + (r * 0.9f), cy - (r * 0.75f), cx + (r * 1.38f), cy - (r * 0.5f), cx + (r * 1.1f), cy + (r * 0.1f), cx, cy + (r * 0.3f), cx - (r * 1.1f), cy + (r * 0.1f), cx - (r * 1.38f), cy - (r * 0.5f), cx - (r * 0.9f), cy - (r * 0.75f)), top, bottom, gloss: false);
                break;
        }
    }

    /// <summary>A banner for a word, <paramref name="w"/> wide and <paramref name="h"/> high round (cx, cy).</summary>
    public static SKPath Banner(PictoPen pen, Ornament ornament, float cx, float cy, float w, float h)
    {
        // Edges of the word's box: w = 100 and h = 40 round (80, 80) give l = 30, r = 130, t = 60
        // and b = 100. Here r is the right edge, not a radius.
        float l = cx - (w * 0.5f), r = cx + (w * 0.5f), t = cy - (h * 0.5f), b = cy + (h * 0.5f);
        // Some shapes go past the box: shield and scroll by 6 units a side, diamond, leaf and
        // flame by 0.4h, which is 16 for h = 40, and burst by 3 above and below. Tickets cut
        // inwards by 0.22h instead. Anything unlisted, None included, gets a rounded box, where
        // Card answers None with null.
        return ornament switch
        {
            Ornament.Cartouche or Ornament.Medallion or Ornament.Cloud => pen.Box(l, t, r, b, h * 0.5f),
            Ornament.Shield or Ornament.Scroll => pen.Poly(l - 6f, t, r + 6f, t, r - 2f, cy, r + 6f, b, l - 6f, b, l + 2f, cy),
            Ornament.Diamond or Ornament.Leaf or Ornament.Flame => pen.Poly(l, t, r, t, r + (h * 0.4f), cy, r, b, l, b, l - (h * 0.4f), cy),
            Ornament.Hexagon or Ornament.Octagon or Ornament.Gear => pen.Poly(l + (h * 0.3f), t, r - (h * 0.3f), t, r, t + (h * 0.3f), r, b - (h * 0.3f), r - (h * 0.3f), b, l + (h * 0.3f), b, l, b - (h * 0.3f), l, t + (h * 0.3f)),
            Ornament.Ticket => pen.Poly(l, t, r, t, r - (h * 0.22f), cy, r, b, l, b, l + (h * 0.22f), cy),
            Ornament.Heart or Ornament.Wreath => pen.Blob(l, cy, l + (w * 0.2f), t, cx, t + (h * 0.12f), r - (w * 0.2f), t, r, cy, r - (w * 0.2f), b, cx, b - (h * 0.12f), l + (w * 0.2f), b),
            Ornament.Burst => pen.Poly(l, t + 3f, cx, t - 3f, r, t + 3f, r - 3f, cy, r, b - 3f, cx, b + 3f, l, b - 3f, l + 3f, cy),
            _ => pen.Box(l, t, r, b, h * 0.22f),
        };
    }

    /// <summary>
    /// Eight points mirrored about cx, starting at the notch 0.45r above the middle; the lobes peak
    /// at 0.95r and the tip lies r below. The heart plate and the heart-shaped paw pad both come
    /// from here.
    /// </summary>
    public static SKPath Heart(PictoPen pen, float cx, float cy, float r) =>
        pen.Blob(cx, cy - (r * 0.45f), cx + (r * 0.5f), cy - (r * 0.95f), cx + r, cy - (r * 0.5f), cx + (r * 0.7f), cy + (r * 0.3f), cx, cy + r, cx - (r * 0.7f), cy + (r * 0.3f), cx - r, cy - (r * 0.5f), cx - (r * 0.5f), cy - (r * 0.95f));

    /// <summary>
    /// Corners lie on the circle of radius r, the first at turnDegrees from the right-hand side. A
    /// hexagon with no turn thus points left and right, while an octagon turned 22.5 degrees, half
    /// its 45-degree step, stands on a flat edge.
    /// </summary>
    public static SKPath Regular(PictoPen pen, float cx, float cy, float r, int sides, float turnDegrees)
    {
        var xy = new float[sides * 2];
        for (var i = 0; i < sides; i++)
        {
            // Multiplying by 360f before dividing keeps the step in floating point; corner 1 of
            // the octagon is at 22.5 + 45 = 67.5 degrees.
            var a = (turnDegrees + (i * 360f / sides)) * MathF.PI / 180f;
            xy[i * 2] = cx + (MathF.Cos(a) * r);
            xy[(i * 2) + 1] = cy + (MathF.Sin(a) * r);
        }

        return pen.Poly(xy);
    }
}
