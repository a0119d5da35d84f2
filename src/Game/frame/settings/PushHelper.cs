namespace SlotClient.Game.Frame.Settings;

/// <summary>Reports opened push messages to the statistics path the reception answer names, kept for later runs.</summary>
public static class PushHelper
{
    public const string UrlPathStatisticsKey = "UrlPathStatistics";
    public const string ClickKey = "click";

    /// <summary>
    /// Sends the report at once, outside the request queue, with the statistics path and the push's data (its click
    /// time set); the game's start-up sets it and writes the data as the request's JSON.
    /// </summary>
    public static Action<string, IEnumerable<KeyValuePair<string, string>>>? Sender { get; set; }

    /// <summary>Keeps the statistics path for later runs.</summary>
    public static void SetRequestPathUrl(string? url)
    {
        PlayerPrefsCrypted.SetString(UrlPathStatisticsKey, url ?? string.Empty);
        PlayerPrefsCrypted.Save();
    }

    /// <summary>The kept statistics path; empty when none is known.</summary>
    public static string GetRequestPathUrl() => PlayerPrefsCrypted.GetString(UrlPathStatisticsKey);

    /// <summary>
    /// Reports an opened push with its click time; nothing while analytics are held back (before the authorisation
    /// has answered, and for developer accounts) or without a path.
    /// </summary>
    public static void PushOpened(IDictionary<string, string> data)
    {
        var path = GetRequestPathUrl();
        if (SettingsManager.IsAnalyticsSuppressed() || string.IsNullOrEmpty(path))
        {
            return;
        }

        // Local clock read as if it were UTC: the statistics server expects the device's wall time.
        var local = Engine.Timing.Time.UtcNow.ToLocalTime().DateTime;
        data[ClickKey] = DateTimeUtil.ConvertToUnixTime(local).ToString(CultureInfo.InvariantCulture);
        Sender?.Invoke(path, data);
    }
}
