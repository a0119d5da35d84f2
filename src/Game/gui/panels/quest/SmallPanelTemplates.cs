/*
 * Assembles two small panels from UiBuilder pieces and returns the root transform of each. Both
 * share one anchor, offset and size, so they take the same place on screen. The quest builder also
 * hands its label, button, bar fill and indicator to the QuestPanel component, which works through
 * those references, while the double-experience panel has fixed content and needs no such wiring.
 */
namespace SlotClient.Game.Gui.Panels.Quest;

/// <summary>Builds the quest and double-experience panels at the screen's left edge under the top bar.</summary>
public static class SmallPanelTemplates
{
    private static readonly Vector2 Anchor = new(0f, 1f);
    /// <summary>
    /// Measured from the parent's top-left corner, so the negative y places the panel below the top
    /// edge.
    /// </summary>
    private static readonly Vector2 Position = new(86f, -150f);
    private static readonly Vector2 Size = new(150f, 96f);

    public static RectTransform BuildQuestPanel(Transform? parent)
    {
        var root = UiBuilder.Placed(nameof(ResourceName.QuestPanel), parent, Anchor, Position, Size);
        UiBuilder.AddPanelAnimator(root.GameObject);
        var panel = root.GameObject.AddComponent<QuestPanel>();
        root.GameObject.AddComponent<SlotClient.Game.Gui.Tutorial.Elements.QuestElement>();
        var button = UiBuilder.Button<ButtonController>("QuestButton", root, new Vector2(0.5f, 0.5f), Vector2.Zero, Size, new Color(0.18f, 0.45f, 0.55f), string.Empty, 0f);
        UiBuilder.PlacedLabel("Title", button.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(130f, 26f), "QUEST", 22f, PanelColors.Gold);
        var barBack = UiBuilder.Box("ProgressBack", button.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(124f, 22f), PanelColors.InsetColor);
        var fill = UiBuilder.Stretched("Progress", barBack);
        // A 3-unit inset on each side leaves 118 by 16 of the 124 by 22 back, the size asked for
        // the fill's art.
        fill.OffsetMin = new Vector2(3f, 3f);
        fill.OffsetMax = new Vector2(-3f, -3f);
        var fillImage = UiBuilder.AddLeftFill(fill.GameObject, PlaceholderArt.Button(null, 118, 16, new Color(0.3f, 0.9f, 0.4f)));
        // Created after the bar and at the same place, so the text lies over the fill.
        panel.QuestLabel = UiBuilder.PlacedLabel("ProgressText", button.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(120f, 20f), string.Empty, 17f, Color.White);
        panel.QuestButton = button;
        panel.QuestProgress = fillImage;
        panel.QuestIndicator = UiBuilder.Box("QuestIndicator", root, new Vector2(1f, 1f), new Vector2(-6f, -6f), new Vector2(18f, 18f), new Color(0.95f, 0.25f, 0.25f)).GameObject;
        // Starts hidden; QuestPanel shows it when the quest set changes.
        panel.QuestIndicator.SetActive(false);
        return root;
    }

    public static RectTransform BuildDoubleXpPanel(Transform? parent)
    {
        var root = UiBuilder.Placed(nameof(ResourceName.DoubleXpPanel), parent, Anchor, Position, Size);
        UiBuilder.AddPanelAnimator(root.GameObject);
        root.GameObject.AddComponent<DoubleXpPanel>();
        UiBuilder.Box("Background", root, new Vector2(0.5f, 0.5f), Vector2.Zero, Size, new Color(0.55f, 0.2f, 0.6f));
        UiBuilder.PlacedLabel("Title", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(130f, 60f), "DOUBLE XP", 26f, PanelColors.Gold);
        return root;
    }
}
