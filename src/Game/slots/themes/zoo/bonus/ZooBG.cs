using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Zoo.Bonus;

/// <summary>
/// The penguins on the ice: one tap a step of the server's record. A winning penguin slides down, surfaces at a free
/// swimming spot with its coins (the step's value times the total bet) and the total counts up; the other penguins
/// wait, locked, until that show is over. A penguin whose step is not a win reads "COLLECT", the penguins not picked
/// show what they held, and the end popup shows the server's amount. Nothing is sent from here.
/// </summary>
public sealed class ZooBG : BonusGameBase
{
    /// <summary>Seconds from a winning tap to the slide.</summary>
    public const float SlideDelay = 0.5f;

    /// <summary>Seconds from a winning tap to the swimming spot.</summary>
    public const float SwimDelay = 2.7f;

    /// <summary>Seconds from the swimming spot to the coins' sound.</summary>
    public const float CoinsDelay = 1.42f;

    /// <summary>Seconds from a winning tap to the other penguins' unlock.</summary>
    public const float UnlockDelay = 5f;

    /// <summary>Seconds from the swimming spot to the total's count.</summary>
    public const float CountDelay = 2.5f;

    /// <summary>Seconds the total takes to count.</summary>
    public const float CountSeconds = 1f;

    /// <summary>Seconds from the end to the others' values.</summary>
    public const float ShowOthersDelay = 1.5f;

    /// <summary>Seconds from the end to the end popup.</summary>
    public const float PopupDelay = 5f;

    /// <summary>Seconds from the first tap's "GoodLuck" to the top panel's "Hide".</summary>
    public const float TopPanelHideDelay = 1.5f;

    private readonly Queue<BonusGameplay> _stepList = new();
    private readonly List<Text> _inWaterRewardLabelList = [];
    private readonly Action<long> _writeTotal;
    private bool _isFirstPick = true;
    private long _currentBet;

    public ZooBG() => _writeTotal = value => TotalWinLabel?.SetText(ConvertUtil.ConvertN0(value));

    /// <summary>The penguins still to pick; a penguin's index at start is its id.</summary>
    public List<Penguin> PenguinToSelectList { get; } = [];

    /// <summary>Every penguin, by id.</summary>
    public List<Penguin> Penguins { get; } = [];

    /// <summary>The free swimming spots.</summary>
    public List<PenguinsContainer> SwimContainerList { get; } = [];

    /// <summary>The labels of the swimming spots, in the same order.</summary>
    public List<Text> InWaterRewardLabels { get; } = [];

    /// <summary>The slide.</summary>
    public PenguinsContainer? SlideContainer { get; set; }

    /// <summary>The blinking hint, shown until the first pick.</summary>
    public GameObject? BlincContainerObject { get; set; }

    /// <summary>The total's label.</summary>
    public Text? TotalWinLabel { get; set; }

    /// <summary>The top panel.</summary>
    public GameObject? TopPanel { get; set; }

    /// <summary>The top panel's last state: "Show", "GoodLuck" or "Hide".</summary>
    public string TopPanelState { get; private set; } = string.Empty;

    /// <summary>Times the top panel played "GoodLuck".</summary>
    public int GoodLuckCount { get; private set; }

    /// <summary>The total shown.</summary>
    public long CurrentWin { get; private set; }

    /// <summary>No more taps are handled.</summary>
    public bool HasFinished { get; private set; }

    /// <summary>The end popup has been asked for.</summary>
    public bool IsOver { get; private set; }

    /// <summary>A tap on penguin <paramref name="id"/>: the next step of the record.</summary>
    public void OnPenguinSelected(Penguin penguin, int id)
    {
        ArgumentNullException.ThrowIfNull(penguin);
        if (HasFinished)
        {
            return;
        }

        if (_isFirstPick)
        {
            _isFirstPick = false;
            HideTopPanel();
        }

        PenguinToSelectList.Remove(penguin);
        for (var i = 0; i < PenguinToSelectList.Count; i++)
        {
            PenguinToSelectList[i].Lock();
        }

        BlincContainerObject?.SetActive(false);

        // A record that runs out before its end step ends here, as a step of nothing would.
        var step = _stepList.Count > 0 ? _stepList.Dequeue() : new BonusGameplay { value = 0, list = [] };
        if (step.value > 0 && SwimContainerList.Count > 0)
        {
            Win(penguin, id, (long)Math.Truncate(step.value * _currentBet));
        }
        else
        {
            End(penguin, step);
        }
    }

    /// <summary>"GoodLuck" on the top panel, and "Hide" 1.5 s later.</summary>
    public void HideTopPanel()
    {
        TopPanelState = "GoodLuck";
        GoodLuckCount++;
        Tween.DelayedCall(TopPanelHideDelay, () =>
        {
            TopPanelState = "Hide";
            TopPanel?.SetActive(false);
        }, GameObject);
    }

    /// <summary>The penguins still to pick may be tapped again.</summary>
    public void ReturnChooseState()
    {
        if (HasFinished)
        {
            return;
        }

        for (var i = 0; i < PenguinToSelectList.Count; i++)
        {
            PenguinToSelectList[i].Unlock();
        }
    }

