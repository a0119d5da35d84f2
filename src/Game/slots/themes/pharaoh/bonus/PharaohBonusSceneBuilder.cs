/*
 * Registers one builder for each of the three bonus stage scenes under a key made of the slot name
 * and the stage's number, and makes a stage's objects when its builder is called. Stages 1 and 3
 * get their common layout from BonusStageSceneBuilder and are then dressed with their own art,
 * while the door stage is laid out here piece by piece. Each builder adds a sound controller first
 * and hands the pieces it makes to the stage component through properties. Pieces that belong to a
 * later moment, such as the mummy, the treasure or the result strip, are left inactive, and the
 * stage's own code switches them on.
 */
using SlotClient.Engine.Scenes;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Pharaoh.Bonus;

/// <summary>Builds the three Pharaoh bonus stage scenes in code: the treasures of the tomb, its five doors and the coffins behind them.</summary>
public static class PharaohBonusSceneBuilder
{
    /// <summary>Treasures of the first stage, doors of the second and coffins of the third.</summary>
    public const int Treasures = 5;

    /// <summary>
    /// Tied to the five pan offsets in FarraohStage2: a door past the fifth would get no offset,
    /// and the zoom would run into the middle of the wall.
    /// </summary>
    public const int Doors = 5;

    /// <summary>
    /// Must stay at least 1, because BuildStage3 finds its canvas through the first coffin.
    /// </summary>
    public const int Coffins = 4;

    /// <summary>The collect button of a losing door.</summary>
    public const string CollectButtonName = "CollectButton";

    /// <summary>The result screen's button that ends the coffins.</summary>
    public const string BackToGameName = "BackToGame";

    private static readonly Color Sand = new(0.55f, 0.38f, 0.16f);
    private static readonly Color Tomb = new(0.16f, 0.11f, 0.2f);
    private static readonly Color Gold = new(1f, 0.82f, 0.3f);

