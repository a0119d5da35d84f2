using SkiaSharp;
using SlotClient.Art.Skia;

namespace SlotClient.Art.Symbols;

/// <summary>
/// Paints a machine's reel icons from its <see cref="MachineLook"/>: its tile, then per id its wild (0), high symbols
/// (1 to 4, richest first), cards A K Q J 10 (5 to 9), extra pictogram (10), bonus (11) and scatter (12) in its own
/// colours, lettering and manner. Everything is laid out on a 160-unit square and scaled.
/// </summary>
internal static class SymbolPainter
{
    /// <summary>Raised whenever what a picture looks like for the same inputs changes, so cached pictures are painted again.</summary>
    public const int Version = 9;

    public const int WildId = 0;
    public const int ExtraId = 10;
    public const int BonusId = 11;
    public const int ScatterId = 12;

    /// <summary>The wild a Wonderland mirror casts onto a cell.</summary>
    public const int WonderlandMirrorWildId = 13;
    public const int JackpotId = 77;

    // How far from the middle a card's plate and its trim may reach, on the 160-unit square: inside the widest frame.
    private const float PlateReach = 64f;

    private static readonly string[] Cards = ["A", "K", "Q", "J", "10"];
    private static readonly string[] LegacyPictograms = ["crown_gold", "star", "heart_gem", "clover"];

