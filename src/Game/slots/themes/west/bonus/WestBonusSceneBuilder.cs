/*
 * Registers a factory for each stage under its scene name, so a stage's objects come into being
 * only when its factory runs. Both build methods follow one path: make a canvas, a sound
 * controller and a stage component, lay pictures and labels out with UiBuilder, and hand the stage
 * references to the parts it will drive. No play logic runs here; panels, blasts and prizes that
 * belong to later moments are left inactive for the stage to show. Creation order matters
 * throughout, since later siblings draw over earlier ones, and list order must match the index in
 * each object's name.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Effects;
using SlotClient.Game.Slots.Engine.Theming;

namespace SlotClient.Game.Slots.Themes.West.Bonus;

/// <summary>
/// Builds the two West stages in code: a desert dusk with a row of dynamite bundles, then the wagon-wheel disc of
/// safe buttons under a sheriff's-star marker with the bank safe beside it.
/// </summary>
public static class WestBonusSceneBuilder
{
    /// <summary>Bundles of dynamite in the first stage.</summary>
    public const int Sticks = 5;

    /// <summary>Buttons round the disc, one every <see cref="Stage2.OneSegmentAngle"/> degrees.</summary>
    public const int Buttons = 12;

    /// <summary>The first stage's hint.</summary>
    public const string PickHint = "Pick a bundle of dynamite";

    /// <summary>The second stage's hint.</summary>
    public const string TurnHint = "Tap a button: the wheel brings it to the star";

    /// <summary>Radius of the buttons' ring on the disc, in canvas units.</summary>
    public const float ButtonRadius = 158f;

    /// <summary>
    /// Also the pixel size of the wheel art. The radius of 210 leaves room for the buttons, whose
    /// outer edge reaches ButtonRadius + ButtonSize / 2 = 158 + 37 = 195.
    /// </summary>
    private const float DiscSize = 420f;
    private const float ButtonSize = 74f;
    private const float StickSize = 180f;
    /// <summary>
    /// Distance between bundle centres. It has to exceed the halo width of StickSize + 30 = 210, or
    /// neighbouring halos overlap; 220 leaves a gap of 10.
    /// </summary>
    private const float StickStep = 220f;

    private static readonly Color Dusk = new(0.62f, 0.3f, 0.12f);
    private static readonly Color Ink = new(0.1f, 0.05f, 0.02f, 0.9f);
    /// <summary>
    /// Left of the middle, so the disc spans x from -380 to 40 and stays clear of the safe, which
    /// starts at x = 210. The marker's position derives from it too, so moving the disc moves both.
    /// </summary>
    private static readonly Vector2 DiscCentre = new(-170f, -85f);

    /// <summary>Scene name of stage <paramref name="stage"/> (1 or 2).</summary>
    public static string SceneName(int stage) => WestTheme.SlotName + "BonusGame" + stage.ToString(CultureInfo.InvariantCulture);

    /// <summary>Name of a dynamite bundle, as a player's click finds it.</summary>
    public static string StickName(int index) => "Dynamite " + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Name of a disc button, as a player's click finds it.</summary>
    public static string ButtonName(int index) => "SafeButton " + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Adds the two stages to the machine's scenes.</summary>
    public static void AddStages(SlotThemeDefinition theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        // Assigning through the indexer means a second call replaces the factories instead of
        // failing on a duplicate key.
        theme.Scenes[SceneName(1)] = static _ => BuildStage1();
        theme.Scenes[SceneName(2)] = static _ => BuildStage2();
    }

    /// <summary>The dynamite stage.</summary>
    public static Stage1 BuildStage1()
    {
        var canvas = StageSceneFrame.Create("WestStage1Canvas", Dusk);
        // WestBGSoundController.Play goes through the controller's Instance and does nothing
        // without one, so each stage brings its own.
        new GameObject(nameof(WestBGSoundController)).AddComponent<WestBGSoundController>();
        var game = new GameObject("BonusGame").AddComponent<Stage1>();
        var field = UiBuilder.Stretched("Field", canvas);
        // Everything visible in this stage hangs under the field, so the stage can handle the
        // picture as a whole through CanvasRoot.
        game.CanvasRoot = field;
        Titles(field, "THE GOLD MINE", 1);
        Backdrop(field, "cactus_west", new Vector2(-560f, -210f), 150f);
        Backdrop(field, "cactus_west", new Vector2(570f, -230f), 120f);
        Backdrop(field, "wanted_poster", new Vector2(560f, 150f), 130f);
        var (panel, total) = WinPanel(field, new Vector2(0f, -176f));
        // Hidden at first, unlike the second stage's panel; the stage gets the panel as well as
        // the label so that it can show it.
        panel.SetActive(false);
        game.TotalWinPanel = panel;
        game.TotalWinLabel = total;

        // One parent for the halos lets the stage switch them together. It is created before the
        // bundles so that the halos lie behind them.
        var glow = UiBuilder.Stretched("Glow", field).GameObject;
        var rim = SlotEffectArt.GlowFrame(new Color(1f, 0.8f, 0.35f), (int)StickSize + 30, (int)StickSize + 30);
        var stick = StageObjectArt.Get("west_dynamite", (int)StickSize, (int)StickSize);
        for (var i = 0; i < Sticks; i++)
        {
            // Centres the row on x = 0 whatever the count: with 5 sticks the offsets are -2 to 2
            // steps, giving x = -440, -220, 0, 220 and 440.
            var position = new Vector2((i - ((Sticks - 1) * 0.5f)) * StickStep, -40f);
            var halo = UiBuilder.Placed("Halo", glow.Transform, new Vector2(0.5f, 0.5f), position, new Vector2(StickSize + 30f, StickSize + 30f)).GameObject.AddComponent<Image>();
            halo.Sprite = rim;
            // The halo is larger than its bundle, so it must not catch taps meant for the item.
            halo.RaycastTarget = false;
            var rect = UiBuilder.Placed(StickName(i), field, new Vector2(0.5f, 0.5f), position, new Vector2(StickSize, StickSize));
            var image = rect.GameObject.AddComponent<Image>();
            image.Sprite = stick;
            // The item ignores taps until SetClickData gives it an index and a callback, because
            // its active flag starts false.
            var item = rect.GameObject.AddComponent<ValueItem>();
            item.MainImage = image;
            // Sits 99 units below the bundle's centre, just past its lower edge at 90.
            item.WinLabel = ValueLabel(rect, new Vector2(0f, -StickSize * 0.55f), 44f);
            // Added in loop order, so the list position equals the number in StickName.
            game.ValueItemList.Add(item);
        }

        game.Glow = glow;
        // A single blast serves all the bundles. Created after them, it draws on top, and it waits
        // inactive at the field's centre.
        var blast = UiBuilder.Placed("Explosion", field, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(340f, 340f));
        var blastImage = blast.GameObject.AddComponent<Image>();
        blastImage.Sprite = StageObjectArt.Get("west_blast", 340, 340);
        blastImage.RaycastTarget = false;
        blast.GameObject.SetActive(false);
        game.Explosion = blast.GameObject;
        game.Instructions = Hint(field, PickHint);
        return game;
    }

    /// <summary>The safe disc stage.</summary>
    public static Stage2 BuildStage2()
    {
        var canvas = StageSceneFrame.Create("WestStage2Canvas", Dusk);
        new GameObject(nameof(WestBGSoundController)).AddComponent<WestBGSoundController>();
        var game = new GameObject("BonusGame").AddComponent<Stage2>();
        Titles(canvas, "THE BANK VAULT", 2);
        var (_, total) = WinPanel(canvas, new Vector2(350f, -176f));
        game.TotalWinLabel = total;

        var holder = UiBuilder.Placed("Disc", canvas, new Vector2(0.5f, 0.5f), DiscCentre, new Vector2(DiscSize, DiscSize));
        // The holder stays fixed at the disc's place while this child turns about its own centre.
        // The wheel face and the buttons are its children, so they turn as one; the marker and the
        // safe are not, so they stay still.
        var turning = UiBuilder.Placed("CircleDisc", holder, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(DiscSize, DiscSize));
        var face = UiBuilder.Stretched("Wheel", turning).GameObject.AddComponent<Image>();
        face.Sprite = StageObjectArt.Get("west_wheel", (int)DiscSize, (int)DiscSize);
        face.RaycastTarget = false;
        game.CircleTransform = turning;

        // Sprites are fetched once before the loop and shared by the buttons.
        var stud = StageObjectArt.Get("west_button", (int)ButtonSize, (int)ButtonSize);
        var arrow = StageObjectArt.Get("west_arrow", 56, 56);
        var arrowLit = StageObjectArt.Get("west_arrow_lit", 56, 56);
        var gold = StageObjectArt.Get("west_gold", 72, 72);
        var sheriff = StageObjectArt.Get("face_sheriff", 72, 72);
        var coins = StageObjectArt.Get("coins", 72, 72);
        for (var i = 0; i < Buttons; i++)
        {
            // Starts at 90 degrees, so button 0 sits at the top, (0, 158), under the marker. Later
            // indexes go counter-clockwise, and the angle is turned into radians for Cos and Sin.
            var angle = (90f + (i * Stage2.OneSegmentAngle)) * MathF.PI / 180f;
            var position = new Vector2(MathF.Cos(angle) * ButtonRadius, MathF.Sin(angle) * ButtonRadius);
            var rect = UiBuilder.Placed(ButtonName(i), turning, new Vector2(0.5f, 0.5f), position, new Vector2(ButtonSize, ButtonSize));
            var image = rect.GameObject.AddComponent<Image>();
            image.Sprite = stud;
            var button = rect.GameObject.AddComponent<SafeButton>();
            button.MainImage = image;
            // Holds the arrow, prize, plate and label apart from the button's own picture, so
            // SafeButton can handle them together without touching the stud.
            var content = UiBuilder.Stretched("Content", rect);
            button.Content = content;
            var arrowContainer = UiBuilder.Placed("ArrowContainer", content, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(56f, 56f));
            var arrowImage = UiBuilder.Stretched("Arrow", arrowContainer).GameObject.AddComponent<Image>();
            arrowImage.Sprite = arrow;
            arrowImage.RaycastTarget = false;
            var prize = UiBuilder.Placed("Prize", content, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(72f, 72f)).GameObject.AddComponent<Image>();
            prize.RaycastTarget = false;
            // The arrow shows first; the prize shares its centre and would cover it if it were
            // active.
            prize.GameObject.SetActive(false);
            button.ArrowContainer = arrowContainer.GameObject;
            button.ArrowImage = arrowImage;
            button.PrizeImage = prize;
            button.InactiveArrowSprite = arrow;
            button.ActiveArrowSprite = arrowLit;
            button.GoldImage = gold;
            button.SheriffImage = sheriff;
            button.CoinImage = coins;
            // The value stands on a dark plate within the button, readable on its gold and on its greyed picture.
            var plate = UiBuilder.Placed("LabelPlate", content, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(ButtonSize - 4f, 32f));
            UiBuilder.Panel(plate, Ink).RaycastTarget = false;
            plate.GameObject.SetActive(false);
            button.LabelPlate = plate.GameObject;
            // Created after the plate and the prize, so the value draws over both.
            button.WinLabel = DiscLabel(content);
            game.ButtonList.Add(button);
        }

        // Placed 10 units beyond the disc's top rim: -85 + 210 + 10 gives y = 135. Its parent is
        // the canvas, so it keeps pointing at the top while the disc turns.
        var marker = UiBuilder.Placed("TopMarker", canvas, new Vector2(0.5f, 0.5f), DiscCentre + new Vector2(0f, (DiscSize * 0.5f) + 10f), new Vector2(84f, 84f));
        var markerImage = marker.GameObject.AddComponent<Image>();
        markerImage.Sprite = StageObjectArt.Get("west_marker", 84, 84);
        markerImage.RaycastTarget = false;
        game.TopMarker = marker;

        var safe = UiBuilder.Placed("Safe", canvas, new Vector2(0.5f, 0.5f), new Vector2(350f, -90f), new Vector2(280f, 280f));
        // The closed and opened pictures fill the same rectangle, so opening the safe is a matter
        // of swapping which one is active.
        game.SafeClosed = Picture(safe, "SafeClosed", StageObjectArt.Get("west_safe", 280, 280), true);
        game.SafeOpened = Picture(safe, "SafeOpened", StageObjectArt.Get("west_safe_open", 280, 280), false);
        game.SafeValueLabel = ValueLabel(safe, new Vector2(0f, -170f), 44f);
        UiBuilder.PlacedLabel("SafeCaption", safe, new Vector2(0.5f, 1f), new Vector2(0f, 16f), new Vector2(280f, 40f), "THE SAFE", 30f, UiBuilder.TitleColor);
        game.Instructions = Hint(canvas, TurnHint);
        return game;
    }

    private static void Titles(Transform parent, string title, int stage)
    {
        var label = UiBuilder.PlacedLabel("Title", parent, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(1000f, 70f), title, 52f, UiBuilder.TitleColor);
        label.OutlineWidth = 4f;
        label.OutlineColor = UiBuilder.OutlineColor;
        UiBuilder.PlacedLabel("Stage", parent, new Vector2(0.5f, 1f), new Vector2(0f, -112f), new Vector2(600f, 40f), "STAGE " + stage.ToString(CultureInfo.InvariantCulture) + " OF 2", 28f, UiBuilder.LabelColor);
    }

    /// <summary>
    /// Returns the panel beside the label because a caller may need to hide the whole box, not just
    /// its text. The label starts empty until a stage writes a win.
    /// </summary>
    private static (GameObject Panel, Text Label) WinPanel(Transform parent, Vector2 position)
    {
        var rect = UiBuilder.Placed("TotalWin", parent, new Vector2(0.5f, 1f), position, new Vector2(460f, 70f));
        UiBuilder.Panel(rect, Ink);
        UiBuilder.PlacedLabel("TotalCaption", rect, new Vector2(0f, 0.5f), new Vector2(90f, 0f), new Vector2(160f, 40f), "WIN", 28f, UiBuilder.TitleColor);
        var label = UiBuilder.PlacedLabel("TotalWinLabel", rect, new Vector2(0.5f, 0.5f), new Vector2(60f, 0f), new Vector2(300f, 56f), string.Empty, 44f, UiBuilder.LabelColor);
        return (rect.GameObject, label);
    }

    /// <summary>
    /// Starts with empty text, so no value shows before one is set. The caller's position is
    /// relative to the parent's centre.
    /// </summary>
    private static Text ValueLabel(Transform parent, Vector2 position, float size, float width = 220f)
    {
        var rect = UiBuilder.Placed("WinLabel", parent, new Vector2(0.5f, 0.5f), position, new Vector2(width, 60f));
        var label = UiBuilder.Label("Text", rect, string.Empty, size, BonusGameBase.CWinLabel);
        label.OutlineWidth = 4f;
        label.OutlineColor = UiBuilder.OutlineColor;
        return label;
    }

    /// <summary>
    /// Fits the button's narrow width: 74 - 10 = 64 units, inside the plate's 70. It takes no
    /// raycasts, so a tap on the number still reaches the button.
    /// </summary>
    private static Text DiscLabel(Transform parent)
    {
        var rect = UiBuilder.Placed("WinLabel", parent, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(ButtonSize - 10f, 30f));
        var label = UiBuilder.FittedLabel("Text", rect, string.Empty, 24f, BonusGameBase.CWinLabel, 12f);
        label.OutlineWidth = 2f;
        label.OutlineColor = UiBuilder.OutlineColor;
        label.RaycastTarget = false;
        return label;
    }

    private static GameObject Hint(Transform parent, string text) =>
        UiBuilder.PlacedLabel("Hint", parent, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(900f, 50f), text, 34f, UiBuilder.LabelColor).GameObject;

    /// <summary>
    /// The kind serves as both the object's name and the art key. The picture takes no raycasts,
    /// and its alpha of 0.85 lets the dusk show through a little.
    /// </summary>
    private static void Backdrop(Transform parent, string kind, Vector2 position, float size)
    {
        var image = UiBuilder.Placed(kind, parent, new Vector2(0.5f, 0.5f), position, new Vector2(size, size)).GameObject.AddComponent<Image>();
        image.Sprite = StageObjectArt.Get(kind, (int)size, (int)size);
        image.RaycastTarget = false;
        image.Color = new Color(1f, 1f, 1f, 0.85f);
    }

    /// <summary>
    /// Stretches over the parent, which therefore sets the size, and returns the object so that the
    /// stage can toggle it.
    /// </summary>
    private static GameObject Picture(Transform parent, string name, Sprite sprite, bool shown)
    {
        var image = UiBuilder.Stretched(name, parent).GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        image.GameObject.SetActive(shown);
        return image.GameObject;
    }
}
