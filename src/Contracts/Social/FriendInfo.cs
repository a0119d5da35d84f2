/*
 * One row of LeaderboardMapper's lists; its strings start empty rather than null.
 */
namespace SlotClient.Contracts.Social;

/// <summary>One leaderboard entry.</summary>
public sealed class FriendInfo
{
    public string id = string.Empty;

    public string name = string.Empty;

    public string avatar = string.Empty;

    public float level;
}
