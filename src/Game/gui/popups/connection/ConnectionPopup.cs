using SlotClient.Game.Net.Logs;

namespace SlotClient.Game.Gui.Popups.Connection;

/// <summary>
/// A popup that ends the failure road of a request: it writes what it was opened with to the connection log and
/// shows the game-server or the share-server wording. Its one button (and its close button, so no way out leaves
/// a broken session behind) leaves for the lobby or the login scene; the button works once.
/// </summary>
public abstract class ConnectionPopup<T> : Popup<T>
    where T : ConnectionPopup<T>
{
    // One flag per popup type: each closed generic type keeps its own.
    private static bool _returnToLobby;
    private bool _clicked;

    /// <summary>Set by the caller for share-server failures before showing; cleared when the button uses it.</summary>
    public static bool ReturnToLobby
    {
        get => _returnToLobby;
        set => _returnToLobby = value;
    }

    /// <summary>The single button (set in the template).</summary>
    public Button? ReloadButton { get; set; }

    /// <summary>Message and button caption of the game-server wording (set in the template).</summary>
    public Engine.Core.GameObject? MainTexts { get; set; }

    /// <summary>Message and button caption of the share-server wording (set in the template).</summary>
    public Engine.Core.GameObject? ShareTexts { get; set; }

    /// <summary>Whether the button has been used.</summary>
    public bool IsClicked => _clicked;

    /// <summary>The text the popup was opened with, as it goes to the connection log.</summary>
    protected abstract string LoggedText { get; }

    /// <summary>Whether the popup speaks of the share server.</summary>
    protected abstract bool IsShareServer { get; }

    /// <summary>The reload button; later presses do nothing.</summary>
    public void OnReloadClick()
    {
        if (_clicked)
        {
            return;
        }

        _clicked = true;
        if (ReloadButton is not null)
        {
            ReloadButton.Interactable = false;
        }

        Reload();
    }

    public override void CloseButtonClick() => OnReloadClick();

    protected abstract void Reload();

    /// <summary>Whether the button returns to the lobby; clears the flag when it does (see <see cref="ConnectionPopupFlow.TakeReturnToLobby"/>).</summary>
    protected static bool TakeReturnToLobby() => ConnectionPopupFlow.TakeReturnToLobby(ref _returnToLobby);

    protected override void Start()
    {
        LogController.Instance?.Log(LoggerType.Connection, LoggedText);
        MainTexts?.SetActive(!IsShareServer);
        ShareTexts?.SetActive(IsShareServer);
        base.Start();
        ShowInput();
    }

    /// <summary>Puts what the popup was opened with on its labels; runs as the popup starts.</summary>
    protected virtual void ShowInput()
    {
    }
}
