using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>Builds the chests game in code: the sea with its strips of floor and spots, the chest maker, the tap circle, the titles and the total.</summary>
public static class UnderwaterBonusSceneBuilder
{
    /// <summary>The stage's scene name.</summary>
    public const string SceneName = UnderWaterTheme.SlotName + "BonusGame1";

    /// <summary>The tap target covering the sea, as a player's click finds it.</summary>
    public const string SeaName = "Sea";

    /// <summary>Screen pixels per scene unit of the stage's camera.</summary>
    public const float PixelsPerUnit = 100f;

    /// <summary>Strips of sea floor, back to front in order of use.</summary>
    public const int Grounds = 3;

    /// <summary>Spots on each strip.</summary>
    public const int PlacesPerGround = 8;

    /// <summary>Chests the floor can hold: a strip hands over to the next while one of its spots is still free.</summary>
    public const int Capacity = (Grounds * PlacesPerGround) - (Grounds - 1);

    private const float SpawnHeight = 300f;
    private const float PlaceStep = 130f;
    private const float ChestSize = 96f;
    private const float SpawnX = 760f;

    private static readonly float[] SpawnHeights = [190f, 90f, -10f, -100f];

    private static readonly Color SeaTop = new(0.05f, 0.45f, 0.62f);
    private static readonly Color Sand = new(0.86f, 0.74f, 0.5f);
    private static readonly Color Gold = new(1f, 0.84f, 0.25f);

    /// <summary>Builds the stage; its chests are made as the game goes.</summary>
    public static UnderwaterBonusGame Build()
    {
        var canvas = StageSceneFrame.Create("UnderwaterBonusCanvas", SeaTop);
        var game = new GameObject("BonusGame").AddComponent<UnderwaterBonusGame>();
        new GameObject(nameof(UnderWaterBGSoundController)).AddComponent<UnderWaterBGSoundController>();

        var sea = UiBuilder.Stretched(SeaName, canvas);
        var seaFace = sea.GameObject.AddComponent<Image>();
        seaFace.Color = new Color(1f, 1f, 1f, 0f);
        sea.GameObject.AddComponent<Button>().OnClick.AddListener(game.OnSeaTap);

        var ground = UiBuilder.Placed("GroundController", canvas, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10f, 10f));
        var groundController = ground.GameObject.AddComponent<GroundController>();
        var items = new GroundItem[Grounds];
        // Made back to front, so the first strip, whose chests sit lowest, draws over the ones behind it.
        for (var i = Grounds - 1; i >= 0; i--)
        {
            items[i] = GroundStrip(ground, i);
        }

        groundController.Grounds = items;

