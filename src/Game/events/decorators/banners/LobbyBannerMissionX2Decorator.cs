using SlotClient.Game.Events.Decorators.Lobby;

namespace SlotClient.Game.Events.Decorators.Banners;

/// <summary>The double-missions page of the carousel.</summary>
public sealed class LobbyBannerMissionX2Decorator : LobbyEventBannerDecorator
{
}
