namespace SlotClient.Game.Analytics.Services;

/// <summary>The desktop's AppsFlyer: every rich event becomes a line of the analytics log.</summary>
public sealed class AppsFlyerRecorder : IAppsFlyerService
{
    public void TrackRichEvent(string name, IReadOnlyList<KeyValuePair<string, string>> values)
    {
        var line = new List<KeyValuePair<string, object?>>(values.Count);
        foreach (var (key, value) in values)
        {
            line.Add(new(key, value));
        }

        AnalyticsLog.Write("appsflyer", "richEvent", name, line);
    }
}
