using SlotClient.Game.Events.Decorators.Banners;

namespace SlotClient.Game.Events.Holiday;

/// <summary>Christmas: its page in the lobby carousel.</summary>
public sealed class EventXmas : HolidayBannerEvent<LobbyBannerXmasDecorator>
{
}
