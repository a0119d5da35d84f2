using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Net.Logs;

namespace SlotClient.Game.Gui.Popups.Connection;

/// <summary>
/// A popup that reports a lost or refused connection: it logs what it was opened with, and its one button (or its
/// close button) leaves for the login scene, or for the lobby when <see cref="ReturnToLobby"/> was set.
/// </summary>
public abstract class ConnectionPopup<T> : Popup<T>
    where T : ConnectionPopup<T>
{
    /// <summary>The button returns to the lobby instead of reloading the login scene (share-server failures).</summary>
    public static bool ReturnToLobby { get; set; }

    /// <summary>The text the popup was opened with, as it goes to the connection log.</summary>
    protected abstract string LoggedText { get; }

    public override void CloseButtonClick() => Leave();

    /// <summary>Hides the popup and leaves for the lobby or the login scene; ignored while the popup is closing.</summary>
    protected void Leave()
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

    protected override void Start()
    {
        base.Start();
        ShowInput();
        LogController.Instance?.Log(LoggerType.Connection, LoggedText);
    }

    /// <summary>Puts what the popup was opened with on its labels; runs as the popup starts.</summary>
    protected virtual void ShowInput()
    {
    }
}
