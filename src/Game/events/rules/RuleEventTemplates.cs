/*
 * Builds the popups and panel pieces of the rule events in code and hands the builders to the
 * asset systems. Register is the entry point and has to run before any of these assets is asked
 * for by name or popup type. Panel pieces go to the bundle system under asset names, and their
 * builders return a new root object for the given parent; popups go to the registry with a fill
 * method that lays widgets into a ready content area. Builders and fill methods store the widgets
 * that change later in properties of the component or popup, which is how the event code reaches
 * them. Pill and CountdownOffer hold the shared layouts, and the only state is two fixed colours.
 */
using SlotClient.Art;
using SlotClient.Art.Bundles;
using SlotClient.Engine.Bundles;
using SlotClient.Game.Events.AllSlots;
using SlotClient.Game.Events.HighRoller;
using SlotClient.Game.Events.Hourly;
using SlotClient.Game.Events.SafeX2;
using SlotClient.Game.Events.UnlimBooster;
using SlotClient.Game.Events.XpBoost;
using SlotClient.Game.Scenes.Lobby;

namespace SlotClient.Game.Events.Rules;

/// <summary>
/// The templates of the rule events: their popups and the pieces their decorators place. The pieces are listed in the
/// event bundles' table, so the server publishes them; the code that builds them, and the components they carry, is here.
/// </summary>
public static class RuleEventTemplates
{
    private static readonly Color Plate = new(0.2f, 0.12f, 0.42f, 0.95f);
    /// <summary>
    /// Used at full strength for texts and timers; the spark takes just its R, G and B and sets its
    /// own alpha.
    /// </summary>
    private static readonly Color Glow = new(0.45f, 0.95f, 1f);

    public static void Register(AssetBundleSystem bundles, ResourceRegistry registry)
    {
        // Both checks come before the first registration, so a null argument leaves nothing half
        // registered.
        ArgumentNullException.ThrowIfNull(bundles);
        ArgumentNullException.ThrowIfNull(registry);
        // The same constant names the root object inside the builder, so the registered name and
        // the object's name change together.
        bundles.RegisterTemplate(EventBoostXp.TopPanelInfoAsset, TopPanelInfo);
        bundles.RegisterTemplate(EventBoostXp.TopPanelParticleAsset, TopPanelParticle);
        bundles.RegisterTemplate(EventBoostXp.BottomPanelBetsAsset, BottomPanelBets);
        AppearingTemplate.RegisterPopup<PopupBoostXP>(registry, FillBoostXp);
        // Two popup types share one fill method and differ in the title alone; the lambda supplies
        // it because the registry calls back with just the popup and its content.
        AppearingTemplate.RegisterPopup<UnlimBoosterPopup>(registry, static (popup, content) => FillUnlimBooster(popup, content, "UNLIMITED BOOSTERS"));
        AppearingTemplate.RegisterPopup<ChineseNewYearUnlimBoosterPopup>(registry, static (popup, content) => FillUnlimBooster(popup, content, "NEW YEAR BOOSTERS"));
        AppearingTemplate.RegisterPopup<AllSlotsPopup>(registry, FillAllSlots);
        AppearingTemplate.RegisterPopup<AllSlotsVipPopup>(registry, FillAllSlotsVip);
        AppearingTemplate.RegisterPopup<PopupSafeX2>(registry, FillSafeX2);
        AppearingTemplate.RegisterPopup<PopupDoubleHourly>(registry, FillDoubleHourly);
        // This popup and the next need no countdown and no action of their own, so the plain
        // message layout serves both.
        AppearingTemplate.RegisterPopup<PopupHighRoller>(registry, static (popup, content) => FillMessage(popup, content, "HIGH ROLLER", "Higher bets are open in every regular slot!"));
        AppearingTemplate.RegisterPopup<EventIsOverPopup>(registry, static (popup, content) => FillMessage(popup, content, "THE EVENT IS OVER", "Thank you for playing! The slot goes back to its usual bets."));
        bundles.RegisterTemplate(EventHighRoller.TotalBetAsset, TotalBetHighRoller);
        bundles.RegisterTemplate(EventHighRoller.HintAsset, MaxBetHighRollerHint);
    }

