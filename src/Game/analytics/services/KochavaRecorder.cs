namespace SlotClient.Game.Analytics.Services;

/// <summary>The desktop's Kochava: every event becomes a line of the analytics log.</summary>
public sealed class KochavaRecorder : IKochavaService
{
    public void SendEvent(string name, IReadOnlyList<KeyValuePair<string, object?>> customValues) =>
        AnalyticsLog.Write("kochava", "event", name, customValues);
}
