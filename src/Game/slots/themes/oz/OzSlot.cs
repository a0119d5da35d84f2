using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Slots.Themes.Oz;

/// <summary>
/// The Oz machine. The server assigns the player a hero (one of the symbols 1 to 4). Outside free spins a reel whose
/// three cells show the hero locks and stays still while the others respin through the server's further steps; each
/// newly locked reel sends a plus-one to the bar, which shows the server's count against the count needed for free
/// spins. The free spins are the server's; after them the roulette stages the new hero the server assigned.
/// </summary>
public sealed class OzSlot : SlotBase
{
    /// <summary>The bar's text: the count and the count needed.</summary>
    public const string ProgressFormat = "<#FBF337FF>Free spins</color> {0}/{1}";

    /// <summary>Seconds the full bar stays in free spins before it hides.</summary>
    public const float FreeSpinBarSeconds = 1f;

    private static readonly string[] SoundNames = [OzIconLockEvent.LockSound, ChooseHeroPanelController.TickSound, ChooseHeroPanelController.ChosenSound];

    private readonly bool[] _reelIsLocked = new bool[ReelCountOfMachine];
    private readonly Queue<int> _reelLockCount = new();
    private readonly List<NewFlySettings> _flights = [];
    private readonly Action _heroChoosed;
    private readonly Action _landing;
    private readonly Action _endRespin;
    private readonly Action _resetWalk;
    private readonly Action _freeSpinBar;
    private readonly Action _hideBar;
    private readonly Action _openChoice;
    private int _chosenHeroId = -1;
    private bool _isFreeSpin;
    private int _currentFsCount;

    private const int ReelCountOfMachine = 5;

    public OzSlot()
    {
        PlusOneFsIsActive = false;
        HasDynamicMethods = true;
        _heroChoosed = HeroChoosed;
        _landing = FlightLanded;
        _endRespin = static () => GlobalSlotMachineState.IsRespinActive = false;
        _resetWalk = ResetWalk;
        _freeSpinBar = () => UpdateProgress(Mechanics?.iconsCount ?? 0);
        _hideBar = () => BarController?.SetActive(false);
        _openChoice = OpenChoice;
    }

    /// <summary>The hero roulette.</summary>
    public ChooseHeroPanelController? ChooseHeroPanel { get; set; }

    /// <summary>The bar over the reels.</summary>
    public OzProgressBarController? BarController { get; set; }

    /// <summary>The current hero's symbol id; -1 until the server's record is read.</summary>
    public int ChosenHeroId => _chosenHeroId;

    /// <summary>Free spins run.</summary>
    public bool IsFreeSpin => _isFreeSpin;

    /// <summary>The count the bar shows.</summary>
    public int CurrentFsCount => _currentFsCount;

    /// <summary>Reels already counted as full of the hero in the walk running now.</summary>
    public IReadOnlyList<bool> ReelIsLocked => _reelIsLocked;

    /// <summary>Counts of newly locked reels waiting for their flights.</summary>
    public int PendingLockCounts => _reelLockCount.Count;

