using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Decorators.Lobby;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;

namespace SlotClient.Game.Events.Holiday;

/// <summary>The chinese new year in the lobby: skins on the bottom and top panels, gone with the event.</summary>
public sealed class EventChineseNewYearLobby : EventBase
{
    public override AbstractDecorator? AddAndReturnDecoratorToLobbyBottomPanel(LobbyBottomPanel panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        return AddAndReturnDecoratorToNode<LobbyBottomPanelChineseNewYearDecorator>(panel.GameObject);
    }

    public override AbstractDecorator? AddAndReturnDecoratorToTopPanel(TopPanelGui panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        return AddAndReturnDecoratorToNode<TopPanelChineseNewYearDecorator>(panel.GameObject);
    }
}
