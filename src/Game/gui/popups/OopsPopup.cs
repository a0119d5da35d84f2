using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Net.Logs;

namespace SlotClient.Game.Gui.Popups;

/// <summary>The server-error popup: shows the server's message; its button leaves for the lobby or the login scene.</summary>
public sealed class OopsPopup : Popup<OopsPopup>
{
    /// <summary>The button returns to the lobby instead of reloading the login scene (share-server errors).</summary>
    public static bool ReturnToLobby { get; set; }

    /// <summary>The label that shows the message (set in the template).</summary>
    public Text? MessageLabel { get; set; }

    /// <summary>The message the popup was opened with.</summary>
    public string Error => (InputData as OopsPopupInputData)?.Error ?? string.Empty;

    /// <summary>The ok button.</summary>
    public void OnOkClick()
    {
        if (IsClosing)
        {
            return;
        }

        var toLobby = ReturnToLobby;
        ReturnToLobby = false;
        HideObject();
        ConnectionPopupFlow.Leave(toLobby);
    }

    public override void CloseButtonClick() => OnOkClick();

    protected override void Start()
    {
        base.Start();
        if (MessageLabel is not null)
        {
            MessageLabel.SetText(Error);
        }

        LogController.Instance?.Log(LoggerType.Connection, Error);
    }
}
