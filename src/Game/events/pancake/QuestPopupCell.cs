using SlotClient.Game.State;

namespace SlotClient.Game.Events.Pancake;

/// <summary>
/// One quest of the quest popup: its title, a bar and a count that run up to the server's progress in a second, a "Go"
/// button while the quest is open and a check mark once it is done, ticked with an animation the first time it is seen.
/// </summary>
public sealed class QuestPopupCell : Component
{
    public const float ProgressSeconds = 1f;

    private readonly Action _goButtonClick;
    private readonly Action _checkMark;
    private PancakeQuestMapper _pancakeQuest = new();
    private EventPancake? _eventPancake;
    private MissionModelAbstract? _mission;
    private Action? _hideAction;
    private bool _isClicked;
    private bool _isBound;
    private bool _isAnimated;
    private float _sliderFrom;
    private float _sliderTo;
    private float _elapsed = ProgressSeconds;
    private float _countValue;
    private int _shownCount = -1;
    private bool _counting;

    public QuestPopupCell()
    {
        _goButtonClick = GoButtonClick;
        _checkMark = CheckMark;
    }

    public Text? MissionTitleText { get; set; }

    /// <summary>The progress bar's fill, 0 to 1.</summary>
    public Image? ProgressSlider { get; set; }

    public Text? ProgressText { get; set; }

    public Button? GoButton { get; set; }

    /// <summary>The check mark's object, shown for a done quest.</summary>
    public GameObject? CheckMarkObject { get; set; }

    /// <summary>The pan picture, as opaque as the quest is far.</summary>
    public Image? PanImage { get; set; }

    public int CellIndex { get; private set; }

    public PancakeQuestMapper Quest => _pancakeQuest;

    /// <summary>Raised by a row's go button, with its quest's subject (analytics listens).</summary>
    public static event Action<string>? GoClicked;

    public MissionModelAbstract? Mission => _mission;

    /// <summary>Seconds after the last play until the check mark ticks; none when it does not tick this time.</summary>
    public float? CheckMarkDelay { get; private set; }

    /// <summary>The check mark has ticked.</summary>
    public bool CheckMarkTicked { get; private set; }

    public void Init(CellData data)
    {
        _eventPancake = data.EventPancake;
        _pancakeQuest = data.PancakeQuest;
        CellIndex = data.CellIndex;
        _mission = data.Mission;
        _hideAction = data.HideAction;
        _isClicked = data.IsClicked;
        if (MissionTitleText is not null)
        {
            MissionTitleText.Value = _pancakeQuest.text;
        }

        if (!_isBound && GoButton is not null)
        {
            GoButton.OnClick.AddListener(_goButtonClick);
            _isBound = true;
        }

        var completed = _pancakeQuest.IsCompleted;
        GoButton?.GameObject.SetActive(!completed);
        CheckMarkObject?.SetActive(completed);
        _isAnimated = completed && IsAnimNeedToToggle();
        CheckMarkDelay = null;
        CheckMarkTicked = completed && !_isAnimated;
        _counting = false;
        _shownCount = -1;
        if (ProgressText is not null)
        {
            ProgressText.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", completed ? _pancakeQuest.progress : 0, _pancakeQuest.count);
        }

        if (PanImage is not null)
        {
            var color = PanImage.Color;
            PanImage.Color = new Color(color.R, color.G, color.B, Fraction());
        }
    }

    /// <summary>Runs the bar and the count up; a done quest not yet seen ticks its check mark after the delay.</summary>
    public void ShowAnim(float toogleAnimDelay)
    {
        _sliderFrom = ProgressSlider?.FillAmount ?? 0f;
        _sliderTo = Fraction();
        _elapsed = 0f;
        if (!_pancakeQuest.IsCompleted)
        {
            _countValue = 0f;
            _counting = true;
        }
        else if (_isAnimated)
        {
            CheckMarkDelay = toogleAnimDelay;
            Tween.DelayedCall(toogleAnimDelay, _checkMark, this, ignoreTimeScale: true);
        }
    }

    /// <summary>The quest is done but the player has not seen it done in this popup yet.</summary>
    public bool IsAnimNeedToToggle() => !(_eventPancake?.IsQuestSeen(_pancakeQuest.text) ?? false);

    /// <summary>"Go": another quest closes the popup and leads to its place a second later; the hourly one stays and can be pressed again.</summary>
    public void GoButtonClick()
    {
        if (_isClicked)
        {
            return;
        }

        _isClicked = true;
        GoClicked?.Invoke(_pancakeQuest.subject);
        if (_pancakeQuest.type != MissionType.Hourly)
        {
            _hideAction?.Invoke();
        }
        else
        {
            _isClicked = false;
        }

        if (_mission is { } mission)
        {
            Tween.DelayedCall(ProgressSeconds, mission.Go, ignoreTimeScale: true);
        }
    }

    protected override void Update()
    {
        if (_elapsed >= ProgressSeconds)
        {
            return;
        }

        var dt = Engine.Timing.Time.UnscaledDeltaTime;
        _elapsed = Math.Min(ProgressSeconds, _elapsed + dt);
        if (ProgressSlider is not null)
        {
            ProgressSlider.FillAmount = _sliderFrom + ((_sliderTo - _sliderFrom) * (_elapsed / ProgressSeconds));
        }

        if (_counting)
        {
            _countValue = Math.Min(_pancakeQuest.progress, _countValue + (dt * _pancakeQuest.progress / ProgressSeconds));
            var whole = _elapsed >= ProgressSeconds ? _pancakeQuest.progress : (int)_countValue;
            if (whole != _shownCount && ProgressText is not null)
            {
                _shownCount = whole;
                ProgressText.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", whole, _pancakeQuest.count);
            }
        }
    }

    private float Fraction() => _pancakeQuest.count == 0 ? 0f : Math.Clamp((float)_pancakeQuest.progress / _pancakeQuest.count, 0f, 1f);

    private void CheckMark()
    {
        CheckMarkTicked = true;
        CheckMarkObject?.SetActive(true);
    }
}