    /// <summary>A pill in the event's colours with one line on it.</summary>
    public static RectTransform Pill(string name, Transform? parent, Vector2 size, Color back, string text, Color textColor, out Text label)
    {
        // The pill sits centred on its parent with no offset; a caller that wants it elsewhere
        // moves the returned root.
        var root = UiBuilder.Placed(name, parent, new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        var face = root.GameObject.AddComponent<Image>();
        // The back colour, alpha included, is drawn into the sprite, so the image's own tint is
        // left alone. The casts cut fractions: a width of 200.7 would ask for art 200 wide.
        face.Sprite = LobbyArt.Pill((int)size.X, (int)size.Y, new ArtColor(back.R, back.G, back.B, back.A));
        // The pill is decoration, so it must not catch taps meant for what lies under it.
        face.RaycastTarget = false;
        // The text size follows the height: a pill 32 high gets 17.6, one 40 high gets 22.
        label = UiBuilder.FittedLabel("Text", root, text, size.Y * 0.55f, textColor, 10f);
        return root;
    }

    private static GameObject TopPanelInfo(Transform? parent)
    {
        var root = UiBuilder.Placed(EventBoostXp.TopPanelInfoAsset, parent, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(240f, 32f));
        // The component sits on the root and the visible pill is a child, so the pill can be
        // switched off without deactivating the object that carries the component.
        var skin = root.GameObject.AddComponent<BoostXpTopPanel>();
        // The text starts empty; the component receives the label through ActiveText.
        var body = Pill("Body", root, new Vector2(240f, 32f), Plate, string.Empty, Glow, out var active);
        skin.Body = body.GameObject;
        skin.ActiveText = active;
        return root.GameObject;
    }

    private static GameObject TopPanelParticle(Transform? parent)
    {
        var root = UiBuilder.Placed(EventBoostXp.TopPanelParticleAsset, parent, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(22f, 22f));
        var spark = root.GameObject.AddComponent<Image>();
        spark.Sprite = LobbyArt.Disc(32);
        // The disc is tinted here rather than drawn in colour, and at 0.55 alpha the panel shows
        // through it.
        spark.Color = new Color(Glow.R, Glow.G, Glow.B, 0.55f);
        spark.RaycastTarget = false;
        return root.GameObject;
    }

    private static GameObject BottomPanelBets(Transform? parent)
    {
        var root = UiBuilder.Placed(EventBoostXp.BottomPanelBetsAsset, parent, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 28f));
        var notificator = root.GameObject.AddComponent<BetsNotificator>();
        // The line on this plate is fixed, so its label is discarded and the component gets just
        // the plate to show or hide.
        var plate = Pill("Plate", root, new Vector2(200f, 28f), Plate, "XP BOOST BET", Glow, out _);
        notificator.Plate = plate.GameObject;
        // Starts hidden. It is the child that is switched off, not the root, so BetsNotificator
        // stays on an active object and can show the plate later.
        plate.GameObject.SetActive(false);
        return root.GameObject;
    }

    private static void FillBoostXp(PopupBoostXP popup, RectTransform content)
    {
        UiBuilder.PlacedLabel("Title", content, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(620f, 60f), "EXPERIENCE BOOST", 40f, UiBuilder.TitleColor);
        UiBuilder.PlacedLabel("Message", content, new Vector2(0.5f, 0.5f), new Vector2(0f, 50f), new Vector2(620f, 50f), "Switch on extra experience for every spin at the special bet", 24f, UiBuilder.LabelColor);
        // Holds the bare number; the unit is the separate fixed label to its right, so a text
        // written here should not carry "minutes" itself. The "0" stands until the popup sets a
        // value.
        popup.ExpireAtLabel = UiBuilder.PlacedLabel("Duration", content, new Vector2(0.5f, 0.5f), new Vector2(-90f, -10f), new Vector2(160f, 44f), "0", 34f, Glow);
        UiBuilder.PlacedLabel("Minutes", content, new Vector2(0.5f, 0.5f), new Vector2(60f, -10f), new Vector2(200f, 44f), "minutes", 26f, UiBuilder.LabelColor);
        popup.MinBetLabel = UiBuilder.PlacedLabel("MinBet", content, new Vector2(0.5f, 0.5f), new Vector2(0f, -60f), new Vector2(400f, 40f), "0", 26f, UiBuilder.TitleColor);
        // No click handler is added here; storing the button on the popup is what lets the popup
        // bind it.
        popup.ActivateBtn = UiBuilder.TextButton("ActivateBtn", content, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(280f, 80f), "PopupBoostXP", "Activate", new Color(0.3f, 0.7f, 0.4f));
    }

    /// <summary>
    /// Generic because the base popup is typed by its own subclass: each of the two popups closes
    /// it with itself, and T is inferred from the popup passed in.
    /// </summary>
    private static void FillUnlimBooster<T>(AbstactUnlimBoosterPopup<T> popup, RectTransform content, string title)
        where T : AbstactUnlimBoosterPopup<T>
    {
        UiBuilder.PlacedLabel("Title", content, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(620f, 60f), title, 40f, UiBuilder.TitleColor);
        // The label starts with the raw template text, read from the base class closed over this
        // popup's own type.
        popup.InfoText = UiBuilder.PlacedLabel("Info", content, new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(620f, 90f), AbstactUnlimBoosterPopup<T>.InfoTextTemplate, 26f, UiBuilder.LabelColor);
        popup.BoosterWidget = Gui.Popups.Missions.BoostersGroupTemplate.Build(content, new Vector2(0.5f, 0.5f), new Vector2(0f, 120f), 72f, withCount: true);
        popup.ActivateBtn = UiBuilder.TextButton("ActivateBtn", content, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(280f, 80f), "PopupBoostXP", "Activate", new Color(0.3f, 0.7f, 0.4f));
    }

