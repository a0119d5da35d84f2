namespace SlotClient.Game.Minigames.Coinpusher;

/// <summary>Where a coin pusher game stands; input is ignored out of game.</summary>
public enum GamePhase
{
    OutOfGame = -1,
    Init = 0,
    Play = 1,
}
