namespace SlotClient.Game.Gui.Popups.Connection;

/// <summary>The connection-error popup; its input is the cause text. Only one is shown at a time.</summary>
public sealed class ReconnectPopup : ConnectionPopup<ReconnectPopup>
{
    /// <summary>The cause text the popup was opened with.</summary>
    public string Cause => InputData as string ?? string.Empty;

    protected override string LoggedText => Cause;

    /// <summary>The reconnect button.</summary>
    public void OnReconnectClick() => Leave();
}
