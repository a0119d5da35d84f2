using SlotClient.Game.Events.Decorators.Lobby;

namespace SlotClient.Game.Events.Decorators.Banners;

/// <summary>The amorind day offer page of the carousel.</summary>
public sealed class LobbyBannerAmorindDayDecorator : LobbyEventBannerDecorator
{
}
