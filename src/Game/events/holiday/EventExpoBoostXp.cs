using SlotClient.Game.Events.Decorators.Banners;

namespace SlotClient.Game.Events.Holiday;

/// <summary>The expo's experience boost: its page in the lobby carousel.</summary>
public sealed class EventExpoBoostXp : HolidayBannerEvent<LobbyBannerExpoBoostXpDecorator>
{
}
