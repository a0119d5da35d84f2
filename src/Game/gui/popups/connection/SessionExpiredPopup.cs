namespace SlotClient.Game.Gui.Popups.Connection;

/// <summary>
/// Tells the player that the server no longer knows this session (the same player logged in elsewhere); its button
/// switches to the login scene at once, which logs in again. Its input is the server's message, for the log.
/// </summary>
public sealed class SessionExpiredPopup : ConnectionPopup<SessionExpiredPopup>
{
    protected override string LoggedText => InputData?.ToString() ?? string.Empty;

    protected override bool IsShareServer => false;

    protected override void Reload()
    {
        Frame.Loading.LoadLevelSystem.LoadLevelSync(ConnectionPopupFlow.LoginScene);
        HideObject();
    }
}
