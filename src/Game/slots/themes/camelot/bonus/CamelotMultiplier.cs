namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>The siege's running total in coins: hidden at 0, it counts up to each new total over a second.</summary>
public sealed class CamelotMultiplier : Component
{
    /// <summary>Seconds the count takes.</summary>
    public const float CountSeconds = 1f;

    private readonly Action<long> _write;
    private long _preValue;

    public CamelotMultiplier() => _write = value => Multiplier?.SetText(WinFormatHelper.Format(value, true, WinFormatHelper.ShortenMinValue));

    /// <summary>The label.</summary>
    public Text? Multiplier { get; set; }

    /// <summary>The total the label counts to.</summary>
    public long Value => _preValue;

    /// <summary>Counts from the shown total to <paramref name="value"/>; shown only above 0.</summary>
    public void SetValue(long value)
    {
        Multiplier?.GameObject.SetActive(value > 0);
        Tween.Value(_preValue, value, CountSeconds, _write).SetLink(this);
        _preValue = value;
    }

    protected override void Start() => SetValue(0);

    protected override void OnDestroy() => Multiplier = null;
}
