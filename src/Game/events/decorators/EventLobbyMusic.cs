using SlotClient.Game.Scenes.Lobby;

namespace SlotClient.Game.Events.Decorators;

/// <summary>An event skin that brings its own music makes it the lobby's background clip, for lobby scenes whose music starts after it.</summary>
public static class EventLobbyMusic
{
    public static void Apply(AbstractDecorator decorator)
    {
        ArgumentNullException.ThrowIfNull(decorator);
        if (!Engine.Core.EngineObject.IsAlive(decorator.EventObject) || LobbyMusicController.Instance is not { } lobbyMusic)
        {
            return;
        }

        // A skin without music of its own leaves the lobby's music as it is.
        if (decorator.EventObject!.GetComponent<EventMusicContainer>()?.EventMusic is { } music)
        {
            lobbyMusic.BackgroundMusic = music;
        }
    }
}
