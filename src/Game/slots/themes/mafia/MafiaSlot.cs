using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.Slots.Engine.Theming;
using R3;

namespace SlotClient.Game.Slots.Themes.Mafia;

/// <summary>
/// The Mafia machine. Every wild of a one-step base spin flies a "+1" to the collect counter; a full collection gives
/// wild spins, whose second step shoots cells into bullet holes, and holes on paying lines become wild holes, kept
/// on the reels after leaving the machine. When free spins start the sheriff takes the centre reel's middle cell and
/// locks the server's cells through the series.
/// </summary>
public sealed class MafiaSlot : SlotBase
{
    /// <summary>Seconds the "+1" flights take before the bar shows the new counts.</summary>
    public const float CollectDelay = 2f;

    private static readonly string[] SoundNames = ["shot", "sherif", "icon_lock"];

    private readonly Action _endRespin;
    private readonly Action _showSheriff;
    private AudioClip? _backgroundCasualMusic;

    /// <summary>Its meter and counters stand between the top bar and the reels.</summary>
    public override bool HoldsStripAboveReels() => true;

    public MafiaSlot()
    {
        IsFreeSpinPopup = true;
        PlusOneFsIsActive = false;
        _endRespin = static () => GlobalSlotMachineState.IsRespinActive = false;
        _showSheriff = AnimateShowSherifComing;
    }

    /// <summary>The holes of the last wild spin and the wild holes among them; replaced at the start and by every wild spin.</summary>
    public static MafiaWildSpinResult WildSpinResult { get; private set; } = new();

    /// <summary>The collect and wild-spins bar.</summary>
    public MafiaProgressBarController? BarController { get; set; }

    /// <summary>The centre reel, where the sheriff stands.</summary>
    public MafiaReelStripe? CenterStripe { get; set; }

    /// <summary>The music while wild spins are left.</summary>
    public AudioClip? WildSpinMusic { get; set; }

    /// <summary>Makes one "+1" flyer, the template's copy.</summary>
    public Func<PlusOne>? PlusOneTemplate { get; set; }

    /// <summary>The gun's animator, with the bool "shot".</summary>
    public Animator? ShotAnimator { get; set; }

    /// <summary>"+1" flights started by this slot.</summary>
    public int PlusOnesFlown { get; private set; }

    public override void BottomPanelSpawn() => BarController?.SetActive(Model.Freespins.Value == 0);

    // The bar comes back once the free spins are over.
    public override void FreeSpinPanelSpawn()
    {
        if (!GlobalSlotMachineState.IsFreeSpinActive.Value && Model.Freespins.Value == 0)
        {
            BarController?.SetActive(true);
        }
    }

    public override void StartSpin()
    {
        base.StartSpin();
        OnStartSpin();
    }

    /// <summary>A spin starts: one wild spin fewer in the local record until the answer replaces it.</summary>
    public void OnStartSpin()
    {
        if (Model.Mechanics is { } record)
        {
            record.mafiaWildSpinsLeft -= 1;
        }

        UpdateProgress(false);
    }

    public override void SpinLogic()
    {
        if (!IsLastSpinPayed)
        {
            AddIconLockEvent();
        }

        base.SpinLogic();
    }

    public override void AnimateHighlightWinlines()
    {
        if (!GlobalSlotMachineState.IsFreeSpinActive.Value && Model.SpinSteps.RealSpinCount <= 1)
        {
            CollectWilds();
        }

        base.AnimateHighlightWinlines();
    }

    public override void AddFreeSpinEvent(bool init)
    {
        base.AddFreeSpinEvent(init);
        if (!init)
        {
            GameEventsSystem.AddEvent(new ActionEvent(_showSheriff));
        }
    }

    /// <summary>Queues the sheriff's arrival on the centre reel.</summary>
    public void AnimateShowSherifComing() => GameEventsSystem.AddEvent(new MafiaSherifComingEvent(CenterStripe));

