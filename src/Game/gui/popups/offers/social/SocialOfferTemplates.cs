/*
 * Builds the widgets of the social offer popups in code and hands them over through the popups'
 * properties. Register ties each popup type to a fill step, which sets the closing delay, adds the
 * message and creates the buttons and labels under the content it is given. Reward labels are left
 * empty for the popup's Start to write, and the connect and e-mail popups attach their own
 * handlers to the buttons assigned here. The connect offers' Ok button is wired on the spot
 * instead, as it is stored in no property.
 */
namespace SlotClient.Game.Gui.Popups.Offers.Social;

/// <summary>
/// Built-in templates of the social offers: the fan page, the connect offers, the invite and the e-mail entry, each a
/// line of explanation over its own buttons. A downloaded template of the same name wins over these.
/// </summary>
public static class SocialOfferTemplates
{
    /// <summary>
    /// Seconds. The connect offers also wait this long after a close before they run the follow-up
    /// action passed in as their input data.
    /// </summary>
    private const float CloseSeconds = 0.3f;

    private static readonly Color Accept = new(0.3f, 0.7f, 0.4f);
    private static readonly Color Social = new(0.25f, 0.42f, 0.85f);
    private static readonly Color ErrorColor = new(0.9f, 0.2f, 0.2f);
    private static readonly Color FieldColor = new(0.12f, 0.08f, 0.24f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private static readonly Vector2 ButtonSize = new(240f, 76f);

    public static void Register(ResourceRegistry registry)
    {
        // Both fan pages share one builder, which takes its texts from the OfferFanPage category
        // whichever popup it fills.
        AppearingTemplate.RegisterPopup<OfferFanPage>(registry, static (p, c) => p.FanpageBtn = FanPage(p, c));
        AppearingTemplate.RegisterPopup<OfferOkFanPage>(registry, static (p, c) => p.FanpageBtn = FanPage(p, c));
        AppearingTemplate.RegisterPopup<OfferFBConnect>(registry, FillConnect);
        AppearingTemplate.RegisterPopup<OfferFBPremiumStatus>(registry, FillConnect);
        AppearingTemplate.RegisterPopup<OfferInviteFriends>(registry, FillInvite);
        // This popup has no reward label, so it gets only the button and the message, with the
        // texts of OfferInviteFriends rather than a category of its own.
        AppearingTemplate.RegisterPopup<OfferInviteFriendsVK>(registry, static (p, c) => p.InviteButtons = Invite(p, c, nameof(OfferInviteFriends)));
        AppearingTemplate.RegisterPopup<OfferEmail>(registry, FillEmail);
    }

    private static Button FanPage<T>(Popup<T> popup, RectTransform content)
        where T : Popup<T>
    {
        popup.DelayForClose = CloseSeconds;
        Message(content, nameof(OfferFanPage), -50f);
        return UiBuilder.TextButton("FanpageButton", content, Bottom, new Vector2(0f, 60f), ButtonSize, nameof(OfferFanPage), "Visit", Social);
    }

    /// <summary>
    /// T is the concrete popup, so its type name picks the message: OfferFBPremiumStatus explains
    /// itself in its own words, while the button caption comes from the OfferFBConnect category for
    /// either offer. Renaming a popup class therefore also changes the text category looked up.
    /// </summary>
    private static void FillConnect<T>(OfferFBConnectBase<T> popup, RectTransform content)
        where T : OfferFBConnectBase<T>
    {
        popup.DelayForClose = CloseSeconds;
        Message(content, typeof(T).Name, -50f);
        // Empty until OfferFBConnectBase.Start writes the level's connect reward, or 0 when there
        // is no level information.
        popup.ConnectRewardValue = UiBuilder.PlacedLabel("ConnectReward", content, new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(400f, 44f), string.Empty, 34f, UiBuilder.TitleColor);
        popup.FbConnectBtn = UiBuilder.TextButton("ConnectButton", content, Bottom, new Vector2(-140f, 60f), ButtonSize, nameof(OfferFBConnect), "Connect", Social);
        // Ok closes through CloseButtonClick, not HideObject, because only that path starts the
        // follow-up action. The two buttons are 240 wide and centred at -140 and 140, which leaves
        // a gap of 40 between them.
        UiBuilder.TextButton("OkButton", content, Bottom, new Vector2(140f, 60f), ButtonSize, "Common", "Ok", Accept).OnClick.AddListener(popup.CloseButtonClick);
    }

    private static void FillInvite(OfferInviteFriends popup, RectTransform content)
    {
        popup.InviteButtons = Invite(popup, content, nameof(OfferInviteFriends));
        popup.RewardLabel = UiBuilder.PlacedLabel("InviteReward", content, new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(400f, 44f), string.Empty, 34f, UiBuilder.TitleColor);
    }

    private static Button Invite<T>(Popup<T> popup, RectTransform content, string category)
        where T : Popup<T>
    {
        popup.DelayForClose = CloseSeconds;
        Message(content, category, -50f);
        return UiBuilder.TextButton("InviteButton", content, Bottom, new Vector2(0f, 60f), ButtonSize, category, "Invite", Social);
    }

    /// <summary>
    /// Creation order matters here: the frame comes before the field so that it is drawn beneath
    /// it. Sharing the field's centre and being 12 larger each way (452 by 68 against 440 by 56),
    /// it shows a rim of 6 on each side.
    /// </summary>
    private static void FillEmail(OfferEmail popup, RectTransform content)
    {
        popup.DelayForClose = CloseSeconds;
        Message(content, nameof(OfferEmail), -40f);
        // The error frame lies under the field, so only its rim shows.
        var frame = UiBuilder.Placed("IncorrectBord", content, new Vector2(0.5f, 0.5f), new Vector2(-40f, 0f), new Vector2(452f, 68f));
        frame.GameObject.AddComponent<Image>().Color = ErrorColor;
        // Hidden until SendButtonClick refuses an address; the next accepted one hides it again.
        frame.GameObject.SetActive(false);
        var box = UiBuilder.Box("TextField", content, new Vector2(0.5f, 0.5f), new Vector2(-40f, 0f), new Vector2(440f, 56f), FieldColor);
        box.GameObject.GetComponent<Image>()!.RaycastTarget = true;
        var field = box.GameObject.AddComponent<InputField>();
        field.ContentType = InputContentType.EmailAddress;
        field.CharacterLimit = 254;
        // The field's own face takes the tap; its labels let it through.
        var text = UiBuilder.Label("Text", box, string.Empty, 26f, UiBuilder.LabelColor);
        var placeholder = UiBuilder.Label("Placeholder", box, "your@e-mail.com", 24f, new Color(0.7f, 0.7f, 0.8f));
        text.RaycastTarget = false;
        placeholder.RaycastTarget = false;
        field.TextComponent = text;
        field.Placeholder = placeholder;
        popup.TextField = field;
        popup.IncorrectBord = frame.GameObject;
        // Its left edge is at 220 - 28 = 192 and the frame's right edge at -40 + 226 = 186, so the
        // button stays clear of the rim by 6. Widening the field means moving this too.
        popup.ClearButton = UiBuilder.PlainButton("ClearButton", content, new Vector2(0.5f, 0.5f), new Vector2(220f, 0f), new Vector2(56f, 56f), ErrorColor, "x", 28f);
        popup.SendButton = UiBuilder.TextButton("SendButton", content, Bottom, new Vector2(0f, 60f), ButtonSize, nameof(OfferEmail), "Send", Accept);
    }

    /// <summary>
    /// Looks up the key "Message" in the given category, so each category passed in needs that
    /// entry. The box hangs from the top of the content; y is negative to move it down.
    /// </summary>
    private static void Message(RectTransform content, string category, float y)
    {
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(620f, 100f));
        UiBuilder.LocalizedLabel("MessageText", message, category, "Message", 28f, UiBuilder.LabelColor);
    }
}
