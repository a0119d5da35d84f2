/*
 * Builds the whole top bar in code and fills the properties of its TopPanelGui, which then drives
 * it. Build creates the root, adds the panel component early, lays out the widgets from left to
 * right with the helpers below, and assigns them to the panel at the end. The menus, the
 * next-level hint and the offer button are created inactive, and TopPanelGui switches them later.
 * Positions are offsets from the left edge, middle or right edge of the content, so the widths of
 * neighbouring widgets depend on each other.
 */
using SlotClient.Game.Gui.Panels.OfferStrip;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Gui.Panels.Menu;

namespace SlotClient.Game.Gui.Panels.Top;

/// <summary>
/// Builds the top bar (reference 1280 wide): menu, level badge and experience bar on the left, the balance with its
/// shop button in the middle, the coin shop on the right, and the drop-down menu and next-level hint beneath.
/// </summary>
public static class TopPanelTemplate
{
    /// <summary>Height of the bar in canvas units.</summary>
    public const float Height = 84f;

    /// <summary>
    /// Anchors at half the bar's height. A widget on Left counts its x from the left edge, while
    /// one on Right needs a negative x to stay inside the bar.
    /// </summary>
    private static readonly Vector2 Left = new(0f, 0.5f);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 Right = new(1f, 0.5f);

    /// <summary>Builds a top panel under a parent; animated panels play their entry through "Active".</summary>
    public static RectTransform Build(Transform? parent, bool animated) => Build(parent, animated, mainLobby: false);

