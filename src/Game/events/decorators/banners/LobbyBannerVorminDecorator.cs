using SlotClient.Game.Events.Decorators.Lobby;

namespace SlotClient.Game.Events.Decorators.Banners;

/// <summary>The vormin quedrel page of the carousel.</summary>
public sealed class LobbyBannerVorminDecorator : LobbyEventBannerDecorator
{
}
