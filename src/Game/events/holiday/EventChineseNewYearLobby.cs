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
    public override AbstractDecorator? AddAndReturnDecoratorToLobbyBottomPanel(LobbyBottomPanel panel) => Record<LobbyBottomPanelChineseNewYearDecorator>(panel);

    public override AbstractDecorator? AddAndReturnDecoratorToTopPanel(TopPanelGui panel) => Record<TopPanelChineseNewYearDecorator>(panel);
}
