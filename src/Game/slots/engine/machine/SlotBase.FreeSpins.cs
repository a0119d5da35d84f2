using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Notifications;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>Free spins and the bonus-game road of the slot machine controller.</summary>
public partial class SlotBase
{
    private Action? _finishFreeSpinHandler;
    private Action? _finishBonusGameHandler;

    /// <summary>The free-spin begin event shows the numbered free-spins popup (most themes set it).</summary>
    public bool IsFreeSpinPopup { get; set; }

    /// <summary>The free-spin counter counts landed free-spin icons at the end of each free spin.</summary>
    public bool PlusOneFsIsActive { get; set; } = true;

    /// <summary>Raise the bet to the highest one when the free spins end (a level-up reward was collected during them).</summary>
    public bool IncreaceBetAfterFs { get; set; }

    /// <summary>The bonus game runs inside the slot scene instead of a stage scene.</summary>
    public bool BonusGameInSlot { get; set; }

    /// <summary>Cells of the slot model's reels that hold the free-spin icon.</summary>
    public int ScatterCounter()
    {
        var reels = (SlotModel ?? ModelContainer.Instance?.Slot)?.SpinSteps.CurrentStep?.Reels;
        var count = 0;
        if (reels is null)
        {
            return 0;
        }

        for (var r = 0; r < reels.Count; r++)
        {
            for (var c = 0; c < reels[r].Count; c++)
            {
                if (reels[r][c] == IconIds.FREESPINS_ICONS)
                {
                    count++;
                }
            }
        }

        return count;
    }

    /// <summary>Free spins won: the win shown is cleared, the free-spin icons highlighted, the announcement and the switch queued.</summary>
    public void InitiateFreespins()
    {
        BeforeFreespinsInit();
        AddDeleteTotalWinEvent();
        AddHighlightScatterIconsEvent();
        AddFreeSpinEvent(false);
        AfterFreespinsInit();
        var slot = SlotModel ?? ModelContainer.Instance!.Slot;
        slot.FreespinsPlayed = 0;
        slot.FreespinsTotalWin = 0;
    }

    /// <summary>Themes prepare their free spins here; empty in the base.</summary>
    public virtual void BeforeFreespinsInit()
    {
    }

    /// <summary>Queues an action that sets the slot model's total win to 0.</summary>
    public virtual void AddDeleteTotalWinEvent() =>
        GameEventsSystem.AddEvent(new ActionEvent(static () =>
        {
            if (ModelContainer.Instance is { } models)
            {
                models.Slot.TotalWin.Value = 0;
            }
        }));

    /// <summary>Queues the free-spin icon highlight with its sound.</summary>
    public virtual void AddHighlightScatterIconsEvent() =>
        GameEventsSystem.AddEvent(new HighlightScatterIcons(SlotModel ?? ModelContainer.Instance?.Slot, isPlaySound: true));

    /// <summary>Queues the free-spin begin event; <paramref name="init"/> is true for free spins resumed on entering.</summary>
    public virtual void AddFreeSpinEvent(bool init) =>
        GameEventsSystem.AddEvent(new FreeSpinsBeginEvent(SlotModel ?? ModelContainer.Instance!.Slot));

    /// <summary>Queues the action that switches free spins on.</summary>
    public virtual void AfterFreespinsInit() =>
        GameEventsSystem.AddEvent(new ActionEvent(static () =>
        {
            FreeSpinSystem.IsFreeSpinEventInitializing = false;
            GlobalSlotMachineState.IsFreeSpinActive.Value = true;
            SlotActions.RaiseStartFreeSpins();
        }));

    /// <summary>Ends the free spins once the last answer left none.</summary>
    public virtual void CheckForEndFreespins()
    {
        if (!IsScatterOver)
        {
            return;
        }

        IsScatterOver = false;
        StopFreespins();
    }

    /// <summary>Queues the end of the free spins with their win and count; its end runs <see cref="FinishFreeSpin"/>.</summary>
    public virtual void StopFreespins()
    {
        var slot = SlotModel ?? ModelContainer.Instance!.Slot;
        var end = CreateFreeSpinsEndEvent(slot);
        if (IncreaceBetAfterFs && ModelContainer.Instance is not null && slot.BetsList is { Count: > 0 } bets)
        {
            slot.SetBetAndNotify(bets[^1]);
            IncreaceBetAfterFs = false;
        }

        end.Finish += FinishFreeSpin;
        GameEventsSystem.AddEvent(end);
        CheckQuests(true);
    }

    /// <summary>The event that ends the free spins with their win and count; themes with their own end return theirs.</summary>
    public virtual GameEvent CreateFreeSpinsEndEvent(SlotModel slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        return new FreeSpinsEndEvent(slot.FreespinsTotalWin, slot.FreespinsPlayed);
    }

    /// <summary>Free spins are over; runs from the end popup's hook and again as the end event's finish.</summary>
    public virtual void FinishFreeSpin()
    {
        GlobalSlotMachineState.IsFreeSpinActive.Value = false;
        ShowNotificationPopups();
    }

