using SlotClient.Engine.UI;
using SlotClient.Game.State;

namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The double-safe event's page: its countdown, and the page or its unlock button open the coin safe.</summary>
public sealed class LobbySafeX2Banner : LobbyExpirableTimerBanner
{
    public const string Place = "lobby_banner_safe_x2";

    private readonly Action _unlock;

    public LobbySafeX2Banner() => _unlock = Click;

    /// <summary>Opens the safe straight away: no drag check and no click report.</summary>
    public Button? UnlockButton { get; set; }

    public override string GetEventType() => "safe_x2";

    public override void Init()
    {
        base.Init();
        UnlockButton?.OnClick.RemoveListener(_unlock);
        UnlockButton?.OnClick.AddListener(_unlock);
    }

    public override void Click() => StateLinks.Safe(Place);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UnlockButton?.OnClick.RemoveListener(_unlock);
    }
}
