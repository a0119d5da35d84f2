using SlotClient.Game.State;

namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The double-safe event's page: its countdown, and the page or its unlock button open the coin safe.</summary>
public sealed class LobbySafeX2Banner : LobbyExpirableTimerBanner
{
    public const string Place = "lobby_banner_safe_x2";

    public Button? UnlockButton
    {
        get => DirectClickButton;
        set => DirectClickButton = value;
    }

    public override string GetEventType() => "safe_x2";

    public override void Click() => StateLinks.Safe(Place);
}
