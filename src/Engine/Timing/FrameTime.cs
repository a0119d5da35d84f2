namespace SlotClient.Engine.Timing;

/// <summary>The frame clock of one engine runtime: scaled and unscaled deltas and clocks, time scale, fixed step.</summary>
public sealed class FrameTime
{
    /// <summary>Length of one fixed (physics) step: 50 Hz.</summary>
    public const float DefaultFixedDeltaTime = 0.02f;

    private float _timeScale = 1f;
    private float _fixedDeltaTime = DefaultFixedDeltaTime;

    /// <summary>Scaled seconds of the current frame (the fixed step length inside a fixed step).</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDeltaTime;

    /// <summary>Scaled seconds of the current frame, also inside a fixed step.</summary>
    public float FrameDeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame, independent of the time scale and never capped.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since start at the beginning of this frame.</summary>
    public double Time { get; private set; }

    /// <summary>Unscaled seconds since start at the beginning of this frame.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Real seconds since start, read now.</summary>
    public double RealtimeSinceStartup => Clock.Seconds - _startSeconds;

    /// <summary>Frames begun so far (the first frame is 1).</summary>
    public int FrameCount { get; private set; }

    /// <summary>Multiplies scaled time; 0 pauses scaled time.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f ? 0f : value;
    }

    /// <summary>Length of a fixed step (a positive number of seconds).</summary>
    public float FixedDeltaTime
    {
        get => _fixedDeltaTime;
        set
        {
            // A zero or negative step would make the frame loop take fixed steps forever.
            if (!(value > 0f) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), "A fixed step is a positive number of seconds.");
            }

            _fixedDeltaTime = value;
        }
    }

    /// <summary>Scaled time of the fixed steps run so far.</summary>
    public double FixedTime { get; private set; }

    /// <summary>True while fixed-step hooks run.</summary>
    public bool InFixedStep { get; internal set; }

    /// <summary>A frame never advances scaled time by more than this (a long stall does not fast-forward the game).</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>The clock frames are measured with.</summary>
    public IEngineClock Clock { get; }

    private readonly double _startSeconds;
    private double _lastSeconds;
    private double _fixedAccumulator;

    public FrameTime(IEngineClock clock)
    {
        Clock = clock;
        _startSeconds = clock.Seconds;
        _lastSeconds = _startSeconds;
    }

    /// <summary>Starts a frame: reads the clock and computes the deltas.</summary>
    internal void BeginFrame()
    {
        var now = Clock.Seconds;
        var real = (float)Math.Max(0.0, now - _lastSeconds);
        _lastSeconds = now;
        FrameCount++;

        // Real time is real: a stall (the app in the background) counts in full for real-time waits and timers.
        // Only game time is capped, so the game does not fast-forward through it.
        UnscaledDeltaTime = real;
        UnscaledTime += real;
        FrameDeltaTime = Math.Min(real, MaximumDeltaTime) * _timeScale;
        Time += FrameDeltaTime;
        _fixedAccumulator += FrameDeltaTime;
    }

    /// <summary>Takes one fixed step out of the accumulator when one is due.</summary>
    internal bool TryTakeFixedStep()
    {
        if (_fixedAccumulator + 1e-7 < FixedDeltaTime)
        {
            return false;
        }

        _fixedAccumulator -= FixedDeltaTime;
        FixedTime += FixedDeltaTime;
        return true;
    }
}
