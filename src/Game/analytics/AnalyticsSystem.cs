using SlotClient.Game.Frame.Core;

namespace SlotClient.Game.Analytics;

/// <summary>The registered analytics singleton; reporters test it for liveness and hand events to its trackers.</summary>
public sealed class AnalyticsSystem : Singleton<AnalyticsSystem>
{
    public PopupsTracker PopupsTracker { get; } = new();

    public SceneTracker SceneTracker { get; } = new();

    /// <summary>The level last reported as the player's current level; 0 before any.</summary>
    public int CurrentLevel { get; private set; }

    /// <summary>Reports the player's current level to the analytics services.</summary>
    public void TrackCurrentLevel(int level) => CurrentLevel = level;
}
