using SlotClient.Game.Events.Decorators.Banners;

namespace SlotClient.Game.Events.Holiday;

/// <summary>The clovane holiday: its page in the lobby carousel.</summary>
public sealed class EventClovaneContent : HolidayBannerEvent<LobbyBannerClovaneContentDecorator>
{
}
