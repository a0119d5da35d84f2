namespace SlotClient.Game.Gui.Panels;

/// <summary>The colours the slot's panels are drawn in: bars, inset boxes, and the faces of their buttons.</summary>
internal static class PanelColors
{
    public static readonly Color BarColor = new(0.16f, 0.07f, 0.3f, 0.97f);
    public static readonly Color InsetColor = new(0.05f, 0.02f, 0.12f, 0.95f);
    public static readonly Color Gold = new(1f, 0.84f, 0.3f);
    public static readonly Color SpinGreen = new(0.16f, 0.72f, 0.28f);
    public static readonly Color BetBlue = new(0.2f, 0.42f, 0.86f);
    public static readonly Color MaxBetRed = new(0.86f, 0.24f, 0.3f);
    public static readonly Color BoostOrange = new(0.95f, 0.52f, 0.12f);
}
