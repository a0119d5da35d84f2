/*
 * Assembles the login screen in code and registers it together with the popups that can open over
 * it. Register hands the scene system a factory; when that runs, Build creates the camera and the
 * canvas, fills the canvas with backdrop, logo and controls, adds the popup layer, and last
 * creates the Login component. The Build and Fill methods pass the parts they make to LoginGui and
 * the popups through properties, which is the only link between the layout here and the behaviour
 * there. PaintAhead stands apart from this path and helps only when it is called before the scene
 * is built.
 */
using SlotClient.Art;
using SlotClient.Engine.Scenes;
using SlotClient.Game.Gui.Popups.Flow;

namespace SlotClient.Game.Scenes.Login;

/// <summary>Builds the "LoginPage" scene: the backdrop, the logo, the login buttons, the status and message lines, and the popup layers.</summary>
public static class LoginSceneBuilder
{
    /// <summary>Category of the screen's entries in the text table.</summary>
    public const string TextCategory = nameof(LoginGui);

    /// <summary>
    /// Used for the camera and for one end of the backdrop's gradient, so a change moves both
    /// together.
    /// </summary>
    private static readonly Color Night = new(0.05f, 0.02f, 0.10f);
    private static readonly Color Plum = new(0.34f, 0.10f, 0.46f);
    private static readonly Color Gold = new(1f, 0.84f, 0.32f);
    private static readonly Color Pale = new(0.90f, 0.86f, 1f);
    /// <summary>
    /// Also colours the retry, update and keep-guest buttons of the popups, not just the guest
    /// button.
    /// </summary>
    private static readonly Color GuestGreen = new(0.18f, 0.70f, 0.30f);
    private static readonly Color FacebookBlue = new(0.23f, 0.36f, 0.73f);

    // Reel icons fanned around the logo: (icon id, x, y, size, turn in degrees).
    private static readonly (int Id, float X, float Y, float Size, float Turn)[] LogoIcons =
    [
        (7, -420f, -150f, 150f, 14f), (0, 420f, -150f, 150f, -14f), (12, -560f, -330f, 110f, 22f), (11, 560f, -330f, 110f, -22f),
    ];

    // The reel icons' machine and size: painted with SkiaSharp on a first start, read from the painted-art store later.
    private const string LogoIconMachine = "pharaoh";
    /// <summary>
    /// PaintAhead and BuildLogo must ask for the same machine, ids and size; otherwise the icons
    /// painted ahead are not the ones the logo wants. The largest icon is laid out at 150 units,
    /// just below this size.
    /// </summary>
    private const int LogoIconPixels = 160;

    /// <summary>
    /// Stays set after the work has ended, so it is both the once-only mark and the handle the
    /// tests read.
    /// </summary>
    private static Task? _logoIconsAhead;

    /// <summary>
    /// Starts painting the logo's reel icons into the painted-art store on the thread pool, once: a first start then
    /// reads them back in the scene's build instead of painting them on the main thread. Without a store nothing
    /// would be kept for the build, so nothing starts.
    /// </summary>
    public static void PaintAhead()
    {
        // A missing store folder leaves the field null, so a later call, made once the folder is
        // set, can still start the work.
        if (_logoIconsAhead is not null || PaintedArtStore.Folder is null)
        {
            return;
        }

        // The loop runs off the main thread, so it uses only the constant icon list and touches no
        // scene objects.
        _logoIconsAhead = Task.Run(static () =>
        {
            foreach (var (id, _, _, _, _) in LogoIcons)
            {
                // The returned image is dropped on purpose: what counts is the copy left in the
                // store for BuildLogo.
                PlaceholderImages.ReelIcon(LogoIconMachine, id, LogoIconPixels);
            }
        });
    }

    /// <summary>Whether the logo's icons were started ahead (for tests).</summary>
    internal static Task? LogoIconsAhead => _logoIconsAhead;

