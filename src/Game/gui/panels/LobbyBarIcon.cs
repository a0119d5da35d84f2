
namespace SlotClient.Game.Gui.Panels;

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
