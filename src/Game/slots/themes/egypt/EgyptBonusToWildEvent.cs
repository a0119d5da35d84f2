using SlotClient.Game.Slots.Themes.Cascade;

namespace SlotClient.Game.Slots.Themes.Egypt;

/// <summary>Egypt's free spins: bonus icons turn into held wilds.</summary>
public sealed class EgyptBonusToWildEvent(List<List<int>> reels) : CascadeBonusToWildEvent<EgyptGraphicsDrawer>(reels)
{
}
