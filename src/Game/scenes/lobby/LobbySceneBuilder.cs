using SlotClient.Engine.Scenes;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Scenes.Lobby.Banners;
using SlotClient.Game.Scenes.Lobby.Featured;
using SlotClient.Game.Scenes.Lobby.Pager;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Scenes.Lobby;

/// <summary>
/// Builds the "Lobby" scene: the backdrop, the strip of slot columns between the top and bottom panel places,
/// the page dots, the top panel on "TopPanelRoot", the bottom panel on "BottomPanelRoot", and the lobby's components.
/// </summary>
public static class LobbySceneBuilder
{
    /// <summary>Height kept free at the top for the top panel, in canvas units.</summary>
    public const float TopPanelHeight = 90f;

    /// <summary>Height kept free at the bottom for the bottom panel.</summary>
    public const float BottomPanelHeight = 130f;

    public const string TopPanelRootName = "TopPanelRoot";
    public const string BottomPanelRootName = "BottomPanelRoot";

    /// <summary>Canvas units the strip moves per wheel step.</summary>
    public const float WheelStep = 60f;

    // Canvas units the two background layers travel from one end of the strip to the other.
    private const float BackdropTravel = 160f;
    private const float LightsTravel = 520f;
    private const int BackdropWidth = 800;
    private const int BackdropHeight = 360;
    private const string BackdropKey = "lights";

    private static readonly Color Night = new(0.06f, 0.03f, 0.12f);

    private static readonly Color[] LightColors =
    [
        new(0.95f, 0.35f, 0.85f, 0.16f),
        new(0.30f, 0.55f, 1f, 0.14f),
        new(1f, 0.75f, 0.35f, 0.12f),
        new(0.45f, 0.95f, 0.75f, 0.12f),
        new(0.95f, 0.35f, 0.85f, 0.14f),
        new(0.30f, 0.55f, 1f, 0.14f),
    ];

    /// <summary>
    /// The coloured lights over the backdrop, in the backdrop's pixels: a row spread over the width the strip's
    /// travel shows, alternately high and low, each as wide as 520 and as tall as 420 canvas units. Painted into
    /// the backdrop, they cost nothing per frame.
    /// </summary>
    private static BackdropLight[] BackdropLights()
    {
        var toPixelsX = BackdropWidth / (1280f + BackdropTravel);
        var toPixelsY = BackdropHeight / 720f;
        var span = 1280f + LightsTravel;
        var lights = new BackdropLight[LightColors.Length];
        for (var i = 0; i < lights.Length; i++)
        {
            var centre = new Vector2(span * (i + 0.5f) / lights.Length, 720f * (i % 2 == 0 ? 0.22f : 0.78f));
            lights[i] = new BackdropLight(centre * new Vector2(toPixelsX, toPixelsY), new Vector2(260f * toPixelsX, 210f * toPixelsY), LightColors[i]);
        }

        return lights;
    }

    /// <summary>
    /// Starts painting the backdrop and the bars' pictograms and synthesising the music away from the frame, so the
    /// lobby's first build only takes them.
    /// </summary>
    public static void PrepareAhead()
    {
        LobbyArt.PaintBackdropAhead(BackdropWidth, BackdropHeight, BackdropKey, BackdropLights());
        LobbyBarIcons.PaintAhead();
        LobbyMusicController.MakeTrackAhead();
    }

    /// <summary>Registers the scene (and the popup the icons open when the registry lacks it).</summary>
    public static void Register(SceneSystem scenes) => scenes.Register(SceneName.Lobby, static _ => Build());