    /// <summary>Registers the scene and the popups it shows.</summary>
    public static void Register(SceneSystem scenes, ResourceRegistry registry)
    {
        // Both arguments are checked before the scene is registered, the registry inside
        // RegisterResources, so a null one throws while the scene is still unregistered.
        ArgumentNullException.ThrowIfNull(scenes);
        RegisterResources(registry);
        // Nothing is built here: the tree is made when the scene system calls the factory, and
        // each call makes a new one.
        scenes.Register(SceneName.LoginPage, _ => Build());
    }

    /// <summary>The templates of the failed-log-in and update popups.</summary>
    public static void RegisterResources(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        // The local-data and account-choice popups are registered here as well. Each popup type is
        // paired with the Fill method that lays out its content and wires its buttons.
        AppearingTemplate.RegisterPopup<LoginFailedPopup>(registry, FillFailedPopup);
        AppearingTemplate.RegisterPopup<LocalDataPopup>(registry, FillLocalDataPopup);
        AppearingTemplate.RegisterPopup<ConnectChoicePopup>(registry, FillConnectChoicePopup);
        AppearingTemplate.RegisterPopup<NewUpdatePopup>(registry, FillUpdatePopup);
    }

    /// <summary>Builds the scene's object tree; the login starts when its components start.</summary>
    public static Login Build()
    {
        MainCamera.Create(Night);

        var canvasRect = UiBuilder.Stretched("LoginCanvas", null);
        canvasRect.GameObject.AddComponent<Canvas>();
        // The backdrop stretches over the whole canvas, so it goes in before the logo and the
        // controls that have to show over it.
        BuildBackdrop(canvasRect);
        BuildLogo(canvasRect);
        var gui = BuildControls(canvasRect);
        Engine.Resources.Resources.Instantiate(PopupLayerTemplate.TemplatePath);

        var login = new GameObject(nameof(Login)).AddComponent<Login>();
        // The screen opens in its waiting state, with the buttons, consent line and coins note
        // hidden and the status line shown. This has to follow BuildControls, because
        // SetActiveButtons silently skips parts that are not assigned yet.
        gui.SetActiveButtons(false);
        return login;
    }

    private static void BuildBackdrop(RectTransform canvas)
    {
        var backdrop = UiBuilder.Stretched("Backdrop", canvas);
        var gradient = backdrop.GameObject.AddComponent<Image>();
        gradient.Sprite = GeneratedArt.VerticalGradient(Plum, Night);
        gradient.RaycastTarget = false;

        var rays = UiBuilder.Placed("Rays", backdrop, new Vector2(0.5f, 1f), new Vector2(0f, -170f), new Vector2(1500f, 1500f));
        // The rays are drawn in white with their own fading alpha; this colour tints them gold and
        // holds even the brightest ray to about 16 percent opacity.
        AddPicture(rays, LoginArt.Rays(), new Color(1f, 0.78f, 0.40f, 0.16f));
        var glow = UiBuilder.Placed("Glow", backdrop, new Vector2(0.5f, 1f), new Vector2(0f, -180f), new Vector2(1100f, 560f));
        AddPicture(glow, LoginArt.Glow(), new Color(1f, 0.55f, 0.85f, 0.35f));
        // The same round glow as above, stretched to 1500 by 420, becomes a flat ellipse along the
        // bottom edge.
        var floor = UiBuilder.Placed("FloorGlow", backdrop, new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(1500f, 420f));
        AddPicture(floor, LoginArt.Glow(), new Color(0.25f, 0.45f, 1f, 0.22f));
    }

    /// <summary>The logo's scale on a 4:3 window.</summary>
    public const float LogoTabletScale = 0.9f;

