/*
 * Assembles the loading screen in code and leaves the running of it to others. Build makes the
 * container, lets three private builders add the logo, the bar and the hint in drawing order, then
 * stores the finished parts and both hint lists on the LoadLevelSystem it was given. PaintAhead is
 * optional and helps only when called before Build, which takes the painted pixels for its two
 * background sprites. Afterwards PreloaderBackgroundSwitcher picks the background whenever it is
 * enabled, and PreloadersManager moves the bar through the animator parameter whose name both
 * classes share.
 */
namespace SlotClient.Game.Frame.Loading;

/// <summary>
/// Builds the loading screen under the loader: the switched backgrounds, the spawn root of a scene's own picture,
/// the logo, the progress bar with its percent and the rotating hint.
/// </summary>
public static class PreloaderScreenTemplate
{
    /// <summary>Above the scenes, below the popups, so a connection popup during a load still shows.</summary>
    public const int SortingOrder = 90;

    /// <summary>
    /// Drawn with a plain label, so it stays the same in every language, unlike the caption over
    /// the bar.
    /// </summary>
    public const string LogoText = "CASINO SLOTS";
    /// <summary>
    /// The wide letter spacing is typed into the string itself; a replacement text needs its own
    /// spaces.
    /// </summary>
    public const string LogoSubtitle = "S O C I A L   C A S I N O";

    /// <summary>Hints of the run's first load: what the game is.</summary>
    public static readonly StoredLocalizationItem[] OpenGameInfo =
    [
        new("Welcome! Spin dozens of slot machines for free coins.", LoadLevelSystem.CategoryName, "OpenGameInfo1"),
        new("Collect your free bonus in the lobby every few hours.", LoadLevelSystem.CategoryName, "OpenGameInfo2"),
        new("Level up to unlock new slot machines.", LoadLevelSystem.CategoryName, "OpenGameInfo3"),
    ];

    /// <summary>Hints of every later load: tips for playing.</summary>
    public static readonly StoredLocalizationItem[] OtherInfo =
    [
        new("Three or more scatters start free spins.", LoadLevelSystem.CategoryName, "OtherInfo1"),
        new("A higher bet brings bigger wins and faster levels.", LoadLevelSystem.CategoryName, "OtherInfo2"),
        new("Wild symbols stand in for others to complete a win.", LoadLevelSystem.CategoryName, "OtherInfo3"),
        new("Complete the daily missions for extra coins.", LoadLevelSystem.CategoryName, "OtherInfo4"),
        new("Your coin safe fills up as you play.", LoadLevelSystem.CategoryName, "OtherInfo5"),
        new("Coins have no cash value: play for fun.", LoadLevelSystem.CategoryName, "OtherInfo6"),
    ];

    private static readonly Color TroughColor = new(0.07f, 0.03f, 0.14f);
    private static readonly Color FillColor = new(1f, 0.74f, 0.2f);
    private static readonly Color HintStripColor = new(0f, 0f, 0f, 0.45f);
    private static readonly Color SubtitleColor = new(1f, 0.93f, 0.75f);

    /// <summary>Starts painting the screen's backgrounds on the thread pool, so its build only takes them.</summary>
    public static void PaintAhead() => PreloaderArt.PaintAhead();

