namespace SlotClient.Game.Frame.Core;

/// <summary>
/// A transfer failed and the player must be told: the cause, whether the reconnect button leads back to the lobby
/// (instead of the login scene), whether the popups on screen make way for it, and whether it waits its turn in the
/// game queue.
/// </summary>
public readonly record struct ConnectionLostNotice(string Cause, bool ReturnToLobby, bool HideOtherPopups, bool Queued);
