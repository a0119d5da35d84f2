using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Loading;

namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The event that opens every VIP machine: its countdown, and the page or its play button lead to the VIP lobby.</summary>
public sealed class LobbyAllSlotsVipBanner : LobbyExpirableTimerBanner
{
    private readonly Action _play;

    public LobbyAllSlotsVipBanner() => _play = Click;

    /// <summary>Goes to the VIP lobby straight away: no drag check and no click report.</summary>
    public Button? PlayButton { get; set; }

    public override string GetEventName() => "all_slots_premium";

    public override void Init()
    {
        base.Init();
        PlayButton?.OnClick.RemoveListener(_play);
        PlayButton?.OnClick.AddListener(_play);
    }

    public override void Click() => LoadLevelSystem.Instance?.LoadLobbyLevel(true);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PlayButton?.OnClick.RemoveListener(_play);
    }
}
