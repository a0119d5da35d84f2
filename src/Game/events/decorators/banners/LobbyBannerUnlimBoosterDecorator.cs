using SlotClient.Game.Events.Decorators.Lobby;

namespace SlotClient.Game.Events.Decorators.Banners;

/// <summary>The unlimited-boosters page of the carousel; its holiday kinds only name another page.</summary>
public class LobbyBannerUnlimBoosterDecorator : LobbyEventBannerDecorator
{
}
