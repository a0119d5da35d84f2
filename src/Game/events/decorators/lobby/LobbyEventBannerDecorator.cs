namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>An event's carousel page, always added; the page's name comes from <see cref="DecoratorLooks"/>.</summary>
public class LobbyEventBannerDecorator : LobbyBannerBaseDecorator
{
    public override string BannerPrefabName => DecoratorLooks.BannerPage(GetType().Name, DecoratorTheme);

    public override void SpawnWrapper(WrapperObjectParameters? parameters) => AddEventsPages();
}
