namespace SlotClient.Game.Slots.Themes.Bowling;

/// <summary>
/// A bowling ball over the reels. Shot by a wild, it flies to its pin and lights it on arrival; rolling through the
/// reels, it runs from cell to cell and reports each one it reaches. Either way it is gone when its run ends.
/// </summary>
public sealed class BowlingBall : Component
{
    /// <summary>State value of a ball shot at a pin.</summary>
    public const int PinHitAnimState = 1;

    /// <summary>State value of a ball rolling through the reels.</summary>
    public const int RoolingAnimState = 2;

    /// <summary>Roll up one reel; up, across the top and down the reel before; up and down the two reels' lower rows.</summary>
    public const int MoveTripleState = 1, MoveReverseTripleState = 2, MoveReverseDoubleState = 3;

    /// <summary>Seconds of a flight to a pin.</summary>
    public const float PinFlightSeconds = 0.6f;

    /// <summary>Seconds from one touched cell to the next.</summary>
    public const float CellSeconds = 0.3f;

    private const float FadeSeconds = 0.25f;

    private readonly Action _finished;
    private readonly Action _reached;
    private readonly List<Vector3> _path = [];

    public BowlingBall()
    {
        _finished = AnimationFinished;
        _reached = IconReached;
    }

    /// <summary>The ball object's root, destroyed when the run ends.</summary>
    public GameObject? ParentObject { get; set; }

    /// <summary>The ball's pictures, coloured together.</summary>
    public List<SpriteRenderer> BallSprites { get; } = [];

    /// <summary>Raised at every cell the rolling ball reaches.</summary>
    public Action? OnIconReached { get; set; }

    /// <summary>"State": what the ball is doing (0 idle).</summary>
    public int State { get; private set; }

    /// <summary>"MoveState": the rolling path's shape.</summary>
    public int MoveState { get; private set; }

    /// <summary>Flies to the pin and raises <paramref name="callback"/> as it gets there.</summary>
    public void Init(BowlingPinItem pinTarget, Action callback)
    {
        ArgumentNullException.ThrowIfNull(pinTarget);
        ArgumentNullException.ThrowIfNull(callback);
        State = PinHitAnimState;
        var root = (ParentObject ?? GameObject).Transform;
        Tween.Sequence()
            .Append(root.TweenMove(pinTarget.Transform.Position, PinFlightSeconds))
            .AppendCallback(callback)
            .Append(Fade())
            .OnComplete(_finished)
            .SetLink(this);
    }

    /// <summary>Rolls along the cells' positions in order, reaching one every <see cref="CellSeconds"/>.</summary>
    public void Init(int state, IReadOnlyList<Vector3> path)
    {
        ArgumentNullException.ThrowIfNull(path);
        SetRandomCollor();
        State = RoolingAnimState;
        MoveState = state;
        _path.Clear();
        _path.AddRange(path);
        var root = (ParentObject ?? GameObject).Transform;
        var run = Tween.Sequence();
        for (var i = 0; i < _path.Count; i++)
        {
            run.Append(root.TweenMove(_path[i], CellSeconds)).AppendCallback(_reached);
        }

        SoundJump();
        run.Append(Fade()).OnComplete(_finished).SetLink(this);
    }

    /// <summary>One random colour, hue, saturation and value each from 0.5 to 1, on every ball picture.</summary>
    public void SetRandomCollor()
    {
        var random = EngineRuntime.Current.Random;
        var colour = FromHsv(random.Range(0.5f, 1f), random.Range(0.5f, 1f), random.Range(0.5f, 1f));
        for (var i = 0; i < BallSprites.Count; i++)
        {
            BallSprites[i].Color = colour;
        }
    }

    /// <summary>The rolling ball reached a cell.</summary>
    public void IconReached() => OnIconReached?.Invoke();

    /// <summary>The ball's bounce on the reels.</summary>
    public void SoundJump() => BowlingSlot.PlaySound(BowlingSlot.SoundBallJump, 0f);

    /// <summary>The run is over: the ball goes.</summary>
    public void AnimationFinished() => Destroy(ParentObject ?? GameObject);

    // A colour from hue (0 to 1 round the wheel), saturation and value.
    private static Color FromHsv(float hue, float saturation, float value)
    {
        var h = (hue % 1f) * 6f;
        var sector = (int)h;
        var f = h - sector;
        float p = value * (1f - saturation), q = value * (1f - (saturation * f)), t = value * (1f - (saturation * (1f - f)));
        return sector switch
        {
            0 => new Color(value, t, p),
            1 => new Color(q, value, p),
            2 => new Color(p, value, t),
            3 => new Color(p, q, value),
            4 => new Color(t, p, value),
            _ => new Color(value, p, q),
        };
    }

    private Sequence Fade()
    {
        var fade = Tween.Sequence();
        for (var i = 0; i < BallSprites.Count; i++)
        {
            fade.Join(BallSprites[i].TweenFade(0f, FadeSeconds));
        }

        return fade.AppendInterval(FadeSeconds);
    }
}
