using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Mechanics.Parasite;

namespace SlotClient.Game.Slots.Themes.Caveman;

/// <summary>
/// The Caveman machine: when the server's answer has a second step, its new wilds are set alight by the old ones — a
/// flame shoots from each old wild to one or two neighbours, any of eight in the base game, only up or down its reel
/// (one or two rows) in free spins — and the wild pops up there; the second step's wins follow. Free spins open with
/// the scatter popup.
/// </summary>
public sealed class CavemanSlot : SlotBase
{
    /// <summary>The extra sound of the spread.</summary>
    public const string WildSound = "icon_wild";

    /// <summary>The spread's animations.</summary>
    public CavemanAnimationCreator AnimationCreator { get; } = new();

    /// <summary>The cells a wild sets alight: up and down its reel in free spins, all round otherwise.</summary>
    public static int[] Neighbourhood => GlobalSlotMachineState.IsFreeSpinActive.Value ? NeighboursHelper.VerticalOffsetArray : NeighboursHelper.AroundOffsetArray;

    public override void SpecialMechanic()
    {
        if (!ParasiteRespin.QueueSecondStep<CavemanGraphicsDrawer, CavemanReelStripe>(this, Neighbourhood, AnimationCreator))
        {
            return;
        }

        ShowFiveInARow();
        var step = (SlotModel ?? ModelContainer.Instance!.Slot).SpinSteps.GetCurrentSpin();
        if (step.Paylines.Count > 0)
        {
            HighlightWinlines(step.Payout);
        }
    }

    protected override void SafeStart()
    {
        SlotSoundController.Instance?.AddMachineSounds(CavemanTheme.SlotName, [WildSound]);
        base.SafeStart();
    }
}
