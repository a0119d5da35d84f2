using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.Persia;

/// <summary>The Persia drawer: a winning part of the tall wild animates the wild's centre, then shows its highlight.</summary>
public sealed class PersiaGrapicDrawer : TallSymbolGraphicsDrawer
{
}
