using SlotClient.Game.Events.Decorators.Lobby;

namespace SlotClient.Game.Events.Decorators.Banners;

/// <summary>The super bowl boost-shop page of the carousel.</summary>
public sealed class LobbyBannerSuperBowlBoostShopDecorator : LobbyEventBannerDecorator
{
}
