using SlotClient.Game.Events.Decorators.Lobby;

namespace SlotClient.Game.Events.Decorators.Banners;

/// <summary>The clovane page of the carousel.</summary>
public sealed class LobbyBannerClovaneContentDecorator : LobbyEventBannerDecorator
{
}
