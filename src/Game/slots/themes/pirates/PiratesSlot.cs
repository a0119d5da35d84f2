using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Themes.Cascade;

namespace SlotClient.Game.Slots.Themes.Pirates;

/// <summary>The Pirates machine: cascades without a respin multiplier; in free spins bonus icons become held wilds.</summary>
public sealed class PiratesSlot : CascadeSlot
{
    protected override GameEvent CreateExplodeEvent(List<Payline> paylinesToExplode) => new PiratesExplodePaylinesEvent(paylinesToExplode);

    protected override GameEvent CreateBonusToWildEvent(List<List<int>> reels) => new PiratesBonusToWildEvent(reels);

    protected override GameEvent CreateHighlightEvent(SlotModel? slotModel, int iconId) => new PiratesHighlightIcons(slotModel, iconId);

    protected override GameEvent CreateFreeSpinLockEvent() => new PiratesIconLockEvent();
}
