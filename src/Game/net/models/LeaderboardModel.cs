/*
 * Keeps two leaderboards and one rank shared by both, replacing a list only when the answer holds
 * it, so an answer with one board leaves the other as it was.
 */
using R3;
using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>The friends and global leaderboards and the player's rank.</summary>
public sealed class LeaderboardModel : Model
{
    public ReactiveProperty<int> MyRank { get; } = new(0);

    public List<FriendInfo> FriendsLeaderboard { get; private set; } = [];

    public List<FriendInfo> GlobalLeaderboard { get; private set; } = [];

    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        if (data.leaderBoard is not { } board)
        {
            return;
        }

        if (board.friends is { } friends)
        {
            // Set before the list, so a subscriber notified here still sees the old
            // FriendsLeaderboard.
            MyRank.Value = board.myRank;
            FriendsLeaderboard = friends;
        }

        if (board.@global is { } global)
        {
            MyRank.Value = board.myRank;
            GlobalLeaderboard = global;
        }
    }
}
