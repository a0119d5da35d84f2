using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Decorators.Lobby;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;

namespace SlotClient.Game.Events.Holiday;

/// <summary>The expo in the lobby: its skin over the top panel, gone with the event.</summary>
public sealed class EventExpoContent : EventBase
{
    public override AbstractDecorator? AddAndReturnDecoratorToTopPanel(TopPanelGui panel) => Record<TopPanelExpoContentDecorator>(panel);
}
