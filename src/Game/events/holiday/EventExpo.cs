using SlotClient.Game.Events.Decorators.Banners;

namespace SlotClient.Game.Events.Holiday;

/// <summary>The expo: its page in the lobby carousel.</summary>
public sealed class EventExpo : HolidayBannerEvent<LobbyBannerExpoDecorator>
{
}
