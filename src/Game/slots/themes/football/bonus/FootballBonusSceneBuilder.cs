/*
 * Builds the object trees of the three Football bonus stages from code and hands each stage
 * component the objects it drives. AddScenes registers one builder for each stage under the slot's
 * name; a builder creates the sound controller, the canvas with its backdrop, and the stage
 * component, then fills that component's references and lists. Stages 1 and 2 add their tap
 * handlers in Start from these references, so they must be set before Start runs. List order
 * matters too: the stages look up targets and defenders by index.
 */
using SlotClient.Engine.Scenes;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Football.Bonus;

/// <summary>Builds the three Football bonus stage scenes in code: the kick, the shots at goal past the wall, and the dancers.</summary>
public static class FootballBonusSceneBuilder
{
    /// <summary>Targets in the goal, with two defenders each.</summary>
    public const int Targets = 5;

    /// <summary>Dancers of the last stage.</summary>
    public const int Dancers = 5;

    /// <summary>The ball of the kick.</summary>
    public const string BallName = "Ball";

    /// <summary>Name of the <paramref name="index"/>-th target of the shots stage.</summary>
    public static string TargetName(int index) => "Target " + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Name of the <paramref name="index"/>-th dancer.</summary>
    public static string DancerName(int index) => "Dancer " + index.ToString(CultureInfo.InvariantCulture);

    private static readonly Color Grass = new(0.1f, 0.42f, 0.16f);
    private static readonly Color Night = new(0.05f, 0.1f, 0.28f);
    private static readonly Color Gold = new(1f, 0.86f, 0.3f);
    /// <summary>
    /// Indexed by dancer number in BuildStage3, so it needs at least as many entries as Dancers; a
    /// shorter array would throw there.
    /// </summary>
    private static readonly uint[] DancerColours = [0xE02A4A, 0x2A6AE0, 0xF2C81E, 0x9A3AD0, 0x2AB070];
    private const uint DefenderShirt = 0xD02A2A;
    /// <summary>
    /// Base height of the goal, keeper, targets and pitch lines, which move together when it
    /// changes. The grass, defenders and ball keep heights of their own.
    /// </summary>
    private const float GoalY = 60f;
    private const float BallY = -180f;

