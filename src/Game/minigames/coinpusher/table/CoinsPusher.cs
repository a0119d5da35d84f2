using SlotClient.Engine.Physics;
using SlotClient.Engine.Randomness;

namespace SlotClient.Game.Minigames.Coinpusher.Table;

/// <summary>
/// The pusher: a kinematic bar shoving what lies in front of it while the game runs. Two motions move it at once: the
/// main stroke (speed 0.4 to 1, drawn anew at each of its pushes) and a slow surge (speed 0.2 to 0.5) that starts at
/// a random point of its cycle, so no two games sweep alike. The start of every push of either motion is announced,
/// and the table places new objects then.
/// </summary>
public sealed class CoinsPusher : Component
{
    /// <summary>Seconds of one push at speed 1.</summary>
    public const float BasePeriod = 1.3f;

    /// <summary>The share of the bar's travel each motion makes; together the whole way from back to front.</summary>
    public const float StrokeShare = 0.75f;

    public const float SurgeShare = 1f - StrokeShare;

    private float _strokePhase;
    private float _strokeSpeed;
    private float _surgePhase;
    private float _surgeSpeed;
    private bool _strokeStarting;
    private bool _pushing;

    public event Action? OnStartPush;

    public Rigidbody2D? Body { get; set; }

    /// <summary>Draws the push speeds and the surge's starting point; the table hands its own seeded source.</summary>
    public RandomSource? Random { get; set; }

    public bool IsPushing => _pushing;

    /// <summary>Where in its cycle the surge started this game, 0 to 1 (the stroke starts at 0).</summary>
    public float SurgeCycleOffset { get; private set; }

    /// <summary>The current speeds of the stroke and of the surge.</summary>
    public (float Stroke, float Surge) Speeds => (_strokeSpeed, _surgeSpeed);

    /// <summary>Where the front face stands now.</summary>
    public float FrontFace { get; private set; } = CoinTableLayout.PusherBack;

    public void StartGame()
    {
        var random = Source;
        _pushing = true;
        _strokePhase = 0f;
        _strokeStarting = true;
        SurgeCycleOffset = random.Range(0f, 1f);
        _surgePhase = SurgeCycleOffset;
        _surgeSpeed = random.Range(0.2f, 0.5f);
    }

    public void StopGame() => _pushing = false;

    /// <summary>Back to its back position, at rest.</summary>
    public void ResetPosition()
    {
        _pushing = false;
        _strokePhase = 0f;
        _surgePhase = 0f;
        FrontFace = CoinTableLayout.PusherBack;
        if (Body is not null)
        {
            Body.Position = new Vector2(0f, FrontFace + (CoinTableLayout.PusherDepth * 0.5f));
        }
    }

    private RandomSource Source => Random ?? EngineRuntime.Current.Random;

    protected override void FixedUpdate()
    {
        if (!_pushing || Body is null)
        {
            return;
        }

        if (_strokeStarting)
        {
            _strokeStarting = false;
            _strokeSpeed = Source.Range(0.4f, 1f);
            OnStartPush?.Invoke();
        }

        _strokePhase += Time.FixedDeltaTime * _strokeSpeed / BasePeriod;
        if (_strokePhase >= 1f)
        {
            _strokePhase -= 1f;
            _strokeStarting = true;
        }

        _surgePhase += Time.FixedDeltaTime * _surgeSpeed / BasePeriod;
        if (_surgePhase >= 1f)
        {
            _surgePhase -= 1f;
            _surgeSpeed = Source.Range(0.2f, 0.5f);
            OnStartPush?.Invoke();
        }

        // Each motion goes out and back once per push, easing at both ends.
        var reach = (StrokeShare * Reach(_strokePhase)) + (SurgeShare * Reach(_surgePhase));
        FrontFace = CoinTableLayout.PusherBack - ((CoinTableLayout.PusherBack - CoinTableLayout.PusherForward) * reach);
        Body.MovePosition(new Vector2(0f, FrontFace + (CoinTableLayout.PusherDepth * 0.5f)));
    }

    private static float Reach(float phase) => 0.5f - (0.5f * MathF.Cos(phase * MathF.Tau));
}
