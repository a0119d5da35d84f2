/*
 * Builds the whole bonus scene in one pass from Build, which creates the canvas, the sounds and
 * the counter, then the game component, and fills that component's lists and references.
 * BuildStage makes one container per stage and uses the stage number modulo 4 to choose its
 * contents: glasses, bottles, snacks or only the finished drink. AddItem wires each pickable
 * object to the game's click handler, and BuildGlass prepares the glasses that later stages fill.
 * List order is the contract with AlcoholMG1, which uses a picked object's index to find the
 * matching glass, colour or decoration.
 */
using SlotClient.Art.Stages;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Aztecs.Bonus;

namespace SlotClient.Game.Slots.Themes.Alcohol.Bonus;

/// <summary>
/// Builds the cocktail bar in code: the counter, the eight stages (three glasses, five bottles, three snacks, the
/// finished cocktail, twice), each glass's look with its drink layers and snack decorations in the stages that show
/// it, the glass that is carried to the middle, and the running total.
/// </summary>
public static class AlcoholBonusSceneBuilder
{
    /// <summary>The bar's scene name.</summary>
    public const string SceneName = AlcoholTheme.SlotName + "BonusGame1";

    /// <summary>Glasses, bottles and snacks on the bar.</summary>
    public const int Glasses = 3;

    /// <summary>
    /// BuildStage reads one colour per bottle, so WomanColours and ManColours each need at least
    /// this many entries.
    /// </summary>
    public const int Bottles = 5;

    public const int Snacks = 3;

    /// <summary>
    /// Both glass sizes keep the same proportion, 272 / 170 = 352 / 220 = 1.6, so the finished
    /// cocktail is an enlarged copy of the bar glass.
    /// </summary>
    private const int GlassWidth = 170;
    private const int GlassHeight = 272;
    private const int BigGlassWidth = 220;
    private const int BigGlassHeight = 352;
    private const int DecorSize = 80;

    /// <summary>
    /// Indexed by stage number, so it needs an entry for each of the AlcoholMG1.StageCount stages.
    /// </summary>
    private static readonly string[] Titles =
    [
        "FIRST COCKTAIL: CHOOSE A GLASS", "POUR UP TO THREE BOTTLES", "CHOOSE A SNACK", "THE FIRST COCKTAIL IS READY!",
        "SECOND COCKTAIL: CHOOSE A GLASS", "POUR UP TO THREE BOTTLES", "CHOOSE A SNACK", "THE SECOND COCKTAIL IS READY!",
    ];

    /// <summary>
    /// Left of the bottles and snacks. AlcoholMG1.TransparentMove reads the target glass's position
    /// as the end of the carried glass's flight, so moving this spot moves the landing point too.
    /// </summary>
    private static readonly Vector2 BarGlassSpot = new(-380f, -40f);
    private static readonly Vector2 ShownGlassSpot = new(0f, -20f);
    private static readonly Color Wine = new(0.36f, 0.12f, 0.06f);
    private static readonly Color PickBack = new(1f, 1f, 1f, 0.08f);

    /// <summary>The first cocktail's drinks: strawberry, peach, mint, violet, lemon.</summary>
    public static readonly Vector4[] WomanColours = [new(255, 80, 140, 225), new(255, 160, 80, 225), new(110, 230, 170, 215), new(170, 110, 255, 220), new(250, 230, 80, 220)];

    /// <summary>The second cocktail's drinks: whisky, cola, blue curaçao, lime, bitter.</summary>
    public static readonly Vector4[] ManColours = [new(210, 130, 30, 235), new(90, 40, 20, 240), new(40, 140, 255, 225), new(120, 210, 40, 225), new(220, 30, 40, 235)];

    /// <summary>Name of a pickable object: its kind and index ("Glass0", "Bottle3", "Snack1").</summary>
    public static string ItemName(int stage, int index) => Kind(stage) + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Name of a stage's container: "Stage" and its number.</summary>
    public static string StageName(int stage) => "Stage" + stage.ToString(CultureInfo.InvariantCulture);

