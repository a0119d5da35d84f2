using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Decorators.Lobby;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Events.Holiday;

/// <summary>Black friday in the lobby: its skin over the top panel and its background, which stay with their screens.</summary>
public sealed class EventBlackFriday : EventBase
{
    public override AbstractDecorator? AddAndReturnDecoratorToTopPanel(TopPanelGui panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        return panel.GameObject.AddComponent<TopPanelBlackFridayDecorator>();
    }

    public override AbstractDecorator? AddAndReturnDecoratorToLobbyContent(LobbyContent content)
    {
        ArgumentNullException.ThrowIfNull(content);
        base.AddAndReturnDecoratorToLobbyContent(content);
        return content.GameObject.AddComponent<LobbyContentBlackfridayDecorator>();
    }
}
