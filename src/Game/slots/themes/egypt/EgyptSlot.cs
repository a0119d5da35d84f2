using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Cascade;
using SlotClient.Game.Slots.Themes.Pirates;
using SlotClient.Game.Slots.Engine.Theming;
using R3;

namespace SlotClient.Game.Slots.Themes.Egypt;

/// <summary>
/// The Egypt machine: cascades whose steps light the respin cells and, from the fourth winning step, grow the respin
/// multiplier; in free spins bonus icons become held wilds.
/// </summary>
public sealed class EgyptSlot : CascadeSlot
{

    /// <summary>The respin cells of the scene.</summary>
    public EgyptRespinCellsController? RespinCells { get; set; }

    protected override bool UsesRespinMultiplier => true;

    protected override void SafeStart()
    {
        StepToNextMultiplier = 4;
        if (RespinCells is { } cells)
        {
            HeldSubscriptions.Hold(this, GlobalSlotMachineState.IsFreeSpinActive.Subscribe(cells.SetActive));
            cells.Dispose();
        }

        base.SafeStart();
    }

    protected override GameEvent CreateExplodeEvent(List<Payline> paylinesToExplode) =>
        new EgyptExplodePaylinesEvent(paylinesToExplode, RespinCells is { } cells ? cells.ShowNext : null);

    protected override GameEvent CreateBonusToWildEvent(List<List<int>> reels) => new EgyptBonusToWildEvent(reels);

    protected override GameEvent CreateHighlightEvent(SlotModel? slotModel, int iconId) => new EgyptHighlightIcons(slotModel, iconId);

    protected override GameEvent CreateFreeSpinLockEvent() => new PiratesIconLockEvent();

    protected override void AfterMechanicQueued() => ResetRespin();

    protected override void EndRespin()
    {
        base.EndRespin();
        RespinCells?.Dispose();
    }
}
