using SlotClient.Game.Events.Decorators.Lobby;

namespace SlotClient.Game.Events.Decorators.Banners;

/// <summary>The expo page of the carousel.</summary>
public sealed class LobbyBannerExpoDecorator : LobbyEventBannerDecorator
{
}
