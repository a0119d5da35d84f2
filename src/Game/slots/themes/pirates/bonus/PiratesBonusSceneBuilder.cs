/*
 * Registers three bonus scenes on the theme as builder functions, so the objects come into being
 * only when a scene's function runs. Each build makes a canvas, a sound controller and a stage
 * component, then fills the stage's properties with the objects it will drive. The first two
 * stages share AddItems, which wires taps to OnObjectClick; the last makes its own holes, wired to
 * OnHoleClicked. ResultPanel hands back a hidden panel that the stage shows later. The stage
 * classes hold the game logic; here only layout and wiring are decided.
 */
using SlotClient.Game.Frame.Effects;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Theming;

namespace SlotClient.Game.Slots.Themes.Pirates.Bonus;

/// <summary>Builds the three Pirates bonus stages in code: map scrolls, cannons before the enemy ship, and holes on the island.</summary>
public static class PiratesBonusSceneBuilder
{
    /// <summary>Map scrolls of the first stage.</summary>
    public const int Scrolls = 5;

    /// <summary>Cannons of the second stage.</summary>
    public const int Cannons = 3;

    /// <summary>Holes of the last stage.</summary>
    public const int Holes = 3;

    private static readonly Color Sea = new(0.05f, 0.3f, 0.45f);
    private static readonly Color Parchment = new(0.92f, 0.84f, 0.62f);
    private static readonly Color Iron = new(0.25f, 0.25f, 0.28f);
    private static readonly Color Sand = new(0.85f, 0.7f, 0.4f);

    /// <summary>Scene name of stage <paramref name="stage"/> (1 to 3).</summary>
    public static string SceneName(int stage) => PiratesTheme.SlotName + "BonusGame" + stage.ToString(CultureInfo.InvariantCulture);

    /// <summary>Name of an object of a stage, as a player's click finds it.</summary>
    public static string ObjectName(string kind, int index) => kind + " " + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Adds the three stages to the machine's scenes.</summary>
    public static void AddStages(SlotThemeDefinition theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        // Scene numbers run from 1 to 3 while the stages' gameplay entries run from 0 to 2, so
        // scene "piratesBonusGame1" plays entry 0.
        theme.Scenes[SceneName(1)] = static _ => BuildStage1();
        theme.Scenes[SceneName(2)] = static _ => BuildStage2();
        theme.Scenes[SceneName(3)] = static _ => BuildStage3();
    }

    /// <summary>The map scrolls.</summary>
    public static PiratesStage1 BuildStage1()
    {
        var canvas = StageSceneFrame.Create("PiratesStage1Canvas", Sea);
        // PiratesBGSoundController.Play does nothing while there is no Instance, so each stage's
        // scene brings its own controller.
        new GameObject(nameof(PiratesBGSoundController)).AddComponent<PiratesBGSoundController>();
        var stage = new GameObject("BonusGame").AddComponent<PiratesStage1>();
        Title(canvas, "PICK A TREASURE MAP");
        // The hint names what the player sees and stands well below the maps and their values.
        stage.Hint = UiBuilder.PlacedLabel("Hint", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(900f, 50f), "Tap a treasure map", 34f, UiBuilder.LabelColor).GameObject;
        AddItems<PiratesMapScrollItem>(stage, canvas, "Scroll", Scrolls, 220f, Parchment, "treasure_map");
        stage.StageDonePanel = ResultPanel(canvas, "MAP FOUND");
        return stage;
    }

