using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Wonderland.Bonus;

/// <summary>
/// The Wonderland rose garden: one press a step of the server's record. A step whose multiplier rises above the
/// current one opens its rose onto the rise; any other opens it onto coins, half the total bet. The garden keeps the
/// coin sum, the multiplier and their product as the total; after the last pick that rose reads "collect" over its
/// coins or rise, the roses
/// left show grey decoys, and the end popup shows the server's amount 1.5 s later. Nothing is sent from here.
/// </summary>
public sealed class WonderlandBonusGame : BonusGameBase
{
    /// <summary>Seconds a counter takes to count.</summary>
    public const float CountSeconds = 1f;

    /// <summary>Seconds from the last pick to the end popup.</summary>
    public const float GameOverDelay = 1.5f;

    /// <summary>The multiplier counter's prefix.</summary>
    public const string MultiplierPrefix = "<size=75%>x</size>";

    /// <summary>The last rose's text.</summary>
    public const string CollectText = "collect";

    private readonly Action _gameOver;
    private readonly Action<long> _writeCoins;
    private readonly Action<long> _writeTotal;
    private List<BonusGameplay> _steps = [];
    private int _clicksCount;
    private int _gamePlayMaxClicks;
    private long _coinsSum;
    private long _lastMultiplierSum;
    private long _totalReward;
    private long _cachedReward;
    private long _totalBet;

    public WonderlandBonusGame()
    {
        _gameOver = GameOver;
        _writeCoins = value => CoinsCounter?.SetText(ConvertUtil.ConvertN0(value));
        _writeTotal = value => TotalCounter?.SetText(ConvertUtil.ConvertN0(value));
    }

    /// <summary>The coin sum.</summary>
    public Text? CoinsCounter { get; set; }

    /// <summary>The multiplier.</summary>
    public Text? MultiplierCounter { get; set; }

    /// <summary>The total: coins times multiplier.</summary>
    public Text? TotalCounter { get; set; }

    /// <summary>The garden's roses.</summary>
    public List<Rose> Roses { get; } = [];

    /// <summary>The counters' panel, shown from the first pick on.</summary>
    public GameObject? BottomPanel { get; set; }

    /// <summary>Picks made.</summary>
    public int ClicksCount => _clicksCount;

    /// <summary>Picks allowed: one per step of the record.</summary>
    public int GamePlayMaxClicks => _gamePlayMaxClicks;

    /// <summary>The coin sum.</summary>
    public long CoinsSum => _coinsSum;

    /// <summary>The current multiplier; 0 before the first multiplier pick.</summary>
    public long LastMultiplierSum => _lastMultiplierSum;

    /// <summary>The garden's total.</summary>
    public long TotalReward => _totalReward;

    /// <summary>The end popup has been asked for.</summary>
    public bool IsOver { get; private set; }

    /// <summary>The coins of a coin pick: half the total bet.</summary>
    public static long CoinPick(long totalBet) => totalBet / 2;

    /// <summary>A press on a rose takes the next step of the record.</summary>
    public void RosePress(Rose rose)
    {
        ArgumentNullException.ThrowIfNull(rose);
        if (BottomPanel is { ActiveSelf: false } panel)
        {
            panel.SetActive(true);
        }

        if (EndedOnEntry || _clicksCount >= _gamePlayMaxClicks || _clicksCount >= _steps.Count)
        {
            return;
        }

        var step = _steps[_clicksCount];
        long amount;
        var coins = false;
        if (step.multiplier - _lastMultiplierSum > 0)
        {
            var previous = _lastMultiplierSum;
            _lastMultiplierSum = (long)Math.Truncate(step.multiplier);
            MultiplierCounter?.SetText(MultiplierPrefix + _lastMultiplierSum.ToString(CultureInfo.InvariantCulture));
            amount = _lastMultiplierSum - previous;
        }
        else
        {
            amount = CoinPick(_totalBet);
            Tween.Value(_coinsSum, _coinsSum + amount, CountSeconds, _writeCoins).SetLink(this);
            _coinsSum += amount;
            coins = true;
        }

        var total = _coinsSum * (_lastMultiplierSum == 0 ? 1 : _lastMultiplierSum);
        _totalReward = total;
        if (total != 0)
        {
            Tween.Value(_cachedReward, total, CountSeconds, _writeTotal).SetLink(this);
            _cachedReward = total;
        }

        rose.SetParameters(amount, coins);
        _clicksCount++;
        WonderlandBGSoundController.PlayOpenRose();
        if (_clicksCount == _gamePlayMaxClicks)
        {
            rose.SetCollect(CollectText);
            for (var i = 0; i < Roses.Count; i++)
            {
                if (!Roses[i].IsUsed)
                {
                    Roses[i].ShowRoseValue(GetValueForRose());
                }
            }

            Tween.DelayedCall(GameOverDelay, _gameOver).SetIgnoreTimeScale().SetLink(this);
        }
    }

    /// <summary>A decoy: coins (half the total bet) three times in four, x2 or x3 one time in eight each.</summary>
    public string GetValueForRose()
    {
        var pick = EngineRuntime.Current.Random.Range(0, 8);
        return pick switch
        {
            6 => MultiplierPrefix + "2",
            7 => MultiplierPrefix + "3",
            _ => WinFormatHelper.Format(CoinPick(_totalBet), true, WinFormatHelper.ShortenMinValue),
        };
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
        BonusStageEnd.ShowFinishPopup(slot?.BonusGame is { } record ? WinFromRecord(record, slot.TotalBet) : _totalReward);
    }

    /// <summary>Steps each with a finite multiplier of 0 or more, and no more picks than roses.</summary>
    public override bool CheckRecord(BonusGameMapper? record)
    {
        if (!base.CheckRecord(record) || record!.gamePlay!.Count > Roses.Count)
        {
            return false;
        }

        foreach (var play in record.gamePlay)
        {
            if (play is null || !double.IsFinite(play.multiplier) || play.multiplier < 0)
            {
                return false;
            }
        }

        return true;
    }

    protected override void Start()
    {
        for (var i = 0; i < Roses.Count; i++)
        {
            Roses[i].Stage = this;
        }

        _steps = ModelContainer.Instance?.Slot.BonusGame?.gamePlay is { } plays ? [.. plays] : [];
        base.Start();
        _gamePlayMaxClicks = EndedOnEntry ? 0 : _steps.Count;
        _totalBet = TotalBet;
    }

    protected override void OnDestroy()
    {
        Roses.Clear();
        CoinsCounter = null;
        MultiplierCounter = null;
        TotalCounter = null;
        BottomPanel = null;
    }
}
