using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Events.Decorators;

/// <summary>Base of the lobby slot icons' event skins; alone it spawns nothing.</summary>
public class LobbyLevelIconBaseDecorator : AbstractDecorator
{
    private LobbyLevelIconBase? _host;

    /// <summary>The decorated slot icon, found on the decorator's own object on first use.</summary>
    public LobbyLevelIconBase? GetLobbyLevelIcon() => _host ??= GetComponent<LobbyLevelIconBase>();
}
