/*
 * Turns names, sizes and colours into placeholder images, each built from distance shapes painted
 * back to front on a new PlaceholderCanvas. Sprite lets the name decide: its hash gives the hue,
 * OutlineFor the silhouette, ShapeOf the geometry and LabelBox the room for the words. Panel and
 * Button take their colour from the caller. All three lay a dark shape, a smaller gradient face
 * and then Highlight over it, so the order of the fills matters.
 */
using static SlotClient.Art.PlaceholderPalette;
using static SlotClient.Art.PlaceholderLabel;

namespace SlotClient.Art;

/// <summary>Paints the named sprite placeholders, panels and buttons in one flat, rounded style.</summary>
internal static class UiPainter
{
    /// <summary>
    /// ShapeOf and LabelBox send unlisted members to their rounded-box default, so a new member
    /// compiles without a case but is drawn as a box.
    /// </summary>
    private enum Outline
    {
        RoundedBox,
        Pill,
        Circle,
        Hexagon,
        Diamond,
        Star,
        Heart,
        Background,
    }

    public static PixelImage Sprite(string name, int width, int height)
    {
        var hash = PlaceholderHash.Of(name);
        var words = PlaceholderLabel.Words(name);
        var hue = Pick(hash);
        var canvas = new PlaceholderCanvas(width, height);
        var outline = OutlineFor(name, hash);
        var min = MathF.Min(width, height);
        // Both follow the shorter side, with floors for small sprites: at 256 by 128 the border is
        // about 2.7 pixels and the margin 5.1.
        var border = MathF.Max(1.5f, min / 48f);
        var margin = outline == Outline.Background ? 0f : MathF.Max(2f, min * 0.04f);
        var shape = ShapeOf(outline, width, height, margin);

        if (outline != Outline.Background)
        {
            canvas.Shadow(shape, 0f, MathF.Max(1f, min / 64f), MathF.Max(1.5f, min / 40f), 0.28f);
        }

        canvas.Fill(shape, Paint.Solid(Darken(hue, 0.45f)));
        var inner = Shapes.Offset(shape, -border);
        canvas.Fill(inner, Paint.Vertical(Lighten(hue, 0.16f), Darken(hue, 0.14f), 0f, height));
        Highlight(canvas, inner, border, height);
        if (outline == Outline.Background)
        {
            // A soft light in the middle keeps large backgrounds from looking like a flat error fill.
            canvas.Fill(Shapes.Ellipse(width * 0.5f, height * 0.45f, width * 0.42f, height * 0.36f), Paint.Solid(Lighten(hue, 0.5f).WithAlpha(0.18f)), min * 0.3f);
        }

        var (boxW, boxH) = LabelBox(outline, width, height, margin + border);
        var text = PlaceholderLabel.Fit(words, boxW, boxH, Math.Max(1, (int)(min / 26f)));
        DrawLabel(canvas, text, width * 0.5f, height * 0.5f, Darken(hue, 0.6f));
        return canvas.ToImage();
    }

