/*
 * Paints a reel icon as a tile in the slot's colours with a symbol on top, all in a 160-unit grid
 * scaled to the requested size. Draw reuses one canvas per thread and, for symbols that look the
 * same in every slot, lays a cached layer over the tile instead of painting the symbol again.
 * DrawTall stretches the tile over several cells and centres a separately painted square symbol on
 * it. Symbol chooses the drawing method, and those methods build on Body and Text for shadow,
 * outline and fill. The layer cache is shared between threads and guarded by a lock.
 */
using System.Numerics;
using static SlotClient.Art.PlaceholderPalette;

namespace SlotClient.Art;

/// <summary>
/// Paints reel icons: a themed tile and a symbol per id (0 to 9 as the shared symbol table gives them, the richest first: WILD,
/// seven, bar, bell, cherry, the royals A K Q J 10; then 10 diamond, 11 BONUS, 12 SCATTER, then crown, star, heart, clover). Symbols are laid out on a 160-unit grid and scaled.
/// </summary>
internal sealed class ReelIconPainter
{
    /// <summary>
    /// These three ids also get a tinted tile and a gold ring, in TileBody and TileRing.
    /// </summary>
    public const int WildId = 0;
    public const int BonusId = 11;
    public const int ScatterId = 12;

    /// <summary>
    /// Indexed by distance from Ten in the symbol enum, so the order must run from Ten to Ace and
    /// match the index passed to the theme's Royal colours.
    /// </summary>
    private static readonly string[] Royals = ["10", "J", "Q", "K", "A"];
    /// <summary>
    /// Guards every access to Layers; painting itself happens outside it.
    /// </summary>
    private static readonly Lock LayerGate = new();
    /// <summary>
    /// The key has no slot name because only symbols with fixed colours are stored. A stored canvas
    /// is handed to several threads, so it must not be painted on again. Entries stay until
    /// ClearLayers.
    /// </summary>
    private static readonly Dictionary<(int Id, int Size), PlaceholderCanvas> Layers = [];

    // One canvas a thread to paint icons in: the pixels leave as a new image, the canvas (large enough for the
    // large-object heap) is cleared and painted again for the next icon of the same size.
    [ThreadStatic]
    private static PlaceholderCanvas? _scratch;

    private readonly PlaceholderCanvas _canvas;
    private readonly SlotTheme _theme;
    /// <summary>
    /// Pixels per grid unit: 1 at size 160, 2 at size 320.
    /// </summary>
    private readonly float _u;
    private readonly int _size;

    /// <summary>
    /// The canvas is the caller's and may be the thread's scratch canvas, so a painter should be
    /// used for one icon and then dropped.
    /// </summary>
    private ReelIconPainter(string slotName, int size, PlaceholderCanvas canvas)
    {
        _size = size;
        _u = size / 160f;
        _theme = SlotTheme.For(slotName);
        _canvas = canvas;
    }

    public static PixelImage Draw(string slotName, int iconId, int size)
    {
        // Only a lower limit is applied here; an upper one is the caller's concern.
        size = Math.Max(16, size);
        var canvas = _scratch;
        // Checking the width is enough, as scratch canvases are created square. A thread keeps one
        // size only, so alternating sizes allocates each time.
        if (canvas is null || canvas.Width != size)
        {
            canvas = new PlaceholderCanvas(size, size);
            _scratch = canvas;
        }
        else
        {
            // Tiles have rounded corners and partly clear paint, so pixels of the previous icon
            // would show through without this.
            canvas.Clear();
        }

        // The tile goes down first, since the symbol is blended over it.
        var painter = new ReelIconPainter(slotName, size, canvas);
        painter.Tile(iconId);
        if (ShareSymbolLayers && IsShared(iconId))
        {
            // Painting the symbol over the tile equals laying its own layer over it, so the layer is painted once.
            painter._canvas.Over(SymbolLayer(iconId, painter._size));
        }
        else
        {
            painter.Symbol(iconId, slotName);
        }

        return painter._canvas.ToImage();
    }

