/*
 * Hands ExitGamePopup's template to the registry with a fill method that builds a localized
 * question and two buttons, and ties their clicks to the popup's OnYesClick and OnNoClick.
 */
namespace SlotClient.Game.Gui.Popups;

/// <summary>The built-in template of the exit popup: its question and the yes and no buttons.</summary>
public static class ExitGamePopupTemplate
{
    public static void Register(ResourceRegistry registry) => AppearingTemplate.RegisterPopup<ExitGamePopup>(registry, Fill);

    private static void Fill(ExitGamePopup popup, RectTransform content)
    {
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(600f, 120f));
        UiBuilder.LocalizedLabel("MessageText", message, nameof(ExitGamePopup), "Message", 32f, UiBuilder.LabelColor);
        // Both buttons share this size and the bottom-centre anchor: their positions are 260 apart
        // and each is 220 wide, which leaves a gap of 40.
        var size = new Vector2(220f, 76f);
        var anchor = new Vector2(0.5f, 0f);
        var yes = UiBuilder.TextButton("YesButton", content, anchor, new Vector2(-130f, 70f), size, nameof(ExitGamePopup), "Yes", new Color(0.3f, 0.7f, 0.4f));
        var no = UiBuilder.TextButton("NoButton", content, anchor, new Vector2(130f, 70f), size, nameof(ExitGamePopup), "No", new Color(0.75f, 0.3f, 0.35f));
        yes.OnClick.AddListener(popup.OnYesClick);
        no.OnClick.AddListener(popup.OnNoClick);
    }
}