    // A title, a line and a button that closes the popup.
    private static void FillMessage<T>(Popup<T> popup, RectTransform content, string title, string message)
        where T : Popup<T>
    {
        UiBuilder.PlacedLabel("Title", content, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(620f, 60f), title, 40f, UiBuilder.TitleColor);
        UiBuilder.PlacedLabel("Message", content, new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(620f, 90f), message, 26f, UiBuilder.LabelColor);
        var ok = UiBuilder.TextButton("OkButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(240f, 80f), "Common", "Ok", new Color(0.3f, 0.7f, 0.4f));
        // Bound while building, because the button is stored in no property where the popup could
        // find it. The call is virtual, so a popup that overrides CloseButtonClick runs its own
        // version.
        ok.OnClick.AddListener(popup.CloseButtonClick);
    }

    private static GameObject TotalBetHighRoller(Transform? parent)
    {
        var root = UiBuilder.Placed(EventHighRoller.TotalBetAsset, parent, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 30f));
        var decoration = root.GameObject.AddComponent<TotalBetDecoration>();
        // Unlike the hint below, this body is left active, showing "0" until the component writes
        // a bet into the label.
        var body = Pill("Body", root, new Vector2(200f, 30f), new Color(0.08f, 0.08f, 0.1f, 0.95f), "0", new Color(1f, 0.78f, 0.2f), out var label);
        decoration.Body = body.GameObject;
        decoration.BetText = label;
        return root.GameObject;
    }

    private static GameObject MaxBetHighRollerHint(Transform? parent)
    {
        var root = UiBuilder.Placed(EventHighRoller.HintAsset, parent, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(260f, 40f));
        var hint = root.GameObject.AddComponent<MaxBetHint>();
        var body = Pill("Hint", root, new Vector2(260f, 40f), new Color(0.08f, 0.08f, 0.1f, 0.95f), "NEW HIGH BETS!", new Color(1f, 0.78f, 0.2f), out _);
        hint.Hint = body.GameObject;
        // Hidden until asked for; the root with MaxBetHint stays active, so the component can
        // still switch this child on.
        body.GameObject.SetActive(false);
        return root.GameObject;
    }

    private static void FillAllSlots(AllSlotsPopup popup, RectTransform content)
    {
        // The layout's two results both have to be stored: the button for its click, the timer so
        // that the event can count down in it.
        popup.GetCoinsButton = CountdownOffer(content, "ALL SLOTS OPEN", "Every slot of the lobby is yours to play until the event ends", Glow, out var timer, "GetCoinsButton", "Common", "ToShop");
        popup.TimerLabel = timer;
    }

    private static void FillAllSlotsVip(AllSlotsVipPopup popup, RectTransform content)
    {
        // The one offer here that passes a button colour, gold in place of the default green.
        popup.GoToVipLobbyButton = CountdownOffer(content, "ALL VIP SLOTS OPEN", "Every VIP slot is yours to play until the event ends", Glow, out var timer, "GoToVipLobbyButton", "Common", "Go", new Color(0.85f, 0.65f, 0.2f));
        popup.TimerLabel = timer;
    }

    private static void FillSafeX2(PopupSafeX2 popup, RectTransform content)
    {
        // The button's text is looked up by the popup's own category here, not by "Common" as in
        // the other offers.
        popup.OpenSafeButton = CountdownOffer(content, "DOUBLE SAFE", "Everything in your coin safe counts twice!", Glow, out var timer, "OpenSafeButton", "PopupSafeX2", "OpenSafe");
        // This popup's property is TimerText, where the other offers use TimerLabel.
        popup.TimerText = timer;
    }

    private static void FillDoubleHourly(PopupDoubleHourly popup, RectTransform content)
    {
        popup.BuyButton = CountdownOffer(content, "DOUBLE HOURLY BONUS", "Buy coins now and get days of a faster hourly bonus!", Glow, out var timer, "BuyButton", "Common", "ToShop");
        popup.TimerLabel = timer;
    }

    /// <summary>
    /// The layout of a running event's popup: its title, one line, the countdown in the event's colour and the one
    /// button (green unless told); returns the button.
    /// </summary>
    public static Button CountdownOffer(RectTransform content, string title, string message, Color timerColor, out Text timer, string buttonName, string buttonCategory, string buttonLabel, Color? buttonColor = null)
    {
        UiBuilder.PlacedLabel("Title", content, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(620f, 60f), title, 40f, UiBuilder.TitleColor);
        UiBuilder.PlacedLabel("Message", content, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(620f, 60f), message, 24f, UiBuilder.LabelColor);
        // "00:00" is also what RuleCountdown.Format gives for zero seconds, so a popup whose event
        // is missing shows an ended countdown rather than a blank.
        timer = UiBuilder.PlacedLabel("Timer", content, new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), new Vector2(300f, 50f), "00:00", 36f, timerColor);
        // The default green is applied here because a constructed colour cannot be a parameter's
        // default value; null stands for it. No listener is added, so the caller has to pass the
        // button on to whatever binds it.
        return UiBuilder.TextButton(buttonName, content, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(280f, 80f), buttonCategory, buttonLabel, buttonColor ?? new Color(0.3f, 0.7f, 0.4f));
    }
}