    public override void AddIconLockEvent() => GameEventsSystem.AddEvent(new MafiaIconLockEvent());

    /// <summary>The sheriff and his locks are released with the series' end.</summary>
    public override void FinishFreeSpin()
    {
        (Drawer ?? GraphicsDrawerBase.Current)?.UnlockAllIcons();
        base.FinishFreeSpin();
    }

    public override void SpecialMechanic()
    {
        ClearHoles();
        var steps = Model.SpinSteps;
        if (GlobalSlotMachineState.IsFreeSpinActive.Value || steps.IsLastStep())
        {
            return;
        }

        GlobalSlotMachineState.IsRespinActive = true;
        steps.NextSpin();
        SetHoles();
        GameEventsSystem.AddEvent(new MafiaRichIconWildTextEvent(WildSpinResult.Holes, Drawer ?? GraphicsDrawerBase.Current, ShotGun));
        AnimateHighlightWinlines();
        GameEventsSystem.AddEvent(new ActionEvent(_endRespin));
        SaveHolesAndWilds();
    }

    public override void AfterSpinOver()
    {
        base.AfterSpinOver();
        UpdateProgress(true);
    }

    public override bool IsInterruptCustomEvent()
    {
        if (!IsFastGameActivated || GameEventsSystem.Instance?.Get().CurrentEvent is not MafiaHighlightAllWinLines current)
        {
            return false;
        }

        current.InterruptEvent();
        SkipNextHighlightEvents(false);
        return true;
    }

    public override HighlightAllWinLines GetHighlightAllWinLines(long totalWin, List<Payline> paylines, bool isCustomColor)
    {
        ArgumentNullException.ThrowIfNull(paylines);
        return new MafiaHighlightAllWinLines([.. paylines], totalWin, EventualMultiplier, isCustomColor);
    }

    /// <summary>A new hole record from the current step: every cell holding a wild, reel by reel, top row first.</summary>
    public void SetHoles()
    {
        WildSpinResult = new MafiaWildSpinResult();
        var reels = Model.SpinSteps.GetCurrentSpin().Reels;
        for (var r = 0; r < ReelCount && r < reels.Count; r++)
        {
            var reel = reels[r];
            for (var k = 0; k < IconCount && reel is not null && k < reel.Count; k++)
            {
                if (reel[k] == WildId)
                {
                    WildSpinResult.Holes.Add((r, k));
                }
            }
        }
    }

    /// <summary>Holes on paying cells (row numbers, 1 the top) become wild holes, unless wilds are being collected.</summary>
    public static void SetWildHoles(bool[,] payedIcons)
    {
        ArgumentNullException.ThrowIfNull(payedIcons);
        if ((ModelContainer.Instance?.Slot.Mechanics?.mafiaIconsCollected ?? 0) != 0)
        {
            return;
        }

        var holes = WildSpinResult.Holes;
        for (var i = 0; i < holes.Count; i++)
        {
            var (reel, row) = holes[i];
            if (reel < payedIcons.GetLength(0) && row + 1 < payedIcons.GetLength(1) && payedIcons[reel, row + 1])
            {
                WildSpinResult.Wilds.Add(holes[i]);
                holes.RemoveAt(i--);
            }
        }
    }

    /// <summary>Forgets the stored holes.</summary>
    public static void ClearHoles() => MafiaStoredHoles.Clear();

    /// <summary>Stores the holes and wild holes of this wild spin.</summary>
    public void SaveHolesAndWilds()
    {
        if ((Drawer ?? GraphicsDrawerBase.Current) is { } drawer)
        {
            MafiaStoredHoles.Save(WildSpinResult, drawer);
        }
    }

    /// <summary>Puts the holes of the last wild spin back on the reels.</summary>
    public void ReadLastStep()
    {
        if (ReelGroup is { } group)
        {
            MafiaStoredHoles.Restore(group.ReelStripes);
        }
    }

