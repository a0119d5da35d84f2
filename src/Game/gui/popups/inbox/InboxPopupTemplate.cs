/*
 * Builds the inbox popup and its rows in code. Register adds the popup with Fill as its builder
 * and one template per row type under EntryPath; Fill later loads those templates by the same path
 * and hands them to the popup, which creates the rows. Entry makes the plate, picture and button
 * common to all rows and then calls the row's own fill callback, which adds the texts and sets the
 * properties of the entry component. Labels for values start empty, and alternative parts share
 * one place, so the entries and the popup decide at run time what is seen.
 */
using SlotClient.Engine.Text;
using SlotClient.Engine.UI.Layout;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Popups.Inbox.Entries;
using SlotClient.Game.Gui.Popups.Social;
using SlotClient.Game.Social.Ui;

namespace SlotClient.Game.Gui.Popups.Inbox;

/// <summary>The built-in inbox: a scrolling list of rows under the title and its badge, and the five buttons in one place.</summary>
public static class InboxPopupTemplate
{
    /// <summary>Resource folder of the rows' templates.</summary>
    public const string EntryPath = "Inbox/";

    /// <summary>
    /// Fill takes 60 off the width for the content, which leaves 840 of the 900.
    /// </summary>
    private static readonly Vector2 WindowSize = new(900f, 640f);
    /// <summary>
    /// The layout group does not resize rows, so this is the size they keep in the list.
    /// </summary>
    private static readonly Vector2 RowSize = new(760f, 96f);
    private static readonly Color RowColor = new(0.27f, 0.17f, 0.45f);
    private static readonly Color Green = new(0.3f, 0.7f, 0.4f);
    private static readonly Color Orange = new(0.95f, 0.55f, 0.15f);
    private static readonly Color Badge = new(0.9f, 0.12f, 0.16f);

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        AppearingTemplate.RegisterPopup<InboxEmptyPopup>(registry, Fill);
        // A row type registered here also has to be loaded in Fill and given to a popup property,
        // or the popup has no template to create it from.
        Entry<CashbackEntry>(registry, LobbyBarIcon.Coins, CashbackRow);
        Entry<SupportGiftEntry>(registry, LobbyBarIcon.Gift, (row, _) => Caption(row, "A gift from our support team", "COLLECT"));
        Entry<UserGiftEntry>(registry, LobbyBarIcon.Gift, UserGiftRow);
        Entry<GiftRequestEntry>(registry, LobbyBarIcon.Gift, GiftRequestRow);
        // Reward puts its label under the parent of what it is given, so it gets the result of
        // Caption. Passing the row itself would place the label in the list, next to the row
        // instead of inside it.
        Entry<InviteFriendsEntry>(registry, LobbyBarIcon.Connect, (row, entry) => entry.RewardLabel = Reward(Caption(row, "Invite your friends and get", "INVITE")));
        Entry<DailyWheelEntry>(registry, LobbyBarIcon.Wheel, (row, _) => Caption(row, "The daily wheel is ready to spin!", "SPIN"));
        Entry<FBConnectEntry>(registry, LobbyBarIcon.Connect, (row, entry) => entry.ConnectRewardValue = Reward(Caption(row, "Connect with your friends and get", "CONNECT")));
        Entry<RankEntry>(registry, LobbyBarIcon.Trophy, RankRow);
        Entry<UpdateInfoEntry>(registry, LobbyBarIcon.Shop, UpdateInfoRow);
        Entry<RewardedVideoEntry>(registry, LobbyBarIcon.Video, (row, entry) => entry.RewardAmountTextField = Reward(Caption(row, "Watch a video and get", "WATCH")));
    }

    private static void Fill(InboxEmptyPopup popup, RectTransform content)
    {
        // The content has to sit directly in the window's rect, because the window is resized
        // through it; a parent of another type makes the cast throw.
        var window = (RectTransform)content.Parent!;
        window.SizeDelta = WindowSize;
        // Below the window's title, down to its bottom edge.
        content.SizeDelta = new Vector2(WindowSize.X - 60f, 500f);
        content.AnchoredPosition = new Vector2(0f, 290f);
        popup.DelayForClose = 0.3f;

        // The text and the badge's object are handed over separately, since the popup writes the
        // count to one and hides the other at zero.
        popup.CountPanelsText = UiBuilder.Badge("CountPanel", content, new Vector2(0.5f, 1f), new Vector2(120f, 38f), 44f, Badge, out var badge);
        popup.CountPanel = badge;

        // The empty and the full view both stretch over the whole content; the popup keeps only
        // one of them active, depending on the message count.
        var empty = UiBuilder.Stretched("InboxEmpty", content);
        UiBuilder.PlacedLabel("Text", empty, new Vector2(0.5f, 0.5f), new Vector2(0f, 30f), new Vector2(700f, 80f), "No messages right now.\nSend gifts to your friends!", 30f, UiBuilder.LabelColor);
        popup.InboxEmpty = empty.GameObject;

        var full = UiBuilder.Stretched("InboxFull", content);
        popup.InboxFull = full.GameObject;
        // The view is 20 wider than a row, so centred rows keep 10 free on each side.
        var list = SocialListBuilder.ScrollView("Entries", full, new Vector2(0f, -200f), new Vector2(RowSize.X + 20f, 380f));
        var rows = list.GetComponent<ScrollRect>()!.Content!;
        var layout = rows.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 10f;
        // With control and expansion off, the group only positions the rows and leaves their size
        // alone.
        layout.ChildControlHeight = false;
        layout.ChildControlWidth = false;
        layout.ChildForceExpandHeight = false;
        layout.ChildForceExpandWidth = false;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        // Makes the content as tall as its rows, which gives the list something to scroll: three
        // rows take 3 × 96 + 2 × 10 = 308 and fit into the 380 of the view, four take 414 and
        // scroll.
        rows.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        // Rows go under the scrolled content, not under the view itself; otherwise they would be
        // neither laid out nor scrolled.
        popup.GiftContentRoot = rows;

        var bottom = new Vector2(0.5f, 0f);
        // All five buttons share this place and size, which works because the popup shows one at a
        // time.
        var at = new Vector2(0f, 44f);
        var size = new Vector2(300f, 74f);
        // The object names matter beyond the layout: the popup reports them through ButtonClicked,
        // so a renamed button changes what the listeners receive.
        popup.CollectAndBackButton = UiBuilder.PlainButton("CollectAndBackButton", content, bottom, at, size, Green, "COLLECT & SEND", 26f);
        popup.GiftBackAllButton = UiBuilder.PlainButton("GiftBackAllButton", content, bottom, at, size, Green, "SEND TO ALL", 26f);
        popup.CollectAllButton = UiBuilder.PlainButton("CollectAllButton", content, bottom, at, size, Green, "COLLECT ALL", 26f);
        popup.OkButton = UiBuilder.PlainButton("OkButton", content, bottom, at, size, Green, "OK", 30f);
        popup.SendButton = UiBuilder.PlainButton("SendButton", content, bottom, at, size, Orange, "SEND GIFTS", 26f);

        var registry = Engine.Runtime.EngineRuntime.Current.Resources;
        // Entry registers under the type's runtime name and nameof gives the same text here,
        // "Inbox/CashbackEntry" for this one, so renaming a row type keeps both sides in step.
        popup.CashbackTemplate = registry.LoadTemplate(EntryPath + nameof(CashbackEntry));
        popup.SupportGiftTemplate = registry.LoadTemplate(EntryPath + nameof(SupportGiftEntry));
        popup.UserGiftsTemplate = registry.LoadTemplate(EntryPath + nameof(UserGiftEntry));
        popup.GiftRequestTemplate = registry.LoadTemplate(EntryPath + nameof(GiftRequestEntry));
        popup.InviteFriendTemplate = registry.LoadTemplate(EntryPath + nameof(InviteFriendsEntry));
        popup.DailyWheelTemplate = registry.LoadTemplate(EntryPath + nameof(DailyWheelEntry));
        popup.FbConnectTemplate = registry.LoadTemplate(EntryPath + nameof(FBConnectEntry));
        popup.RankTemplate = registry.LoadTemplate(EntryPath + nameof(RankEntry));
        popup.UpdateInfoTemplate = registry.LoadTemplate(EntryPath + nameof(UpdateInfoEntry));
        popup.RewardedVideoTemplate = registry.LoadTemplate(EntryPath + nameof(RewardedVideoEntry));
    }

    // A row: a plate with a round picture on the left (the lobby bar's pictogram of what the row is about, on a disc)
    // and the row's one button on the right.
    private static void Entry<T>(ResourceRegistry registry, LobbyBarIcon icon, Action<RectTransform, T> fill)
        where T : InboxEntry<T>, new() =>
        registry.RegisterTemplate(EntryPath + typeof(T).Name, parent =>
        {
            // A row cannot be created without a parent; a null one throws before anything is
            // built. The object takes the type's name.
            var row = UiBuilder.Box(typeof(T).Name, parent ?? throw new ArgumentNullException(nameof(parent)), new Vector2(0.5f, 1f), Vector2.Zero, RowSize, RowColor);
            row.GameObject.AddComponent<LayoutElement>().PreferredHeight = RowSize.Y;
            var picture = UiBuilder.Placed("Picture", row, new Vector2(0f, 0.5f), new Vector2(56f, 0f), new Vector2(72f, 72f)).GameObject.AddComponent<Image>();
            picture.Sprite = ShapeSprites.Disc(64);
            picture.Color = new Color(0.3f, 0.16f, 0.5f);
            // The picture and the pictogram ignore pointer hits, so they do not catch clicks or
            // drags meant for what lies behind them.
            picture.RaycastTarget = false;
            var pictogram = UiBuilder.Placed("Icon", picture.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(56f, 56f)).GameObject.AddComponent<Image>();
            pictogram.Sprite = LobbyBarIcons.Get(icon);
            pictogram.PreserveAspect = true;
            pictogram.RaycastTarget = false;
            // The popup finds this component with GetComponent after creating the row, and hooks
            // its click handler to it.
            var entry = row.GameObject.AddComponent<T>();
            // The button has to exist before fill runs, because the callbacks look up
            // "EntryButton/Caption" to change its text; "COLLECT" stays where they do not.
            entry.EntryButton = UiBuilder.PlainButton("EntryButton", row, new Vector2(1f, 0.5f), new Vector2(-95f, 0f), new Vector2(160f, 62f), Green, "COLLECT", 24f);
            fill(row, entry);
            return row.GameObject;
        });

    // The row's line of text and its button's caption; the text's object is returned for a reward beside it.
    private static RectTransform Caption(RectTransform row, string text, string button)
    {
        // Sits 12 above the row's middle, which leaves room below for a reward or other values at
        // -22.
        var label = UiBuilder.PlacedLabel("Text", row, new Vector2(0f, 0.5f), new Vector2(330f, 12f), new Vector2(480f, 40f), text, 24f, Color.White);
        if (row.Find("EntryButton/Caption")?.GameObject.GetComponent<Text>() is { } caption)
        {
            caption.Value = button;
        }

        // Falls back to the row when the label has no rect above it, so callers get a usable
        // transform in either case.
        return label.Transform.Parent as RectTransform ?? row;
    }

    /// <summary>
    /// Placed at the same horizontal position as the caption and below it; the text is empty until
    /// the entry writes the amount.
    /// </summary>
    private static Text Reward(RectTransform row) =>
        UiBuilder.PlacedLabel("Reward", row.Parent ?? row, new Vector2(0f, 0.5f), new Vector2(330f, -22f), new Vector2(480f, 34f), string.Empty, 26f, UiBuilder.TitleColor);

    private static void CashbackRow(RectTransform row, CashbackEntry entry)
    {
        Caption(row, "Cash-back of your status", "COLLECT");
        // The common picture doubles as the status card, so the entry can change the disc itself
        // instead of laying another image over it.
        entry.CashbackStatusCard = row.Find("Picture")?.GameObject.GetComponent<Image>();
        // The status name has two labels, a small one below the picture and a larger one in the
        // line of the cash-back value.
        entry.CashbackStatusName1 = UiBuilder.PlacedLabel("StatusName1", row, new Vector2(0f, 0.5f), new Vector2(56f, -44f), new Vector2(100f, 20f), string.Empty, 14f, Color.White);
        entry.CashbackStatusName2 = UiBuilder.PlacedLabel("StatusName2", row, new Vector2(0f, 0.5f), new Vector2(250f, -22f), new Vector2(120f, 30f), string.Empty, 20f, UiBuilder.LabelColor);
        entry.CashbackValue = UiBuilder.PlacedLabel("CashbackValue", row, new Vector2(0f, 0.5f), new Vector2(420f, -22f), new Vector2(200f, 34f), string.Empty, 26f, UiBuilder.TitleColor);
    }

    /// <summary>
    /// Holds two versions of the row on top of each other: one gift with its sender's name and
    /// value, or several with a common text. Both objects go to the entry, which has to choose
    /// between them, because nothing is hidden here.
    /// </summary>
    private static void UserGiftRow(RectTransform row, UserGiftEntry entry)
    {
        var single = UiBuilder.Stretched("SingleGift", row);
        var senderName = UiBuilder.PlacedLabel("SenderName", single, new Vector2(0f, 0.5f), new Vector2(330f, 14f), new Vector2(480f, 34f), string.Empty, 24f, Color.White);
        entry.GiftValue = UiBuilder.PlacedLabel("GiftValue", single, new Vector2(0f, 0.5f), new Vector2(330f, -20f), new Vector2(480f, 34f), string.Empty, 26f, UiBuilder.TitleColor);
        entry.SingleGift = single.GameObject;
        var multi = UiBuilder.Stretched("MultiGifts", row);
        UiBuilder.PlacedLabel("Text", multi, new Vector2(0f, 0.5f), new Vector2(330f, 14f), new Vector2(480f, 34f), "Gifts from your friends", 24f, Color.White);
        // The count belongs to the row, not to the version for several gifts, so switching that
        // version off does not hide it. It lies in the middle of the picture.
        entry.GiftCountText = UiBuilder.PlacedLabel("GiftCount", row, new Vector2(0f, 0.5f), new Vector2(56f, 0f), new Vector2(72f, 40f), string.Empty, 30f, new Color(0.25f, 0.12f, 0.05f));
        entry.MultiGifts = multi.GameObject;
        // Created after the count and at the same place, so it covers the number when shown; it
        // starts hidden.
        var support = UiBuilder.Placed("SupportAvatar", row, new Vector2(0f, 0.5f), new Vector2(56f, 0f), new Vector2(60f, 60f)).GameObject.AddComponent<Image>();
        support.Sprite = ShapeSprites.Disc(64);
        support.Color = new Color(0.35f, 0.75f, 0.95f);
        support.RaycastTarget = false;
        entry.SupportAvatar = support.GameObject;
        support.GameObject.SetActive(false);
        // Gets the sender's label of the single version, so the avatar component can fill in
        // picture and name together.
        entry.FbAvatar = Avatar(row, senderName);
    }

    /// <summary>A sender's picture over the row's count (a grey disc until his picture has loaded) and his name beside it.</summary>
    private static FacebookAvatar Avatar(RectTransform row, Text senderName)
    {
        var image = UiBuilder.Placed("FbAvatar", row, new Vector2(0f, 0.5f), new Vector2(56f, 0f), new Vector2(60f, 60f)).GameObject.AddComponent<Image>();
        image.Sprite = ShapeSprites.Disc(64);
        image.Color = new Color(0.6f, 0.6f, 0.66f);
        image.RaycastTarget = false;
        // Hidden before the avatar component is added, so it stays out of sight until something
        // activates it; until then the count beneath remains visible.
        image.GameObject.SetActive(false);
        var avatar = image.GameObject.AddComponent<FacebookAvatar>();
        avatar.Avatar = image;
        avatar.UserName = senderName;
        return avatar;
    }

    /// <summary>
    /// Like the gift row, with one version for a single request and one for several. The texts
    /// differ between the versions, so they are placed here directly and not through Caption.
    /// </summary>
    private static void GiftRequestRow(RectTransform row, GiftRequestEntry entry)
    {
        var single = UiBuilder.Stretched("SingleRequest", row);
        var senderName = UiBuilder.PlacedLabel("SenderName", single, new Vector2(0f, 0.5f), new Vector2(330f, 14f), new Vector2(480f, 34f), string.Empty, 24f, Color.White);
        UiBuilder.PlacedLabel("Text", single, new Vector2(0f, 0.5f), new Vector2(330f, -20f), new Vector2(480f, 34f), "asks you for a gift", 22f, UiBuilder.LabelColor);
        entry.SingleRequest = single.GameObject;
        var multi = UiBuilder.Stretched("MultiRequests", row);
        UiBuilder.PlacedLabel("Text", multi, new Vector2(0f, 0.5f), new Vector2(330f, 0f), new Vector2(480f, 34f), "Friends ask you for a gift", 24f, Color.White);
        entry.MultiRequests = multi.GameObject;
        entry.RequestCountText = UiBuilder.PlacedLabel("RequestCount", row, new Vector2(0f, 0.5f), new Vector2(56f, 0f), new Vector2(72f, 40f), string.Empty, 30f, new Color(0.25f, 0.12f, 0.05f));
        entry.FbAvatar = Avatar(row, senderName);
        // Caption is not used for this row, so the button's text is replaced here; if it is not
        // found, the button keeps "COLLECT".
        if (row.Find("EntryButton/Caption")?.GameObject.GetComponent<Text>() is { } caption)
        {
            caption.Value = "SEND";
        }
    }

    private static void RankRow(RectTransform row, RankEntry entry)
    {
        Caption(row, "Your place among friends and in the world", "FRIENDS");
        // The two rank labels are 240 apart and 220 wide, which leaves a gap of 20 between them
        // under the caption.
        entry.FriendRankText = UiBuilder.PlacedLabel("FriendRank", row, new Vector2(0f, 0.5f), new Vector2(200f, -22f), new Vector2(220f, 34f), string.Empty, 26f, UiBuilder.TitleColor);
        entry.GlobalRankText = UiBuilder.PlacedLabel("GlobalRank", row, new Vector2(0f, 0.5f), new Vector2(440f, -22f), new Vector2(220f, 34f), string.Empty, 26f, UiBuilder.TitleColor);
    }

    private static void UpdateInfoRow(RectTransform row, UpdateInfoEntry entry)
    {
        Caption(row, "A new version is here: new slots and more!", "GOT IT");
        // The three logos lie at the same place and all start hidden, so the row keeps its own
        // pictogram unless the entry shows one of them.
        entry.IOsLogo = Logo(row, "IOsLogo");
        entry.AndroidLogo = Logo(row, "AndroidLogo");
        entry.FacebookLogo = Logo(row, "FacebookLogo");
    }

    private static GameObject Logo(RectTransform row, string name)
    {
        // The store the update comes from: the shop's pictogram, over the row's own.
        var logo = UiBuilder.Placed(name, row, new Vector2(0f, 0.5f), new Vector2(56f, 0f), new Vector2(56f, 56f)).GameObject.AddComponent<Image>();
        logo.Sprite = LobbyBarIcons.Get(LobbyBarIcon.Shop);
        logo.PreserveAspect = true;
        // Like the other pictures of the rows, it lets pointer hits through.
        logo.RaycastTarget = false;
        logo.GameObject.SetActive(false);
        return logo.GameObject;
    }
}
