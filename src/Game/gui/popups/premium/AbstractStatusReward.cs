namespace SlotClient.Game.Gui.Popups.Premium;

/// <summary>
/// One reward of a premium status, shown for a list of one status record (a row of the table) or of two (the previous
/// and the new status of a rise, where only a changed reward is active). The value is always the last record's.
/// </summary>
public abstract class AbstractStatusReward : Component
{
    public const string EmptyReward = "-";

    /// <summary>Hide the cell when the reward is not active.</summary>
    public bool HideIfEmpty { get; set; }

    public Text? RewardTextField { get; set; }

    public Image? RewardImage { get; set; }

    /// <summary>The reward's value text for one record.</summary>
    public abstract string ValueText(PremiumInfo info);

    public virtual bool GetActive(IReadOnlyList<PremiumInfo> statuses)
    {
        ArgumentNullException.ThrowIfNull(statuses);
        if (statuses.Count < 2)
        {
            return true;
        }

        var value = Value(statuses[^1]);
        return value != Value(statuses[^2]) && value > 0;
    }

    public void Init(IReadOnlyList<PremiumInfo> statuses)
    {
        ArgumentNullException.ThrowIfNull(statuses);
        GameObject.SetActive(GetActive(statuses) || !HideIfEmpty);
        if (statuses.Count > 0)
        {
            RewardText(ValueText(statuses[^1]));
        }
    }

    public void RewardText(string text)
    {
        if (RewardTextField is not null)
        {
            RewardTextField.Value = text;
        }
    }

    /// <summary>The number the rise compares; 0 for a reward that has none.</summary>
    protected abstract long Value(PremiumInfo info);

    protected static string Template(string template, long value) =>
        value < 1 ? EmptyReward : string.Format(CultureInfo.CurrentCulture, template, value);

    /// <summary>Grouped digits below a million, the K/M reduction from it.</summary>
    protected static string Amount(long value) => value < 1 ? EmptyReward : WinFormatHelper.Format(value, true, 1_000_000);
}
