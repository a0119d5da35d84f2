using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.West;

/// <summary>
/// The West machine. Its wild stands three cells tall. Outside free spins, each further step of an answer is a respin
/// in which every reel holding a wild in the step just shown stays where it is (when some reel shows two wild cells
/// one above the other) while the others spin to the next step; after the last step every reel is free again.
/// </summary>
public sealed class WestSlot : TallSymbolSlot<WestReelStripe, WestIcon>
{
    private readonly List<int> _reelsToLock = [];
    private readonly Action _unlockReels;
    private WestGraphicsDrawer? _westGraphicsDrawer;

    public WestSlot()
    {
        // A free-spin icon landing in free spins flies no "+1": the counter shows the server's count as it stands.
        PlusOneFsIsActive = false;
        TripleIcons.Add(IconIds.WILD_ICON);
        _unlockReels = UnlockReels;
    }

    /// <summary>The reels, left to right from 0, that hold a wild in the step being staged.</summary>
    public IReadOnlyList<int> ReelsToLock => _reelsToLock;

    /// <summary>The respin loop over the answer's further steps; nothing in free spins.</summary>
    public override void SpecialMechanic()
    {
        var steps = (SlotModel ?? ModelContainer.Instance?.Slot)?.SpinSteps;
        if (GlobalSlotMachineState.IsFreeSpinActive.Value || steps is null || ReelGroup is not { } group)
        {
            return;
        }

        var queued = false;
        while (!steps.IsLastStep())
        {
            queued = true;
            GlobalSlotMachineState.IsRespinActive = true;
            CheckForWilds(steps.GetCurrentSpin());
            steps.NextSpin();
            QueueStepRespin(group, steps.GetCurrentSpin().Reels);
        }

        if (queued)
        {
            GameEventsSystem.AddEvent(new ActionEvent(_unlockReels));
        }
    }

    /// <summary>Collects the reels of the step holding a wild; when some reel shows two stacked wild cells, queues their lock.</summary>
    public void CheckForWilds(SpinSteps.SpinStep step)
    {
        ArgumentNullException.ThrowIfNull(step);
        _reelsToLock.Clear();
        var trigger = false;
        for (var reel = 0; reel < step.Reels.Count; reel++)
        {
            if (step.Reels[reel] is not { } column)
            {
                continue;
            }

            trigger |= IsLockTrigger(column);
            if (column.Contains(IconIds.WILD_ICON))
            {
                _reelsToLock.Add(reel);
            }
        }

        if (trigger)
        {
            // The whole answer is queued before the first lock runs: each lock holds the reels of its own step.
            var reels = _reelsToLock.ToArray();
            GameEventsSystem.AddEvent(new ActionEvent(() => LockReels(reels)));
        }
    }

    /// <summary>Rows 0 and 1, or rows 1 and 2, of the column are both wild.</summary>
    public static bool IsLockTrigger(IReadOnlyList<int> column)
    {
        ArgumentNullException.ThrowIfNull(column);
        return column.Count >= 3
            && ((column[0] == IconIds.WILD_ICON && column[1] == IconIds.WILD_ICON) || (column[1] == IconIds.WILD_ICON && column[2] == IconIds.WILD_ICON));
    }

    /// <summary>Holds every reel listed, in list order.</summary>
    public void LockReels(IReadOnlyList<int> reels)
    {
        ArgumentNullException.ThrowIfNull(reels);
        var stripes = _westGraphicsDrawer?.ReelGroup?.ReelStripes;
        for (var i = 0; stripes is not null && i < reels.Count; i++)
        {
            if (reels[i] >= 0 && reels[i] < stripes.Count && stripes[reels[i]] is WestReelStripe reel)
            {
                reel.Hold();
            }
        }
    }

    /// <summary>Frees every reel and ends the respins.</summary>
    public void UnlockReels()
    {
        GlobalSlotMachineState.IsRespinActive = false;
        var stripes = _westGraphicsDrawer?.ReelGroup?.ReelStripes;
        for (var i = 0; stripes is not null && i < stripes.Count; i++)
        {
            stripes[i].SetReelLocked(false);
        }
    }

    protected override void SafeStart()
    {
        SetFullIcons();
        base.SafeStart();
        _westGraphicsDrawer = Drawer as WestGraphicsDrawer;
    }
}
