namespace SlotClient.Game.Gui.Popups.Connection;

/// <summary>What the server-error popup shows: the server's message and whether the share server sent it.</summary>
public sealed class OopsPopupInputData
{
    /// <summary>The text shown; may be empty.</summary>
    public string Error { get; init; } = string.Empty;

    public bool IsShareServer { get; init; }
}
