using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Events.Decorators;

/// <summary>Base of the lobby content's event skins; alone it spawns nothing.</summary>
public class LobbyContentBaseDecorator : AbstractDecorator
{
    private LobbyContent? _host;

    /// <summary>The decorated lobby content, found on the decorator's own object on first use.</summary>
    public LobbyContent? GetLobbyContent() => _host ??= GetComponent<LobbyContent>();
}
