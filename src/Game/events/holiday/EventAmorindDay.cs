using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Decorators.Lobby;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Events.Holiday;

/// <summary>Amorind day in the lobby: its background behind the icons and skins on both panels, gone with the event.</summary>
public sealed class EventAmorindDay : EventBase
{
    public override AbstractDecorator? AddAndReturnDecoratorToLobbyContent(LobbyContent content)
    {
        base.AddAndReturnDecoratorToLobbyContent(content);
        return Record<LobbyContentAmorindDayDecorator>(content);
    }

    public override AbstractDecorator? AddAndReturnDecoratorToTopPanel(TopPanelGui panel) => Record<TopPanelAmorindDayDecorator>(panel);

    public override AbstractDecorator? AddAndReturnDecoratorToLobbyBottomPanel(LobbyBottomPanel panel) => Record<LobbyBottomPanelAmorindDayDecorator>(panel);
}
