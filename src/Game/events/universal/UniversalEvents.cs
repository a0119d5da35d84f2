namespace SlotClient.Game.Events.Universal;

/// <summary>Hooks the universal events into the game at start-up: their classes into the registry's key table and the boost-shop popup, bound to the archive's pictures, into the templates.</summary>
public static class UniversalEvents
{
    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        EventClassTable.Register(UniversalResourceHelper.EventBoostShopKey, static node => node.AddComponent<EventUniversalBoostShop>());
        EventClassTable.Register(UniversalResourceHelper.EventDoubleKey, static node => node.AddComponent<EventUniversalDouble>());
        EventClassTable.Register(UniversalResourceHelper.EventTripleKey, static node => node.AddComponent<EventUniversalTriple>());
        AppearingTemplate.RegisterPopup<PopupUniversalBoostShop>(registry, FillBoostShop);
    }

    // The pictures are the archive's "Background" and "Title"; until bound they show plain plates.
    private static void FillBoostShop(PopupUniversalBoostShop popup, RectTransform content)
    {
        var bind = popup.GameObject.AddComponent<BindObject>();
        bind.EventType = UniversalEventType.Boost_shop;
        var background = UiBuilder.Placed("Background", content, new Vector2(0.5f, 0.5f), new Vector2(0f, 30f), new Vector2(640f, 260f)).GameObject.AddComponent<Image>();
        background.Color = new Color(1f, 1f, 1f, 0.9f);
        background.RaycastTarget = false;
        var title = UiBuilder.Placed("Title", content, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(420f, 70f)).GameObject.AddComponent<Image>();
        title.RaycastTarget = false;
        bind.Images.Add(background);
        bind.Images.Add(title);
        UiBuilder.PlacedLabel("Caption", content, new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(620f, 50f), "BOOSTED COIN PACKS IN THE SHOP!", 30f, UiBuilder.TitleColor);
        popup.TimerLabel = UiBuilder.PlacedLabel("Timer", content, new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(300f, 50f), "00:00:00", 34f, new Color(1f, 0.86f, 0.3f));
        popup.ActionButton = UiBuilder.TextButton("ToShopButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(280f, 80f), "Common", "ToShop", new Color(0.3f, 0.7f, 0.4f));
    }
}
