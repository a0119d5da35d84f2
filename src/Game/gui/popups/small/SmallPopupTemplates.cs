/*
 * Builds the contents of four small popups, each from a fill method that Register hands to
 * AppearingTemplate together with the popup type. A fill places one localized message and, where
 * the popup has buttons, creates them and stores them in the popup's properties. InflationPopup
 * and ChangeBetUpAttentionPopup add their click handlers to those properties in Start, so a button
 * left unset gets no listener.
 */
namespace SlotClient.Game.Gui.Popups.Small;

/// <summary>Built-in templates of the small notices: the shop's growth, the mini-games, the bet-raise question and the plain notice.</summary>
public static class SmallPopupTemplates
{
    private static readonly Color Accept = new(0.3f, 0.7f, 0.4f);
    private static readonly Color Decline = new(0.55f, 0.3f, 0.35f);

    // The default window shrinks out in a quarter second; a longer wait would leave an invisible popup holding the screen.
    private const float CloseSeconds = 0.3f;

    public static void Register(ResourceRegistry registry)
    {
        AppearingTemplate.RegisterPopup<InflationPopup>(registry, FillInflation);
        AppearingTemplate.RegisterPopup<MiniGamesPopup>(registry, FillMiniGames);
        AppearingTemplate.RegisterPopup<ChangeBetUpAttentionPopup>(registry, FillChangeBetUp);
        AppearingTemplate.RegisterPopup<GenericPopup>(registry, static (popup, content) =>
        {
            popup.DelayForClose = CloseSeconds;
            Message(content, nameof(GenericPopup));
        });
    }

    /// <summary>
    /// Sets no DelayForClose, because InflationPopup.Start writes its own HideDelay of 0.8 and
    /// would overwrite a value given before it.
    /// </summary>
    private static void FillInflation(InflationPopup popup, RectTransform content)
    {
        Message(content, nameof(InflationPopup));
        popup.GoButton = Button(content, "GoButton", nameof(InflationPopup), "Go", 0f, Accept);
    }

    private static void FillMiniGames(MiniGamesPopup popup, RectTransform content)
    {
        popup.DelayForClose = CloseSeconds;
        Message(content, nameof(MiniGamesPopup));
        popup.GoToCollectButton = Button(content, "GoToCollectButton", nameof(MiniGamesPopup), "Go", 0f, Accept);
    }

    private static void FillChangeBetUp(ChangeBetUpAttentionPopup popup, RectTransform content)
    {
        popup.DelayForClose = CloseSeconds;
        Message(content, nameof(ChangeBetUpAttentionPopup));
        // The two offsets lie 300 units apart and each button is 260 wide, so 40 units stay free
        // between Cancel and Bet up.
        popup.CancelButton = Button(content, "CancelButton", nameof(ChangeBetUpAttentionPopup), "Cancel", -150f, Decline);
        popup.BetUpButton = Button(content, "BetUpButton", nameof(ChangeBetUpAttentionPopup), "BetUp", 150f, Accept);
    }

    /// <summary>
    /// Looks the text up under the key "Message" in the given category; callers pass nameof of the
    /// popup class, so renaming a class also changes the category of its texts.
    /// </summary>
    private static void Message(RectTransform content, string category)
    {
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(620f, 150f));
        UiBuilder.LocalizedLabel("MessageText", message, category, "Message", 30f, UiBuilder.LabelColor);
    }

    private static Button Button(RectTransform content, string name, string category, string label, float x, Color color) =>
        UiBuilder.TextButton(name, content, new Vector2(0.5f, 0f), new Vector2(x, 60f), new Vector2(260f, 80f), category, label, color);
}
