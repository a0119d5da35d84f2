namespace SlotClient.Contracts.MiniGames;

/// <summary>One mini-game's availability.</summary>
public sealed class MiniGameInfo
{
    /// <summary>The game's key.</summary>
    public string type = string.Empty;

    public string title = string.Empty;

    public bool available;

    /// <summary>Level that opens the game.</summary>
    public int level;
}
