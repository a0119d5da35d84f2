using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.Eighties;

/// <summary>The Eighties machine's drawer.</summary>
public sealed class EightiesGraphicsDrawer : TallSymbolGraphicsDrawer
{
}
