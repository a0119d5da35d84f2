using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Engine.Drawing;

/// <summary>Plays a list of sprite frames on a sprite renderer, one frame at most per drawn frame; playing is the component's enabled state.</summary>
public class AnimationDrawer : Component
{
    private SpriteRenderer? _renderer;

    /// <summary>The frames in play order.</summary>
    public Sprite[]? Frames { get; set; }

    /// <summary>Frames per second; negative plays backwards, 0 holds the current frame.</summary>
    public int FramesPerSecond { get; set; } = 30;

    /// <summary>Time from the unscaled clock rather than the scaled game clock.</summary>
    public bool IgnoreTimeScale { get; set; } = true;

    /// <summary>Starts again at the other end instead of stopping.</summary>
    public bool Loop { get; set; } = true;

    /// <summary>Seconds after the last frame before <see cref="EndEvent"/>.</summary>
    public float AdditiveDelay { get; set; }

    /// <summary>Callbacks bound in the scene, called when a run that does not loop ends, before <see cref="EndEvent"/>.</summary>
    public List<Action> AnimationEndCallback { get; } = [];

    /// <summary>Callbacks bound in the scene for a run's start; kept with the player, not called.</summary>
    public List<Action> AnimationBeginCallback { get; } = [];

    /// <summary>Raised at the end of a run that does not loop, after <see cref="AdditiveDelay"/>.</summary>
    public event Action? EndEvent;

    /// <summary>Called at the end of a run that does not loop, at once.</summary>
    public Action? EndAction { get; set; }

    /// <summary>Index of the frame shown.</summary>
    public int Index { get; set; }

    /// <summary>Clock time at which the next frame is due.</summary>
    public double NextUpdate { get; set; }

    /// <summary>True while playing.</summary>
    public bool IsPlaying => Enabled;

    /// <summary>Sets the renderer the frames go to; the component's own one when unset.</summary>
    public void SetSpriteRenderer(SpriteRenderer? renderer) => _renderer = renderer;

    /// <summary>Starts playing from the current frame; a finished run that does not loop starts again from its first frame.</summary>
    public void Play()
    {
        var frames = Frames;
        if (frames is null || frames.Length == 0)
        {
            return;
        }

        if (!Enabled && !Loop)
        {
            var next = Index + (FramesPerSecond < 0 ? -1 : 1);
            if (next < 0 || next >= frames.Length)
            {
                Index = FramesPerSecond < 0 ? frames.Length - 1 : 0;
            }
        }

        Enabled = true;
        UpdateSprite();
    }

    /// <summary>Sets <see cref="AdditiveDelay"/>, then plays.</summary>
    public void Play(float delayAfter)
    {
        AdditiveDelay = delayAfter;
        Play();
    }

    /// <summary>Stops playing; the frame stays.</summary>
    public void Pause() => Enabled = false;

    /// <summary>Shows the first frame of the play direction.</summary>
    public void ResetToBeginning()
    {
        Index = FramesPerSecond < 0 && Frames is { Length: > 0 } frames ? frames.Length - 1 : 0;
        UpdateSprite();
    }

    /// <summary>The value wrapped into 0 .. max − 1, negative values from the end; 0 when max is below 1.</summary>
    public static int RepeatIndex(int val, int max)
    {
        if (max < 1)
        {
            return 0;
        }

        var r = val % max;
        return r < 0 ? r + max : r;
    }

    /// <summary>Shows the current frame and schedules the next.</summary>
    public void UpdateSprite()
    {
        _renderer ??= GetComponent<SpriteRenderer>();
        if (_renderer is null)
        {
            Enabled = false;
            return;
        }

        if (FramesPerSecond != 0)
        {
            NextUpdate = Now + MathF.Abs(1f / FramesPerSecond);
        }

        if (Frames is { Length: > 0 } frames && Index >= 0 && Index < frames.Length)
        {
            _renderer.Sprite = frames[Index];
        }
    }

    protected override void Awake() => Enabled = false;

    protected override void Update()
    {
        var frames = Frames;
        if (frames is null || frames.Length == 0)
        {
            Enabled = false;
            return;
        }

        if (FramesPerSecond == 0)
        {
            return;
        }

        var t = Now;
        if (t <= NextUpdate)
        {
            return;
        }

        NextUpdate = t;
        var next = Index + (FramesPerSecond < 0 ? -1 : 1);
        if (Loop || (next >= 0 && next < frames.Length))
        {
            Index = RepeatIndex(next, frames.Length);
            UpdateSprite();
            return;
        }

        Enabled = false;
        var callbacks = AnimationEndCallback;
        for (var i = 0; i < callbacks.Count; i++)
        {
            callbacks[i]();
        }

        if (GameObject.ActiveInHierarchy && AdditiveDelay >= float.Epsilon)
        {
            StartRoutine(DelayedEnd(AdditiveDelay));
        }
        else
        {
            EndEvent?.Invoke();
        }

        EndAction?.Invoke();
    }

    /// <summary>Puts the frames in the order of their names (a tool for frames added out of order).</summary>
    public void DoSortFrames()
    {
        if (Frames is { Length: > 1 } frames)
        {
            Array.Sort(frames, static (a, b) => string.CompareOrdinal(a?.Name, b?.Name));
        }

        Log.Info("[AnimationDrawer] " + Name + ".frames have been sorted alphabetically.");
    }

    protected override void OnDestroy()
    {
        AnimationEndCallback.Clear();
        AnimationBeginCallback.Clear();
        EndEvent = null;
        EndAction = null;
        Frames = null;
        if (_renderer is not null)
        {
            _renderer.Sprite = null;
        }
    }

    private double Now => IgnoreTimeScale ? Time.UnscaledNow : Time.Now;

    private IEnumerator DelayedEnd(float delay)
    {
        yield return IgnoreTimeScale ? new WaitForSecondsRealtime(delay) : new WaitForSeconds(delay);
        EndEvent?.Invoke();
    }
}
