using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The black friday background behind the slot icons; the lobby plays the event's music while it shows.</summary>
public sealed class LobbyContentBlackfridayDecorator : LobbyContentLookDecorator
{
    /// <summary>After the capitalised theme name.</summary>
    public const string BackgroundPrefabNamePostfix = "LobbyBackground";

    public override void Init(Theme decoratorTheme)
    {
        base.Init(decoratorTheme);
        EventLobbyMusic.Apply(this);
    }
}
