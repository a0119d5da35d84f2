using SlotClient.Engine.UI;

namespace SlotClient.Game.Gui.Popups.Connection;

/// <summary>The server-error popup: shows the server's message; its button leaves for the lobby or the login scene.</summary>
public sealed class OopsPopup : ConnectionPopup<OopsPopup>
{
    /// <summary>The label that shows the message (set in the template).</summary>
    public Text? MessageLabel { get; set; }

    /// <summary>The message the popup was opened with.</summary>
    public string Error => (InputData as OopsPopupInputData)?.Error ?? string.Empty;

    protected override string LoggedText => Error;

    /// <summary>The ok button.</summary>
    public void OnOkClick() => Leave();

    protected override void ShowInput() => MessageLabel?.SetText(Error);
}
