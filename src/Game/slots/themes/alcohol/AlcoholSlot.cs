using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.Alcohol;

/// <summary>
/// The Alcohol machine: its wild stands three cells tall and a cut one is nudged whole into the window; the free spins
/// hold the centre reel full of wilds. It never locks cells. Its bonus game is the cocktail bar.
/// </summary>
public sealed class AlcoholSlot : TallSymbolSlot<AlcoholReelStripe, AlcoholIcon>
{
    public AlcoholSlot() => IsFreeSpinPopup = true;

    /// <summary>Every further step outside free spins nudges a cut wild whole, then its win shows.</summary>
    public override void SpecialMechanic() => FullBodySpecialMechanic();

    /// <summary>The answer's locked cells are dropped (the machine locks none); an answer without results still ends the spin as a failed one.</summary>
    public override void SpinResultReceived()
    {
        DropLocks();
        base.SpinResultReceived();
    }

    /// <summary>The free spins' start, then the centre reel's full wild.</summary>
    public override void AddFreeSpinEvent(bool init)
    {
        DropLocks();
        base.AddFreeSpinEvent(init);
        if (ReelGroup is { } group)
        {
            GameEventsSystem.AddEvent(new AlcoholFreespinClipEvent(group));
        }
    }

    protected override void SafeStart()
    {
        SetFullIcons();
        AddNudgeSound(AlcoholReelStripe.NudgeClip, "alcohol");

        base.SafeStart();
    }

    private void DropLocks()
    {
        if ((SlotModel ?? ModelContainer.Instance?.Slot)?.Mechanics is { } mechanics)
        {
            mechanics.lockedIcons = null;
        }
    }
}
