namespace SlotClient.Game.Net.Requests.Minigames;

/// <summary>What a mini-game request asks: its state or a game's outcome; the name in lower case is the path word.</summary>
public enum RequestType
{
    Info = 0,
    Play = 1,
}
