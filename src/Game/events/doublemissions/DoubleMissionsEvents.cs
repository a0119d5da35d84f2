using SlotClient.Engine.Bundles;
using SlotClient.Game.Events.Rules;

namespace SlotClient.Game.Events.DoubleMissions;

/// <summary>Hooks the double missions into the game at start-up: its class into the registry's key table, its popup and missions plate into the templates.</summary>
public static class DoubleMissionsEvents
{
    private static readonly Color Plate = new(0.42f, 0.12f, 0.3f, 0.95f);
    private static readonly Color Glow = new(1f, 0.86f, 0.3f);

    public static void Register(AssetBundleSystem bundles, ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(bundles);
        ArgumentNullException.ThrowIfNull(registry);
        EventClassTable.Register(EventMissionX2.TypeKey, static node => node.AddComponent<EventMissionX2>());
        AppearingTemplate.RegisterPopup<PopupMissionX2>(registry, FillPopup);
        bundles.RegisterTemplate(EventMissionX2.MainBodyAsset, MainBody);
        bundles.RegisterTemplate(ShopMissionX2.Asset, ShopSkin);
    }

    private static void FillPopup(PopupMissionX2 popup, RectTransform content)
    {
        popup.GoButton = RuleEventTemplates.CountdownOffer(content, "DOUBLE MISSIONS", "Every daily mission pays twice its reward!", Glow, out var timer, "GoButton", "Common", "Go");
        popup.TimerLabel = timer;
    }

    // The plate over the missions: it doubles the rewards and hides with the popup.
    private static GameObject MainBody(Transform? parent)
    {
        var root = UiBuilder.Placed(EventMissionX2.MainBodyAsset, parent, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(260f, 36f));
        root.GameObject.AddComponent<AudioSource>();
        root.GameObject.AddComponent<RewardSumHelper>();
        root.GameObject.AddComponent<HideAnimationObject>();
        RuleEventTemplates.Pill("Body", root, new Vector2(260f, 36f), Plate, "REWARDS x2", Glow, out _);
        return root.GameObject;
    }

    // A band over the shop's top-left corner with the event's name and its countdown.
    private static GameObject ShopSkin(Transform? parent)
    {
        var root = UiBuilder.Stretched(ShopMissionX2.Asset, parent);
        var skin = root.GameObject.AddComponent<ShopMissionX2>();
        var band = RuleEventTemplates.Pill("Header", root, new Vector2(300f, 54f), Plate, "DOUBLE MISSIONS", Glow, out _);
        band.AnchorMin = band.AnchorMax = new Vector2(0f, 1f);
        band.AnchoredPosition = new Vector2(190f, -110f);
        skin.TimerField = UiBuilder.PlacedLabel("Timer", band, new Vector2(0.5f, 0f), new Vector2(0f, -18f), new Vector2(220f, 30f), "00:00", 24f, Glow);
        return root.GameObject;
    }
}
