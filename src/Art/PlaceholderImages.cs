namespace SlotClient.Art;

/// <summary>
/// Generated stand-ins for art we do not have, as pixels: the same name always gives the same pixels, in one flat
/// style (palette colours, rounded shapes, soft top light, a readable label). Sizes are kept to 8..2048 pixels.
/// </summary>
public static class PlaceholderImages
{
    /// <summary>Corner radius of generated panels, in pixels.</summary>
    public const int PanelCornerRadius = 18;

    /// <summary>The colour of a panel painted without one.</summary>
    public static readonly ArtColor DefaultPanel = new(0.2f, 0.22f, 0.34f);

    /// <summary>A placeholder picture for a name: colour and shape from the name, labelled with its last path segment.</summary>
    public static PixelImage Sprite(string name, int width = 128, int height = 128) => UiPainter.Sprite(name, ClampSize(width), ClampSize(height));

    /// <summary>A reel icon of a slot, painted in the machine's own look: its symbol for the id, its colours, lettering and tile.</summary>
    public static PixelImage ReelIcon(string slotName, int iconId, int size = 160)
    {
        size = ClampSize(size);
        return PaintedArtStore.GetOrPaint(Symbols.SymbolPainter.Key(slotName, iconId, size, 0), () => Symbols.SymbolPainter.Draw(slotName, iconId, size));
    }

    /// <summary>A reel symbol <paramref name="cells"/> cells tall (a tall or full-body symbol), painted as one picture.</summary>
    public static PixelImage TallReelIcon(string slotName, int iconId, int cells, int size = 160)
    {
        size = ClampSize(size);
        return PaintedArtStore.GetOrPaint(Symbols.SymbolPainter.Key(slotName, iconId, size, cells), () => Symbols.SymbolPainter.DrawTall(slotName, iconId, size, cells));
    }

    /// <summary>A plain rounded panel with a soft vertical gradient and a highlight line.</summary>
    public static PixelImage Panel(int width = 256, int height = 192, ArtColor? color = null) =>
        UiPainter.Panel(ClampSize(width), ClampSize(height), color ?? DefaultPanel, Math.Min(PanelCornerRadius, Math.Min(width, height) / 2));

    /// <summary>A raised rounded button, optionally with its label painted in; without a colour it takes its label's.</summary>
    public static PixelImage Button(string? label = null, int width = 240, int height = 80, ArtColor? color = null) =>
        UiPainter.Button(label, ClampSize(width), ClampSize(height), color ?? ColorFor(label ?? "button"));

    /// <summary>The colour a machine's lobby card is lit in: its own tile colour warmed by its accent.</summary>
    public static ArtColor CardColor(string slotName)
    {
        var palette = Symbols.MachineLooks.For(slotName).Palette;
        var rgb = Symbols.PictoPen.Mix(Symbols.PictoPen.Light(palette.TileTop, 0.15f), palette.Accent, 0.3f);
        return ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
    }

    /// <summary>The palette colour a name maps to.</summary>
    public static ArtColor ColorFor(string name) => PlaceholderPalette.Pick(PlaceholderHash.Of(name));

    /// <summary>A requested size kept to what is painted: 8 to 2048 pixels.</summary>
    public static int ClampSize(int size) => Math.Clamp(size, 8, 2048);

    /// <summary>Forgets shared painting layers; reel icons keep none now (each is painted whole, or read from the painted-art store).</summary>
    public static void ClearSharedLayers()
    {
    }
}
