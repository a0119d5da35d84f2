using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Magic.Bonus;

/// <summary>
/// The Magic chest game: one key per step of the server's record, one chest opened per key, each paying its step's
/// whole multiple of the total bet in one of three looks (the sizes of the first step's list, poorest first). The total
/// counts up with every chest; after the last key the chests left show what the last step's list says they held, and
/// the finish popup shows the server's total.
/// </summary>
public sealed class MagicBonusGame : BonusGameBase
{
    /// <summary>The stage animator's trigger that turns the title.</summary>
    public static readonly int StartTextSwitchingHash = Animator.StringToHash("StartTextSwitching");

    /// <summary>The stage animator's trigger that shows the total.</summary>
    public static readonly int ShowWinPanelHash = Animator.StringToHash("ShowWinPanel");

    /// <summary>The titles the header turns through.</summary>
    public static readonly IReadOnlyList<string> Titles = ["EVERY KEY OPENS A CHEST", "PICK A CHEST!"];

    private readonly Action _shake;
    private readonly Action _introDone;
    private readonly Action _gameOver;
    private readonly Action<MagicBonusGameChest> _onChestClick;
    private readonly Action<long> _showTotal;
    private BonusGameMapper? _bonusGame;
    private int _steps;
    private int _title;

    public MagicBonusGame()
    {
        _shake = ChestIdleShaking;
        _introDone = IntroAnimationDone;
        _gameOver = GameOver;
        _onChestClick = OnChestClick;
        _showTotal = value => TextTotalWinning?.SetText(ConvertUtil.ConvertN0(value));
    }

    /// <summary>Longest wait between two idle shakes.</summary>
    public float ShakingDelay { get; set; } = 3f;

    /// <summary>Seconds from the last pick to the first reveal, less one reveal step.</summary>
    public float TotalRevealDelay { get; set; } = 1f;

    /// <summary>Seconds between two reveals.</summary>
    public float EachRevealDelay { get; set; } = 0.2f;

    /// <summary>Seconds from the last reveal to the finish popup.</summary>
    public float GameOverDelay { get; set; } = 2f;

    /// <summary>Seconds the total takes to count.</summary>
    public float NumbersRunDuration { get; set; } = 1f;

    /// <summary>Seconds of the intro, before the chests take taps.</summary>
    public float IntroSeconds { get; set; } = 1.2f;

    /// <summary>The closed chests.</summary>
    public List<MagicBonusGameChest> Chests { get; } = [];

    /// <summary>The chests the player opened, in order.</summary>
    public List<MagicBonusGameChest> OpenChests { get; } = [];

    /// <summary>The running total.</summary>
    public Text? TextTotalWinning { get; set; }

    /// <summary>The total's panel, shown from the first pick.</summary>
    public GameObject? WinPanel { get; set; }

    /// <summary>The header whose text turns.</summary>
    public Text? Title { get; set; }

    /// <summary>Parent of the keys.</summary>
    public Transform? KeysContainer { get; set; }

    /// <summary>The first key, already in the scene.</summary>
    public MagicKey? KeyTemplate { get; set; }

    /// <summary>Makes one more key under the container.</summary>
    public Func<Transform, MagicKey>? MakeKey { get; set; }

    /// <summary>One key per step.</summary>
    public List<MagicKey> KeysList { get; } = [];

    /// <summary>The distinct values of the first step's list, ascending: poor, moderate, rich.</summary>
    public List<double> SortedPrizes { get; } = [];

    /// <summary>Chests opened so far.</summary>
    public int PickCount { get; private set; }

    /// <summary>The sum of the opened chests' multipliers.</summary>
    public double StepMultiplier { get; private set; }

    /// <summary>The total last written to the label.</summary>
    public long LastStepWinning { get; private set; }

    /// <summary>The chests take taps.</summary>
    public bool IsPicking { get; private set; }

    /// <summary>The total's panel is shown.</summary>
    public bool WinPanelShown { get; private set; }

    /// <summary>The finish popup has been asked for.</summary>
    public bool IsOver { get; private set; }

    /// <summary>
    /// Every step has a finite value of 0 or more and the first a list of sizes; more chests than keys; and the last
    /// step's list holds a value for every chest left closed.
    /// </summary>
    public override bool CheckRecord(BonusGameMapper? record)
    {
        if (!base.CheckRecord(record) || record!.gamePlay!.Count >= Chests.Count || KeyTemplate is null)
        {
            return false;
        }

        foreach (var play in record.gamePlay)
        {
            if (play is null || !double.IsFinite(play.value) || play.value < 0 || play.value > int.MaxValue)
            {
                return false;
            }
        }

        var first = record.gamePlay[0].list;
        var last = record.gamePlay[^1].list;
        return first is { Count: > 0 } && last is not null && last.Count >= Chests.Count - record.gamePlay.Count
            && first.TrueForAll(double.IsFinite) && last.TrueForAll(v => double.IsFinite(v) && v >= 0 && v <= int.MaxValue);
    }

    public override long WinFromRecord(BonusGameMapper record, long totalBet) => TruncatedWin(record, totalBet);

    /// <summary>The intro is over: the title turns and the chests take taps.</summary>
    public void IntroAnimationDone()
    {
        if (EndedOnEntry || IsPicking)
        {
            return;
        }

        StartTextSwitching();
        IsPicking = true;
        foreach (var chest in Chests)
        {
            chest.OnChestClick += _onChestClick;
        }
    }

