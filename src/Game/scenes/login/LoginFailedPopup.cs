namespace SlotClient.Game.Scenes.Login;

/// <summary>The log-in did not go through: the server's words (or a plain explanation) and a button to try again.</summary>
public sealed class LoginFailedPopup : Popup<LoginFailedPopup>
{
    /// <summary>Shown when the server gave no message of its own.</summary>
    public const string DefaultMessage = "The game server did not let us in. Please check your connection and try again.";

    /// <summary>The label that shows the message (set in the template).</summary>
    public Text? MessageLabel { get; set; }

    /// <summary>The message the popup was opened with.</summary>
    public string Message => InputData is string { Length: > 0 } text ? text : LoginTexts.LoginFailed;

    /// <summary>The retry button: closes the popup and starts the log-in again.</summary>
    public void OnRetryClick()
    {
        if (IsClosing)
        {
            return;
        }

        HideObject();
        Login.Instance?.Retry();
    }

    public override void CloseButtonClick() => OnRetryClick();

    protected override void Start()
    {
        base.Start();
        MessageLabel?.SetText(Message);
    }
}
