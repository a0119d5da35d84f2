using SlotClient.Game.Gui.Popups;

namespace SlotClient.Game.Scenes.Lobby.Bar;

/// <summary>Opens the shop at its coins page; shown while no shop video is offered in its place.</summary>
public sealed class ShopButton : ButtonAbstract
{
    public override bool IsButtonAvailable() => !LobbyBottomPanelLinks.ShopVideoAvailable();

    public override bool NeedIdleAnimate() => IsButtonAvailable();

    public override void Click() => ShopPopup.OpenShop(0);
}
