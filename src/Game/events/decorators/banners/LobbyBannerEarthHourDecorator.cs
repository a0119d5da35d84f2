using SlotClient.Game.Events.Decorators.Lobby;

namespace SlotClient.Game.Events.Decorators.Banners;

/// <summary>The earth hour page of the carousel.</summary>
public sealed class LobbyBannerEarthHourDecorator : LobbyEventBannerDecorator
{
}
