using SlotClient.Game.Minigames.Pachinko.Flow;
using SlotClient.Game.Minigames.Pachinko.Pathfinding;

namespace SlotClient.Game.Minigames.Pachinko.Balls;

/// <summary>
/// One ball: it follows its waypoints leg by leg along the paths its follower is given, gathers speed every frame and
/// brakes when the path turns upwards or it drops into a bucket. On its last waypoint it lands: it tells the end of the
/// drop when it is the last ball, lights its bucket and goes back to the pool. Its look on the canvas follows its
/// world position.
/// </summary>
public sealed class PachinkoBallController : Component
{
    public const float StartSpeed = 300f;

    private readonly Queue<Vector2> _path = new(4);
    private readonly Action _detectBallFinished;
    private readonly Action<Vector2> _onNextStep;
    private float _speed = StartSpeed;
    private Vector2 _oldPosition;
    private int _bucketIndex;
    private bool _isLastBall;
    private bool _inCell;
    private Action<PachinkoBallController?>? _finishAction;
    private PachinkoCellItem? _bucket;
    private PachinkoPool? _onSetToPool;

    public PachinkoBallController()
    {
        _detectBallFinished = DetectBallFinished;
        _onNextStep = OnNextStep;
    }

    public AudioSource? _audioSource { get; set; }

    public CountPath? _counter { get; set; }

    /// <summary>The ball's look on the board's canvas.</summary>
    public RectTransform? View { get; set; }

    public int BucketIndex => _bucketIndex;

    public bool IsLastBall => _isLastBall;

    /// <summary>The bucket the ball lands in.</summary>
    public PachinkoCellItem? Bucket => _bucket;

    /// <summary>Waypoints not yet started.</summary>
    public int WaypointsLeft => _path.Count;

    public float Speed => _speed;

    public void Init(Action<PachinkoBallController?>? finishAction, int bucketIndex, PachinkoPool? setToPool, bool isLastBall)
    {
        _finishAction = finishAction;
        _bucketIndex = bucketIndex;
        _onSetToPool = setToPool;
        _isLastBall = isLastBall;
        _inCell = false;
    }

    /// <summary>Replaces the waypoints; the first is started by <see cref="StartMove"/>.</summary>
    public void AddWaypoint(Vector2 point) => _path.Enqueue(point);

    public void ClearWaypoints() => _path.Clear();

    public void StartMove(PachinkoCellItem? bucket)
    {
        _bucket = bucket;
        if (_path.Count == 0)
        {
            return;
        }

        var first = _path.Dequeue();
        _counter?.FindPath(Transform, first.X, first.Y);
    }

    public bool IsLastPathPoint() => _path.Count == 0;

    public void SetSpeed(float speed)
    {
        _speed = speed;
        if (_counter is not null)
        {
            _counter.MoveSpeed = speed;
        }
    }

    public void OnNextStep(Vector2 target)
    {
        if (target.Y > _oldPosition.Y)
        {
            _speed *= 0.25f;
        }

        _oldPosition = target;
        if (!_inCell && Transform.Position.Y < PachinkoBoard.CellTop)
        {
            // Dropping into the bucket between its walls.
            _inCell = true;
            _speed *= 0.25f;
        }
    }

    public void DetectBallFinished()
    {
        if (!IsLastPathPoint())
        {
            var next = _path.Dequeue();
            _counter?.FindPath(Transform, next.X, next.Y);
            return;
        }

        _audioSource?.Stop();
        PachinkoSoundController.Instance?.PlayClip(PachinkoClips.FallIn);
        if (_isLastBall)
        {
            _finishAction?.Invoke(this);
        }

        _bucket?.Activate(true);
        _onSetToPool?.SetToPool(this);
    }

    protected override void Awake()
    {
        _counter ??= GetComponent<CountPath>();
    }

    protected override void Start()
    {
        if (_audioSource is not null)
        {
            _audioSource.Enabled = UserSettings.Sound;
        }
    }

    protected override void OnEnable()
    {
        _counter ??= GetComponent<CountPath>();
        if (_counter is not null)
        {
            _counter.OnBallFinished += _detectBallFinished;
            _counter.OnNextStep += _onNextStep;
        }

        View?.GameObject.SetActive(true);
    }

    protected override void OnDisable()
    {
        if (_counter is not null)
        {
            _counter.OnBallFinished -= _detectBallFinished;
            _counter.OnNextStep -= _onNextStep;
        }

        View?.GameObject.SetActive(false);
    }

    protected override void Update() => SetSpeed(_speed + 10f);

    protected override void LateUpdate()
    {
        if (View is not null)
        {
            View.AnchoredPosition = PachinkoBoard.ToCanvas(Transform.Position);
        }
    }
}
