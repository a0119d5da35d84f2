using SlotClient.Game.Events.Decorators.Lobby;

namespace SlotClient.Game.Events.Decorators.Banners;

/// <summary>The double-safe page of the carousel.</summary>
public sealed class LobbyBannerSafeX2Decorator : LobbyEventBannerDecorator
{
}
