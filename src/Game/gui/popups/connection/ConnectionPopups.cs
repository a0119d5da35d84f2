using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Bundles;

namespace SlotClient.Game.Gui.Popups.Connection;

/// <summary>
/// Shows the reconnect popup when a transfer fails and the server-error popup when a request is refused, as the
/// request layer and the loaders report them. Start-up installs it once for the whole run.
/// </summary>
public static class ConnectionPopups
{
    private static readonly Action<ConnectionLostNotice> ConnectionLostHandler = OnConnectionLost;
    private static readonly Action<ServerErrorNotice> ServerErrorHandler = OnServerError;
    private static readonly Action<string> SessionExpiredHandler = OnSessionExpired;
    private static readonly Action<string> SessionConnectionLostHandler = OnSessionConnectionLost;
    private static bool _installed;

    private static Vector3 Scale => new(Request<AssetRequest>.PopupScale);

    /// <summary>Starts listening; a second call does nothing.</summary>
    public static void Install()
    {
        if (_installed)
        {
            return;
        }

        _installed = true;
        ConnectionEvents.ConnectionLost += ConnectionLostHandler;
        ConnectionEvents.ServerError += ServerErrorHandler;
        SessionEvents.SessionExpired += SessionExpiredHandler;
        SessionEvents.ConnectionLost += SessionConnectionLostHandler;
    }

    // Whatever was on screen belonged to the ended session; one reload popup replaces it.
    private static void OnSessionExpired(string message)
    {
        if (SessionExpiredPopup.Instance is not null)
        {
            return;
        }

        PopupsManager.HideActivePopups(isAnimated: true);
        PopupsManager.ShowPopup<SessionExpiredPopup>(message, Scale, addToQueue: false, addAfterCurrent: false);
    }

    private static void OnSessionConnectionLost(string cause)
    {
        if (ConnectionLostPopup.Instance is not null || ReconnectPopup.Instance is not null)
        {
            return;
        }

        PopupsManager.HideActivePopups(isAnimated: true);
        PopupsManager.ShowPopup<ConnectionLostPopup>(cause, Scale, addToQueue: false, addAfterCurrent: false);
    }

    // One reconnect popup at a time: a second failure while it shows changes nothing on screen.
    private static void OnConnectionLost(ConnectionLostNotice notice)
    {
        if (ReconnectPopup.Instance is not null)
        {
            return;
        }

        if (notice.ReturnToLobby)
        {
            ReconnectPopup.ReturnToLobby = true;
        }

        if (notice.HideOtherPopups)
        {
            PopupsManager.HideActivePopups(isAnimated: true);
        }

        PopupsManager.ShowPopup<ReconnectPopup>(notice.Cause, Scale, addToQueue: notice.Queued, addAfterCurrent: false);
    }

    private static void OnServerError(ServerErrorNotice notice)
    {
        if (notice.HideOtherPopups)
        {
            PopupsManager.HideActivePopups(isAnimated: true);
        }

        if (notice.IsShareServer)
        {
            OopsPopup.ReturnToLobby = true;
        }

        var input = new OopsPopupInputData { Error = notice.Message, IsShareServer = notice.IsShareServer };
        PopupsManager.ShowPopup<OopsPopup>(input, Scale, addToQueue: notice.Queued, addAfterCurrent: false);
    }
}
