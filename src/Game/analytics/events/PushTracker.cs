/*
 * Turns a received or opened push into an analytics event. Both public methods build their
 * parameters from the push's entries with Params and hand them to Send, which logs an error and
 * drops the event when there is no analytics system.
 */
namespace SlotClient.Game.Analytics.Events;

/// <summary>Pushes received and opened: each entry of the push's data as a "param__" text.</summary>
public sealed class PushTracker
{
    public void PushRecieved(IReadOnlyList<KeyValuePair<string, string>> pushAdditionalData) => Send("push:recieved", Params(pushAdditionalData));

    public void PushOpen(IReadOnlyList<KeyValuePair<string, string>> pushAdditionalData, string actionString, string actionType) =>
        Send("push:open", Params(pushAdditionalData).AddParam("actionString", actionString).AddParam("actionType", actionType));

    private static TrackerParams Params(IReadOnlyList<KeyValuePair<string, string>> data)
    {
        var parameters = new TrackerParams();
        foreach (var (key, value) in data)
        {
            // The prefix keeps push data apart from the fixed keys: an entry "actionType" goes out
            // as "param__actionType", beside the plain "actionType" of an opened push.
            parameters.AddParam("param__" + key, value);
        }

        return parameters;
    }

    private static void Send(string name, TrackerParams parameters)
    {
        if (AnalyticsSystem.Instance is not { } system)
        {
            Log.Error("[PushTracker] tracker exception");
            return;
        }

        system.LogEvent(name, parameters);
    }
}
