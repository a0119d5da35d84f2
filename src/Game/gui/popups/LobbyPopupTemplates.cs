/*
 * Registers the templates of the lobby's popups, some through template classes of their own and
 * four through the fill methods here. A fill method gets the popup and its content rectangle,
 * builds the labels and buttons in it, stores on the popup the ones it exposes as properties, and
 * connects clicks to the popup's methods. Small helpers build the message, the amount and the main
 * button, so a change in one of them shows in each popup that uses it.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Gui.Popups.Options;
using SlotClient.Game.Gui.Popups.Tournament;

namespace SlotClient.Game.Gui.Popups;

/// <summary>
/// Built-in templates of the popups the lobby's buttons open: the shop, the inbox, the missions, the leaderboard,
/// the gifts, the social connect, the settings and the about window, and the greetings.
/// </summary>
public static class LobbyPopupTemplates
{
    private static readonly Color Accept = new(0.3f, 0.7f, 0.4f);
    /// <summary>
    /// Colour of the side buttons (support, terms, privacy), which sets them apart from the main
    /// button in Accept.
    /// </summary>
    private static readonly Color Toggle = new(0.38f, 0.24f, 0.62f);
    private static readonly Color WinColor = new(1f, 0.85f, 0.3f);

    // The default window shrinks out in a quarter second; a longer wait would leave an invisible popup holding the lobby.
    private const float CloseSeconds = 0.3f;

    public static void Register(ResourceRegistry registry)
    {
        ShopPopupTemplate.Register(registry);
        Shop.PurchasePopupTemplates.Register(registry);
        Social.SocialPopupTemplates.Register(registry);
        AppearingTemplate.RegisterPopup<AboutPopup>(registry, FillAbout);
        Premium.PremiumPopupTemplates.Register(registry);
        OptionsPopupTemplate.Register(registry);
        AppearingTemplate.RegisterPopup<WelcomePopup>(registry, FillWelcome);
        AppearingTemplate.RegisterPopup<WelcomeBackPopup>(registry, FillWelcomeBack);
        AppearingTemplate.RegisterPopup<WellDonePopup>(registry, FillWellDone);
        TimeIsUpPopupTemplate.Register(registry);
    }

    private static void MessagePopup<T>(Popup<T> popup, RectTransform content, string category, Action ok)
        where T : Popup<T>
    {
        popup.DelayForClose = CloseSeconds;
        Message(content, category, -70f);
        OkButton(content, "Common", "Ok").OnClick.AddListener(ok);
    }

    /// <summary>
    /// The version and notice labels start empty and are handed to the popup with the three link
    /// buttons. Only the ok button gets its listener here; the links are reached through the
    /// popup's properties.
    /// </summary>
    private static void FillAbout(AboutPopup popup, RectTransform content)
    {
        popup.DelayForClose = CloseSeconds;
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(620f, 70f));
        UiBuilder.LocalizedLabel("MessageText", message, nameof(AboutPopup), "Message", 26f, UiBuilder.LabelColor);
        popup.VersionLabel = UiBuilder.PlacedLabel("Version", content, new Vector2(0.5f, 0.5f), new Vector2(0f, 55f), new Vector2(600f, 36f), string.Empty, 24f, WinColor);
        // The three links are 190 wide and 205 apart, which leaves 15 between neighbours; a wider
        // caption button needs new positions for the outer two.
        popup.SupportButton = UiBuilder.TextButton("SupportButton", content, new Vector2(0.5f, 0.5f), new Vector2(-205f, 5f), new Vector2(190f, 52f), nameof(AboutPopup), "Support", Toggle);
        // This caption and the privacy one come from WelcomePopup's text entries, so editing those
        // texts changes both popups.
        popup.TermsButton = UiBuilder.TextButton("TermsButton", content, new Vector2(0.5f, 0.5f), new Vector2(0f, 5f), new Vector2(190f, 52f), nameof(WelcomePopup), "Terms", Toggle);
        popup.PrivacyButton = UiBuilder.TextButton("PrivacyButton", content, new Vector2(0.5f, 0.5f), new Vector2(205f, 5f), new Vector2(190f, 52f), nameof(WelcomePopup), "Privacy", Toggle);
        popup.NoticeLabel = UiBuilder.PlacedLabel("Notice", content, new Vector2(0.5f, 0.5f), new Vector2(0f, -42f), new Vector2(600f, 30f), string.Empty, 22f, new Color(1f, 0.55f, 0.45f));
        OkButton(content, "Common", "Ok").OnClick.AddListener(popup.OnOkClick);
    }

    private static void FillWelcome(WelcomePopup popup, RectTransform content)
    {
        popup.DelayForClose = CloseSeconds;
        Message(content, nameof(WelcomePopup), -30f);
        popup.CoinsSum = Amount(content, 20f);
        // The links stand on both sides of the collect button: 230 from the centre, less half of
        // 240 and half of 170, leaves a gap of 25.
        var terms = UiBuilder.TextButton("TermsButton", content, new Vector2(0.5f, 0f), new Vector2(-230f, 60f), new Vector2(170f, 56f), nameof(WelcomePopup), "Terms", Toggle);
        terms.OnClick.AddListener(popup.OnTermsClick);
        var privacy = UiBuilder.TextButton("PrivacyButton", content, new Vector2(0.5f, 0f), new Vector2(230f, 60f), new Vector2(170f, 56f), nameof(WelcomePopup), "Privacy", Toggle);
        privacy.OnClick.AddListener(popup.OnPrivacyClick);
        // Kept on the popup as well as wired, so that the popup can reach the button after the
        // template is filled.
        popup.CollectButton = OkButton(content, nameof(WelcomePopup), "Collect");
        popup.CollectButton.OnClick.AddListener(popup.OnCollectClick);
        // The consent line sits below the row of buttons, which is placed at y 60; lowering that
        // row would run into it.
        var consent = UiBuilder.Placed("Consent", content, new Vector2(0.5f, 0f), new Vector2(0f, 4f), new Vector2(620f, 26f));
        UiBuilder.LocalizedLabel("ConsentText", consent, nameof(WelcomePopup), "Consent", 18f, UiBuilder.LabelColor);
    }

    private static void FillWelcomeBack(WelcomeBackPopup popup, RectTransform content)
    {
        popup.DelayForClose = CloseSeconds;
        Message(content, nameof(WelcomeBackPopup), -40f);
        popup.BonusTextField = Amount(content, 10f);
        // Collect calls CloseButtonClick, so for this popup collecting and closing take the same
        // path.
        OkButton(content, nameof(WelcomePopup), "Collect").OnClick.AddListener(popup.CloseButtonClick);
    }

    private static void FillWellDone(WellDonePopup popup, RectTransform content)
    {
        popup.DelayForClose = CloseSeconds;
        Message(content, nameof(WellDonePopup), -40f);
        popup.RewardTextField = Amount(content, 10f);
        // The caption is WelcomePopup's, but the click goes to this popup's own OnOkClick.
        OkButton(content, nameof(WelcomePopup), "Collect").OnClick.AddListener(popup.OnOkClick);
    }

    /// <summary>
    /// Returns the text rather than its rectangle, because callers store it on the popup to write
    /// the sum later; until then it reads "0". The y offset counts from the middle of the content.
    /// </summary>
    private static Text Amount(RectTransform content, float y)
    {
        var rect = UiBuilder.Placed("Amount", content, new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(600f, 90f));
        return UiBuilder.Label("AmountText", rect, "0", 70f, WinColor);
    }

    /// <summary>
    /// The y offset counts from the top edge, so a more negative one moves the message down. The
    /// key is fixed to "Message", so a popup using this helper needs an entry of that name in its
    /// category.
    /// </summary>
    private static void Message(RectTransform content, string category, float y)
    {
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(620f, 110f));
        UiBuilder.LocalizedLabel("MessageText", message, category, "Message", 28f, UiBuilder.LabelColor);
    }

    /// <summary>
    /// Comes back without a listener, so each caller must add its own. The category is a parameter
    /// so that popups can share a caption, as the welcome popups do with "Collect".
    /// </summary>
    private static Button OkButton(RectTransform content, string category, string label) =>
        UiBuilder.TextButton("OkButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(240f, 76f), category, label, Accept);
}
