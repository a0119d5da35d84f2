using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Themes.RichWheels.Bonus;

/// <summary>
/// The RichWheels driving stage. The player's car drives up an endless road of five lanes; at each step a column of
/// coins comes down its lane and is credited, a decoy column comes down another lane, traffic comes down the free
/// lanes, and between steps the player swipes to change lanes. The steps' coins are cut from the server's multiplier
/// (<see cref="RWWinPlan"/>). From a multiplier of <see cref="EscapeMultiplier"/> on the car escapes off the top after
/// the last coins; below it the step after them boxes the car in with police and blocks. Either way the popup shows
/// the server's amount: the coins counted on the way are for the show.
/// </summary>
public sealed class RWBonusGame : BonusGameBase
{
    /// <summary>The multiplier from which the car escapes.</summary>
    public const double EscapeMultiplier = 23;

    /// <summary>Lanes of the road; the car starts on <see cref="StartLane"/>.</summary>
    public const int Lanes = 5;

    public const int StartLane = 2;

    /// <summary>Canvas units a second a coin falls.</summary>
    public const float CoinSpeed = 2000f;

    /// <summary>Seconds from the stage's start to the first wait for a swipe.</summary>
    public const float FirstWaitDelay = 5f;

    // Waits that end when lanes clear are bounded: every obstacle's move ends within a few seconds.
    private const float MostLaneWait = 10f;

    private readonly Queue<double> _queueWin = new();
    private readonly List<int> _ocupiedWays = [];
    private Routine? _iSpawnCars;
    private int _step = -1;
    private int _wayId = StartLane;
    private bool _carIsChangingWay;
    private RWBonusGameSms.SmsType _blockType = RWBonusGameSms.SmsType.Police;
    private long _stepWin;
    private double _multiplier;
    private bool _ended;
    private bool _subscribed;

    /// <summary>The running stage.</summary>
    public static new RWBonusGame? Instance => BonusGameBase.Instance as RWBonusGame;

    public RWBonusGameRoad? Road { get; set; }

    public RWBonusGameSwipeHandler? SwipeHandler { get; set; }

    public RWBonusGameSms? Sms { get; set; }

    public RWBonusGameSwipeTutorial? SwipeTutorial { get; set; }

    /// <summary>The tutorial caption that slides in at the start.</summary>
    public RectTransform? RectTextTutorial { get; set; }

    /// <summary>The credited coins' label and its panel.</summary>
    public Text? TextWin { get; set; }

    public GameObject? TotalWinPanelRoot { get; set; }

    /// <summary>The player's car.</summary>
    public RectTransform? CarRect { get; set; }

    /// <summary>The lanes' positions, left to right, where the car drives.</summary>
    public List<Vector2> RoadWays { get; } = [];

    /// <summary>The obstacles' pool.</summary>
    public List<RWBonusGameObstacle> Obstacles { get; } = [];

    /// <summary>The coins' pool, grown when a column needs more.</summary>
    public List<Image> Coins { get; } = [];

    /// <summary>The canvas's reference height.</summary>
    public float CanvasHeight { get; set; } = 720f;

    /// <summary>Steps played so far, -1 before the first swipe.</summary>
    public int Step => _step;

    /// <summary>The car's lane.</summary>
    public int WayId => _wayId;

    /// <summary>The coins of the steps still to come.</summary>
    public IReadOnlyCollection<double> QueueWin => _queueWin;

    /// <summary>Lanes held by obstacles and decoy coins.</summary>
    public IReadOnlyList<int> OcupiedWays => _ocupiedWays;

    /// <summary>The car may change lanes now: no obstacle starts next to it.</summary>
    public bool CarIsChangingWay => _carIsChangingWay;

    /// <summary>What waits ahead of the car.</summary>
    public RWBonusGameSms.SmsType BlockType => _blockType;

    /// <summary>The coins credited so far, in coins of the bet.</summary>
    public long CreditedWin => _stepWin;

    /// <summary>The stage has shown its popup.</summary>
    public bool Ended => _ended;

    /// <summary>The car escaped off the top (rather than being caught).</summary>
    public bool Escaped { get; private set; }

    /// <summary>The stage waits for a swipe.</summary>
    public bool AwaitsSwipe => SwipeHandler?.IsArmed ?? false;

    private float H => CanvasHeight;

    private float C => CarRect?.SizeDelta.Y ?? 0f;

