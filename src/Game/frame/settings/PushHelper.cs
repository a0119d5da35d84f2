using System.Globalization;
using System.Text.Json;
using SlotClient.Game.Net.Requests;

namespace SlotClient.Game.Frame.Settings;

/// <summary>Reports opened push messages to the statistics path the reception answer names.</summary>
public static class PushHelper
{
    public const string UrlPathStatisticsKey = "UrlPathStatistics";
    public const string ClickKey = "click";

    /// <summary>Sends a request at once; replaceable so the report can be observed without a server.</summary>
    public static Action<PushOpenedRequest> Sender { get; set; } = static request => request.Send(null);

    /// <summary>Keeps the statistics path for later runs.</summary>
    public static void SetRequestPathUrl(string? url)
    {
        PlayerPrefsCrypted.SetString(UrlPathStatisticsKey, url ?? string.Empty);
        PlayerPrefsCrypted.Save();
    }

    /// <summary>The kept statistics path, else the one this run's reception answer gave; empty when neither is known.</summary>
    public static string GetRequestPathUrl()
    {
        var stored = PlayerPrefsCrypted.GetString(UrlPathStatisticsKey);
        return string.IsNullOrEmpty(stored) ? PushOpenedRequest.RequestPathUrl : stored;
    }

    /// <summary>Reports an opened push with its click time; nothing for developer accounts or without a path.</summary>
    public static void PushOpened(IDictionary<string, string> data)
    {
        var path = GetRequestPathUrl();
        if (SettingsManager.IsUserDev() || string.IsNullOrEmpty(path))
        {
            return;
        }

        // Local clock read as if it were UTC: the statistics server expects the device's wall time.
        var local = Engine.Timing.Time.UtcNow.ToLocalTime().DateTime;
        data[ClickKey] = DateTimeUtil.ConvertToUnixTime(local).ToString(CultureInfo.InvariantCulture);
        Sender(new PushOpenedRequest(path, JsonSerializer.Serialize(data)));
    }
}
