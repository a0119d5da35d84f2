using R3;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Notifications;

namespace SlotClient.Game.Slots.Themes.Pigs;

/// <summary>
/// The Pigs machine. Pig symbols left on the reels fly into their pigs' bars; a pig with wild spins turns wild as a
/// second spin step, whose cells get the wild caption before its lines are shown; the bars then take the server's
/// counts. Free spins open with the choice of pig, and every high win shows the one big-win notification.
/// </summary>
public sealed class PigsSlot : SlotBase
{
    private static readonly string[] SoundNames = [PigsIcon.WildSound, PigsWildFlyerEvent.FlightSound, PigsSlotFSPopup.ShowSound, PigsSlotFSPopup.ChooseSound];

    private readonly Action _updateProgressBars;
    private readonly Action _endRespin;
    private readonly Action _startFreeSpin;
    private IDisposable? _freeSpinSubscription;
    private bool _panelsHeld;

    public PigsSlot()
    {
        PlusOneFsIsActive = false;
        _updateProgressBars = UpdateProgressBars;
        _endRespin = static () => GlobalSlotMachineState.IsRespinActive = false;
        _startFreeSpin = StartFreeSpin;
    }

    /// <summary>The machine's big-win notification, for every high win.</summary>
    public Template? BigWinNotification { get; set; }

    /// <summary>The machine's bonus-game announcement.</summary>
    public Template? BonusGameNotification { get; set; }

    /// <summary>The machine's five-of-a-kind notification.</summary>
    public Template? FiveInARowNotification { get; set; }

    /// <summary>The three bars: entry 0 for symbol 1, 1 for symbol 2, 2 for symbol 3.</summary>
    public List<PigsRichIconWildProgressBar> WildsProgressBars { get; } = [];

    /// <summary>The cues of the three bars.</summary>
    public PigsBarsAnimator? ProgressBarsAnimator { get; set; }

    /// <summary>Makes the particle that flies a pig symbol (by id) to its bar, under the given parent.</summary>
    public Func<int, Transform?, GameObject>? WildsFlyParticleTemplate { get; set; }

    /// <summary>The bar of symbol <paramref name="index"/> (1 to 3), or null.</summary>
    public PigsRichIconWildProgressBar? GetWildBarByIndex(int index) =>
        index >= 1 && index <= WildsProgressBars.Count ? WildsProgressBars[index - 1] : null;

    public PigsBarsAnimator GetWildAnimator() => ProgressBarsAnimator ??= GameObject.AddComponent<PigsBarsAnimator>();

    /// <summary>Sets the three bars from the server's counts; a count the answer lacks shows 0.</summary>
    public void UpdateProgressBars()
    {
        var mechanics = Model?.Mechanics;
        for (var k = 1; k <= 3; k++)
        {
            var key = k.ToString(CultureInfo.InvariantCulture);
            GetWildBarByIndex(k)?.SetProgress(Read(mechanics?.iconsCollected, key), Read(mechanics?.iconsNeededList, key), Read(mechanics?.wildSpinsLeft, key));
        }
    }

    /// <summary>The bars show outside free spins only.</summary>
    public void SetActiveWildBars(bool isFreeSpins)
    {
        for (var i = 0; i < WildsProgressBars.Count; i++)
        {
            WildsProgressBars[i].GameObject.SetActive(!isFreeSpins);
        }
    }

    /// <summary>The scene held the panels back; the free-spin series starts them.</summary>
    public bool PanelsHeld => _panelsHeld;

    /// <summary>With free spins pending the panels wait for the pig choice and the free-spin count.</summary>
    public override bool StartsPanelsWithScene()
    {
        _panelsHeld = (ModelContainer.Instance?.Slot.Freespins.Value ?? 0) != 0;
        return !_panelsHeld;
    }

    /// <summary>Switches the free spins on and starts the first one, when what would have done so was lost from the queue.</summary>
    public void ResumeFreeSpins()
    {
        AfterFreespinsInit();
        GameEventsSystem.AddEvent(new ActionEvent(_startFreeSpin));
    }

    /// <summary>Starts the panels the scene held back, once.</summary>
    public void StartHeldPanels()
    {
        if (!_panelsHeld)
        {
            return;
        }

        _panelsHeld = false;
        SlotPanels.RaiseStartPanels();
    }