    /// <summary>Free spins left in the state answer: announced, switched on, and the first one started without a tap or a charge.</summary>
    public virtual void CheckFreeSpinAfterInit()
    {
        var slot = SlotModel ?? ModelContainer.Instance?.Slot;
        if (slot is null || slot.Freespins.Value <= 0)
        {
            return;
        }

        Log.Info("[SlotBase] Resuming free spins: " + slot.Freespins.Value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        isScatter = true;
        BeforeFreespinsInit();
        AddFreeSpinEvent(true);
        AfterFreespinsInit();
        GameEventsSystem.AddEvent(new ActionEvent(StartResumedFreeSpin));
    }

    /// <summary>A bonus game won and not played: its road is queued at once.</summary>
    public virtual void CheckBonusGameAfterInit()
    {
        var slot = SlotModel ?? ModelContainer.Instance?.Slot;
        if (slot is not null && slot.HasBonus.Value)
        {
            ButtonsBlockSystem.Instance?.LockButtons();
            AddBonusGameCommonEvents();
        }
    }

    /// <summary>A bonus game won in this answer: the win shown is cleared, the bonus icons highlighted, the road queued.</summary>
    public void CheckBonusGameAfterSpin()
    {
        var slot = SlotModel ?? ModelContainer.Instance?.Slot;
        if (slot is null || !slot.HasBonus.Value)
        {
            return;
        }

        AddDeleteTotalWinEvent();
        AddHighlightBonusIconsEvent();
        AddBonusGameCommonEvents();
    }

    /// <summary>Queues the bonus-icon highlight.</summary>
    public virtual void AddHighlightBonusIconsEvent() =>
        GameEventsSystem.AddEvent(new HighlightBonusIcons(SlotModel ?? ModelContainer.Instance?.Slot));

    /// <summary>Queues the bonus road without the win reset and the icon highlight, for themes that show those their own way.</summary>
    public void AddBonusGameCommonEvents()
    {
        AddBonusGameStartEvent();
        AddBonusGameEvent();
    }

    /// <summary>Queues the action that raises the bonus-game start hook.</summary>
    public void AddBonusGameStartEvent() => GameEventsSystem.AddEvent(new ActionEvent(SlotActions.RaiseStartBonusGame));

    /// <summary>Queues the bonus-game announcement, whose end fetches and starts the bonus game.</summary>
    public virtual void AddBonusGameEvent() => GameEventsSystem.AddEvent(new BonusGameOverlay());

    /// <summary>Loads the first bonus stage; a slot without stage scenes ends its bonus game at once.</summary>
    public virtual void StartBonusGame()
    {
        var stage = SlotName + "BonusGame1";
        var scenes = EngineRuntime.TryCurrent?.Scenes;
        if (scenes is not null && scenes.CanLoad(stage))
        {
            LoadLevelSystem.LoadLevelSync(stage);
            return;
        }

        // The server has paid the bonus with its answer; without a stage to play it on, the slot shows the balance and goes on.
        Log.Warning("[SlotBase] No bonus stage " + stage + "; the bonus game ends at once");
        if (ModelContainer.Instance is { } models)
        {
            models.User.SynchronizeBalance();
            models.Slot.HasBonus.Value = false;
        }

        FinishBonusGame();
        IsSpinOver = true;
        ButtonsBlockSystem.Instance?.UnlockButtons();
    }

    /// <summary>The bonus game is over.</summary>
    public virtual void FinishBonusGame()
    {
        GlobalSlotMachineState.IsBonusGameActive.Value = false;
        ShowNotificationPopups();
    }

    private void StartResumedFreeSpin()
    {
        ButtonsBlockSystem.Instance?.LockButtons();
        StartSpin();
    }

    private void AddSlotHooks()
    {
        _finishFreeSpinHandler ??= FinishFreeSpin;
        _finishBonusGameHandler ??= FinishBonusGame;
        SlotActions.FinishFreeSpins -= _finishFreeSpinHandler;
        SlotActions.FinishBonusGame -= _finishBonusGameHandler;
        SlotActions.FinishFreeSpins += _finishFreeSpinHandler;
        SlotActions.FinishBonusGame += _finishBonusGameHandler;
        _beforeLeaveSlotHandler ??= BeforeLeaveSlot;
        SlotLeaving.Leaving -= _beforeLeaveSlotHandler;
        SlotLeaving.Leaving += _beforeLeaveSlotHandler;
    }

    private void RemoveSlotHooks()
    {
        if (_finishFreeSpinHandler is not null)
        {
            SlotActions.FinishFreeSpins -= _finishFreeSpinHandler;
        }

        if (_finishBonusGameHandler is not null)
        {
            SlotActions.FinishBonusGame -= _finishBonusGameHandler;
        }

        if (_beforeLeaveSlotHandler is not null)
        {
            SlotLeaving.Leaving -= _beforeLeaveSlotHandler;
        }
    }
}
