using SlotClient.Game.State;

namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The all-slots event's page: its countdown, and a click opens the shop.</summary>
public sealed class LobbyAllSlotsBanner : LobbyExpirableTimerBanner
{
    public override string GetEventType() => "all_slots";

    public override void Click() => StateLinks.Shop(0);
}
