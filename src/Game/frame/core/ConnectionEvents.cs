namespace SlotClient.Game.Frame.Core;

/// <summary>
/// The request layer and the loaders tell of failed transfers and refused requests here; the popups side listens
/// and shows the reconnect or the server-error popup. Nothing below the popups knows which popup that is.
/// </summary>
public static class ConnectionEvents
{
    /// <summary>A transfer failed or timed out.</summary>
    public static event Action<ConnectionLostNotice>? ConnectionLost;

    /// <summary>A server answered "success": false, or content from it could not be used.</summary>
    public static event Action<ServerErrorNotice>? ServerError;

    /// <summary>Tells the listeners of a lost connection; logged when nobody listens.</summary>
    public static void RaiseConnectionLost(in ConnectionLostNotice notice)
    {
        var handlers = ConnectionLost;
        if (handlers is null)
        {
            Log.Warning("[ConnectionEvents] Connection lost, and no popup listens");
            return;
        }

        handlers(notice);
    }

    /// <summary>Tells the listeners of a refused request; logged when nobody listens.</summary>
    public static void RaiseServerError(in ServerErrorNotice notice)
    {
        var handlers = ServerError;
        if (handlers is null)
        {
            Log.Warning("[ConnectionEvents] Server error, and no popup listens");
            return;
        }

        handlers(notice);
    }
}
