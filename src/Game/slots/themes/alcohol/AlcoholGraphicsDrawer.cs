using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.Alcohol;

/// <summary>The Alcohol machine's drawer: a winning part of the tall wild animates its centre.</summary>
public sealed class AlcoholGraphicsDrawer : TallSymbolGraphicsDrawer
{
}