    /// <summary>Builds a top panel; the main lobby's carries the lobby menu in place of the slots' one.</summary>
    public static RectTransform Build(Transform? parent, bool animated, bool mainLobby)
    {
        var root = GameObject.CreateUi(nameof(ResourceName.TopPanel), parent).RectTransform!;
        // The anchors span the parent's top edge, so a width delta of 0 means the full parent
        // width, and the top pivot makes the bar hang down by Height. TopPanelGui.Mount stretches
        // the root over its parent afterwards, which replaces this placement.
        root.AnchorMin = new Vector2(0f, 1f);
        root.AnchorMax = new Vector2(1f, 1f);
        root.Pivot = new Vector2(0.5f, 1f);
        root.SizeDelta = new Vector2(0f, Height);

        // The free-spin look finds the bar by its tag and dims it.
        root.GameObject.Tag = FreeSpinSystem.GuiTopPanelTag;
        // Without an animator the bar simply stands in place. With one, TopPanelGui.InitGUI fires
        // its "Skip" trigger in a lobby scene, provided the animator has that parameter.
        if (animated)
        {
            UiBuilder.AddPanelAnimator(root.GameObject);
        }

        // Added before the widgets exist because the feature controller below needs a reference to
        // it. Its properties stay null until the end of this method, and they must be filled
        // before its AddHandlers and InitGUI run, since those read them once to subscribe clicks
        // and show the first values.
        var panel = root.GameObject.AddComponent<TopPanelGui>();
        UiBuilder.Panel(root, PanelColors.BarColor).RaycastTarget = true;
        // The widgets go under this content and not directly under the root; EventHintSpot is the
        // exception.
        var content = PanelFitter.AddContent(root, Height, atTop: true);

        // At 1280 wide the left group runs: menu 12 to 112, level badge 124 to 196, premium card
        // 204 to 268, experience bar 272 to 452. The balance starts at 490, so widening one of
        // them means moving its neighbours.
        var menu = UiBuilder.Button<ButtonController>("MenuButton", content, Left, new Vector2(62f, 0f), new Vector2(100f, 58f), new Color(0.35f, 0.22f, 0.6f), "MENU", 22f);
        BuildMenuIcon(menu);

        // Level badge: "LVL" over the number.
        var badge = UiBuilder.Placed("LevelBadge", content, Left, new Vector2(160f, 0f), new Vector2(72f, 72f));
        var badgeImage = badge.GameObject.AddComponent<Image>();
        badgeImage.Sprite = PlaceholderArt.Button(null, 72, 72, new Color(0.95f, 0.7f, 0.15f));
        badgeImage.RaycastTarget = false;
        UiBuilder.PlacedLabel("LvlCaption", badge, new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(60f, 20f), "LVL", 17f, new Color(0.3f, 0.12f, 0.02f));
        // The "1" only holds the place until TopPanelGui.SetLevel writes the player's level.
        var level = UiBuilder.PlacedLabel("PlayerLevelLabel", badge, new Vector2(0.5f, 0.5f), new Vector2(0f, -8f), new Vector2(64f, 36f), "1", 32f, Color.White);

        var premium = BuildPremiumCard(content, out var premiumStatus, out var premiumFace);

        // Experience bar; the whole bar is the hint button.
        var barRect = UiBuilder.Box("XPBar", content, Left, new Vector2(362f, 0f), new Vector2(180f, 36f), PanelColors.InsetColor);
        var barButtonImage = barRect.GameObject.GetComponent<Image>()!;
        barButtonImage.RaycastTarget = true;
        var barButton = barRect.GameObject.AddComponent<ButtonController>();
        barButton.Image = barButtonImage;
        barButton.MinScaleCoef = 1f;
        var sliderRect = UiBuilder.Stretched("Slider", barRect);
        // An inset of 4 on each side turns the 180 by 36 bar into a 172 by 28 slider, the size at
        // which both fill pictures are generated.
        sliderRect.OffsetMin = new Vector2(4f, 4f);
        sliderRect.OffsetMax = new Vector2(-4f, -4f);
        var slider = sliderRect.GameObject.AddComponent<XpBarSlider>();
        var fill = UiBuilder.Stretched("Fill", sliderRect);
        var fillImage = UiBuilder.AddSlicedImage(fill.GameObject, PlaceholderArt.Button(null, 172, 28, new Color(0.25f, 0.75f, 1f)), 12f);
        slider.FillRect = fill;
        // A child of the bar created after the slider, so the text lies over the fill and does not
        // shrink with it.
        var percent = UiBuilder.Label("Percentage", barRect, "0%", 22f, Color.White);
        var xp = barRect.GameObject.AddComponent<XPBarAnimationController>();
        xp.Slider = slider;
        xp.Percentage = percent;
        xp.HintXpButton = barButton;
        xp.SliderImageRect = fill;
        var feature = barRect.GameObject.AddComponent<TopPanelFeatureSlotController>();
        // This controller gets no slider image of its own here. Its GetSliderImage goes through
        // TopPanel, XPBar and SliderImageRect to the fill's Image, so all three links have to be
        // set for the featured look to find the bar.
        feature.TopPanel = panel;
        // The normal look is the very sprite the fill starts with, so going back to it restores
        // the bar as built.
        feature.NormalXpSliderSprite = fillImage.Sprite;
        feature.FeatureXpSliderSprite = PlaceholderArt.Button(null, 172, 28, new Color(1f, 0.55f, 0.15f));
        var ribbon = UiBuilder.Box("FeatureRibbon", barRect, new Vector2(0.5f, 1f), new Vector2(0f, 2f), new Vector2(110f, 14f), new Color(1f, 0.55f, 0.15f));
        feature.RibbonImage = ribbon.GameObject.GetComponent<Image>();
        // The ribbon's object stays active and only its Image is off, because ToggleFeatureSlotUI
        // switches Image.Enabled and not the object.
        feature.RibbonImage!.Enabled = false;

        // Balance.
        var balanceRect = UiBuilder.Box("Balance", content, Middle, new Vector2(0f, 0f), new Vector2(300f, 62f), PanelColors.InsetColor);
        var balanceImage = balanceRect.GameObject.GetComponent<Image>()!;
        // The whole balance box has to catch taps, since BalanceButton opens the shop just as
        // ShopButton does.
        balanceImage.RaycastTarget = true;
        var balanceButton = balanceRect.GameObject.AddComponent<ButtonController>();
        balanceButton.Image = balanceImage;
        balanceButton.MinScaleCoef = 1f;
        var coin = UiBuilder.Placed("Coin", balanceRect, new Vector2(0f, 0.5f), new Vector2(34f, 0f), new Vector2(46f, 46f));
        var coinImage = coin.GameObject.AddComponent<Image>();
        coinImage.Sprite = PlaceholderArt.Button(null, 46, 46, PanelColors.Gold);
        coinImage.RaycastTarget = false;
        UiBuilder.PlacedLabel("CoinMark", coin, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40f, 40f), "$", 28f, new Color(0.45f, 0.25f, 0.02f));
        HourlyBadge.Build(coin);
        // Sized for the gap between coin and plus button: measured from the box's middle, the coin
        // ends at -93, the label runs from -94 to 100 and the plus button starts at 97. The "0"
        // stays until SetBalance writes the balance.
        var coins = UiBuilder.PlacedLabel("CoinsLabel", balanceRect, new Vector2(0.5f, 0.5f), new Vector2(2f, 0f), new Vector2(196f, 50f), "0", 36f, PanelColors.Gold);
        var plus = UiBuilder.Button<ButtonController>("PlusButton", balanceRect, new Vector2(1f, 0.5f), new Vector2(-30f, 0f), new Vector2(46f, 46f), PanelColors.SpinGreen, "+", 34f);