    /// <summary>The bonus game is announced by the machine's own notification.</summary>
    public override void AddBonusGameEvent()
    {
        if (BonusGameNotification is null)
        {
            base.AddBonusGameEvent();
            return;
        }

        GameEventsSystem.AddEvent(new PigsBonusGameOverlay(this));
    }

    public override void AddFreeSpinEvent(bool init) => GameEventsSystem.AddEvent(new PigsFreeSpinEvent(this, Model?.Freespins.Value ?? 0));

    public override void SpecialMechanic()
    {
        var model = Model;
        if (model is not null && !GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            var steps = model.SpinSteps;
            if (steps.GetSpinCount() > 1)
            {
                GlobalSlotMachineState.IsRespinActive = true;
                var step0 = steps.GetCurrentSpin();
                steps.NextSpin();
                var step1 = steps.GetCurrentSpin();
                GameEventsSystem.AddEvent(new PigsRichIconWildTextEvent(step0, step1));
                GameEventsSystem.AddEvent(new PigsWildFlyerEvent(this, step1, WildsFlyParticleTemplate));
                ShowFiveInARow();
                AnimateHighlightWinlines();
                GameEventsSystem.AddEvent(new ActionEvent(_endRespin));
            }
            else
            {
                GameEventsSystem.AddEvent(new PigsWildFlyerEvent(this, steps.GetCurrentSpin(), WildsFlyParticleTemplate));
            }
        }

        GameEventsSystem.AddEvent(new ActionEvent(_updateProgressBars));
    }

    /// <summary>Every high win, whatever its size, shows the machine's big-win notification.</summary>
    public override void HighWinNotification(long stepBalance)
    {
        var info = new HighWinInfo(stepBalance);
        if (BigWinNotification is { } template)
        {
            NotificationsManager.ShowVipNotification<PigsBigWinNotification>(template, info, Vector3.One, Vector3.Zero, addToQueue: true);
            return;
        }

        NotificationsManager.ShowNotification<BigWinNotification>(info, NotificationScale, addToQueue: true);
    }

    /// <summary>A line of five in the current step shows the machine's five-of-a-kind notification.</summary>
    public override void ShowFiveInARow()
    {
        if (FiveInARowNotification is not { } template)
        {
            base.ShowFiveInARow();
            return;
        }

        if (Model?.SpinSteps.CurrentStep is { } step && step.CheckFiveInRow())
        {
            NotificationsManager.ShowVipNotification<PigsFiveInARowNotification>(template, null, Vector3.One, Vector3.Zero, addToQueue: true);
        }
    }

    /// <summary>A tap while pig symbols fly ends the flights.</summary>
    public override bool IsInterruptCustomEvent()
    {
        if (GameEventsSystem.Instance?.Get().CurrentEvent is PigsWildFlyerEvent flyer)
        {
            flyer.InterruptEvent();
            return true;
        }

        return false;
    }

    protected override void AfterInitialize()
    {
        base.AfterInitialize();
        UpdateProgressBars();
    }

    protected override void SafeStart()
    {
        AddSounds(SlotSoundController.Instance);
        base.SafeStart();
        _freeSpinSubscription = GlobalSlotMachineState.IsFreeSpinActive.Subscribe(this, static (active, slot) => slot.SetActiveWildBars(active));
    }

    protected override void OnDestroy()
    {
        _freeSpinSubscription?.Dispose();
        _freeSpinSubscription = null;
        base.OnDestroy();
    }

    private SlotModel? Model => SlotModel ?? ModelContainer.Instance?.Slot;

    private void StartFreeSpin()
    {
        IsSpinOver = true;
        ButtonsBlockSystem.Instance?.LockButtons();
        StartSpin();
    }

    private static int Read(Dictionary<string, int>? counts, string key) => counts is not null && counts.TryGetValue(key, out var value) ? value : 0;

    private static void AddSounds(SlotSoundController? sounds)
    {
        if (sounds is null)
        {
            return;
        }

        for (var i = 0; i < SoundNames.Length; i++)
        {
            sounds.AdditionalSounds.Add(new AdditionalSoundInfo(SoundNames[i], PlaceholderSound.Clip("pigs " + SoundNames[i])));
        }
    }
}