    /// <summary>Every cell of the reel shows the hero; a reel without cells does not.</summary>
    public static bool IsFullOf(List<int>? reel, int hero)
    {
        if (reel is not { Count: > 0 })
        {
            return false;
        }

        for (var i = 0; i < reel.Count; i++)
        {
            if (reel[i] != hero)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The bar's text for a count.</summary>
    public string GetProgressText(int value) =>
        string.Format(CultureInfo.InvariantCulture, ProgressFormat, value, Mechanics?.iconsNeeded ?? 0);

    /// <summary>
    /// The bar from a count: in free spins the count needed over itself, full, hidden a second later; otherwise the
    /// count over the count needed. A target of 0 draws empty (full once something is counted); a count past it, full.
    /// </summary>
    public void UpdateProgress(int value)
    {
        var needed = Mechanics?.iconsNeeded ?? 0;
        BarController?.SetText(GetProgressText(_isFreeSpin ? needed : value));
        float fill;
        if (_isFreeSpin)
        {
            fill = 1f;
        }
        else if (needed <= 0)
        {
            fill = value > 0 ? 1f : 0f;
        }
        else
        {
            fill = Math.Clamp((float)value / needed, 0f, 1f);
        }

        BarController?.SerProgress(fill);
        if (_isFreeSpin)
        {
            Tween.DelayedCall(FreeSpinBarSeconds, _hideBar, this);
        }
    }

    /// <summary>The roulette stopped on the server's hero: the bar and the hero follow the server's record.</summary>
    public void HeroChoosed()
    {
        UpdateProgress(Mechanics?.iconsCount ?? 0);
        _chosenHeroId = Mechanics?.freeSpinsIcon ?? _chosenHeroId;
    }

    /// <summary>Marks and counts the reels of the step newly full of the hero.</summary>
    public int GetCountNewLockReel(SpinSteps.SpinStep step)
    {
        ArgumentNullException.ThrowIfNull(step);
        var count = 0;
        for (var r = 0; r < step.Reels.Count && r < _reelIsLocked.Length; r++)
        {
            if (!_reelIsLocked[r] && IsFullOf(step.Reels[r], _chosenHeroId))
            {
                _reelIsLocked[r] = true;
                count++;
            }
        }

        return count;
    }

    public override bool CanSpin() => base.CanSpin() && ChooseHeroPanel is not { IsShow: true };

    public override void BottomPanelSpawn() => BarController?.SetActive(Model.Freespins.Value == 0);

    public override void BeforeFreespinsInit()
    {
        base.BeforeFreespinsInit();
        _isFreeSpin = true;
        GameEventsSystem.AddEvent(new ActionEvent(_freeSpinBar));
    }

    public override void FinishFreeSpin()
    {
        base.FinishFreeSpin();
        _isFreeSpin = false;
        UpdateProgress(Mechanics?.iconsCount ?? 0);
        GameEventsSystem.AddEvent(new ActionEvent(_openChoice));
    }

    /// <summary>
    /// The walk through the server's further steps: each step locks the reels full of the hero (a plus-one flies from
    /// each newly locked one) and the other reels respin into the next step; the walk then unlocks every reel.
    /// </summary>
    public override void SpecialMechanic()
    {
        if (GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            return;
        }

        var steps = Model.SpinSteps;
        var group = ReelGroup ?? (Drawer ?? GraphicsDrawerBase.Current)?.ReelGroup;
        while (!steps.IsLastStep() && group is not null)
        {
            GlobalSlotMachineState.IsRespinActive = true;
            var before = (bool[])_reelIsLocked.Clone();
            var current = steps.GetCurrentSpin();
            _reelLockCount.Enqueue(GetCountNewLockReel(current));
            GameEventsSystem.AddEvent(new OzIconLockEvent(_chosenHeroId, current));
            QueueFlights(before);
            steps.NextSpin();
            var respin = new SpinAsyncEvent(group);
            respin.SetSpinResult(steps.GetCurrentSpin().Reels);
            GameEventsSystem.AddEvent(respin);
            ShowFiveInARow();
            AnimateHighlightWinlines();
        }

        GameEventsSystem.AddEvent(new ActionEvent(_endRespin));
        GameEventsSystem.AddEvent(new OzIconLockEvent(_chosenHeroId, null));
        GameEventsSystem.AddEvent(new ActionEvent(_resetWalk));
    }

    protected override void SafeStart()
    {
        AddSounds(SlotSoundController.Instance);
        base.SafeStart();
        BarController?.StartBar();
        if (ChooseHeroPanel is { } panel)
        {
            panel.HeroChoosed -= _heroChoosed;
            panel.HeroChoosed += _heroChoosed;
        }

        _chosenHeroId = Mechanics?.freeSpinsIcon ?? -1;
        UpdateProgress(Mechanics?.iconsCount ?? 0);
        _currentFsCount = Mechanics?.iconsCount ?? 0;
    }

    protected override void OnDestroy()
    {
        if (ChooseHeroPanel is { } panel)
        {
            panel.HeroChoosed -= _heroChoosed;
        }

        base.OnDestroy();
    }

    private SlotModel Model => SlotModel ?? ModelContainer.Instance!.Slot;

    private MechanicsMapper? Mechanics => (SlotModel ?? ModelContainer.Instance?.Slot)?.Mechanics;

    private static void AddSounds(SlotSoundController? sounds)
    {
        if (sounds is null)
        {
            return;
        }

        for (var i = 0; i < SoundNames.Length; i++)
        {
            sounds.AdditionalSounds.Add(new AdditionalSoundInfo(SoundNames[i], PlaceholderSound.Clip("oz " + SoundNames[i])));
        }
    }

    // One flight a reel newly marked in this step, from its cells to the bar's count.
    private void QueueFlights(bool[] before)
    {
        _flights.Clear();
        var end = BarController?.LabelPosition ?? Vector3.Zero;
        for (var r = 0; r < _reelIsLocked.Length; r++)
        {
            if (_reelIsLocked[r] && !before[r])
            {
                _flights.Add(new NewFlySettings(r, _chosenHeroId, new Vector2(end.X, end.Y), _landing));
            }
        }

        if (_flights.Count == 0)
        {
            return;
        }

        if (GameCanvas.Instance?.GetPlusOneFreeSpin()?.GetComponent<PlusOneFreeSpin>() is { } flight)
        {
            flight.SetStartPositions([.. _flights]);
            return;
        }

        // Without the flight on the canvas the counts still reach the bar.
        for (var i = 0; i < _flights.Count; i++)
        {
            GameEventsSystem.AddEvent(new ActionEvent(_landing));
        }
    }

    // A landing adds the oldest count waiting; with none waiting it changes nothing.
    private void FlightLanded()
    {
        if (!_reelLockCount.TryDequeue(out var count))
        {
            return;
        }

        _currentFsCount += count;
        UpdateProgress(_currentFsCount);
    }

    private void ResetWalk()
    {
        Array.Clear(_reelIsLocked);
        _currentFsCount = Mechanics?.iconsCount ?? 0;
        _reelLockCount.Clear();
    }

    private void OpenChoice()
    {
        ChooseHeroPanel?.Open();
        BarController?.SetActive(false);
    }
}
