namespace SlotClient.Game.Slots.Engine.BonusGames.Pick;

/// <summary>A label of the pick bonus game: coins counted up to its pairs' value, or a multiplier shown from 2 on.</summary>
public sealed class RewardLabel
{
    private long _currentValue;
    private long _counted;

    public RewardLabelType Type { get; set; }

    public Text? TextField { get; set; }

    public BonusGameVarPairList PairList { get; set; } = new();

    /// <summary>Seconds of the coin count-up.</summary>
    public float IncreaseTime { get; set; } = 1f;

    /// <summary>Digits shown in full before the value is shortened.</summary>
    public int MaxDigits { get; set; } = 9;

    public string MultiplierTemplate { get; set; } = "x{0}";

    /// <summary>Shows the pairs' value when it changed; <paramref name="owner"/> holds the count-up.</summary>
    public void SetValue(Component owner)
    {
        var value = PairList.Value;
        if (value == _currentValue || TextField is null)
        {
            return;
        }

        if (Type == RewardLabelType.Multiplier)
        {
            TextField.SetText(value >= 2 ? string.Format(CultureInfo.CurrentCulture, MultiplierTemplate, value) : string.Empty);
        }
        else
        {
            var shorten = RewardTools.ShorteningNeeded(value, Math.Max(3, MaxDigits));
            var text = TextField;
            Tween.To(() => _counted, v => Show(text, v, shorten), value, IncreaseTime).SetEase(Ease.Linear).SetLink(owner);
        }

        _currentValue = value;
    }

    /// <summary>Empties the text.</summary>
    public void Clear()
    {
        TextField?.SetText(string.Empty);
        _currentValue = 0;
        _counted = 0;
    }

    private void Show(Text text, long value, bool shorten)
    {
        if (value == _counted && text.Value.Length > 0)
        {
            return;
        }

        _counted = value;
        text.SetText(value == 0 ? string.Empty : shorten ? ConvertUtil.ConvertK(value) : ConvertUtil.ConvertN0(value));
    }
}