    /// <summary>
    /// The icons go in before the plate that carries the title. All are children of the logo
    /// object, so the aspect curve scales them as one: 0.9 at 4:3, 1 at the design aspect, and 0.95
    /// halfway between.
    /// </summary>
    private static void BuildLogo(RectTransform canvas)
    {
        var logo = UiBuilder.Placed("Logo", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(760f, 210f));

        // A 4:3 window leaves the logo less room around the buttons below it: it shrinks a little there.
        logo.GameObject.AddComponent<AspectAdaptor>().AspectScaleCurve = AnimationCurve.Linear(4f / 3f, LogoTabletScale, MainCamera.DesignAspect, 1f);
        for (var i = 0; i < LogoIcons.Length; i++)
        {
            var (id, x, y, size, turn) = LogoIcons[i];
            var icon = UiBuilder.Placed("LogoIcon" + i, logo, new Vector2(0.5f, 1f), new Vector2(x, y), new Vector2(size, size));
            // The table holds degrees and the quaternion needs radians: 14 degrees becomes about
            // 0.244. Left and right icons have opposite signs, which keeps the fan symmetric.
            icon.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn * MathF.PI / 180f);
            // White leaves the icon's own colours unchanged, unlike the tinted backdrop shapes.
            AddPicture(icon, PlaceholderArt.ReelIcon(LogoIconMachine, id, LogoIconPixels), Color.White);
        }

