namespace SlotClient.Game.Frame.Core;

/// <summary>
/// A server refused a request or its content could not be used: the message to show, whether it came from the
/// share server (its button leads back to the lobby), whether the popups on screen make way for it, and whether it
/// waits its turn in the game queue.
/// </summary>
public readonly record struct ServerErrorNotice(string Message, bool IsShareServer, bool HideOtherPopups, bool Queued);
