using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Popups.Inbox.Entries;

/// <summary>Invite friends, with the reward of the player's level.</summary>
public sealed class InviteFriendsEntry : InboxEntry<InviteFriendsEntry>
{
    public Text? RewardLabel { get; set; }

    protected override void Start()
    {
        base.Start();
        ConvertUtil.WriteN0(RewardLabel, ModelContainer.Instance?.User.ThisLevelInfo?.inviteReward ?? 0);
    }
}
