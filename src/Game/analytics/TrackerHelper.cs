using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Analytics;

/// <summary>What the trackers ask before they read the player's fields.</summary>
public static class TrackerHelper
{
    /// <summary>The model container exists and holds a user model.</summary>
    public static bool HasUserInfo() => ModelContainer.Instance?.User is not null;
}
