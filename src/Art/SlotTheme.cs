namespace SlotClient.Art;

/// <summary>The look of one slot's generated reel icons, drawn from its name: tile colours, frame and corner style.</summary>
internal readonly struct SlotTheme
{
    private SlotTheme(string slotName)
    {
        var hash = PlaceholderHash.Of(slotName);
        HueIndex = (int)(hash % (uint)PlaceholderPalette.Hues.Length);
        var hue = PlaceholderPalette.Hues[HueIndex];
        var style = PlaceholderHash.Next(hash);
        TileTop = PlaceholderPalette.Mix(hue, PlaceholderPalette.Night, 0.5f);
        TileBottom = PlaceholderPalette.Mix(hue, PlaceholderPalette.Night, 0.82f);
        Glow = PlaceholderPalette.Lighten(hue, 0.35f);
        GoldFrame = (style & 1) == 0;
        Frame = GoldFrame ? PlaceholderPalette.Gold : PlaceholderPalette.Lighten(hue, 0.3f);
        CornerFraction = 0.12f + (((style >> 1) % 4) * 0.035f);
        FrameFraction = 0.022f + (((style >> 3) % 3) * 0.008f);
    }

    public int HueIndex { get; }

    public ArtColor TileTop { get; }

    public ArtColor TileBottom { get; }

    public ArtColor Glow { get; }

    public ArtColor Frame { get; }

    public bool GoldFrame { get; }

    /// <summary>Corner radius as a fraction of the icon size.</summary>
    public float CornerFraction { get; }

    /// <summary>Frame width as a fraction of the icon size.</summary>
    public float FrameFraction { get; }

    public static SlotTheme For(string slotName) => new(slotName);

    /// <summary>The colour of one of the five royals: five distinct bright hues (slate left out), none the tile's own.</summary>
    public ArtColor Royal(int index)
    {
        var bright = PlaceholderPalette.Hues.Length - 1;
        return PlaceholderPalette.Hues[((HueIndex % bright) + 2 + (index * 2)) % bright];
    }
}
