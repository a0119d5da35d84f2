using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;

namespace SlotClient.Game.Events.Decorators;

/// <summary>Base of the lobby bottom panel's event skins; alone it spawns nothing.</summary>
public class LobbyBottomPanelBaseDecorator : AbstractDecorator
{
    private LobbyBottomPanel? _host;

    /// <summary>The decorated lobby bottom panel, found on the decorator's own object on first use.</summary>
    public LobbyBottomPanel? GetLobbyPanel() => _host ??= GetComponent<LobbyBottomPanel>();
}
