using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.Eighties;

/// <summary>An Eighties cell.</summary>
public sealed class EightiesIcon : TallSymbolIcon
{
}