    /// <summary>The popup's amount is the multiplier times the total bet, cut to whole coins.</summary>
    public override long WinFromRecord(BonusGameMapper record, long totalBet) => TruncatedWin(record, totalBet);

    /// <summary>A swipe: the car takes the next lane that way (or keeps its lane) and the next step follows.</summary>
    public void OnSwipe(SwipeDirection direction)
    {
        if (_ended)
        {
            return;
        }

        var lane = direction switch
        {
            SwipeDirection.Right when _wayId < RoadWays.Count - 1 => _wayId + 1,
            SwipeDirection.Left when _wayId > 0 => _wayId - 1,
            _ => _wayId,
        };
        if (_step < 0)
        {
            foreach (var police in OfType(ObstacleType.CarPolice))
            {
                var rect = police.GetRectTransform();
                rect.TweenAnchoredPositionY(-2f * police.Height, Range(1f, 2.5f)).SetLink(police.GameObject);
            }

            _ocupiedWays.Remove(1);
            _ocupiedWays.Remove(3);
        }

        MoveToWay(lane);
        SwipeTutorial?.SetActive(false);
    }

    /// <summary>The car drives to a lane (tilting while it changes), and the next step starts once it is there.</summary>
    public void MoveToWay(int wayId)
    {
        var old = _wayId;
        _wayId = wayId;
        if (old == wayId || CarRect is not { } car || wayId < 0 || wayId >= RoadWays.Count)
        {
            Tween.DelayedCall(1f, NextStep, this);
            return;
        }

        car.TweenLocalRotate(new Vector3(0f, 0f, 7f * (old - wayId)), 0.1f).SetLink(car.GameObject);
        car.TweenAnchoredPosition(RoadWays[wayId], 0.5f).SetEase(Ease.InOutSine).SetLink(car.GameObject);
        CarsBGSoundController.Instance?.PlayCarMove();
        Tween.DelayedCall(0.4f, () => car.TweenLocalRotate(Vector3.Zero, 0.1f).SetLink(car.GameObject).OnComplete(() => Tween.DelayedCall(1f, NextStep, this)), this);
    }

    /// <summary>One step: the car's column of coins and a decoy column, or the chase's end when no coins are left.</summary>
    public void DoStep(int step)
    {
        if (_ended)
        {
            return;
        }

        _carIsChangingWay = false;
        if (_queueWin.Count == 0)
        {
            StartRoutine(ILoseStage());
            return;
        }

        var coins = (int)Math.Clamp(Math.Truncate(_queueWin.Dequeue()), 0, RWWinPlan.MostCoins);
        SpawnCoins(coins, _wayId, null);
        var blocks = _blockType == RWBonusGameSms.SmsType.Police ? ObstacleType.BlockPost : ObstacleType.Car;
        var count = step > 2 ? 3 : 2;
        if (DecoyLane() is not { } decoy)
        {
            SpawnObstacle(blocks, count);
            return;
        }

        _ocupiedWays.Add(decoy);
        SpawnCoins(Range(3, 7), decoy, null);
        SpawnObstacle(blocks, count);
    }

    /// <summary>A column of <paramref name="count"/> coins down a lane; in the car's lane each one is credited as it reaches the car.</summary>
    public void SpawnCoins(int count, int way, Action? callback)
    {
        if (way < 0 || way >= RoadWays.Count)
        {
            return;
        }

        var lane = RoadWays[way];
        var mine = way == _wayId;
        for (var i = 0; i < count; i++)
        {
            var coin = IdleCoin();
            if (coin is null)
            {
                break;
            }

            var rect = coin.RectTransform;
            var height = rect.SizeDelta.Y;
            rect.AnchoredPosition = new Vector2(lane.X, H + (height * (i + 1)));
            coin.GameObject.SetActive(true);
            coin.GetComponent<RWCollectObject>()?.SetIndex(i);
            var target = mine ? lane.Y + C + (height * 0.5f) : lane.Y - C - height;
            var duration = MathF.Abs(rect.AnchoredPosition.Y - target) / CoinSpeed;
            rect.TweenAnchoredPositionY(target, duration).SetEase(Ease.Linear).SetLink(coin.GameObject).OnComplete(() => CoinArrived(coin, mine));
        }

        Tween.DelayedCall((count + 1) * 0.5f, () => ColumnDone(way, mine, callback), this);
    }

