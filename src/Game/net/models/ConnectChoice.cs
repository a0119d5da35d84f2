namespace SlotClient.Game.Net.Models;

/// <summary>
/// Both the guest who connects a social account and that account already have a player: the server changed nothing
/// and waits for the player to choose which one to keep.
/// </summary>
public sealed record ConnectChoice(ConnectChoice.Player Guest, ConnectChoice.Player Social)
{
    /// <summary>The reception form's value that keeps the guest's player (the account's former player is set aside).</summary>
    public const string KeepGuest = "guest";

    /// <summary>The reception form's value that keeps the account's player (the guest's stays as it is).</summary>
    public const string KeepSocial = "social";

    /// <summary>What the popup shows of one player.</summary>
    public sealed record Player(string Name, int Level, long Balance);
}
