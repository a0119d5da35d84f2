using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.Jewelry;

/// <summary>The Jewelry machine's drawer, holding its four reel rotation modes.</summary>
public sealed class JewelryGraphicsDrawer : TallSymbolGraphicsDrawer
{
    /// <summary>The rotation modes the reels draw from, four of them.</summary>
    public List<Mode> SpeedModes { get; } = [];
}
