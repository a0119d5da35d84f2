using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Panels.Top;

/// <summary>
/// The experience bar: progress inside the current level, alternating every 5 s between a percentage and the
/// points reached out of the level size, with gains animated over a second.
/// </summary>
public sealed class XPBarAnimationController : Component
{
    public const int MaxPercent = 100;
    public const string PercentLevelProgressTemplate = "{0}%";
    public const string TextLevelProgressTemplate = "{0}/{1}";

    /// <summary>Seconds between the percent and the points view.</summary>
    public const float AlternationSeconds = 5f;

    private Routine? _gainRoutine;
    private Routine? _alternation;
    private Routine? _hintWatch;
    private GameObject? _cachedInfoHint;
    private bool _nowIsPercentProgress = true;
    private bool _isPercentState = true;
    private long _currentLevelPoints;
    private long _shownCurrent = -1;
    private long _shownSize = -1;
    private bool _shownPercent;
    private string? _percentText;
    private long _percentTextCurrent;
    private long _percentTextSize;
    private CultureInfo? _percentTextCulture;
    private string? _pointsText;
    private long _pointsTextCurrent;
    private long _pointsTextSize;
    private CultureInfo? _pointsTextCulture;
    private bool _started;

    public XpBarSlider? Slider { get; set; }

    public Text? Percentage { get; set; }

    public ButtonController? HintXpButton { get; set; }

    /// <summary>The bar's fill rectangle.</summary>
    public Engine.Core.RectTransform? SliderImageRect { get; set; }

    /// <summary>Seconds a gain takes to fill.</summary>
    public float TweenDuration { get; set; } = 1f;

    /// <summary>Points shown inside the level.</summary>
    public long CurrentLevelPoints => _currentLevelPoints;

    /// <summary>Whether a gain is being animated.</summary>
    public bool IsAnimating => _gainRoutine is not null;

    /// <summary>Whether the label shows the percentage (else the points).</summary>
    public bool NowIsPercentProgress => _nowIsPercentProgress;

    /// <summary>Moves the bar to the player's points: at once on start or a drop, else animated.</summary>
    public void UpdateBar(bool init)
    {
        try
        {
            var user = ModelContainer.Instance?.User;
            if (user is null)
            {
                return;
            }

            var from = _currentLevelPoints;
            var to = user.Points.Value - (user.ThisLevelInfo?.points ?? 0);
            StopGain();
            if (init || from >= to || !GameObject.ActiveInHierarchy)
            {
                _currentLevelPoints = to;
                SetLevelProgress(to, GetLevelPointSize());
                return;
            }

            _gainRoutine = StartRoutine(Gain(from, to));
        }
        catch (InvalidOperationException exception)
        {
            Log.Warning("[XPBarAnimationController] AddXpProgress failed: " + exception.Message);
        }
    }

    /// <summary>Percent view alternating with the points view, or the points view held while the info hint is open.</summary>
    public void SetProgressState(bool isPercentProgress)
    {
        _isPercentState = isPercentProgress;
        if (isPercentProgress)
        {
            StopRoutine(_hintWatch);
            _hintWatch = null;
            _nowIsPercentProgress = true;
            if (_alternation is null && GameObject.ActiveInHierarchy)
            {
                _alternation = StartRoutine(Alternate());
            }
        }
        else
        {
            StopRoutine(_alternation);
            _alternation = null;
            _nowIsPercentProgress = false;
            if (_hintWatch is null && GameObject.ActiveInHierarchy)
            {
                _hintWatch = StartRoutine(WatchHint());
            }
        }

        if (_gainRoutine is null)
        {
            UpdateBar(false);
            ShowProgress(_currentLevelPoints, GetLevelPointSize(), force: true);
        }
    }

    /// <summary>Shows points inside a level on the bar and the label.</summary>
    public void SetLevelProgress(long currentLevelPoints, long levelSize) => ShowProgress(currentLevelPoints, levelSize, force: false);

    public void SetProgress(float percent)
    {
        if (Slider is not null)
        {
            Slider.Value = percent;
        }
    }

    /// <summary>Points between this level and the next.</summary>
    public long GetLevelPointSize()
    {
        var user = ModelContainer.Instance?.User;
        if (user?.NextLevelInfo is null)
        {
            return 0;
        }

        return user.NextLevelInfo.points - (user.ThisLevelInfo?.points ?? 0);
    }

