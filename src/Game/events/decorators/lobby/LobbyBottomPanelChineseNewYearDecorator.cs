using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The chinese new year skin of the lobby bottom panel; the lobby plays the holiday's music while it shows.</summary>
public sealed class LobbyBottomPanelChineseNewYearDecorator : LobbyBottomPanelLookDecorator
{
    public override void Init(Theme decoratorTheme)
    {
        base.Init(decoratorTheme);
        EventLobbyMusic.Apply(this);
    }
}