    /// <summary>The penguins not picked show the lose list, in order, while both last.</summary>
    public void ShowUnselected(IReadOnlyList<long> loseRewardList)
    {
        ArgumentNullException.ThrowIfNull(loseRewardList);
        for (var i = 0; i < PenguinToSelectList.Count && i < loseRewardList.Count; i++)
        {
            PenguinToSelectList[i].ShowReward(loseRewardList[i]);
        }
    }

    /// <summary>No more taps.</summary>
    public void FinishGame() => HasFinished = true;

    /// <summary>The total counts up by <paramref name="reward"/> over a second, the top panel showing.</summary>
    public void AddTotalWin(long reward)
    {
        ZooBGSoundController.Play(static s => s.CoinCaunter);
        TopPanelState = "Show";
        TopPanel?.SetActive(true);
        Tween.Value(CurrentWin, CurrentWin + reward, CountSeconds, _writeTotal).SetLink(this);
        CurrentWin += reward;
    }

    /// <summary>The end popup with the server's amount.</summary>
    public override void GameOver()
    {
        if (IsOver)
        {
            return;
        }

        IsOver = true;
        var slot = ModelContainer.Instance?.Slot;
        BonusStageEnd.ShowFinishPopup(slot?.BonusGame is { } record ? TruncatedWin(record, slot.TotalBet) : CurrentWin);
    }

    /// <summary>
    /// Steps with finite values; no more wins than swimming spots and than penguins but one; a last step of value 0 or
    /// less; an end list of finite values.
    /// </summary>
    public override bool CheckRecord(BonusGameMapper? record)
    {
        if (!base.CheckRecord(record))
        {
            return false;
        }

        var plays = record!.gamePlay!;
        var wins = 0;
        for (var i = 0; i < plays.Count; i++)
        {
            if (plays[i] is not { } play || !double.IsFinite(play.value) || (play.list?.Any(v => !double.IsFinite(v)) ?? false))
            {
                return false;
            }

            wins += play.value > 0 ? 1 : 0;
        }

        return plays[^1].value <= 0 && wins == plays.Count - 1 && wins <= SwimContainerList.Count && wins < Penguins.Count;
    }

    public override void OnObjectClick(GameObject picked)
    {
    }

    protected override void Start()
    {
        base.Start();
        _currentBet = TotalBet;
        _stepList.Clear();
        foreach (var play in ModelContainer.Instance?.Slot.BonusGame?.gamePlay ?? [])
        {
            _stepList.Enqueue(play);
        }

        PenguinToSelectList.Clear();
        PenguinToSelectList.AddRange(Penguins);
        for (var i = 0; i < Penguins.Count; i++)
        {
            var id = i;
            Penguins[i].PenguinSelected += penguin => OnPenguinSelected(penguin, id);
        }

        _inWaterRewardLabelList.Clear();
        _inWaterRewardLabelList.AddRange(InWaterRewardLabels);
        SlideContainer?.DisableAll();
        for (var i = 0; i < SwimContainerList.Count; i++)
        {
            SwimContainerList[i].DisableAll();
        }

        if (EndedOnEntry)
        {
            HasFinished = true;
            return;
        }

        TopPanelState = "Show";
        ZooBGSoundController.Play(static s => s.TopPanelSpawn);
    }

    private void Win(Penguin penguin, int id, long reward)
    {
        penguin.Activate();
        ZooBGSoundController.Play(static s => s.PinguinClick);
        // The penguin on the slide is the one that left the floe; the floe must not go on showing it.
        Tween.DelayedCall(SlideDelay, () =>
        {
            penguin.LeaveFloe();
            SlideContainer?.ShowPenguin(id);
        }, GameObject);
        Tween.DelayedCall(SwimDelay, () => Surface(id, reward), GameObject);
        Tween.DelayedCall(UnlockDelay, ReturnChooseState, GameObject);
    }

    // A free spot drawn at random shows the penguin and its coins; both leave their lists.
    private void Surface(int id, long reward)
    {
        SlideContainer?.DisableAll();
        if (SwimContainerList.Count > 0)
        {
            var at = EngineRuntime.Current.Random.Range(0, SwimContainerList.Count);
            SwimContainerList[at].ShowPenguin(id);
            SwimContainerList.RemoveAt(at);
            if (at < _inWaterRewardLabelList.Count)
            {
                var label = _inWaterRewardLabelList[at];
                label.SetText(WinFormatHelper.Format(reward, true, 1_000_000));
                label.GameObject.SetActive(true);
                _inWaterRewardLabelList.RemoveAt(at);
            }
        }

        Tween.DelayedCall(CoinsDelay, static () => ZooBGSoundController.Play(static s => s.Coins), GameObject);
        Tween.DelayedCall(CountDelay, () => AddTotalWin(reward), GameObject);
    }

    private void End(Penguin penguin, BonusGameplay step)
    {
        penguin.ShowReward(0);
        penguin.Unlock();
        var lose = new List<long>();
        foreach (var value in step.list ?? [])
        {
            lose.Add((long)Math.Truncate(value * _currentBet));
        }

        FinishGame();
        ZooBGSoundController.Play(static s => s.ShowOther);
        CommonMusicController.Instance?.FadeOffBackgroudMusic(0.5f, 0f);
        Tween.DelayedCall(ShowOthersDelay, () => ShowUnselected(lose), GameObject);
        Tween.DelayedCall(PopupDelay, GameOver, GameObject);
    }
}