    private static void Build()
    {
        LobbyPicturesAhead.Start();
        var canvas = LobbySceneScaffold.Build("LobbyCanvas", Night);

        var background = UiBuilder.Stretched("LobbyBackground", canvas);
        var parallax = background.GameObject.AddComponent<LobbyParalaxController>();
        var far = UiBuilder.Placed("Backdrop", background, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(1280f + BackdropTravel, 720f));
        far.Pivot = new Vector2(0f, 0.5f);
        far.AnchorMin = new Vector2(0f, 0f);
        far.AnchorMax = new Vector2(0f, 1f);
        far.SizeDelta = new Vector2(1280f + BackdropTravel, 0f);
        var backdrop = far.GameObject.AddComponent<Image>();
        backdrop.Sprite = LobbyArt.Backdrop(BackdropWidth, BackdropHeight, BackdropKey, BackdropLights());
        backdrop.RaycastTarget = false;
        parallax.Layers.Add((far, BackdropTravel / LobbyParalaxController.MoveCoef));
        parallax.DefaultBackground = far.GameObject;
        parallax.OwnBackground = LobbyBackdropLayers.Build(background);
        parallax.EventSpot = UiBuilder.Stretched("EventSpot", background);

        var scrollObject = GameObject.CreateUi("ScrollingRect", canvas);
        var scrollRect = scrollObject.RectTransform!;
        scrollRect.AnchorMin = Vector2.Zero;
        scrollRect.AnchorMax = Vector2.One;
        scrollRect.OffsetMin = new Vector2(0f, BottomPanelHeight);
        scrollRect.OffsetMax = new Vector2(0f, -TopPanelHeight);
        var hitArea = scrollObject.AddComponent<Image>();
        hitArea.Color = Color.Clear;
        scrollObject.AddComponent<RectMask2D>();

        var contentObject = GameObject.CreateUi("ContentRoot", scrollRect);
        var contentRoot = contentObject.RectTransform!;
        contentRoot.AnchorMin = new Vector2(0f, 0f);
        contentRoot.AnchorMax = new Vector2(0f, 1f);
        contentRoot.Pivot = new Vector2(0f, 0.5f);
        contentRoot.SizeDelta = new Vector2(0f, 0f);
        contentRoot.AnchoredPosition = Vector2.Zero;

        var scroll = scrollObject.AddComponent<ScrollRect>();
        scroll.Viewport = scrollRect;
        scroll.Content = contentRoot;
        scroll.Horizontal = true;
        scroll.Vertical = false;
        scroll.ScrollSensitivity = WheelStep;
        parallax.Scroll = scroll;

        var dots = UiBuilder.Placed("PageIndicators", canvas, new Vector2(0.5f, 0f), new Vector2(0f, BottomPanelHeight + 4f), new Vector2(600f, 24f));

        var top = GameObject.CreateUi(TopPanelRootName, canvas).RectTransform!;
        top.AnchorMin = new Vector2(0f, 1f);
        top.AnchorMax = new Vector2(1f, 1f);
        top.Pivot = new Vector2(0.5f, 1f);
        top.SizeDelta = new Vector2(0f, TopPanelHeight);
        top.AnchoredPosition = Vector2.Zero;

        var bottom = GameObject.CreateUi(BottomPanelRootName, canvas).RectTransform!;
        bottom.AnchorMin = new Vector2(0f, 0f);
        bottom.AnchorMax = new Vector2(1f, 0f);
        bottom.Pivot = new Vector2(0.5f, 0f);
        bottom.SizeDelta = new Vector2(0f, BottomPanelHeight);
        bottom.AnchoredPosition = Vector2.Zero;
        TopPanelGui.Mount(top, mainLobby: true);
        top.GameObject.AddComponent<AspectRatioController>();
        LobbyBottomPanelTemplate.Build(bottom);

        // One object each: a singleton that finds itself a duplicate removes its whole object.
        new GameObject("Lobby").AddComponent<Lobby>();
        new GameObject("LobbyBannerController").AddComponent<LobbyBannerController>();
        new GameObject(nameof(LobbySettings)).AddComponent<LobbySettings>();
        LobbyCachedIcons.GetOrCreate();
        Gui.Popups.Cached.CachedEventTemplates.GetOrCreate();
        Gui.Popups.Cached.CachedLobbyBanners.GetOrCreate();
        Gui.Popups.Cached.CachedPopups.GetOrCreate();
        new GameObject(nameof(LobbyMusicController)).AddComponent<LobbyMusicController>();
        new GameObject(nameof(LobbySoundController)).AddComponent<LobbySoundController>();
        new GameObject(nameof(LocalNotificationsController)).AddComponent<LocalNotificationsController>();
        new GameObject(nameof(GameCanvas)).AddComponent<GameCanvas>();
        var pages = new GameObject("LobbyPagesController").AddComponent<LobbyPagesController>();
        pages.LobyyScroll = scroll;
        pages.DotsRoot = dots;
        var pager = LobbyPagerTemplate.Build(canvas);
        var featured = new GameObject(nameof(FeatureSlotController)).AddComponent<FeatureSlotController>();
        featured.CountdownTemplate = FeatureSlotTemplates.Countdown;
        featured.FrameTemplate = FeatureSlotTemplates.Frame;
        var content = new GameObject("LobbyContent").AddComponent<LobbyContent>();
        content.ContentRoot = contentRoot;
        content.DesktopPager = pager;
        content.ScrollingRect = scroll;
        content.LobbyScrollRect = scroll;
        content.LobbyBackground = background.GameObject;
        content.BigIcon = LobbyIconTemplate.BigIconTemplate;
        content.SmallIcons = LobbyIconTemplate.SmallIconsTemplate;
    }
}
