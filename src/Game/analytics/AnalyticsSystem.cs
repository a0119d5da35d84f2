using SlotClient.Game.Frame;

namespace SlotClient.Game.Analytics;

/// <summary>The analytics singleton; the frame reads whether it is alive and hands events to its trackers.</summary>
public sealed class AnalyticsSystem : Singleton<AnalyticsSystem>
{
    public PopupsTracker PopupsTracker { get; } = new();

    public SceneTracker SceneTracker { get; } = new();
}