        var shop = UiBuilder.Button<ButtonController>("ShopButton", content, Right, new Vector2(-92f, 0f), new Vector2(160f, 60f), PanelColors.SpinGreen, "BUY COINS", 24f);
        // At 1280 wide the safe spans 798 to 858. The balance ends at 790 and the offer area
        // starts at 866, which leaves 8 on either side.
        var safe = TopPanelSafeTemplate.Build(content, Right, new Vector2(-452f, 0f));

        var offer = BuildOfferPanel(content);
        // Same anchor, position and size as the offer strip, because the two take turns in one
        // place.
        var offerButton = UiBuilder.Button<ButtonController>("OfferButton", content, Right, new Vector2(-301f, 0f), new Vector2(226f, 62f), new Color(0.85f, 0.3f, 0.55f), string.Empty, 0f);
        UiBuilder.PlacedLabel("Caption", offerButton.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -18f), new Vector2(200f, 28f), "SPECIAL OFFER", 24f, Color.White);
        var countdown = UiBuilder.PlacedLabel("OfferCountdown", offerButton.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 16f), new Vector2(200f, 22f), string.Empty, 20f, PanelColors.Gold);
        // The strip starts visible and the button hidden. TopPanelGui.ApplyOfferArea swaps them
        // only after the strip has shown all its entries while a coins offer lasts.
        offerButton.GameObject.SetActive(false);
        // Either builder returns an inactive object. TopPanelGui only toggles that object, so it
        // does not need to know which menu it holds.
        var menuPanel = mainLobby ? BuildLobbyMenu(content) : BuildMenu(content);
        var hint = BuildHint(content);

        panel.MenuButton = menu;
        panel.PlayerLevelLabel = level;
        panel.LevelSpot = badge.GameObject;
        panel.XPBar = xp;
        panel.XPBarButton = barButton;

        // Live-ops decorations hang their info under the experience bar, their glow by the bar's right end, and their
        // drop-down hints 143 below the hint spot, which therefore sits a little above the bar's middle so that the
        // hints open just under the bar.
        panel.FillSpot = UiBuilder.Placed("FillSpot", barRect, Right, new Vector2(-17f, 0f), Vector2.Zero).GameObject;
        panel.EventSpot = UiBuilder.Placed("EventSpot", barRect, new Vector2(0.5f, 0f), new Vector2(0f, -26f), new Vector2(180f, 40f)).GameObject;
        // Example: the bar is 84 high, so its lower edge is 42 below the middle. A point 143 below
        // this spot is 120 below the middle, which is 78 below the bar.
        panel.EventHintSpot = UiBuilder.Placed("EventHintSpot", root, Middle, new Vector2(0f, 23f), new Vector2(300f, 60f)).GameObject;
        panel.CoinsLabel = coins;
        panel.CoinObject = coin.GameObject;
        panel.BalanceButton = balanceButton;
        panel.ShopButton = shop;
        panel.MenuPanel = menuPanel;
        panel.HintPanel = hint;
        // ApplyOfferArea and the rotation handler work on this strip, so it has to be assigned
        // together with OfferButtonObject below for the two to alternate.
        panel.OfferPanelComponent = offer;
        panel.FeatureSlotController = feature;
        panel.OfferButton = offerButton;
        panel.OfferButtonObject = offerButton.GameObject;
        panel.OfferCountdown = countdown;
        panel.SafeButton = safe;
        panel.PremiumCardButton = premium;
        panel.PremiumCardImage = premiumFace;
        panel.PremiumCardLabel = premiumStatus;
        // TopPanelGui has no property for the plus button, so AddHandlers cannot subscribe it and
        // the click is wired here. It ends in the same ShopButtonClick as the balance and shop
        // buttons.
        plus.PointerClick += _ => panel.ShopButtonClick();
        return root;
    }

    // A gear or a house left of the caption, picked by the scene the bar is in.
    private static void BuildMenuIcon(ButtonController menu)
    {
        if (menu.ButtonText is { } caption)
        {
            // Moves the caption's left edge in by 34 of the button's 100 units, making room for
            // the icon centred at 24. A button without a caption just gets the icon.
            caption.RectTransform!.OffsetMin = new Vector2(34f, 0f);
        }

        var icon = UiBuilder.Placed("MenuIcon", menu.Transform, new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(28f, 28f));
        var image = icon.GameObject.AddComponent<Image>();
        image.RaycastTarget = false;
        var picker = icon.GameObject.AddComponent<MenuPanelButton>();
        picker.Image = image;
        // Painted at 56 for a 28 unit icon, so it stays sharp when the canvas is scaled up.
        // TopPanelArt keeps the first sprite it paints, so a different size passed here has no
        // effect while that sprite's texture is alive.
        picker.LobbySprite = TopPanelArt.House(56);
        picker.SettingsSprite = TopPanelArt.Gear(56);
    }

    // The premium card: "VIP" over the status held, tinted by the status; a tap shows the status.
    private static ButtonController BuildPremiumCard(RectTransform content, out Text status, out Image cardFace)
    {
        // The button is returned for its click, while the label and the card face go out
        // separately because UpdatePremiumCard writes the status name to one and the tint to the
        // other.
        var card = UiBuilder.Button<ButtonController>("PremiumCardButton", content, Left, new Vector2(236f, 0f), new Vector2(64f, 68f), new Color(0.3f, 0.18f, 0.42f), string.Empty, 0f);
        card.MinScaleCoef = 1f;

        // The tinted card face sits inside the button, so the button's own press and lock looks leave the tint alone.
        var face = UiBuilder.Placed("Card", card.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(56f, 60f));
        // The picture is white because the image colour multiplies it: on white, the tint for a
        // status appears exactly as given.
        cardFace = UiBuilder.AddSlicedImage(face.GameObject, PlaceholderArt.Button(null, 56, 60, Color.White), 12f);
        cardFace.RaycastTarget = false;
        UiBuilder.PlacedLabel("Vip", card.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -22f), new Vector2(58f, 30f), "VIP", 26f, Color.White);
        status = UiBuilder.PlacedLabel("Status", card.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(60f, 22f), string.Empty, 16f, PanelColors.Gold);
        return card;
    }

    /// <summary>The entry of the coins' word, its forms separated by ";".</summary>
    public const string CoinsCategory = "Common";

    /// <summary>
    /// The entry looked up within CoinsCategory for the caption of a card's coins view. It is a
    /// text key and has nothing to do with the balance label of the same name on TopPanelGui.
    /// </summary>
    public const string CoinsLabel = "Coins";

    /// <summary>
    /// Builds the strip as one large button with a smaller price button on it. Of its 226 units the
    /// cards take 4 to 144 and the price button 146 to 222, so the two do not overlap.
    /// </summary>
    private static OfferPanel BuildOfferPanel(RectTransform content)
    {
        var rect = UiBuilder.Box("OfferPanel", content, Right, new Vector2(-301f, 0f), new Vector2(226f, 62f), new Color(0.5f, 0.14f, 0.42f));
        var image = rect.GameObject.GetComponent<Image>()!;
        image.RaycastTarget = true;
        var button = rect.GameObject.AddComponent<ButtonController>();
        button.Image = image;
        button.MinScaleCoef = 1f;
        var offer = rect.GameObject.AddComponent<OfferPanel>();
        var cards = UiBuilder.Placed("Cards", rect, new Vector2(0f, 0.5f), new Vector2(74f, 0f), new Vector2(140f, 58f));
        // Both cards are stretched over the same holder and therefore lie exactly on top of each
        // other; OfferPanel receives the pair and decides what they show.
        offer.SetCards(BuildCard(cards, "CardA"), BuildCard(cards, "CardB"));
        offer.Cards = cards.GameObject;
        var price = UiBuilder.Button<ButtonController>("PriceButton", rect, new Vector2(1f, 0.5f), new Vector2(-42f, 0f), new Vector2(76f, 46f), PanelColors.SpinGreen, string.Empty, 0f);
        // Must exist before the currency word is built, because that word is handed this label as
        // the number it follows.
        offer.PriceTextField = UiBuilder.PlacedLabel("Price", price.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, 7f), new Vector2(70f, 26f), string.Empty, 20f, Color.White);
        UiBuilder.WordForNumber<CurrencyLocalizationConnector>(
            "Currency", price.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, -12f), new Vector2(70f, 16f),
            CurrencyLocalizationConnector.CurrencyCategory, CurrencyLocalizationConnector.CurrencyLabel, offer.PriceTextField, 12f, Color.White);
        offer.Button = button;
        offer.PlusButton = price;
        return offer;
    }

    /// <summary>
    /// Builds one card with a view for each kind of value, all filling the same area. A new kind
    /// needs its own view in this list, with its ValueState, before the card can show it.
    /// </summary>
    private static SwitchObject BuildCard(RectTransform cards, string name)
    {
        var card = UiBuilder.Stretched(name, cards);
        var switchObject = card.GameObject.AddComponent<SwitchObject>();
        switchObject.ValueList.Add(BuildValueView<CoinsValue>(card, ValueState.Coins, "COINS"));
        switchObject.ValueList.Add(BuildValueView<PercentValue>(card, ValueState.Persent, "EXTRA"));
        switchObject.ValueList.Add(BuildValueView<BoosterValue>(card, ValueState.Boosters, "BOOSTERS"));
        switchObject.ValueList.Add(BuildValueView<TimeValue>(card, ValueState.Time, "TIME LEFT"));
        return switchObject;
    }

    // One value view of a card: its caption over its value; the card shows one view at a time.
    private static T BuildValueView<T>(RectTransform card, ValueState state, string caption)
        where T : AbstractShopPositionValue, new()
    {
        var rect = UiBuilder.Stretched(typeof(T).Name, card);
        var view = rect.GameObject.AddComponent<T>();
        view.State = state;
        // Created ahead of the caption, since the coins caption is given this label to read the
        // amount from.
        view.ValueTextField = UiBuilder.PlacedLabel("Value", rect, new Vector2(0.5f, 0f), new Vector2(0f, 19f), new Vector2(136f, 30f), string.Empty, 26f, Color.White);

        // The coins' caption is the word in the form the amount needs; the others are fixed captions.
        if (state == ValueState.Coins)
        {
            UiBuilder.WordForNumber<DeclensionLocalizationConnector>(
                "Caption", rect, new Vector2(0.5f, 1f), new Vector2(0f, -12f), new Vector2(136f, 18f), CoinsCategory, CoinsLabel, view.ValueTextField, 15f, PanelColors.Gold);
        }
        else
        {
            UiBuilder.PlacedLabel("Caption", rect, new Vector2(0.5f, 1f), new Vector2(0f, -12f), new Vector2(136f, 18f), caption, 15f, PanelColors.Gold);
        }
        // Views start hidden, so a new card is blank until one of them is switched on.
        rect.GameObject.SetActive(false);
        return view;
    }

    /// <summary>
    /// Builds the slots' menu. The game's own rows come first, then the four shared ones from row
    /// 2, so the language choice lands on row 6.
    /// </summary>
    private static GameObject BuildMenu(RectTransform root)
    {
        var rect = UiBuilder.Box("MenuPanel", root, new Vector2(0f, 0f), new Vector2(120f, -150f), new Vector2(220f, 290f), new Color(0.2f, 0.1f, 0.36f, 0.98f));
        // Lets the panel catch taps that fall between its rows, so they do not go through to the
        // scene behind.
        rect.GameObject.GetComponent<Image>()!.RaycastTarget = true;
        var menu = rect.GameObject.AddComponent<MenuPanelGui>();
        menu.LobbyButton = MenuRow(rect, "LobbyButton", 0, "LOBBY");
        // Shares row 0 with the lobby button, so only one of the two can be on view at a time.
        // MenuPanelGui receives both.
        menu.VipLobbyButton = MenuRow(rect, "VipLobbyButton", 0, "VIP LOBBY", new Color(0.7f, 0.5f, 0.12f));
        menu.PaytableButton = MenuRow(rect, "PaytableButton", 1, "PAY TABLE");
        var rows = MenuRows(rect, 2);
        menu.InboxButton = rows.Inbox;
        menu.MaximizedInboxCounterLabel = rows.Counter;
        menu.MaximizedInboxCounter = rows.Badge;
        menu.RateusButton = rows.RateUs;
        menu.SettingsButton = rows.Settings;
        menu.AboutButton = rows.About;
        menu.LanguagePanel = LanguageRow(rect, 6);
        // Starts closed: MenuButtonClick flips the active state, so the first tap opens the menu.
        rect.GameObject.SetActive(false);
        return rect.GameObject;
    }

    // The menu's language choice: one button per language, the current one lit.
    private static LanguagePanelGui LanguageRow(RectTransform menu, int row)
    {
        // Uses the same row formula as MenuRow, so the two must change together or the language
        // row drifts from the rest.
        var rect = UiBuilder.Placed("LanguagePanel", menu, new Vector2(0.5f, 1f), new Vector2(0f, -38f - (58f * row)), new Vector2(190f, 50f));
        var panel = rect.GameObject.AddComponent<LanguagePanelGui>();
        // Each button is 90 wide and centred 48 from the middle, so they span -93 to -3 and 3 to
        // 93 and fit the 190 wide row. A third language would need new offsets and widths.
        panel.LanguageButtonList.Add(LanguageChoice(rect, LanguageId.En, "EN", -48f));
        panel.LanguageButtonList.Add(LanguageChoice(rect, LanguageId.Ru, "RU", 48f));
        return panel;
    }

    private static LanguageButton LanguageChoice(RectTransform row, LanguageId language, string caption, float x)
    {
        // One size for the button and both of its sprites, so switching between them does not
        // distort the face.
        var size = new Vector2(90f, 46f);
        var button = UiBuilder.Button<ButtonController>(caption + "Button", row, Middle, new Vector2(x, 0f), size, PanelColors.SpinGreen, caption, 24f);
        var choice = button.GameObject.AddComponent<LanguageButton>();
        choice.CurrentLanguage = language;
        choice.Button = button;
        // Both buttons are built with the green face; LanguageButton gets the green and the dull
        // sprite to tell the current language from the other.
        choice.EnabledSprite = UiBuilder.ButtonFace(size, PanelColors.SpinGreen);
        choice.DisabledSprite = UiBuilder.ButtonFace(size, new Color(0.3f, 0.22f, 0.45f));
        return choice;
    }

    // The rows both menus share, from the given row down: inbox with its badge, rate us, settings, about.
    private static (ButtonController Inbox, Text Counter, GameObject Badge, ButtonController RateUs, ButtonController Settings, ButtonController About) MenuRows(RectTransform menu, int firstRow)
    {
        // Takes four rows starting at firstRow, so the caller's next free row is firstRow + 4: row
        // 6 for the slots' menu, which starts at 2, and row 4 for the lobby's, which starts at 0.
        var inbox = MenuRow(menu, "InboxButton", firstRow, "INBOX");
        var counter = UiBuilder.Badge("InboxCounter", inbox.Transform, new Vector2(1f, 1f), new Vector2(-8f, -8f), 30f, new Color(0.9f, 0.12f, 0.16f), out var badge);
        // Hidden at first, so no empty badge shows before the menu has a count to put in it. The
        // object is returned beside its label because the menus switch one and write the other.
        badge.SetActive(false);
        return (inbox, counter, badge, MenuRow(menu, "RateusButton", firstRow + 1, "RATE US"), MenuRow(menu, "SettingsButton", firstRow + 2, "SETTINGS"), MenuRow(menu, "AboutButton", firstRow + 3, "ABOUT"));
    }

    /// <summary>
    /// Rows are counted from 0 at the top, 58 apart and 50 high, which leaves 8 between them. Row 2
    /// is centred at -38 - 116 = -154 and so spans -129 to -179. Without a colour the row gets the
    /// menu's usual purple.
    /// </summary>
    private static ButtonController MenuRow(RectTransform menu, string name, int row, string caption, Color? color = null) =>
        UiBuilder.Button<ButtonController>(name, menu, new Vector2(0.5f, 1f), new Vector2(0f, -38f - (58f * row)), new Vector2(190f, 50f), color ?? new Color(0.38f, 0.24f, 0.62f), caption, 24f);

    /// <summary>
    /// Builds the main lobby's menu, driven by MenuPanel instead of MenuPanelGui. It has no lobby
    /// or pay table rows, so the shared rows start at the top.
    /// </summary>
    private static GameObject BuildLobbyMenu(RectTransform root)
    {
        var rect = UiBuilder.Box(nameof(MenuPanel), root, new Vector2(0f, 0f), new Vector2(120f, -179f), new Vector2(220f, 328f), new Color(0.2f, 0.1f, 0.36f, 0.98f));
        rect.GameObject.GetComponent<Image>()!.RaycastTarget = true;
        var menu = rect.GameObject.AddComponent<MenuPanel>();
        var rows = MenuRows(rect, 0);
        menu.InboxButton = rows.Inbox;
        menu.InboxCounter = rows.Counter;
        menu.InboxCounterObject = rows.Badge;
        menu.RateusButton = rows.RateUs;
        menu.SettingsButton = rows.Settings;
        menu.AboutButton = rows.About;
        // The returned panel is not kept, as this menu component is not given one. The row is
        // centred at -270 and ends at -295, inside the 328 high box.
        LanguageRow(rect, 4);
        rect.GameObject.SetActive(false);
        return rect.GameObject;
    }

    // One reward row of the next-level hint: its caption on the left, its value on the right.
    private static GameObject HintRow(RectTransform hint, string name, string caption, out Text value)
    {
        // Each row is created at the same height, just under the points line, so this method does
        // not stack them. Being 2 lower than RowHeight, rows set RowHeight apart keep a gap of 2.
        var row = UiBuilder.Placed(name, hint, new Vector2(0.5f, 1f), new Vector2(0f, -114f), new Vector2(260f, HintPanel.RowHeight - 2f));
        UiBuilder.PlacedLabel("Caption", row, new Vector2(0f, 0.5f), new Vector2(70f, 0f), new Vector2(130f, 24f), caption, 18f, PanelColors.Gold);
        value = UiBuilder.PlacedLabel("Value", row, new Vector2(1f, 0.5f), new Vector2(-70f, 0f), new Vector2(130f, 24f), string.Empty, 20f, Color.White);
        return row.GameObject;
    }

    /// <summary>
    /// Builds the next-level hint that HintButtonClick opens and closes. Each reward gets a row
    /// object to switch and a label to write, and HintPanel receives both.
    /// </summary>
    private static GameObject BuildHint(RectTransform root)
    {
        var rect = UiBuilder.Box("HintPanel", root, new Vector2(0f, 0f), new Vector2(322f, -5f), new Vector2(300f, 150f), new Color(0.12f, 0.2f, 0.42f, 0.98f));
        // With the pivot on the top edge, the offset of -5 puts that edge 5 below the bar, and a
        // change of height moves only the lower edge.
        rect.Pivot = new Vector2(0.5f, 1f);

        // Its own layer: the hint hangs below the bar, over whatever the scene draws there (the lobby's light strip).
        var layer = rect.GameObject.AddComponent<Canvas>();
        layer.OverrideSorting = true;
        layer.SortingOrder = Hints.OwnLayer.HintsOrder;
        var hint = rect.GameObject.AddComponent<HintPanel>();
        var top = new Vector2(0.5f, 1f);
        UiBuilder.PlacedLabel("Title", rect, top, new Vector2(0f, -22f), new Vector2(260f, 26f), "NEXT LEVEL", 22f, PanelColors.Gold);
        // Matches the badge's starting "1" until HintPanel has real numbers to write.
        hint.NextLevel = UiBuilder.PlacedLabel("NextLevel", rect, top, new Vector2(0f, -52f), new Vector2(260f, 28f), "LVL 2", 26f, Color.White);
        hint.PointsToNextLevel = UiBuilder.PlacedLabel("PointsToNextLevel", rect, top, new Vector2(0f, -82f), new Vector2(260f, 24f), string.Empty, 20f, Color.White);
        hint.BoostersElement = HintRow(rect, "BoostersElement", "BOOSTERS", out var boosters);
        hint.Boosters = boosters;
        hint.FreeCoinsElement = HintRow(rect, "FreeCoinsElement", "FREE COINS", out var freeCoins);
        hint.FreeCoins = freeCoins;
        hint.MaxBetElement = HintRow(rect, "MaxBetElement", "MAX BET", out var maxBet);
        hint.MaxBet = maxBet;
        hint.LevelUpElement = HintRow(rect, "LevelUpElement", "BONUS", out var levelUp);
        hint.LevelUpBonus = levelUp;
        hint.SPElement = HintRow(rect, "SPElement", "STATUS POINTS", out var statusPoints);
        hint.StatusPoints = statusPoints;
        hint.NewSlotElement = HintRow(rect, "NewSlotElement", "NEW SLOT", out var newSlotName);
        hint.NewSlotName = newSlotName;
        // Centred on the same point as the row's value text, so the new slot's name and picture
        // share one place in the row.
        var image = UiBuilder.Placed("NewSlotImage", hint.NewSlotElement.Transform, new Vector2(1f, 0.5f), new Vector2(-70f, 0f), new Vector2(26f, 26f));
        hint.NewSlotImage = image.GameObject.AddComponent<Image>();
        hint.NewSlotImage.RaycastTarget = false;
        // Closed at first, in step with the bar: HintButtonClick flips this state and passes its
        // opposite to the bar's SetProgressState.
        rect.GameObject.SetActive(false);
        return rect.GameObject;
    }
}
