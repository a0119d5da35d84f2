using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Buffalo.Bonus;

/// <summary>
/// The Buffalo bonus game, played on the machine itself. The reels roll down out of their window, the pay-line
/// feathers gather at the sides and the panels make way; the coins roll up, and each tap opens the queue's next coin,
/// whose order makes the won buffalo kind the first found three times; its price is the server's prize. The coins
/// roll away and the cards roll up: the card tapped shows the server's multiplier, the others the multipliers not
/// won, in grey. The total counts up and the end popup shows the server's amount; its Collect puts everything back.
/// The taps change no coin, so nothing is sent from here.
/// </summary>
public sealed class BuffaloBGController : BonusGameBase
{
    /// <summary>The buffalo kinds.</summary>
    public const int Bull1Num = 1;

    /// <summary>The second buffalo kind.</summary>
    public const int Bull2Num = 2;

    /// <summary>The third buffalo kind.</summary>
    public const int Bull3Num = 3;

    /// <summary>The caption of the coin stage.</summary>
    public const string CoinsCaption = "FIND 3 OF A KIND TO WIN!";

    /// <summary>The caption of the card stage.</summary>
    public const string CardsCaption = "MULTIPLY YOUR WIN!";

    // How far the pieces travel, in world units: the bonus panel rises from under the screen, the header lifts out of
    // sight, the reels drop out of their window and the coin and card panels roll in from below the screen.
    private const float BottomPanelDrop = 3f;
    private const float HeaderRise = 4f;
    private const float ReelsDrop = 15f;
    private const float PanelDrop = 9f;

    private const string _bgSlotRollDown = "bg_slot_roll_down";
    private const string _bgLineCrossInTheMiddle = "bg_line_cross_in_middle";
    private const string _bgCoinsRollUp = "bg_coins_roll_up";
    private const string _bgBigBuffaloPoster = "bg_big_buffalo_poster";
    private const string _bgOpenCoins = "bg_open_coins";

    /// <summary>The extra sounds the bonus plays through the slot's sound controller.</summary>
    public static readonly string[] SoundNames = [_bgSlotRollDown, _bgLineCrossInTheMiddle, _bgCoinsRollUp, _bgBigBuffaloPoster, _bgOpenCoins];

    private static readonly WaitForSeconds OneSecond = new(1f);
    private static readonly WaitForSeconds TwoSeconds = new(2f);
    private static readonly WaitForSeconds PanelSeconds = new(1.3f);
    private static readonly WaitForSeconds BottomPanelSeconds = new(1.4f);

    private readonly List<CoinClass> _coinsInfoSaved = [];
    private readonly List<Vector3> _linePositions = [];
    private Vector3 _startBGPanelPosition;
    private float _bottomPanelY;
    private float _headerY;
    private float _reelY;
    private float _coinPanelY;
    private float _cardPanelY;
    private int _bull1;
    private int _bull2;
    private int _bull3;
    private bool _gotoNext;
    private bool _moved;
    private bool _startCaptured;
    private Routine? _steps;
    private Action? _afterWindDown;

    /// <summary>The whole bonus layout.</summary>
    public GameObject? AllContainerlObj { get; set; }

    /// <summary>The bonus's own bottom panel with the three counts.</summary>
    public GameObject? BotPanelObj { get; set; }

    public TextLabel? PrizeCountText { get; set; }

    public TextLabel? MultCountText { get; set; }

    public TextLabel? TotalCountText { get; set; }

    public GameObject? CoinPanelObj { get; set; }

    public List<BuffaloBGCoin> Coins { get; } = [];

    /// <summary>The dark backdrop of the poster.</summary>
    public GameObject? BullsBigBlack { get; set; }

    /// <summary>The big posters of buffalo kinds 1, 2 and 3.</summary>
    public List<GameObject> BullsBig { get; } = [];

    public GameObject? CardPanelObj { get; set; }

    public List<BuffaloBGCard> Cards { get; } = [];

    /// <summary>The machine's pay-line feathers: the first two gather at the left, the next two at the right.</summary>
    public List<GameObject> LinesObj { get; } = [];

    /// <summary>The machine's reels.</summary>
    public List<GameObject> RealsObj { get; } = [];

    /// <summary>The machine's header sign.</summary>
    public GameObject? HeaderSlotObj { get; set; }

