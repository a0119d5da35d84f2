/*
 * Builds the social popups' widgets in code and hands them to the popup components through their
 * properties. Register ties each popup type to its Fill method, which lays out the window and
 * stores the buttons, labels and panels that the popup later switches and listens to. The list
 * rows are built by LeaderboardRow and PickerRow, passed on as Template factories, so a row is
 * made only when a list asks for one. PlainButton, Toggled, Message and OkButton hold the layout
 * that several of these methods share.
 */
using SlotClient.Engine.Text;

namespace SlotClient.Game.Gui.Popups.Social;

/// <summary>
/// Built-in templates of the social popups: the leaderboard with its two tabs, the gifts chooser, the friend picker,
/// the confirmation, the connect offer and the logout question, and the rows of their lists.
/// </summary>
public static class SocialPopupTemplates
{
    public const string LeaderboardRowPath = "SocialUi/LeaderboardRow";
    public const string PickerRowPath = "SocialUi/PickerRow";
    /// <summary>
    /// Also sets ListHeight, 4 * 50 = 200, but not the picker's view, whose 180 is written out and
    /// shows 3.6 rows.
    /// </summary>
    public const float RowHeight = 50f;

    // Four whole rows between the tabs and the invite button.
    private const float ListHeight = 4 * RowHeight;

    // A round picture marked "?", for a player whose own picture is not known.
    private const string DefaultAvatarName = "avatar/?";

    /// <summary>
    /// Given to each popup here as its DelayForClose.
    /// </summary>
    private const float CloseSeconds = 0.3f;

    private static readonly Color Accept = new(0.3f, 0.7f, 0.4f);
    private static readonly Color TabColor = new(0.38f, 0.24f, 0.62f);
    private static readonly Color RowColor = new(0.25f, 0.14f, 0.42f, 0.92f);
    private static readonly Color LeaderRowColor = new(0.45f, 0.28f, 0.12f, 0.95f);
    private static readonly Color GoldColor = new(1f, 0.85f, 0.3f);
    private static readonly Color InactiveTab = new(0.7f, 0.66f, 0.8f);

