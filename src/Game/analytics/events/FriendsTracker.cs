/*
 * Builds the parameters for each friends or leaderboard action and passes them to one sender,
 * which forwards them to the analytics system.
 */
namespace SlotClient.Game.Analytics.Events;

/// <summary>The friends leaderboard popup opening and closing.</summary>
public sealed class FriendsTracker
{
    public void FriendsOpen(string place) => Send("btn:friends:open", new TrackerParams().AddParam("place", place));

    /// <summary>"btn:friends:close"; the place is not sent.</summary>
    public void FriendsClose(string place) => Send("btn:friends:close", new TrackerParams());

    public void LeaderboardButtonClick(int open) => Send("btn:leaderboard", new TrackerParams().AddParam("open", open));

    private static void Send(string name, TrackerParams parameters)
    {
        // Without an analytics system the event is lost: an error is logged and the caller carries
        // on.
        if (AnalyticsSystem.Instance is not { } system)
        {
            Log.Error("[FriendsTracker] tracker exception");
            return;
        }

        system.LogEvent(name, parameters);
    }
}