    /// <summary>The bonus caption.</summary>
    public TextLabel? HeaderBGText { get; set; }

    public GameObject? LineLeftPoint { get; set; }

    public GameObject? LineRightPoint { get; set; }

    /// <summary>The coin queue as the machine lays it out.</summary>
    public List<CoinClass> CoinsInfo { get; } = [];

    /// <summary>The coin shown with the total.</summary>
    public GameObject? CoinObj { get; set; }

    public AudioClip? BGBackgroundMusic { get; set; } = PlaceholderSound.Clip("buffalo bonus music");

    /// <summary>The buffalo kind won in the coin stage, 0 before.</summary>
    public int WonKind { get; private set; }

    /// <summary>The coins the won kind pays.</summary>
    public long WonPrice { get; private set; }

    /// <summary>The total the stage counted up.</summary>
    public long Total { get; private set; }

    /// <summary>The number of the step the stage has reached (0 to 17).</summary>
    public int Step { get; private set; }

    /// <summary>Coins opened so far of kinds 1, 2 and 3.</summary>
    public (int Bull1, int Bull2, int Bull3) Counts => (_bull1, _bull2, _bull3);

    /// <summary>The end popup has been asked for.</summary>
    public bool IsOver { get; private set; }

    /// <summary>The reels, lines and panels are being put back after the end popup.</summary>
    public bool IsWindingDown { get; private set; }

    /// <summary>A tapped coin takes the queue's head; the head stays once it completes a kind.</summary>
    public void Press(BuffaloBGCoin coin)
    {
        ArgumentNullException.ThrowIfNull(coin);
        PlayAdditionalSound(_bgOpenCoins);
        if (_gotoNext || CoinsInfo.Count == 0)
        {
            return;
        }

        var head = CoinsInfo[0];
        coin.OpenCoin(head.Price, head.BullNum);
        switch (head.BullNum)
        {
            case Bull1Num:
                _bull1++;
                break;
            case Bull2Num:
                _bull2++;
                break;
            default:
                _bull3++;
                break;
        }

        if (_bull1 <= 2 && _bull2 <= 2 && _bull3 <= 2)
        {
            CoinsInfo.RemoveAt(0);

            // A queue that runs out before a kind is complete still ends the stage.
            _gotoNext = CoinsInfo.Count == 0;
            return;
        }

        _gotoNext = true;
    }

    /// <summary>The tapped card takes the server's multiplier.</summary>
    public void PressCard(BuffaloBGCard card)
    {
        ArgumentNullException.ThrowIfNull(card);
        PlayAdditionalSound(_bgOpenCoins);
        if (_gotoNext)
        {
            return;
        }

        card.OpenCard(false, MultiplierEntry?.value ?? 0);
        _gotoNext = true;
    }

    /// <summary>The slot's extra sound of that name.</summary>
    public static void PlayAdditionalSound(string name) => SlotSoundController.Instance?.PlayAdditionalSound(name, 0f, 0.5f, 0.6f);

    public void StartBackgroundMusic() => CommonMusicController.Instance?.ChangeBackgroundMusic(BGBackgroundMusic, true);

    public static void SwitchToSlotBackgroundMusic() => SlotMusicController.Instance?.SetDefaultMusic();

    /// <summary>Two steps, each finite; the prize list holds two decoys and the multiplier list one value per card left closed.</summary>
    public override bool CheckRecord(BonusGameMapper? record)
    {
        if (!base.CheckRecord(record) || record!.gamePlay!.Count < 2 || record.gamePlay[0] is not { } prize || record.gamePlay[1] is not { } card)
        {
            return false;
        }

        return double.IsFinite(prize.value) && prize.value >= 0 && double.IsFinite(card.value) && card.value >= 0
            && prize.list is { Count: >= 2 } decoys && decoys.TrueForAll(double.IsFinite)
            && card.list is { } others && others.Count >= Cards.Count - 1 && others.TrueForAll(double.IsFinite);
    }

    public override long WinFromRecord(BonusGameMapper record, long totalBet) => TruncatedWin(record, totalBet);

