using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Mechanics.Parasite;

namespace SlotClient.Game.Slots.Themes.Tarzan;

/// <summary>
/// The Tarzan machine: when the server's answer has a second step, its new wilds are caught by the old ones — a liana
/// swings from each old wild to one or two of its eight neighbours and the wild grows there — and the second step's
/// wins follow. Free spins open with the free-spins popup and their count.
/// </summary>
public sealed class TarzanSlot : SlotBase
{
    /// <summary>The extra sound of the spread.</summary>
    public const string WildSound = "icon_wild";

    public TarzanSlot() => IsFreeSpinPopup = true;

    /// <summary>The spread's animations.</summary>
    public TarzanAnimationCreator AnimationCreator { get; } = new();

    public override void SpecialMechanic()
    {
        if (!ParasiteRespin.QueueSecondStep<TarzanGraphicsDrawer, TarzanReelStripe>(this, NeighboursHelper.AroundOffsetArray, AnimationCreator))
        {
            return;
        }

        ShowFiveInARow();
        AnimateHighlightWinlines();
    }

    protected override void SafeStart()
    {
        SlotSoundController.Instance?.AddMachineSounds(TarzanTheme.SlotName, [WildSound]);
        base.SafeStart();
    }
}
