using System.Text;

namespace SlotClient.Game.Shop.Rewards;

/// <summary>One reward of a cell's layout: its amount and its name; an amount below 1 hides it and its separator.</summary>
public sealed class RewardLayoutItem : Component
{
    private readonly StringBuilder _labelBuilder = new();
    private bool _isLongName;

    public int PointCount { get; private set; }

    public Text? PointsLabel { get; set; }

    public Text? PointsInfoLabel { get; set; }

    public GameObject? SeparatorObject { get; set; }

    public bool IsActive => PointCount > 0;

    public void SetPoints(int pointCount, string itemLabel, bool isLongName)
    {
        PointCount = pointCount;
        _isLongName = isLongName;
        if (PointsLabel is not null)
        {
            PointsLabel.Value = pointCount.ToString(CultureInfo.CurrentCulture);
        }

        if (PointsInfoLabel is not null && itemLabel.Length > 0
            && LocalizationConfig.GetLocalizationItem(RewardItemDescription.CategoryShopCoins, GetLocalizedLabel(itemLabel))?.GetText() is { } text)
        {
            PointsInfoLabel.Value = text;
        }

        if (PointCount < 1)
        {
            GameObject.SetActive(false);
            SeparatorObject?.SetActive(false);
        }
    }

    /// <summary>"Long"/"Short" + "Single"/"Multiple" + the label, as the text table names the item's texts.</summary>
    public string GetLocalizedLabel(string labelName)
    {
        _labelBuilder.Clear();
        _labelBuilder.Append(_isLongName ? RewardItemDescription.LongItemLabel : RewardItemDescription.ShortItemLabel);
        _labelBuilder.Append(PointCount == 1 ? RewardItemDescription.SingleItemLabel : RewardItemDescription.MultipleItemLabel);
        _labelBuilder.Append(labelName);
        return _labelBuilder.ToString();
    }

    /// <summary>The often reward's name: the long text in a long-name layout from two days on, else the short one.</summary>
    public void FormatLayoutItem(string shortNameStr, string longNameStr)
    {
        if (PointsInfoLabel is not null)
        {
            PointsInfoLabel.Value = _isLongName && PointCount >= 2 ? longNameStr : shortNameStr;
        }
    }

    public void SetSeparatorActiveState(bool isActive) => SeparatorObject?.SetActive(isActive);

    protected override void OnDisable()
    {
        SeparatorObject?.SetActive(PointCount > 0);
        base.OnDisable();
    }
}
