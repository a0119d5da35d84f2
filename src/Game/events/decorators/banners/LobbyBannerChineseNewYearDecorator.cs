using SlotClient.Game.Events.Decorators.Lobby;

namespace SlotClient.Game.Events.Decorators.Banners;

/// <summary>The chinese new year page of the carousel.</summary>
public sealed class LobbyBannerChineseNewYearDecorator : LobbyEventBannerDecorator
{
}
