using SlotClient.Engine.Input;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Eighties.Bonus;

/// <summary>
/// The Eighties arcade hall: each tap plays the machine under the pointer with the server's next step; the first step
/// that pays nothing ends the hall, the missed prizes appear on machines not played and the finish popup shows the total.
/// </summary>
public sealed class EightiesBonusGameController : BonusGameBase
{
    /// <summary>Seconds after a paying tap before the next one is taken.</summary>
    public const float NextTapDelay = 2.5f;

    /// <summary>What the hall says while a machine plays and taps wait.</summary>
    public const string BusyText = "A machine is playing: wait for it to finish";

    /// <summary>Seconds a tap during play makes the busy sign blink.</summary>
    public const float BusyBlinkSeconds = 0.6f;

    /// <summary>Seconds after the last tap before the missed prizes show.</summary>
    public const float RevealDelay = 2f;

    /// <summary>Seconds after the last tap before the hall goes.</summary>
    public const float DisappearDelay = 3.5f;

    /// <summary>Seconds after the last tap before the finish popup.</summary>
    public const float FinishDelay = 5.5f;

    private static readonly int ShowTotalWinPanelHash = Animator.StringToHash("ShowTotalWinPanel");
    private static readonly int GameDisappearHash = Animator.StringToHash("GameDisappear");

    private readonly Action _allowClicking;
    private readonly Action _disappear;
    private readonly Action _finish;
    private readonly Action<long> _writeTotal;
    private Animator? _mainAnimatorCached;
    private EightiesCellController? _lastSelectedArcademachine;
    private bool _clickingAllowed;
    private long _totalWin;
    private long _totalBet;
    private List<BonusGameplay> _gameplayList = [];

    public EightiesBonusGameController()
    {
        _allowClicking = AllowClicking;
        _disappear = Disappear;
        _finish = Finish;
        _writeTotal = WriteTotal;
    }

    /// <summary>Every machine of the hall, in layout order.</summary>
    public List<EightiesCellController> ArcadeMachineList { get; } = [];

    /// <summary>The total-win label.</summary>
    public Text? TotalWinTextField { get; set; }

    /// <summary>The sign under the machines while one plays (set in the template).</summary>
    public Text? BusyHint { get; set; }

    /// <summary>Taps the hall could not take because a machine was playing.</summary>
    public int TapsWhileBusy { get; private set; }

    /// <summary>Taps are taken.</summary>
    public bool ClickingAllowed => _clickingAllowed;

    /// <summary>The sum of the prizes shown so far.</summary>
    public long TotalWin => _totalWin;

    private Animator? MainAnimator => _mainAnimatorCached ??= GetComponent<Animator>();

    /// <summary>The intro is over: taps are taken. Called by the intro animation.</summary>
    public void IntroDone() => _clickingAllowed = true;

    /// <summary>Called by the intro animation.</summary>
    public void IntroSound(int soundId)
    {
        var audio = EightiesBonusGameAudioHelper.Instance;
        switch (soundId)
        {
            case 0:
                audio?.BoyRespawnAndOut.Play();
                break;
            case 1:
                audio?.TextRespawn.Play();
                break;
            case 2:
                audio?.MachinesTurnOn.Play();
                break;
        }
    }

    /// <summary>A tapped machine plays the server's next step.</summary>
    public void OnSelectArcadeMachine(EightiesCellController machine)
    {
        ArgumentNullException.ThrowIfNull(machine);
        if (_gameplayList.Count == 0)
        {
            return;
        }

        if (_lastSelectedArcademachine is null)
        {
            MainAnimator?.SetBool(ShowTotalWinPanelHash, true);
            Instructions?.SetActive(false);
        }
        else
        {
            _lastSelectedArcademachine.HideBoy();
        }

        _lastSelectedArcademachine = machine;
        machine.ShowBoy();
        var step = _gameplayList[0];
        var win = Coins(step.value, _totalBet);
        machine.ShowResult(win);
        Tween.Value(_totalWin, _totalWin + win, 1f, _writeTotal).SetLink(this);
        _totalWin += win;
        if (win != 0)
        {
            BusyHint?.GameObject.SetActive(true);
            Tween.DelayedCall(NextTapDelay, _allowClicking).SetLink(this);
        }
        else
        {
            RevealMissed(step.list ?? []);
            Tween.DelayedCall(DisappearDelay, _disappear).SetLink(this);
            Tween.DelayedCall(FinishDelay, _finish).SetLink(this);
        }

        _gameplayList.RemoveAt(0);
    }

