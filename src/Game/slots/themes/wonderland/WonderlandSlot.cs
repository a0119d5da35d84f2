using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Slots.Themes.Wonderland;

/// <summary>
/// The Wonderland machine. In the base game every collect symbol (a playing card) that lands jumps into the next
/// empty tea cup of the row above the reels and the counter counts it; the server starts free spins when the cups are
/// full. In a free spin with a second step the looking glass shows in the server's orientation and new wilds slide out
/// of it onto the cells where the second step has wilds; the second step's lines follow. Its bonus game is the rose
/// garden, a scene of its own.
/// </summary>
public sealed class WonderlandSlot : SlotBase
{
    /// <summary>Cups of the meter.</summary>
    public const int MaxCupAmount = 10;

    /// <summary>The counter's text: collected and needed.</summary>
    public const string CounterFormat = "{0}/{1}";

    /// <summary>The cup panel's trigger as free spins start.</summary>
    public const string FlyerTrigger = "Flyer";

    /// <summary>The cup panel's trigger as free spins end.</summary>
    public const string CloseTrigger = "Close";

    /// <summary>Seconds the cup panel plays as free spins start.</summary>
    public const float FlyerSeconds = 2f;

    private static readonly string[] SoundNames = [FlyingScatter.FlyingSound, FlyingScatter.LandingSound, Mirror.MirrorSound, WonderlandSpecialIconEvent.WildMoveSound];

    private readonly Action _increaseCount;
    private readonly Action _updateAndDeactivate;
    private readonly Action _endRespin;
    private readonly Func<Transform?, FlyingScatter?> _makeFlyer;
    private int _cachedCollectedIconCount;

    public WonderlandSlot()
    {
        PlusOneFsIsActive = false;
        _increaseCount = IncreaseCollectedIconCount;
        _updateAndDeactivate = UpdateTextAndDeactivateCups;
        _endRespin = static () => GlobalSlotMachineState.IsRespinActive = false;
        _makeFlyer = MakeFlyer;
    }

    /// <summary>Makes a flying symbol as the template has it; each flight takes a new one.</summary>
    public Func<FlyingScatter>? FlyingTemplate { get; set; }

    /// <summary>The cup panel's animator.</summary>
    public Animator? FreeSpinBarPanel { get; set; }

    /// <summary>The counter over the cups.</summary>
    public TextLabel? FreeSpinBarCounter { get; set; }

    /// <summary>The cups, left to right.</summary>
    public List<Cup> FreeSpinBarCups { get; } = [];

    /// <summary>The count the counter shows.</summary>
    public int CollectedIconCount => _cachedCollectedIconCount;

    /// <summary>The counter's text for the count shown; a target of 0 stands for the ten cups.</summary>
    public string CounterText() =>
        string.Format(CultureInfo.InvariantCulture, CounterFormat, _cachedCollectedIconCount, Needed());

    /// <summary>The meter from the server's record: the cups up to the count lit (every cup dark with none), the counter from the count.</summary>
    public void Init()
    {
        var count = Mechanics?.iconsCount ?? 0;
        var lit = count > 0 ? Math.Min(count, FreeSpinBarCups.Count) : FreeSpinBarCups.Count;
        for (var i = 0; i < lit; i++)
        {
            FreeSpinBarCups[i].Activate(count > 0);
        }

        _cachedCollectedIconCount = count;
        UpdateFreeSpinBarText();
    }

    /// <summary>Writes the counter.</summary>
    public void UpdateFreeSpinBarText()
    {
        if (FreeSpinBarCounter is { } counter)
        {
            counter.Text = CounterText();
        }
    }

    /// <summary>A symbol landed in its cup: one more on the counter.</summary>
    public void IncreaseCollectedIconCount()
    {
        _cachedCollectedIconCount++;
        UpdateFreeSpinBarText();
    }