    /// <summary>Registers the stage scenes with the theme.</summary>
    public static void AddScenes(Dictionary<string, Action<Scene>> scenes, string slotName)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        // The indexer replaces an entry that has the same key, so adding the scenes twice does not
        // throw.
        scenes[slotName + "BonusGame1"] = _ => BuildStage1(slotName);
        scenes[slotName + "BonusGame2"] = static _ => BuildStage2();
        scenes[slotName + "BonusGame3"] = _ => BuildStage3(slotName);
    }

    public static FarraohStage1 BuildStage1(string slotName)
    {
        Sounds();
        var stage = BonusStageSceneBuilder.Build<FarraohStage1>(slotName, Treasures, "Pick a treasure of the tomb");
        Dress(stage, "canopic_jar", 190, 220);
        // Only kept here: OnObjectClick swaps it in when the pick wins at least 1. It has the
        // closed jar's 190 by 220 size, which is also the size Dress gives the object.
        stage.OpenedSprite = StageObjectArt.Get("pharaoh_jar_open", 190, 220);
        return stage;
    }

    public static FarraohStage3_ BuildStage3(string slotName)
    {
        Sounds();
        var stage = BonusStageSceneBuilder.Build<FarraohStage3_>(slotName, Coffins, "Open a coffin");
        var closed = StageObjectArt.Get("sarcophagus", 200, 260);
        var gold = StageObjectArt.Get("treasure_chest", 200, 200);
        var empty = StageObjectArt.Get("coffin", 200, 260);
        // The same picture and size as LoopSprite, so PlayLoop brings a coffin back to the look it
        // starts with.
        Dress(stage, "sarcophagus", 200, 260);
        for (var i = 0; i < stage.Objects.Count; i++)
        {
            var coffin = stage.Objects[i].AddComponent<FarraohStage3Clickable>();
            // The coffin swaps sprites on this image; with no picture, Show would only record the
            // state and the coffin would look closed for good.
            coffin.Picture = stage.Objects[i].GetComponent<Image>();
            coffin.LoopSprite = closed;
            coffin.WinSprite = gold;
            coffin.LooseSprite = empty;
        }

        // The mummy and the result strip are added beside the coffins, under the same parent.
        var canvas = stage.Objects[0].Transform.Parent!;
        var mummy = UiBuilder.Placed("Mummy", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(420f, 420f));
        var picture = mummy.GameObject.AddComponent<Image>();
        picture.Sprite = StageObjectArt.Get("zombie", 400, 400);
        picture.RaycastTarget = false;
        var words = UiBuilder.PlacedLabel("MummyText", mummy, new Vector2(0.5f, 0f), new Vector2(0f, -20f), new Vector2(700f, 60f), "THE MUMMY AWAKES!", 44f, Gold);
        words.OutlineWidth = 3f;
        // Reveal raises it only when the picked coffin's amount is below 1.
        mummy.GameObject.SetActive(false);
        stage.Mummy = mummy.GameObject;
        stage.ResultScreen = ResultScreen(canvas);
        return stage;
    }

    public static FarraohStage2 BuildStage2()
    {
        Sounds();
        var canvas = StageSceneFrame.Create("PharaohStage2Canvas", Tomb);
        var stage = new GameObject("BonusGame").AddComponent<FarraohStage2>();
        // Only the wall and the doors hang under the view, since SetView scales and moves it. The
        // layers put straight on the canvas keep their size while the zoom grows the view: 84
        // steps of 0.05 take the size from 4.3 to about 0.1, a scale of about 43.
        var view = UiBuilder.Stretched("View", canvas);
        stage.View = view;
        var wall = UiBuilder.Placed("Wall", view, new Vector2(0.5f, 0.5f), new Vector2(0f, 0f), new Vector2(1240f, 520f)).GameObject.AddComponent<Image>();
        wall.Sprite = PlaceholderArt.Panel(620, 260, Sand);
        wall.RaycastTarget = false;
        var door = StageObjectArt.Get("temple_door", 200, 300);
        for (var i = 0; i < Doors; i++)
        {
            // The doors' centres stand at -450, -225, 0, 225 and 450. The spacing goes with
            // DoorOffsets: for door 0, 84 frames of -0.063 at about 83.7 pixels a unit pan to
            // about -443, close to its centre. The name must match the door's place in
            // ClickableObjects, or ClickObject leaves the offset at 0.
            var rect = UiBuilder.Placed(FarraohStage2.DoorName(i), view, new Vector2(0.5f, 0.5f), new Vector2((i - 2) * 225f, -10f), new Vector2(190f, 290f));
            rect.GameObject.AddComponent<Image>().Sprite = door;
            // Declared inside the loop so that each listener captures its own door.
            var target = rect.GameObject;
            rect.GameObject.AddComponent<Button>().OnClick.AddListener(() => stage.ClickObject(target));
            stage.ClickableObjects.Add(target);
        }

        // Behind a winning door: the treasure, then the door's win over it.
        var treasure = UiBuilder.Stretched("BGanim", canvas);
        // Nearly opaque, as StartBGanimation puts the view back to its starting size and the doors
        // stand behind this layer again.
        treasure.GameObject.AddComponent<Image>().Color = new Color(0.2f, 0.12f, 0.02f, 0.92f);
        var chest = UiBuilder.Placed("Treasure", treasure, new Vector2(0.5f, 0.5f), new Vector2(0f, 30f), new Vector2(380f, 380f)).GameObject.AddComponent<Image>();
        chest.Sprite = StageObjectArt.Get("treasure_chest", 380, 380);
        chest.RaycastTarget = false;
        var winRect = UiBuilder.Placed("WinLabel", treasure, new Vector2(0.5f, 0.5f), new Vector2(0f, -200f), new Vector2(700f, 90f));
        stage.WinLabelText = UiBuilder.Label("WinLabelText", winRect, string.Empty, 64f, Gold);
        stage.WinLabelText.OutlineWidth = 4f;
        // Hidden apart from the treasure, because ShowWin fills in and shows the label 2.3 seconds
        // after the treasure appears.
        winRect.GameObject.SetActive(false);
        stage.WinLabel = winRect.GameObject;
        treasure.GameObject.SetActive(false);
        stage.BGanim = treasure.GameObject;

        // Behind a losing door: darkness and the way out.
        var dark = UiBuilder.Stretched("LooseAnim", canvas);
        dark.GameObject.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.94f);
        var skull = UiBuilder.Placed("Skull", dark, new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(260f, 260f)).GameObject.AddComponent<Image>();
        skull.Sprite = StageObjectArt.Get("skull_bones", 260, 260);
        skull.RaycastTarget = false;
        UiBuilder.PlacedLabel("EmptyText", dark, new Vector2(0.5f, 0.5f), new Vector2(0f, -110f), new Vector2(900f, 60f), "NOTHING BEHIND THIS DOOR", 44f, Gold).OutlineWidth = 3f;
        var collect = UiBuilder.PlainButton(CollectButtonName, dark, new Vector2(0.5f, 0.5f), new Vector2(0f, -210f), new Vector2(300f, 90f), new Color(0.2f, 0.6f, 0.2f), "COLLECT", 40f);
        collect.OnClick.AddListener(stage.CollectBtnClick);
        // Has its own switch: the darkness comes first, and ShowCollectBtn brings the button a
        // second later.
        collect.GameObject.SetActive(false);
        stage.CollectBtn = collect.GameObject;
        dark.GameObject.SetActive(false);
        stage.LooseAnim = dark.GameObject;

        var gui = BonusStageSceneBuilder.BuildGui(canvas, "Choose a door of the tomb");
        // The hint's parent is taken, so hiding the instruction hides the hint together with its
        // holder.
        stage.Instruction = gui.GameHint!.Transform.Parent!.GameObject;
        return stage;
    }

    /// <summary>
    /// The static play methods reach the clips through the controller's Instance; without one they
    /// do nothing and the stage stays silent.
    /// </summary>
    private static void Sounds() => new GameObject(nameof(FarraohBGSoundController)).AddComponent<FarraohBGSoundController>();

    // The stage's objects drawn as what they are, in place of the slot's bonus symbol.
    private static void Dress(BonusGameBase stage, string kind, int width, int height)
    {
        var picture = StageObjectArt.Get(kind, width, height);
        for (var i = 0; i < stage.Objects.Count; i++)
        {
            // An object without an image keeps both its look and its size.
            if (stage.Objects[i].GetComponent<Image>() is { } image)
            {
                image.Sprite = picture;
                stage.Objects[i].RectTransform!.SizeDelta = new Vector2(width, height);
            }
        }
    }

    // The strip under the coffins that counts the whole bonus up from the doors' win, with the way back.
    private static FarraohResultScreen ResultScreen(Transform canvas)
    {
        var rect = UiBuilder.Placed("ResultScreen", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(760f, 112f));
        UiBuilder.Panel(rect, new Color(0.16f, 0.1f, 0.04f, 0.95f));
        var screen = rect.GameObject.AddComponent<FarraohResultScreen>();
        UiBuilder.PlacedLabel("TotalCaption", rect, new Vector2(0f, 0.5f), new Vector2(210f, 26f), new Vector2(300f, 30f), "TOTAL WIN", 22f, UiBuilder.LabelColor);
        screen.TotalWinLabel = UiBuilder.PlacedLabel("TotalWin", rect, new Vector2(0f, 0.5f), new Vector2(210f, -14f), new Vector2(360f, 50f), "0", 44f, Gold);
        screen.TotalWinLabel.OutlineWidth = 3f;
        screen.BackToGameButton = UiBuilder.Button<ButtonController>(BackToGameName, rect, new Vector2(1f, 0.5f), new Vector2(-160f, 0f), new Vector2(270f, 76f), new Color(0.2f, 0.6f, 0.2f), "BACK TO GAME", 28f);
        // Stays inactive until Reveal has set Win and TotalWin, so the strip is not seen before it
        // has its amounts.
        rect.GameObject.SetActive(false);
        return screen;
    }
}
