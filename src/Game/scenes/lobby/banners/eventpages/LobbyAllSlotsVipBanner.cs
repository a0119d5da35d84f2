namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The event that opens every VIP machine: its countdown, and the page or its play button lead to the VIP lobby.</summary>
public sealed class LobbyAllSlotsVipBanner : LobbyExpirableTimerBanner
{
    public Button? PlayButton
    {
        get => DirectClickButton;
        set => DirectClickButton = value;
    }

    public override string GetEventName() => "all_slots_premium";

    public override void Click() => LoadLevelSystem.Instance?.LoadLobbyLevel(true);
}
