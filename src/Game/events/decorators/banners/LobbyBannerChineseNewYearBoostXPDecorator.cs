using SlotClient.Game.Events.Decorators.Lobby;

namespace SlotClient.Game.Events.Decorators.Banners;

/// <summary>The chinese new year experience-boost page of the carousel.</summary>
public sealed class LobbyBannerChineseNewYearBoostXPDecorator : LobbyEventBannerDecorator
{
}
