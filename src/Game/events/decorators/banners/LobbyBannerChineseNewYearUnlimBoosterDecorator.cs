namespace SlotClient.Game.Events.Decorators.Banners;

/// <summary>The chinese new year unlimited-boosters page of the carousel.</summary>
public sealed class LobbyBannerChineseNewYearUnlimBoosterDecorator : LobbyBannerUnlimBoosterDecorator
{
}
