namespace SlotClient.Game.Analytics.LiveOps;

/// <summary>The double-missions event: its popup and each completed mission.</summary>
public sealed class MissionX2Tracker
{
    public void MissionPopupClicked() => Send("mission_x2:popup-clicked");

    public void MissionCompleted() => Send("mission_x2:mission-completed");

    private static void Send(string name) => AnalyticsSystem.Instance?.LogEvent(name, new TrackerParams());
}