    /// <summary>The cannons before the enemy ship.</summary>
    public static PiratesStage2 BuildStage2()
    {
        var canvas = StageSceneFrame.Create("PiratesStage2Canvas", Sea);
        new GameObject(nameof(PiratesBGSoundController)).AddComponent<PiratesBGSoundController>();
        var stage = new GameObject("BonusGame").AddComponent<PiratesStage2>();
        Title(canvas, "PICK A CANNON");
        var ship = UiBuilder.Placed("EnemyShip", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, 150f), new Vector2(360f, 150f));
        ship.GameObject.AddComponent<Image>().Sprite = StageObjectArt.Get("pirate_ship", 360, 150);
        // The name is a child of the ship, so it goes down with it when the stage's Sink moves the
        // ship.
        UiBuilder.PlacedLabel("ShipName", ship, new Vector2(0.5f, 0f), new Vector2(0f, -18f), new Vector2(360f, 40f), "ENEMY SHIP", 32f, UiBuilder.LabelColor);
        stage.EnemyShip = ship.GameObject;
        // At y -120 the 180-high cannons reach up to -30, which leaves a gap below the ship, whose
        // lower edge is at 150 - 75 = 75.
        var cannons = AddItems<PiratesCanonItem>(stage, canvas, "Cannon", Cannons, 320f, Iron, "cannon", -120f);
        // The last cannon stands furthest right, at x 320. PiratesCanonItem reads Mirrored only in
        // Start, so the flag has to be set while the scene is being built.
        cannons[Cannons - 1].Mirrored = true;
        stage.StageDonePanel = ResultPanel(canvas, "SHIP SUNK");
        return stage;
    }

    /// <summary>The holes on the island, with the result screen and its button back to the game.</summary>
    public static PiratesStage3 BuildStage3()
    {
        var canvas = StageSceneFrame.Create("PiratesStage3Canvas", new Color(0.2f, 0.45f, 0.3f));
        new GameObject(nameof(PiratesBGSoundController)).AddComponent<PiratesBGSoundController>();
        var stage = new GameObject("BonusGame").AddComponent<PiratesStage3>();
        // The stage's Start records this camera's position as the one to return to. With no camera
        // the close-up is skipped, but sound and result still follow.
        stage.AnimateCamera = Camera.Main;
        Title(canvas, "DIG FOR THE TREASURE");
        var picture = StageObjectArt.Get("sand_hole", 220, 140);
        for (var i = 0; i < Holes; i++)
        {
            // Centres the row: three holes give -330, 0 and 330. The stage divides the picked
            // hole's local X by 400 for its camera shift, so a wider step also moves the close-up
            // further.
            var x = (i - ((Holes - 1) * 0.5f)) * 330f;
            var rect = UiBuilder.Placed(ObjectName("Hole", i), canvas, new Vector2(0.5f, 0.5f), new Vector2(x, -20f), new Vector2(220f, 140f));
            rect.GameObject.AddComponent<Image>().Sprite = picture;
            var button = rect.GameObject.AddComponent<Button>();
            // The button is declared inside the loop, so each handler keeps its own hole rather
            // than the last one.
            button.OnClick.AddListener(() => stage.OnHoleClicked(button));
            stage.Holes.Add(button);
            // OnObjectClicked writes the win into the Text it finds among the hole's children, so
            // a second label here could receive the value instead.
            var label = ValueLabel(rect, "Found", new Vector2(0f, -110f), UiBuilder.TitleColor);
            label.GameObject.SetActive(false);
        }

        // The panel's title already says "TOTAL WIN"; its caption tells what was dug up.
        var panel = ResultPanel(canvas, "TREASURE FOUND");
        stage.StageDonePanel = panel;
        var screen = panel.GameObject.AddComponent<PiratesResultScreen>();
        // PiratesResultScreen binds the click in OnEnable, and only if the button is already set.
        // The panel is still inactive here, so the button must be assigned before the stage shows
        // it.
        screen.BackToGameButton = UiBuilder.Button<ButtonController>("BackToGame", panel.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, -90f), new Vector2(300f, 80f), new Color(0.2f, 0.6f, 0.2f), "COLLECT", 34f);
        return stage;
    }

    /// <summary>
    /// The stage must be a PiratesPickStage, or the cast in the loop throws. Creation order
    /// matters: the stage deals its decoys to the unpicked items in this order, and CheckRecord
    /// demands at least count - 1 of them, so five scrolls need four.
    /// </summary>
    private static List<T> AddItems<T>(BonusGameBase stage, RectTransform canvas, string kind, int count, float step, Color color, string picture, float y = 0f)
        where T : PiratesPickItem, new()
    {
        var items = new List<T>(count);
        var icon = StageObjectArt.Get(picture, 140, 140);
        for (var i = 0; i < count; i++)
        {
            // Spreads the row evenly around the centre: five scrolls at step 220 stand at -440,
            // -220, 0, 220 and 440.
            var x = (i - ((count - 1) * 0.5f)) * step;
            var rect = UiBuilder.Placed(ObjectName(kind, i), canvas, new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(180f, 180f));
            rect.GameObject.AddComponent<Image>().Sprite = PlaceholderArt.Panel(180, 180, color);
            var face = UiBuilder.Placed("Face", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(140f, 140f)).GameObject.AddComponent<Image>();
            face.Sprite = icon;
            // The icon covers most of the item, so it must let taps through to the button on the
            // object behind it.
            face.RaycastTarget = false;
            var item = rect.GameObject.AddComponent<T>();
            // OnObjectClick looks for the PiratesPickItem on the object it is given, so the
            // handler passes the one that carries the item, not the face.
            var target = rect.GameObject;
            item.HitArea = rect.GameObject.AddComponent<Button>();
            item.HitArea.OnClick.AddListener(() => stage.OnObjectClick(target));
            // Both labels share one place, 25 below the item's lower edge, because an item shows
            // either its win or its decoy.
            item.WinTextField = ValueLabel(rect, "Win", new Vector2(0f, -115f), BonusGameBase.CWinLabel);
            item.LoseTextField = ValueLabel(rect, "Lose", new Vector2(0f, -115f), BonusGameBase.CLooseLabel);
            item.WinTextField.GameObject.SetActive(false);
            item.LoseTextField.GameObject.SetActive(false);
            stage.Objects.Add(target);
            ((PiratesPickStage)stage).Items.Add(item);
            items.Add(item);
        }

        return items;
    }

    private static Text ValueLabel(RectTransform parent, string name, Vector2 position, Color color)
    {
        var label = UiBuilder.PlacedLabel(name, parent, new Vector2(0.5f, 0.5f), position, new Vector2(260f, 54f), string.Empty, 40f, color);
        label.OutlineWidth = 3f;
        label.OutlineColor = UiBuilder.OutlineColor;
        return label;
    }

    private static void Title(RectTransform canvas, string text)
    {
        var title = UiBuilder.PlacedLabel("Title", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(1000f, 80f), text, 56f, UiBuilder.TitleColor);
        title.OutlineWidth = 4f;
        title.OutlineColor = UiBuilder.OutlineColor;
    }

    /// <summary>
    /// Built hidden; the stage's result step calls ScoreAndShader or ScoreOnly, which activates the
    /// panel and starts the count.
    /// </summary>
    private static BonusGameStageDone ResultPanel(RectTransform canvas, string caption)
    {
        var rect = UiBuilder.Placed("StageDone", canvas, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(620f, 320f));
        UiBuilder.Panel(rect, new Color(0.12f, 0.08f, 0.04f, 0.95f));
        UiBuilder.PlacedLabel("Caption", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, 95f), new Vector2(560f, 60f), caption, 44f, UiBuilder.LabelColor);
        var panel = rect.GameObject.AddComponent<BonusGameStageDone>();
        var title = UiBuilder.Placed("Title", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, 45f), new Vector2(560f, 36f));
        UiBuilder.Label("Shadow", title, string.Empty, 28f, UiBuilder.OutlineColor).GameObject.RectTransform!.AnchoredPosition = new Vector2(2f, -2f);
        UiBuilder.Label("Face", title, string.Empty, 28f, UiBuilder.TitleColor);
        panel.TitleTextTF = title.GameObject.AddComponent<MultiLayeredTextField>();
        panel.TotalWinValue = ValueLabel(rect, "TotalWin", new Vector2(0f, -15f), UiBuilder.TitleColor);
        panel.TotalWinValue.FontSize = 60f;
        rect.GameObject.SetActive(false);
        return panel;
    }
}
