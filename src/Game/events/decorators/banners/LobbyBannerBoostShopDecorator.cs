using SlotClient.Game.Events.Decorators.Lobby;

namespace SlotClient.Game.Events.Decorators.Banners;

/// <summary>The boost-shop page of the carousel.</summary>
public sealed class LobbyBannerBoostShopDecorator : LobbyEventBannerDecorator
{
}
