using SlotClient.Game.Events.Decorators.Lobby;

namespace SlotClient.Game.Events.Decorators.Banners;

/// <summary>The christmas-is-coming page of the carousel.</summary>
public sealed class LobbyBannerXmasComingDecorator : LobbyEventBannerDecorator
{
}