    /// <summary>
    /// After the end popup's Collect: the cards roll away, the lines, header and reels come back, the panels show and
    /// <paramref name="then"/> runs. False when nothing was moved (a record that ended the game at once).
    /// </summary>
    public bool WindDown(Action then)
    {
        if (!_moved || IsWindingDown)
        {
            return false;
        }

        IsWindingDown = true;
        _afterWindDown = then;
        SwitchToSlotBackgroundMusic();
        Slide(CardPanelObj, -PanelDrop, 1.3f);
        Tween.DelayedCall(1.3f, WindDownLines).SetLink(this);
        return true;
    }

    protected override void Start()
    {
    }

    protected override void OnEnable()
    {
        // The bonus panel's place as the machine lays it out, taken the first time the game shows.
        if (!_startCaptured && BotPanelObj is not null)
        {
            _startCaptured = true;
            _startBGPanelPosition = BotPanelObj.Transform.LocalPosition;
        }

        StartBackgroundMusic();
        _coinsInfoSaved.Clear();
        foreach (var coin in CoinsInfo)
        {
            _coinsInfoSaved.Add(new CoinClass(coin.BullNum));
        }

        foreach (var coin in Coins)
        {
            coin.Init(this);
        }

        foreach (var card in Cards)
        {
            card.Init(this);
        }

        PrizeCountText?.Text = string.Empty;
        MultCountText?.Text = string.Empty;
        TotalCountText?.Text = string.Empty;
        HeaderBGText?.Text = string.Empty;
        AllContainerlObj?.SetActive(false);
        BotPanelObj?.SetActive(false);
        HeaderBGText?.GameObject.SetActive(false);
        CoinPanelObj?.SetActive(false);
        CardPanelObj?.SetActive(false);
        _bull1 = _bull2 = _bull3 = 0;
        _gotoNext = false;
        _moved = false;
        IsOver = false;
        IsWindingDown = false;
        WonKind = 0;
        WonPrice = 0;
        Total = 0;
        Step = 0;
        BeginStage();
        if (!EndedOnEntry)
        {
            _steps = StartRoutine(StartSteps());
        }
    }

    protected override void OnDisable()
    {
        StopRoutine(_steps);
        _steps = null;
    }

    /// <summary>A record that does not fit: the end popup at once with the server's amount; Collect gives the reels back.</summary>
    protected override void EndOnEntry(long win)
    {
        IsOver = true;
        BonusStageEnd.ShowInSlotFinishPopup(win);
    }

    protected override void OnDestroy()
    {
        Coins.Clear();
        Cards.Clear();
        BullsBig.Clear();
        LinesObj.Clear();
        RealsObj.Clear();
        CoinsInfo.Clear();
        _afterWindDown = null;
    }

    private BonusGameplay? PrizeEntry => ModelContainer.Instance?.Slot.BonusGame?.gamePlay is { Count: > 0 } plays ? plays[0] : null;

    private BonusGameplay? MultiplierEntry => ModelContainer.Instance?.Slot.BonusGame?.gamePlay is { Count: > 1 } plays ? plays[1] : null;

    private long ServerTotal => ModelContainer.Instance?.Slot.BonusGame is { } record ? TruncatedWin(record, TotalBet) : 0;

