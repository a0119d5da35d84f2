/*
 * Puts the shooting stage together from generated art and hands its parts to a ZombieBGController.
 * AddStages registers Build under the scene's name, and Build creates the canvas, the sound
 * controller and the stage, then calls one helper for each group of objects. The helpers share no
 * state: each adds objects to the canvas and stores in the stage those it has to drive later.
 * Whatever should appear only during play is built inactive, so the stage has to activate it.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Theming;

namespace SlotClient.Game.Slots.Themes.Zombie.Bonus;

/// <summary>
/// Builds the shooting stage in code: a graveyard at night, the five lines from the far gate to the player, the
/// start panel, the kills and win counters, the panel of 20 ammo crates, the four guns with their flashes, the
/// grenade's blasts and the blood of a game lost.
/// </summary>
public static class ZombieBonusSceneBuilder
{
    /// <summary>The stage's scene name.</summary>
    public const string SceneName = ZombieTheme.SlotName + "BonusGame1";

    /// <summary>Boxes on the stage: one for each gun of the pool.</summary>
    public const int BoxCount = ZombieBalanceGenerator.CountBeretta + ZombieBalanceGenerator.CountShotgun + ZombieBalanceGenerator.CountM16 + ZombieBalanceGenerator.CountGrenade;

    /// <summary>Name of a box's object, as a player's click finds it.</summary>
    public static string BoxName(int index) => "Box " + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Also cast to int as the pixel size of the crate art, so a fractional size would make the art
    /// and its rectangle differ.
    /// </summary>
    private const float BoxSize = 92f;
    private const int ZombieWidth = 110;
    private const int ZombieHeight = 220;

    private static readonly Color Night = new(0.12f, 0.2f, 0.14f);
    /// <summary>
    /// The alpha of 0.88 lets a little of the graveyard show through the panels.
    /// </summary>
    private static readonly Color PanelInk = new(0.05f, 0.07f, 0.05f, 0.88f);
    private static readonly Color Bone = new(0.93f, 0.9f, 0.78f);
    private static readonly Color Toxic = new(0.62f, 0.9f, 0.2f);

    // From the far gate (0, where a wave appears) to the player (4).
    private static readonly ZombieLineSettings[] Lines =
    [
        new(new Vector2(0f, 150f), new Vector3(0.42f, 0.42f, 1f), 70f),
        new(new Vector2(0f, 100f), new Vector3(0.55f, 0.55f, 1f), 90f),
        new(new Vector2(0f, 35f), new Vector3(0.72f, 0.72f, 1f), 115f),
        new(new Vector2(0f, -50f), new Vector3(0.92f, 0.92f, 1f), 145f),
        new(new Vector2(0f, -150f), new Vector3(1.15f, 1.15f, 1f), 180f),
    ];

    /// <summary>Adds the stage's scene to the machine.</summary>
    public static void AddStages(SlotThemeDefinition theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        // Only the factory is stored here, and the stage is built when the factory is called.
        // Registering again replaces the entry under the same name.
        theme.Scenes[SceneName] = static _ => Build();
    }

    /// <summary>Builds the stage; the start panel shows once it starts.</summary>
    public static ZombieBGController Build()
    {
        var canvas = StageSceneFrame.Create("ZombieBonusCanvas", Night);
        // The stage's sounds go through static methods that stay silent while there is no
        // controller instance, so the scene brings its own.
        new GameObject(nameof(ZombieBGSoundController)).AddComponent<ZombieBGSoundController>();
        var stage = new GameObject("BonusGame").AddComponent<ZombieBGController>();
        BuildGraveyard(canvas);
        var field = UiBuilder.Placed("Field", canvas, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1280f, 720f));
        stage.Field = field;
        // Index 0 is the far gate, and the order has to stay far to near because the blasts below
        // count back from the last line.
        stage.LineSettings.AddRange(Lines);
        // The kind chosen for a zombie goes to ZombieArt.Walker through the template below.
        stage.ZombieKinds = 3;
        // This and the template are factories, as lines and zombies are made while the game runs,
        // not with the scene.
        stage.ZombieContainer = static parent => UiBuilder.Placed("Line", parent, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10f, 10f));
        stage.ZombieTemplate = static (line, kind) => BuildZombie(line, kind);
        for (var i = 0; i < LinesCount; i++)
        {
            // The first blast sits on the nearest line and all later ones on the line before it,
            // 40 above the line's position. With five lines, blast 0 is at y -150 + 40 = -110 and
            // the others at -50 + 40 = -10. Each is 40 larger than the last: 300, 340, 380 and so
            // on, scaled from the same 300 pixel art.
            var blast = Picture(canvas, "Explosion " + i.ToString(CultureInfo.InvariantCulture), ZombieArt.Blast(300), Lines[LinesCount - 1 - Math.Min(i, 1)].Position + new Vector2(0f, 40f), new Vector2(300f + (i * 40f), 300f + (i * 40f)));
            blast.GameObject.SetActive(false);
            stage.Explosions.Add(blast.GameObject);
        }

        BuildGuns(canvas, stage);
        BuildTopPanel(canvas, stage);
        BuildBoxes(canvas, stage);
        // The drips and the game over label share this parent, so activating the one object handed
        // to the stage shows both.
        var blood = UiBuilder.Stretched("Blood", canvas);
        var drips = blood.GameObject.AddComponent<Image>();
        drips.Sprite = ZombieArt.BloodDrips(1280, 520);
        // The drips cover the whole canvas and must not catch clicks.
        drips.RaycastTarget = false;
        var gameOver = UiBuilder.PlacedLabel("GameOver", blood, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(900f, 110f), "THEY GOT YOU!", 84f, Bone);
        gameOver.OutlineWidth = 5f;
        gameOver.OutlineColor = UiBuilder.OutlineColor;
        blood.GameObject.SetActive(false);
        stage.Blood = blood.GameObject;
        BuildStartInfo(canvas, stage);
        // The stage gets the three crate looks as sprites to swap on its boxes. The grey one is
        // drawn open, like the first.
        stage.OpenBoxSprite = ZombieArt.Crate((int)BoxSize, open: true, grey: false);
        stage.CloseBoxSprite = ZombieArt.Crate((int)BoxSize, open: false, grey: false);
        stage.GrayBoxSprite = ZombieArt.Crate((int)BoxSize, open: true, grey: true);
        return stage;
    }

    /// <summary>
    /// Build uses this to index Lines, so Lines must have at least this many entries.
    /// </summary>
    private const int LinesCount = ZombieBGController.LinesCount;

    // The moon, a broken fence and tombstones behind the lines.
    private static void BuildGraveyard(RectTransform canvas)
    {
        Picture(canvas, "Moon", StageObjectArt.Get("moon_full", 160, 160), new Vector2(470f, 250f), new Vector2(160f, 160f));
        var ground = UiBuilder.Placed("Ground", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 250f), new Vector2(1280f, 500f));
        var earth = ground.GameObject.AddComponent<Image>();
        earth.Sprite = GeneratedArt.VerticalGradient(new Color(0.16f, 0.2f, 0.12f), new Color(0.06f, 0.08f, 0.05f));
        earth.RaycastTarget = false;
        float[] stones = [-560f, -420f, -260f, 250f, 400f, 560f];
        for (var i = 0; i < stones.Length; i++)
        {
            // Varies the sizes without a random draw, so the graveyard looks the same each time:
            // 90, 127, 124, 121, 118 and 115.
            var size = 90f + ((i * 37) % 40);
            // Every third stone, at indexes 2 and 5, is a coffin. Odd indexes stand 40 lower than
            // even ones, which breaks up the row.
            Picture(canvas, "Tombstone " + i.ToString(CultureInfo.InvariantCulture), StageObjectArt.Get(i % 3 == 2 ? "coffin_cross" : "tombstone", 130, 130), new Vector2(stones[i], 160f - ((i % 2) * 40f)), new Vector2(size, size));
        }

        Picture(canvas, "Hand", StageObjectArt.Get("zombie_hand", 110, 110), new Vector2(-520f, -220f), new Vector2(110f, 110f));
    }

    /// <summary>
    /// Builds a zombie as a root with two children, the body and the reward label. A dying zombie
    /// tilts and fades only its body, so the label beside it stays upright and readable. Turning
    /// flips the root, which is why ZombieBGZombie corrects the label's scale afterwards.
    /// </summary>
    private static ZombieBGZombie BuildZombie(Transform line, int kind)
    {
        var rect = UiBuilder.Placed("Zombie", line, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(ZombieWidth, ZombieHeight));
        var zombie = rect.GameObject.AddComponent<ZombieBGZombie>();
        zombie.Body = Picture(rect, "Body", ZombieArt.Walker(kind, ZombieWidth, ZombieHeight), Vector2.Zero, new Vector2(ZombieWidth, ZombieHeight));
        // At y 130 the label's centre is above the body's top edge, which lies at 220 / 2 = 110.
        var reward = UiBuilder.PlacedLabel("Reward", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, 130f), new Vector2(200f, 50f), string.Empty, 40f, UiBuilder.TitleColor);
        reward.OutlineWidth = 4f;
        reward.OutlineColor = UiBuilder.OutlineColor;
        reward.RaycastTarget = false;
        // Hidden until Die fills in the reward and activates it.
        reward.GameObject.SetActive(false);
        zombie.RewardText = reward;
        return zombie;
    }

    /// <summary>
    /// Builds each gun twice over: a large picture with its shooter, and two small sprites,
    /// coloured and grey, kept in the gun's entry. The large guns all share one place at the bottom
    /// of the canvas, so they start inactive and only one should be shown at a time.
    /// </summary>
    private static void BuildGuns(RectTransform canvas, ZombieBGController stage)
    {
        ZombieGunType[] guns = [ZombieGunType.Beretta, ZombieGunType.Shotgun, ZombieGunType.M16, ZombieGunType.Grenade];
        foreach (var type in guns)
        {
            var id = (int)type;
            var rect = UiBuilder.Placed("Gun " + type, canvas, new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(360f, 180f));
            var picture = rect.GameObject.AddComponent<Image>();
            picture.Sprite = ZombieArt.Gun(id, 360, 180, grey: false);
            picture.RaycastTarget = false;
            var shooter = rect.GameObject.AddComponent<ZombieBGGun>();
            // A gun's flash is centred 20 past the right edge of its 360 wide picture, at the
            // muzzle end. A grenade has no muzzle, so its flash sits above the middle.
            var flash = Picture(rect, "Flash", ZombieArt.Flash(140), type == ZombieGunType.Grenade ? new Vector2(0f, 60f) : new Vector2(200f, 30f), new Vector2(140f, 140f));
            flash.GameObject.SetActive(false);
            shooter.Flash = flash.GameObject;
            rect.GameObject.SetActive(false);
            stage.Guns.Add(new ZombieBGGunEntry
            {
                Type = type,
                Normal = ZombieArt.Gun(id, 160, 80, grey: false),
                Gray = ZombieArt.Gun(id, 160, 80, grey: true),
                GunScript = shooter,
            });
        }
    }

    /// <summary>
    /// The captions, skull and panel background never change, so only the count, the coin, the win
    /// label and the panel itself are handed to the stage.
    /// </summary>
    private static void BuildTopPanel(RectTransform canvas, ZombieBGController stage)
    {
        var top = UiBuilder.Placed("TopPanel", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -48f), new Vector2(760f, 76f));
        UiBuilder.Panel(top, PanelInk);
        Picture(top, "Skull", StageObjectArt.Get("skull", 56, 56), new Vector2(-330f, 0f), new Vector2(56f, 56f));
        UiBuilder.PlacedLabel("KilledCaption", top, new Vector2(0.5f, 0.5f), new Vector2(-220f, 0f), new Vector2(150f, 40f), "KILLED", 28f, Toxic);
        stage.KilledCountText = UiBuilder.PlacedLabel("KilledCount", top, new Vector2(0.5f, 0.5f), new Vector2(-110f, 0f), new Vector2(90f, 56f), "0", 44f, Bone);
        var coin = Picture(top, "Coin", StageObjectArt.Get("coins", 56, 56), new Vector2(30f, 0f), new Vector2(56f, 56f));
        stage.Coin = coin.GameObject;
        UiBuilder.PlacedLabel("WinCaption", top, new Vector2(0.5f, 0.5f), new Vector2(120f, 0f), new Vector2(110f, 40f), "WIN", 28f, Toxic);
        var win = UiBuilder.PlacedLabel("WinAmount", top, new Vector2(0.5f, 0.5f), new Vector2(270f, 0f), new Vector2(230f, 56f), string.Empty, 44f, UiBuilder.TitleColor);
        win.OutlineWidth = 3f;
        win.OutlineColor = UiBuilder.OutlineColor;
        stage.WinAmountText = win;
        stage.TopPanel = top.GameObject;
    }

    // The crates in two rows of ten over the lower field, with the call to pick one.
    private static void BuildBoxes(RectTransform canvas, ZombieBGController stage)
    {
        var panel = UiBuilder.Placed("ChooseBoxPanel", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(1100f, 270f));
        UiBuilder.Panel(panel, PanelInk);
        var hint = UiBuilder.PlacedLabel("Hint", panel, new Vector2(0.5f, 1f), new Vector2(0f, -28f), new Vector2(1000f, 44f), "OPEN A CRATE TO GRAB A GUN!", 34f, Toxic);
        hint.OutlineWidth = 3f;
        hint.OutlineColor = UiBuilder.OutlineColor;
        for (var i = 0; i < BoxCount; i++)
        {
            // Ten boxes fill a row, so index 13 lands in column 3 of row 1.
            var column = i % 10;
            var row = i / 10;
            // Subtracting 4.5 centres the ten columns: x runs from -468 to 468 in steps of 104,
            // which leaves 12 between crates of 92. Row 0 lies at y 30 and row 1 at y -70. More
            // than 20 boxes would start a third row at y -170, outside the panel's half height of
            // 135.
            var rect = UiBuilder.Placed(BoxName(i), panel, new Vector2(0.5f, 0.5f), new Vector2((column - 4.5f) * 104f, -10f - (row * 100f) + 40f), new Vector2(BoxSize, BoxSize));
            var stageImage = rect.GameObject.AddComponent<Image>();
            // Unlike the images made by Picture, this one does not have its raycast target turned
            // off, because the box's button sits on the same object.
            stageImage.Sprite = ZombieArt.Crate((int)BoxSize, open: false, grey: false);
            var box = rect.GameObject.AddComponent<ZombieBGBox>();
            // The index matches the number in the object's name and the box's place in
            // stage.Boxes, so all three must change together.
            box.Index = i;
            box.Stage = stageImage;
            box.Button = rect.GameObject.AddComponent<Button>();
            // The box is not tied to a gun here, since the gun comes with each wave's step. The 88
            // by 44 rectangle keeps the 2:1 shape of the gun art.
            var gun = Picture(rect, "Gun", ZombieArt.Gun(1, 160, 80, grey: false), new Vector2(0f, 6f), new Vector2(88f, 44f));
            gun.GameObject.SetActive(false);
            box.Gun = gun;
            stage.Boxes.Add(box);
        }

        // Hiding the panel hides all its crates with it.
        panel.GameObject.SetActive(false);
        stage.ChooseBoxPanel = panel.GameObject;
    }

    private static void BuildStartInfo(RectTransform canvas, ZombieBGController stage)
    {
        var info = UiBuilder.Placed("StartInfo", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, 0f), new Vector2(820f, 420f));
        UiBuilder.Panel(info, PanelInk);
        Picture(info, "Zombie", ZombieArt.Walker(0, 110, 220), new Vector2(-310f, 0f), new Vector2(140f, 280f));
        var title = UiBuilder.PlacedLabel("Title", info, new Vector2(0.5f, 1f), new Vector2(40f, -60f), new Vector2(640f, 70f), "THE DEAD ARE COMING!", 52f, Toxic);
        title.OutlineWidth = 4f;
        title.OutlineColor = UiBuilder.OutlineColor;
        UiBuilder.PlacedLabel("Rules", info, new Vector2(0.5f, 0.5f), new Vector2(60f, 20f), new Vector2(600f, 150f), "Open a crate for every wave.\nShoot them down before they reach you:\nevery zombie pays.", 30f, Bone);
        var start = UiBuilder.PlainButton("StartButton", info, new Vector2(0.5f, 0f), new Vector2(40f, 70f), new Vector2(260f, 80f), new Color(0.55f, 0.12f, 0.1f), "START", 40f);
        // The button only tells the stage to close this panel, and what follows is up to the
        // stage. The lambda captures the stage, so it cannot be static like the factories in
        // Build.
        start.OnClick.AddListener(() => stage.ShowStartInfo(false));
        info.GameObject.SetActive(false);
        stage.StartInfo = info.GameObject;
    }

    /// <summary>
    /// Adds a picture that is only for show, placed from its parent's centre. Its raycast target is
    /// off so that it cannot take a click meant for a button, as the gun lying over a crate
    /// otherwise could.
    /// </summary>
    private static Image Picture(RectTransform parent, string name, Sprite sprite, Vector2 position, Vector2 size)
    {
        var rect = UiBuilder.Placed(name, parent, new Vector2(0.5f, 0.5f), position, size);
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }
}
