using SlotClient.Game.Events.Decorators.Banners;

namespace SlotClient.Game.Events.Holiday;

/// <summary>Vormin quedrel: its page in the lobby carousel.</summary>
public sealed class EventVorminQuedrel : HolidayBannerEvent<LobbyBannerVorminDecorator>
{
}
