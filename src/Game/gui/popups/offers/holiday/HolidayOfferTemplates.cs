/*
 * Registers one template per offer type, pairing it with a fill method that receives the popup
 * component and its content rectangle. Fill methods build on each other: the common offer parts
 * come first, Music adds four clips to them, and Duration adds a format label on top of Music.
 * Special offers call one of these and then attach their own controls. The popups read the
 * assigned properties later, when they start or bind events, so a fill must set whatever its popup
 * uses.
 */
namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>
/// Built-in templates of the holiday offers: the coins offer's countdown and tabs, the offer's own generated clips,
/// and what a leaf adds (a duration line, flowers, a shop button). A downloaded template of the same name wins.
/// </summary>
public static class HolidayOfferTemplates
{
    /// <summary>
    /// One placeholder, for offers that pass a single argument: a duration of 2 reads "Double
    /// experience for 2 hours!".
    /// </summary>
    private const string DurationFormat = "Double experience for {0} hours!";
    private static readonly Color FlowerColor = new(1f, 0.45f, 0.7f);
    private const float InfoUnfoldSeconds = 0.25f;
    private static readonly Color ShopColor = new(0.3f, 0.7f, 0.4f);
    private static readonly Color InfoColor = new(0.85f, 0.2f, 0.15f);
    private static readonly Color InfoPanelColor = new(0.35f, 0.05f, 0.05f, 0.96f);

    public static void Register(ResourceRegistry registry)
    {
        AppearingTemplate.RegisterPopup<OfferXmas>(registry, Music);
        AppearingTemplate.RegisterPopup<OfferHolidaysAreComing>(registry, Music);
        AppearingTemplate.RegisterPopup<OfferClovane>(registry, Music);
        AppearingTemplate.RegisterPopup<OfferEaster>(registry, Music);
        AppearingTemplate.RegisterPopup<OfferChineseNewYear>(registry, Music);
        AppearingTemplate.RegisterPopup<OfferExpo>(registry, Music);
        AppearingTemplate.RegisterPopup<OfferEarthHour>(registry, Music);
        AppearingTemplate.RegisterPopup<OfferCarPlate>(registry, Music);
        AppearingTemplate.RegisterPopup<OfferHaldemor>(registry, Music);
        AppearingTemplate.RegisterPopup<OfferThursday>(registry, Music);
        AppearingTemplate.RegisterPopup<OfferAmorindDay>(registry, Music);
        AppearingTemplate.RegisterPopup<OfferHalloween>(registry, Music);
        AppearingTemplate.RegisterPopup<OfferBlackFriday>(registry, Music);
        AppearingTemplate.RegisterPopup<OfferVorminQuedrel>(registry, Music);
        AppearingTemplate.RegisterPopup<OfferAmorind>(registry, Music);
        AppearingTemplate.RegisterPopup<OfferSuperBowl>(registry, Music);
        // Two placeholders, which work because this offer repeats its duration. With a single
        // argument the formatting would fail and the raw template would stay on the label.
        AppearingTemplate.RegisterPopup<OfferClovaneBoostXP>(registry, static (p, c) => p.TimeLabel = Duration(p, c, "Double experience for {0} hours, {1} hours of luck!"));
        AppearingTemplate.RegisterPopup<OfferEasterBoostXp>(registry, static (p, c) => p.TimeLabel = Duration(p, c, DurationFormat));
        AppearingTemplate.RegisterPopup<OfferChineseNewYearBoostXP>(registry, FillChineseNewYearBoostXp);
        AppearingTemplate.RegisterPopup<OfferOktoberfest>(registry, FillOktoberfest);
        AppearingTemplate.RegisterPopup<OfferExpoBoostXp>(registry, static (p, c) => p.TimeLabel = Duration(p, c, DurationFormat));
        AppearingTemplate.RegisterPopup<OfferCarPlateBoostXp>(registry, static (p, c) => p.TimeLabel = Duration(p, c, DurationFormat));
        AppearingTemplate.RegisterPopup<OfferEarthHourBoostXp>(registry, static (p, c) => p.TimeLabel = Duration(p, c, DurationFormat));
        // The second placeholder is a plural ending, not a number: 1 gives "1 hour!" and 3 gives
        // "3 hours!".
        AppearingTemplate.RegisterPopup<OfferHaldemorUnlimBooster>(registry, static (p, c) => p.OfferLabel = Duration(p, c, "Unlimited boosters for {0} hour{1}!"));
        AppearingTemplate.RegisterPopup<OfferWomensDay>(registry, FillWomensDay);
        AppearingTemplate.RegisterPopup<OfferMothersDay>(registry, FillMothersDay);
        // This offer derives from OfferPopup rather than MusicOfferPopup, so it takes the common
        // fill directly and gets no clips.
        AppearingTemplate.RegisterPopup<OfferFathersDay>(registry, OfferPopupTemplates.Fill);
        Chain.ChainOfferTemplates.Register(registry);
        EventTimer.EventOfferTemplates.Register(registry);
        Texas.TexasOfferTemplates.Register(registry);
    }

