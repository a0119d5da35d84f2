namespace SlotClient.Game.Analytics.LiveOps;

/// <summary>The double-safe event: the safe bought while it runs.</summary>
public sealed class SafeX2Tracker
{
    public void OnSafePurchased() => AnalyticsSystem.Instance?.LogEvent("safe_x2:purchased", new TrackerParams());
}
