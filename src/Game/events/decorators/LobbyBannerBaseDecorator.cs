using SlotClient.Game.Net.Models;
using SlotClient.Game.Scenes.Lobby.Banners;

namespace SlotClient.Game.Events.Decorators;

/// <summary>Adds the event's page to the lobby banner carousel; a single-banner event keeps the common pages out.</summary>
public class LobbyBannerBaseDecorator : AbstractDecorator
{
    /// <summary>The page's name in the event bundle (the carousel upper-cases its first letter).</summary>
    public virtual string BannerPrefabName => DecoratorTheme.Name;

    public override void Init(Theme decoratorTheme)
    {
        StoreTheme(decoratorTheme);
        SpawnWrapper(null);
        if (DecoratorTheme.IsSingleBannerEvent)
        {
            LobbyBannerController.Instance?.DisallowCommon();
        }
    }

    // The carousel makes the page; no copy of the decorator's own.
    public override void SpawnWrapper(WrapperObjectParameters? parameters) => AddEventsPages();

    public virtual void AddEventsPages() =>
        LobbyBannerController.Instance?.AddEvent(EventHelper.GetThemeBundle(DecoratorTheme), BannerPrefabName);
}