    public static AlcoholMG1 Build()
    {
        var canvas = StageSceneFrame.Create("AlcoholBonusCanvas", new Color(0.42f, 0.16f, 0.08f));
        // Nothing is handed to the game here: it reaches the sounds through
        // AlcoholBGSoundController.Instance.
        new GameObject(nameof(AlcoholBGSoundController)).AddComponent<AlcoholBGSoundController>();
        var counter = UiBuilder.Placed("Counter", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(1400f, 300f));
        var wood = counter.GameObject.AddComponent<Image>();
        wood.Sprite = CocktailArt.Counter(1400, 300);
        wood.RaycastTarget = false;

        var game = new GameObject("BonusGame").AddComponent<AlcoholMG1>();
        game.BuhloColorsWoman.AddRange(WomanColours);
        game.BuhloColorsMan.AddRange(ManColours);
        // Stages are added in play order because the game uses the stage number as the list index.
        // With fewer than StageCount of them, its Start shows the end popup at once.
        for (var s = 0; s < AlcoholMG1.StageCount; s++)
        {
            game.Stages.Add(BuildStage(canvas, game, s));
        }

        // The carrier hangs from the canvas, not from a stage, so it stays visible when the glass
        // stage's container is switched off. It is centre-anchored like the glasses, which lets
        // the game copy anchored positions between them.
        var carrier = UiBuilder.Placed("TransparentObj", canvas, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(GlassWidth, GlassHeight));
        // Looks are added in glass order, since CarryGlass shows only the one whose index equals
        // CurrentGlass.
        for (var g = 0; g < Glasses; g++)
        {
            var look = UiBuilder.Placed("Glass" + g.ToString(CultureInfo.InvariantCulture), carrier, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(GlassWidth, GlassHeight)).GameObject.AddComponent<Image>();
            look.Sprite = CocktailArt.Glass(g, GlassWidth, GlassHeight);
            look.RaycastTarget = false;
            game.TransparentContent.Add(look);
        }

        game.TransparentObj = carrier;
        var total = StageWinCounter.Panel("TotalWin", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 56f), new Vector2(520f, 84f), Wine);
        game.RewardText = total;
        // The panel is the counter's own object, so hiding it until the first win hides the number
        // as well.
        game.BottomPanel = total.GameObject;
        return game;
    }

    /// <summary>
    /// Remainder 3 also yields "Snack", but BuildStage adds no pickable objects to those stages, so
    /// the name goes unused there.
    /// </summary>
    private static string Kind(int stage) => (stage % 4) switch
    {
        0 => "Glass",
        1 => "Bottle",
        _ => "Snack",
    };

    private static CocktailStage BuildStage(RectTransform canvas, AlcoholMG1 game, int stageNumber)
    {
        var container = UiBuilder.Stretched(StageName(stageNumber), canvas);
        var stage = new CocktailStage(container.GameObject);
        var title = UiBuilder.PlacedLabel("Title", container, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(1000f, 70f), Titles[stageNumber], 44f, UiBuilder.TitleColor);
        title.OutlineWidth = 3f;
        title.OutlineColor = UiBuilder.OutlineColor;
        title.RaycastTarget = false;
        stage.Title = title;
        var part = stageNumber % 4;
        // Glass stages get no FinGlasses, as nothing has been picked yet. The others hold all
        // three kinds, and StartStage activates only the one at CurrentGlass.
        if (part != 0)
        {
            var shown = part == 3;
            for (var g = 0; g < Glasses; g++)
            {
                stage.FinGlasses.Add(BuildGlass(container, g, shown ? ShownGlassSpot : BarGlassSpot, shown ? BigGlassWidth : GlassWidth, shown ? BigGlassHeight : GlassHeight));
            }
        }

        switch (part)
        {
            case 0:
                for (var i = 0; i < Glasses; i++)
                {
                    // Centres fall at x = -320, 0 and 320.
                    AddItem(game, stage, container, stageNumber, i, new Vector2((i - 1) * 320f, -10f), new Vector2(GlassWidth, GlassHeight), CocktailArt.Glass(i, GlassWidth, GlassHeight));
                }

                break;
            case 1:
                // Of the bottle stages 1 and 5, the first takes the woman's palette and the second
                // the man's. OnObjectClick makes the same choice, so the poured layer matches the
                // bottle's colour.
                var colours = stageNumber < 4 ? WomanColours : ManColours;
                for (var i = 0; i < Bottles; i++)
                {
                    var drink = colours[i];
                    // Channels from 0 to 255 are scaled to 0 to 1, so whisky's red 210 becomes
                    // about 0.82. The alpha is left out here and only reaches the glass through
                    // Pour. Bottles stand at x = -130, 5, 140, 275 and 410.
                    AddItem(game, stage, container, stageNumber, i, new Vector2(-130f + (i * 135f), -10f), new Vector2(112f, 180f), CocktailArt.Bottle(new Color(drink.X / 255f, drink.Y / 255f, drink.Z / 255f), 112, 180));
                }

                break;
            case 2:
                for (var i = 0; i < Snacks; i++)
                {
                    // Centres at x = -60, 160 and 380 leave the left side free for the glass.
                    AddItem(game, stage, container, stageNumber, i, new Vector2(-60f + (i * 220f), -10f), new Vector2(150f, 150f), CocktailArt.Snack(i, 150));
                }

                break;
        }

        // Stages start hidden; StartStage switches each one on when its turn comes.
        container.GameObject.SetActive(false);
        return stage;
    }

    // A pickable object: a tap area with its picture ("Image_but") and its value ("Win") under it.
    private static void AddItem(AlcoholMG1 game, CocktailStage stage, RectTransform container, int stageNumber, int index, Vector2 position, Vector2 size, Sprite picture)
    {
        // The tap area reaches 10 units beyond the picture on each side.
        var rect = UiBuilder.Placed(ItemName(stageNumber, index), container, new Vector2(0.5f, 0.5f), position, size + new Vector2(20f, 20f));
        var area = rect.GameObject.AddComponent<Image>();
        area.Sprite = PlaceholderArt.Panel(32, 32, Color.White);
        area.Color = PickBack;
        var button = rect.GameObject.AddComponent<Button>();
        var target = rect.GameObject;
        button.OnClick.AddListener(() => game.OnObjectClick(target));
        // AlcoholMG1.PictureOf finds this child by its name, and WinText looks for "Win/Text", so
        // renaming either breaks the lookup without an error.
        var image = UiBuilder.Placed("Image_but", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, size).GameObject.AddComponent<Image>();
        image.Sprite = picture;
        // Only the tap area should receive the touch, so the picture and label drawn over it
        // ignore raycasts.
        image.RaycastTarget = false;
        var win = UiBuilder.PlacedLabel("Win", rect, new Vector2(0.5f, 0f), new Vector2(0f, -30f), new Vector2(240f, 50f), string.Empty, 40f, BonusGameBase.CWinLabel);
        win.OutlineWidth = 3f;
        win.OutlineColor = UiBuilder.OutlineColor;
        win.RaycastTarget = false;
        win.GameObject.SetActive(false);
        var animator = rect.GameObject.AddComponent<Animator>();
        // The two lists start equal, but a pick removes its entry from ObjectAnimators only.
        // AllObjects keeps the full order, so a bottle's index there still points to its colour
        // after earlier picks.
        stage.ObjectAnimators.Add(animator);
        stage.AllObjects.Add(animator);
    }

    private static GlassesContainer BuildGlass(RectTransform container, int kind, Vector2 spot, int width, int height)
    {
        var rect = UiBuilder.Placed("FinGlass" + kind.ToString(CultureInfo.InvariantCulture), container, new Vector2(0.5f, 0.5f), spot, new Vector2(width, height));
        var glass = new GlassesContainer(rect, rect.GameObject.AddComponent<Animator>());

        // The drinks stand in front of the glass's clear body, inside its outline.
        Picture(rect, "GlassObj", CocktailArt.Glass(kind, width, height), Vector2.Zero, new Vector2(width, height));
        for (var layer = 0; layer < CocktailBarPainter.Layers; layer++)
        {
            // A layer and its top share one index, so both lists must grow together.
            glass.Layers.Add(Picture(rect, "layer" + (layer + 1).ToString(CultureInfo.InvariantCulture) + "Image", CocktailArt.Layer(kind, layer, width, height), Vector2.Zero, new Vector2(width, height)));
            glass.LayerTops.Add(Picture(rect, "layer" + (layer + 1).ToString(CultureInfo.InvariantCulture) + "ImageTop", CocktailArt.LayerTop(kind, layer, width, height), Vector2.Zero, new Vector2(width, height)));
        }

        for (var snack = 0; snack < Snacks; snack++)
        {
            // All snacks share one spot at the upper right, as only the chosen one is shown. The
            // offset scales with the glass, (51, 97.92) for the small one and (66, 126.72) for the
            // big one, while the snack's size stays 80.
            glass.Decors.Add(Picture(rect, "Decor" + snack.ToString(CultureInfo.InvariantCulture), CocktailArt.Snack(snack, DecorSize), new Vector2(width * 0.3f, height * 0.36f), new Vector2(DecorSize, DecorSize)));
        }

        glass.Empty();
        rect.GameObject.SetActive(false);
        return glass;
    }

    private static Image Picture(RectTransform parent, string name, Sprite sprite, Vector2 position, Vector2 size)
    {
        var image = UiBuilder.Placed(name, parent, new Vector2(0.5f, 0.5f), position, size).GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }
}