    /// <summary>
    /// A symbol <paramref name="cells"/> cells tall as one picture: one tall tile in the slot's colours with the
    /// symbol large in its middle and a band of the tile's frame colour behind it, so it reads as one symbol across the cells.
    /// </summary>
    public static PixelImage DrawTall(string slotName, int iconId, int size, int cells)
    {
        // A tall picture gets its own canvases: its height differs from the square scratch one,
        // and the symbol has to be painted apart before it can be shifted down.
        size = Math.Max(16, size);
        cells = Math.Clamp(cells, 1, 4);
        var height = size * cells;
        var canvas = new PlaceholderCanvas(size, height);
        var painter = new ReelIconPainter(slotName, size, canvas);
        painter.TallTile(iconId, height);
        var symbol = new PlaceholderCanvas(size, size);
        // The symbol methods assume a square centred on (80, 80), so the symbol is painted at one
        // cell's size and then moved. With size 160 and 3 cells the height is 480 and the offset
        // (480 - 160) / 2 = 160, the middle cell.
        new ReelIconPainter(slotName, size, symbol).Symbol(iconId, slotName);
        canvas.OverAt(symbol, (height - size) / 2);
        return canvas.ToImage();
    }

    /// <summary>Whether slot-independent symbols come from their shared layer (off only to compare against painting them in place).</summary>
    internal static bool ShareSymbolLayers { get; set; } = true;

    /// <summary>Forgets the shared symbol layers.</summary>
    public static void ClearLayers()
    {
        // Only the references are dropped, so a thread already holding a layer can finish with it.
        lock (LayerGate)
        {
            Layers.Clear();
        }
    }

    /// <summary>Symbols drawn from fixed colours look alike in every slot; royals and numbered ones take the slot's own.</summary>
    private static bool IsShared(int id) =>
        id is WildId or BonusId or ScatterId or 10 || (id >= 13 && id <= 16)
        || Contracts.Slots.ReelSymbols.Of(id) is Contracts.Slots.ReelSymbol.FourthHigh or Contracts.Slots.ReelSymbol.ThirdHigh or Contracts.Slots.ReelSymbol.SecondHigh or Contracts.Slots.ReelSymbol.Richest;

    /// <summary>
    /// Returns the cached layer, or paints it outside the lock so that other threads are not held
    /// up. Two threads may therefore paint the same layer, and the first one stored wins. A symbol
    /// that reads the theme or slot name must not be let in by IsShared, or it would show the same
    /// colours in every slot.
    /// </summary>
    private static PlaceholderCanvas SymbolLayer(int iconId, int size)
    {
        lock (LayerGate)
        {
            if (Layers.TryGetValue((iconId, size), out var cached))
            {
                return cached;
            }
        }

        var painter = new ReelIconPainter(string.Empty, size, new PlaceholderCanvas(size, size));
        painter.Symbol(iconId, string.Empty);
        lock (LayerGate)
        {
            // Another thread may have painted it meanwhile; keep the first.
            if (!Layers.TryAdd((iconId, size), painter._canvas))
            {
                // Still under the same lock as the failed TryAdd, so the key is certain to be
                // there.
                return Layers[(iconId, size)];
            }
        }

        return painter._canvas;
    }

    /// <summary>
    /// Converts a length or coordinate from grid units to pixels; P does the same for a point.
    /// </summary>
    private float U(float v) => v * _u;

    private Vector2 P(float x, float y) => new(x * _u, y * _u);

    /// <summary>
    /// Paints from back to front: body, glow, ring, then a thin dark line just inside the ring. The
    /// ring has to follow the glow so that the glow does not tint it.
    /// </summary>
    private void Tile(int iconId)
    {
        var s = _size;
        var tile = TileBody(iconId, s, out var frame);
        _canvas.Fill(Shapes.Circle(s * 0.5f, s * 0.46f, s * 0.22f), Paint.Solid(_theme.Glow.WithAlpha(0.22f)), s * 0.3f);
        TileRing(iconId, tile, frame, s);
        _canvas.Fill(Shapes.Stroke(Shapes.Offset(tile, -(frame + U(1.2f))), U(1.4f)), Paint.Solid(new ArtColor(0f, 0f, 0f, 0.35f)));
    }

