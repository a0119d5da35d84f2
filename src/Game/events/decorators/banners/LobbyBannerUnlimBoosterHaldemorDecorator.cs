namespace SlotClient.Game.Events.Decorators.Banners;

/// <summary>The haldemor unlimited-boosters page of the carousel.</summary>
public sealed class LobbyBannerUnlimBoosterHaldemorDecorator : LobbyBannerUnlimBoosterDecorator
{
}
