/*
 * Writes app events and purchases to the analytics log, each time copying the caller's parameters
 * into a new list behind the call's own values, so the caller's list is not changed.
 */
namespace SlotClient.Game.Analytics.Services;

/// <summary>The desktop's app events: every call becomes a line of the analytics log.</summary>
public sealed class FacebookAppEventsRecorder : IFacebookAppEvents
{
    public const string Service = "facebook";

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyList<KeyValuePair<string, object?>>? parameters)
    {
        // A missing sum is still written, as JSON null, which keeps it distinct from 0.
        var line = new List<KeyValuePair<string, object?>> { new("valueToSum", valueToSum is { } v ? v : null) };
        if (parameters is not null)
        {
            line.AddRange(parameters);
        }

        AnalyticsLog.Write(Service, "appEvent", name, line);
    }

    public void LogPurchase(float price, string currency, IReadOnlyList<KeyValuePair<string, object?>> parameters)
    {
        var line = new List<KeyValuePair<string, object?>> { new("price", price), new("currency", currency) };
        line.AddRange(parameters);
        AnalyticsLog.Write(Service, "purchase", currency, line);
    }
}
