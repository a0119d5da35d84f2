namespace SlotClient.Game.Scenes.Lobby.Bar;

/// <summary>The pictograms of the lobby's bottom bar.</summary>
internal enum LobbyBarIcon
{
    Wheel,
    Coins,
    Connect,
    Gift,
    Inbox,
    Trophy,
    Mission,
    Video,
    Shop,
    Hourly,
    Safe,
    SafeFull,
}
