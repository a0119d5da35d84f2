namespace SlotClient.Game.Analytics.Services;

/// <summary>
/// The desktop's AppsFlyer: every call becomes a line of the analytics log. There is no SDK here, so it has no device
/// id; the developer key and the customer id are never written, only that they were given.
/// </summary>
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

    public void SetDevKey(string devKey) => AnalyticsLog.Write("appsflyer", "setDevKey", Given(devKey), null);

    public void SetAppId(string appId) => AnalyticsLog.Write("appsflyer", "setAppId", appId, null);

    public void SetCustomerUserId(string id) => AnalyticsLog.Write("appsflyer", "setCustomerUserId", Given(id), null);

    public void InitSdk(string devKey) => AnalyticsLog.Write("appsflyer", "init", Given(devKey), null);

    public string GetAppsFlyerId() => string.Empty;

    private static string Given(string value) => string.IsNullOrEmpty(value) ? "empty" : "given";
}
