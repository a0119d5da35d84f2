namespace SlotClient.Game.Analytics.LiveOps;

/// <summary>The all-slots event: its lobby banner and every spin while it runs.</summary>
public sealed class AllSlotsTracker
{
    public void ClickOnBanner() => Send("all_slots:banner", new TrackerParams());

    public void OnSpin(bool isFeatureSlot) => Send("all_slots:spin", new TrackerParams().AddFlag("isFeature", isFeatureSlot));

    private static void Send(string name, TrackerParams parameters) => AnalyticsSystem.Instance?.LogEvent(name, parameters);
}
