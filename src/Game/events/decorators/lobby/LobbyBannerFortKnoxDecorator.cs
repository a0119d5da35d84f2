namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The fort-knox page of the carousel.</summary>
public sealed class LobbyBannerFortKnoxDecorator : LobbyEventBannerDecorator
{
}
