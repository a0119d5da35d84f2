using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Decorators.Banners;

namespace SlotClient.Game.Events.Holiday;

/// <summary>The chinese new year's experience boost: its own page only, not the holiday's.</summary>
public sealed class EventChineseNewYearBoostXP : EventChineseNewYear
{
    public override AbstractDecorator? AddAndReturnDecoratorToLobbyBanner(GameObject bannerNode) =>
        AddAndReturnDecoratorToNode<LobbyBannerChineseNewYearBoostXPDecorator>(bannerNode);
}
