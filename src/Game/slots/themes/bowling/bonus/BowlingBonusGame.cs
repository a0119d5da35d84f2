using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Bowling.Bonus;

/// <summary>
/// The Bowling lane. The player taps one of the rack's balls: it shows the server's pick (step 0) while the total counts
/// up, a second later the other balls show, grey, what the step's list says they held, then they fade and the chosen
/// ball is thrown, once per later step, each throw knocking down pins and adding its coins. Three seconds after the last
/// throw the finish popup shows the server's total. Nothing is sent from here.
/// </summary>
public sealed class BowlingBonusGame : BonusGameBase
{
    /// <summary>Seconds between the pick and the other balls' values, and between each later beat.</summary>
    public const float BeatSeconds = 1f;

    /// <summary>Seconds from the last throw's hit to the finish popup.</summary>
    public const float GameOverDelay = 3f;

    private const float TitleFadeSeconds = 1f;
    private const float MusicGapSeconds = 3f;

    private readonly Action<BowlingBonusGameBall> _picked;
    private readonly Action _throw;
    private readonly Action _thrown;
    private readonly Action _gameOver;
    private readonly Action _revertMusic;
    private List<BonusGameplay> _steps = [];
    private int _bonusGameStep;
    private bool _waitingForTap = true;

    public BowlingBonusGame()
    {
        _picked = OnBallPicked;
        _throw = ActivateBallForThrowing;
        _thrown = OnThrowingFinished;
        _gameOver = GameOver;
        _revertMusic = RevertBackgroundMusic;
    }

    /// <summary>"TAP A BALL", shown until the first tap.</summary>
    public Text? Title { get; set; }

    /// <summary>The title's bar: it leaves with the title, so no empty box is left over the lane.</summary>
    public GameObject? TitleBar { get; set; }

    /// <summary>The rack the balls rest on: it leaves with the chosen ball, so no empty box is left beside the lane.</summary>
    public GameObject? Rack { get; set; }

    public BowlingBonusGameView? View { get; set; }

    /// <summary>The rack's balls, in the order the step's list names the others.</summary>
    public List<BowlingBonusGameBall> Balls { get; } = [];

    public BowlingBonusGameThrowingBall? ThrowingBall { get; set; }

    public BowlingBonusGamePinsController? PinsController { get; set; }

    /// <summary>The ball the player chose.</summary>
    public BowlingBonusGameBall? SelectedBall { get; private set; }

    /// <summary>Server steps used so far (the pick and each throw).</summary>
    public int StepsUsed => _bonusGameStep;

    /// <summary>Throws made.</summary>
    public int Throws { get; private set; }

    /// <summary>The finish popup has been asked for.</summary>
    public bool IsOver { get; private set; }

    /// <summary>The next step of the record, and the index moves on; null once they are used up.</summary>
    public BonusGameplay? GetNextBonusGameStep() => _bonusGameStep < _steps.Count ? _steps[_bonusGameStep++] : null;

    /// <summary>A ball tapped while the rack waits: it is the player's, and it shows the pick's coins.</summary>
    public void OnBallPicked(BowlingBonusGameBall ball)
    {
        ArgumentNullException.ThrowIfNull(ball);
        if (!_waitingForTap || EndedOnEntry || IsOver || PopupsManager.IsPopupShown)
        {
            return;
        }

        _waitingForTap = false;
        SelectedBall = ball;
        FadeTitle();
        if (GetNextBonusGameStep() is not { } step)
        {
            GameOver();
            return;
        }

        var coins = Coins(step.value);
        View?.AddCoins(coins);
        ball.SetBallCost(coins, true);
        BowlingBGSoundController.Play(static s => s.TapToBall);
        Tween.Sequence()
            .AppendInterval(BeatSeconds)
            .AppendCallback(() => ShowOtherBallsValue(step))
            .AppendInterval(BeatSeconds)
            .AppendCallback(DeactivateAllBalls)
            .AppendInterval(BeatSeconds)
            .AppendCallback(_throw)
            .SetLink(this);
    }

    /// <summary>The balls not chosen show, grey and in order, what the pick's list says they held.</summary>
    public void ShowOtherBallsValue(BonusGameplay currentStep)
    {
        ArgumentNullException.ThrowIfNull(currentStep);
        var k = 0;
        for (var i = 0; i < Balls.Count; i++)
        {
            if (ReferenceEquals(Balls[i], SelectedBall))
            {
                continue;
            }

            if (currentStep.list is { } list && k < list.Count)
            {
                Balls[i].SetBallCost(Coins(list[k]), false);
            }

            k++;
        }

        BowlingBGSoundController.Play(static s => s.OpenAnotherBalls);
    }

