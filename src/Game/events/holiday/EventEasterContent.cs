using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Decorators.Lobby;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Events.Holiday;

/// <summary>Easter in the lobby: its background behind the slot icons, gone with the event.</summary>
public sealed class EventEasterContent : EventBase
{
    public override AbstractDecorator? AddAndReturnDecoratorToLobbyContent(LobbyContent content)
    {
        base.AddAndReturnDecoratorToLobbyContent(content);
        return Record<LobbyContentEasterDecorator>(content);
    }
}
