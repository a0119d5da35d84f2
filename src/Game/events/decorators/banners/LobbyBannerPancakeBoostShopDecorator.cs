using SlotClient.Game.Events.Decorators.Lobby;

namespace SlotClient.Game.Events.Decorators.Banners;

/// <summary>The pancake boost-shop page of the carousel.</summary>
public sealed class LobbyBannerPancakeBoostShopDecorator : LobbyEventBannerDecorator
{
}
