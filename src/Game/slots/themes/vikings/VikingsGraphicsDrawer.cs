using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.Vikings;

/// <summary>The Vikings machine's drawer.</summary>
public sealed class VikingsGraphicsDrawer : TallSymbolGraphicsDrawer
{
}
