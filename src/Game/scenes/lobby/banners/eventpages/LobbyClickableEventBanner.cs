using SlotClient.Engine.UI;

namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>An event page with an optional buy button that clicks the page.</summary>
public class LobbyClickableEventBanner : LobbyEventBanner
{
    private readonly Action _clicked;

    public LobbyClickableEventBanner() => _clicked = OnClicked;

    public Button? BuyButton { get; set; }

    public override void Init()
    {
        base.Init();
        BuyButton?.OnClick.RemoveAllListeners();
        BuyButton?.OnClick.AddListener(_clicked);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        BuyButton?.OnClick.RemoveListener(_clicked);
    }
}
