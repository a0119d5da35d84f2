using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Xmas;

/// <summary>
/// The Xmas machine. A paid spin whose answer brings further steps plays them as respins: the winning lines that run
/// through a wild lock their winning cells, the other cells spin again, and a locked line stays locked into the next
/// respin only while it grows; the respins' end lets every cell go. Free spins open with the present pick, and the
/// free-spin look comes on once it has closed. Its bonus game is the snowball game.
/// </summary>
public sealed class XmasSlot : SlotBase
{
    private static readonly string[] SoundNames = [XmasIconLockEvent.LockSound];

    private readonly List<LineXms> _freezedLines = [];
    private readonly Action _endRespins;

    public XmasSlot() => _endRespins = EndRespins;

    /// <summary>The lines held for the coming respin.</summary>
    public IReadOnlyList<LineXms> FreezedLines => _freezedLines;

    /// <summary>The free-spin announcement, then the present pick; free spins begin when the pick closes.</summary>
    public override void AddFreeSpinEvent(bool init)
    {
        var slot = SlotModel ?? ModelContainer.Instance!.Slot;
        GameEventsSystem.AddEvent(new XmasFreeSpinBeginEvent(slot));
        GameEventsSystem.AddEvent(new XmasFreeSpinEvent(slot.Freespins.Value));
    }

    /// <summary>Outside free spins, each further step of the answer is a respin around the locked wild lines.</summary>
    public override void SpecialMechanic()
    {
        var steps = (SlotModel ?? ModelContainer.Instance?.Slot)?.SpinSteps;
        if (GlobalSlotMachineState.IsFreeSpinActive.Value || steps is null || steps.GetSpinCount() <= 1 || ReelGroup is not { } group)
        {
            return;
        }

        _freezedLines.Clear();
        while (!steps.IsLastStep())
        {
            var step = steps.GetCurrentSpin();
            GlobalSlotMachineState.IsRespinActive = true;
            var linesToLock = new List<LineXms>();
            FillPaylinesToLock(step, linesToLock);
            var iconsToUnlock = new HashSet<IconXms>();
            UpdatePaylines(_freezedLines, linesToLock, iconsToUnlock);
            UnlockIcons(iconsToUnlock);
            LockIcons(linesToLock);
            steps.NextSpin();
            QueueStepRespin(group, steps.GetCurrentSpin().Reels);
        }

        GameEventsSystem.AddEvent(new ActionEvent(_endRespins));
    }

    /// <summary>Every pay line of the step whose winning cells (rows from the line's positions, 1 the top) hold a wild, with all those cells.</summary>
    public static void FillPaylinesToLock(SpinSteps.SpinStep spinStep, List<LineXms> linesToLock)
    {
        ArgumentNullException.ThrowIfNull(spinStep);
        ArgumentNullException.ThrowIfNull(linesToLock);
        var reels = spinStep.Reels;
        foreach (var line in spinStep.Paylines)
        {
            if (line?.positions is not { } positions)
            {
                continue;
            }

            var count = Math.Min(line.iconsCount, Math.Min(positions.Count, reels.Count));
            if (!RowsInReels(positions, reels, count))
            {
                continue;
            }

            for (var r = 0; r < count; r++)
            {
                if (reels[r][positions[r] - 1] != IconIds.WILD_ICON)
                {
                    continue;
                }

                var icons = new List<IconXms>(count);
                for (var k = 0; k < count; k++)
                {
                    icons.Add(new IconXms(k, positions[k] - 1));
                }

                linesToLock.Add(new LineXms(line.id, icons));
                break;
            }
        }
    }

    /// <summary>
    /// Lines held before that did not grow leave the lines to lock; every cell held before goes to the release set
    /// unless a line still to lock covers it; the lines to lock become the held lines.
    /// </summary>
    public static void UpdatePaylines(List<LineXms> freezedLines, List<LineXms> linesToLock, HashSet<IconXms> iconsToUnlock)
    {
        ArgumentNullException.ThrowIfNull(freezedLines);
        ArgumentNullException.ThrowIfNull(linesToLock);
        ArgumentNullException.ThrowIfNull(iconsToUnlock);
        while (freezedLines.Count > 0)
        {
            var frozen = freezedLines[0];
            var same = linesToLock.FindIndex(line => line.LineId == frozen.LineId);
            if (same >= 0 && frozen.Icons.Count >= linesToLock[same].Icons.Count)
            {
                linesToLock.RemoveAt(same);
            }

            foreach (var icon in frozen.Icons)
            {
                iconsToUnlock.Add(new IconXms(icon.ReelId, icon.PosId));
            }

            freezedLines.RemoveAt(0);
        }

        foreach (var line in linesToLock)
        {
            iconsToUnlock.RemoveWhere(cell => line.Icons.Exists(icon => icon.ReelId == cell.ReelId && icon.PosId == cell.PosId));
            freezedLines.Add(line);
        }
    }

    /// <summary>Queues the release of the set, when it holds any cell.</summary>
    public static void UnlockIcons(HashSet<IconXms> iconsToUnlock)
    {
        ArgumentNullException.ThrowIfNull(iconsToUnlock);
        if (iconsToUnlock.Count > 0)
        {
            GameEventsSystem.AddEvent(new XmasIconLockEvent(null, iconsToUnlock, false));
        }
    }

    /// <summary>Queues the lock of the lines, when there are any.</summary>
    public static void LockIcons(List<LineXms> linesToLock)
    {
        ArgumentNullException.ThrowIfNull(linesToLock);
        if (linesToLock.Count > 0)
        {
            GameEventsSystem.AddEvent(new XmasIconLockEvent(linesToLock, null, true));
        }
    }

    protected override void SafeStart()
    {
        SlotSoundController.Instance?.AddMachineSounds(XmasTheme.SlotName, SoundNames);
        base.SafeStart();
    }

    // Every winning cell of a line names a row its reel has; a line that names another is none to hold.
    private static bool RowsInReels(List<int> positions, List<List<int>> reels, int count)
    {
        for (var r = 0; r < count; r++)
        {
            if (reels[r] is not { } column || positions[r] < 1 || positions[r] > column.Count)
            {
                return false;
            }
        }

        return true;
    }

    // After the last respin every held cell goes back into its reel and the respins are over.
    private void EndRespins()
    {
        if (ReelGroup is { } group)
        {
            for (var i = 0; i < group.ReelStripes.Count; i++)
            {
                (group.ReelStripes[i] as XmasReelStripe)?.UnlockAllIcons();
            }
        }

        _freezedLines.Clear();
        GlobalSlotMachineState.IsRespinActive = false;
    }
}
