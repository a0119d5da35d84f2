using SlotClient.Game.Events.Decorators.Banners;

namespace SlotClient.Game.Events.Holiday;

/// <summary>Earth hour's experience boost: its page in the lobby carousel.</summary>
public sealed class EventEarthHourBoostXp : HolidayBannerEvent<LobbyBannerEarthHourBoostDecorator>
{
}
