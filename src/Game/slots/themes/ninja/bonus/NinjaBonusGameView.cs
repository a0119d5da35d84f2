namespace SlotClient.Game.Slots.Themes.Ninja.Bonus;

/// <summary>The weapon game's description of the step and its counting total.</summary>
public sealed class NinjaBonusGameView : Component
{
    /// <summary>Seconds the total counts up a tap's value.</summary>
    public const float CountSeconds = 0.75f;

    private static readonly string[] DiscriptionTexts = ["Choose three types\n of shurikens", "Choose your nunchucks", "Choose your kunai"];

    private readonly Action<long> _showTotal;
    private long _currentValue;

    public NinjaBonusGameView() => _showTotal = value => TotalWin?.SetText(ConvertUtil.ConvertN0(value));

    public Text? Discription { get; set; }

    public Text? TotalWin { get; set; }

    /// <summary>The total counted so far.</summary>
    public long CurrentValue => _currentValue;

    /// <summary>The description of a step, when there is one for it.</summary>
    public void UpdateDiscription(int stepId)
    {
        if (stepId >= 0 && stepId < DiscriptionTexts.Length && Discription is { } label)
        {
            label.Value = DiscriptionTexts[stepId];
        }
    }

    /// <summary>The total counts from what it shows to that plus the value.</summary>
    public void UpdateTotalWin(long value)
    {
        var next = _currentValue > long.MaxValue - value ? long.MaxValue : _currentValue + value;
        Tween.Value(_currentValue, next, CountSeconds, _showTotal).SetLink(this);
        _currentValue = next;
    }

    protected override void Start()
    {
        UpdateDiscription(0);
        _showTotal(0);
    }
}
