using SlotClient.Game.Frame.Core;

namespace SlotClient.Game.Analytics;

/// <summary>The registered analytics singleton; reporters test it for liveness and hand events to its trackers.</summary>
public sealed class AnalyticsSystem : Singleton<AnalyticsSystem>, IAnalyticsSink
{
    public PopupsTracker PopupsTracker { get; } = new();

    public SceneTracker SceneTracker { get; } = new();

    /// <summary>The level last reported as the player's current level; 0 before any.</summary>
    public int CurrentLevel { get; private set; }

    /// <summary>Reports the player's current level to the analytics services.</summary>
    public void TrackCurrentLevel(int level) => CurrentLevel = level;

    void IAnalyticsSink.PopupOpen(string popupName) => PopupsTracker.PopupOpen(popupName);

    void IAnalyticsSink.PopupClosed(string popupName, float lifetime) => PopupsTracker.PopupClosed(popupName, lifetime);

    void IAnalyticsSink.ButtonClickPopup(string popupName, string buttonName, float lifetime) =>
        SceneTracker.ButtonClickPopup(popupName, buttonName, lifetime);

    void IAnalyticsSink.SceneOpen(string current, string previous) => SceneTracker.SceneOpen(current, previous);

    protected override void Awake()
    {
        base.Awake();
        if (IsRegistered)
        {
            AnalyticsSink.Register(this);
        }
    }

    protected override void OnDestroy()
    {
        AnalyticsSink.Unregister(this);
        base.OnDestroy();
    }
}
