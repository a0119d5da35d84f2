/*
 * Builds the object trees of three bonus stages and wires them into their stage components; no
 * game logic runs here. AddScenes registers one build action per scene name, and the two animal
 * stages share a generic builder that differs by stage type, picture, record index and next stage
 * number. Each build makes the canvas, a world moved by a StageCamera, steps inside that world,
 * and then a shade and panels fixed to the canvas. The stage components later address steps,
 * animals, chests and keys by list index, so the order of adding is part of the contract.
 */
using SlotClient.Engine.Scenes;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Effects;

namespace SlotClient.Game.Slots.Themes.Tarzan.Bonus;

/// <summary>Builds the three Tarzan bonus stage scenes in code: the gorillas, the tigers and the chests, each in its jungle.</summary>
public static class TarzanBonusSceneBuilder
{
    /// <summary>Animals of an animal stage.</summary>
    public const int Animals = TarzanStage.MaxKeys;

    /// <summary>Chests of the chest stage.</summary>
    public const int Chests = 8;

    /// <summary>Key slots of the chest stage: two fights of three keys at most.</summary>
    public const int KeySlots = 6;

    private static readonly Color Gold = new(1f, 0.86f, 0.3f);
    private static readonly Color Plate = new(0.12f, 0.2f, 0.08f, 0.85f);
    /// <summary>
    /// At the reference size the camera shows 360 pixels above and below its centre, and the world
    /// reaches 430, which leaves 70 pixels to spare on either side.
    /// </summary>
    private static readonly Vector2 WorldSize = new(1500f, 860f);
    private static readonly Vector2 CaptionPlace = new(0f, 200f);
    private const uint DaySky = 0x8AD0E8;
    private const uint DuskSky = 0xE0704A;
    private const uint GoldenSky = 0xF2C860;