    /// <summary>The gun fires: its animator's "shot" is set and its flash shows.</summary>
    public void ShotGun() => ShotAnimator?.SetBool("shot", true);

    /// <summary>The bar after the record: wild spins left in front with their music, else the collection.</summary>
    public void UpdateProgress(bool change)
    {
        var record = Model.Mechanics;
        var wildSpins = record?.mafiaWildSpinsLeft ?? 0;
        var collected = record?.mafiaIconsCollected ?? 0;
        if (wildSpins >= 0 && !change)
        {
            BarController?.FreeWildSpins(wildSpins);
        }
        else if (wildSpins < 1)
        {
            if (collected == 0)
            {
                SetWildMusic(false);
            }

            BarController?.SetProgress(collected, record?.iconsNeeded ?? 0);
        }
        else
        {
            SetWildMusic(true);
            BarController?.FreeWildSpins(wildSpins);
        }
    }

    /// <summary>The wild-spin music or the machine's own becomes the background music when it is not already.</summary>
    public void SetWildMusic(bool isWild)
    {
        var clip = isWild ? WildSpinMusic : _backgroundCasualMusic;
        if (clip is not null && SlotMusicController.Instance is { } music && !ReferenceEquals(clip, music.BackgroundMusic))
        {
            music.BackgroundMusic = clip;
            music.SetDefaultMusic();
        }
    }

    /// <summary>Every wild of the step flies a "+1" to the collect counter; the bar shows the server's counts once they have landed.</summary>
    public void CollectWilds()
    {
        var reels = Model.SpinSteps.GetCurrentSpin().Reels;
        var end = BarController?.WildsNeeded is { } label ? new Vector2(label.Transform.Position.X, label.Transform.Position.Y) : Vector2.Zero;
        var settings = new List<NewFlySettings>();
        for (var r = 0; r < ReelCount && r < reels.Count; r++)
        {
            for (var k = 0; k < IconCount && reels[r] is not null && k < reels[r].Count; k++)
            {
                if (reels[r][k] == WildId)
                {
                    settings.Add(new NewFlySettings(r, k, end, null));
                }
            }
        }

        var delay = 0f;
        if (settings.Count > 0)
        {
            GameEventsSystem.AddEvent(new ActionEvent(() => FlyPlusOnes(settings)));
            delay = CollectDelay;
        }

        GameEventsSystem.AddEvent(new DelayedCallEvent(() => UpdateProgress(true), delay));
    }

    /// <summary>One "+1" copy of the template per setting, each flying from its cell.</summary>
    public void FlyPlusOnes(IReadOnlyList<NewFlySettings> settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        if (PlusOneTemplate is null)
        {
            return;
        }

        for (var i = 0; i < settings.Count; i++)
        {
            var flyer = PlusOneTemplate();
            PlusOnesFlown++;
            flyer.ReelGroup = ReelGroup;
            flyer.SetStartPosition(settings[i]);
        }
    }

    protected override void SafeStart()
    {
        BarController?.StartBar();
        PlusOneFsIsActive = false;
        WildSpinResult = new MafiaWildSpinResult();
        SlotSoundController.Instance?.AddMachineSounds(MafiaTheme.SlotName, SoundNames);
        base.SafeStart();
        HeldSubscriptions.Hold(this, GlobalSlotMachineState.IsFreeSpinActive.Subscribe(active =>
        {
            if (active)
            {
                BarController?.SetActive(false);
            }
        }));
    }

    protected override void AfterInitialize()
    {
        base.AfterInitialize();
        _backgroundCasualMusic = SlotMusicController.Instance?.BackgroundMusic;
        UpdateProgress(true);
        if (Model.Freespins.Value == 0)
        {
            ReadLastStep();
        }
    }

    private SlotModel Model => SlotModel ?? ModelContainer.Instance!.Slot;
}
