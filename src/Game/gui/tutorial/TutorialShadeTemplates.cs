using SlotClient.Game.Gui.Panels.Hints;
using SlotClient.Game.Gui.Panels.Tips;

namespace SlotClient.Game.Gui.Tutorial;

/// <summary>
/// The built-in shades of the tutorials ("Tutorial/{name}Shade"): a dark full-screen layer in its own canvas slot,
/// below the popups, with the tutorial's line of text where it covers the least.
/// </summary>
public static class TutorialShadeTemplates
{
    /// <summary>The line under each shade's text that tells how to go on without doing the lifted thing.</summary>
    public const string SkipText = "Tap the dark area twice to skip";

    private static readonly Color ShadeColor = new(0f, 0f, 0.03f, 0.72f);
    private static readonly Color SkipColor = new(0.85f, 0.85f, 0.9f, 1f);

    private static readonly (string Name, string Text, float Y)[] Shades =
    [
        ("ChooseSlot", TipsTextLibrary.GetTipById(TipKeys.TutFirstSlot)!, 0.86f),
        ("BetAndSpin", "Set your bet and tap Spin!", 0.62f),
        ("BoostButton", TipsTextLibrary.GetTipById(TipKeys.TutBoost)!, 0.62f),
        ("Booster", TipsTextLibrary.GetTipById(TipKeys.TutActivateBooster)!, 0.7f),
        ("SpinWithBooster", TipsTextLibrary.GetTipById(TipKeys.TutSpinWithBooster)!, 0.62f),
        ("Quest", TipsTextLibrary.GetTipById(TipKeys.TutQuests)!, 0.5f),
        ("NewSlot", "A new slot is open: play it now!", 0.5f),
        ("LobbyBonuses", TipsTextLibrary.GetTipById(TipKeys.TutDayliBonus)!, 0.6f),
        ("TicketAndDaily", "Collect your ticket and the daily bonus!", 0.6f),
        ("FreeMiniGame", "Play a mini game for free!", 0.6f),
        // Under the shop's cells, where its window is empty: higher up it would cross the shop's title and tabs.
        ("Shop", "Get the premium status for bigger bonuses!", 0.12f),
    ];

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        foreach (var (name, text, y) in Shades)
        {
            var path = string.Format(CultureInfo.InvariantCulture, AbstractTutorial.ShadePathTemplate, name);
            registry.RegisterTemplate(path, parent => Build(parent, name, text, y));
        }
    }

    private static GameObject Build(Transform? parent, string name, string text, float y)
    {
        // Over a popup (the shop's tutorial) the shade must cover the popup too, so it goes just above the layer it is
        // spawned in when that layer is above the shades' own.
        var host = parent?.GameObject.GetComponentInParent<Canvas>();
        var order = host is null ? BaseShade.DefaultLayer : Math.Max(BaseShade.DefaultLayer, host.SortingOrder + 1);
        var root = OwnLayer.Create(name + "Shade", parent, order, out var canvas);
        var shade = root.GameObject.AddComponent<BaseShade>();
        shade.Canvas = canvas;

        var dark = UiBuilder.Fill("Dark", root, ShadeColor, raycastTarget: true);
        shade.Button = dark.GameObject.AddComponent<Button>();

        var line = UiBuilder.Placed("Text", root, new Vector2(0.5f, y), Vector2.Zero, new Vector2(900f, 90f));
        var label = UiBuilder.Label("Label", line, text, 34f, UiBuilder.TitleColor);
        label.RaycastTarget = false;

        // Under the text, unless the text stands at the top: what the shade lifts there (the lobby's cards) starts
        // right below it and would cover the line, so it goes above the text.
        var skipOffset = y > 0.8f ? 52f : -58f;
        var skipLine = UiBuilder.Placed("SkipHint", root, new Vector2(0.5f, y), new Vector2(0f, skipOffset), new Vector2(900f, 40f));
        UiBuilder.Label("Label", skipLine, SkipText, 22f, SkipColor);
        return root.GameObject;
    }
}