    /// <summary>A tap: the chest opens with the next key onto the next step's value.</summary>
    public void OnChestClick(MagicBonusGameChest chest)
    {
        ArgumentNullException.ThrowIfNull(chest);
        if (!IsPicking || _bonusGame is null || PickCount >= _steps || !Chests.Contains(chest))
        {
            return;
        }

        var m = (long)Math.Truncate(_bonusGame.gamePlay![PickCount].value);
        var win = Coins(m);
        Chests.Remove(chest);
        OpenChests.Add(chest);
        chest.OnChestClick -= _onChestClick;
        chest.Take(win, (MagicBonusGameChest.Prize)GetPrizeId(m));
        chest.SetInteractable(false);
        StepMultiplier += m;
        SetStepWinning(StepMultiplier);
        UseNextKey();
        if (!WinPanelShown)
        {
            GetComponent<Animator>()?.SetTrigger(ShowWinPanelHash);
            WinPanel?.SetActive(true);
            WinPanelShown = true;
        }

        PickCount++;
        if (PickCount < _steps)
        {
            return;
        }

        IsPicking = false;
        RevealTheRest();
    }

    /// <summary>The look of a multiplier: its place among the first step's sizes, -1 when it is none of them.</summary>
    public int GetPrizeId(long multiplier) => SortedPrizes.IndexOf(multiplier);

    /// <summary>Uses the last key not used yet.</summary>
    public void UseNextKey()
    {
        for (var i = KeysList.Count - 1; i >= 0; i--)
        {
            if (!KeysList[i].Used)
            {
                KeysList[i].Use();
                return;
            }
        }
    }

    /// <summary>Counts the total from the last one written to the total bet times <paramref name="multiplier"/>.</summary>
    public void SetStepWinning(double multiplier)
    {
        var target = (long)Math.Truncate(Math.Min(multiplier * TotalBet, long.MaxValue / 2.0));
        Tween.Value(LastStepWinning, target, NumbersRunDuration, _showTotal).SetLink(this);
        LastStepWinning = target;
    }

    /// <summary>A closed chest drawn at random shakes, and the next shake is set.</summary>
    public void ChestIdleShaking()
    {
        var random = EngineRuntime.Current.Random;
        if (Chests.Count > 0)
        {
            Chests[random.Range(0, Chests.Count)].Shake();
        }

        Tween.DelayedCall(random.Range(0f, ShakingDelay), _shake, this);
    }

    /// <summary>The finish popup with the server's total.</summary>
    public override void GameOver()
    {
        if (IsOver)
        {
            return;
        }

        IsOver = true;
        var record = ModelContainer.Instance?.Slot.BonusGame;
        StageWin = record is null ? StageWin : TruncatedWin(record, TotalBet);
        BonusStageEnd.ShowFinishPopup(StageWin);
    }

    /// <summary>Called by the stage's title animation.</summary>
    public void TitleChangingSoundPlay() => MagicBGSoundController.PlayChangingTitle();

    /// <summary>Called by the stage's intro animation.</summary>
    public void StageAppearSoundPlay() => MagicBGSoundController.PlayAppear();

    protected override void Start()
    {
        base.Start();
        if (EndedOnEntry)
        {
            return;
        }

        _bonusGame = ModelContainer.Instance!.Slot.BonusGame!;
        _steps = _bonusGame.gamePlay!.Count;
        KeysList.Clear();
        KeysList.Add(KeyTemplate!);
        for (var i = 1; i < _steps && KeysContainer is not null && MakeKey is not null; i++)
        {
            KeysList.Add(MakeKey(KeysContainer));
        }

        SortedPrizes.Clear();
        foreach (var value in _bonusGame.gamePlay[0].list!)
        {
            if (!SortedPrizes.Contains(value))
            {
                SortedPrizes.Add(value);
            }
        }

        SortedPrizes.Sort();
        ShuffleChests();
        PickCount = 0;
        SetStepWinning(StepMultiplier);
        StageAppearSoundPlay();
        Tween.DelayedCall(IntroSeconds, _introDone, this);
        Tween.DelayedCall(EngineRuntime.Current.Random.Range(0f, ShakingDelay), _shake, this);
    }

    // As many times as there are chests, one drawn from the old order goes to a drawn place in the new one.
    private void ShuffleChests()
    {
        var random = EngineRuntime.Current.Random;
        var old = new List<MagicBonusGameChest>(Chests);
        Chests.Clear();
        while (old.Count > 0)
        {
            var i = random.Range(0, old.Count);
            Chests.Insert(Chests.Count == 0 ? 0 : random.Range(0, Chests.Count), old[i]);
            old.RemoveAt(i);
        }
    }

    // Each chest left opens onto the last step's list, in order, one reveal step after another; the popup follows the last.
    private void RevealTheRest()
    {
        var list = _bonusGame!.gamePlay![^1].list!;
        var last = 0f;
        for (var i = 0; i < Chests.Count; i++)
        {
            var chest = Chests[i];
            chest.OnChestClick -= _onChestClick;
            chest.SetInteractable(false);
            if (i >= list.Count)
            {
                continue;
            }

            var d = (long)Math.Truncate(list[i]);
            last = TotalRevealDelay + (EachRevealDelay * (i + 1));
            Tween.DelayedCall(last, () =>
            {
                chest.Reveal(Coins(d), (MagicBonusGameChest.Prize)GetPrizeId(d));
                StartTextSwitching();
            }, chest);
        }

        Tween.DelayedCall(last + GameOverDelay, _gameOver, this);
    }

    private void StartTextSwitching()
    {
        GetComponent<Animator>()?.SetTrigger(StartTextSwitchingHash);
        if (Title is { } title)
        {
            title.SetText(Titles[_title++ % Titles.Count]);
            TitleChangingSoundPlay();
        }
    }

    private long Coins(long multiplier) => (long)Math.Min((double)multiplier * TotalBet, long.MaxValue / 2.0);
}
