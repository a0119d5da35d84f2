namespace SlotClient.Game.Scenes.Lobby.Cards;

/// <summary>What a lobby slot icon lets the player do.</summary>
public enum LobbySlotState
{
    UnlockedAndDownloaded = 0,
    UnlockedAndNotdownloaded = 1,
    Locked = 2,
    ComingSoonDefined = 3,
    Premium = 4,
    ComingSoon = 5,
}
