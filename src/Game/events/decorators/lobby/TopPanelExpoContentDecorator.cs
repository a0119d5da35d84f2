using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The expo skin over the top panel, in the lobby only; the lobby plays the expo's music while it shows.</summary>
public sealed class TopPanelExpoContentDecorator : TopPanelLookDecorator
{
    public override void Init(Theme decoratorTheme)
    {
        base.Init(decoratorTheme);
        EventLobbyMusic.Apply(this);
    }
}
