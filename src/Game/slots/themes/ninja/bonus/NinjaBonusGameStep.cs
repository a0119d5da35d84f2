using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Themes.Ninja.Bonus;

/// <summary>
/// One step of the weapon game: when it starts it lines up the server's values (first the taps', then the untouched
/// stands'), each tap on a fresh stand reveals the next, and once the step's taps are made the untouched stands show
/// theirs, the description moves on and the stage goes to the next step. Taps beyond the allowed number, on a
/// revealed stand or elsewhere do nothing.
/// </summary>
public class NinjaBonusGameStep : Component
{
    public const float OnAnimationLength = 3f;
    public const float OffAnimationLength = 1f;
    public const int MaxBonusGameSteps = 2;
    public const string StandTag = "Stand";

    private readonly List<Action> _taps = [];
    private int _currentClickCount;
    private bool _finishing;

    /// <summary>The values the step reveals, in order.</summary>
    public Queue<long> WinWalues { get; } = new();

    public SlotModel? Slot { get; private set; }

    public BonusGameMapper? BonusGame { get; private set; }

    public long TotalBet { get; private set; }

    /// <summary>The server's entry that feeds the step.</summary>
    public int IndexForCurrentStep { get; set; }

    /// <summary>Stands the player may tap in the step.</summary>
    public int BonusGameClicks { get; set; } = 1;

    /// <summary>The step's place in the game, 0 to 2.</summary>
    public int Id { get; set; }

    public NinjaBonusGameView? View { get; set; }

    public List<NinjaStandItem> Stands { get; } = [];

    /// <summary>The description panel, shown again between steps.</summary>
    public GameObject? RollPanel { get; set; }

    /// <summary>The total's panel, shown on the first tap.</summary>
    public GameObject? TotalPanel { get; set; }

    /// <summary>Taps made so far.</summary>
    public int CurrentClickCount => _currentClickCount;

    /// <summary>The step's taps are made and its end runs or has run.</summary>
    public bool IsFinishing => _finishing;

    /// <summary>Goes on to the next step; the stage sets it.</summary>
    public Action<int>? NextStep { get; set; }

    /// <summary>Sets the action that goes on to the next step.</summary>
    public void Init(Action<int> nextStep) => NextStep = nextStep;

    /// <summary>Takes the slot model, its bonus record and its total bet.</summary>
    public void GetValues()
    {
        Slot = ModelContainer.Instance?.Slot;
        BonusGame = Slot?.BonusGame;
        TotalBet = Slot?.TotalBet ?? 0;
    }

    /// <summary>
    /// The step's values: the total bet times the whole part of its entry's value, then times the whole part of each
    /// number of the entry's list. A missing entry gives nothing.
    /// </summary>
    public virtual void FeelingStepData()
    {
        WinWalues.Clear();
        if (Entry(IndexForCurrentStep) is not { } entry)
        {
            return;
        }

        WinWalues.Enqueue(Times(Math.Truncate(entry.value)));
        foreach (var value in entry.list ?? [])
        {
            WinWalues.Enqueue(Times(Math.Truncate(value)));
        }
    }

    /// <summary>The step's tap sound; the base step has none.</summary>
    public virtual void PlayTapAudioClip()
    {
    }

    /// <summary>A tap on a stand: while taps are left and the stand is fresh, it reveals the next value.</summary>
    public void Tap(NinjaStandItem stand)
    {
        ArgumentNullException.ThrowIfNull(stand);
        if (_currentClickCount >= BonusGameClicks || stand.IsActive || _finishing)
        {
            return;
        }

        _currentClickCount++;
        var value = WinWalues.Count > 0 ? WinWalues.Dequeue() : 0;
        stand.StandWin(value, View is null ? null : View.UpdateTotalWin);
        ActivateTotalAnimation();
        PlayTapAudioClip();
        if (_currentClickCount == BonusGameClicks)
        {
            _finishing = true;
            StartRoutine(StepFinished());
        }
    }

    /// <summary>Shows the total's panel once.</summary>
    public void ActivateTotalAnimation()
    {
        if (TotalPanel is { ActiveSelf: false } panel)
        {
            NinjaBGSoundController.Play(NinjaBGClips.TotalWinPanelShow);
            panel.SetActive(true);
        }
    }

    /// <summary>The step's end: the untouched stands show theirs, the next description comes up, then the next step.</summary>
    public IEnumerator StepFinished()
    {
        yield return Wait(OnAnimationLength);
        RollPanel?.SetActive(false);
        NinjaBGSoundController.Play(NinjaBGClips.DiscriptionPanelHide);
        ShowOtherStands();
        yield return Wait(OffAnimationLength);
        View?.UpdateDiscription(Id + 1);
        if (Id != MaxBonusGameSteps)
        {
            RollPanel?.SetActive(true);
        }

        NinjaBGSoundController.Play(NinjaBGClips.DiscriptionPanelShow);
        yield return Wait(OffAnimationLength);
        NextStep?.Invoke(Id);
    }

    /// <summary>Every untouched stand, in order, shows the next value (0 when the server listed too few).</summary>
    public void ShowOtherStands()
    {
        for (var i = 0; i < Stands.Count; i++)
        {
            if (!Stands[i].IsActive)
            {
                Stands[i].StandLose(WinWalues.Count > 0 ? WinWalues.Dequeue() : 0);
            }
        }
    }

    protected override void Start()
    {
        for (var i = 0; i < Stands.Count; i++)
        {
            var stand = Stands[i];
            Action tap = () => Tap(stand);
            _taps.Add(tap);
            stand.Button?.OnClick.AddListener(tap);
        }

        GetValues();
        FeelingStepData();
    }

    protected override void OnDestroy()
    {
        for (var i = 0; i < Stands.Count && i < _taps.Count; i++)
        {
            Stands[i].Button?.OnClick.RemoveListener(_taps[i]);
        }

        base.OnDestroy();
    }

    /// <summary>The server's entry at an index, or null.</summary>
    protected BonusGameplay? Entry(int index) =>
        BonusGame?.gamePlay is { } plays && index >= 0 && index < plays.Count ? plays[index] : null;

    /// <summary>A number of total bets in coins, the fraction of the product dropped.</summary>
    protected long Times(double value)
    {
        var coins = Math.Truncate(value * TotalBet);
        return double.IsFinite(coins) && coins > 0 ? (coins >= long.MaxValue ? long.MaxValue : (long)coins) : 0;
    }

    private static IEnumerator Wait(float seconds)
    {
        var waited = 0f;
        while (waited < seconds)
        {
            waited += Time.DeltaTime;
            yield return null;
        }
    }
}
