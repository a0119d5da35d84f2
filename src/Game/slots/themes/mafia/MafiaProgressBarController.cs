namespace SlotClient.Game.Slots.Themes.Mafia;

/// <summary>
/// The bar over the Mafia reels: the collect panel (wilds collected of those needed, with a filling bar) and the
/// wild-spins panel (wild spins left). The panel in front stands full size, the other at half; a switch scales both
/// over ten frames.
/// </summary>
public sealed class MafiaProgressBarController : Singleton<MafiaProgressBarController>
{
    /// <summary>Frames a switch of the panels takes.</summary>
    public const int SwitchFrames = 10;

    private static readonly Vector3 Back = new(0.5f, 0.5f, 1f);
    private static readonly Vector3 Front = new(1f, 1f, 1f);

    private Animator? _animator;
    private bool _wildSpinsOpened = true;
    private bool _isInit = true;

    /// <summary>The collected-of-needed label.</summary>
    public TextLabel? WildsNeeded { get; set; }

    /// <summary>The wild-spins-left label.</summary>
    public TextLabel? WildSpinsLeft { get; set; }

    /// <summary>The collect panel.</summary>
    public GameObject? Collect { get; set; }

    /// <summary>The wild-spins panel.</summary>
    public GameObject? WildSpins { get; set; }

    /// <summary>The bar's fill, scaled across from its left end.</summary>
    public Transform? ProgressImage { get; set; }

    /// <summary>What the bar shows, set by the scene; hidden with the bar.</summary>
    public GameObject? Panels { get; set; }

    /// <summary>The share of the collection filled, 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>The wild-spins panel is in front.</summary>
    public bool IsWildSpinsInFront => _wildSpinsOpened;

    /// <summary>Takes the bar's animator.</summary>
    public void StartBar() => _animator = GetComponent<Animator>();

    /// <summary>Shows or hides the bar.</summary>
    public void SetActive(bool active)
    {
        _animator?.SetBool("Active", active);
        Panels?.SetActive(active);
    }

    /// <summary>The collection: the collect panel to the front, the fill and the count; a target of 0 fills nothing (or all when something is counted).</summary>
    public void SetProgress(int collect, int need)
    {
        Progress = need > 0 ? Math.Clamp((float)collect / need, 0f, 1f) : collect > 0 ? 1f : 0f;
        if (_wildSpinsOpened || _isInit)
        {
            ChangeBars(true);
            _isInit = false;
        }

        if (ProgressImage is not null)
        {
            var scale = ProgressImage.LocalScale;
            ProgressImage.LocalScale = new Vector3(Progress, scale.Y, scale.Z);
        }

        if (WildsNeeded is not null)
        {
            WildsNeeded.Text = collect.ToString(CultureInfo.InvariantCulture) + "/" + need.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The wild spins left, with their panel in front.</summary>
    public void FreeWildSpins(int wildSpins)
    {
        if (!IsWildSpinsInFront || _isInit)
        {
            ChangeBars(false);
            _isInit = false;
        }

        if (WildSpinsLeft is not null)
        {
            WildSpinsLeft.Text = wildSpins.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>True brings the collect panel to the front, false the wild-spins panel.</summary>
    public void ChangeBars(bool wild)
    {
        var (shrink, grow) = wild ? (WildSpins, Collect) : (Collect, WildSpins);
        if (shrink is not null)
        {
            StartRoutine(ScaleObject(shrink.Transform, Back, SwitchFrames));
        }

        if (grow is not null)
        {
            StartRoutine(ScaleObject(grow.Transform, Front, SwitchFrames));
        }

        _wildSpinsOpened = !wild;
    }

    /// <summary>Scales a transform to the goal in equal steps, one at the end of each of the next frames.</summary>
    public static IEnumerator ScaleObject(Transform target, Vector3 goalScale, int framesCount)
    {
        ArgumentNullException.ThrowIfNull(target);
        var frames = Math.Max(1, framesCount);
        var step = (goalScale - target.LocalScale) / frames;
        for (var i = 0; i < frames; i++)
        {
            yield return null;
            target.LocalScale += step;
        }

        target.LocalScale = goalScale;
    }
}
