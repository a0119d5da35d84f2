using SlotClient.Game.Events.Decorators.Banners;

namespace SlotClient.Game.Events.Holiday;

/// <summary>The chinese new year: its page in the lobby carousel.</summary>
public class EventChineseNewYear : HolidayBannerEvent<LobbyBannerChineseNewYearDecorator>
{
}