    /// <summary>
    /// A popup type has to be listed here to get its layout from this class; a new social popup
    /// needs its own Fill method and a line below.
    /// </summary>
    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        AppearingTemplate.RegisterPopup<FriendsLeaderBoardPopup>(registry, FillLeaderboard);
        AppearingTemplate.RegisterPopup<GiftsPopup>(registry, FillGifts);
        AppearingTemplate.RegisterPopup<SendAndRequestGiftsPopup>(registry, FillPicker);
        AppearingTemplate.RegisterPopup<GiftWasSentPopup>(registry, FillGiftWasSent);
        AppearingTemplate.RegisterPopup<FacebookConnectBigPopup>(registry, FillConnect);
        AppearingTemplate.RegisterPopup<LogoutPopup>(registry, FillLogout);
    }

    private static void FillLeaderboard(FriendsLeaderBoardPopup popup, RectTransform content)
    {
        popup.DelayForClose = CloseSeconds;
        // The tabs and lists are placed on the window, the parent of content, so their offsets
        // count from the window's edges. Content must already have its parent at this point.
        var window = (RectTransform)content.Parent!;
        // The three arrays share one index: 0 is Global, 1 is Friends. The lookups of tabs[0] and
        // tabs[1] below rely on the order of names.
        var tabs = new GameObject?[2];
        var buttons = new Button?[2];
        var labels = new Text?[2];
        string[] names = ["Global", "Friends"];
        for (var i = 0; i < 2; i++)
        {
            // Friends, though second in the arrays, stands on the left at -120 and Global on the
            // right at 120. At 220 wide, centred buttons leave a gap of 20 between them.
            var x = i == 1 ? -120f : 120f;
            var button = PlainButton(names[i] + "Tab", window, new Vector2(0.5f, 1f), new Vector2(x, -122f), new Vector2(220f, 48f), TabColor,
                PopupTexts.Get(nameof(FriendsLeaderBoardPopup), names[i], names[i]), 26f, out var label);
            labels[i] = label;
            buttons[i] = button;
            // With centred rects the list covers -150 to -350 below the window's top, just under
            // the tab buttons, which end at -146. Both lists take the same place, so one tab
            // should be active at a time.
            var tab = UiBuilder.Placed(names[i] + "List", window, new Vector2(0.5f, 1f), new Vector2(0f, -250f), new Vector2(640f, ListHeight));
            tabs[i] = tab.GameObject;
        }

        popup.Tabs = tabs;
        popup.TabButtons = buttons;
        popup.TabText = labels;
        popup.ColorsTabText = [InactiveTab, GoldColor];

        var friendsTab = (RectTransform)tabs[1]!.Transform;
        // Hung from the tab's top and moved down by half its height, 100 of 200, which makes a
        // centred view fill the tab exactly.
        popup.FriendsList = SocialListBuilder.ScrollView("FriendsScrollRect", friendsTab, new Vector2(0f, -ListHeight / 2f), new Vector2(640f, ListHeight));
        // The same object serves as both the list and the scroll root, so hiding one hides the
        // other.
        popup.FriendsScrollRect = popup.FriendsList;
        var empty = UiBuilder.PlacedLabel("FriendsEmpty", friendsTab, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600f, 80f),
            PopupTexts.Get(nameof(FriendsLeaderBoardPopup), "Empty", "No friends to rank yet."), 28f, UiBuilder.LabelColor);
        popup.FriendsEmpty = empty.GameObject;
        popup.GlobalScrollRect = SocialListBuilder.ScrollView("GlobalScrollRect", (RectTransform)tabs[0]!.Transform, new Vector2(0f, -ListHeight / 2f), new Vector2(640f, ListHeight));
        // Only the friends rows get the gift button; the flag also decides where the level stands.
        popup.FriendsRowTemplate = new Template(LeaderboardRowPath, parent => LeaderboardRow(parent, withGift: true));
        popup.GlobalRowTemplate = new Template(LeaderboardRowPath, parent => LeaderboardRow(parent, withGift: false));

        popup.InviteFriendsButton = UiBuilder.TextButton("InviteFriendsButton", window, new Vector2(0.5f, 0f), new Vector2(0f, 48f), new Vector2(260f, 64f),
            nameof(FriendsLeaderBoardPopup), "Invite", Accept);
    }

    /// <summary>
    /// Builds one row with empty texts and the default picture; the LeaderboardFriendEntry gets
    /// references to the parts it has to fill. With centred rects the badge covers 11 to 49 from
    /// the left, the picture 62 to 102 and the name 100 to 400.
    /// </summary>
    private static GameObject LeaderboardRow(Transform? parent, bool withGift)
    {
        var row = SocialListBuilder.Row("LeaderboardFriendEntry", parent, new Vector2(620f, RowHeight));
        var entry = row.GameObject.AddComponent<LeaderboardFriendEntry>();
        var back = row.GameObject.AddComponent<Image>();
        back.Sprite = PlaceholderArt.Panel(620, (int)RowHeight - 4, RowColor);
        // The back takes no pointer hits, so a drag that starts on it can reach the clear hit area
        // of the scroll view behind.
        back.RaycastTarget = false;
        entry.BackgroundImage = back;
        entry.BaseBackEntity = back.Sprite;
        entry.BackForLeaderEntity = PlaceholderArt.Panel(620, (int)RowHeight - 4, LeaderRowColor);

        entry.PlaceLabel = UiBuilder.Badge("Place", row, new Vector2(0f, 0.5f), new Vector2(30f, 0f), 38f, GoldColor, out var badge);
        entry.PlaceBack = badge;
        entry.PlaceImage = badge.GetComponent<Image>();
        // The order matters, as the sprites are told apart by index: the badge's own gold one
        // first, then a light grey and a brown one. The first is read from the badge's Image, so
        // the badge must have one.
        entry.PlaceSprites.Add(entry.PlaceImage!.Sprite!);
        entry.PlaceSprites.Add(PlaceholderArt.Button(null, 38, 38, new Color(0.78f, 0.8f, 0.86f)));
        entry.PlaceSprites.Add(PlaceholderArt.Button(null, 38, 38, new Color(0.8f, 0.5f, 0.25f)));

        var avatar = UiBuilder.Placed("Avatar", row, new Vector2(0f, 0.5f), new Vector2(82f, 0f), new Vector2(40f, 40f));
        entry.PlayerAvatarImage = avatar.GameObject.AddComponent<Image>();
        entry.DefaultAvatar = PlaceholderArt.Sprite(DefaultAvatarName, 64, 64);
        entry.PlayerAvatarImage.Sprite = entry.DefaultAvatar;
        // A child of the picture with the same size, so it covers the picture while it is active.
        var loader = UiBuilder.PlacedLabel("Loader", avatar, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40f, 40f), "…", 24f, Color.White);
        entry.LoaderAvatar = loader.GameObject;

        var name = UiBuilder.Placed("Name", row, new Vector2(0f, 0.5f), new Vector2(250f, 0f), new Vector2(300f, 40f));
        entry.PlayerName = UiBuilder.FittedLabel("NameText", name, string.Empty, 24f, UiBuilder.LabelColor, 12f);
        entry.PlayerName.Alignment = TextAnchor.MiddleLeft;
        // Moves left to make room for the gift button. In the 620 wide row the level covers 385 to
        // 475 with a button, which itself takes 490 to 610, and 515 to 605 without one.
        var level = UiBuilder.Placed("Level", row, new Vector2(1f, 0.5f), new Vector2(withGift ? -190f : -60f, 0f), new Vector2(90f, 40f));
        entry.PlayerLevel = UiBuilder.FittedLabel("LevelText", level, string.Empty, 26f, GoldColor, 12f);
        if (withGift)
        {
            var gift = PlainButton("SendGiftButton", row, new Vector2(1f, 0.5f), new Vector2(-70f, 0f), new Vector2(120f, 40f), Accept,
                PopupTexts.Get(nameof(FriendsLeaderBoardPopup), "Send", "Send gift"), 20f, out _);
            entry.SendGiftBtn = gift;
            // Takes the same rect as the gift button, so the two overlap if both are active.
            var sent = UiBuilder.PlacedLabel("GiftSent", row, new Vector2(1f, 0.5f), new Vector2(-70f, 0f), new Vector2(120f, 40f),
                PopupTexts.Get(nameof(FriendsLeaderBoardPopup), "Sent", "Sent ✓"), 20f, UiBuilder.LabelColor);
            entry.GiftSentObj = sent.GameObject;
        }

        return row.GameObject;
    }

    /// <summary>
    /// The two buttons sit at -140 and 140 and are 240 wide, which leaves 40 between them.
    /// </summary>
    private static void FillGifts(GiftsPopup popup, RectTransform content)
    {
        popup.DelayForClose = CloseSeconds;
        Message(content, nameof(GiftsPopup), -70f);
        popup.SendButton = UiBuilder.TextButton("SendButton", content, new Vector2(0.5f, 0f), new Vector2(-140f, 60f), new Vector2(240f, 76f), nameof(GiftsPopup), "Send", Accept);
        popup.RequestButton = UiBuilder.TextButton("RequestButton", content, new Vector2(0.5f, 0f), new Vector2(140f, 60f), new Vector2(240f, 76f), nameof(GiftsPopup), "Request", TabColor);
    }

    /// <summary>
    /// Several pairs share one rect: the two titles, the friends and empty panels, and the send and
    /// request buttons. The popup's Start shows one of each pair, so a widget added here in a
    /// shared place also needs a switch there.
    /// </summary>
    private static void FillPicker(SendAndRequestGiftsPopup popup, RectTransform content)
    {
        popup.DelayForClose = CloseSeconds;
        var window = (RectTransform)content.Parent!;
        popup.GiftTitle = UiBuilder.PlacedLabel("GiftTitle", window, new Vector2(0.5f, 1f), new Vector2(0f, -112f), new Vector2(600f, 36f),
            PopupTexts.Get(nameof(SendAndRequestGiftsPopup), "GiftTitle", "Choose friends to send a gift to"), 26f, UiBuilder.LabelColor).GameObject;
        popup.RequestTitle = UiBuilder.PlacedLabel("RequestTitle", window, new Vector2(0.5f, 1f), new Vector2(0f, -112f), new Vector2(600f, 36f),
            PopupTexts.Get(nameof(SendAndRequestGiftsPopup), "RequestTitle", "Choose friends to ask for a gift"), 26f, UiBuilder.LabelColor).GameObject;
        var panel = UiBuilder.Placed("FriendsPanel", window, new Vector2(0.5f, 1f), new Vector2(0f, -235f), new Vector2(640f, 200f));
        popup.FriendsPanel = panel.GameObject;
        // Leaves the lowest 20 of the 200 high panel free, where the select-all toggle begins
        // before it hangs over the panel's bottom edge.
        popup.ScrollRectRoot = SocialListBuilder.ScrollView("ScrollRect", panel, new Vector2(0f, -90f), new Vector2(640f, 180f));
        popup.RowTemplate = new Template(PickerRowPath, PickerRow);
        var toggleRect = UiBuilder.Placed("SelectAll", panel, new Vector2(0f, 0f), new Vector2(90f, -14f), new Vector2(180f, 30f));
        popup.SelectAll = Toggled(toggleRect, PopupTexts.Get(nameof(SendAndRequestGiftsPopup), "SelectAll", "Select all"), out _);
        var empty = UiBuilder.Placed("EmptyPanel", window, new Vector2(0.5f, 1f), new Vector2(0f, -235f), new Vector2(640f, 200f));
        UiBuilder.Label("EmptyText", empty, PopupTexts.Get(nameof(SendAndRequestGiftsPopup), "Empty", "No friend is waiting for one now. Invite more friends!"), 26f, UiBuilder.LabelColor);
        popup.EmptyPanel = empty.GameObject;
        // The captions of these buttons come from the text categories of the gifts chooser and the
        // leaderboard, so changing a text there changes it here too.
        popup.SendButton = UiBuilder.TextButton("SendButton", window, new Vector2(0.5f, 0f), new Vector2(-140f, 48f), new Vector2(240f, 64f), nameof(GiftsPopup), "Send", Accept);
        popup.RequestButton = UiBuilder.TextButton("RequestButton", window, new Vector2(0.5f, 0f), new Vector2(-140f, 48f), new Vector2(240f, 64f), nameof(GiftsPopup), "Request", Accept);
        popup.InviteFriendsButton = UiBuilder.TextButton("InviteFriendsButton", window, new Vector2(0.5f, 0f), new Vector2(140f, 48f), new Vector2(240f, 64f), nameof(FriendsLeaderBoardPopup), "Invite", TabColor);
        // Starts empty; the popup's Awake is what writes the reward into it.
        popup.InviteRewardLabel = UiBuilder.PlacedLabel("InviteReward", window, new Vector2(0.5f, 0f), new Vector2(140f, 96f), new Vector2(240f, 28f), string.Empty, 20f, GoldColor);
    }

    /// <summary>
    /// A cell is 320 wide, half of the 640 wide scroll view, so two columns fit. It hangs from the
    /// top left because the grid counts its columns from there.
    /// </summary>
    private static GameObject PickerRow(Transform? parent)
    {
        var row = SocialListBuilder.GridCell("TriggerFriendEntity", parent, new Vector2(320f, RowHeight));
        var entry = row.GameObject.AddComponent<TriggerFriendEntity>();
        var back = row.GameObject.AddComponent<Image>();
        back.Sprite = PlaceholderArt.Panel(310, (int)RowHeight - 4, RowColor);
        // Created before the picture, name and toggle, so these later siblings are drawn over the
        // green mark.
        var mark = UiBuilder.Box("MarkBackground", row, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(306f, RowHeight - 6f), new Color(0.3f, 0.6f, 0.35f, 0.9f));
        entry.MarkBackgroundObject = mark.GameObject;
        var avatar = UiBuilder.Placed("Avatar", row, new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(40f, 40f));
        entry.PlayerAvatarImage = avatar.GameObject.AddComponent<Image>();
        entry.DefaultAvatar = PlaceholderArt.Sprite(DefaultAvatarName, 64, 64);
        entry.PlayerAvatarImage.Sprite = entry.DefaultAvatar;
        entry.LoaderAvatar = UiBuilder.PlacedLabel("Loader", avatar, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40f, 40f), "…", 24f, Color.White).GameObject;
        var name = UiBuilder.Placed("Name", row, new Vector2(0f, 0.5f), new Vector2(150f, 0f), new Vector2(180f, 40f));
        entry.PlayerName = UiBuilder.FittedLabel("NameText", name, string.Empty, 22f, UiBuilder.LabelColor, 12f);
        // The empty caption makes Toggled leave out the label. The tick comes back as check and
        // becomes MarkObject, which the row switches together with the green background.
        entry.MainToggle = Toggled(UiBuilder.Placed("Toggle", row, new Vector2(1f, 0.5f), new Vector2(-30f, 0f), new Vector2(40f, 40f)), string.Empty, out var check);
        entry.MarkObject = check;
        return row.GameObject;
    }

    // A box that is ticked while the toggle is on; the tick is the toggle's own graphic.
    private static Toggle Toggled(RectTransform rect, string caption, out GameObject check)
    {
        var box = UiBuilder.Placed("Box", rect, new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(30f, 30f));
        var boxImage = box.GameObject.AddComponent<Image>();
        boxImage.Sprite = PlaceholderArt.Button(null, 30, 30, new Color(0.9f, 0.9f, 0.95f));
        var tick = UiBuilder.Label("Tick", box, "✓", 26f, new Color(0.1f, 0.5f, 0.2f));
        check = tick.GameObject;
        var toggle = rect.GameObject.AddComponent<Toggle>();
        toggle.Graphic = tick;
        // Rows pass an empty caption and get the bare box. For select-all the box covers 1 to 31
        // and the caption 35 to 165 of the 180 wide rect.
        if (caption.Length > 0)
        {
            var label = UiBuilder.Placed("Caption", rect, new Vector2(0f, 0.5f), new Vector2(100f, 0f), new Vector2(130f, 30f));
            UiBuilder.FittedLabel("CaptionText", label, caption, 22f, UiBuilder.LabelColor, 12f);
        }

        return toggle;
    }

    /// <summary>
    /// Both titles lie in the same rect, one for sent gifts and one for requests, so only one of
    /// them should be active.
    /// </summary>
    private static void FillGiftWasSent(GiftWasSentPopup popup, RectTransform content)
    {
        popup.DelayForClose = CloseSeconds;
        popup.GiftTitle = UiBuilder.PlacedLabel("GiftTitle", content, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(620f, 110f),
            PopupTexts.Get(nameof(GiftWasSentPopup), "Gift", "Your gifts are on their way!"), 30f, UiBuilder.LabelColor).GameObject;
        popup.RequestTitle = UiBuilder.PlacedLabel("RequestTitle", content, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(620f, 110f),
            PopupTexts.Get(nameof(GiftWasSentPopup), "Request", "Your friends were asked for gifts!"), 30f, UiBuilder.LabelColor).GameObject;
        popup.OkButton = OkButton(content);
    }

    /// <summary>
    /// Connect stands on the left and Later on the right, at the same offsets as in the gifts
    /// chooser.
    /// </summary>
    private static void FillConnect(FacebookConnectBigPopup popup, RectTransform content)
    {
        popup.DelayForClose = CloseSeconds;
        Message(content, nameof(FacebookConnectBigPopup), -70f);
        popup.Connect = UiBuilder.TextButton("ConnectButton", content, new Vector2(0.5f, 0f), new Vector2(-140f, 60f), new Vector2(240f, 76f), nameof(FacebookConnectBigPopup), "Connect", new Color(0.23f, 0.35f, 0.6f));
        popup.Later = UiBuilder.TextButton("LaterButton", content, new Vector2(0.5f, 0f), new Vector2(140f, 60f), new Vector2(240f, 76f), nameof(FacebookConnectBigPopup), "Later", TabColor);
    }

    /// <summary>
    /// There is a single button here, and LogoutPopup hooks its click in Start, so LogoutButton has
    /// to be set before that runs.
    /// </summary>
    private static void FillLogout(LogoutPopup popup, RectTransform content)
    {
        popup.DelayForClose = CloseSeconds;
        Message(content, nameof(LogoutPopup), -70f);
        popup.LogoutButton = UiBuilder.TextButton("LogoutButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(240f, 76f), nameof(LogoutPopup), "Logout", new Color(0.75f, 0.3f, 0.3f));
    }

    /// <summary>
    /// Unlike UiBuilder.TextButton it takes a finished caption and a font size, and it hands back
    /// the label, which the leaderboard keeps for colouring its tabs.
    /// </summary>
    private static Button PlainButton(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color, string caption, float fontSize, out Text label)
    {
        var rect = UiBuilder.Placed(name, parent, anchor, position, size);
        UiBuilder.AddButtonFace(rect.GameObject, size, color);
        var button = rect.GameObject.AddComponent<Button>();
        label = UiBuilder.FittedLabel("Label", rect, caption, fontSize, Color.White, 12f);
        return button;
    }

    /// <summary>
    /// Looks up the text under the key "Message" in the popup's own category, so each popup using
    /// it needs that entry. With y at -70 and a height of 110, a centred box covers -15 to -125.
    /// </summary>
    private static void Message(RectTransform content, string category, float y)
    {
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(620f, 110f));
        UiBuilder.LocalizedLabel("MessageText", message, category, "Message", 28f, UiBuilder.LabelColor);
    }

    /// <summary>
    /// The caption comes from the "Common" category, not from that of the popup.
    /// </summary>
    private static Button OkButton(RectTransform content) =>
        UiBuilder.TextButton("OkButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(240f, 76f), "Common", "Ok", Accept);
}
