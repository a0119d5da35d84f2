using SlotClient.Game.Events.Decorators.Banners;

namespace SlotClient.Game.Events.Holiday;

/// <summary>The haldemor unlimited boosters: their page in the lobby carousel.</summary>
public sealed class EventHaldemorUnlimBooster : HolidayBannerEvent<LobbyBannerHaldemorUnlimBoosterDecorator>
{
}