    // A tile as tall as several cells: a band of the frame colour runs through it behind the symbol.
    private void TallTile(int iconId, int height)
    {
        // Sizes across the tile come from the cell size and those down it from the full height.
        // The margin must equal the one in TileBody, or the band would no longer end at the
        // frame's inner edge.
        var s = _size;
        var tile = TileBody(iconId, height, out var frame);
        var margin = U(3f);
        var band = Shapes.BoxFromCorners(s * 0.3f, margin + frame, s * 0.7f, height - margin - frame, s * 0.12f);
        _canvas.Fill(band, Paint.Solid(_theme.Frame.WithAlpha(0.45f)), U(6f));
        _canvas.Fill(Shapes.Circle(s * 0.5f, height * 0.5f, s * 0.42f), Paint.Solid(_theme.Glow.WithAlpha(0.3f)), s * 0.35f);
        TileRing(iconId, tile, frame, height);
    }

    // The tile's rounded body in the slot's colours (special icons tinted), <paramref name="height"/> pixels tall.
    private Sdf TileBody(int iconId, int height, out float frame)
    {
        var s = _size;
        var margin = U(3f);
        var radius = s * _theme.CornerFraction;
        // At least 1.5 pixels, so the frame survives at small sizes. The value is handed out
        // because the ring and inner details are placed from it.
        frame = MathF.Max(1.5f, s * _theme.FrameFraction);
        var tile = Shapes.BoxFromCorners(margin, margin, s - margin, height - margin, radius);
        var special = iconId is WildId or BonusId or ScatterId;
        // Special tiles lean towards the palette's violet, more at the top than at the bottom, but
        // keep the slot's own tile colours underneath.
        var top = special ? Mix(_theme.TileTop, Hues[8], 0.35f) : _theme.TileTop;
        var bottom = special ? Mix(_theme.TileBottom, Hues[8], 0.25f) : _theme.TileBottom;
        _canvas.Fill(tile, Paint.Vertical(top, bottom, 0f, height));
        return tile;
    }

    private void TileRing(int iconId, Sdf tile, float frame, int height)
    {
        var frameColor = iconId is WildId or BonusId or ScatterId ? Gold : _theme.Frame;
        // The outline is moved in by half the frame width before it is stroked, which keeps the
        // ring from spilling over the tile's edge.
        var ring = Shapes.Stroke(Shapes.Offset(tile, -frame * 0.5f), frame);
        _canvas.Fill(ring, Paint.Vertical(Lighten(frameColor, 0.35f), Darken(frameColor, 0.3f), 0f, height));
    }

    private void Symbol(int id, string slotName)
    {
        // The ordinary ids show what the shared symbol table gives them, so a picture pays what the server's table does.
        switch (Contracts.Slots.ReelSymbols.Of(id))
        {
            case Contracts.Slots.ReelSymbol.Wild:
                Wild();
                return;
            case Contracts.Slots.ReelSymbol.Ten or Contracts.Slots.ReelSymbol.Jack or Contracts.Slots.ReelSymbol.Queen or Contracts.Slots.ReelSymbol.King or Contracts.Slots.ReelSymbol.Ace:
                // Enum distance as index: the values must descend one by one from Ten to Ace.
                // Queen lies two below Ten, so it gives 2, which is "Q".
                RoyalSymbol(Contracts.Slots.ReelSymbol.Ten - Contracts.Slots.ReelSymbols.Of(id));
                return;
            case Contracts.Slots.ReelSymbol.FourthHigh:
                Cherry();
                return;
            case Contracts.Slots.ReelSymbol.ThirdHigh:
                Bell();
                return;
            case Contracts.Slots.ReelSymbol.SecondHigh:
                Bar();
                return;
            case Contracts.Slots.ReelSymbol.Richest:
                Seven();
                return;
        }

        // Reached only for ids the shared table did not settle above.
        switch (id)
        {
            case 10:
                Gem();
                break;
            case BonusId:
                Bonus();
                break;
            case ScatterId:
                Scatter();
                break;
            case 13:
                Crown();
                break;
            case 14:
                StarSymbol();
                break;
            case 15:
                Body(UiPainter.Heart(U(80f), U(80f), U(52f)), Hex(0xFF7090), Hex(0xC8284E));
                break;
            case 16:
                Clover();
                break;
            // The match on the slot name is exact; in another slot the same ids fall through to
            // Numbered.
            case >= 19 and <= 26 when slotName == "elements":
                ElementWild(id);
                break;
            default:
                Numbered(id, slotName);
                break;
        }
    }

