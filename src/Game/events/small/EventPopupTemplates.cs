/*
 * Registers a code-built template for each holiday popup of the boost shop, so that its parts
 * exist without an art bundle. Register pairs a popup type with a look key, and the callback it
 * hands over passes both to Fill, which builds the banner and button under the content and stores
 * the percent label, music and buy button on the popup. PopupShopEvent.Start then uses those
 * three, so they have to be set before it runs.
 */
using SlotClient.Art.Bundles;
using SlotClient.Game.Gui.Panels;

namespace SlotClient.Game.Events.Small;

/// <summary>The built-in templates of the holiday popups: the holiday's picture in its palette, its message and a button to the shop.</summary>
public static class EventPopupTemplates
{
    /// <summary>
    /// Each key here equals the GetEventName of its popup, for example "xmas_boost_shop" for
    /// PopupBoostShop; keep the two in step, because the key picks the look while GetEventName
    /// picks the theme that supplies the percent.
    /// </summary>
    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        AppearingTemplate.RegisterPopup<PopupFortKnox>(registry, static (popup, content) => Fill(popup, content, "fort_knox"));
        AppearingTemplate.RegisterPopup<PopupEquinox>(registry, static (popup, content) => Fill(popup, content, "equinox"));
        AppearingTemplate.RegisterPopup<PopupSuperBowlBoostShop>(registry, static (popup, content) => Fill(popup, content, "super_bowl_boost_shop"));
        AppearingTemplate.RegisterPopup<PopupPancakeBoostShop>(registry, static (popup, content) => Fill(popup, content, "pancake_boost_shop"));
        AppearingTemplate.RegisterPopup<PopupAmorindDay>(registry, static (popup, content) => Fill(popup, content, "amorindday_boost_shop"));
        AppearingTemplate.RegisterPopup<PopupThanksgivingDay>(registry, static (popup, content) =>
        {
            Fill(popup, content, "thanksgivingday");
            // PopupThanksgivingDay replaces the common show sound with ShowSound and plays nothing
            // while that is null, so this popup needs one more step after Fill.
            popup.ShowSound = PlaceholderSound.Clip(nameof(PopupThanksgivingDay) + "Opening");
        });
        AppearingTemplate.RegisterPopup<PopupVeteransDay>(registry, static (popup, content) => Fill(popup, content, "veteransday"));
        AppearingTemplate.RegisterPopup<PopupFeaturesDay>(registry, static (popup, content) => Fill(popup, content, "features_day"));
        AppearingTemplate.RegisterPopup<PopupFoolDay>(registry, static (popup, content) => Fill(popup, content, "fool_day"));
        AppearingTemplate.RegisterPopup<PopupGoldenFever>(registry, static (popup, content) => Fill(popup, content, "golden_fever"));
        AppearingTemplate.RegisterPopup<PopupBoostShop>(registry, static (popup, content) => Fill(popup, content, "xmas_boost_shop"));
    }

    private static void Fill<T>(PopupShopEvent<T> popup, RectTransform content, string key)
        where T : PopupShopEvent<T>
    {
        var look = EventLookTemplates.Find(key);
        // The class name serves as the text category and the start of the music clip's name, so
        // renaming a popup class changes both lookups.
        var category = typeof(T).Name;
        var band = UiBuilder.Placed("Holiday", content, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(600f, 130f));
        var back = band.GameObject.AddComponent<Image>();
        back.Sprite = PlaceholderArt.Panel(300, 65, EventLookTemplates.ToColor(look.Back));
        back.RaycastTarget = false;
        var picture = UiBuilder.Placed("Picture", band, new Vector2(0f, 0.5f), new Vector2(80f, 0f), new Vector2(110f, 110f));
        var image = picture.GameObject.AddComponent<Image>();
        image.Sprite = PlaceholderArt.Sprite(look.Motif, 110, 110);
        image.RaycastTarget = false;
        var message = UiBuilder.Placed("Message", band, new Vector2(0.5f, 0.5f), new Vector2(60f, 0f), new Vector2(440f, 110f));
        UiBuilder.LocalizedLabel("MessageText", message, category, "Message", 26f, EventLookTemplates.ToColor(look.Accent));

        // The boost sticker on the picture: "+100%" while the theme doubles the packs.
        var sticker = UiBuilder.Placed("Percent", band, new Vector2(0f, 0.5f), new Vector2(130f, -48f), new Vector2(96f, 40f));
        var face = sticker.GameObject.AddComponent<Image>();
        // The sticker swaps the band's colours, accent behind and back colour for the text, so it
        // stands out.
        face.Sprite = Scenes.Lobby.LobbyArt.Pill(96, 40, look.Accent);
        face.RaycastTarget = false;
        // Start overwrites "x2" only when the popup's theme has a multiplier.
        popup.PercentText = UiBuilder.FittedLabel("Text", sticker, "x2", 24f, EventLookTemplates.ToColor(look.Back), 10f);
        // OpeningSound stays unset here, so PlayShopSound goes straight to this track.
        popup.PopupMusic = PlaceholderSound.Clip(category + "Music");
        // No click handler is added here; Start attaches OnBuyClick.
        popup.BuyButton = UiBuilder.TextButton("ShopButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(280f, 80f), "Common", "ToShop", new Color(0.3f, 0.7f, 0.4f));
    }
}
