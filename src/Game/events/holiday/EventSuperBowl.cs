using SlotClient.Game.Events.Decorators.Banners;

namespace SlotClient.Game.Events.Holiday;

/// <summary>The super bowl: its page in the lobby carousel.</summary>
public sealed class EventSuperBowl : HolidayBannerEvent<LobbyBannerSuperBowlDecorator>
{
}