    /// <summary>A symbol body: shadow, dark outline, a top-lit fill and a gloss on the upper half.</summary>
    private void Body(Sdf shape, ArtColor top, ArtColor bottom, float outline = 3.5f, bool gloss = true)
    {
        // Shadow, outlined fill and gloss are laid in that order. The gradient spans grid heights
        // 30 to 130, not the shape's own bounds, so parts of a symbol are lit as one: a part
        // centred at 124 is already 94% of the way to the bottom colour. The gloss is clipped to
        // the shape shrunk by 5 units, which keeps it off the outline.
        var ow = U(outline);
        _canvas.Shadow(Shapes.Offset(shape, ow), 0f, U(3f), U(4f), 0.4f);
        _canvas.FillOutlined(shape, Paint.Vertical(top, bottom, U(30f), U(130f)), Ink, ow);
        if (gloss)
        {
            var shine = Shapes.Intersect(Shapes.Offset(shape, -U(5f)), Shapes.Ellipse(U(64f), U(46f), U(52f), U(30f)));
            _canvas.Fill(shine, Paint.Vertical(new ArtColor(1f, 1f, 1f, 0.38f), new ArtColor(1f, 1f, 1f, 0.04f), U(20f), U(76f)), U(2f));
        }
    }

    private void Text(string text, float cx, float cy, float maxWidth, float maxHeight, ArtColor top, ArtColor bottom, ArtColor outline, float outlineCells = 0.6f, float bold = 0f)
    {
        // A single word leaves Fit just one line to try. If it does not fit even at scale 1, it is
        // cut to the characters that do.
        var block = PlaceholderLabel.Fit([text], U(maxWidth), U(maxHeight), 64);
        // The outline grows with the letters but stays at 1.5 pixels or more, so small icons keep
        // readable text.
        var ow = MathF.Max(1.5f, block.Scale * outlineCells);
        var glyphs = block.CentredAt(U(cx), U(cy), ow + U(4f) + (bold * block.Scale));
        if (bold > 0f)
        {
            // Growing the cells a little rounds their outer corners and joins diagonal steps.
            glyphs = Shapes.Offset(glyphs, bold * block.Scale);
        }

        _canvas.Shadow(Shapes.Offset(glyphs, ow), 0f, U(3f), U(3f), 0.45f);
        // The gradient runs over the height of the letters, from a whole-pixel top, so both
        // colours show whatever scale was chosen.
        var y0 = MathF.Round(U(cy) - (block.Height * 0.5f));
        _canvas.FillOutlined(glyphs, Paint.Vertical(top, bottom, y0, y0 + block.Height), outline, ow);
    }

    private void RoyalSymbol(int index)
    {
        // The same index picks colour and letter. The colour belongs to the slot, which is why
        // royals are not cached as shared layers.
        var hue = _theme.Royal(index);
        Text(Royals[index], 80f, 80f, 104f, 84f, Lighten(hue, 0.45f), Darken(hue, 0.15f), Ink, 0.4f, bold: 0.14f);
    }

    private void Cherry()
    {
        // Both stems meet at (84, 40). They are painted before the fruit so that the cherries
        // cover their lower ends.
        var stems = Shapes.Union(Shapes.Capsule(U(56f), U(96f), U(84f), U(40f), U(3.5f)), Shapes.Capsule(U(104f), U(90f), U(84f), U(40f), U(3.5f)));
        var leaf = Shapes.Offset(Shapes.Polygon(P(86f, 40f), P(104f, 26f), P(126f, 28f), P(108f, 44f)), U(2f));
        Body(Shapes.Union(stems, leaf), Hex(0x8ED65A), Hex(0x3F8A2E), 3f, gloss: false);
        Body(Shapes.Circle(U(56f), U(106f), U(21f)), Hex(0xFF6A66), Hex(0xB3213A));
        Body(Shapes.Circle(U(104f), U(100f), U(21f)), Hex(0xFF6A66), Hex(0xB3213A));
    }

