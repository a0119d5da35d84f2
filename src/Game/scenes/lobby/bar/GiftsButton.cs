using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Social;

namespace SlotClient.Game.Scenes.Lobby.Bar;

/// <summary>Opens the gifts from friends; shown to a player logged into the social network.</summary>
public sealed class GiftsButton : ButtonAbstract
{
    public override bool IsButtonAvailable() => LobbyBottomPanelLinks.SocialLoggedIn();

    public override bool NeedIdleAnimate() => IsButtonAvailable();

    public override void Click() => PopupsManager.ShowPopup<GiftsPopup>(null, addToQueue: true, addAfterCurrent: false);
}
