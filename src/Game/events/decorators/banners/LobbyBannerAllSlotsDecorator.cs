using SlotClient.Game.Events.Decorators.Lobby;

namespace SlotClient.Game.Events.Decorators.Banners;

/// <summary>The all-slots page of the carousel.</summary>
public sealed class LobbyBannerAllSlotsDecorator : LobbyEventBannerDecorator
{
}