    public static PixelImage Panel(int width, int height, ArtColor color, int radius)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var border = 3f;
        var shape = Shapes.BoxFromCorners(1f, 1f, width - 1f, height - 1f, radius);
        canvas.Fill(shape, Paint.Solid(Darken(color, 0.5f)));
        var inner = Shapes.Offset(shape, -border);
        canvas.Fill(inner, Paint.Vertical(Lighten(color, 0.08f), Darken(color, 0.12f), 0f, height));
        Highlight(canvas, inner, border, height);
        return canvas.ToImage();
    }

    public static PixelImage Button(string? label, int width, int height, ArtColor color)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var lip = MathF.Max(2f, height * 0.07f);
        var radius = height * 0.3f;
        var border = MathF.Max(1.5f, height / 36f);
        // The face stops short of the bottom to leave room for a dark copy shifted down by the
        // lip. At height 100 the lip is 7, the face ends at 91 and the copy at 98; painted first,
        // the copy shows only below the face.
        var face = Shapes.BoxFromCorners(2f, 2f, width - 2f, height - 2f - lip, radius);
        canvas.Shadow(face, 0f, lip + 1f, 2f, 0.3f);
        canvas.Fill(Shapes.Translate(face, 0f, lip), Paint.Solid(Darken(color, 0.45f)));
        canvas.Fill(face, Paint.Solid(Darken(color, 0.5f)));
        var inner = Shapes.Offset(face, -border);
        canvas.Fill(inner, Paint.Vertical(Lighten(color, 0.22f), Darken(color, 0.08f), 0f, height - lip));
        Highlight(canvas, inner, border, height - lip);
        if (!string.IsNullOrWhiteSpace(label))
        {
            var text = PlaceholderLabel.Fit(PlaceholderLabel.Words(label), width * 0.8f, (height - lip) * 0.5f, Math.Max(1, (int)(height / 16f)));
            DrawLabel(canvas, text, width * 0.5f, (height - lip) * 0.5f, Darken(color, 0.6f));
        }

        return canvas.ToImage();
    }

    /// <summary>White text with an outline and a drop shadow, centred on a point.</summary>
    public static void DrawLabel(PlaceholderCanvas canvas, TextBlock text, float cx, float cy, ArtColor outline)
    {
        var ow = MathF.Max(1f, text.Scale * 0.5f);
        // The reach must cover the outline, because TextBlock reports only a flat far distance
        // beyond its search. At scale 4 the outline is 2 and the reach 6.
        var glyphs = text.CentredAt(cx, cy, ow + text.Scale);
        canvas.Shadow(Shapes.Offset(glyphs, ow), 0f, MathF.Max(1f, text.Scale * 0.5f), 1.5f, 0.35f);
        canvas.FillOutlined(glyphs, Paint.Vertical(ArtColor.White, Lighten(outline, 0.82f), cy - (text.Height * 0.5f), cy + (text.Height * 0.5f)), outline, ow);
    }

    /// <summary>A thin light line just inside the top edge, as if lit from above.</summary>
    public static void Highlight(PlaceholderCanvas canvas, Sdf inner, float border, float height)
    {
        var line = Shapes.Stroke(Shapes.Offset(inner, -border * 0.9f), MathF.Max(1f, border * 0.6f));
        // Only the band's lower edge cuts the line, at 35% of the height, where the gradient has
        // already faded to zero alpha and hides the cut.
        var top = Shapes.BoxFromCorners(-1e4f, -1e4f, 1e4f, height * 0.35f);
        canvas.Fill(Shapes.Intersect(line, top), Paint.Vertical(new ArtColor(1f, 1f, 1f, 0.45f), new ArtColor(1f, 1f, 1f, 0f), 0f, height * 0.35f));
    }

    /// <summary>
    /// The first match wins, so the order of the tests ranks the words: "button_background" is a
    /// Background and "star_frame" a RoundedBox.
    /// </summary>
    private static Outline OutlineFor(string name, uint hash)
    {
        var lower = name.ToLowerInvariant();
        if (Has(lower, "background") || Has(lower, "backdrop") || HasWord(lower, "bg"))
        {
            return Outline.Background;
        }

        if (Has(lower, "button") || HasWord(lower, "btn"))
        {
            return Outline.Pill;
        }

        if (Has(lower, "panel") || Has(lower, "frame") || Has(lower, "window") || Has(lower, "popup") || Has(lower, "dialog"))
        {
            return Outline.RoundedBox;
        }

        if (Has(lower, "coin") || Has(lower, "avatar") || Has(lower, "badge") || Has(lower, "token") || Has(lower, "chip") || Has(lower, "circle"))
        {
            return Outline.Circle;
        }

        if (Has(lower, "star"))
        {
            return Outline.Star;
        }

        if (Has(lower, "heart") || Has(lower, "like"))
        {
            return Outline.Heart;
        }

        // With no known word, bits 8 and 9 of the hash decide: 0x0200 gives 2, a Hexagon.
        return ((hash >> 8) % 4) switch
        {
            0 => Outline.RoundedBox,
            1 => Outline.Circle,
            2 => Outline.Hexagon,
            _ => Outline.Diamond,
        };
    }

    private static Sdf ShapeOf(Outline outline, float w, float h, float m)
    {
        var cx = w * 0.5f;
        var cy = h * 0.5f;
        // Only the star and heart use r, which keeps their proportions on an oblong canvas; the
        // circle, hexagon and diamond stretch with it.
        var r = MathF.Min(w, h) * 0.5f - m;
        // Hexagon and Diamond points sit 3 or 4 pixels inside the margin and are grown back by as
        // much, which rounds the corners. Background oversteps the canvas by 2 pixels to keep its
        // own edge out of sight.
        return outline switch
        {
            Outline.Background => Shapes.BoxFromCorners(-2f, -2f, w + 2f, h + 2f),
            Outline.Pill => Shapes.BoxFromCorners(m, m + (h * 0.12f), w - m, h - m - (h * 0.12f), h),
            Outline.Circle => Shapes.Ellipse(cx, cy, (w * 0.5f) - m, (h * 0.5f) - m),
            Outline.Hexagon => Shapes.Offset(Shapes.Polygon(Scale(Shapes.RegularPoints(0f, 0f, 1f, 6, 0f), (w * 0.5f) - m - 3f, (h * 0.5f) - m - 3f, cx, cy)), 3f),
            Outline.Diamond => Shapes.Offset(Shapes.Polygon(Scale(Shapes.RegularPoints(0f, 0f, 1f, 4, -90f), (w * 0.5f) - m - 4f, (h * 0.5f) - m - 4f, cx, cy)), 4f),
            Outline.Star => Shapes.Offset(Shapes.Polygon(Shapes.StarPoints(cx, cy + (r * 0.06f), r * 0.98f, r * 0.5f, 5)), MathF.Max(1f, r * 0.05f)),
            Outline.Heart => Heart(cx, cy, r),
            _ => Shapes.BoxFromCorners(m, m, w - m, h - m, MathF.Min(w, h) * 0.16f),
        };
    }

    /// <summary>
    /// The fractions apply to what the inset leaves on both sides. A 100 by 100 Circle has an inset
    /// of about 6.1, so its box is about 70 by 53.
    /// </summary>
    private static (float W, float H) LabelBox(Outline outline, float w, float h, float inset) => outline switch
    {
        Outline.Circle or Outline.Hexagon => ((w - (2f * inset)) * 0.8f, (h - (2f * inset)) * 0.6f),
        Outline.Diamond or Outline.Star or Outline.Heart => ((w - (2f * inset)) * 0.56f, (h - (2f * inset)) * 0.36f),
        Outline.Pill => ((w - (2f * inset)) * 0.82f, (h - (2f * inset)) * 0.5f),
        _ => ((w - (2f * inset)) * 0.92f, (h - (2f * inset)) * 0.7f),
    };

    /// <summary>Two lobes and a point, the lobes' outer edges running straight into the point.</summary>
    public static Sdf Heart(float cx, float cy, float r)
    {
        var lobe = r * 0.5f;
        var lx = cx - (r * 0.47f);
        var rx = cx + (r * 0.47f);
        var ly = cy - (r * 0.3f);
        var tipY = cy + (r * 0.92f);

        // Tangent points from the tip to each lobe, so the outline has no kink.
        var dx = cx - lx;
        var dy = tipY - ly;
        var d = MathF.Sqrt((dx * dx) + (dy * dy));
        var baseAngle = MathF.Atan2(dy, dx);
        // The radius at a tangent point is perpendicular to the line to the tip, so its angle from
        // the centre-to-tip line has cosine lobe / d. That ratio is about 0.38 for any positive r,
        // within the range of Acos. The sum is about 136 degrees, the left lobe's outer lower side
        // as y grows downwards.
        var a = baseAngle + MathF.Acos(lobe / d);
        var tx = lx + (MathF.Cos(a) * lobe);
        var ty = ly + (MathF.Sin(a) * lobe);
        // The right tangent point mirrors the left about cx. The top corner lies inside both
        // lobes, 0.47 r from centres of radius 0.5 r, so the polygon's upper edges stay hidden.
        var body = Shapes.Polygon(new(tx, ty), new(cx, tipY), new(cx + (cx - tx), ty), new(cx, ly));
        return Shapes.Union(Shapes.Circle(lx, ly, lobe), Shapes.Circle(rx, ly, lobe), body);
    }

    /// <summary>
    /// Overwrites the array passed in and returns that same array, so give it points that nothing
    /// else uses.
    /// </summary>
    private static System.Numerics.Vector2[] Scale(System.Numerics.Vector2[] points, float sx, float sy, float cx, float cy)
    {
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = new System.Numerics.Vector2(cx + (points[i].X * sx), cy + (points[i].Y * sy));
        }

        return points;
    }
}
