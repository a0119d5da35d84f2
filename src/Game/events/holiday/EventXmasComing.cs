using SlotClient.Game.Events.Decorators.Banners;

namespace SlotClient.Game.Events.Holiday;

/// <summary>The days before Christmas: their page in the lobby carousel.</summary>
public sealed class EventXmasComing : HolidayBannerEvent<LobbyBannerXmasComingDecorator>
{
}
