using SlotClient.Game.Net.Models;
using SlotClient.Game.Social;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Inbox.Entries;

/// <summary>The player's place among his friends and in the world; its tap opens the friends' leaderboard.</summary>
public sealed class RankEntry : InboxEntry<RankEntry>
{
    public const string LastShowRankTime = InboxHelper.LastShowRankTimeKey;
    public const string MyFriendRank = "MyFriendRank";
    public const string MyGlobalRank = "MyGlobalRank";

    public Text? FriendRankText { get; set; }

    public Text? GlobalRankText { get; set; }

    /// <summary>The player's place among his friends, remembered for when no leaderboard is at hand; "-" without one.</summary>
    public static string GetFriendRank()
    {
        var friends = ModelContainer.Instance?.Leaderboard.FriendsLeaderboard;
        int rank;
        if (friends is null || friends.Count == 0)
        {
            rank = PlayerPrefsCrypted.HasKey(MyFriendRank) ? PlayerPrefsCrypted.GetInt(MyFriendRank) : 0;
        }
        else
        {
            rank = friends.Count;
            var me = FacebookSystem.UserId;
            for (var i = 0; i < friends.Count; i++)
            {
                if (friends[i].id == me)
                {
                    rank = i + 1;
                    PlayerPrefsCrypted.SetInt(MyFriendRank, rank);
                    break;
                }
            }
        }

        return rank < 1 ? "-" : ConvertUtil.ConvertN0(rank);
    }

    /// <summary>The player's world place from the server, or the last one remembered; "-" without one.</summary>
    public static string GetGlobalRank()
    {
        var rank = ModelContainer.Instance?.Leaderboard.MyRank.Value ?? 0;
        if (rank >= 1)
        {
            PlayerPrefsCrypted.SetInt(MyGlobalRank, rank);
            return ConvertUtil.ConvertN0(rank);
        }

        var stored = PlayerPrefsCrypted.HasKey(MyGlobalRank) ? PlayerPrefsCrypted.GetInt(MyGlobalRank) : 0;
        return stored > 0 ? ConvertUtil.ConvertN0(stored) : "-";
    }

    protected override void Start()
    {
        base.Start();
        if (FriendRankText is not null)
        {
            FriendRankText.Value = GetFriendRank();
        }

        if (GlobalRankText is not null)
        {
            GlobalRankText.Value = GetGlobalRank();
        }
    }

    // The row stays away for a day once seen, by the server clock the inbox compares with.
    protected override void BeforeAction() => PlayerPrefsCrypted.SetDateTime(LastShowRankTime, TimeHelpers.GetDateTimeNow());
}
