using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.West;

/// <summary>The West drawer: a winning outer cell of the tall wild plays its win on the wild's centre, its highlight frame on itself.</summary>
public sealed class WestGraphicsDrawer : TallSymbolGraphicsDrawer
{
}
