using SlotClient.Engine.Physics;
using SlotClient.Engine.Randomness;

namespace SlotClient.Game.Minigames.Coinpusher.Table;

/// <summary>
/// The pusher: a kinematic bar that sweeps between its back and forward positions while the game runs, shoving what
/// lies in front of it. Its motions alternate between a brisk push (speed 0.4 to 1) and a slow one (0.2 to 0.5); the
/// start of every push is announced, and the table places new objects then.
/// </summary>
public sealed class CoinsPusher : Component
{
    /// <summary>Seconds of one push at speed 1.</summary>
    public const float BasePeriod = 1.3f;

    private float _phase;
    private float _speed;
    private bool _secondMotion;
    private bool _pushing;

    public event Action? OnStartPush;

    public Rigidbody2D? Body { get; set; }

    /// <summary>Draws the push speeds; the table hands its own seeded source.</summary>
    public RandomSource? Random { get; set; }

    public bool IsPushing => _pushing;

    /// <summary>Where the front face stands now.</summary>
    public float FrontFace { get; private set; } = CoinTableLayout.PusherBack;

    public void StartGame()
    {
        _pushing = true;
        _phase = 0f;
        _secondMotion = true;
    }

    public void StopGame() => _pushing = false;

    /// <summary>Back to its back position, at rest.</summary>
    public void ResetPosition()
    {
        _pushing = false;
        _phase = 0f;
        FrontFace = CoinTableLayout.PusherBack;
        if (Body is not null)
        {
            Body.Position = new Vector2(0f, FrontFace + (CoinTableLayout.PusherDepth * 0.5f));
        }
    }

    private void StartPush()
    {
        _secondMotion = !_secondMotion;
        var random = Random ?? EngineRuntime.Current.Random;
        _speed = _secondMotion ? random.Range(0.2f, 0.5f) : random.Range(0.4f, 1f);
        OnStartPush?.Invoke();
    }

    protected override void FixedUpdate()
    {
        if (!_pushing || Body is null)
        {
            return;
        }

        if (_phase <= 0f)
        {
            StartPush();
        }

        _phase += Time.FixedDeltaTime * _speed / BasePeriod;
        if (_phase >= 1f)
        {
            _phase = 0f;
        }

        // Out and back once per push, easing at both ends.
        var reach = 0.5f - (0.5f * MathF.Cos(_phase * MathF.Tau));
        FrontFace = CoinTableLayout.PusherBack - ((CoinTableLayout.PusherBack - CoinTableLayout.PusherForward) * reach);
        Body.MovePosition(new Vector2(0f, FrontFace + (CoinTableLayout.PusherDepth * 0.5f)));
    }
}
