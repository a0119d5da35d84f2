using SlotClient.Game.Slots.Engine.Drawing;
using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Themes.Casino;

/// <summary>
/// The diamond meter over the reels: "&lt;color=#FFF84D&gt;Mini Game&lt;/color&gt; 7/20" (the coloured part drawn in
/// yellow) and its fill. A fill that animates takes no other count until it is over, label included.
/// </summary>
public sealed class CasinoProgressBarController : Component
{
    /// <summary>The animator's bool that shows the bar.</summary>
    public const string ActiveParameter = "Active";

    /// <summary>The bar's text: the count and the target.</summary>
    public const string TextFormat = "<color=#FFF84D>Mini Game</color> {0}/{1}";

    /// <summary>Seconds an animated fill takes.</summary>
    public const float FillSeconds = 0.5f;

    private const float AnimatorSpeed = 3f;

    private Animator? _animator;
    private bool _filledIsActive;
    private float _target;
    private float _rate;
    private float _timeLeft;

    /// <summary>The caption's yellow part.</summary>
    public TextLabel? Caption { get; set; }

    /// <summary>The caption's count.</summary>
    public TextLabel? Count { get; set; }

    /// <summary>The fill, scaled along its width.</summary>
    public SpriteRenderer? Fill { get; set; }

    /// <summary>The caption as last set, colour tag included.</summary>
    public string Text { get; private set; } = string.Empty;

    /// <summary>The fill amount, 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>A fill animation runs.</summary>
    public bool FillIsAnimating => _filledIsActive;

    /// <summary>The bar shows.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Where the diamonds land: the count's label.</summary>
    public Vector3 ProgressPosition => (Count?.Transform ?? Transform).Position;

    /// <summary>The fill of a count against a target: empty for a target of 0 unless something is counted, full past the target.</summary>
    public static float FillOf(int collected, int needed)
    {
        if (needed <= 0)
        {
            return collected > 0 ? 1f : 0f;
        }

        return Math.Clamp((float)collected / needed, 0f, 1f);
    }

    /// <summary>Shows or hides the bar.</summary>
    public void SetActive(bool active)
    {
        IsActive = active;
        _animator?.SetBool(ActiveParameter, active);
        GameObject.SetActive(active);
    }

    /// <summary>The count against the target, at once or filling over half a second; ignored while a fill runs.</summary>
    public void SetProgress(int collected, int needed, bool animated)
    {
        if (_filledIsActive)
        {
            return;
        }

        SetText(collected, needed);
        if (!animated || !GameObject.ActiveInHierarchy)
        {
            SetFill(FillOf(collected, needed));
            return;
        }

        AnimateProgress(FillOf(collected, needed), FillSeconds);
    }

    /// <summary>The caption: the count held between 0 and the target, over the target.</summary>
    public void SetText(int collected, int needed)
    {
        var shown = Math.Clamp(collected, 0, Math.Max(0, needed));
        Text = string.Format(CultureInfo.InvariantCulture, TextFormat, shown, needed);
        var (caption, count) = ColouredCaption.Split(Text);
        if (Caption is { } yellow)
        {
            yellow.Text = caption;
        }

        if (Count is { } white)
        {
            white.Text = count;
        }
    }

    /// <summary>Fills towards <paramref name="progress"/> over <paramref name="time"/> seconds, ending exactly on it.</summary>
    public void AnimateProgress(float progress, float time)
    {
        _target = progress;
        _timeLeft = time;
        _rate = time > 0f ? (progress - Progress) / time : 0f;
        _filledIsActive = true;
        if (time <= 0f)
        {
            EndFill();
        }
    }

    protected override void Start() => _animator ??= GetComponent<Animator>() is { } animator ? WithSpeed(animator) : null;

    protected override void Update()
    {
        if (!_filledIsActive)
        {
            return;
        }

        var dt = Time.DeltaTime;
        if (_timeLeft > 0f)
        {
            SetFill(Progress + (_rate * dt));
            _timeLeft -= dt;
            return;
        }

        EndFill();
    }

    protected override void OnDisable()
    {
        // A bar hidden mid-fill ends on its count, so the next count is not dropped.
        if (_filledIsActive)
        {
            EndFill();
        }
    }

    private static Animator WithSpeed(Animator animator)
    {
        animator.Speed = AnimatorSpeed;
        return animator;
    }

    private void EndFill()
    {
        SetFill(_target);
        _filledIsActive = false;
    }

    private void SetFill(float amount)
    {
        Progress = float.IsFinite(amount) ? Math.Clamp(amount, 0f, 1f) : 0f;
        if (Fill is { } fill)
        {
            fill.Transform.LocalScale = new Vector3(Progress, fill.Transform.LocalScale.Y, 1f);
        }
    }
}