    /// <summary>
    /// Starts up to <paramref name="countMax"/> idle obstacles of a type down free lanes, never the car's lane nor, while
    /// it may change lanes, one next to it.
    /// </summary>
    public int SpawnObstacle(ObstacleType type, int countMax)
    {
        var candidates = OfType(type);
        var started = 0;
        if (countMax < 1 || candidates.Count == 0 || RoadWays.Count == 0)
        {
            return 0;
        }

        for (var attempt = 0; attempt < 10 && started < countMax; attempt++)
        {
            var obstacle = candidates[Range(0, candidates.Count)];
            if (obstacle.IsMoving)
            {
                continue;
            }

            for (var tries = 0; tries < 99; tries++)
            {
                var lane = Range(0, RoadWays.Count);
                if (lane == _wayId || _ocupiedWays.Contains(lane))
                {
                    continue;
                }

                if (_carIsChangingWay && Math.Abs(lane - _wayId) == 1)
                {
                    break;
                }

                _ocupiedWays.Add(lane);
                var h = obstacle.Height;
                var rect = obstacle.GetRectTransform();
                obstacle.GameObject.SetActive(true);
                rect.LocalEulerAngles = Vector3.Zero;
                rect.AnchoredPosition = new Vector2(RoadWays[lane].X, H + (h * 0.5f) + Range(0f, 2f * h));
                var seconds = type == ObstacleType.Car ? Range(3f, 5f) : 1.2f;
                rect.TweenAnchoredPositionY(-3f * h, seconds).SetEase(Ease.Linear).SetLink(obstacle.GameObject).OnComplete(() => _ocupiedWays.Remove(lane));
                started++;
                break;
            }
        }

        return started;
    }

