using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Hawaii;

/// <summary>
/// The Hawaii machine, whose wilds trade places. In the base game every wild of the server's grid first drops onto
/// another cell, drawn at random, and then visibly trades places with the icon on its true cell. In free spins the
/// wilds are sticky: held in their cells while the other icons drop, at each spin every one steps from the cell it held
/// to the cell the answer before named for it. The client chooses only the base game's landing cells; every grid the
/// reels end on is the server's.
/// </summary>
public sealed class HawaiiSlot : SlotBase
{
    private static readonly string[] SoundNames = [HawaiiReelGroup.WildMoveSound, .. HawaiiReelGroup.SpinRollSounds];

    private readonly List<HawaiiSwapWild> _swapIcons = [];
    private readonly List<IconPosition> _freeSpinPrevWildIcon = [];
    private readonly List<IconPosition> _freeSpinNextWildIcon = [];
    private List<List<int>>? _wildLineCurrent;
    private bool _hasPrevWilds;

    public HawaiiSlot() => IsFreeSpinPopup = true;

    /// <summary>The machine's reel group.</summary>
    public HawaiiReelGroup? HawaiiReelGroup => ReelGroup as HawaiiReelGroup;

    /// <summary>The trades of the current spin.</summary>
    public IReadOnlyList<HawaiiSwapWild> SwapIcons => _swapIcons;

    /// <summary>The cells the sticky wilds hold now.</summary>
    public IReadOnlyList<IconPosition> FreeSpinPrevWildIcon => _freeSpinPrevWildIcon;

    /// <summary>The cells the server named for the sticky wilds at the next spin.</summary>
    public IReadOnlyList<IconPosition> FreeSpinNextWildIcon => _freeSpinNextWildIcon;

    /// <summary>The server's grid of the current spin, as the trades end on it.</summary>
    public IReadOnlyList<IReadOnlyList<int>>? WildLineCurrent => _wildLineCurrent;

    /// <summary>While the reels drop, in free spins or a respin, a tap only skips the drop; otherwise it is the spin button's.</summary>
    public override void StartSpinClick(bool isMaxBet)
    {
        var group = HawaiiReelGroup;
        if ((group is not null && !group.IsAllStripesIdle()) || (Drawer?.IsIconsAnimating() ?? false)
            || GlobalSlotMachineState.IsFreeSpinActive.Value || GlobalSlotMachineState.IsRespinActive)
        {
            StopSpinClick();
            return;
        }

        base.StartSpinClick(isMaxBet);
    }

    /// <summary>Once every reel shows its new icons, or at rest, a tap skips the drop (once) and does what a tap does.</summary>
    public override void StopSpinClick()
    {
        var group = HawaiiReelGroup;
        if (group is null || !group.IsIconsSizeNotZero() || !(group.IsAllStripesDoingAvalanche() || group.IsAllStripesIdle()))
        {
            return;
        }

        if (!((SlotModel ?? ModelContainer.Instance?.Slot)?.IsInterruptedSpin ?? false))
        {
            group.SkipSlots();
        }

        base.StopSpinClick();
    }

    /// <summary>The reels take the grid they show before the trades; the music dips under a win. No lock is queued.</summary>
    public override void SpinLogic()
    {
        var slot = SlotModel ?? ModelContainer.Instance!.Slot;
        var grid = slot.SpinSteps.GetCurrentSpin().Reels;
        var shown = PrepareSwaps(grid);
        CurrentSpinAsyncEvent?.SetSpinResult(shown ?? grid);
        FadeOffBgMusic();
    }

