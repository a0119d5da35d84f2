using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.Jewelry;

/// <summary>A Jewelry cell.</summary>
public sealed class JewelryIcon : TallSymbolIcon
{
}
