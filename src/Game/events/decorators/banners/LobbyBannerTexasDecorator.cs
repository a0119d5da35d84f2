namespace SlotClient.Game.Events.Decorators.Banners;

/// <summary>The texas page of the carousel, named after its theme.</summary>
public sealed class LobbyBannerTexasDecorator : LobbyBannerBaseDecorator
{
    public override void SpawnWrapper(WrapperObjectParameters? parameters) => AddEventsPages();
}