    private IEnumerator StartSteps()
    {
        // 0: the coin plan, and the game's panels make way.
        Step = 0;
        _moved = true;
        BotPanelObj?.Transform.LocalPosition = _startBGPanelPosition;
        CoinObj?.SetActive(false);
        GenerationBalance();
        SlotPanels.SetAllPanels(false);
        yield return OneSecond;

        // 1: the bonus panel rises from under the screen.
        Step = 1;
        AllContainerlObj?.SetActive(true);
        if (BotPanelObj is { } bottom)
        {
            _bottomPanelY = bottom.Transform.LocalPosition.Y;
            bottom.SetActive(true);
            PlaceBelow(bottom, BottomPanelDrop);
            bottom.Transform.TweenLocalMoveY(_bottomPanelY, 1.4f).SetLink(bottom);
        }

        yield return BottomPanelSeconds;

        // 2: the header lifts away, the caption shows and the reels roll down out of their window.
        Step = 2;
        if (HeaderSlotObj is { } header)
        {
            _headerY = header.Transform.LocalPosition.Y;
            header.Transform.TweenLocalMoveY(_headerY + HeaderRise, 1f).SetLink(header);
        }

        ShowCaption(CoinsCaption);
        _reelY = RealsObj.Count > 0 ? RealsObj[0].Transform.LocalPosition.Y : 0f;
        PlayAdditionalSound(_bgSlotRollDown);
        foreach (var reel in RealsObj)
        {
            reel.Transform.TweenLocalMoveY(_reelY - ReelsDrop, 1f).SetLink(reel);
        }

        yield return OneSecond;

        // 3: the pay-line feathers gather at the sides.
        Step = 3;
        _linePositions.Clear();
        PlayAdditionalSound(_bgLineCrossInTheMiddle);
        for (var i = 0; i < LinesObj.Count; i++)
        {
            _linePositions.Add(LinesObj[i].Transform.LocalPosition);
            var point = i < 2 ? LineLeftPoint : LineRightPoint;
            if (point is not null)
            {
                LinesObj[i].Transform.TweenMove(point.Transform.Position, 1f).SetLink(LinesObj[i]);
            }
        }

        yield return OneSecond;

        // 4: the coins roll up; they take taps at once.
        Step = 4;
        if (CoinPanelObj is { } coins)
        {
            _coinPanelY = coins.Transform.LocalPosition.Y;
            coins.SetActive(true);
            PlayAdditionalSound(_bgCoinsRollUp);
            PlaceBelow(coins, PanelDrop);
            coins.Transform.TweenLocalMoveY(_coinPanelY, 1.3f).SetLink(coins);
        }

        // 5: a kind is complete.
        Step = 5;
        while (!_gotoNext)
        {
            yield return null;
        }

        _gotoNext = false;
        foreach (var coin in Coins)
        {
            coin.RemoveButPresser();
        }

        var won = CoinsInfo.Count > 0 ? CoinsInfo[0] : new CoinClass(WonKind, WonPrice);
        yield return OneSecond;

        // 6: the won coins grow.
        Step = 6;
        foreach (var coin in Coins)
        {
            if (coin.Openned && coin.BullNum == won.BullNum)
            {
                coin.ShowEnd(true, won.Price, won.BullNum);
            }
        }

        yield return OneSecond;

        // 7: the poster of the won buffalo; the other open coins fade.
        Step = 7;
        BullsBigBlack?.SetActive(true);
        if (won.BullNum - 1 is >= 0 and var poster && poster < BullsBig.Count)
        {
            BullsBig[poster].SetActive(true);
        }

        PlayAdditionalSound(_bgBigBuffaloPoster);
        foreach (var coin in Coins)
        {
            if (coin.Openned && coin.BullNum != won.BullNum)
            {
                coin.StartAlphaCheng();
            }
        }

        yield return OneSecond;

        // 8: the coins left closed show, fading, what the rest of the queue held.
        Step = 8;
        if (CoinsInfo.Count > 0)
        {
            CoinsInfo.RemoveAt(0);
        }

        foreach (var coin in Coins)
        {
            if (coin.Openned || CoinsInfo.Count == 0)
            {
                continue;
            }

            var next = CoinsInfo[0];
            coin.ShowEnd(false, next.Price, next.BullNum);
            CoinsInfo.RemoveAt(0);
        }

        yield return OneSecond;

        // 9: the prize counts up.
        Step = 9;
        WinFormatHelper.IncreaseValue(0, WonPrice, PrizeCountText, "BG", 1f, false, false);
        yield return TwoSeconds;

        // 10: the poster goes.
        Step = 10;
        HidePosters();
        yield return OneSecond;

        // 11: the coins roll away.
        Step = 11;
        PlayAdditionalSound(_bgSlotRollDown);
        Slide(CoinPanelObj, -PanelDrop, 1.3f);
        yield return PanelSeconds;

        // 12: the cards roll up; they take taps at once.
        Step = 12;
        ShowCaption(CardsCaption);
        if (CardPanelObj is { } cards)
        {
            cards.SetActive(true);
            _cardPanelY = cards.Transform.LocalPosition.Y;
            PlaceBelow(cards, PanelDrop);
            cards.Transform.TweenLocalMoveY(_cardPanelY, 1.3f).SetLink(cards);
        }

        PlayAdditionalSound(_bgCoinsRollUp);

        // 13: a card is open.
        Step = 13;
        while (!_gotoNext)
        {
            yield return null;
        }

        _gotoNext = false;
        foreach (var card in Cards)
        {
            card.RemoveButListener();
        }

        yield return OneSecond;

        // 14: the multiplier.
        Step = 14;
        var multiplier = MultiplierEntry?.value ?? 0;
        MultCountText?.Text = multiplier.ToString(CultureInfo.CurrentCulture);
        yield return OneSecond;

        // 15: the total counts up.
        Step = 15;
        CoinObj?.SetActive(true);
        Total = (long)Math.Min(Math.Truncate(multiplier * WonPrice), long.MaxValue / 2.0);
        WinFormatHelper.IncreaseValue(0, Total, TotalCountText, "BG", 1f, false, false);
        yield return OneSecond;

        // 16: the cards left show the multipliers not won, in grey.
        Step = 16;
        var others = MultiplierEntry?.list is { } list ? new List<double>(list) : [];
        var nextOther = 0;
        foreach (var card in Cards)
        {
            if (!card.Openned && nextOther < others.Count)
            {
                card.OpenCard(true, others[nextOther++]);
            }
        }

        yield return OneSecond;

        // 17: the end popup with the server's amount.
        Step = 17;
        IsOver = true;
        BonusStageEnd.ShowInSlotFinishPopup(ServerTotal);
    }