        var plate = UiBuilder.Placed("Plate", logo, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(640f, 180f));
        var plateImage = UiBuilder.Panel(plate, new Color(0.45f, 0.12f, 0.42f));
        plateImage.RaycastTarget = false;
        var title = UiBuilder.Placed("Title", plate, new Vector2(0.5f, 0.5f), new Vector2(0f, 22f), new Vector2(600f, 100f));
        // Title and subtitle are fixed strings rather than entries of the text table, so they read
        // the same in every language.
        var titleText = UiBuilder.Label("TitleText", title, "SLOT CLIENT", 84f, Gold);
        titleText.OutlineColor = new Color(0.35f, 0.12f, 0.02f);
        titleText.OutlineWidth = 4f;
        var subtitle = UiBuilder.Placed("Subtitle", plate, new Vector2(0.5f, 0.5f), new Vector2(0f, -50f), new Vector2(600f, 40f));
        UiBuilder.Label("SubtitleText", subtitle, "SOCIAL CASINO", 30f, Pale);
    }

    /// <summary>
    /// Creates the LoginGui component and assigns its parts. LoginGui reaches them through
    /// null-conditional calls, so a part left unassigned raises no error: it just never reacts,
    /// shows or hides.
    /// </summary>
    private static LoginGui BuildControls(RectTransform canvas)
    {
        var panel = UiBuilder.Placed("LoginGui", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, -90f), new Vector2(560f, 330f));
        var gui = panel.GameObject.AddComponent<LoginGui>();

        var message = UiBuilder.Placed("Message", panel, new Vector2(0.5f, 1f), new Vector2(0f, -4f), new Vector2(620f, 64f));
        var messageBox = UiBuilder.Panel(message, new Color(0.55f, 0.10f, 0.16f, 0.92f));
        messageBox.RaycastTarget = false;
        var messageText = UiBuilder.FittedLabel("MessageText", message, string.Empty, 22f, Color.White, 14f);
        gui.MessageObject = message.GameObject;
        gui.MessageLabel = messageText;
        // Starts hidden because its text is empty, the same rule ShowMessage keeps afterwards.
        message.GameObject.SetActive(false);

        // No click listener is added here, unlike in the popups: LoginGui's AddHandlers does it,
        // so the button properties must be set before that runs.
        gui.GuestButton = UiBuilder.TextButton("GuestButton", panel, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(460f, 104f), TextCategory, "Guest", GuestGreen);
        gui.FacebookButton = UiBuilder.TextButton("FacebookButton", panel, new Vector2(0.5f, 0.5f), new Vector2(0f, -78f), new Vector2(400f, 76f), TextCategory, "Facebook", FacebookBlue);

        var coins = UiBuilder.Placed("FacebookFreeCoinsPlane", panel, new Vector2(0.5f, 0.5f), new Vector2(292f, -46f), new Vector2(150f, 48f));
        coins.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -8f * MathF.PI / 180f);
        var coinsImage = UiBuilder.AddSlicedImage(coins.GameObject, PlaceholderArt.Button(null, 150, 48, new Color(0.96f, 0.66f, 0.12f)), 20f);
        UiBuilder.LocalizedLabel("FreeCoinsText", coins, TextCategory, "FreeCoins", 22f, Color.White);
        // The note is a separate object beside the Facebook button, not its child, so LoginGui
        // needs this reference to hide the two together.
        gui.FacebookFreeCoinsPlane = coins.GameObject;

        // Lies over the same area as the login buttons, which works because SetActiveButtons shows
        // one only while hiding the other.
        var status = UiBuilder.Placed("Status", panel, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(520f, 140f));
        var ring = UiBuilder.Placed("Ring", status, new Vector2(0.5f, 0.5f), new Vector2(0f, 30f), new Vector2(64f, 64f));
        var ringImage = ring.GameObject.AddComponent<Image>();
        ringImage.Sprite = LoginArt.Spinner();
        ringImage.Color = Gold;
        ringImage.RaycastTarget = false;
        // One full turn takes 1.2 seconds and ends at the angle where it began, so with linear
        // easing the endless loop shows no jump. It ignores the time scale, so it keeps turning
        // while game time is slowed or stopped, and the link ties the endless tween to the status
        // object's life.
        ring.TweenLocalRotateBy(new Vector3(0f, 0f, -360f), 1.2f).SetLoops(-1).SetEase(Ease.Linear).SetIgnoreTimeScale().SetLink(status.GameObject);
        var statusText = UiBuilder.Placed("StatusText", status, new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(520f, 48f));
        UiBuilder.LocalizedLabel("StatusLabel", statusText, TextCategory, "Connecting", 30f, Pale);
        gui.StatusObject = status.GameObject;

        // Hangs from the canvas rather than the panel, to stay at the bottom edge of the window;
        // hiding the panel's buttons would therefore not hide it without its own reference in
        // LoginGui.
        var policy = UiBuilder.Placed("PolicyField", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 46f), new Vector2(1000f, 64f));
        var policyText = UiBuilder.Placed("PolicyText", policy, new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(1000f, 28f));
        UiBuilder.LocalizedLabel("PolicyLabel", policyText, TextCategory, "Policy", 18f, new Color(0.75f, 0.70f, 0.88f));
        // The links are 200 wide and centred 110 either side of the middle, which leaves a gap of
        // 20 between their click areas.
        gui.TermsButton = LinkButton("TermsButton", policy, new Vector2(-110f, -16f), "Terms");
        gui.PrivacyButton = LinkButton("PrivacyButton", policy, new Vector2(110f, -16f), "Privacy");
        gui.PolicyFieldObject = policy.GameObject;
        return gui;
    }

    // A line of gold text that takes clicks, as links read on a web page.
    private static Button LinkButton(string name, RectTransform parent, Vector2 position, string label)
    {
        var rect = UiBuilder.Placed(name, parent, new Vector2(0.5f, 0.5f), position, new Vector2(200f, 30f));
        var hitArea = rect.GameObject.AddComponent<Image>();
        // The image is fully transparent: it is there to give the button a click area of 200 by
        // 30, larger than the thin text.
        hitArea.Color = Color.Clear;
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = hitArea;
        UiBuilder.LocalizedLabel("Label", rect, TextCategory, label, 18f, Gold);
        // The underline has a fixed width of 120 and does not follow the length of the translated
        // label.
        var underline = UiBuilder.Placed("Underline", rect, new Vector2(0.5f, 0f), new Vector2(0f, 3f), new Vector2(120f, 1.5f));
        var line = underline.GameObject.AddComponent<Image>();
        line.Color = Gold.WithAlpha(0.7f);
        line.RaycastTarget = false;
        return button;
    }

    private static void FillFailedPopup(LoginFailedPopup popup, RectTransform content)
    {
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(600f, 120f));
        // Left empty here; the popup's Start writes the server's message or the fallback into it.
        popup.MessageLabel = UiBuilder.FittedLabel("MessageText", message, string.Empty, 28f, UiBuilder.LabelColor, 16f);
        var retry = UiBuilder.TextButton("RetryButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(260f, 76f), nameof(LoginFailedPopup), "Retry", GuestGreen);
        // The popup's close button also ends in OnRetryClick, so both ways out of the popup start
        // the log-in again.
        retry.OnClick.AddListener(popup.OnRetryClick);
    }

    private static void FillLocalDataPopup(LocalDataPopup popup, RectTransform content)
    {
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(600f, 140f));
        // This message comes from the text table alone, so the popup gets no label reference to
        // fill.
        UiBuilder.LocalizedLabel("LocalDataMessage", message, nameof(LocalDataPopup), "Message", 26f, UiBuilder.LabelColor);
        var retry = UiBuilder.TextButton("LocalDataRetryButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(260f, 76f), nameof(LocalDataPopup), "Retry", GuestGreen);
        retry.OnClick.AddListener(popup.OnRetryClick);
    }

    private static void FillConnectChoicePopup(ConnectChoicePopup popup, RectTransform content)
    {
        const string category = nameof(ConnectChoicePopup);
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(0f, -28f), new Vector2(620f, 56f));
        UiBuilder.LocalizedLabel("MessageText", message, category, "Message", 21f, UiBuilder.LabelColor);
        // The two sides sit at -160 and 160, the same offsets as the keep buttons below, so each
        // button stands under the account it keeps.
        popup.GuestLabel = ChoiceSide(content, "Guest", -160f, category, "GuestTitle");
        popup.SocialLabel = ChoiceSide(content, "Social", 160f, category, "SocialTitle");
        var keepGuest = UiBuilder.TextButton("KeepGuestButton", content, new Vector2(0.5f, 0f), new Vector2(-160f, 40f), new Vector2(280f, 64f), category, "KeepGuest", GuestGreen);
        keepGuest.OnClick.AddListener(popup.OnKeepGuestClick);
        var keepSocial = UiBuilder.TextButton("KeepSocialButton", content, new Vector2(0.5f, 0f), new Vector2(160f, 40f), new Vector2(280f, 64f), category, "KeepSocial", FacebookBlue);
        keepSocial.OnClick.AddListener(popup.OnKeepSocialClick);
    }

    /// <summary>
    /// Builds one account's box and returns only its empty body label for the caller to hand to the
    /// popup; the heading is already final. At 290 wide, the two boxes leave a gap of 30 between
    /// them.
    /// </summary>
    private static Engine.UI.Text ChoiceSide(RectTransform content, string name, float x, string category, string title)
    {
        var side = UiBuilder.Box(name + "Side", content, new Vector2(0.5f, 0.5f), new Vector2(x, 10f), new Vector2(290f, 130f), new Color(0.10f, 0.06f, 0.22f, 0.85f));
        var heading = UiBuilder.Placed("Title", side, new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(270f, 28f));
        UiBuilder.LocalizedLabel("TitleText", heading, category, title, 22f, Gold);
        return UiBuilder.PlacedLabel(name + "Text", side, new Vector2(0.5f, 0.5f), new Vector2(0f, -14f), new Vector2(270f, 90f), string.Empty, 22f, UiBuilder.LabelColor);
    }

    private static void FillUpdatePopup(NewUpdatePopup popup, RectTransform content)
    {
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(600f, 120f));
        UiBuilder.LocalizedLabel("MessageText", message, nameof(NewUpdatePopup), "Message", 28f, UiBuilder.LabelColor);
        var update = UiBuilder.TextButton("UpdateButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(260f, 76f), nameof(NewUpdatePopup), "Update", GuestGreen);
        // The popup itself decides what a click does; only the wiring is done here.
        update.OnClick.AddListener(popup.OnUpdateButtonClick);
    }

    /// <summary>
    /// Adds a purely decorative image: with the raycast target off, it cannot take clicks meant for
    /// the controls.
    /// </summary>
    private static void AddPicture(RectTransform rect, Sprite sprite, Color color)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        image.RaycastTarget = false;
    }
}
