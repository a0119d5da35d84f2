using SlotClient.Game.Minigames.Pachinko.Shop;

namespace SlotClient.Game.Minigames.Pachinko.Flow;

/// <summary>
/// The gun sweeping to and fro above the board, 5 s a sweep at an even pace, from wherever it stands. It freezes where
/// it is when the balls drop and goes on when balls are bought. The sweep is stepped here rather than by a tween, so
/// the idle board allocates nothing.
/// </summary>
public sealed class PachinkoGunController : Component
{
    public const float Speed = 5.0f;
    public const float LeftBoarder = -7.0f;
    public const float RightBoarder = 113.0f;
    public const int TweenID = 1;

    private readonly Action _stop;
    private readonly Action<int> _ballsPurchased;
    private float _from;
    private float _to;
    private float _elapsed;
    private float _timeScale = 1f;
    private bool _moving;

    public PachinkoGunController()
    {
        _stop = Stop;
        _ballsPurchased = BallsPurchased;
    }

    /// <summary>Whether the sweep is frozen.</summary>
    public bool IsStopped => _timeScale == 0f;

    public static Side SideOf(float x) => x < 23f ? Side.Left : x > 83f ? Side.Right : Side.Center;

    public Side GetSide() => SideOf(Transform.Position.X);

    public void MoveRight() => Sweep(RightBoarder);

    public void MoveLeft() => Sweep(LeftBoarder);

    public void BallsPurchased(int count) => _timeScale = 1f;

    public void Stop() => _timeScale = 0f;

    protected override void Start()
    {
        MoveRight();
        PachinkoBuyPanelController.OnBallsPurchased += _ballsPurchased;
        PachinkoLeverArm.OnLeverPressed += _stop;
    }

    protected override void Update()
    {
        if (!_moving || _timeScale == 0f)
        {
            return;
        }

        _elapsed += Time.DeltaTime * _timeScale;
        var t = Math.Min(1f, _elapsed / Speed);
        var position = Transform.Position;
        Transform.Position = position with { X = _from + ((_to - _from) * t) };
        if (t >= 1f)
        {
            if (_to >= RightBoarder)
            {
                MoveLeft();
            }
            else
            {
                MoveRight();
            }
        }
    }

    protected override void OnDestroy()
    {
        PachinkoBuyPanelController.OnBallsPurchased -= _ballsPurchased;
        PachinkoLeverArm.OnLeverPressed -= _stop;
    }

    private void Sweep(float to)
    {
        _from = Transform.Position.X;
        _to = to;
        _elapsed = 0f;
        _moving = true;
    }
}
