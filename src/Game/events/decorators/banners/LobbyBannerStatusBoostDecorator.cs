using SlotClient.Game.Events.Decorators.Lobby;

namespace SlotClient.Game.Events.Decorators.Banners;

/// <summary>The status-boost page of the carousel.</summary>
public sealed class LobbyBannerStatusBoostDecorator : LobbyEventBannerDecorator
{
}