    /// <summary>Builds the screen (inactive) under the loader's object and hands the loader its parts.</summary>
    public static void Build(LoadLevelSystem loader)
    {
        var container = UiBuilder.Stretched("PreloaderContainer", loader.Transform);
        var canvas = container.GameObject.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        // Switched off before any child exists: the background switcher counts a show and picks a
        // picture in OnEnable, so it must not be enabled until both of its properties are set
        // below.
        container.GameObject.SetActive(false);

        // A full-screen catcher, so nothing below the loading screen takes a click while it shows.
        UiBuilder.Fill("Blocker", container, Color.Black, raycastTarget: true);

        // Later siblings draw over earlier ones, so the order of creation here is the layering:
        // blocker, backgrounds, spawn root, logo, bar, hint.
        var background = UiBuilder.Stretched("PreloaderBg", container);
        var common = UiBuilder.Stretched("CommonPreloader", background).GameObject.AddComponent<Image>();
        // Waits on the calling thread if the pixels started by PaintAhead are unfinished, and
        // paints on the spot if none were started.
        common.Sprite = PreloaderArt.CreateCommon();
        common.RaycastTarget = false;
        var fresh = UiBuilder.Stretched("NewPreloader", background).GameObject.AddComponent<Image>();
        fresh.Sprite = PreloaderArt.CreateNew();
        fresh.RaycastTarget = false;
        // Sits on the parent of both pictures, so it can deactivate or destroy either one without
        // disabling itself.
        var switcher = background.GameObject.AddComponent<PreloaderBackgroundSwitcher>();
        switcher.CommonPreloader = common.GameObject;
        switcher.NewPreloader = fresh.GameObject;

        // Stays empty until PreloadersManager copies a scene's picture into it; its place among
        // the siblings lets that picture cover the backgrounds but not the logo, bar or hint.
        var spawnRoot = UiBuilder.Stretched("PreloaderObject", container);
        BuildLogo(container);
        var (slider, percent, position) = BuildBar(container);
        var hint = BuildHint(container);

        loader.PreloaderContainer = container.GameObject;
        loader.PreloaderObject = spawnRoot;
        loader.PreloaderBgRect = background;
        loader.ProgressSliderView = slider;
        loader.ProgressPercentLabel = percent;
        loader.SliderPositionAnim = position;
        loader.PreloaderInfo = hint;
        loader.StoredOpenGameInfo = OpenGameInfo;
        loader.StoredOtherInfo = OtherInfo;
    }

    private static void BuildLogo(RectTransform container)
    {
        var logo = UiBuilder.Placed("Logo", container, new Vector2(0.5f, 0.62f), Vector2.Zero, new Vector2(820f, 300f));
        var icons = UiBuilder.Placed("Icons", logo, new Vector2(0.5f, 1f), new Vector2(0f, -62f), new Vector2(372f, 116f));
        // Lays out three icons around the centre: i = 0, 1, 2 gives x = -128, 0, 128, so icons 112
        // wide keep gaps of 16, and the middle one sits 10 higher. The picture numbers come out as
        // 1, 0, 3.
        for (var i = 0; i < 3; i++)
        {
            var frame = UiBuilder.Placed("Icon" + i, icons, new Vector2(0.5f, 0.5f), new Vector2((i - 1) * 128f, i == 1 ? 6f : -4f), new Vector2(112f, 112f));
            var image = frame.GameObject.AddComponent<Image>();
            image.Sprite = PlaceholderArt.ReelIcon("lobby", i == 1 ? 0 : 1 + i, 112);
            image.RaycastTarget = false;
            if (i == 1)
            {
                // Pulses the middle icon without end, 0.9 seconds up to 1.08 and 0.9 back. It
                // ignores the time scale so that a paused game doesn't freeze it, and the link
                // ends the tween with its object.
                frame.TweenScale(new Vector3(1.08f, 1.08f, 1f), 0.9f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine).SetIgnoreTimeScale().SetLink(frame.GameObject);
            }
        }

        var title = UiBuilder.Placed("Title", logo, new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(820f, 110f));
        var label = UiBuilder.Label("TitleText", title, LogoText, 92f, UiBuilder.TitleColor);
        label.OutlineColor = new Color(0.35f, 0.12f, 0.02f, 1f);
        label.OutlineWidth = 4f;
        var subtitle = UiBuilder.Placed("Subtitle", logo, new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(820f, 40f));
        UiBuilder.Label("SubtitleText", subtitle, LogoSubtitle, 26f, SubtitleColor);
    }

    /// <summary>How far the bar sits lower while a preloader scene's own picture fills the screen.</summary>
    public const float SliderDownOffset = -36f;

