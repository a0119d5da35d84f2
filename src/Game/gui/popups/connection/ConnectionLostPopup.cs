namespace SlotClient.Game.Gui.Popups.Connection;

/// <summary>
/// Tells the player that the way to the server broke (a gateway answered in its place); its button stops everything
/// queued and reloads the login scene. Its input is the cause, for the log.
/// </summary>
public sealed class ConnectionLostPopup : ConnectionPopup<ConnectionLostPopup>
{
    protected override string LoggedText => InputData?.ToString() ?? string.Empty;

    protected override bool IsShareServer => false;

    protected override void Reload()
    {
        ConnectionPopupFlow.StopEverything();
        ConnectionPopupFlow.LoadLogin();
        HideObject();
        ConnectionPopupFlow.HideAll();
    }
}
