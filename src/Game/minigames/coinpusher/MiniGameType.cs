namespace SlotClient.Game.Minigames.Coinpusher;

/// <summary>How the coin pusher scene was opened.</summary>
public enum MiniGameType
{
    NotSetYet = 0,
    Free = 1,
    Premium = 2,
}
