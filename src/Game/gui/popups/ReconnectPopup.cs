using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Net.Logs;

namespace SlotClient.Game.Gui.Popups;

/// <summary>The connection-error popup; its input is the cause text. Only one is shown at a time.</summary>
public sealed class ReconnectPopup : Popup<ReconnectPopup>
{
    /// <summary>The button returns to the lobby instead of reloading the login scene (share-server failures).</summary>
    public static bool ReturnToLobby { get; set; }

    /// <summary>The cause text the popup was opened with.</summary>
    public string Cause => InputData as string ?? string.Empty;

    /// <summary>The reconnect button.</summary>
    public void OnReconnectClick()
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

    public override void CloseButtonClick() => OnReconnectClick();

    protected override void Start()
    {
        base.Start();
        LogController.Instance?.Log(LoggerType.Connection, Cause);
    }
}
