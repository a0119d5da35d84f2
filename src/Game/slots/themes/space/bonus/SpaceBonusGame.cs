using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Space.Bonus;

/// <summary>
/// The Space flight: the player steers the ship over five lanes by swiping, one step a swipe. After each move the
/// step's crystals fly into the ship's lane and count a total bet each, plain crystals pass beside it and asteroids on
/// the far lanes. When the plan is used up the ship breaks through (from 24 total bets up) or the raiders close its
/// way, and the finish popup shows the server's win. The swipes never change the win.
/// </summary>
public sealed class SpaceBonusGame : BonusGameBase
{
    /// <summary>The smallest multiplier the ship breaks through with.</summary>
    public const double BreakthroughFrom = 24;

    public const float StartGameDelay = 0.5f, ChaseSeconds = 1.5f, SwipePanelDelay = 1f, MoveDelay = 0.25f;
    public const float TotalWinHideDelay = 2.5f, NextSwipeDelay = 3f, CollectDelay = 2f, AsteroidGap = 3f;

    private readonly Queue<int> _queueWin = new();
    private readonly Action<SwipeDirection> _onSwipe;
    private readonly Action _shipMoveFinished;
    private readonly Action _cristalMoveFinished;
    private readonly Action<int> _setShipLine;
    private Routine? _asteroids;
    private double _multiplier;

    public SpaceBonusGame()
    {
        _onSwipe = OnSwipe;
        _shipMoveFinished = ShipMoveFinished;
        _cristalMoveFinished = CristalMoveFinished;
        _setShipLine = SetShipLine;
    }

    /// <summary>The running stage.</summary>
    public static new SpaceBonusGame? Instance => BonusGameBase.Instance as SpaceBonusGame;

    public SpaceBonusGameSwipeHandler? SwipeHandler { get; set; }

    public SpaceShipController? Ship { get; set; }

    public SpaceLinesController? LineController { get; set; }

    public SpaceEnemiesController? EnemiesController { get; set; }

    public SpaceObstaclesController? ObstaclesController { get; set; }

    public SpaceUIController? UIController { get; set; }

    /// <summary>The ship object, hidden until the game starts.</summary>
    public GameObject? ShipObject { get; set; }

    /// <summary>Where the flight stands.</summary>
    public SpaceBGState State { get; private set; } = SpaceBGState.Start;

    /// <summary>The crystal plan still to fly, one entry a step.</summary>
    public IReadOnlyCollection<int> QueueWin => _queueWin;

    /// <summary>Every step of the plan as it was made.</summary>
    public List<int> Plan { get; } = [];

    /// <summary>The flight has ended and its popup is due.</summary>
    public bool IsCollecting { get; private set; }

    /// <summary>The ship broke through at the end (else the raiders stopped it).</summary>
    public bool BrokeThrough { get; private set; }

    /// <summary>A swipe: taken only while one is awaited and when the lanes allow the move.</summary>
    public void OnSwipe(SwipeDirection direction)
    {
        if (State != SpaceBGState.WaitSwipe || LineController is not { } lines || !lines.CanMove(direction))
        {
            return;
        }

        AfterSwipe(direction);
    }

    protected override void Start()
    {
        base.Start();
        if (EndedOnEntry)
        {
            return;
        }

        if (SwipeHandler is { } handler)
        {
            handler.OnSwipe = _onSwipe;
        }

        _multiplier = ModelContainer.Instance?.Slot.BonusGame?.multiplier ?? 0;
        var random = EngineRuntime.Current.Random;
        Plan.AddRange(SpaceCrystalPlan.Build(_multiplier, random.Range));
        foreach (var entry in Plan)
        {
            _queueWin.Enqueue(entry);
        }

        if (UIController is { } ui)
        {
            ui.WinCap = StageWin;
        }

        _asteroids = StartRoutine(Asteroids());
        SpaceBGSoundController.PlayStartSound();
        Tween.DelayedCall(StartGameDelay, StartGame).SetLink(this);
    }

    protected override void OnDestroy()
    {
        _asteroids?.Stop();
        _asteroids = null;
        if (SwipeHandler is { } handler)
        {
            handler.OnSwipe = static _ => { };
        }

        SwipeHandler = null;
        base.OnDestroy();
    }

    private void StartGame()
    {
        ShipObject?.SetActive(true);
        EnemiesController?.ActivatePersecution();
        Tween.DelayedCall(ChaseSeconds, () =>
        {
            BeforeSwipe();
            EnemiesController?.DeactivatePersecution();
        }).SetLink(this);
    }

