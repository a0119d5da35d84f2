using SlotClient.Game.Events.Pancake;

namespace SlotClient.Game.Events.Decorators.Banners;

/// <summary>The pancake quests' page of the carousel, shown only while some quest of the chain is still open.</summary>
public sealed class LobbyBannerPancakeDecorator : LobbyBannerBaseDecorator
{
    public override string BannerPrefabName => DecoratorLooks.BannerPage(GetType().Name, DecoratorTheme);

    public override void SpawnWrapper(WrapperObjectParameters? parameters)
    {
        if (EventHelper.Instance?.GetEventByType<EventPancake>(EventPancake.ThemeType) is { IsLastQuestCompleted: false })
        {
            AddEventsPages();
        }
    }
}
