/*
 * Builds the layouts of the out-of-coins popups in code. Register pairs each popup type with a
 * fill method, which creates the widgets under the content rectangle and stores them in the
 * popup's properties. The popups later attach click listeners and write their numbers through
 * those properties, so the widgets must be assigned before a popup starts; a button left null is
 * skipped without an error.
 */
namespace SlotClient.Game.Gui.Popups.ChangeBet;

/// <summary>Built-in templates of the out-of-coins popups: change bet, bonus scene and rewarded video.</summary>
public static class ChangeBetPopupTemplates
{
    private static readonly Color Accept = new(0.3f, 0.7f, 0.4f);
    private static readonly Color Sale = new(0.85f, 0.3f, 0.55f);
    private static readonly Color Bonus = new(0.25f, 0.45f, 0.85f);

    public static void Register(ResourceRegistry registry)
    {
        // A new run starts with the popup never dismissed.
        ChangeBetPopup.PopupBeenClosed = false;
        AppearingTemplate.RegisterPopup<ChangeBetPopup>(registry, FillChangeBet);
        AppearingTemplate.RegisterPopup<BonusScenePopup>(registry, FillBonusScene);
        AppearingTemplate.RegisterPopup<RewardedVideoPopup>(registry, FillRewardedVideo);
    }

    /// <summary>
    /// The three buttons are 190 wide and placed 210 apart, which leaves a gap of 20 between
    /// neighbours. A wider button or a fourth one needs new offsets.
    /// </summary>
    private static void FillChangeBet(ChangeBetPopup popup, RectTransform content)
    {
        Message(content, nameof(ChangeBetPopup));
        popup.ChangeBetButton = Button(content, "ChangeBetButton", nameof(ChangeBetPopup), "ChangeBet", new Vector2(-210f, 60f), Accept);
        popup.SaleButton = Button(content, "SaleButton", nameof(ChangeBetPopup), "Sale", new Vector2(0f, 60f), Sale);
        popup.BonusSceneButton = Button(content, "BonusSceneButton", nameof(ChangeBetPopup), "Bonuses", new Vector2(210f, 60f), Bonus);
        // The badge is a child of the bonus button, so the button has to exist first, and the
        // badge vanishes with it when ChangeBetPopup finds no ready bonus and hides the button.
        popup.BonusesCountTextField = Badge(popup.BonusSceneButton.Transform);
        // An event's sale page stands beside the window, at the page's own size a little reduced.
        popup.EventSpot = UiBuilder.Placed("EventSpot", content, new Vector2(1f, 0.5f), new Vector2(125f, 0f), new Vector2(224f, 426f));
        // Scales 224 by 426 down to about 179 by 341 on screen, while the spot's own size stays
        // unscaled for whatever is attached to it.
        popup.EventSpot.LocalScale = new Vector3(0.8f, 0.8f, 1f);
    }

    private static void FillBonusScene(BonusScenePopup popup, RectTransform content)
    {
        Message(content, nameof(BonusScenePopup));
        var list = UiBuilder.Placed("Bonuses", content, new Vector2(0.5f, 0.5f), new Vector2(0f, 0f), new Vector2(600f, 90f));
        // Starts empty; BonusScenePopup writes the ready names here when it starts, one per line.
        popup.BonusListTextField = UiBuilder.Label("BonusesText", list, string.Empty, 22f, UiBuilder.LabelColor);
        popup.GoButton = Button(content, "GoButton", "Common", "Go", new Vector2(0f, 60f), Accept);
        popup.BonusesCountTextField = Badge(popup.GoButton.Transform);
    }

    private static void FillRewardedVideo(RewardedVideoPopup popup, RectTransform content)
    {
        Message(content, nameof(RewardedVideoPopup));
        var reward = UiBuilder.Placed("Reward", content, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(400f, 60f));
        popup.RewardAmountTextField = UiBuilder.Label("RewardText", reward, string.Empty, 44f, UiBuilder.TitleColor);
        popup.GoButton = Button(content, "GoButton", "Common", "Go", new Vector2(0f, 60f), Accept);
    }

    /// <summary>
    /// The category is the popup's class name, taken with nameof, so renaming a popup class also
    /// changes where its message text is looked up.
    /// </summary>
    private static void Message(RectTransform content, string category)
    {
        var text = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(620f, 80f));
        UiBuilder.LocalizedLabel("MessageText", text, category, "Message", 26f, UiBuilder.LabelColor);
    }

    /// <summary>
    /// Anchored to the middle of the bottom edge, so callers vary only the offset from there.
    /// </summary>
    private static Button Button(RectTransform content, string name, string category, string label, Vector2 position, Color color) =>
        UiBuilder.TextButton(name, content, new Vector2(0.5f, 0f), position, new Vector2(190f, 80f), category, label, color);

    private static Text Badge(Transform button) =>
        UiBuilder.Badge("Count", button, new Vector2(1f, 1f), new Vector2(-8f, -8f), 40f, new Color(0.86f, 0.26f, 0.32f), out _);
}
