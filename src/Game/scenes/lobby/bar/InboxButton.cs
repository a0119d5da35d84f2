using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Inbox;

namespace SlotClient.Game.Scenes.Lobby.Bar;

/// <summary>Opens the inbox; always shown, and asks for attention while messages wait.</summary>
public sealed class InboxButton : ButtonAbstract
{
    public override bool IsButtonAvailable() => true;

    public override bool NeedIdleAnimate() => LobbyBottomPanelLinks.InboxCount() > 0;

    public override void Click() => InboxEmptyPopup.ShowInbox();
}
