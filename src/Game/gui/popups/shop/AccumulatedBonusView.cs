namespace SlotClient.Game.Gui.Popups.Shop;

/// <summary>The piggy bank's labels and collect button; the button is never usable while less than one coin has accumulated.</summary>
public sealed class AccumulatedBonusView : Component
{
    /// <summary>From this ceiling on, amounts show without decimals.</summary>
    public const int MaxValueForFloat = 100000;

    private Action? _clickAction;
    private double _currentMoneyCount;
    private long _maxMoneyCount;
    private bool _buttonInteractable = true;
    private long _shownAmount = -1;

    public Text? CurrentMoneyLabel { get; set; }

    public Text? MaxMoneyLabel { get; set; }

    public Button? GetCoinsButton { get; set; }

    public void Initialize(Action clickAction) => _clickAction = clickAction;

    public void CollectButtonClicked() => _clickAction?.Invoke();

    public void SetButtonInteractable(bool isOn)
    {
        if (GetCoinsButton is not null && (_currentMoneyCount >= 1 || !isOn))
        {
            GetCoinsButton.Interactable = isOn;
        }

        _buttonInteractable = isOn;
    }

    public void UpdateMoneyCount(double currentCount, long maxCount)
    {
        _currentMoneyCount = currentCount;
        // Updates come fifty times a second; the text is rebuilt only when what it shows changes.
        var wholes = maxCount >= MaxValueForFloat;
        var shown = (long)Math.Round(wholes ? currentCount : currentCount * 100d);
        if (CurrentMoneyLabel is not null && shown != _shownAmount)
        {
            _shownAmount = shown;
            CurrentMoneyLabel.Value = wholes ? ConvertUtil.ConvertN0(currentCount) : currentCount.ToString("N2", CultureInfo.CurrentCulture);
        }

        if (_currentMoneyCount >= 1 && GetCoinsButton is { Interactable: false } && _buttonInteractable)
        {
            SetButtonInteractable(true);
        }

        if (maxCount != _maxMoneyCount)
        {
            _maxMoneyCount = maxCount;
            ConvertUtil.WriteN0(MaxMoneyLabel, maxCount);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GetCoinsButton?.OnClick.AddListener(CollectButtonClicked);
    }

    protected override void OnDisable()
    {
        GetCoinsButton?.OnClick.RemoveListener(CollectButtonClicked);
        base.OnDisable();
    }
}
