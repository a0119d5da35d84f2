using SlotClient.Game.Events.Decorators.Banners;

namespace SlotClient.Game.Events.Holiday;

/// <summary>Earth hour: its page in the lobby carousel.</summary>
public sealed class EventEarthHour : HolidayBannerEvent<LobbyBannerEarthHourDecorator>
{
}