    /// <summary>The finish popup with the total shown.</summary>
    public void Finish() => BonusStageEnd.ShowFinishPopup(_totalWin);

    /// <summary>
    /// The hall can play the record: taps that pay until one that pays nothing and ends it, no more taps than machines,
    /// and no more missed prizes than machines left unplayed.
    /// </summary>
    public override bool CheckRecord(BonusGameMapper? record)
    {
        if (!base.CheckRecord(record) || ModelContainer.Instance?.Slot is not { } slot)
        {
            return false;
        }

        var steps = record!.gamePlay!;
        if (steps.Count > ArcadeMachineList.Count)
        {
            return false;
        }

        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            if (step is null || !double.IsFinite(step.value) || step.value < 0 || (Coins(step.value, slot.TotalBet) == 0) != (i == steps.Count - 1))
            {
                return false;
            }
        }

        return steps[^1].list is { } missed && missed.Count <= ArcadeMachineList.Count - steps.Count && AllFinite(missed);
    }

    /// <summary>The server's total, in the same whole coins the hall shows.</summary>
    public override long WinFromRecord(BonusGameMapper record, long totalBet)
    {
        ArgumentNullException.ThrowIfNull(record);
        return Math.Max(0, (long)Math.Round(record.multiplier * totalBet));
    }

    protected override void Start()
    {
        var slot = ModelContainer.Instance?.Slot;
        _totalBet = slot?.TotalBet ?? 0;
        _gameplayList = slot?.BonusGame?.gamePlay is { } plays ? [.. plays] : [];
        base.Start();
    }

    protected override void Update()
    {
        if (EndedOnEntry || !Input.GetPointerButtonUp(0))
        {
            return;
        }

        if (!_clickingAllowed)
        {
            NoteTapWhileBusy();
            return;
        }

        var pointer = Input.PointerPosition;
        for (var i = 0; i < ArcadeMachineList.Count; i++)
        {
            var machine = ArcadeMachineList[i];
            if (!machine.IsClicked && machine.Transform is RectTransform rect && RectTransformUtility.RectangleContainsScreenPoint(rect, pointer))
            {
                _clickingAllowed = false;
                OnSelectArcadeMachine(machine);
                return;
            }
        }
    }

    private static long Coins(double value, long totalBet) => (long)(value * totalBet);

    private void AllowClicking()
    {
        _clickingAllowed = true;
        BusyHint?.GameObject.SetActive(false);
    }

    // A tap while a machine plays is not lost silently: the busy sign shows and blinks brighter for a moment.
    private void NoteTapWhileBusy()
    {
        if (BusyHint is not { } busy || !busy.GameObject.ActiveSelf)
        {
            return;
        }

        TapsWhileBusy++;
        busy.Alpha = 0.35f;
        Tween.Value(0.35f, 1f, BusyBlinkSeconds, v => busy.Alpha = v).SetLink(this);
    }

    private static bool AllFinite(List<double> values)
    {
        for (var i = 0; i < values.Count; i++)
        {
            if (!double.IsFinite(values[i]) || values[i] < 0)
            {
                return false;
            }
        }

        return true;
    }

    // The missed prizes go to machines not played; the last of them in the list only when it is the only one left.
    private void RevealMissed(List<double> multipliers)
    {
        var candidates = new List<EightiesCellController>(ArcadeMachineList.Count);
        for (var i = 0; i < ArcadeMachineList.Count; i++)
        {
            if (!ArcadeMachineList[i].IsClicked)
            {
                candidates.Add(ArcadeMachineList[i]);
            }
        }

        var random = EngineRuntime.Current.Random;
        for (var i = 0; i < multipliers.Count && candidates.Count > 0; i++)
        {
            var amount = _totalBet * (long)multipliers[i];
            var index = random.Range(0, candidates.Count - 1);
            var machine = candidates[index];
            candidates.RemoveAt(index);
            Tween.DelayedCall(RevealDelay, () => machine.RevealMissedWinning(amount)).SetLink(machine);
        }
    }

    private void Disappear()
    {
        MainAnimator?.SetTrigger(GameDisappearHash);
        MainAnimator?.SetBool(ShowTotalWinPanelHash, false);
    }

    private void WriteTotal(long value) => TotalWinTextField?.SetText(ConvertUtil.ConvertN0(value));
}
