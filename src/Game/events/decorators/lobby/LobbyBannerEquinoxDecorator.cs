namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The equinox page of the carousel, named after its theme.</summary>
public sealed class LobbyBannerEquinoxDecorator : LobbyEventBannerDecorator
{
}
