using SlotClient.Game.Events.Decorators;

namespace SlotClient.Game.Events.Holiday;

/// <summary>A holiday whose whole look is its page in the lobby carousel, gone with the event.</summary>
public class HolidayBannerEvent<TBanner> : EventBase
    where TBanner : LobbyBannerBaseDecorator, new()
{
    public override AbstractDecorator? AddAndReturnDecoratorToLobbyBanner(GameObject bannerNode) => AddAndReturnDecoratorToNode<TBanner>(bannerNode);
}
