using SlotClient.Game.Slots.Themes.Cascade;

namespace SlotClient.Game.Slots.Themes.Pirates;

/// <summary>Pirates' free spins: bonus icons turn into held wilds.</summary>
public sealed class PiratesBonusToWildEvent(List<List<int>> reels) : CascadeBonusToWildEvent<PiratesGraphicsDrawer>(reels)
{
}