    /// <summary>Registers the stage scenes with the theme.</summary>
    public static void AddScenes(Dictionary<string, Action<Scene>> scenes, string slotName)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        // The indexer replaces an entry with the same key, so registering the same slot twice does
        // not throw.
        scenes[slotName + "BonusGame1"] = static _ => BuildStage1();
        scenes[slotName + "BonusGame2"] = static _ => BuildStage2();
        scenes[slotName + "BonusGame3"] = static _ => BuildStage3();
    }

    public static FootballStage1 BuildStage1()
    {
        Sounds();
        var canvas = Pitch("FootballStage1Canvas");
        var stage = new GameObject("BonusGame").AddComponent<FootballStage1>();
        stage.Keeper = Picture("Keeper", canvas, "football_keeper", new Vector2(0f, GoalY - 40f), new Vector2(170f, 234f));
        var ball = Picture(BallName, canvas, "soccer_ball", new Vector2(0f, BallY), new Vector2(120f, 120f));
        // Picture switches raycasts off, so the ball needs them back on to receive the tap.
        ball.GameObject.GetComponent<Image>()!.RaycastTarget = true;
        stage.BallButton = ball.GameObject.AddComponent<Button>();
        // FootballStage1 uses its miss number as the index here, with 0 for a goal, so the order
        // is fixed and MissVariants + 1 entries are needed; Fly moves nothing for an index beyond
        // the list. The goal picture is 600 wide around x 0, so x of -430 or 430 passes outside
        // its posts.
        stage.Targets.AddRange([new Vector2(90f, GoalY + 50f), new Vector2(-430f, GoalY + 20f), new Vector2(430f, GoalY + 20f), new Vector2(60f, GoalY + 250f), new Vector2(0f, GoalY - 10f)]);
        stage.WinText = WinLabel("WinText", canvas, new Vector2(0f, -60f));
        var gui = BonusStageSceneBuilder.BuildGui(canvas, "Tap the ball to take the kick!");
        // The hint's parent is handed over, so the stage hides the whole panel on the first tap
        // and not just the text.
        stage.Instructions = gui.GameHint!.Transform.Parent!.GameObject;
        return stage;
    }

    public static FootballStage2 BuildStage2()
    {
        Sounds();
        var canvas = Pitch("FootballStage2Canvas");
        var stage = new GameObject("BonusGame").AddComponent<FootballStage2>();
        stage.Keeper = Picture("Keeper", canvas, "football_keeper", new Vector2(0f, GoalY - 40f), new Vector2(150f, 206f));
        var ring = StageObjectArt.Get("football_target", 96, 96);
        for (var i = 0; i < Targets; i++)
        {
            // Index 2 is the middle, giving x from -210 to 210. Even targets sit at y 50 and odd
            // ones at 110. The 2 must follow if Targets changes.
            var x = (i - 2) * 105f;
            var rect = UiBuilder.Placed(TargetName(i), canvas, new Vector2(0.5f, 0.5f), new Vector2(x, GoalY + ((i % 2) * 60f) - 10f), new Vector2(96f, 96f));
            var image = rect.GameObject.AddComponent<Image>();
            image.Sprite = ring;
            // Starts fully transparent; FootballStage2Object fades only the alpha in and out,
            // keeping the rest of the colour.
            image.Color = Color.White with { A = 0f };
            var target = rect.GameObject.AddComponent<FootballStage2Object>();
            target.Button = rect.GameObject.AddComponent<Button>();
            target.Ring = image;
            stage.FootballObjects.Add(target);
        }

        var defender = StageObjectArt.Get("football_defender:" + DefenderShirt.ToString("X6", CultureInfo.InvariantCulture), 100, 200);
        // Two defenders in a row belong to one target: FootballStage2 hides players 2 * i and 2 *
        // i + 1 when it lights target i.
        for (var i = 0; i < Targets * 2; i++)
        {
            // Integer division picks the pair and the remainder its side: players 0 and 1 stand at
            // -270 and -210, players 8 and 9 at 210 and 270.
            var x = ((i / 2) - 2) * 120f + ((i % 2 == 0 ? -1f : 1f) * 30f);
            var rect = UiBuilder.Placed("Player " + i.ToString(CultureInfo.InvariantCulture), canvas, new Vector2(0.5f, 0.5f), new Vector2(x, -70f), new Vector2(100f, 200f));
            var body = UiBuilder.Stretched("Body", rect);
            var picture = body.GameObject.AddComponent<Image>();
            picture.Sprite = defender;
            // Defenders are created after the targets and reach up to the lower ones, so their
            // pictures and numbers must not catch taps meant for a target.
            picture.RaycastTarget = false;
            var number = UiBuilder.PlacedLabel("Number", body, new Vector2(0.5f, 0.5f), new Vector2(0f, 0f), new Vector2(60f, 40f), (i + 2).ToString(CultureInfo.InvariantCulture), 26f, Color.White);
            number.RaycastTarget = false;
            stage.FootballStage2Players.Add(rect.GameObject.AddComponent<FootballStage2Player>());
        }

        // FootballStage2 records the ball's and keeper's positions in Start and returns both there
        // before the next shot, so these placements are also their resting places.
        stage.Ball = Picture(BallName, canvas, "soccer_ball", new Vector2(0f, BallY), new Vector2(110f, 110f));
        stage.WinValueText = WinLabel("WinValueText", canvas, new Vector2(0f, GoalY + 60f));
        var gui = BonusStageSceneBuilder.BuildGui(canvas, "Tap a target to shoot at goal!");
        stage.Instructions = gui.GameHint!.Transform.Parent!.GameObject;
        return stage;
    }

    public static FootballStage3 BuildStage3()
    {
        Sounds();
        var canvas = StageSceneFrame.Create("FootballStage3Canvas", Night);
        Picture("Trophy", canvas, "trophy", new Vector2(0f, 185f), new Vector2(120f, 120f));
        var stage = new GameObject("BonusGame").AddComponent<FootballStage3>();
        for (var i = 0; i < Dancers; i++)
        {
            var rect = UiBuilder.Placed(DancerName(i), canvas, new Vector2(0.5f, 0.5f), new Vector2((i - 2) * 230f, -40f), new Vector2(180f, 320f));
            var hit = rect.GameObject.AddComponent<Image>();
            // An invisible image spans the whole dancer as the tap area, since the figure and the
            // label both have raycasts off.
            hit.Color = Color.White with { A = 0f };
            var dancer = rect.GameObject.AddComponent<FootballStage3Object>();
            dancer.Button = rect.GameObject.AddComponent<Button>();
            dancer.Figure = Picture("Figure", rect, "cheerleader:" + DancerColours[i].ToString("X6", CultureInfo.InvariantCulture), Vector2.Zero, new Vector2(170f, 300f));
            var label = WinLabel("Multiplier", rect, new Vector2(0f, -170f));
            dancer.Multiplier = label;
            stage.FootballObjects.Add(dancer);
        }

        var gui = BonusStageSceneBuilder.BuildGui(canvas, "Pick a dancer to reveal your multiplier!");
        stage.Instructions = gui.GameHint!.Transform.Parent!.GameObject;
        return stage;
    }

    /// <summary>
    /// Each stage scene creates its own controller, because FootballBGSoundController.Play stays
    /// silent when there is no instance.
    /// </summary>
    private static void Sounds() => new GameObject(nameof(FootballBGSoundController)).AddComponent<FootballBGSoundController>();

    // The pitch seen from the penalty spot: the grass, the box's lines and the goal.
    private static RectTransform Pitch(string name)
    {
        var canvas = StageSceneFrame.Create(name, Night);
        // Anchored to the bottom edge, unlike the centred pieces: 520 high and placed 260 up, it
        // covers the lowest 520 units.
        var grass = UiBuilder.Placed("Grass", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 260f), new Vector2(1600f, 520f)).GameObject.AddComponent<Image>();
        grass.Sprite = GeneratedArt.VerticalGradient(new Color(0.16f, 0.56f, 0.22f), Grass);
        grass.RaycastTarget = false;
        // The four lines close into a box: the far one lies at y -40, the near one at -280, and
        // the sides, 240 long around -160, span exactly between them. The near line's 1126 is the
        // 1120 between the sides plus one line width.
        Line(canvas, new Vector2(0f, GoalY - 100f), new Vector2(1200f, 6f));
        Line(canvas, new Vector2(-560f, GoalY - 220f), new Vector2(6f, 240f));
        Line(canvas, new Vector2(560f, GoalY - 220f), new Vector2(6f, 240f));
        Line(canvas, new Vector2(0f, GoalY - 340f), new Vector2(1126f, 6f));
        Picture("Goal", canvas, "football_goal", new Vector2(0f, GoalY + 40f), new Vector2(600f, 280f));
        return canvas;
    }

    private static void Line(RectTransform canvas, Vector2 position, Vector2 size)
    {
        var line = UiBuilder.Placed("Line", canvas, new Vector2(0.5f, 0.5f), position, size).GameObject.AddComponent<Image>();
        line.Color = new Color(1f, 1f, 1f, 0.7f);
        line.RaycastTarget = false;
    }

    /// <summary>
    /// The art is requested at the rectangle's own size, with fractions cut off. Raycasts are off
    /// so that decoration does not block taps; a caller wanting taps must turn them on or add its
    /// own image.
    /// </summary>
    private static RectTransform Picture(string name, Transform parent, string kind, Vector2 position, Vector2 size)
    {
        var rect = UiBuilder.Placed(name, parent, new Vector2(0.5f, 0.5f), position, size);
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = StageObjectArt.Get(kind, (int)size.X, (int)size.Y);
        image.RaycastTarget = false;
        return rect;
    }

    private static Text WinLabel(string name, Transform parent, Vector2 position)
    {
        var label = UiBuilder.PlacedLabel(name, parent, new Vector2(0.5f, 0.5f), position, new Vector2(520f, 70f), string.Empty, 56f, Gold);
        label.OutlineWidth = 4f;
        label.OutlineColor = UiBuilder.OutlineColor;
        label.RaycastTarget = false;
        // Stays hidden until the win is known; stages 1 and 2 set the text first and then activate
        // the object.
        label.GameObject.SetActive(false);
        return label;
    }
}
