using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Slots.Themes.Beerfest.Bonus;

/// <summary>
/// The Beerfest glass game: the waitress brings a tray of three glasses, the player taps one a round; the tapped
/// glass shows the server's value, the others what they held, the waitress drinks and the meter climbs to the round's
/// multiplier. The game ends after the server's last round, or at once when the meter reaches x5 and she is drunk;
/// the end popup then lists the rounds. Every amount comes from the server's record; the client sends nothing.
/// </summary>
public sealed class BeerfestBonusGame : BonusGameBase
{
    public const string TriggerDrink = "Drink";
    public const string TriggerIsGirlTalk = "IsGirlTalk";
    public const string TriggerIsDrunk = "IsDrunk";
    public const string TriggerIsDone = "IsDone";
    public const string GirlAppear = "BonusGameInit";
    public const string DrunkStateName = "BonusGameDrunk";
    public const string ProgressStateName = "BonusGameProgressBar";
    public const string BonusGameIdleStateName = "BonusGameIdleGlasses";

    /// <summary>The meter's top: the waitress is drunk.</summary>
    public const int MaxMultiplier = 5;

    /// <summary>Seconds from a winning tap to its coin sound.</summary>
    public const float CoinsDelay = 0.4f;

    /// <summary>Seconds from the drink to the meter's rise.</summary>
    public const float MeterDelay = 1.2f;

    /// <summary>Seconds from the end of the game to its popup.</summary>
    public const float PopupDelay = 3.5f;

    /// <summary>The end popup's scale.</summary>
    public static readonly Vector3 PopupScale = new(1.15f, 1.15f, 1f);

    private readonly Action<int> _onBeerClicked;
    private readonly Action _showPopup;
    private long _userBet;
    private int _stepOfGame;
    private int _beerClickedId;
    private int _lastMultiplier;
    private BonusGameMapper? _bonusGame;
    private string? _watchedState;
    private Action? _watchCallback;
    private bool _over;

    public BeerfestBonusGame()
    {
        _onBeerClicked = OnBeerClicked;
        _showPopup = ShowPopup;
    }

    public TrayOfBeer? TrayOfBeer { get; set; }

    public PanelOfBeer? PanelOfBeer { get; set; }

    /// <summary>The stage's animator: the waitress and her tray.</summary>
    public Animator? AnimatorOfBG { get; set; }

    public LampAnimation? LampAnimation { get; set; }

    /// <summary>The end popup's template.</summary>
    public Template? FinishPopupTemplate { get; set; }

    /// <summary>Shown while the waitress is drunk, in the title's place.</summary>
    public GameObject? DrunkSign { get; set; }

    /// <summary>The stage's title, which makes way for the drunk sign.</summary>
    public GameObject? StageTitle { get; set; }

    /// <summary>The round being played, from 0.</summary>
    public int StepOfGame => _stepOfGame;

    /// <summary>The meter's value.</summary>
    public int LastMultiplier => _lastMultiplier;

    /// <summary>The coins the tapped glasses showed so far.</summary>
    public long PickedTotal { get; private set; }

    /// <summary>The game is over; its popup follows.</summary>
    public bool IsOver => _over;

