namespace SlotClient.Game.Gui.Popups.Connection;

/// <summary>
/// The lost-connection popup; its input is the cause text. Only one is shown at a time. Its button returns to the
/// lobby after a share-server failure, else reloads the login scene once the popup has hidden.
/// </summary>
public sealed class ReconnectPopup : ConnectionPopup<ReconnectPopup>
{
    /// <summary>Template setting: this popup serves the share server, and its button only closes the popups.</summary>
    public bool ServesShareServer { get; set; }

    /// <summary>The cause text the popup was opened with.</summary>
    public string Cause => InputData?.ToString() ?? string.Empty;

    protected override string LoggedText => Cause;

    protected override bool IsShareServer => ServesShareServer;

    protected override void Start()
    {
        base.Start();
        CachedPopupCanvas.Instance?.HideAllCachedPopup();
    }

    protected override void Reload()
    {
        if (ServesShareServer)
        {
            HideObject();
            ConnectionPopupFlow.HideAll();
            return;
        }

        ConnectionPopupFlow.StopEverything();
        Log.Error("[ReconnectPopup] Return To Lobby: " + ReturnToLobby + ", Current scene: " + ConnectionPopupFlow.ActiveScene);
        if (TakeReturnToLobby())
        {
            ConnectionPopupFlow.LoadLobby();
            HideObject();
            ConnectionPopupFlow.HideAll();
            return;
        }

        // The login scene replaces everything on screen, so it waits until this popup has finished hiding.
        PostHide += static _ => ConnectionPopupFlow.LoadLogin();
        HideObject();
        ConnectionPopupFlow.HideAll();
    }
}
