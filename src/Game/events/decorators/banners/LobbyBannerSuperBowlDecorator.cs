using SlotClient.Game.Events.Decorators.Lobby;

namespace SlotClient.Game.Events.Decorators.Banners;

/// <summary>The super bowl page of the carousel.</summary>
public sealed class LobbyBannerSuperBowlDecorator : LobbyEventBannerDecorator
{
}
