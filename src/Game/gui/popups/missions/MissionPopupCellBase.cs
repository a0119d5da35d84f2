using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Missions;

/// <summary>
/// One mission of the daily pack: its title, a bar and a count that run up to its progress, and either the go button
/// of an open mission or the toggle of a completed one.
/// </summary>
public abstract class MissionPopupCellBase : Component
{
    public const string ActiveTrigger = "Active";

    /// <summary>Seconds between the go button and the mission's own place.</summary>
    public const float GoDelay = 1f;

    private readonly Action _goClick;
    private float _shownProgress;
    private bool _countingUp;

    protected MissionPopupCellBase()
    {
        _goClick = GoButtonClick;
    }

    /// <summary>A go button was used, with its mission (analytics listens).</summary>
    public static event Action<MissionMapper>? GoClicked;

    public Text? MissionTitleText { get; set; }

    /// <summary>The bar of the mission's progress (a filled picture).</summary>
    public Image? ProgressSlider { get; set; }

    public Text? ProgressText { get; set; }

    public Button? GoButton { get; set; }

    public Animator? ToggleAnimator { get; set; }

    public MissionMapper? MissionMapper { get; private set; }

    protected int CellIndex { get; private set; }

    protected MissionModelAbstract? Mission { get; private set; }

    protected Action? HideAction { get; private set; }

    protected AudioClip? ToggleShowSound { get; private set; }

    protected bool IsClicked { get; private set; }

    public virtual void Init(int cellIndex, MissionModelAbstract? mission, MissionResources info, MissionMapper missionMapper, Action? hideAction, AudioClip? toggleShowSound)
    {
        ArgumentNullException.ThrowIfNull(missionMapper);
        CellIndex = cellIndex;
        Mission = mission;
        MissionMapper = missionMapper;
        HideAction = hideAction;
        ToggleShowSound = toggleShowSound;
        if (MissionTitleText is not null)
        {
            // Without a text of its own the server's title is shown with its placeholders filled in.
            MissionTitleText.Value = missionMapper.title
                .Replace("$count$", missionMapper.objective.ToString("N0", CultureInfo.CurrentCulture), StringComparison.Ordinal)
                .Replace("$subject$", missionMapper.subject, StringComparison.Ordinal);
        }

        LocalizeTitle(mission);
        if (GoButton is not null)
        {
            GoButton.OnClick.RemoveListener(_goClick);
            GoButton.OnClick.AddListener(_goClick);
            GoButton.GameObject.SetActive(!missionMapper.completed);
        }

        if (ToggleAnimator is not null)
        {
            ToggleAnimator.GameObject.SetActive(missionMapper.completed);
            if (missionMapper.completed)
            {
                ToggleAnimator.Enabled = IsAnimNeedToToggle();
            }
        }

        ShowProgress(missionMapper.completed ? missionMapper.progress : 0);
    }

    /// <summary>Whether the completed mission's toggle still waits for its animation in this pack.</summary>
    public abstract bool IsAnimNeedToToggle();

    public abstract void SendAnalytics();

    /// <summary>The bar and the count run up to the progress; a completed mission's toggle plays after the delay.</summary>
    public void ShowAnim(float toogleAnimDelay)
    {
        if (MissionMapper is not { } mission)
        {
            return;
        }

        var fraction = mission.objective > 0 ? Math.Clamp(mission.progress / (float)mission.objective, 0f, 1f) : 0f;
        if (ProgressSlider is { } bar)
        {
            Tween.To(() => bar.FillAmount, v => bar.FillAmount = v, fraction, 1f).SetLink(GameObject);
        }

        if (!mission.completed)
        {
            _shownProgress = 0f;
            _countingUp = true;
            return;
        }

        Tween.DelayedCall(toogleAnimDelay, () =>
        {
            ToggleAnimator?.SetTrigger(ActiveTrigger);
            if (toogleAnimDelay > 0f)
            {
                CommonSoundController.Instance?.PlayClip(ToggleShowSound, 1f, 0.6f);
            }
        }, this, ignoreTimeScale: true);
    }

    /// <summary>Once: the popup hides, and a moment later the mission takes the player to its place.</summary>
    public void GoButtonClick()
    {
        if (IsClicked || MissionMapper is not { } mission)
        {
            return;
        }

        IsClicked = true;
        HideAction?.Invoke();
        var model = Mission;
        Tween.DelayedCall(GoDelay, () => model?.Go(), ignoreTimeScale: true);
        GoClicked?.Invoke(mission);
        SendAnalytics();
    }

    public void LocalizeTitle(MissionModelAbstract? mission)
    {
        if (MissionTitleText is null || MissionMapper is null || mission is null)
        {
            return;
        }

        if (MissionHelper.GetLocalizedTitle(MissionMapper, mission.GetLocalizationLabel()) is { Length: > 0 } title)
        {
            MissionTitleText.Value = title;
        }
    }

    protected override void Update()
    {
        if (!_countingUp || MissionMapper is not { } mission)
        {
            return;
        }

        var shown = (int)_shownProgress;
        _shownProgress = Math.Min(mission.progress, _shownProgress + (Time.DeltaTime * mission.progress));
        if ((int)_shownProgress != shown)
        {
            ShowProgress((int)_shownProgress);
        }

        _countingUp = _shownProgress < mission.progress;
    }

    private void ShowProgress(int shown)
    {
        if (ProgressText is not null && MissionMapper is { } mission)
        {
            ProgressText.Value = shown.ToString(CultureInfo.CurrentCulture) + "/" + mission.objective.ToString(CultureInfo.CurrentCulture);
        }
    }
}
