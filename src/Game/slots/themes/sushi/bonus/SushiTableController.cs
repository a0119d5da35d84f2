namespace SlotClient.Game.Slots.Themes.Sushi.Bonus;

/// <summary>
/// One table of plates: each pick takes the next of the server's values, adds it to the table's running total (or
/// multiplies it, on a table with a prefix) and shows it on the plate; after the last pick the other plates show the
/// values left, and two seconds later the table reports itself done.
/// </summary>
public sealed class SushiTableController : Component
{
    public const float DurationAppear = 0.8f;
    public const float DelayForAppear = 1.0f;

    /// <summary>Seconds the running total counts up.</summary>
    public const float CountDuration = 1f;

    /// <summary>Seconds after the last pick before the table is done.</summary>
    public const float DoneDelay = 2f;

    private readonly Queue<long> _values = new();
    private readonly Action _raiseDone;
    private long _currentWinValue;
    private long _shownWin;
    private int _idxChose;
    private bool _done;

    public SushiTableController() => _raiseDone = RaiseDone;

    /// <summary>Raised once the table is finished.</summary>
    public event Action? TableDone;

    /// <summary>The table's plates.</summary>
    public List<ValueController> Items { get; } = [];

    /// <summary>Picks allowed on this table.</summary>
    public int AmountChouse { get; set; }

    /// <summary>Empty on money tables; the sign a multiplier table shows before its values.</summary>
    public string ValuePreffix { get; set; } = string.Empty;

    /// <summary>The running total's label; its parent is the panel shown at the first pick.</summary>
    public Text? TotalWins { get; set; }

    public Text? HintText { get; set; }

    public string CurrentHint { get; set; } = string.Empty;

    public float EndMissTextAlpha { get; set; } = 0.8f;

    /// <summary>The table's running total.</summary>
    public long CurrentWinValue => _currentWinValue;

    /// <summary>Picks made.</summary>
    public int Picks => _idxChose;

    /// <summary>Values still to reveal.</summary>
    public int ValuesLeft => _values.Count;

    /// <summary>Ready for its picks: labels transparent, each plate's button picking its own number.</summary>
    public void Initialize()
    {
        _idxChose = 0;
        _done = false;
        for (var i = 0; i < Items.Count; i++)
        {
            var item = Items[i];
            item.SetVisibleAlpha(false);
            var index = i;
            item.Button?.OnClick.RemoveAllListeners();
            item.Button?.OnClick.AddListener(() => OnItemClicked(index));
        }
    }

    /// <summary>The values the plates reveal, the picked ones first, and the running total the table starts from.</summary>
    public void SetValues(IReadOnlyList<long> values, long currentWin)
    {
        ArgumentNullException.ThrowIfNull(values);
        _values.Clear();
        foreach (var value in values)
        {
            _values.Enqueue(value);
        }

        _currentWinValue = currentWin;
        _shownWin = currentWin;
        TotalWins?.SetText(Format(currentWin));
    }

    /// <summary>A pick: the plate shows the next value and the total takes it; the last pick reveals the rest.</summary>
    public void OnItemClicked(int idx)
    {
        if (AmountChouse - _idxChose < 1 || idx < 0 || idx >= Items.Count || Items[idx].IsActivated || _done)
        {
            return;
        }

        SushiBGSoundController.PlayCoins();
        if (!_values.TryDequeue(out var value))
        {
            // The server's list ran out: the table ends with what it has.
            Log.Warning("[SushiTableController] No value left for a pick; the table ends");
            Finish();
            return;
        }

        SetWins(value);
        var item = Items[idx];
        item.SetValue(ValueText(value));
        item.ActivateAlphaAppear(true, 0f, DurationAppear, 1f);
        _idxChose++;
        if (_idxChose < AmountChouse)
        {
            return;
        }

        for (var i = 0; i < Items.Count; i++)
        {
            if (Items[i].IsActivated || !_values.TryDequeue(out var other))
            {
                continue;
            }

            Items[i].SetValue(ValueText(other));
            Items[i].ActivateAlphaAppear(false, DelayForAppear, DurationAppear, EndMissTextAlpha);
        }

        Finish();
    }

    /// <summary>Adds a value to the running total (multiplies it on a prefixed table) and counts the label up in a second.</summary>
    public void SetWins(long newWin)
    {
        if (TotalWins?.Transform.Parent is { } panel && !panel.GameObject.ActiveSelf)
        {
            panel.GameObject.SetActive(true);
        }

        var from = _currentWinValue;
        _currentWinValue = ValuePreffix.Length == 0 ? SafeAdd(from, newWin) : SafeMultiply(from, newWin);
        if (TotalWins is { } label)
        {
            Tween.Value(_shownWin, _currentWinValue, CountDuration, v =>
            {
                _shownWin = v;
                label.SetText(Format(v));
            }).SetLink(this);
        }
    }

    /// <summary>Shows or hides the table; shown, it puts its hint on its hint label.</summary>
    public void SetVisible(bool state)
    {
        GameObject.SetActive(state);
        if (state)
        {
            SetHint();
        }
    }

    public void SetHint() => HintText?.SetText(CurrentHint);

    /// <summary>The text a plate shows for a value: the win form on a money table, the prefix and the number on a prefixed one.</summary>
    public string ValueText(long value) => ValuePreffix.Length == 0
        ? Format(value)
        : ValuePreffix + value.ToString(CultureInfo.InvariantCulture);

    protected override void OnDestroy()
    {
        for (var i = 0; i < Items.Count; i++)
        {
            Items[i].Button?.OnClick.RemoveAllListeners();
        }

        Items.Clear();
        TableDone = null;
        TotalWins = null;
        HintText = null;
    }

    private static string Format(long value) => WinFormatHelper.Format(value, true, WinFormatHelper.ShortenMinValue);

    /// <summary>The sum, or the largest long where it would overflow.</summary>
    internal static long SafeAdd(long a, long b)
    {
        try
        {
            return checked(a + b);
        }
        catch (OverflowException)
        {
            return long.MaxValue;
        }
    }

    /// <summary>The product, or the largest long where it would overflow.</summary>
    internal static long SafeMultiply(long a, long b)
    {
        try
        {
            return checked(a * b);
        }
        catch (OverflowException)
        {
            return long.MaxValue;
        }
    }

    private void Finish()
    {
        _done = true;
        Tween.DelayedCall(DoneDelay, _raiseDone).SetLink(this);
    }

    private void RaiseDone() => TableDone?.Invoke();
}