    private void Bell()
    {
        // The clapper goes first: it spans 114 to 134 and the rim, ending at 120, hides its top.
        Body(Shapes.Circle(U(80f), U(124f), U(10f)), GoldLight, GoldDeep, 3f, gloss: false);
        var dome = Shapes.Circle(U(80f), U(68f), U(30f));
        // The skirt starts at the dome's centre line with the dome's full width, 50 to 110, so the
        // sides join without a step. Uniting the parts gives one outline around the whole bell.
        var skirt = Shapes.Polygon(P(50f, 68f), P(110f, 68f), P(124f, 112f), P(36f, 112f));
        var rim = Shapes.BoxFromCorners(U(30f), U(104f), U(130f), U(120f), U(8f));
        var knob = Shapes.Circle(U(80f), U(35f), U(8f));
        Body(Shapes.Union(dome, skirt, rim, knob), GoldLight, GoldDeep);
    }

    private void Bar()
    {
        var plate = Shapes.BoxFromCorners(U(20f), U(52f), U(140f), U(108f), U(12f));
        Body(plate, Hex(0x3A3A52), Hex(0x17172A), 3.5f, gloss: false);
        _canvas.Fill(Shapes.Stroke(Shapes.Offset(plate, -U(6f)), U(2.5f)), Paint.Vertical(GoldLight, GoldDeep, U(52f), U(108f)));
        // The gold line sits 6 units inside the 56-unit plate, leaving about 41 clear units; the
        // 34-unit limit keeps the lettering off it.
        Text("BAR", 80f, 80f, 96f, 34f, GoldLight, GoldDeep, GoldInk, 0.35f);
    }

    private void Seven()
    {
        var seven = Shapes.Offset(
            Shapes.Polygon(P(42f, 34f), P(120f, 34f), P(120f, 52f), P(84f, 128f), P(60f, 128f), P(96f, 54f), P(42f, 54f)),
            U(2f));
        // Does not use Body, because the gold rim needs ink on both sides. The layers go from
        // largest to smallest, grown by 9, 6 and 0 units, and each leaves a border of the one
        // below.
        _canvas.Shadow(Shapes.Offset(seven, U(9f)), 0f, U(3f), U(4f), 0.4f);
        _canvas.Fill(Shapes.Offset(seven, U(9f)), Paint.Solid(Ink));
        _canvas.Fill(Shapes.Offset(seven, U(6f)), Paint.Vertical(GoldLight, GoldDeep, U(30f), U(130f)));
        _canvas.FillOutlined(seven, Paint.Vertical(Hex(0xFF6B5E), Hex(0xC01F30), U(30f), U(130f)), Ink, U(2f));
        var shine = Shapes.Intersect(Shapes.Offset(seven, -U(4f)), Shapes.BoxFromCorners(0f, 0f, U(160f), U(46f)));
        _canvas.Fill(shine, Paint.Solid(new ArtColor(1f, 1f, 1f, 0.3f)));
    }

    private void Gem()
    {
        var gem = Shapes.Polygon(P(56f, 42f), P(104f, 42f), P(130f, 70f), P(80f, 130f), P(30f, 70f));
        Body(gem, Hex(0x9CEBFF), Hex(0x2B7FD0), 3.5f, gloss: false);
        var facets = Shapes.Union(
            Shapes.Capsule(U(30f), U(70f), U(130f), U(70f), U(1.2f)),
            Shapes.Capsule(U(56f), U(42f), U(68f), U(70f), U(1.2f)),
            Shapes.Capsule(U(104f), U(42f), U(92f), U(70f), U(1.2f)),
            Shapes.Capsule(U(68f), U(70f), U(80f), U(130f), U(1.2f)),
            Shapes.Capsule(U(92f), U(70f), U(80f), U(130f), U(1.2f)));
        // Clipping to the gem trims the rounded line ends that would otherwise stick out over its
        // outline.
        _canvas.Fill(Shapes.Intersect(facets, gem), Paint.Solid(new ArtColor(1f, 1f, 1f, 0.55f)));
        var table = Shapes.Polygon(P(58f, 44f), P(102f, 44f), P(92f, 68f), P(68f, 68f));
        _canvas.Fill(table, Paint.Solid(new ArtColor(1f, 1f, 1f, 0.28f)));
    }