    /// <summary>Two resting places of the bar: up (no picture, the default) and down, blended over a quarter second.</summary>
    public static AnimatorController CreateSliderPositionController()
    {
        // Both clips hold one constant height and leave the horizontal curve null, so the visible
        // movement comes from the blend between the two states, from 0 to -36 or back.
        var up = new AnimationClip("SliderUp", 0.25f).SetVectorCurves<RectTransform>(string.Empty, nameof(RectTransform.AnchoredPosition), null, ClipCurve.Constant(0f));
        var down = new AnimationClip("SliderDown", 0.25f).SetVectorCurves<RectTransform>(string.Empty, nameof(RectTransform.AnchoredPosition), null, ClipCurve.Constant(SliderDownOffset));
        // The parameter defaults to true, so the bar rests in Up until ShowPreloader finds a
        // picture and sets it to false. ShowPreloader skips an animator that lacks this parameter,
        // hence the shared constant.
        return new AnimatorControllerBuilder("SliderPosition")
            .Bool(PreloadersManager.SliderUpParameter, defaultValue: true)
            .State("Up", up)
            .State("Down", down)
            .Transition("Up", "Down").IfNot(PreloadersManager.SliderUpParameter).Duration(0.25f)
            .Transition("Down", "Up").If(PreloadersManager.SliderUpParameter).Duration(0.25f)
            .Build();
    }

    private static (Slider Slider, Text Percent, Animator Position) BuildBar(RectTransform container)
    {
        // The zero offset equals the height held by the Up clip, so the bar doesn't jump when the
        // animator takes over. Percent and caption are children of this group and move with it.
        var group = UiBuilder.Placed("SliderGroup", container, new Vector2(0.5f, 0.22f), Vector2.Zero, new Vector2(760f, 46f));
        var trough = UiBuilder.AddSlicedImage(group.GameObject, PlaceholderArt.Panel(96, 46, TroughColor), 20f);

        var area = UiBuilder.Stretched("FillArea", group);
        // Insets of 5 on each side turn the 760 by 46 group into a 750 by 36 fill area, matching
        // the 36 high fill art and leaving a rim of trough visible.
        area.OffsetMin = new Vector2(5f, 5f);
        area.OffsetMax = new Vector2(-5f, -5f);
        var fill = UiBuilder.Stretched("Fill", area);
        var fillImage = UiBuilder.AddSlicedImage(fill.GameObject, PlaceholderArt.Button(null, 72, 36, FillColor), 17f);

        var slider = group.GameObject.AddComponent<Slider>();
        // The slider only displays progress: it takes no input, and without a transition it gets
        // no disabled look either.
        slider.Interactable = false;
        slider.Transition = SelectableTransition.None;
        slider.FillRect = fill;
        // Starts at the same 10 percent as the label below, which is also what Preloader shows for
        // a real progress of 0 and what ProgressBar.Clear returns to.
        slider.SetValueWithoutNotify(0.1f);

        var percent = UiBuilder.Label("ProgressPercent", group, "10.00%", 26f, Color.White);
        var caption = UiBuilder.Placed("Caption", group, new Vector2(0.5f, 1f), new Vector2(0f, 26f), new Vector2(760f, 36f));
        UiBuilder.LocalizedLabel("LoadingText", caption, nameof(GreenPreloader), GreenPreloaderTemplate.LoadingLabel, 28f, SubtitleColor);
        var position = group.GameObject.AddComponent<Animator>();
        position.Controller = CreateSliderPositionController();
        // Keeps the bar's move running while the game's time scale is zero.
        position.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        return (slider, percent, position);
    }

    private static Text BuildHint(RectTransform container)
    {
        var strip = UiBuilder.Placed("HintStrip", container, new Vector2(0.5f, 0f), new Vector2(0f, 62f), new Vector2(1100f, 64f));
        var image = UiBuilder.AddSlicedImage(strip.GameObject, PlaceholderArt.Panel(128, 64, HintStripColor), 24f);
        // Thins the strip further, as HintStripColor already has an alpha of 0.45; judge both
        // values together when changing either.
        image.Color = new Color(1f, 1f, 1f, 0.55f);
        var area = UiBuilder.Stretched("HintArea", strip);
        area.OffsetMin = new Vector2(24f, 4f);
        area.OffsetMax = new Vector2(-24f, -4f);
        var connector = UiBuilder.LocalizedLabel("PreloaderInfo", area, LoadLevelSystem.CategoryName, LoadLevelSystem.DefaultLabelName, 26f, UiBuilder.LabelColor);

        // The loader writes each hint itself; binding at start would put the plain label back over the first hint.
        connector.Manualupdate = true;
        // Hands back the text beside the localization connector, because the loader writes hints
        // straight into it.
        return connector.GetComponent<Text>()!;
    }
}
