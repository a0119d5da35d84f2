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
        ArgumentNullException.ThrowIfNull(content);
        base.AddAndReturnDecoratorToLobbyContent(content);
        return AddAndReturnDecoratorToNode<LobbyContentAmorindDayDecorator>(content.GameObject);
    }

    public override AbstractDecorator? AddAndReturnDecoratorToTopPanel(TopPanelGui panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        return AddAndReturnDecoratorToNode<TopPanelAmorindDayDecorator>(panel.GameObject);
    }

    public override AbstractDecorator? AddAndReturnDecoratorToLobbyBottomPanel(LobbyBottomPanel panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        return AddAndReturnDecoratorToNode<LobbyBottomPanelAmorindDayDecorator>(panel.GameObject);
    }
}
