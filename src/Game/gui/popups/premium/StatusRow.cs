namespace SlotClient.Game.Gui.Popups.Premium;

/// <summary>One row of the status table: the status's name and its reward cells; the player's own row is marked.</summary>
public sealed class StatusRow : Component
{
    private readonly PremiumInfo[] _one = new PremiumInfo[1];

    public List<AbstractStatusReward> RewardList { get; } = [];

    public Engine.UI.Text? NameLabel { get; set; }

    /// <summary>The mark of the player's own row.</summary>
    public GameObject? ActiveMark { get; set; }

    public bool IsCurrent { get; private set; }

    public void SetStatusInfo(PremiumInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        _one[0] = info;
        if (NameLabel is not null)
        {
            NameLabel.Value = info.name.ToUpperInvariant();
        }

        for (var i = 0; i < RewardList.Count; i++)
        {
            RewardList[i].Init(_one);
        }
    }

    public void SetState(bool isCurrent)
    {
        IsCurrent = isCurrent;
        ActiveMark?.SetActive(isCurrent);
    }
}