    private void Wild()
    {
        // The faint rays go under the banner, which covers their middle and leaves the tips
        // showing above and below.
        var rays = Shapes.Polygon(Shapes.StarPoints(U(80f), U(80f), U(76f), U(34f), 12));
        _canvas.Fill(rays, Paint.Solid(GoldLight.WithAlpha(0.22f)), U(6f));
        var banner = Shapes.BoxFromCorners(U(12f), U(54f), U(148f), U(106f), U(14f));
        Body(banner, Hex(0x8E2A6E), Hex(0x4A1040), 3f, gloss: false);
        _canvas.Fill(Shapes.Stroke(Shapes.Offset(banner, -U(5f)), U(2.5f)), Paint.Vertical(GoldLight, GoldDeep, U(54f), U(106f)));
        Text("WILD", 80f, 80f, 118f, 40f, GoldLight, GoldDeep, GoldInk, 0.45f);
    }

    // The Elements machine's wilds: a banner in the element's colours with its name; earth shows its wins left as pips.
    private void ElementWild(int id)
    {
        // Arms are tried in order, so 19 is taken before the range and 20 to 22 become EARTH. The
        // last arm takes 25 and 26, which differ only in the stronger orb of 26. The caller admits
        // only 19 to 26.
        var (name, top, bottom) = id switch
        {
            19 => ("WILD", Hex(0x9A9488), Hex(0x4E4A42)),
            <= 22 => ("EARTH", Hex(0x7BC043), Hex(0x2F6B1A)),
            23 => ("WIND", Hex(0xD8ECFF), Hex(0x7C9CC8)),
            24 => ("FIRE", Hex(0xFF9A2E), Hex(0xB0260E)),
            _ => ("WATER", Hex(0x5EC8FF), Hex(0x1A56B0)),
        };
        var orb = Shapes.Circle(U(80f), U(80f), U(64f));
        _canvas.Fill(orb, Paint.Solid(top.WithAlpha(id == 26 ? 0.45f : 0.25f)), U(6f));
        var banner = Shapes.BoxFromCorners(U(10f), U(52f), U(150f), U(108f), U(14f));
        Body(banner, top, bottom, 3f, gloss: false);
        _canvas.Fill(Shapes.Stroke(Shapes.Offset(banner, -U(5f)), U(2.5f)), Paint.Vertical(GoldLight, GoldDeep, U(52f), U(108f)));
        Text(name, 80f, 80f, 124f, 36f, ArtColor.White, Lighten(top, 0.5f), Ink, 0.45f);
        // Id 21 gives two pips, at x 56 and 80, and 22 adds a third at 104. Id 19 gives none, and
        // the second condition keeps pips off 23 and up.
        for (var pip = 0; pip < id - 19 && id <= 22; pip++)
        {
            Body(Shapes.Circle(U(56f + (pip * 24f)), U(128f), U(8f)), GoldLight, GoldDeep, 2f, gloss: false);
        }
    }

    private void Bonus()
    {
        var badge = Shapes.Circle(U(80f), U(80f), U(58f));
        Body(badge, Hex(0xFF6FB0), Hex(0xB0206A), 3f, gloss: true);
        _canvas.Fill(Shapes.Stroke(Shapes.Offset(badge, -U(6f)), U(4f)), Paint.Vertical(GoldLight, GoldDeep, U(22f), U(138f)));
        // The star is kept above the text box, which spans heights 75 to 105, so the two do not
        // collide.
        Body(Shapes.Offset(Shapes.Polygon(Shapes.StarPoints(U(80f), U(50f), U(14f), U(6f), 5)), U(1f)), GoldLight, GoldDeep, 2f, gloss: false);
        Text("BONUS", 80f, 90f, 100f, 30f, ArtColor.White, Hex(0xFFE0F0), Hex(0x5A0C34), 0.5f);
    }

    private void Scatter()
    {
        var sparkle = Shapes.Offset(Shapes.Polygon(Shapes.StarPoints(U(80f), U(80f), U(62f), U(22f), 4)), U(3f));
        Body(sparkle, Hex(0x7CF0C8), Hex(0x1E9A8A), 3f);
        // The dark plate crosses the sparkle so that the pale letters have an even ground; it is 8
        // units wider than the text limit.
        var plate = Shapes.BoxFromCorners(U(10f), U(64f), U(150f), U(96f), U(10f));
        Body(plate, Hex(0x2A2A48), Hex(0x15152A), 2.5f, gloss: false);
        Text("SCATTER", 80f, 80f, 132f, 24f, ArtColor.White, Hex(0xBFF5E6), Ink, 0.4f);
    }