    /// <summary>Free spins are over: the counter takes the server's count again and every cup goes dark.</summary>
    public void UpdateTextAndDeactivateCups()
    {
        _cachedCollectedIconCount = Mechanics?.iconsCount ?? 0;
        UpdateFreeSpinBarText();
        for (var i = 0; i < FreeSpinBarCups.Count; i++)
        {
            FreeSpinBarCups[i].Activate(false);
        }
    }

    public override void SpecialMechanic()
    {
        if (GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            FreeSpinMechanic();
        }
        else
        {
            GeneralMechanic();
        }
    }

    /// <summary>Queues the flights of this spin's collect symbols.</summary>
    public void GeneralMechanic() =>
        GameEventsSystem.AddEvent(new WonderlandGeneralMechanicEvent(Group, FreeSpinBarCups, _makeFlyer, _increaseCount));

    /// <summary>In a free spin with a second step: the mirror staging, then the second step's lines.</summary>
    public void FreeSpinMechanic()
    {
        var steps = Model.SpinSteps;
        if (!GlobalSlotMachineState.IsFreeSpinActive.Value || steps.GetSpinCount() < 2 || steps.IsLastStep())
        {
            return;
        }

        GlobalSlotMachineState.IsRespinActive = true;
        var stepOne = steps.GetCurrentSpin();
        steps.NextSpin();
        var stepTwo = steps.GetCurrentSpin();
        GameEventsSystem.AddEvent(new WonderlandSpecialIconEvent(stepOne, stepTwo, (Drawer ?? GraphicsDrawerBase.Current) as WonderlandGraphicsDrawer, Group, Mechanics?.mirrorUsed, IsFastGameActivated));
        ShowFiveInARow();
        AnimateHighlightWinlines();
        GameEventsSystem.AddEvent(new ActionEvent(_endRespin));
    }

    public override void BeforeFreespinsInit()
    {
        base.BeforeFreespinsInit();
        GameEventsSystem.AddEvent(new FreeSpinPopUpActivateEvent(FreeSpinBarPanel, Animator.StringToHash(FlyerTrigger), FlyerSeconds, null));
    }

    public override void StopFreespins()
    {
        base.StopFreespins();
        GameEventsSystem.AddEvent(new FreeSpinPopUpActivateEvent(FreeSpinBarPanel, Animator.StringToHash(CloseTrigger), SlotClient.Engine.Timing.Time.DeltaTime, _updateAndDeactivate));
    }

    public override bool IsInterruptCustomEvent()
    {
        if (!IsFastGameActivated || GameEventsSystem.Instance?.Get().CurrentEvent is not WonderlandGeneralMechanicEvent current)
        {
            return false;
        }

        current.InterruptEvent();
        return true;
    }

    protected override void SafeStart()
    {
        AddSounds(SlotSoundController.Instance);
        base.SafeStart();
        Init();
    }

    protected override void OnDestroy()
    {
        FlyingTemplate = null;
        FreeSpinBarPanel = null;
        FreeSpinBarCounter = null;
        FreeSpinBarCups.Clear();
        base.OnDestroy();
    }

    private SlotModel Model => SlotModel ?? ModelContainer.Instance!.Slot;

    private MechanicsMapper? Mechanics => (SlotModel ?? ModelContainer.Instance?.Slot)?.Mechanics;

    private Engine.Reels.ReelGroup? Group => ReelGroup ?? (Drawer ?? GraphicsDrawerBase.Current)?.ReelGroup;

    private int Needed() => Mechanics?.iconsNeeded is > 0 and var needed ? needed : MaxCupAmount;

    private static void AddSounds(SlotSoundController? sounds)
    {
        if (sounds is null)
        {
            return;
        }

        for (var i = 0; i < SoundNames.Length; i++)
        {
            sounds.AdditionalSounds.Add(new AdditionalSoundInfo(SoundNames[i], PlaceholderSound.Clip("wonderland " + SoundNames[i])));
        }
    }

    private FlyingScatter? MakeFlyer(Transform? from) => FlyingTemplate?.Invoke();
}