    /// <summary>Shows the credited amount at once, with grouped thousands.</summary>
    public void SetWinAmount(long value)
    {
        if (TextWin is { } label)
        {
            label.SetText(WinFormatHelper.Format(value, false, 0));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Subscribe();
    }

    protected override void OnDisable()
    {
        if (SwipeHandler is { } handler && _subscribed)
        {
            handler.OnSwipe -= OnSwipe;
            _subscribed = false;
        }

        base.OnDisable();
    }

    protected override void Start()
    {
        base.Start();
        if (!EndedOnEntry)
        {
            Initialize();
        }
    }

    protected override void OnDestroy()
    {
        Road = null;
        SwipeHandler = null;
        Sms = null;
        SwipeTutorial = null;
        CarRect = null;
        base.OnDestroy();
    }

    // The stage as it starts: the plan cut, the pools parked, the car driven in between two police cars.
    private void Initialize()
    {
        SwipeTutorial?.SetActive(false);
        Subscribe();
        _queueWin.Clear();
        _multiplier = ModelContainer.Instance?.Slot.BonusGame?.multiplier ?? 30;
        foreach (var coins in RWWinPlan.Cut(_multiplier, Range))
        {
            _queueWin.Enqueue(coins);
        }

        if (CarRect is null || RoadWays.Count < Lanes)
        {
            Log.Warning("[RWBonusGame] The road has no car or too few lanes; the stage ends");
            EndStage();
            return;
        }

        foreach (var coin in Coins)
        {
            if (coin.GetComponent<RWCollectObject>() is null)
            {
                coin.GameObject.AddComponent<RWCollectObject>();
            }

            coin.GameObject.SetActive(false);
        }

        foreach (var obstacle in Obstacles)
        {
            obstacle.GetRectTransform().AnchoredPosition = new Vector2(RoadWays[0].X, H + obstacle.Height);
        }

        SetWinAmount(0);
        if (RectTextTutorial is { } caption)
        {
            caption.AnchoredPosition += new Vector2(0f, 300f);
            caption.TweenAnchoredPosition(new Vector2(0f, -150f), 1f).SetDelay(1f).SetLink(caption.GameObject)
                .OnComplete(() => caption.TweenAnchoredPosition(new Vector2(0f, 150f), 1f).SetDelay(3f).SetLink(caption.GameObject));
        }

        var car = CarRect;
        car.AnchoredPosition = RoadWays[StartLane] - new Vector2(0f, 2f * C);
        car.TweenAnchoredPosition(RoadWays[StartLane], 2f).SetEase(Ease.OutSine).SetLink(car.GameObject);
        foreach (var lane in (ReadOnlySpan<int>)[1, 3])
        {
            _ocupiedWays.Add(lane);
            if (Idle(ObstacleType.CarPolice) is not { } police)
            {
                continue;
            }

            var rect = police.GetRectTransform();
            police.GameObject.SetActive(true);
            rect.AnchoredPosition = new Vector2(RoadWays[lane].X, car.AnchoredPosition.Y);
            rect.TweenAnchoredPosition(RoadWays[lane] - new Vector2(0f, police.Height * Range(0.2f, 0.5f)), Range(1.5f, 2.5f)).SetLink(police.GameObject)
                .OnComplete(() => CarsBGSoundController.Instance?.PlayCarStart());
        }

        _iSpawnCars = StartRoutine(ISpawnCars());
        Tween.DelayedCall(FirstWaitDelay, () => StartRoutine(IWaitFreeWays()), this);
    }

    private void Subscribe()
    {
        if (SwipeHandler is { } handler && !_subscribed)
        {
            handler.OnSwipe += OnSwipe;
            _subscribed = true;
        }
    }

    private void NextStep()
    {
        _step++;
        DoStep(_step);
    }

    private IEnumerator ISpawnCars()
    {
        while (GameObject.ActiveInHierarchy && !_ended)
        {
            if (_ocupiedWays.Count < 2 || _step < 1)
            {
                SpawnObstacle(ObstacleType.Car, 1);
                yield return new WaitForSecondsRealtime(Range(1f, 3f));
            }
            else
            {
                yield return null;
            }
        }
    }

    private IEnumerator IWaitFreeWays()
    {
        _carIsChangingWay = true;
        yield return null;
        if (_step >= 0)
        {
            for (var waited = 0f; waited < MostLaneWait && (_ocupiedWays.Contains(_wayId - 1) || _ocupiedWays.Contains(_wayId + 1)); waited += Time.DeltaTime)
            {
                yield return null;
            }
        }

        if (_ended)
        {
            yield break;
        }

        SwipeHandler?.CheckSwipe();
        SwipeTutorial?.Animate(_wayId == 0 ? 0 : _wayId == RoadWays.Count - 1 ? 1 : -1);
    }

    private IEnumerator ILoseStage()
    {
        StopRoutine(_iSpawnCars);
        _iSpawnCars = null;
        for (var waited = 0f; waited < MostLaneWait && _ocupiedWays.Count > 0; waited += Time.DeltaTime)
        {
            yield return null;
        }

        CarsBGSoundController.Instance?.PlayCarEnd();
        if (CarRect is { } car)
        {
            car.TweenAnchoredPosition(RoadWays[_wayId] + new Vector2(0f, 0.4f * C), 1f).SetEase(Ease.Linear).SetLink(car.GameObject);
            car.TweenLocalRotate(new Vector3(0f, 0f, Range(-100, 100) >= 0 ? 60f : -60f), 1f).SetLink(car.GameObject);
        }

        var usedCars = new List<RWBonusGameObstacle>(3);
        for (var lane = _wayId - 1; lane <= _wayId + 1; lane++)
        {
            if (lane < 0 || lane >= RoadWays.Count)
            {
                continue;
            }

            var block = _blockType switch
            {
                RWBonusGameSms.SmsType.Police => Idle(ObstacleType.Block),
                RWBonusGameSms.SmsType.RoadBlock => Idle(ObstacleType.Car, usedCars),
                _ => null,
            };
            if (block is null)
            {
                continue;
            }

            usedCars.Add(block);
            var h = block.Height;
            var rect = block.GetRectTransform();
            block.GameObject.SetActive(true);
            rect.LocalEulerAngles = Vector3.Zero;
            rect.AnchoredPosition = new Vector2(RoadWays[lane].X, H + (h * 0.5f));
            var stop = block.ObstacleType == ObstacleType.Block ? h + (0.5f * H) : RoadWays[lane].Y + C + (0.2f * h);
            rect.TweenAnchoredPositionY(stop, 0.5f).SetLink(block.GameObject);
        }

        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var lane = _wayId + side;
            if (lane < 0 || lane >= RoadWays.Count || Idle(ObstacleType.CarPolice) is not { } police)
            {
                continue;
            }

            var h = police.Height;
            var rect = police.GetRectTransform();
            police.GameObject.SetActive(true);
            rect.AnchoredPosition = new Vector2(RoadWays[lane].X, -0.5f * h);
            rect.TweenAnchoredPositionY(h * Range(0.7f, 1f), 1f).SetLink(police.GameObject);
            var angle = side * Range(7f, 15f);
            Tween.DelayedCall(0.8f, () => rect.TweenLocalRotate(new Vector3(0f, 0f, angle), 0.2f).SetLink(police.GameObject), this);
        }

        while (Road is { } road && road.Speed > 0.1f)
        {
            road.Speed *= 0.95f;
            yield return null;
        }

        if (Road is { } stopped)
        {
            stopped.Speed = 0f;
        }

        yield return new WaitForSeconds(2f);
        EndStage();
    }