        var chests = UiBuilder.Placed("ChestController", canvas, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10f, 10f));
        var chestController = chests.GameObject.AddComponent<ChestController>();
        chestController.GroundController = groundController;
        chestController.SpawnHeight = SpawnHeight;
        chestController.ChestTemplate = CreateChest;
        game.ChestController = chestController;
        var fishes = BuildFishes(chests);

        var circle = UiBuilder.Placed(UnderwaterTags.Ripple, canvas, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40f, 40f));
        var ring = circle.GameObject.AddComponent<Image>();
        ring.Sprite = UnderwaterStageArt.Splash();
        ring.RaycastTarget = false;
        circle.LocalScale = Vector3.Zero;
        circle.GameObject.SetActive(false);
        game.Circle = circle;
        fishes.ChestController = chestController;
        fishes.Circle = circle;

        var wave = UiBuilder.Placed("RippleWave", canvas, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(256f, 256f));
        var waveImage = wave.GameObject.AddComponent<Image>();
        waveImage.Sprite = UnderwaterStageArt.Ring();
        waveImage.RaycastTarget = false;
        wave.GameObject.SetActive(false);
        var camera = Camera.Main?.GameObject ?? new GameObject("Main Camera");
        var ripple = camera.AddComponent<RippleEffect>();
        ripple.Wave = waveImage;
        game.RippleEffect = ripple;

        game.View = BuildView(canvas);
        return game;
    }

    /// <summary>
    /// The fish, one of each species (more than can be out at once: a crossing lasts eight seconds and a new fish
    /// comes every three), and their spawn points beyond either edge. They sit under the chest maker at its origin,
    /// so fish and sinking chests share one space.
    /// </summary>
    private static FishesController BuildFishes(Transform chestMaker)
    {
        var root = UiBuilder.Placed("Fishes", chestMaker, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10f, 10f));
        var controller = root.GameObject.AddComponent<FishesController>();
        var spawns = root.GameObject.AddComponent<UnderwaterFishSpawnController>();
        spawns.Left = SpawnSide(root, "Left", -SpawnX);
        spawns.Right = SpawnSide(root, "Right", SpawnX);
        controller.SpawnController = spawns;
        FishBase[] fish =
        [
            Fish<Flock>(root, "Flock"), Fish<Meduza>(root, "Meduza"), Fish<Shark>(root, "Shark"),
            Fish<Sword>(root, "Sword"), Fish<Turtle>(root, "Turtle"), Fish<Yellow>(root, "Yellow"),
        ];
        controller.Fishes = fish;
        return controller;
    }

    private static Transform SpawnSide(Transform root, string name, float x)
    {
        var side = UiBuilder.Placed(name, root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10f, 10f));
        for (var i = 0; i < SpawnHeights.Length; i++)
        {
            var point = new GameObject(name + " " + i.ToString(CultureInfo.InvariantCulture));
            point.Transform.SetParent(side, false);
            point.Transform.LocalPosition = new Vector3(x, SpawnHeights[i], 0f);
        }

        return side;
    }

    private static T Fish<T>(Transform root, string kind)
        where T : FishBase, new()
    {
        var rect = UiBuilder.Placed(kind, root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10f, 10f));
        var fish = rect.GameObject.AddComponent<T>();
        var body = UiBuilder.Placed(UnderwaterTags.Fish, rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(160f, 96f));
        fish.Body = body.GameObject.AddComponent<FishBody>();
        var picture = UiBuilder.Stretched("Picture", body);
        var image = picture.GameObject.AddComponent<Image>();
        image.Sprite = UnderwaterStageArt.Creature(kind);
        image.RaycastTarget = false;
        fish.Picture = picture;
        var view = UiBuilder.Placed(UnderwaterTags.TriggerView, rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10f, 10f));
        fish.FieldOfView = view.GameObject.AddComponent<FieldView>();
        rect.GameObject.SetActive(false);
        return fish;
    }

    /// <summary>One chest, closed, its value hidden; the controller names and places it.</summary>
    public static Chest CreateChest(Transform parent)
    {
        var rect = UiBuilder.Placed(UnderwaterTags.Chest, parent, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(ChestSize, ChestSize));
        var chest = rect.GameObject.AddComponent<Chest>();
        chest.CloseChest = Face(rect, "CloseChest", UnderwaterStageArt.Chest(false));
        var open = Face(rect, "OpenChest", UnderwaterStageArt.Chest(true));
        open.SetActive(false);
        chest.OpenChest = open;
        var prize = StageSceneFrame.ValueLabel("Prize", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, 70f), new Vector2(180f, 44f), 30f, Gold);
        chest.Prize = prize;
        return chest;
    }

    private static GroundItem GroundStrip(Transform parent, int index)
    {
        var y = -300f + (index * 60f);
        var strip = UiBuilder.Placed(UnderwaterTags.Ground, parent, new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(1240f, 30f));
        var face = strip.GameObject.AddComponent<Image>();
        face.Sprite = PlaceholderArt.Panel(64, 16, Sand);
        face.RaycastTarget = false;
        var item = strip.GameObject.AddComponent<GroundItem>();
        for (var p = 0; p < PlacesPerGround; p++)
        {
            // Every other strip is shifted by half a spot, so the chests behind show between the ones in front.
            var x = (p - ((PlacesPerGround - 1) * 0.5f) + (index % 2 == 1 ? 0.5f : 0f)) * PlaceStep;
            var place = UiBuilder.Placed("Place " + p.ToString(CultureInfo.InvariantCulture), strip, new Vector2(0.5f, 0.5f), new Vector2(x, ChestSize * 0.5f), new Vector2(10f, 10f));
            place.GameObject.AddComponent<Place>();
        }

        return item;
    }

    private static UnderwaterView BuildView(Transform canvas)
    {
        var view = new GameObject(nameof(UnderwaterView)).AddComponent<UnderwaterView>();
        var title = UiBuilder.PlacedLabel("Title", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(1100f, 70f), string.Empty, 44f, UiBuilder.TitleColor);
        title.OutlineWidth = 3f;
        title.OutlineColor = UiBuilder.OutlineColor;
        title.RaycastTarget = false;
        view.Title = title;

        var panel = UiBuilder.Placed("TotalWinPanel", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(380f, 80f));
        UiBuilder.Panel(panel, new Color(0.02f, 0.12f, 0.2f, 0.8f));
        var total = UiBuilder.Label("TotalWin", panel, string.Empty, 48f, Gold);
        total.OutlineWidth = 3f;
        total.OutlineColor = UiBuilder.OutlineColor;
        total.RaycastTarget = false;
        panel.GameObject.SetActive(false);
        view.TotalWinPanel = panel.GameObject;
        view.TotalWin = total;
        return view;
    }

    private static GameObject Face(Transform chest, string name, Sprite sprite)
    {
        var face = UiBuilder.Stretched(name, chest);
        var image = face.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return face.GameObject;
    }
}
