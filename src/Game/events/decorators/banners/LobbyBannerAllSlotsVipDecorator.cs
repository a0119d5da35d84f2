using SlotClient.Game.Events.Decorators.Lobby;

namespace SlotClient.Game.Events.Decorators.Banners;

/// <summary>The VIP all-slots page of the carousel.</summary>
public sealed class LobbyBannerAllSlotsVipDecorator : LobbyEventBannerDecorator
{
}