    public void CachingInfoHintObject(GameObject? hint) => _cachedInfoHint = hint;

    protected override void Start()
    {
        if (Slider is not null)
        {
            Slider.MinValue = 0f;
            Slider.MaxValue = MaxPercent;
            Slider.Interactable = false;
        }

        _started = true;
        SetProgressState(true);
    }

    protected override void OnEnable()
    {
        // Routines die with deactivation: a bar shown again resumes its view.
        _alternation = null;
        _hintWatch = null;
        _gainRoutine = null;
        if (_started)
        {
            SetProgressState(_isPercentState);
        }
    }

    private void StopGain()
    {
        StopRoutine(_gainRoutine);
        _gainRoutine = null;
    }

    private static float Percent(long current, long size) => size <= 0 ? MaxPercent : (int)(current / (float)size * 100f);

    private void ShowProgress(long current, long size, bool force)
    {
        // Points below the level's start (a damaged or hand-edited record) show as an empty bar, not a negative one.
        current = Math.Max(0L, current);
        var p = Percent(current, size);
        SetProgress(Math.Min(p, MaxPercent));
        if (Percentage is null)
        {
            return;
        }

        // The label is rebuilt only when what it says changes.
        if (!force && current == _shownCurrent && size == _shownSize && _shownPercent == _nowIsPercentProgress)
        {
            return;
        }

        _shownCurrent = current;
        _shownSize = size;
        _shownPercent = _nowIsPercentProgress;
        // Both views are built together: the label flips between them every few seconds, and a flip must not
        // build a string when the points have not moved.
        var percentText = PercentText(current, size, p);
        var pointsText = PointsText(current, size, p);
        Percentage.Value = _nowIsPercentProgress ? percentText : pointsText;
    }

    private string PercentText(long current, long size, float p)
    {
        var culture = CultureInfo.CurrentCulture;
        if (_percentText is null || current != _percentTextCurrent || size != _percentTextSize || !ReferenceEquals(culture, _percentTextCulture))
        {
            _percentText = string.Format(culture, PercentLevelProgressTemplate, (int)Math.Min(p, MaxPercent));
            _percentTextCurrent = current;
            _percentTextSize = size;
            _percentTextCulture = culture;
        }

        return _percentText;
    }

    private string PointsText(long current, long size, float p)
    {
        var culture = CultureInfo.CurrentCulture;
        if (_pointsText is null || current != _pointsTextCurrent || size != _pointsTextSize || !ReferenceEquals(culture, _pointsTextCulture))
        {
            _pointsText = string.Format(culture, TextLevelProgressTemplate, WinFormatHelper.Format(p > MaxPercent ? size : current, true, 1000), WinFormatHelper.Format(size, true, 1000));
            _pointsTextCurrent = current;
            _pointsTextSize = size;
            _pointsTextCulture = culture;
        }

        return _pointsText;
    }

    // The step follows elapsed time, not a per-frame quotient: a gain smaller than the frame count still shows,
    // and the routine always reaches its end.
    private IEnumerator Gain(long from, long to)
    {
        var levelSize = GetLevelPointSize();
        var difference = to - from;
        var elapsed = 0f;
        var duration = Math.Max(TweenDuration, 0.0001f);
        while (true)
        {
            elapsed += Time.DeltaTime;
            var t = Math.Min(elapsed / duration, 1f);
            var value = Math.Min(from + (long)(difference * (double)t), to);
            _currentLevelPoints = value;
            SetLevelProgress(value, levelSize);
            if (value >= to)
            {
                break;
            }

            yield return null;
        }

        _gainRoutine = null;
    }

    private IEnumerator Alternate()
    {
        var wait = new WaitForSeconds(AlternationSeconds);
        while (true)
        {
            yield return wait;
            _nowIsPercentProgress = !_nowIsPercentProgress;
            if (_gainRoutine is null)
            {
                ShowProgress(_currentLevelPoints, GetLevelPointSize(), force: true);
            }
        }
    }

    private IEnumerator WatchHint()
    {
        while (_cachedInfoHint is null || _cachedInfoHint.ActiveSelf)
        {
            yield return null;
        }

        _hintWatch = null;
        SetProgressState(true);
    }
}
