using SlotClient.Engine.Timing;

namespace SlotClient.Engine.Effects;

/// <summary>
/// Flips a <see cref="SpriteRenderer"/> through a list of sprites at a frame rate, once or in a loop, in scaled
/// (or unscaled) engine time; raises <see cref="Completed"/> when a one-time run shows its last frame.
/// </summary>
public sealed class SpriteFrameAnimator : Component
{
    private Sprite[] _frames = [];
    private FrameTime? _time;
    private double _elapsed;

    /// <summary>The frames in order.</summary>
    public Sprite[] Frames
    {
        get => _frames;
        set
        {
            _frames = value ?? [];
            if (_frames.Length > 0)
            {
                ShowFrame(FrameAt((float)_elapsed));
            }
        }
    }

    /// <summary>Frames shown per second.</summary>
    public float FramesPerSecond { get; set; } = 12f;

    /// <summary>Whether the animation starts over after the last frame.</summary>
    public bool Loop { get; set; } = true;

    /// <summary>Starts playing on the first frame of the component.</summary>
    public bool PlayOnStart { get; set; } = true;

    /// <summary>Runs on real time, ignoring the time scale (for menus shown while the game is paused).</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>The renderer driven; the one on the same object unless set.</summary>
    public SpriteRenderer? Target { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Index of the frame shown.</summary>
    public int CurrentFrame { get; private set; }

    /// <summary>Seconds since the animation was started.</summary>
    public float Elapsed => (float)_elapsed;

    /// <summary>Seconds one pass through the frames takes.</summary>
    public float Duration => FramesPerSecond <= 0f ? 0f : _frames.Length / FramesPerSecond;

    /// <summary>Raised once when a non-looping run reaches its last frame.</summary>
    public event Action? Completed;

    /// <summary>Plays from the first frame.</summary>
    public void Play()
    {
        _elapsed = 0;
        IsPlaying = _frames.Length > 0;
        ShowFrame(0);
    }

    /// <summary>Stops on the frame shown.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Shows a frame without changing whether the animation plays.</summary>
    public void SetFrame(int index)
    {
        if (_frames.Length == 0)
        {
            return;
        }

        index = Math.Clamp(index, 0, _frames.Length - 1);
        _elapsed = FramesPerSecond <= 0f ? 0 : index / FramesPerSecond;
        ShowFrame(index);
    }

    /// <summary>The frame shown a given number of seconds after the start (-1 without frames).</summary>
    public int FrameAt(float seconds)
    {
        if (_frames.Length == 0)
        {
            return -1;
        }

        // A hair of slack so a time that lands exactly on a frame boundary shows the new frame despite rounding.
        var index = (int)Math.Floor((Math.Max(0f, seconds) * FramesPerSecond) + 1e-4);
        return Loop ? index % _frames.Length : Math.Min(index, _frames.Length - 1);
    }

    protected internal override void Awake()
    {
        _time = EngineRuntime.Current.Time;
        Target ??= GetComponent<SpriteRenderer>();
    }

    protected internal override void Start()
    {
        if (PlayOnStart && !IsPlaying && _frames.Length > 0)
        {
            Play();
        }
    }

    protected internal override void Update()
    {
        if (!IsPlaying || _time is null || FramesPerSecond <= 0f)
        {
            return;
        }

        _elapsed += UseUnscaledTime ? _time.UnscaledDeltaTime : _time.FrameDeltaTime;
        if (!Loop && _elapsed + 1e-6 >= Duration)
        {
            ShowFrame(_frames.Length - 1);
            IsPlaying = false;
            Completed?.Invoke();
            return;
        }

        ShowFrame(FrameAt((float)_elapsed));
    }

    private void ShowFrame(int index)
    {
        if (index < 0 || index >= _frames.Length)
        {
            return;
        }

        CurrentFrame = index;
        var target = Target;
        if (target is not null && !ReferenceEquals(target.Sprite, _frames[index]))
        {
            target.Sprite = _frames[index];
        }
    }
}