    // The coin plan: the order the coins open in and the price of each kind, from the server's prize and decoys.
    private void GenerationBalance()
    {
        var prize = PrizeEntry;
        var decoys = new List<long>();
        foreach (var value in prize?.list ?? [])
        {
            decoys.Add(CoinsOf(value));
        }

        WonPrice = CoinsOf(prize?.value ?? 0);
        var random = EngineRuntime.Current.Random;
        WonKind = BuffaloCoinQueue.Plan(CoinsInfo, WonPrice, decoys, count => random.Range(0, count));
    }

    private long CoinsOf(double totalBets) => (long)Math.Min(Math.Truncate(totalBets * TotalBet), long.MaxValue / 2.0);

    private void ShowCaption(string text)
    {
        if (HeaderBGText is { } caption)
        {
            caption.GameObject.SetActive(true);
            caption.Text = text;
        }
    }

    private void HidePosters()
    {
        BullsBigBlack?.SetActive(false);
        foreach (var poster in BullsBig)
        {
            poster.SetActive(false);
        }
    }

    private void WindDownLines()
    {
        for (var i = 0; i < LinesObj.Count && i < _linePositions.Count; i++)
        {
            LinesObj[i].Transform.TweenLocalMove(_linePositions[i], 1f).SetLink(LinesObj[i]);
        }

        HeaderSlotObj?.Transform.TweenLocalMoveY(_headerY, 1f).SetLink(HeaderSlotObj);
        HeaderBGText?.GameObject.SetActive(false);
        Tween.DelayedCall(1f, WindDownReels).SetLink(this);
    }

    private void WindDownReels()
    {
        foreach (var reel in RealsObj)
        {
            reel.Transform.TweenLocalMoveY(_reelY, 1f).SetLink(reel);
        }

        Slide(BotPanelObj, -BottomPanelDrop, 1.4f);
        Tween.DelayedCall(1f, WindDownEnd).SetLink(this);
    }

    private void WindDownEnd()
    {
        PutBack(BotPanelObj, _bottomPanelY);
        PutBack(CoinPanelObj, _coinPanelY);
        PutBack(CardPanelObj, _cardPanelY);
        HidePosters();
        CoinsInfo.Clear();
        CoinsInfo.AddRange(_coinsInfoSaved);
        AllContainerlObj?.SetActive(false);
        SlotPanels.SetAllPanels(true);
        IsWindingDown = false;
        _moved = false;
        var then = _afterWindDown;
        _afterWindDown = null;
        then?.Invoke();
    }

    private static void PlaceBelow(GameObject target, float distance)
    {
        var p = target.Transform.LocalPosition;
        target.Transform.LocalPosition = new Vector3(p.X, p.Y - distance, p.Z);
    }

    private static void Slide(GameObject? target, float by, float seconds)
    {
        if (target is null)
        {
            return;
        }

        target.Transform.KillTweens();
        target.Transform.TweenLocalMoveY(target.Transform.LocalPosition.Y + by, seconds).SetLink(target);
    }

    private static void PutBack(GameObject? target, float y)
    {
        if (target is null)
        {
            return;
        }

        target.Transform.KillTweens();
        target.SetActive(false);
        var p = target.Transform.LocalPosition;
        target.Transform.LocalPosition = new Vector3(p.X, y, p.Z);
    }
}
