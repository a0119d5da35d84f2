using SlotClient.Game.Events.Decorators.Banners;

namespace SlotClient.Game.Events.Holiday;

/// <summary>The amorind day offer: its page in the lobby carousel.</summary>
public sealed class EventAmorindDayOffer : HolidayBannerEvent<LobbyBannerAmorindDayDecorator>
{
}
