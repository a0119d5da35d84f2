namespace SlotClient.Game.Frame.Core;

/// <summary>One running count-up of a numeric label, advanced by <see cref="IncreaseValueManager"/>.</summary>
public sealed class IncreaseValue
{
    private long _shownValue;
    private string? _shownText;

    public IncreaseValue(long value, long endValue, TextLabel? text, float duration, bool hideZero)
        : this(value, endValue, text, duration, isConvertToN0: false, action: null, hideZero)
    {
    }

    public IncreaseValue(long endValue, TextLabel? text, float duration, bool hideZero)
        : this(0, endValue, text, duration, isConvertToN0: false, action: null, hideZero)
    {
    }

    public IncreaseValue(long value, long endValue, TextLabel? text, float duration, bool isConvertToN0, bool hideZero)
        : this(value, endValue, text, duration, isConvertToN0, action: null, hideZero)
    {
    }

    public IncreaseValue(long endValue, TextLabel? text, float duration, bool isConvertToN0, bool hideZero)
        : this(0, endValue, text, duration, isConvertToN0, action: null, hideZero)
    {
    }

    public IncreaseValue(long endValue, TextLabel? text, float duration, bool isConvertToN0, Action? action, bool hideZero)
        : this(0, endValue, text, duration, isConvertToN0, action, hideZero)
    {
    }

    public IncreaseValue(long value, long endValue, TextLabel? text, float duration, bool isConvertToN0, Action? action, bool hideZero)
    {
        Value = value;
        EndValue = endValue;
        Text = text;
        Duration = duration;
        IsConvertToN0 = isConvertToN0;
        EndAction = action;
        HideZero = hideZero;
    }

    /// <summary>The value shown now.</summary>
    public long Value { get; set; }

    public long EndValue { get; set; }

    /// <summary>Grouped digits ("N0") when true, the K/M/B/T short form otherwise.</summary>
    public bool IsConvertToN0 { get; set; }

    /// <summary>The label written to.</summary>
    public TextLabel? Text { get; set; }

    /// <summary>Seconds left.</summary>
    public float Duration { get; set; }

    public Action? EndAction { get; set; }

    /// <summary>An end value of 0 ends as an empty label.</summary>
    public bool HideZero { get; set; }

    /// <summary>The label text of a value; the text of an unchanged value is reused, so a steady count allocates nothing.</summary>
    internal string Format(long value)
    {
        if (_shownText is null || value != _shownValue)
        {
            _shownValue = value;
            _shownText = IsConvertToN0 ? ConvertUtil.ConvertN0(value) : ConvertUtil.ConvertK(value);
        }

        return _shownText;
    }
}
