namespace SlotClient.Game.Slots.Themes.Persia.Bonus;

/// <summary>
/// One Persia table: the player taps one of its items, which shows the table's value; a second later the other items
/// show the table's other values in grey, at random places, and two seconds after that the table is done.
/// </summary>
public sealed class PersianGameStep : Component
{
    /// <summary>Seconds between the pick and the missed values.</summary>
    public const float MissesDelay = 1f;

    /// <summary>Seconds the missed values show before the table is done.</summary>
    public const float DoneDelay = 2f;

    private readonly Queue<long> _values = new();
    private readonly List<PersiaSelectionItem> _leftItems = [];
    private readonly List<Action> _clicks = [];
    private readonly Action _showMisses;
    private readonly Action _raiseDone;
    private Action<long>? _callBack;
    private long _winValue;
    private bool _clicked;
    private bool _isBoostStep;

    public PersianGameStep()
    {
        _showMisses = ShowMisses;
        _raiseDone = RaiseDone;
    }

    /// <summary>Raised when the table is finished.</summary>
    public event Action? TableDone;

    /// <summary>The table's items (scene data).</summary>
    public List<PersiaSelectionItem> StepItems { get; } = [];

    /// <summary>The hint label (scene data) and the text it shows when the table comes up.</summary>
    public Text? HintText { get; set; }

    public string HintValue { get; set; } = string.Empty;

    /// <summary>The clip of a pick on this table (scene data).</summary>
    public AudioClip? OnItemClickedAudioClip { get; set; }

    /// <summary>The table has taken its pick.</summary>
    public bool Clicked => _clicked;

    /// <summary>The table's values are multipliers.</summary>
    public bool IsBoostStep => _isBoostStep;

    /// <summary>The value behind the tapped item.</summary>
    public long WinValue => _winValue;

    /// <summary>Sets the table up: the value of the tap, the other values in order, the callback of the pick, whether the values multiply.</summary>
    public void Initialize(IReadOnlyList<long> values, long winValue, Action<long> callBack, bool isBoostStep)
    {
        ArgumentNullException.ThrowIfNull(values);
        _winValue = winValue;
        _callBack = callBack ?? throw new ArgumentNullException(nameof(callBack));
        _values.Clear();
        for (var i = 0; i < values.Count; i++)
        {
            _values.Enqueue(values[i]);
        }

        UnbindItems();
        _leftItems.Clear();
        for (var i = 0; i < StepItems.Count; i++)
        {
            var index = i;
            Action click = () => OnItemClicked(index);
            _clicks.Add(click);
            StepItems[i].Button?.OnClick.AddListener(click);
            _leftItems.Add(StepItems[i]);
        }

        _clicked = false;
        _isBoostStep = isBoostStep;
    }

    /// <summary>Shows or hides the table; shown, it writes its hint.</summary>
    public void SetActiveStep(bool isActive)
    {
        GameObject.SetActive(isActive);
        if (isActive)
        {
            HintText?.SetText(HintValue);
        }
    }

    /// <summary>A tap on an item: only the first of the table counts.</summary>
    public void OnItemClicked(int index)
    {
        if (_clicked || index < 0 || index >= StepItems.Count)
        {
            return;
        }

        var item = StepItems[index];
        if (item.Button is { } button)
        {
            button.Interactable = false;
        }

        item.SetValue(_winValue, PersiaSelectionItem.PickedColor, _isBoostStep);
        _leftItems.Remove(item);
        _clicked = true;
        if (PersiaBGSoundController.Instance is { } sounds && OnItemClickedAudioClip is not null)
        {
            sounds.PlayTableClip(OnItemClickedAudioClip);
        }

        _callBack?.Invoke(_winValue);
        Tween.DelayedCall(MissesDelay, _showMisses, this);
    }

    protected override void OnDestroy() => UnbindItems();

    // Each other value lands on a random item still closed; values beyond the items left are not shown.
    private void ShowMisses()
    {
        var random = EngineRuntime.Current.Random;
        while (_values.Count > 0 && _leftItems.Count > 0)
        {
            var value = _values.Dequeue();
            var at = random.Range(0, _leftItems.Count);
            var item = _leftItems[at];
            _leftItems.RemoveAt(at);
            if (item.Button is { } button)
            {
                button.Interactable = false;
            }

            item.SetValue(value, PersiaSelectionItem.MissedColor, _isBoostStep);
        }

        Tween.DelayedCall(DoneDelay, _raiseDone, this);
    }

    private void RaiseDone() => TableDone?.Invoke();

    private void UnbindItems()
    {
        for (var i = 0; i < _clicks.Count && i < StepItems.Count; i++)
        {
            StepItems[i].Button?.OnClick.RemoveListener(_clicks[i]);
        }

        _clicks.Clear();
    }
}
