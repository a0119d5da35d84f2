using SlotClient.Game.Events.Decorators.Lobby;

namespace SlotClient.Game.Events.Decorators.Banners;

/// <summary>The earth hour experience-boost page of the carousel.</summary>
public sealed class LobbyBannerEarthHourBoostDecorator : LobbyEventBannerDecorator
{
}