    /// <summary>Hands the spin's trades, or none, and the server's grid they end on to the reel group.</summary>
    public override void SpecialMechanic()
    {
        if (HawaiiReelGroup is not { } group)
        {
            return;
        }

        group.SwapObject = _swapIcons.Count > 0 ? [.. _swapIcons] : null;
        group.FinalGrid = _wildLineCurrent;
        if (_swapIcons.Count > 0)
        {
            Log.Debug("[HawaiiSlot] Wild trades this spin: " + _swapIcons.Count.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Entered while free spins run: the wilds the reels show are held at once, with a short wait a reel that holds them.</summary>
    public override void AddFreeSpinEvent(bool init)
    {
        base.AddFreeSpinEvent(init);
        if (!init || HawaiiReelGroup is not { } group)
        {
            return;
        }

        _freeSpinNextWildIcon.Clear();
        _freeSpinNextWildIcon.AddRange(LockedList());
        _freeSpinPrevWildIcon.Clear();
        for (var reel = 0; reel < HawaiiReelGroup.ReelsCount; reel++)
        {
            var held = false;
            for (var row = 0; row < HawaiiReelGroup.IconsCount; row++)
            {
                if (group.Cell(reel, row) is { IconId: IconIds.WILD_ICON })
                {
                    _freeSpinPrevWildIcon.Add(new IconPosition(reel, row));
                    group.LockIcon(reel, row);
                    held = true;
                }
            }

            if (held)
            {
                GameEventsSystem.AddEvent(new HawaiiLockIconsEvent(HawaiiLockIconsEvent.LockWait));
            }
        }

        _hasPrevWilds = true;
    }

    /// <summary>The free spins are over: every held cell is let go and the series' record cleared.</summary>
    public override void FinishFreeSpin()
    {
        base.FinishFreeSpin();
        HawaiiReelGroup?.UnlockIcons();
        _freeSpinPrevWildIcon.Clear();
        _freeSpinNextWildIcon.Clear();
        _hasPrevWilds = false;
        if ((SlotModel ?? ModelContainer.Instance?.Slot) is { } slot)
        {
            slot.FreespinsPlayed = 0;
        }
    }

    protected override void SafeStart()
    {
        SlotSoundController.Instance?.AddMachineSounds(HawaiiTheme.SlotName, SoundNames);
        base.SafeStart();
    }

    // The grid the reels show before the trades, or null when the spin has none (or the answer's grid is not a window).
    private List<List<int>>? PrepareSwaps(List<List<int>> grid)
    {
        _swapIcons.Clear();
        _wildLineCurrent = null;
        if (!HawaiiSwaps.IsWindow(grid))
        {
            if (grid.Count > 0)
            {
                Log.Warning("[HawaiiSlot] The spin's grid is not five reels of three; no wild trades");
            }

            return null;
        }

        _wildLineCurrent = Copy(grid);
        if (!GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            return HawaiiSwaps.WildCells(grid).Count == 0 ? null : HawaiiSwaps.PlaceBaseWilds(grid, _swapIcons, static count => EngineRuntime.Current.Random.Range(0, count));
        }

        var group = HawaiiReelGroup;
        var wilds = HawaiiSwaps.WildCells(grid);
        List<List<int>>? shown = null;
        if (_hasPrevWilds && _freeSpinPrevWildIcon.Count > 0 && _freeSpinNextWildIcon.Count > 0)
        {
            shown = HawaiiSwaps.StepStickyWilds(grid, _freeSpinPrevWildIcon, _freeSpinNextWildIcon, _swapIcons);
        }

        // The wilds this grid holds are the ones held through the next drop, in the order the server names their steps.
        _freeSpinPrevWildIcon.Clear();
        _freeSpinPrevWildIcon.AddRange(wilds);
        _hasPrevWilds = true;
        _freeSpinNextWildIcon.Clear();
        _freeSpinNextWildIcon.AddRange(LockedList());
        if (group is not null)
        {
            group.BlockWildIconsFreeSpin.Clear();
            group.BlockWildIconsFreeSpin.AddRange(wilds);
            group.BlockWildsAfterSpin = wilds.Count > 0;
        }

        return shown;
    }

    // The answer's locked cells inside the window; anything else the record holds is left out.
    private List<IconPosition> LockedList()
    {
        var cells = new List<IconPosition>();
        if ((SlotModel ?? ModelContainer.Instance?.Slot)?.Mechanics?.lockedIcons is { } locked)
        {
            foreach (var cell in locked)
            {
                if (HawaiiSwaps.IsCell(cell))
                {
                    cells.Add(cell);
                }
            }
        }

        return cells;
    }

    private static List<List<int>> Copy(List<List<int>> grid)
    {
        var copy = new List<List<int>>(grid.Count);
        foreach (var column in grid)
        {
            copy.Add([.. column]);
        }

        return copy;
    }
}
