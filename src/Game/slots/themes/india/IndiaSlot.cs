using R3;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.India;

/// <summary>
/// The India machine. Every further step of an answer comes in as a new reel from the left while the right-most reel
/// leaves, and the lamps above the reels count the shifts; from the fourth winning shift of an answer the respin
/// multiplier grows. A spin that wins free spins opens the six-symbol pick, whose symbol stays held in the centre cell
/// until the series ends.
/// </summary>
public sealed class IndiaSlot : SlotBase
{
    /// <summary>Winning shifts of an answer before the respin multiplier grows.</summary>
    public const int ShiftsToNextMultiplier = 4;

    /// <summary>The reel of the held free-spin symbol.</summary>
    public const int LockedReel = 2;

    /// <summary>The row of the held free-spin symbol, counted from 0 at the top.</summary>
    public const int LockedRow = 1;

    /// <summary>The music of the free-spin pick.</summary>
    public const string ChooseMusic = "fs_music_choose";

    private static readonly string[] SoundNames = ["add_new_reel", "respin_up", "respawn_icons", "icon_lock"];

    private readonly Action _switchStartsOff;
    private readonly Action _endShifts;
    private readonly Action _onSpinFinished;
    private DelayedStartReelGroup? _delayedReelGroup;
    private IDisposable? _freeSpinSubscription;

    public IndiaSlot()
    {
        IsFreeSpinPopup = true;
        _switchStartsOff = () => GetDelayedReelGroup()?.DeleteActionsAtReels();
        _endShifts = EndShifts;
        _onSpinFinished = OnSpinFinished;
    }

    /// <summary>The lamps above the reels.</summary>
    public IndiaIndicatorController? IndicatorController { get; set; }

    /// <summary>Where the pick overlay is made.</summary>
    public Transform? IndiaPickParent { get; set; }

    /// <summary>Makes the pick overlay under its parent, inactive.</summary>
    public Func<Transform?, IndiaPickMechanics>? PickTemplate { get; set; }

    /// <summary>The pick overlay of the series being started, if any.</summary>
    public IndiaPickMechanics? PickMechanics { get; private set; }

    /// <summary>The reel set as a chained-start group, or null when the scene's is another kind.</summary>
    public DelayedStartReelGroup? GetDelayedReelGroup() => _delayedReelGroup ??= ReelGroup as DelayedStartReelGroup;

    public override void SpecialMechanic()
    {
        var steps = (SlotModel ?? ModelContainer.Instance!.Slot).SpinSteps;
        while (!steps.IsLastStep())
        {
            steps.NextSpin();
            GlobalSlotMachineState.IsRespinActive = true;
            var shift = new IndiaShiftReelsEvent(this);
            shift.Start += _switchStartsOff;
            GameEventsSystem.AddEvent(shift);
            ShowFiveInARow();
            AnimateRespinHighlightWinLines();
        }

        GameEventsSystem.AddEvent(new ActionEvent(_endShifts));
        ResetRespin();
    }

    public override void SpinLogic()
    {
        base.SpinLogic();
        if (CurrentSpinAsyncEvent is { } spin)
        {
            spin.Finish -= _onSpinFinished;
            spin.Finish += _onSpinFinished;
        }
    }

    /// <summary>The spin that starts a free-spin series opens the pick; a series whose symbol is held already does not.</summary>
    public void OnSpinFinished()
    {
        var slot = SlotModel ?? ModelContainer.Instance?.Slot;
        var drawer = Drawer ?? GraphicsDrawerBase.Current;
        if (slot is null || slot.Freespins.Value <= 0 || (drawer?.HasLockedIcons() ?? false) || PickTemplate is null)
        {
            return;
        }

        if (EngineObject.IsAlive(PickMechanics))
        {
            Destroy(PickMechanics!.GameObject);
        }

        PickMechanics = PickTemplate(IndiaPickParent);
        PickMechanics.GameObject.SetActive(false);
        GameEventsSystem.AddEvent(new IndiaPickEvent(PickMechanics, slot.Mechanics?.freeSpinsLockedIcon ?? 0));
    }

    /// <summary>The held symbol is released with the series' end.</summary>
    public override void FinishFreeSpin()
    {
        (Drawer ?? GraphicsDrawerBase.Current)?.UnlockAllIcons();
        base.FinishFreeSpin();
    }

    public override void AfterSpinOver()
    {
        IndicatorController?.ResetInicators();
        base.AfterSpinOver();
    }

    protected override void AfterInitialize()
    {
        IndicatorController?.ResetInicators();
        base.AfterInitialize();
    }

    protected override void SafeStart()
    {
        AddSounds();
        StepToNextMultiplier = ShiftsToNextMultiplier;
        base.SafeStart();
        if (IndicatorController is { } indicators)
        {
            _freeSpinSubscription = GlobalSlotMachineState.IsFreeSpinActive.Subscribe(indicators, static (on, row) => row.SetVisiblePanel(on));
        }
    }

    protected override void OnDestroy()
    {
        _freeSpinSubscription?.Dispose();
        _freeSpinSubscription = null;
        PickTemplate = null;
        PickMechanics = null;
        _delayedReelGroup = null;
        base.OnDestroy();
    }

    private static void AddSounds()
    {
        if (SlotSoundController.Instance is { } sounds)
        {
            for (var i = 0; i < SoundNames.Length; i++)
            {
                sounds.AdditionalSounds.Add(new AdditionalSoundInfo(SoundNames[i], PlaceholderSound.Clip("india " + SoundNames[i])));
            }
        }

        SlotMusicController.Instance?.AdditionalSounds.Add(new AdditionalMusicInfo(ChooseMusic, PlaceholderSound.Clip("india " + ChooseMusic)));
    }

    private void EndShifts()
    {
        GetDelayedReelGroup()?.AddActionsAtReels();
        GlobalSlotMachineState.IsRespinActive = false;
    }
}