    /// <summary>Every ball but the chosen one fades.</summary>
    public void DeactivateAllBalls()
    {
        for (var i = 0; i < Balls.Count; i++)
        {
            if (!ReferenceEquals(Balls[i], SelectedBall))
            {
                Balls[i].DeactivateBall();
            }
        }
    }

    /// <summary>The chosen ball leaves the rack and rolls down the lane.</summary>
    public void ActivateBallForThrowing()
    {
        if (IsOver || SelectedBall is not { } ball || ThrowingBall is not { } thrower)
        {
            return;
        }

        ball.GameObject.SetActive(false);
        Rack?.SetActive(false);
        thrower.Activate(ball.Index);
    }

    /// <summary>The throw reached the pins: the next step's pins fall and its coins are added; after the last step the end follows.</summary>
    public void OnThrowingFinished()
    {
        if (IsOver || GetNextBonusGameStep() is not { } step)
        {
            return;
        }

        Throws++;
        var value = (int)Math.Truncate(step.value);
        var last = _bonusGameStep >= _steps.Count;
        PinsController?.Hit(value, TotalBet, reload: !last);
        View?.AddCoins(TotalBet * value);
        HitSound();
        if (last)
        {
            Tween.DelayedCall(GameOverDelay, _gameOver).SetLink(this);
        }
    }

    /// <summary>The strike, with the music silent for a moment.</summary>
    public void HitSound()
    {
        BowlingBGSoundController.Play(static s => s.Strike);
        CommonMusicController.Instance?.FadeOffBackgroudMusic(0.01f, 0f);
        Tween.DelayedCall(MusicGapSeconds, _revertMusic).SetLink(this);
    }

    public void RevertBackgroundMusic() => CommonMusicController.Instance?.FadeOnBackgroudMusic(0.01f, 0f);

    /// <summary>The finish popup with the server's total: the rounded multiplier's whole total bets.</summary>
    public override void GameOver()
    {
        if (IsOver)
        {
            return;
        }

        IsOver = true;
        var slot = ModelContainer.Instance?.Slot;
        StageWin = slot?.BonusGame is { } record ? WinFromRecord(record, slot.TotalBet) : 0;
        BonusStageEnd.ShowFinishPopup(StageWin);
    }

    /// <summary>A pick step with its list, then throws of a whole 0 to 10 total bets.</summary>
    public override bool CheckRecord(BonusGameMapper? record)
    {
        if (!base.CheckRecord(record) || record!.gamePlay!.Count < 2 || record.gamePlay[0] is not { } pick || !double.IsFinite(pick.value) || pick.value < 0)
        {
            return false;
        }

        for (var i = 1; i < record.gamePlay.Count; i++)
        {
            if (record.gamePlay[i] is not { } play || !double.IsFinite(play.value) || play.value < 0 || play.value > 10)
            {
                return false;
            }
        }

        return pick.list is not { } others || others.TrueForAll(double.IsFinite);
    }

    /// <summary>The rounded multiplier with its fraction dropped, times the total bet.</summary>
    public override long WinFromRecord(BonusGameMapper record, long totalBet)
    {
        ArgumentNullException.ThrowIfNull(record);
        var win = Math.Truncate(record.multiplierRounded) * totalBet;
        return win >= long.MaxValue ? long.MaxValue : (long)win;
    }

    protected override void Start()
    {
        for (var i = 0; i < Balls.Count; i++)
        {
            Balls[i].Click -= _picked;
            Balls[i].Click += _picked;
        }

        if (ThrowingBall is not null)
        {
            ThrowingBall.OnThrowingFinished = _thrown;
        }

        if (PinsController is not null)
        {
            PinsController.OnReload = _throw;
        }

        _steps = ModelContainer.Instance?.Slot.BonusGame?.gamePlay is { } plays ? [.. plays] : [];
        _bonusGameStep = 0;
        base.Start();
        if (Title is { } title)
        {
            title.Color = title.Color with { A = 0f };
            Tween.Value(0f, 1f, TitleFadeSeconds, a => title.Color = title.Color with { A = a }).SetLink(this);
        }
    }

    protected override void OnDestroy()
    {
        Balls.Clear();
        Title = null;
        TitleBar = null;
        Rack = null;
        View = null;
        ThrowingBall = null;
        PinsController = null;
    }

    private void FadeTitle()
    {
        if (Title is { } title)
        {
            Tween.Value(1f, 0f, TitleFadeSeconds, a => title.Color = title.Color with { A = a })
                .OnComplete(() => TitleBar?.SetActive(false))
                .SetLink(this);
        }
        else
        {
            TitleBar?.SetActive(false);
        }
    }

    private long Coins(double value) => (long)Math.Min(Math.Truncate(value) * TotalBet, long.MaxValue / 2.0);
}
