using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.Slots.Themes.Ridinghood.Bonus;

namespace SlotClient.Game.Slots.Themes.Ridinghood;

/// <summary>
/// The Riding Hood machine. Two wilds or more lock for the server's respins and are let go after them; free spins
/// won with three scatters start with the pick of basket, key or axe, the choice the server takes as the machine's
/// input, and every spin asked before the pick has finished waits for it. In free spins the server's cells stay locked.
/// </summary>
public sealed class RidinghoodSlot : SlotBase
{
    /// <summary>Seconds between two looks at a held spin.</summary>
    public const float PickCheckSeconds = 0.2f;

    /// <summary>Scatters that open the pick.</summary>
    public const int PickScatters = 3;

    private static readonly string[] SoundNames = ["icon_lock", "icon_lock_", "icon_unlock", "fs_choose_icons_respawn", "choose_icon_tap"];
    private static readonly WaitForSeconds PickCheck = new(PickCheckSeconds);

    private readonly Action _unlockAll;
    private int _callCounter;
    private bool _releasing;

    public RidinghoodSlot()
    {
        PlusOneFsIsActive = false;
        _unlockAll = UnlockAllNow;
    }

    /// <summary>Makes the pick overlay under the parent it is given.</summary>
    public Func<Transform, RidinghoodPickMechanics>? PickTemplate { get; set; }

    /// <summary>Where the pick overlay is made.</summary>
    public Transform? RidinghoodPickParent { get; set; }

    /// <summary>The overlay made for the current pick.</summary>
    public RidinghoodPickMechanics? PickMechanics { get; private set; }

    /// <summary>Spin requests held while the pick runs.</summary>
    public int HeldSpins => _callCounter;

    public override void StartSpin()
    {
        // Every request made while a pick stands waits for it; only the wait itself lets the spin go.
        if (!_releasing && Model.Freespins.Value > 0 && !RidinghoodPickMechanics.Finished && PickWanted())
        {
            _callCounter++;
            if (_callCounter == 1)
            {
                StartRoutine(CheckSpinStartForFs());
            }

            return;
        }

        _releasing = false;
        StopAllRoutines();
        _callCounter = 0;
        base.StartSpin();
    }

    public override void CheckFreeSpinAfterInit()
    {
        if (Model.Freespins.Value > 0)
        {
            base.CheckFreeSpinAfterInit();
            AddIconLockEvent();
        }

        if (!IsPickQueued() && PickWanted())
        {
            AddRidinghoodPickEvent();
        }
    }

    public override void SpecialMechanic()
    {
        base.SpecialMechanic();
        if (GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            AddIconLockEvent();
            return;
        }

        LockWilds();
        PlaySpins();
        UnlockAll();
    }

    public override void SpinLogic()
    {
        base.SpinLogic();
        if (CurrentSpinAsyncEvent is { } spin)
        {
            spin.Finish += OnSpinFinished;
        }
    }

    /// <summary>The free spins' locked cells are let go with the series.</summary>
    public override void FinishFreeSpin()
    {
        Drawer?.UnlockAllIcons();
        base.FinishFreeSpin();
    }

    /// <summary>Queues the lock of the current window's wilds when it shows two or more.</summary>
    public void LockWilds()
    {
        var reels = Model.SpinSteps.GetCurrentSpin().Reels;
        if (reels.Count == 0)
        {
            return;
        }

        var rows = reels[0].Count;
        var pairs = new List<(int Reel, int Row)>();
        for (var r = 0; r < reels.Count; r++)
        {
            for (var row = 0; row < Math.Min(rows, reels[r].Count); row++)
            {
                if (reels[r][row] == IconIds.WILD_ICON)
                {
                    pairs.Add((r, row));
                }
            }
        }

        if (pairs.Count >= 2)
        {
            GameEventsSystem.AddEvent(new RidinghoodIconLockEvent(pairs, Drawer));
        }
    }

    /// <summary>Plays every further step of the answer as a respin around the locked cells.</summary>
    public void PlaySpins()
    {
        var steps = Model.SpinSteps;
        if (ReelGroup is not { } group)
        {
            return;
        }

        while (!steps.IsLastStep())
        {
            GlobalSlotMachineState.IsRespinActive = true;
            steps.NextSpin();
            QueueStepRespin(group, steps.GetCurrentSpin().Reels);
        }
    }

    /// <summary>Queues the release of every locked cell after the respins.</summary>
    public void UnlockAll() => GameEventsSystem.AddEvent(new ActionEvent(_unlockAll));

    /// <summary>After a spin: free spins won by three scatters or more, with nothing locked yet, open the pick.</summary>
    public void OnSpinFinished()
    {
        if (Model.Freespins.Value > 0 && Drawer?.HasLockedIcons() != true && PickWanted())
        {
            AddRidinghoodPickEvent();
        }
    }

    /// <summary>Makes the overlay under its parent, switched off, and queues its event.</summary>
    public void AddRidinghoodPickEvent()
    {
        if (PickTemplate is null)
        {
            return;
        }

        PickMechanics = PickTemplate(RidinghoodPickParent ?? Transform);
        PickMechanics.SlotName = SlotName;
        PickMechanics.GameObject.SetActive(false);
        GameEventsSystem.AddEvent(new RidinghoodPickEvent(PickMechanics, Model.Mechanics?.freeSpinsLockedIcon ?? 0));
    }

    protected override void SafeStart()
    {
        AddSounds(SlotSoundController.Instance);
        base.SafeStart();
    }

    private SlotModel Model => SlotModel ?? ModelContainer.Instance!.Slot;

    // The pick stands for free spins won by three scatters or more whose choice the server still waits for.
    private bool PickWanted() => ShownScatters() >= PickScatters && (Model.Mechanics?.userInput ?? 0) == 0;

    // Free-spin scatters on the reels the server last named.
    private int ShownScatters()
    {
        var reels = Model.Reels;
        var count = 0;
        for (var r = 0; reels is not null && r < reels.Count; r++)
        {
            for (var c = 0; reels[r] is { } reel && c < reel.Count; c++)
            {
                count += reel[c] == IconIds.FREESPINS_ICONS ? 1 : 0;
            }
        }

        return count;
    }

    private static bool IsPickQueued()
    {
        var queue = GameEventsSystem.Instance?.Get();
        if (queue is null)
        {
            return false;
        }

        if (queue.CurrentEvent is RidinghoodPickEvent { IsActive: true })
        {
            return true;
        }

        foreach (var waiting in queue.Events)
        {
            if (waiting.GetType().Name == nameof(RidinghoodPickEvent))
            {
                return true;
            }
        }

        return false;
    }

    private IEnumerator CheckSpinStartForFs()
    {
        while (true)
        {
            if (ShownScatters() < PickScatters || RidinghoodPickMechanics.Finished)
            {
                _releasing = true;
                StartSpin();
                yield break;
            }

            yield return PickCheck;
        }
    }

    private void UnlockAllNow()
    {
        if (ReelGroup is { } group)
        {
            for (var i = 0; i < group.ReelStripes.Count; i++)
            {
                if (group.ReelStripes[i] is LockIconReelStripe stripe)
                {
                    stripe.UnlockAllIcons();
                }
            }
        }

        GlobalSlotMachineState.IsRespinActive = false;
    }

    private static void AddSounds(SlotSoundController? sounds)
    {
        if (sounds is null)
        {
            return;
        }

        for (var i = 0; i < SoundNames.Length; i++)
        {
            sounds.AdditionalSounds.Add(new AdditionalSoundInfo(SoundNames[i], PlaceholderSound.Clip("ridinghood " + SoundNames[i])));
        }
    }
}
