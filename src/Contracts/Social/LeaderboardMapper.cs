/*
 * Pairs a rank with two FriendInfo lists, each null until filled.
 */
namespace SlotClient.Contracts.Social;

/// <summary>The "leaderBoard" section.</summary>
public sealed class LeaderboardMapper
{
    public int myRank;

    public List<FriendInfo>? @global;

    public List<FriendInfo>? friends;
}