    private void Crown()
    {
        var crown = Shapes.Offset(Shapes.Polygon(P(34f, 112f), P(32f, 58f), P(56f, 82f), P(80f, 44f), P(104f, 82f), P(128f, 58f), P(126f, 112f)), U(2f));
        var band = Shapes.BoxFromCorners(U(30f), U(104f), U(130f), U(124f), U(5f));
        Body(Shapes.Union(crown, band), GoldLight, GoldDeep);
        // Jewels come after the crown because they sit on its tips, 4 units above the matching
        // polygon points.
        Body(Shapes.Circle(U(32f), U(54f), U(7f)), Hex(0xFF6A66), Hex(0xB3213A), 2.5f, gloss: false);
        Body(Shapes.Circle(U(80f), U(40f), U(8f)), Hex(0x8FD8FF), Hex(0x2B7FD0), 2.5f, gloss: false);
        Body(Shapes.Circle(U(128f), U(54f), U(7f)), Hex(0xFF6A66), Hex(0xB3213A), 2.5f, gloss: false);
        Body(Shapes.Circle(U(80f), U(114f), U(5f)), Hex(0x8FD8FF), Hex(0x2B7FD0), 2f, gloss: false);
    }

    private void StarSymbol()
    {
        // With a tip pointing up, a five-pointed star reaches further above its centre than below
        // it. Centred at 86 it spans roughly 30 to 131, which looks level in the tile.
        var star = Shapes.Offset(Shapes.Polygon(Shapes.StarPoints(U(80f), U(86f), U(56f), U(25f), 5)), U(4f));
        Body(star, Hex(0xFFEB7A), Hex(0xF09A1E));
    }

    private void Clover()
    {
        Body(Shapes.Capsule(U(84f), U(96f), U(104f), U(136f), U(5f)), Hex(0x6ED46A), Hex(0x2E8A3A), 3f, gloss: false);
        // Neighbouring leaves are about 39.6 units apart and 42 wide, so they overlap, but each
        // stops 7 units short of the centre. The fifth circle fills that gap.
        var leaves = Shapes.Union(
            Shapes.Circle(U(80f), U(52f), U(21f)),
            Shapes.Circle(U(108f), U(80f), U(21f)),
            Shapes.Circle(U(80f), U(108f), U(21f)),
            Shapes.Circle(U(52f), U(80f), U(21f)),
            Shapes.Circle(U(80f), U(80f), U(16f)));
        Body(leaves, Hex(0x8EE07A), Hex(0x2E9A3E));
        _canvas.Fill(Shapes.Union(Shapes.Capsule(U(80f), U(62f), U(80f), U(98f), U(1.3f)), Shapes.Capsule(U(62f), U(80f), U(98f), U(80f), U(1.3f))), Paint.Solid(new ArtColor(0.1f, 0.35f, 0.15f, 0.5f)));
    }

    /// <summary>Ids past the named set: a hashed shape and the id, still distinct and readable.</summary>
    private void Numbered(int id, string slotName)
    {
        // The id is hashed together with the slot name, so an icon keeps its look between runs
        // while the same id may look different in another slot.
        var hash = PlaceholderHash.Of(slotName + "#" + id);
        var hue = Pick(hash);
        // Shifted bits are used because Pick takes the hash modulo 12, which would also fix the
        // hash modulo 3: without the shift, each colour would come in one shape only.
        Sdf shape = ((hash >> 4) % 3) switch
        {
            0 => Shapes.Circle(U(80f), U(80f), U(50f)),
            1 => Shapes.Offset(Shapes.Polygon(Shapes.RegularPoints(U(80f), U(80f), U(50f), 6, 0f)), U(3f)),
            _ => Shapes.BoxFromCorners(U(32f), U(32f), U(128f), U(128f), U(16f)),
        };
        Body(shape, Lighten(hue, 0.25f), Darken(hue, 0.25f));
        Text(id.ToString(System.Globalization.CultureInfo.InvariantCulture), 80f, 80f, 72f, 44f, ArtColor.White, Lighten(hue, 0.7f), Ink, 0.45f);
    }

    private static ArtColor Hex(uint rgb) => ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
