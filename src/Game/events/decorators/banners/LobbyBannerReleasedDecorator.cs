using SlotClient.Game.Events.Decorators.Lobby;

namespace SlotClient.Game.Events.Decorators.Banners;

/// <summary>A released machine's page, added only when the theme names the offer the page leads to.</summary>
public sealed class LobbyBannerReleasedDecorator : LobbyEventBannerDecorator
{
    public override void SpawnWrapper(WrapperObjectParameters? parameters)
    {
        if (!string.IsNullOrEmpty(DecoratorTheme.OfferName))
        {
            AddEventsPages();
        }
    }
}
