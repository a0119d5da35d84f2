namespace SlotClient.Game.Gui.Popups.Connection;

/// <summary>
/// The server-error popup: shows the server's message. Its button starts the global queue afresh and returns to the
/// lobby after a share-server refusal, else loads the login scene at once.
/// </summary>
public sealed class OopsPopup : ConnectionPopup<OopsPopup>
{
    /// <summary>The label that shows the message (set in the template).</summary>
    public Text? MessageLabel { get; set; }

    /// <summary>The message the popup was opened with.</summary>
    public string Error => Input?.Error ?? string.Empty;

    protected override string LoggedText => Error;

    protected override bool IsShareServer => Input?.IsShareServer ?? false;

    private OopsPopupInputData? Input => InputData as OopsPopupInputData;

    protected override void ShowInput() => MessageLabel?.SetText(Error);

    protected override void Reload()
    {
        ConnectionPopupFlow.StopEverything();
        if (TakeReturnToLobby())
        {
            ConnectionPopupFlow.LoadLobby();
        }
        else
        {
            ConnectionPopupFlow.LoadLogin();
        }

        HideObject();
        ConnectionPopupFlow.HideAll();
    }
}
