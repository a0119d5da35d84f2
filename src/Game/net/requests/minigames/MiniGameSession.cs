namespace SlotClient.Game.Net.Requests.Minigames;

/// <summary>What the mini-game requests need to know of the game being played; the mini-games install these.</summary>
public static class MiniGameSession
{
    /// <summary>Whether the saved mini-game is a paid one; false when nothing is saved.</summary>
    public static Func<bool> IsPaidGame { get; set; } = static () => false;

    /// <summary>"/" and the coin pusher's machine type, or "/0" when there is none.</summary>
    public static Func<string> CoinDoserMachineSegment { get; set; } = static () => "/0";
}