    private void CoinArrived(Image coin, bool mine)
    {
        coin.GameObject.SetActive(false);
        if (!mine || _ended)
        {
            return;
        }

        coin.GetComponent<RWCollectObject>()?.Collect();
        if (TotalWinPanelRoot is { ActiveSelf: false } panel)
        {
            panel.SetActive(true);
        }

        _stepWin += TotalBet;
        SetWinAmount(_stepWin);
    }

    // The coin timer of a column is over: the lane is free, and after the car's own column the chase goes on.
    private void ColumnDone(int way, bool mine, Action? callback)
    {
        _ocupiedWays.Remove(way);
        callback?.Invoke();
        if (!mine || _ended)
        {
            return;
        }

        if (_queueWin.Count == 0 && _multiplier >= EscapeMultiplier)
        {
            Escaped = true;
            CarRect?.TweenAnchoredPositionY(H + C, 3f).SetEase(Ease.OutCubic).SetLink(CarRect.GameObject).OnComplete(EndStage);
            return;
        }

        Sms?.Show(RWBonusGameSms.SmsType.Message, () =>
        {
            _carIsChangingWay = true;
            _blockType = Range(0, 100) < 51 ? RWBonusGameSms.SmsType.RoadBlock : RWBonusGameSms.SmsType.Police;
            var warning = _queueWin.Count == 1 && _multiplier >= EscapeMultiplier ? RWBonusGameSms.SmsType.LastStep : _blockType;
            Sms.Show(warning, () => StartRoutine(IWaitFreeWays()));
        });
        if (Sms is null)
        {
            StartRoutine(IWaitFreeWays());
        }
    }

    // A random lane that is neither the car's nor taken, searched up and then down from the draw; null when none is.
    private int? DecoyLane()
    {
        var drawn = Range(0, RoadWays.Count);
        for (var lane = drawn; lane < RoadWays.Count; lane++)
        {
            if (lane != _wayId && !_ocupiedWays.Contains(lane))
            {
                return lane;
            }
        }

        for (var lane = drawn - 1; lane >= 0; lane--)
        {
            if (lane != _wayId && !_ocupiedWays.Contains(lane))
            {
                return lane;
            }
        }

        return null;
    }

    private Image? IdleCoin()
    {
        foreach (var coin in Coins)
        {
            if (!coin.GameObject.ActiveSelf)
            {
                return coin;
            }
        }

        if (Coins.Count == 0 || Coins.Count >= 4 * RWWinPlan.MostCoins)
        {
            return null;
        }

        var template = Coins[0];
        var copy = UiBuilder.Placed("Coin " + Coins.Count.ToString(CultureInfo.InvariantCulture), template.Transform.Parent, new Vector2(0.5f, 0f), Vector2.Zero, template.RectTransform.SizeDelta).GameObject.AddComponent<Image>();
        copy.Sprite = template.Sprite;
        copy.RaycastTarget = false;
        copy.GameObject.AddComponent<RWCollectObject>();
        copy.GameObject.SetActive(false);
        Coins.Add(copy);
        return copy;
    }

    private List<RWBonusGameObstacle> OfType(ObstacleType type) => Obstacles.FindAll(o => o.ObstacleType == type);

    private RWBonusGameObstacle? Idle(ObstacleType type, List<RWBonusGameObstacle>? used = null)
    {
        var idle = Obstacles.FindAll(o => o.ObstacleType == type && !o.IsMoving && (used is null || !used.Contains(o)));
        return idle.Count == 0 ? null : idle[Range(0, idle.Count)];
    }

    private void EndStage()
    {
        if (_ended)
        {
            return;
        }

        _ended = true;
        SwipeTutorial?.SetActive(false);
        BonusStageEnd.ShowFinishPopup(StageWin);
    }

    private static int Range(int min, int max) => EngineRuntime.Current.Random.Range(min, max);

    private static float Range(float min, float max) => EngineRuntime.Current.Random.Range(min, max);
}