    /// <summary>
    /// Internal, so that other template classes of the assembly can reuse it.
    /// </summary>
    internal static void Music<T>(MusicOfferPopup<T> popup, RectTransform content)
        where T : MusicOfferPopup<T>
    {
        OfferPopupTemplates.Fill(popup, content);
        // T is the leaf offer itself, so each one gets its own clip names, such as
        // "OfferXmasOpening" and "OfferXmasMusic".
        var name = typeof(T).Name;
        popup.OpeningSound = PlaceholderSound.Clip(name + "Opening");
        popup.ClosingSound = PlaceholderSound.Clip(name + "Closing");
        popup.FlashSound = PlaceholderSound.Clip(name + "Flash");
        popup.OfferMusic = PlaceholderSound.Clip(name + "Music");
    }

    /// <summary>
    /// The label is created with the raw format as its text, because the popup later reads that
    /// text back as its format. The caller must store the returned label in the popup's property,
    /// or the placeholders are never filled.
    /// </summary>
    private static Text Duration<T>(MusicOfferPopup<T> popup, RectTransform content, string format)
        where T : MusicOfferPopup<T>
    {
        Music(popup, content);
        return UiBuilder.PlacedLabel("TimeLabel", content, new Vector2(0.5f, 0f), new Vector2(0f, -6f), new Vector2(620f, 30f), format, 22f, UiBuilder.TitleColor);
    }

    private static void FillChineseNewYearBoostXp(OfferChineseNewYearBoostXP popup, RectTransform content)
    {
        popup.TimeLabel = Duration(popup, content, DurationFormat);
        popup.InfoButton = UiBuilder.PlainButton("InfoButton", content, new Vector2(1f, 0f), new Vector2(-30f, -6f), new Vector2(44f, 44f), InfoColor, "i", 28f);

        // The rules sit folded away until the popup's own animator unfolds them.
        var info = UiBuilder.Box("InfoPanel", content, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(520f, 200f), InfoPanelColor);
        UiBuilder.Label("InfoText", info, "Every pack doubles the experience of each spin while the boost lasts", 24f, UiBuilder.LabelColor);
        // Zero width and height hide the panel without deactivating it. Depth stays at 1, since
        // the clip below animates just two axes.
        info.LocalScale = new Vector3(0f, 0f, 1f);
        // The clip finds the panel by this path, counted from the popup's object, which carries
        // the animator. Renaming or moving the panel without changing the path would leave it
        // folded.
        var path = "Window/Content/" + info.GameObject.Name;
        var animator = popup.GameObject.AddComponent<Animator>();
        // Unscaled time lets the panel unfold even while the game's time scale is zero.
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        // The trigger name is shared with the popup, whose info button sets it. The one transition
        // leads from folded to unfolded, so the panel does not fold again through this controller.
        animator.Controller = new AnimatorControllerBuilder("ChineseNewYearInfo")
            .Trigger(OfferChineseNewYearBoostXP.InfoTrigger)
            .State("Folded")
            .State("Unfolded", new AnimationClip("InfoUnfold", InfoUnfoldSeconds).SetVectorCurves<Transform>(path, nameof(Transform.LocalScale), ClipCurve.EaseInOut(0f, 0f, InfoUnfoldSeconds, 1f), ClipCurve.EaseInOut(0f, 0f, InfoUnfoldSeconds, 1f)))
            .Transition("Folded", "Unfolded").If(OfferChineseNewYearBoostXP.InfoTrigger)
            .Build();
    }

    private static void FillOktoberfest(OfferOktoberfest popup, RectTransform content)
    {
        // The offer music set here is still needed: it takes over once the girl has landed.
        Music(popup, content);
        popup.GirlSpawnSound = PlaceholderSound.Clip(nameof(OfferOktoberfest) + "GirlSpawn");
        popup.GirlDownSound = PlaceholderSound.Clip(nameof(OfferOktoberfest) + "GirlDown");
    }

    private static void FillWomensDay(OfferWomensDay popup, RectTransform content)
    {
        Music(popup, content);
        // The text sits inside this box, so switching the box off hides both together.
        var flowers = UiBuilder.Placed("Flowers", content, new Vector2(0.5f, 0f), new Vector2(0f, -6f), new Vector2(620f, 30f));
        UiBuilder.Label("FlowersText", flowers, "A bunch of flowers with every pack", 22f, FlowerColor);
        popup.Flowers = flowers.GameObject;
    }

    private static void FillMothersDay(OfferMothersDay popup, RectTransform content)
    {
        // Not a music offer, so the common fill is used without clips.
        OfferPopupTemplates.Fill(popup, content);
        // Assigned to BuyButton, where the popup attaches its click listener.
        popup.BuyButton = UiBuilder.PlainButton("ShopButton", content, new Vector2(0.5f, 0f), new Vector2(0f, -16f), new Vector2(220f, 44f), ShopColor, "Shop", 24f);
    }
}