    /// <summary>Name of the <paramref name="index"/>-th animal of an animal stage.</summary>
    public static string AnimalName(int index) => "Animal " + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Name of the <paramref name="index"/>-th chest.</summary>
    public static string ChestName(int index) => "Chest " + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Registers the stage scenes with the theme.</summary>
    public static void AddScenes(Dictionary<string, Action<Scene>> scenes, string slotName)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        // The last two arguments are the fight's index in the bonus record and the number of the
        // stage loaded next. Setting through the indexer replaces an entry of the same name
        // instead of throwing.
        scenes[slotName + "BonusGame1"] = static _ => BuildAnimalStage<TarzanGorillaStage>("TarzanGorillasCanvas", "animal_gorilla", 0, 2);
        scenes[slotName + "BonusGame2"] = static _ => BuildAnimalStage<TarzanTigersStage>("TarzanTigersCanvas", "animal_tiger", 1, 3);
        scenes[slotName + "BonusGame3"] = static _ => BuildFinalStage();
    }

    /// <summary>An animal stage: five animals to pick, the fight, Tarzan's win.</summary>
    public static TStage BuildAnimalStage<TStage>(string canvasName, string animal, int bonusData, int nextStage)
        where TStage : TarzanStage, new()
    {
        Sounds();
        var canvas = StageSceneFrame.Create(canvasName, new Color(0.2f, 0.4f, 0.15f));
        // The stage's Start attaches the tap handlers by walking AnimalItems and reads the fight
        // at IndexBonusData, so everything below has to be set before Start runs.
        var stage = new GameObject("BonusGame").AddComponent<TStage>();
        stage.IndexBonusData = bonusData;
        stage.NumberNextState = nextStage;
        var (world, camera, background) = World(canvas);
        stage.CameraController = camera;
        stage.BackgroundRenderer = background;
        // One backdrop per step, at the same index as in Steps: ActivateStep(0, 1) puts up
        // Backgrounds[1]. The first is set by hand below, because no ActivateStep call leads into
        // step 0.
        stage.Backgrounds.AddRange([TarzanArt.Jungle(DaySky), TarzanArt.Jungle(DuskSky), TarzanArt.Jungle(GoldenSky)]);
        background.Sprite = stage.Backgrounds[0];

        var pick = Step("Pick", world, true);

        // Under the animals, so the keys won show over it.
        var splash = UiBuilder.Placed("SplashFx", pick, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(220f, 220f));
        var splashImage = splash.GameObject.AddComponent<Image>();
        splashImage.Sprite = SlotEffectArt.Burst(new Color(0.6f, 1f, 0.5f), 256);
        splashImage.RaycastTarget = false;
        // Hidden until a pick, when OnActivateAnimal moves it to the tapped animal's key count and
        // scales it up.
        splash.GameObject.SetActive(false);
        stage.SplashFx = splash;
        // Five animals match the five values of a fight, the keys won and four other counts. After
        // the pick the remaining values are dealt in list order, so adding from left to right
        // makes them read that way on screen.
        for (var i = 0; i < Animals; i++)
        {
            stage.AnimalItems.Add(Animal(pick, animal, i));
        }

        var fight = Step("Fight", world, false);
        Picture(fight, "Tarzan", "face_tarzan", new Vector2(-230f, -30f), new Vector2(330f, 330f), 0f);
        Picture(fight, "Foe", animal, new Vector2(230f, -30f), new Vector2(350f, 350f), 0f);
        var clash = UiBuilder.Placed("Clash", fight, new Vector2(0.5f, 0.5f), new Vector2(0f, 0f), new Vector2(260f, 260f)).GameObject.AddComponent<Image>();
        clash.Sprite = SlotEffectArt.Burst(Gold, 256);
        clash.RaycastTarget = false;
        Caption(fight, world, "FIGHT!");

        var win = Step("Win", world, false);
        Picture(win, "Tarzan", "face_tarzan", new Vector2(-60f, 30f), new Vector2(420f, 420f), 0f);
        // Turned by 100 degrees, the beaten animal lies on its side.
        Picture(win, "Beaten", animal, new Vector2(300f, -190f), new Vector2(220f, 220f), 100f);
        Caption(win, world, "TARZAN WINS!");
        // The index is the step number used by the stage: 0 pick, 1 fight, 2 win. Only the pick
        // starts active.
        stage.Steps.AddRange([pick.GameObject, fight.GameObject, win.GameObject]);

        // Added to the canvas after the world and before the key count, so a cut blackens the
        // world while the count stays readable above it.
        stage.ShadeRenderer = Shade(canvas);
        var gui = BonusStageSceneBuilder.BuildGui(canvas, "Tap an animal: Tarzan fights it for keys!");
        // StageWin holds keys in this stage, not coins, and KeysLabel shows them instead.
        gui.WinAmount?.GameObject.SetActive(false);
        // The hint's parent is taken so that the first pick hides the whole panel with its text. A
        // gui without a hint, or a hint without a parent, would throw here.
        stage.Instructions = gui.GameHint!.Transform.Parent!.GameObject;
        stage.KeysLabel = UiBuilder.PlacedLabel("KeysLabel", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -55f), new Vector2(600f, 80f), string.Empty, 56f, Gold);
        stage.KeysLabel.OutlineWidth = 4f;
        stage.KeysLabel.OutlineColor = UiBuilder.OutlineColor;
        stage.KeysLabel.RaycastTarget = false;
        return stage;
    }

    /// <summary>The chest stage: the chests to open with the keys, the key panel, the closing picture.</summary>
    public static TarzanFinalStage BuildFinalStage()
    {
        Sounds();
        var canvas = StageSceneFrame.Create("TarzanChestsCanvas", new Color(0.3f, 0.35f, 0.1f));
        var stage = new GameObject("BonusGame").AddComponent<TarzanFinalStage>();
        var (world, camera, background) = World(canvas);
        stage.CameraController = camera;
        // Both steps share this backdrop, since SwitchStep only swaps the step objects.
        background.Sprite = TarzanArt.Jungle(GoldenSky);

        var chests = Step("Chests", world, true);
        // The count of ChestItems is also the limit in CheckRecord: with eight chests, a record of
        // nine keys is refused and the bonus ends at once.
        for (var i = 0; i < Chests; i++)
        {
            stage.ChestItems.Add(Chest(chests, i));
        }

        var closing = Step("Closing", world, false);
        Picture(closing, "Tarzan", "face_tarzan", new Vector2(-220f, 10f), new Vector2(380f, 380f), 0f);
        Picture(closing, "Treasure", "magic_chest_open", new Vector2(230f, -40f), new Vector2(380f, 330f), 0f);
        Caption(closing, world, "THE JUNGLE'S TREASURE!");
        stage.Steps.AddRange([chests.GameObject, closing.GameObject]);

        var keys = UiBuilder.Placed("KeysPanel", canvas, new Vector2(0f, 1f), new Vector2(230f, -70f), new Vector2(420f, 90f));
        UiBuilder.Panel(keys, Plate);
        for (var i = 0; i < KeySlots; i++)
        {
            // Slots are measured from the panel's left edge: centres run from 40 to 40 + 5 * 68 =
            // 380, and with a half width of 31 the row spans 9 to 411 of the panel's 420 pixels.
            var slot = UiBuilder.Placed("KeySlot " + i.ToString(CultureInfo.InvariantCulture), keys, new Vector2(0f, 0.5f), new Vector2(40f + (i * 68f), 0f), new Vector2(62f, 62f));
            var hole = slot.GameObject.AddComponent<Image>();
            hole.Sprite = StageObjectArt.Get("magic_key", 62, 62);
            hole.Color = new Color(0f, 0f, 0f, 0.45f);
            hole.RaycastTarget = false;
            var key = StageSceneFrame.Picture(slot, "Key", StageObjectArt.Get("magic_key", 62, 62), true);
            var toggle = slot.GameObject.AddComponent<KeyToggle>();
            // The toggle gets only the key picture; the dark hole sits on the slot itself, so a
            // used key leaves its outline behind. DeactivateKey takes the highest index first,
            // which empties the row from the right.
            toggle.KeyObject = key.GameObject;
            stage.Keys.Add(toggle);
        }

        stage.KeysPanel = keys.GameObject;
        // Below the lower row's values, which show under their chests.
        var instruction = UiBuilder.Placed("InstructionPanel", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 66f), new Vector2(560f, 76f));
        UiBuilder.Panel(instruction, Plate);
        // Left empty here; InitializeGame writes the number of keys and each opened chest updates
        // it.
        stage.InstructionDescription = UiBuilder.Label("Instruction", instruction, string.Empty, 44f, Gold);
        stage.InstructionDescription.RaycastTarget = false;
        stage.InstructionPanel = instruction.GameObject;
        stage.ShadeRenderer = Shade(canvas);
        // The result isn't kept, because the stage reaches the win amount through
        // BonusGameGui.Instance.
        BonusStageSceneBuilder.BuildGui(canvas, string.Empty);
        return stage;
    }

    /// <summary>
    /// TarzanBGSoundController.Play does nothing while no instance exists, so each stage scene
    /// makes its own controller.
    /// </summary>
    private static void Sounds() => new GameObject(nameof(TarzanBGSoundController)).AddComponent<TarzanBGSoundController>();

    // The stage's world under its camera: the backdrop and the steps, larger than the screen so the camera's moves show no edge.
    private static (RectTransform World, StageCamera Camera, Image Background) World(RectTransform canvas)
    {
        var world = UiBuilder.Placed("World", canvas, new Vector2(0.5f, 0.5f), Vector2.Zero, WorldSize);
        // Made before the steps, so it lies behind them, and as a child of the world it moves and
        // scales with them.
        var background = UiBuilder.Stretched("Background", world).GameObject.AddComponent<Image>();
        background.RaycastTarget = false;
        var camera = world.GameObject.AddComponent<StageCamera>();
        // Until World is set, changes of Size or Position are stored but move nothing.
        camera.World = world;
        return (world, camera, background);
    }

    private static RectTransform Step(string name, RectTransform world, bool shown)
    {
        var step = UiBuilder.Stretched(name, world);
        step.GameObject.SetActive(shown);
        return step;
    }

    // An animal to tap, with its plate, key and key count below it.
    private static AnimalItem Animal(RectTransform parent, string animal, int index)
    {
        // Centres run from -500 to 500 in steps of 250, with odd animals 40 pixels higher: index 1
        // stands at (-250, 0), index 2 at (0, -40).
        var rect = UiBuilder.Placed(AnimalName(index), parent, new Vector2(0.5f, 0.5f), new Vector2((index - 2) * 250f, ((index % 2) * 40f) - 40f), new Vector2(210f, 210f));
        // This image receives the taps for the button; the plate, key and label turn raycasts off
        // so they don't get in the way.
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = StageObjectArt.Get(animal, 210, 210);
        var item = rect.GameObject.AddComponent<AnimalItem>();
        item.Button = rect.GameObject.AddComponent<Button>();
        var back = UiBuilder.Panel(UiBuilder.Placed("Plate", rect, new Vector2(0.5f, 0f), new Vector2(0f, -40f), new Vector2(160f, 70f)), Plate);
        back.RaycastTarget = false;
        item.SpriteBack = back;
        var key = UiBuilder.Placed("Key", rect, new Vector2(0.5f, 0f), new Vector2(-38f, -40f), new Vector2(60f, 60f)).GameObject.AddComponent<Image>();
        key.Sprite = StageObjectArt.Get("magic_key", 60, 60);
        key.RaycastTarget = false;
        item.SpriteKey = key;
        var label = UiBuilder.PlacedLabel("WinKeys", rect, new Vector2(0.5f, 0f), new Vector2(30f, -40f), new Vector2(80f, 66f), string.Empty, 50f, Gold);
        label.OutlineWidth = 3f;
        label.OutlineColor = UiBuilder.OutlineColor;
        label.RaycastTarget = false;
        item.WinKeys = label;
        return item;
    }

    // A chest to open: closed, then open with its coins (and a glow when it held some).
    private static ChestItem Chest(RectTransform parent, int index)
    {
        // Two rows of four around the centre: index 5 is column 1 of row 1, at (-115, -110).
        var position = new Vector2(((index % 4) - 1.5f) * 230f, 110f - ((index / 4) * 220f));
        var rect = UiBuilder.Placed(ChestName(index), parent, new Vector2(0.5f, 0.5f), position, new Vector2(190f, 170f));
        var hit = rect.GameObject.AddComponent<Image>();
        // Fully transparent, this image gives the button one tap area that stays the same
        // whichever chest picture is shown.
        hit.Color = Color.White with { A = 0f };
        var chest = rect.GameObject.AddComponent<ChestItem>();
        chest.Button = rect.GameObject.AddComponent<Button>();
        chest.Glow = StageSceneFrame.Picture(rect, "Glow", GeneratedArt.Glow(256), false);
        chest.Glow.Color = Gold;
        chest.Closed = StageSceneFrame.Picture(rect, "Closed", StageObjectArt.Get("treasure_chest", 190, 170), true);
        chest.Opened = StageSceneFrame.Picture(rect, "Opened", StageObjectArt.Get("magic_chest_open", 190, 170), false);
        var label = StageSceneFrame.ValueLabel("WinLabel", rect, new Vector2(0.5f, 0f), new Vector2(0f, -10f), new Vector2(240f, 60f), 42f, Gold);
        chest.WinLabel = label;
        return chest;
    }

    private static Image Shade(RectTransform canvas)
    {
        var shade = UiBuilder.Stretched("Shade", canvas).GameObject.AddComponent<Image>();
        shade.Color = TarzanStage.BeginColor;
        // A full-screen image would otherwise catch the taps meant for the animals or chests, even
        // while clear.
        shade.RaycastTarget = false;
        return shade;
    }

    private static void Picture(RectTransform parent, string name, string kind, Vector2 position, Vector2 size, float turn)
    {
        var image = StageSceneFrame.PlacedPicture(parent, name, kind, new Vector2(0.5f, 0.5f), position, size);
        // The turn is given in degrees and converted to radians, about the z axis so the picture
        // stays flat.
        image.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn * MathF.PI / 180f);
    }

    // A step's caption, shown with its step but pinned to the screen just under the keys' count.
    private static void Caption(RectTransform parent, RectTransform world, string text)
    {
        var label = UiBuilder.PlacedLabel("Caption", parent, new Vector2(0.5f, 0.5f), CaptionPlace, new Vector2(900f, 90f), text, 72f, Gold);
        label.OutlineWidth = 5f;
        label.OutlineColor = UiBuilder.OutlineColor;
        label.RaycastTarget = false;
        // Without the pin the caption would move with the camera: at a zoom of 1.25 its height of
        // 200 would become 250. The pin sits on the label's parent, not on the label.
        var pin = label.Transform.Parent!.GameObject.AddComponent<ScreenPinned>();
        pin.World = world;
        pin.ScreenPosition = CaptionPlace;
    }
}
