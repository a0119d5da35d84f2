using SlotClient.Game.Events.Decorators.Lobby;

namespace SlotClient.Game.Events.Decorators.Banners;

/// <summary>The haldemor unlimited-booster page of the carousel.</summary>
public sealed class LobbyBannerHaldemorUnlimBoosterDecorator : LobbyEventBannerDecorator
{
}
