using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Popups.Inbox.Entries;

/// <summary>Connect to the social network, with the reward of the player's level.</summary>
public sealed class FBConnectEntry : InboxEntry<FBConnectEntry>
{
    public Text? ConnectRewardValue { get; set; }

    protected override void Start()
    {
        base.Start();
        ConvertUtil.WriteN0(ConnectRewardValue, ModelContainer.Instance?.User.ThisLevelInfo?.connectReward ?? 0);
    }
}
