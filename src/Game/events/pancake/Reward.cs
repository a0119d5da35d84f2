namespace SlotClient.Game.Events.Pancake;

/// <summary>A view of the pack's prize: its title names the number of quests; the view shows once it is filled.</summary>
public abstract class Reward : Component
{
    private string? _titleFormat;

    /// <summary>Its own text is a format; {0} is the number of quests.</summary>
    public Text? QuestTitleLabel { get; set; }

    public RewardType RewardType { get; private set; }

    public RewardData? RewardData { get; private set; }

    public virtual void FillData(RewardData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        RewardData = data;
        RewardType = data.RewardType;
        if (QuestTitleLabel is not null)
        {
            // The template's text is kept, so a view filled again formats it afresh.
            _titleFormat ??= QuestTitleLabel.Value;
            QuestTitleLabel.Value = string.Format(CultureInfo.InvariantCulture, _titleFormat, data.QuestCount);
        }

        GameObject.SetActive(true);
    }
}