    /// <summary>Every round is a record of finite values, none below zero.</summary>
    public override bool CheckRecord(BonusGameMapper? record)
    {
        if (!base.CheckRecord(record))
        {
            return false;
        }

        foreach (var play in record!.gamePlay!)
        {
            if (play is null || !double.IsFinite(play.value) || play.value < 0 || !double.IsFinite(play.multiplier) || play.multiplier < 0)
            {
                return false;
            }

            for (var i = 0; play.list is not null && i < play.list.Count; i++)
            {
                if (!double.IsFinite(play.list[i]) || play.list[i] < 0)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>The record's multiplier to one decimal, halves away from zero, times the total bet, cut to coins.</summary>
    public override long WinFromRecord(BonusGameMapper record, long totalBet) => StageTotal(record, totalBet);

    /// <summary>The stage's total as <see cref="WinFromRecord"/> makes it.</summary>
    public static long StageTotal(BonusGameMapper record, long totalBet)
    {
        ArgumentNullException.ThrowIfNull(record);
        return Coins(Math.Round(record.multiplier, 1, MidpointRounding.AwayFromZero), totalBet);
    }

    /// <summary>A value in total bets as coins: the value cut to a whole number first, then times the bet.</summary>
    public static long GlassValue(double value, long totalBet) => Coins(Math.Truncate(value), totalBet);

    /// <summary>The round being played, or null past the record's end.</summary>
    public BonusGameplay? GetCurrentStep()
    {
        var plays = _bonusGame?.gamePlay;
        return plays is not null && _stepOfGame >= 0 && _stepOfGame < plays.Count ? plays[_stepOfGame] : null;
    }

    /// <summary>The other glasses' values as coins, each cut to whole total bets first.</summary>
    public List<long> GetValueList(List<double>? values)
    {
        var coins = new List<long>(values?.Count ?? 0);
        for (var i = 0; values is not null && i < values.Count; i++)
        {
            coins.Add(GlassValue(values[i], _userBet));
        }

        return coins;
    }

    /// <summary>Round <paramref name="value"/> (below 0: the current one) is past the record's last.</summary>
    public bool IsGameEnd(int value)
    {
        var round = value < 0 ? _stepOfGame : value;
        return round > (_bonusGame?.gamePlay?.Count ?? 0) - 1;
    }

    /// <summary>The tray reports a tap: taken only while the glasses wait for one.</summary>
    public void OnBeerClicked(int idx)
    {
        if (_over || !IsActivateState(BonusGameIdleStateName) || GetCurrentStep() is not { } round || TrayOfBeer is not { } tray)
        {
            return;
        }

        tray.SetEnableButton(false);
        Instructions?.SetActive(false);
        SetBool(TriggerIsGirlTalk, true);
        _beerClickedId = idx;
        BeerfestBGSoundController.Play(static s => s.ClickOnGlass);
        var won = GlassValue(round.value, _userBet);
        tray.SetValueTo(true, idx, won);
        PickedTotal += won;
        if (won > 0)
        {
            Tween.DelayedCall(CoinsDelay, static () => BeerfestBGSoundController.Play(static s => s.AddCoins), this, ignoreTimeScale: true);
        }

        tray.SetValuesToOther(idx, GetValueList(round.list));
        var meter = Meter(round);
        PanelOfBeer?.SetBeerLight(meter);
        var drunk = meter == MaxMultiplier;
        tray.AppearValue(idx, () =>
        {
            SetTrigger(TriggerDrink);
            SetBool(TriggerIsDrunk, drunk);
            SetBool(TriggerIsDone, IsGameEnd(_stepOfGame + 1));
            OnActionWait(drunk);
        });
    }

    /// <summary>The waitress drinks; drunk, the game ends, else the meter rises and the next round comes.</summary>
    public void OnActionWait(bool isDrunk)
    {
        BeerfestBGSoundController.Play(static s => s.DrinkBeer);
        if (isDrunk)
        {
            StartCheckAnimation(DrunkStateName, () =>
            {
                StageTitle?.SetActive(false);
                DrunkSign?.SetActive(true);
                AnimationProgressOfBeer();
                GameOver();
            });
            return;
        }

        StartCheckAnimation(ProgressStateName, () =>
        {
            AnimationProgressOfBeer();
            SwitchToNextStep();
        });
    }

    /// <summary>The meter climbs to the round's multiplier when it changed.</summary>
    public void AnimationProgressOfBeer()
    {
        var meter = GetCurrentStep() is { } round ? Meter(round) : _lastMultiplier;
        if (meter != _lastMultiplier)
        {
            PanelOfBeer?.ActivateBeerMoveUp(MeterDelay, meter);
        }

        _lastMultiplier = meter;
    }

    /// <summary>The next round: the waitress comes back with fresh glasses, the tapped one with a new beer; past the last round the game ends.</summary>
    public void SwitchToNextStep()
    {
        StartCheckAnimation(GirlAppear, static () => BeerfestBGSoundController.Play(static s => s.GirlAppear));
        _stepOfGame++;
        TrayOfBeer?.ResetStates();
        TrayOfBeer?.SetEnableButton(true);
        TrayOfBeer?.SwitchBeerSprite(_beerClickedId);
        if (IsGameEnd(-1))
        {
            GameOver();
        }
    }

    /// <summary>The end popup with the stage's total follows 3.5 s after the end.</summary>
    public override void GameOver()
    {
        if (_over)
        {
            return;
        }

        _over = true;
        TrayOfBeer?.SetEnableButton(false);
        Tween.DelayedCall(PopupDelay, _showPopup, this, ignoreTimeScale: true);
    }

    /// <summary>The current state of the animator's first layer has this name.</summary>
    public bool IsActivateState(string name) =>
        AnimatorOfBG is { HasController: true } animator && animator.GetCurrentStateInfo(0).Name == name;

    public void SetBool(string name, bool value) => AnimatorOfBG?.SetBool(name, value);

    public void SetTrigger(string name) => AnimatorOfBG?.SetTrigger(name);

    /// <summary>Watches, every frame, for the animator to reach a state, then calls back once; a new watch replaces the last.</summary>
    public void StartCheckAnimation(string nameState, Action callback)
    {
        _watchedState = nameState;
        _watchCallback = callback;
    }

    public void StopCheckAnimation()
    {
        _watchedState = null;
        _watchCallback = null;
    }

    protected override void Start()
    {
        base.Start();
        if (EndedOnEntry)
        {
            return;
        }

        if (TrayOfBeer is { } tray)
        {
            tray.Initialize();
            tray.BeerClicked += _onBeerClicked;
            tray.ResetStates();
        }

        LampAnimation?.Initialize();
        InitializeGame();
    }

    protected override void EndOnEntry(long win)
    {
        StageWin = win;
        _over = true;
        ShowPopup();
    }

    protected override void Update()
    {
        if (_watchedState is { } state && IsActivateState(state))
        {
            var callback = _watchCallback;
            StopCheckAnimation();
            callback?.Invoke();
        }
    }

    protected override void OnDestroy()
    {
        if (TrayOfBeer is { } tray)
        {
            tray.BeerClicked -= _onBeerClicked;
            tray.Release();
        }

        LampAnimation?.Release();
        StopCheckAnimation();
        _bonusGame = null;
        base.OnDestroy();
    }

    private static int Meter(BonusGameplay round) => (int)Math.Clamp(Math.Truncate(round.multiplier), 0, int.MaxValue);

    private static long Coins(double value, long totalBet)
    {
        var coins = Math.Truncate(value * totalBet);
        return coins >= long.MaxValue ? long.MaxValue : coins <= 0 ? 0 : (long)coins;
    }

    private void InitializeGame()
    {
        _stepOfGame = 0;
        var slot = ModelContainer.Instance?.Slot;
        _userBet = slot?.TotalBet ?? 0;
        _bonusGame = slot?.BonusGame;
        StartCheckAnimation(GirlAppear, static () => BeerfestBGSoundController.Play(static s => s.GirlAppear));
    }

    private void ShowPopup()
    {
        BonusStageEnd.SynchronizeBalance();
        var info = new FinishFsAndBgInfo(StageWin, SlotManager.CurrentSlot, gameInSlot: false);
        if (FinishPopupTemplate is not { } template)
        {
            Log.Warning("[BeerfestBonusGame] No end popup template; the common finish popup shows instead");
            BonusStageEnd.ShowFinishPopup(StageWin);
            return;
        }

        PopupsManager.ShowCustomPopup<BeerfestFinishBGPopup>(template, info, PopupScale, addToQueue: true);
    }
}
