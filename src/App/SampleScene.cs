/*
 * Builds the sample scene in code each time the scene system runs the builder that Register gives
 * it. Build sets up the camera, then the world-space sprites and labels, then a canvas with the
 * machine list, spin panel and popup. World and canvas meet in SampleReels: BuildReelWindow fills
 * it with the icon cells, and BuildSpinPanel then hands it the counter and connects the button to
 * it, so the reels must come first. The class keeps only constants and read-only values; whatever
 * changes while the scene runs lives in the components attached here.
 */
using System.Globalization;
using System.Numerics;
using SlotClient.Engine.Animation;
using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Physics;
using SlotClient.Engine.Placeholders;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.Runtime;
using SlotClient.Engine.Scenes;
using SlotClient.Engine.Text;
using SlotClient.Engine.UI;
using SlotClient.Engine.UI.Layout;

namespace SlotClient.App;

/// <summary>
/// The App's first scene until the game's own scenes arrive: a backdrop, a 5×3 window of generated reel
/// icons, a spin button, a scrolling list of machines and a welcome popup, all built here.
/// </summary>
internal static class SampleScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "Sample";

    // 7.2 world units of height: one unit is 100 pixels at 1280x720, the same as a sprite's pixels per unit.
    private const float HalfHeight = 3.6f;
    /// <summary>
    /// Frame size and icon positions both follow from these three values: 5 × 1.05 + 0.4 gives a
    /// frame 5.65 wide, and 3 × 1.05 + 0.4 one 3.55 high. Icons are fitted to 0.95, so a cell of
    /// 1.05 leaves a gap of 0.1 between neighbours.
    /// </summary>
    private const int Reels = 5;
    private const int Rows = 3;
    private const float CellSize = 1.05f;

    /// <summary>
    /// Each name is more than a caption: it also goes to PlaceholderArt to obtain the row's colour
    /// and icon, so renaming a machine can change how its row looks.
    /// </summary>
    private static readonly string[] Machines =
    [
        "Aztecs", "Pirates", "Egypt", "Vikings", "Jewelry", "Kitchen", "Ninja", "Magic", "Samba", "Pharaoh", "Miami", "Sushi",
    ];

    private static readonly Color Gold = new(1f, 0.86f, 0.40f);
    private static readonly Color Pale = new(0.93f, 0.89f, 1f);

    /// <summary>Registers the scene; the status label asks the reception address when there is one.</summary>
    public static void Register(SceneSystem scenes, Uri? reception, string offlineText) =>
        scenes.Register(Name, _ => Build(reception, offlineText));

    private static void Build(Uri? reception, string offlineText)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        // The scene's sprites and labels lie at z = 0, so the camera stands back from that plane.
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = HalfHeight;
        camera.BackgroundColor = new Color(0.07f, 0.04f, 0.12f);
        EngineRuntime.Current.GetSystem<Physics2DSystem>();

        BuildBackdrop();
        AddLabel("Title", null, "Slot Client", new Vector3(0f, 2.95f, 0f), 0.80f, Gold);
        AddLabel("Welcome", null, "Добро пожаловать!", new Vector3(0f, 2.22f, 0f), 0.42f, Pale);
        var reels = BuildReelWindow();
        AddLabel("Hint", null, "Click an icon to turn it · SPIN deals new icons", new Vector3(0f, -2.45f, 0f), 0.24f, new Color(0.78f, 0.74f, 0.88f));
        var status = AddLabel("Status", null, "Server: …", new Vector3(0f, -3.15f, 0f), 0.28f, new Color(0.70f, 0.86f, 0.80f));
        // The probe must share the label's object, because its Start looks for a TextLabel there.
        // Start also reads the two properties below once, so they have to be set before it runs;
        // until then the label shows the text given above.
        var probe = status.GameObject.AddComponent<ServerStatusLabel>();
        probe.Reception = reception;
        probe.OfflineText = offlineText;

        var canvas = GameObject.CreateUi("Canvas");
        canvas.AddComponent<Canvas>();
        BuildMachineList(canvas.Transform);
        BuildSpinPanel(canvas.Transform, reels);
        BuildWelcomePopup(canvas.Transform);
    }

    /// <summary>
    /// Sorting orders stack the world: gradient 0, glows 1, reel frame 5, icons 10, labels 30. A
    /// new layer needs a number that fits between these.
    /// </summary>
    private static void BuildBackdrop()
    {
        var backdrop = new GameObject("Backdrop");
        var gradient = SampleTextures.VerticalGradient(new Color(0.26f, 0.10f, 0.40f), new Color(0.06f, 0.03f, 0.12f));
        // At 16:9 the camera sees 12.8 × 7.2 units, so 14 × 7.6 overlaps the view by 0.6 at each
        // side and 0.2 above and below. A window wider than about 1.94:1 shows the camera's
        // background colour at the sides.
        AddSprite("Gradient", backdrop.Transform, gradient, Vector3.Zero, new Vector2(14f, 7.6f), Color.White, 0);
        // One white texture serves the three glows; the tint of each supplies its colour and
        // strength, and an uneven size such as 12 × 5 turns the disc into an ellipse.
        var glow = SampleTextures.RadialGlow();
        AddSprite("Glow Left", backdrop.Transform, glow, new Vector3(-4.2f, 2.0f, 0f), new Vector2(7.5f, 7.5f), new Color(0.85f, 0.25f, 0.85f, 0.30f), 1);
        AddSprite("Glow Right", backdrop.Transform, glow, new Vector3(4.6f, -2.2f, 0f), new Vector2(7f, 7f), new Color(0.20f, 0.45f, 1.00f, 0.22f), 1);
        AddSprite("Glow Centre", backdrop.Transform, glow, new Vector3(0f, -0.4f, 0f), new Vector2(12f, 5f), new Color(1.00f, 0.80f, 0.40f, 0.10f), 1);
    }

    /// <summary>
    /// Creates the cells reel by reel, each from top to bottom, and returns the component that
    /// collects their renderers so that the spin button can be connected to it.
    /// </summary>
    private static SampleReels BuildReelWindow()
    {
        var window = new GameObject("Reels");
        window.Transform.Position = new Vector3(0f, -0.10f, 0f);
        var reels = window.AddComponent<SampleReels>();
        // No shade and no rim leave the shape plain white inside, so the tint alone decides how
        // the frame looks.
        var frame = SampleTextures.RoundedRect(300, 180, 22f, 0f, rim: false);
        AddSprite("Frame", window.Transform, frame, Vector3.Zero, new Vector2((Reels * CellSize) + 0.4f, (Rows * CellSize) + 0.4f), new Color(0f, 0f, 0f, 0.40f), 5);
        var cell = 0;
        for (var reel = 0; reel < Reels; reel++)
        {
            for (var row = 0; row < Rows; row++)
            {
                cell++;
                // Centres the grid on the window: reels 0 to 4 land at x = -2.1, -1.05, 0, 1.05
                // and 2.1. Rows count downwards, so row 0 is at y = 1.05 and row 2 at -1.05.
                var x = (reel - ((Reels - 1) * 0.5f)) * CellSize;
                var y = (((Rows - 1) * 0.5f) - row) * CellSize;
                var icon = new GameObject($"Icon{cell}", window.Transform);
                icon.Transform.LocalPosition = new Vector3(x, y, 0f);
                // Since 7 and 13 share no factor, the first 13 cells get 13 different numbers from
                // 0 to 12: cell 1 gives 7, cell 2 gives 1, cell 3 gives 8. Cells 14 and 15 repeat
                // cells 1 and 2.
                var sprite = PlaceholderArt.ReelIcon(reels.SlotName, (cell * 7) % 13);
                // Fits the icon to 0.95 × 0.95 units whatever the sprite's own size. The collider
                // below takes the unscaled size, the same one this scale is computed from, so
                // change the two together.
                icon.Transform.LocalScale = new Vector3(0.95f / sprite.WorldSize.X, 0.95f / sprite.WorldSize.Y, 1f);
                var renderer = icon.AddComponent<SpriteRenderer>();
                renderer.Sprite = sprite;
                renderer.SortingOrder = 10;
                icon.AddComponent<BoxCollider2D>().Size = sprite.WorldSize;
                icon.AddComponent<SampleIcon>();
                // The order of these calls fixes the cell order: counted from zero, a cell's place
                // is reel × 3 + row, so reel 1, row 2 comes sixth.
                reels.AddCell(renderer);
            }
        }

        return reels;
    }

    /// <summary>
    /// Nests a masked viewport in the panel, a content column in the viewport and one row per
    /// machine in the column. The column outgrows the viewport, and the ScrollRect moves it.
    /// </summary>
    private static void BuildMachineList(Transform canvas)
    {
        var panel = AddPanel("MachineList", canvas, new Vector2(-500f, 0f), new Vector2(230f, 470f), new Color(0.16f, 0.10f, 0.28f, 0.92f));
        AddText("Heading", panel.Transform, "Machines", new Vector2(0f, 205f), new Vector2(200f, 36f), 24f, Gold, TextAnchor.MiddleCenter);

        var viewport = GameObject.CreateUi("Viewport", panel.Transform);
        Place(viewport.RectTransform!, new Vector2(0f, -20f), new Vector2(206f, 400f));
        viewport.AddComponent<RectMask2D>();
        var hitArea = viewport.AddComponent<Image>();
        hitArea.Color = new Color(0f, 0f, 0f, 0.18f);

        var content = GameObject.CreateUi("Content", viewport.Transform);
        var contentRect = content.RectTransform!;
        // Anchored along the viewport's top edge with the pivot at its own top, the column takes
        // the viewport's width and grows downwards. Its height comes from the size fitter: 12 rows
        // of 52, 11 gaps of 6 and 12 of padding make 702, against 400 visible.
        contentRect.AnchorMin = new Vector2(0f, 1f);
        contentRect.AnchorMax = new Vector2(1f, 1f);
        contentRect.Pivot = new Vector2(0.5f, 1f);
        contentRect.SizeDelta = Vector2.Zero;
        var layout = content.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 6f;
        layout.Padding = new RectOffset(6, 6, 6, 6);
        // Rows keep their preferred height of 52 instead of being stretched to share spare room.
        layout.ChildForceExpandHeight = false;
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;

        for (var i = 0; i < Machines.Length; i++)
        {
            var row = GameObject.CreateUi($"Machine {Machines[i]}", content.Transform);
            row.AddComponent<LayoutElement>().PreferredHeight = 52f;
            var background = row.AddComponent<Image>();
            background.Sprite = PlaceholderArt.Panel(192, 52, PlaceholderArt.ColorFor(Machines[i]));
            background.Type = ImageType.Sliced;
            background.Border = new Vector4(12f, 12f, 12f, 12f);
            var iconObject = GameObject.CreateUi("Icon", row.Transform);
            var iconRect = iconObject.RectTransform!;
            // Tied to the middle of the row's left edge: with a centred pivot the 42-wide icon
            // covers 7 to 49, clear of the name, which starts at 58.
            iconRect.AnchorMin = iconRect.AnchorMax = new Vector2(0f, 0.5f);
            iconRect.AnchoredPosition = new Vector2(28f, 0f);
            iconRect.SizeDelta = new Vector2(42f, 42f);
            iconObject.AddComponent<Image>().Sprite = PlaceholderArt.ReelIcon(Machines[i], 8);
            // The zero position and size only fill the parameters; the anchors and offsets below
            // stretch the name across the row, 58 in from the left and 6 from the right.
            var label = AddText("Name", row.Transform, Machines[i], Vector2.Zero, Vector2.Zero, 20f, Color.White, TextAnchor.MiddleLeft);
            var labelRect = label.GameObject.RectTransform!;
            labelRect.AnchorMin = Vector2.Zero;
            labelRect.AnchorMax = Vector2.One;
            labelRect.OffsetMin = new Vector2(58f, 0f);
            labelRect.OffsetMax = new Vector2(-6f, 0f);
        }

        var scroll = viewport.AddComponent<ScrollRect>();
        scroll.Viewport = viewport.RectTransform;
        scroll.Content = contentRect;
        scroll.Horizontal = false;
    }

    private static void BuildSpinPanel(Transform canvas, SampleReels reels)
    {
        var panel = AddPanel("SpinPanel", canvas, new Vector2(505f, 0f), new Vector2(220f, 250f), new Color(0.16f, 0.10f, 0.28f, 0.92f));
        // The 0 in the braces is the literal number zero, not a format placeholder, so the label
        // starts as "Spins: 0". Handing the text to the reels lets them update it.
        reels.Counter = AddText("SpinCount", panel.Transform, string.Create(CultureInfo.CurrentCulture, $"Spins: {0:N0}"), new Vector2(0f, 80f), new Vector2(200f, 36f), 24f, Pale, TextAnchor.MiddleCenter);
        var button = AddButton("SpinButton", panel.Transform, "SPIN", new Vector2(0f, -10f), new Vector2(180f, 84f), new Color(0.20f, 0.72f, 0.36f), 34f);
        button.OnClick.AddListener(reels.Spin);
        AddText("BetLabel", panel.Transform, "Bet 100 × 30 lines", new Vector2(0f, -90f), new Vector2(200f, 30f), 18f, new Color(0.78f, 0.74f, 0.88f), TextAnchor.MiddleCenter);
    }

    /// <summary>
    /// The CanvasGroup sits on the full-screen root, so dim layer and panel fade as one, while the
    /// popup component and the Animator share the panel, so only the panel is animated.
    /// </summary>
    private static void BuildWelcomePopup(Transform canvas)
    {
        var root = GameObject.CreateUi("WelcomePopup", canvas);
        root.RectTransform!.StretchToParent();
        var group = root.AddComponent<CanvasGroup>();
        root.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.55f);

        var panel = AddPanel("Panel", root.Transform, Vector2.Zero, new Vector2(560f, 330f), new Color(0.24f, 0.14f, 0.42f));
        AddText("Title", panel.Transform, "Добро пожаловать!", new Vector2(0f, 110f), new Vector2(520f, 56f), 40f, Gold, TextAnchor.MiddleCenter);
        AddText("Body", panel.Transform, "Welcome to <color=#FCEA34>Slot Client</color>.\nSpin the reels, collect bonuses and unlock new machines.", new Vector2(0f, 20f), new Vector2(500f, 100f), 22f, Pale, TextAnchor.MiddleCenter);
        var play = AddButton("PlayButton", panel.Transform, "PLAY", new Vector2(0f, -100f), new Vector2(200f, 70f), new Color(0.95f, 0.55f, 0.15f), 30f);
        var popup = panel.GameObject.AddComponent<SampleWelcomePopup>();
        // Needed before the popup's Start, which begins the fade-in only if it has a group. The
        // group also tells the popup which object to switch off; without it that would be the
        // panel alone, leaving the dim layer up.
        popup.Group = group;
        // Must be on the same object as the popup, whose Close looks for it there; with no
        // Animator, Close switches the popup off at once instead of playing the hide animation.
        panel.GameObject.AddComponent<Animator>().Controller = AnimatorControllers.CreateDefaultAppearing();
        play.OnClick.AddListener(popup.Close);
    }

    /// <summary>
    /// The colour is painted into the generated image rather than set as a tint. Slicing keeps the
    /// border unstretched, so one 256 × 192 picture suits both a 230 × 470 and a 560 × 330 panel.
    /// </summary>
    private static Image AddPanel(string name, Transform parent, Vector2 position, Vector2 size, Color color)
    {
        var go = GameObject.CreateUi(name, parent);
        Place(go.RectTransform!, position, size);
        var image = go.AddComponent<Image>();
        image.Sprite = PlaceholderArt.Panel(256, 192, color);
        image.Type = ImageType.Sliced;
        image.Border = new Vector4(PlaceholderArt.PanelSliceBorder, PlaceholderArt.PanelSliceBorder, PlaceholderArt.PanelSliceBorder, PlaceholderArt.PanelSliceBorder);
        return image;
    }

    private static Button AddButton(string name, Transform parent, string label, Vector2 position, Vector2 size, Color color, float fontSize)
    {
        var go = GameObject.CreateUi(name, parent);
        Place(go.RectTransform!, position, size);
        var image = go.AddComponent<Image>();
        image.Sprite = PlaceholderArt.Button(null, 240, 80, color);
        image.Type = ImageType.Sliced;
        image.Border = new Vector4(20f, 20f, 20f, 20f);
        var button = go.AddComponent<Button>();
        button.TargetGraphic = image;
        // The caption takes the button's full size, so centred alignment puts it in the middle of
        // the button.
        var text = AddText("Label", go.Transform, label, Vector2.Zero, size, fontSize, Color.White, TextAnchor.MiddleCenter);
        text.OutlineColor = new Color(0f, 0f, 0f, 0.45f);
        text.OutlineWidth = 2f;
        text.RaycastTarget = false;
        return button;
    }

    /// <summary>
    /// Texts are not raycast targets, so a caption does not take the pointer from the button or
    /// list beneath it.
    /// </summary>
    private static Text AddText(string name, Transform parent, string value, Vector2 position, Vector2 size, float fontSize, Color color, TextAnchor alignment)
    {
        var go = GameObject.CreateUi(name, parent);
        Place(go.RectTransform!, position, size);
        var text = go.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>
    /// Leaves anchors and pivot as they are; callers that need others set them themselves. The rect
    /// must exist, so objects come from GameObject.CreateUi.
    /// </summary>
    private static void Place(RectTransform rect, Vector2 position, Vector2 size)
    {
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
    }

    private static SpriteRenderer AddSprite(string name, Transform parent, Texture2D texture, Vector3 localPosition, Vector2 worldSize, Color color, int order)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = localPosition;
        var sprite = Sprite.Create(texture);
        // Scale is wanted size over natural size: at 100 pixels per unit the 300-pixel frame is 3
        // units wide, so 5.65 needs about 1.88. The result is a true world size only while the
        // parent is unscaled.
        go.Transform.LocalScale = new Vector3(worldSize.X / sprite.WorldSize.X, worldSize.Y / sprite.WorldSize.Y, 1f);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Color = color;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>
    /// With a null parent, as in the calls above, the local position is also the position in the
    /// scene.
    /// </summary>
    private static TextLabel AddLabel(string name, Transform? parent, string text, Vector3 localPosition, float size, Color color, int order = 30)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = localPosition;
        var label = go.AddComponent<TextLabel>();
        label.Text = text;
        label.Size = size;
        label.Color = color;
        label.SortingOrder = order;
        return label;
    }
}