    private void BeforeSwipe()
    {
        UIController?.ActivateDiscriptionPanel(true, _queueWin.Count == 0);
        Tween.DelayedCall(SwipePanelDelay, () =>
        {
            if (LineController is { } lines && Ship is { } ship)
            {
                UIController?.ActivateSwipePanel(true, lines.GetShipLine(), ship);
            }

            State = SpaceBGState.WaitSwipe;
        }).SetLink(this);
    }

    private void AfterSwipe(SwipeDirection direction)
    {
        if (LineController is { } lines && Ship is { } ship)
        {
            UIController?.ActivateSwipePanel(false, lines.GetShipLine(), ship);
        }

        UIController?.ActivateDiscriptionPanel(false, false);
        State = SpaceBGState.CollectCoins;
        Tween.DelayedCall(MoveDelay, () =>
        {
            SpaceBGSoundController.PlayStarshipFly();
            if (LineController is { } lanes && Ship is { } moving)
            {
                moving.Move(lanes.GetShipLine(), direction, _setShipLine, _shipMoveFinished);
            }
            else
            {
                ShipMoveFinished();
            }
        }).SetLink(this);
    }

    private void SetShipLine(int lane) => LineController?.SetShipLine(lane);

    private void ShipMoveFinished()
    {
        if (_queueWin.Count == 0)
        {
            CollectFlight();
        }
        else
        {
            DoGameStep();
        }
    }

    private void DoGameStep()
    {
        UIController?.ActivateTotalWinPanel(true);
        var entry = _queueWin.Dequeue();
        if (LineController is { } lines && ObstaclesController is { } obstacles)
        {
            var random = EngineRuntime.Current.Random;
            obstacles.ActivateWinObstacle(lines.GetShipLine(), SpaceObstacleType.Crystal, _cristalMoveFinished, entry);
            obstacles.ActivateSimpleObstacle(lines.GetNeighbourLine(), SpaceObstacleType.Crystal, random.Range(3, 8));
            foreach (var far in lines.GetDistantLines())
            {
                obstacles.ActivateSimpleObstacle(far, SpaceObstacleType.Asteroid, random.Range(1, 4));
            }
        }
        else
        {
            for (var i = 0; i < entry; i++)
            {
                CristalMoveFinished();
            }
        }

        Tween.DelayedCall(TotalWinHideDelay, () => UIController?.ActivateTotalWinPanel(false)).SetLink(this);
        Tween.DelayedCall(NextSwipeDelay, BeforeSwipe).SetLink(this);
    }

    private void CristalMoveFinished() => UIController?.UpdateTotalWin();

    private void CollectFlight()
    {
        IsCollecting = true;
        var lines = LineController;
        var shipLine = lines?.GetShipLine();
        if (_multiplier < BreakthroughFrom)
        {
            SpaceBGSoundController.PlayEndSound();
            if (lines is not null && shipLine is not null)
            {
                EnemiesController?.ActivateBarrier(shipLine, lines.GetNeighbourLines());
            }
        }
        else
        {
            BrokeThrough = true;
            if (lines is not null && shipLine is not null)
            {
                foreach (var free in lines.GetAllFreeLines())
                {
                    ObstaclesController?.ActivateSimpleObstacle(free, SpaceObstacleType.Asteroid, 1);
                }

                SpaceBGSoundController.PlayStarshipFly();
                Ship?.ShipWin(shipLine);
            }
        }

        // The counter ends on the server's win, whatever the crystals added up to.
        UIController?.ActivateTotalWinPanel(true);
        UIController?.ShowCoins(StageWin);
        Tween.DelayedCall(CollectDelay, () => BonusStageEnd.ShowFinishPopup(StageWin)).SetLink(this);
    }

    // A rock down one far lane every three seconds while the stage lives.
    private IEnumerator Asteroids()
    {
        while (true)
        {
            var wait = AsteroidGap;
            while (wait > 0f)
            {
                wait -= Time.DeltaTime;
                yield return null;
            }

            if (LineController is { } lines && ObstaclesController is { } obstacles && lines.GetDistantLines() is { Count: > 0 } far)
            {
                obstacles.ActivateSimpleObstacle(far[EngineRuntime.Current.Random.Range(0, far.Count)], SpaceObstacleType.Asteroid, 1);
            }
        }
    }
}
