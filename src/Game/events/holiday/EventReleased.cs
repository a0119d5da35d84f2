using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Decorators.Banners;

namespace SlotClient.Game.Events.Holiday;

/// <summary>A machine released for a while: its page in the carousel when the theme names its offer.</summary>
public sealed class EventReleased : ExpirableEvent
{
    public override AbstractDecorator? AddAndReturnDecoratorToLobbyBanner(GameObject bannerNode) =>
        AddAndReturnDecoratorToNode<LobbyBannerReleasedDecorator>(bannerNode);
}
