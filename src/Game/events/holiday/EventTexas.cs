using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Decorators.Banners;

namespace SlotClient.Game.Events.Holiday;

/// <summary>Texas: its page in the lobby carousel, gone with the event.</summary>
public sealed class EventTexas : EventBase
{
    public override AbstractDecorator? AddAndReturnDecoratorToLobbyBanner(GameObject bannerNode) =>
        AddAndReturnDecoratorToNode<LobbyBannerTexasDecorator>(bannerNode);
}
