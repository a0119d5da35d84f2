using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Safe;

namespace SlotClient.Game.Events.Decorators;

/// <summary>Base of the coin safe's event skins; alone it spawns nothing.</summary>
public class SafeBaseDecorator : AbstractDecorator
{
    private SafePopup? _host;

    /// <summary>The decorated safe popup, found on the decorator's own object on first use.</summary>
    public SafePopup? GetSafe() => _host ??= GetComponent<SafePopup>();
}