    /// <summary>What a picture is painted from, as one text: the painter's version, the machine's look, the id, size and cells.</summary>
    public static string Key(string slotName, int iconId, int size, int cells) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"reel|v{Version}|{MachineLooks.Fingerprint(slotName)}|{iconId}|{size}|{cells}");

    public static PixelImage Draw(string slotName, int iconId, int size)
    {
        size = Math.Max(16, size);
        var look = MachineLooks.For(slotName);
        return SkiaPainting.Paint(size, size, canvas =>
        {
            canvas.Scale(size / 160f);
            using var pen = new PictoPen(canvas, look.Bodies);
            Tile(pen, look, iconId, 160f);
            Symbol(pen, look, iconId);
        });
    }

    /// <summary>
    /// What stands on a cell without its tile, transparent round it: the symbol, or for a card only its plate or only
    /// its letters. Shapes are compared from it with the colours left out.
    /// </summary>
    public static PixelImage DrawFigure(string slotName, int iconId, int size, CardLayer layer = CardLayer.Both)
    {
        var look = MachineLooks.For(slotName);
        return SkiaPainting.Paint(size, size, canvas =>
        {
            canvas.Scale(size / 160f);
            using var pen = new PictoPen(canvas, look.Bodies);
            if (layer != CardLayer.Both && Contracts.Slots.ReelSymbols.CardIndex(iconId) is >= 0 and var card && !(iconId == 9 && look.Tall is not null))
            {
                Card(pen, look, card, layer);
            }
            else
            {
                Symbol(pen, look, iconId);
            }
        });
    }

    /// <summary>A symbol <paramref name="cells"/> cells tall as one picture: one tall tile with the symbol large across it.</summary>
    public static PixelImage DrawTall(string slotName, int iconId, int size, int cells)
    {
        size = Math.Max(16, size);
        cells = Math.Clamp(cells, 1, 4);
        var look = MachineLooks.For(slotName);
        return SkiaPainting.Paint(size, size * cells, canvas =>
        {
            canvas.Scale(size / 160f);
            using var pen = new PictoPen(canvas, look.Bodies);
            var height = 160f * cells;
            Tile(pen, look, iconId, height);
            var band = pen.Box(44f, 14f, 116f, height - 14f, 30f);
            pen.Flat(band, PictoPen.Mix(look.Palette.TileBottom, look.Palette.Accent, 0.3f), 0.45f);
            pen.Glow(pen.Circle(80f, height * 0.5f, 70f), look.Palette.Accent, 0.35f, 18f);

            if (AlcoholTallWild.Has(look, iconId, cells))
            {
                AlcoholTallWild.Draw(pen, look);
                return;
            }

            // A stacked column shows the figure in every cell it spans, each part legible on its own.
            if (look.StackedTall && cells > 1)
            {
                for (var c = 0; c < cells; c++)
                {
                    canvas.Save();
                    canvas.Translate(0f, 160f * c);
                    Symbol(pen, look, iconId);
                    canvas.Restore();
                }

                return;
            }

            // The cells the symbol does not stand in carry a faint echo of it, so no part of the column reads as empty.
            if (cells > 1 && PictogramOf(look, iconId) is { } echo)
            {
                using var faint = new SKPaint { Color = SKColors.White.WithAlpha(80) };
                for (var c = 0; c < cells; c++)
                {
                    var centre = (c * 160f) + 80f;
                    if (MathF.Abs(centre - (height * 0.5f)) < 100f)
                    {
                        continue;
                    }

                    canvas.SaveLayer(faint);
                    canvas.Translate(0f, centre - 80f);
                    pen.Turned(80f, 80f, 0f, 0.7f, () => Pictograms.Draw(pen, echo));
                    canvas.Restore();
                }
            }

            // A worded symbol's picture grows, its banner keeps the tile's width so it stays inside the frame.
            if (cells > 1 && !MiamiSymbols.Has(look, iconId) && WordOf(look, iconId) is { Length: > 0 } word)
            {
                canvas.Save();
                canvas.Translate(0f, (height * 0.5f) - 96f);
                Pictograms.Draw(pen, PictogramOf(look, iconId)!);
                canvas.Restore();
                canvas.Save();
                canvas.Translate(0f, (height * 0.5f) + 66f - 127f);
                Word(pen, look, word, 124f, 0xFFFFFF, PictoPen.Light(look.Palette.Accent, 0.45f));
                canvas.Restore();
                return;
            }

            // The symbol grows with the cells it spans, as far as the tile's width lets it.
            var scale = cells == 1 ? 1f : 1.3f;
            canvas.Save();
            canvas.Translate(80f, height * 0.5f);
            canvas.Scale(scale);
            canvas.Translate(-80f, -80f);
            Symbol(pen, look, iconId);
            canvas.Restore();
        });
    }

    /// <summary>The pictogram that icon shows on that machine (null for cards and words).</summary>
    public static string? PictogramOf(MachineLook look, int iconId) => iconId switch
    {
        WildId => look.Wild,
        _ when Contracts.Slots.ReelSymbols.HighIndex(iconId) is >= 0 and var high => look.High[high],
        9 when look.Tall is not null => look.Tall,
        ExtraId => look.Extra,
        BonusId => look.Bonus,
        ScatterId => look.Scatter,
        _ => null,
    };

    // The word a special symbol carries on its banner (none for the others).
    private static string? WordOf(MachineLook look, int iconId) => iconId switch
    {
        WildId => look.WildWord,
        BonusId => look.BonusWord,
        ScatterId => look.ScatterWord,
        _ => null,
    };

    private static void Tile(PictoPen pen, MachineLook look, int iconId, float height)
    {
        var canvas = pen.Canvas;
        var palette = look.Palette;
        var tile = look.Tile;
        var special = iconId is WildId or BonusId or ScatterId or JackpotId || iconId > 16;
        var top = special ? PictoPen.Mix(palette.TileTop, palette.Accent, 0.35f) : palette.TileTop;
        var bottom = special ? PictoPen.Mix(palette.TileBottom, palette.Accent, 0.2f) : palette.TileBottom;
        var m = 3f;
        var body = pen.Box(m, m, 160f - m, height - m, tile.Corner);
        using (var paint = new SKPaint { IsAntialias = true })
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0f, 0f), new SKPoint(0f, height), [PictoPen.C(top), PictoPen.C(bottom)], [0f, 1f], SKShaderTileMode.Clamp))
        {
            paint.Shader = shader;
            canvas.DrawPath(body, paint);
        }

        canvas.Save();
        canvas.ClipPath(body, SKClipOperation.Intersect, true);
        Pattern(pen, tile.Pattern, PictoPen.Light(top, 0.5f), height);
        // A soft light behind the symbol: a radial gradient, far cheaper than blurring a shape.
        var glow = PictoPen.Light(palette.Accent, 0.3f);
        using (var light = new SKPaint { IsAntialias = true })
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(80f, height * 0.45f), 74f, [PictoPen.C(glow, 0.32f), PictoPen.C(glow, 0f)], [0f, 1f], SKShaderTileMode.Clamp))
        {
            light.Shader = shader;
            canvas.DrawRect(new SKRect(0f, 0f, 160f, height), light);
        }
        canvas.Restore();

        var frame = special ? PictoPen.Mix(palette.Frame, 0xFFD54A, 0.5f) : palette.Frame;
        var inset = m + (tile.FrameWidth * 0.5f);
        var ring = pen.Box(inset, inset, 160f - inset, height - inset, MathF.Max(0f, tile.Corner - (tile.FrameWidth * 0.5f)));
        using (var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = tile.FrameWidth })
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0f, 0f), new SKPoint(0f, height), [PictoPen.C(PictoPen.Light(frame, 0.4f)), PictoPen.C(PictoPen.Dark(frame, 0.35f))], [0f, 1f], SKShaderTileMode.Clamp))
        {
            paint.Shader = shader;
            canvas.DrawPath(ring, paint);
            if (tile.DoubleFrame)
            {
                var inner = inset + tile.FrameWidth + 2.5f;
                paint.StrokeWidth = 1.8f;
                canvas.DrawPath(pen.Box(inner, inner, 160f - inner, height - inner, MathF.Max(0f, tile.Corner - inner + m)), paint);
            }
        }

        if (tile.Studs)
        {
            var s = inset + 6f;
            foreach (var (x, y) in new[] { (s, s), (160f - s, s), (s, height - s), (160f - s, height - s) })
            {
                pen.Dot(x, y, 4.2f, PictoPen.Dark(frame, 0.5f));
                pen.Dot(x - 0.6f, y - 0.6f, 3f, PictoPen.Light(frame, 0.35f));
            }
        }
    }

    private static void Pattern(PictoPen pen, TilePattern pattern, uint color, float height)
    {
        const float A = 0.13f;
        switch (pattern)
        {
            case TilePattern.Rays:
                for (var i = 0; i < 16; i++)
                {
                    var a = i * MathF.PI / 8f;
                    pen.Flat(pen.Poly(80f, height * 0.45f, 80f + (MathF.Cos(a) * 200f), (height * 0.45f) + (MathF.Sin(a) * 200f), 80f + (MathF.Cos(a + 0.18f) * 200f), (height * 0.45f) + (MathF.Sin(a + 0.18f) * 200f)), color, A);
                }

                break;
            case TilePattern.Dots:
                for (var y = 10f; y < height; y += 18f)
                {
                    for (var x = ((int)(y / 18f) % 2) * 9f; x < 170f; x += 18f)
                    {
                        pen.Dot(x, y, 3f, color, A);
                    }
                }

                break;
            case TilePattern.Stripes:
                for (var x = -height; x < 180f; x += 22f)
                {
                    pen.Line(x, height, x + height, 0f, 7f, color);
                }

                pen.Flat(pen.Box(0f, 0f, 160f, height), Dark(color), 0.82f);
                break;
            case TilePattern.Grid:
                for (var v = 0f; v < MathF.Max(160f, height); v += 20f)
                {
                    pen.Flat(pen.Box(v, 0f, v + 1.2f, height), color, A);
                    pen.Flat(pen.Box(0f, v, 160f, v + 1.2f), color, A);
                }

                break;
            case TilePattern.Waves:
                for (var y = 12f; y < height; y += 20f)
                {
                    pen.Stroke(pen.Curve(-10f, y, 20f, y - 6f, 50f, y, 80f, y - 6f, 110f, y, 140f, y - 6f, 170f, y), 2.5f, color, A);
                }

                break;
            case TilePattern.Stars:
                for (var i = 0; i < (int)(height / 12f); i++)
                {
                    var x = ((i * 47) + 13) % 150 + 5;
                    var y = ((i * 89) + 7) % (int)height;
                    pen.Flat(pen.Star(x, y, 4f, 1.6f, 4), color, 0.3f);
                }

                break;
            case TilePattern.Bricks:
                for (var y = 0f; y < height; y += 16f)
                {
                    pen.Flat(pen.Box(0f, y, 160f, y + 1.5f), color, A);
                    for (var x = ((int)(y / 16f) % 2) * 16f; x < 160f; x += 32f)
                    {
                        pen.Flat(pen.Box(x, y, x + 1.5f, y + 16f), color, A);
                    }
                }

                break;
            case TilePattern.Scales:
                for (var y = 0f; y < height + 12f; y += 12f)
                {
                    for (var x = ((int)(y / 12f) % 2) * 10f; x < 170f; x += 20f)
                    {
                        pen.Stroke(pen.Arc(x, y, 10f, 10f, 0f, 180f), 1.5f, color, A);
                    }
                }

                break;
            case TilePattern.Rings:
                for (var r = 14f; r < 160f; r += 14f)
                {
                    pen.Stroke(pen.Circle(80f, height * 0.45f, r), 2f, color, A);
                }

                break;
        }
    }

    private static uint Dark(uint c) => PictoPen.Dark(c, 0.6f);

    private static void Symbol(PictoPen pen, MachineLook look, int id)
    {
        switch (id)
        {
            case var _ when MiamiSymbols.Has(look, id):
                MiamiSymbols.Draw(pen, look, id);
                break;
            case WildId:
                Worded(pen, look, look.Wild, look.WildWord);
                break;
            case var _ when Contracts.Slots.ReelSymbols.HighIndex(id) is >= 0 and var high:
                if (high == 0)
                {
                    // The richest symbol of the table carries a crown of light.
                    pen.Flat(pen.Star(80f, 80f, 78f, 50f, 12), 0xFFF2B0, 0.16f);
                }

                Pictograms.Draw(pen, look.High[high]);
                break;
            case 9 when look.Tall is not null:
                Pictograms.Draw(pen, look.Tall);
                break;
            case var _ when Contracts.Slots.ReelSymbols.CardIndex(id) is >= 0 and var card:
                Card(pen, look, card);
                break;
            case ExtraId:
                Pictograms.Draw(pen, look.Extra);
                break;
            case BonusId:
                Worded(pen, look, look.Bonus, look.BonusWord);
                break;
            case ScatterId:
                Worded(pen, look, look.Scatter, look.ScatterWord);
                break;
            case WonderlandMirrorWildId when look.Name == "wonderland":
                // The wild the looking glass casts: the wild behind a silver oval of glass, with glints at its rim.
                pen.Flat(pen.Oval(80f, 80f, 74f, 74f), 0xD8E8FF, 0.55f);
                Worded(pen, look, look.Wild, look.WildWord);
                pen.Flat(pen.Star(30f, 32f, 14f, 4f, 4), 0xFFFFFF, 0.9f);
                pen.Flat(pen.Star(132f, 120f, 11f, 3f, 4), 0xFFFFFF, 0.9f);
                break;
            case 13 or 14 or 15 or 16:
                // Ids past the strips' symbols (quests and hints show them): a crown, a star, a heart and a clover.
                Pictograms.Draw(pen, LegacyPictograms[id - 13]);
                break;
            case JackpotId:
                Pictograms.Draw(pen, "coins");
                Word(pen, look, "JACKPOT", 120f, 0xFFE680, 0xD08A10);
                break;
            case var _ when MafiaSymbols.Has(look, id):
                MafiaSymbols.Draw(pen, look, id);
                break;
            case 20 when look.Name == "camelot":
                // The frog a wild turns into: the frog prince, his gold crown on, over the wild's banner.
                Worded(pen, look, "animal_frog", look.WildWord);
                pen.Body(pen.Poly(58f, 30f, 62f, 8f, 72f, 20f, 80f, 4f, 88f, 20f, 98f, 8f, 102f, 30f), 0xFFE27A, 0xC88A10);
                break;
            case var _ when ZombieSymbols.Has(look, id):
                ZombieSymbols.Draw(pen, look, id);
                break;
            case var _ when BuffaloSymbols.Has(look, id):
                BuffaloSymbols.Draw(pen, look, id);
                break;
            case var _ when FootballSymbols.Has(look, id):
                FootballSymbols.Draw(pen, look, id);
                break;
            case >= 19 and <= 26 when look.Name == "elements":
                ElementWild(pen, look, id);
                break;
            default:
                Worded(pen, look, look.Wild, look.WildWord);
                for (var pip = 0; pip <= (id - 17) % 4; pip++)
                {
                    pen.Body(pen.Circle(20f + (pip * 14f), 22f, 6f), 0xFFE680, 0xC88A10, gloss: false);
                }

                break;
        }
    }

    private static void Card(PictoPen pen, MachineLook look, int index, CardLayer layer = CardLayer.Both)
    {
        var colour = look.Palette.Cards[index];
        if (layer != CardLayer.Letters)
        {
            var tile = look.Tile;
            // Plate and trim stand inside the tile's frame together, clear of the next cell.
            var (reachX, reachY) = Plates.TrimReach(tile.Trim);
            var fit = MathF.Min(1f, MathF.Min(PlateReach / (reachX * 58f * tile.PlateWidth), PlateReach / (reachY * 58f * tile.PlateHeight)));
            pen.Turned(80f, 80f, 0f, fit, () =>
            {
                pen.Canvas.Translate(80f, 80f);
                pen.Canvas.Scale(tile.PlateWidth, tile.PlateHeight);
                pen.Canvas.Translate(-80f, -80f);
                var top = PictoPen.Mix(look.Palette.TileTop, look.Palette.Frame, 0.35f);
                var bottom = PictoPen.Mix(look.Palette.TileBottom, look.Palette.Frame, 0.15f);
                Plates.Trim(pen, tile.Trim, 80f, 80f, 58f, PictoPen.Dark(look.Palette.Frame, 0.15f), PictoPen.Dark(look.Palette.Frame, 0.5f));
                var plate = Plates.Card(pen, tile.Plate, 80f, 80f, 58f);
                if (plate is not null)
                {
                    pen.Body(plate, top, bottom, gloss: false);
                    pen.Stroke(plate, 2.5f, PictoPen.Light(look.Palette.Frame, 0.2f), 0.8f);
                }
            });
        }

        if (layer == CardLayer.Plate)
        {
            return;
        }

        var text = Cards[index];
        Lettering.Draw(pen.Canvas, text, look.Letters, 80f, 82f, text.Length > 1 ? 112f : 96f, 92f, PictoPen.Light(colour, 0.55f), PictoPen.Dark(colour, 0.2f), look.Bodies.Ink, MathF.Max(2.5f, look.Bodies.Outline));
    }

    internal static void Worded(PictoPen pen, MachineLook look, string pictogram, string word)
    {
        // A machine whose cells carry the word on a header of their own shows the picture alone, full size.
        if (string.IsNullOrEmpty(word))
        {
            Pictograms.Draw(pen, pictogram);
            return;
        }

        // The picture stands above the banner, so its foot does not reach into the letters.
        pen.Turned(80f, 60f, 0f, 0.74f, () => Pictograms.Draw(pen, pictogram));
        Word(pen, look, word, 124f, 0xFFFFFF, PictoPen.Light(look.Palette.Accent, 0.45f));
    }

    internal static void Word(PictoPen pen, MachineLook look, string word, float width, uint top, uint bottom)
    {
        var banner = Plates.Banner(pen, look.Tile.Plate, 80f, 127f, width, 36f);
        pen.Body(banner, PictoPen.Mix(look.Palette.Accent, 0x000000, 0.15f), PictoPen.Dark(look.Palette.Accent, 0.55f), gloss: false);
        pen.Stroke(banner, 2.5f, 0xFFD54A, 0.95f);
        // A banner's word is small: it keeps the lettering's outline but not its stencil cuts, and half its block shadow.
        var letters = look.Letters with { Extrude = look.Letters.Extrude * 0.5f, Cut = LetterCut.None };
        SpacedLetters(pen.Canvas, word, letters, 80f, 127f, width - 16f, 26f, top, bottom, look.Bodies.Ink, 2f);
    }

    // A word written letter by letter, each spaced by its outline and serifs: written as one run, the outlines and serifs
    // of neighbours ran into each other and the word read as a smudge at reel size.
    private static void SpacedLetters(SKCanvas canvas, string word, LetterStyle style, float cx, float cy, float maxWidth, float maxHeight, uint top, uint bottom, uint ink, float outline)
    {
        var height = StrokeFont.Height + style.Weight;
        var slant = MathF.Abs(style.Slant) * height;
        var serif = style.Serif ? 2f * (1.2f + (style.Weight * 0.05f)) : 0f;
        var gap = 0.8f + serif;
        var boxes = 0f;
        foreach (var c in word)
        {
            boxes += LetterBox(c, style, slant);
        }

        var joins = word.Length - 1;
        var scale = MathF.Min(maxHeight / height, (maxWidth - (joins * 2f * outline)) / (boxes + (joins * gap)));
        var step = (gap * scale) + (2f * outline);
        var x = cx - (((boxes * scale) + (joins * step)) * 0.5f);
        foreach (var c in word)
        {
            var w = LetterBox(c, style, slant) * scale;
            Lettering.Draw(canvas, c.ToString(), style, x + (w * 0.5f), cy, w * 1.001f, height * scale * 1.001f, top, bottom, ink, outline);
            x += w + step;
        }
    }

    private static float LetterBox(char c, LetterStyle style, float slant) => (StrokeFont.Get(c).Width * style.Width) + style.Weight + slant;

    // The Elements machine's wilds: its element's pictogram and name; earth's wild shows its wins left as pips.
    private static void ElementWild(PictoPen pen, MachineLook look, int id)
    {
        var (pictogram, word) = id switch
        {
            19 => ("element_orb", "WILD"),
            <= 22 => ("element_earth", "EARTH"),
            23 => ("element_wind", "WIND"),
            24 => ("element_fire", "FIRE"),
            _ => ("element_water", "WATER"),
        };
        Worded(pen, look, pictogram, word);
        for (var pip = 0; pip < id - 19 && id <= 22; pip++)
        {
            pen.Body(pen.Circle(24f + (pip * 16f), 22f, 7f), 0xFFE680, 0xC88A10, gloss: false);
        }
    }
}
