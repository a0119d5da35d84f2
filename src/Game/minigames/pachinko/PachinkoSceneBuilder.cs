/*
 * Assembles the pachinko scene in code when the scene system runs the callback that Register
 * leaves with it. Build creates two parallel sets of objects: colliders, gun and balls in world
 * units, and their images on the canvas, placed through BoardPlaced. Helpers that make a piece
 * others refer to return it, and Build wires the pieces together, so order matters: the view needs
 * its win hint before the levers take it, and the ball counter must exist before the shop. Pieces
 * for one mode stay inactive and go to PachinkoStart in a free and a paid list.
 */
using SlotClient.Engine.Physics;
using SlotClient.Engine.Scenes;
using SlotClient.Game.Frame.Presentation.Texts;
using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Minigames.Pachinko.Balls;
using SlotClient.Game.Minigames.Pachinko.Flow;
using SlotClient.Game.Minigames.Pachinko.Pathfinding;
using SlotClient.Game.Minigames.Pachinko.Screen;
using SlotClient.Game.Minigames.Pachinko.Shop;
using SlotClient.Game.Scenes.Lobby;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Minigames.Pachinko;

/// <summary>
/// Builds the "Pachinko" scene: the board's pins, walls and buckets as colliders in the world with the path-finding
/// grid over them, their look on the canvas, the sweeping gun and the pooled balls; beside the board the balance hint,
/// the total win, the host, the lever and, in the paid game, the ball counter and the ball-pack shop.
/// </summary>
public static class PachinkoSceneBuilder
{
    /// <summary>
    /// Rows stand 8 units apart from y 18, so seven of them end at 18 + 8 * 6 = 66, above the
    /// bucket walls at 11 and below the gun at 79. Another row would come to 74, almost at the
    /// height where balls start.
    /// </summary>
    public const int PinRows = 7;
    /// <summary>
    /// In world units; it sets the collider directly and the drawn disc through the board's scale,
    /// so changing it resizes both.
    /// </summary>
    public const float PinRadius = 1f;

    private static readonly Color Night = new(0.05f, 0.03f, 0.12f);
    private static readonly Color BoardFace = new(0.1f, 0.12f, 0.3f);
    private static readonly Color FreeFrame = new(0.95f, 0.72f, 0.22f);
    private static readonly Color PaidFrame = new(0.85f, 0.3f, 0.85f);
    private static readonly Color Pin = new(0.95f, 0.76f, 0.3f);
    private static readonly Color Ball = new(0.82f, 0.86f, 0.95f);
    private static readonly Color Wall = new(0.7f, 0.55f, 0.2f);
    private static readonly Color BucketOff = new(0.16f, 0.1f, 0.32f);
    private static readonly Color BucketOn = new(0.86f, 0.18f, 0.5f);
    private static readonly Color Panel = new(0.2f, 0.1f, 0.38f, 0.95f);
    private static readonly Color Red = new(0.86f, 0.2f, 0.24f);

    /// <summary>
    /// Shifts the board left to leave room for the side panel. The frame is about 809 pixels wide,
    /// so its right edge lies near 265 from the canvas centre; on a canvas 1280 wide the side panel
    /// begins at 640 - 175 - 165 = 300.
    /// </summary>
    private static readonly Vector2 BoardOffset = new(-140f, -22f);

    /// <summary>Intermediate waypoints of balls from the sides, between the pin rows.</summary>
    public static readonly PachinkoAdditionalPathPoint[] AdditionalPoints =
    [
        new(Side.Right, false, new Vector2(80f, 46f)),
        new(Side.Right, false, new Vector2(92f, 38f)),
        new(Side.Right, false, new Vector2(104f, 30f)),
        new(Side.Right, true, new Vector2(66f, 38f)),
        new(Side.Right, true, new Vector2(60f, 30f)),
        new(Side.Left, false, new Vector2(26f, 46f)),
        new(Side.Left, false, new Vector2(14f, 38f)),
        new(Side.Left, false, new Vector2(2f, 30f)),
        new(Side.Left, true, new Vector2(40f, 38f)),
        new(Side.Left, true, new Vector2(46f, 30f)),
    ];

    /// <summary>
    /// Only stores the builder under the scene's name, the same constant the pachinko launch uses;
    /// nothing is created until the scene system calls it.
    /// </summary>
    public static void Register(SceneSystem scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(SceneName.Pachinko, static _ => Build());
    }

    /// <summary>The world position of pin <paramref name="column"/> of row <paramref name="row"/>, rows counted from the bottom.</summary>
    public static Vector2 PinPosition(int row, int column) => new((row % 2 == 0 ? -3f : 2f) + (10f * column), 18f + (8f * row));

    /// <summary>
    /// Takes no state from outside and returns nothing: what it creates is held by the scene's
    /// objects and by the references set here. A component left unwired in this method gets no
    /// other chance in this class.
    /// </summary>
    private static void Build()
    {
        Layers.SetName(PachinkoBoard.ObstacleLayer, PachinkoBoard.ObstacleLayerName);
        var canvas = LobbySceneScaffold.BuildWithBackdrop("PachinkoCanvas", Night);

        var world = new GameObject("PachinkoWorld");
        var sounds = new GameObject(nameof(PachinkoSoundController)).AddComponent<PachinkoSoundController>();
        var music = new GameObject(nameof(PachinkoMusicController)).AddComponent<PachinkoMusicController>();
        var switcher = world.AddComponent<PachinkoSpriteSwitcher>();

        // The frame is 28 pixels larger than the board in both directions and shares its centre,
        // which leaves a 14 pixel border on each side.
        var frame = UiBuilder.Placed("BoardFrame", canvas, new Vector2(0.5f, 0.5f), BoardOffset, PachinkoBoard.Size + new Vector2(28f, 28f));
        var frameImage = UiBuilder.AddButtonFace(frame.GameObject, frame.SizeDelta, FreeFrame);
        frameImage.RaycastTarget = false;
        // The switcher holds the image with both of its faces, free first and paid second. The
        // image already wears the free face, so the frame looks right before any switch.
        switcher._sprites.Add(new PachinkoSprite(frameImage, UiBuilder.ButtonFace(frame.SizeDelta, FreeFrame), UiBuilder.ButtonFace(frame.SizeDelta, PaidFrame)));
        // The size must be exactly PachinkoBoard.Size, 781.2 by 520.8 pixels, because ToCanvas
        // measures from this rectangle's bottom-left corner; another size would pull the looks
        // away from their colliders.
        var board = UiBuilder.Placed("Board", canvas, new Vector2(0.5f, 0.5f), BoardOffset, PachinkoBoard.Size);
        var face = board.GameObject.AddComponent<Image>();
        face.Color = BoardFace;
        face.RaycastTarget = false;

        BuildGrid(world);
        BuildPins(world, board);
        BuildBuckets(world, board);
        var gun = BuildGun(world, board);
        var pool = world.AddComponent<PachinkoPool>();
        // Created once outside the template, so all balls of the scene share one sprite instead of
        // drawing a new disc each.
        var ballSprite = LobbyArt.Disc(32);
        // The pool receives a recipe, not a ball: each call builds a complete new ball together
        // with its look on this board.
        pool.Template = () => MakeBall(board, ballSprite);

        var spawner = world.AddComponent<PachinkoBallsSpawner>();
        spawner._pool = pool;
        spawner._gun = gun;
        var playBase = world.AddComponent<PachinkoBase>();
        playBase.Music = music;

        // Keeps the board's X and replaces only Y, so the title stays centred over the board if
        // the offset changes.
        UiBuilder.PlacedLabel("Title", canvas, new Vector2(0.5f, 1f), BoardOffset with { Y = -50f }, new Vector2(500f, 60f), "PACHINKO", 46f, UiBuilder.TitleColor);
        var logo = UiBuilder.PlacedLabel("StartLogo", board, new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(700f, 120f), "PACHINKO", 96f, UiBuilder.TitleColor);
        world.AddComponent<PachinkoStartLogo>().Logo = logo.GameObject;

        var side = UiBuilder.Placed("SidePanel", canvas, new Vector2(1f, 0.5f), new Vector2(-175f, 0f), new Vector2(330f, 700f));
        var view = new GameObject(nameof(PachinkoViewController)).AddComponent<PachinkoViewController>();
        view.WinHint = BuildWinHint(side);
        view._totalWinController = BuildTotalWin(side);
        view._backButton = UiBuilder.PlainButton("BackButton", canvas, new Vector2(0f, 1f), new Vector2(100f, -48f), new Vector2(150f, 64f), MiniGameScreen.Orange, "BACK", 28f);
        // A marker of zero size at the middle of the board; it draws nothing and only gives the
        // view a position to refer to.
        view.BoardCentre = UiBuilder.Placed("BoardCentre", board, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        // The end points are fixed canvas coordinates matched to the side panel by hand. On a
        // canvas 1280 wide the panel's centre is at x 640 - 175 = 465; its top is at 350, so the
        // win hint stands at 350 - 50 = 300 and the total win at 350 - 140 = 210, close to the
        // ends used here. Moving either box means moving its path as well.
        view._path = FlightPath("TotalWinPath", canvas, new Vector2(150f, 250f), new Vector2(465f, 215f));
        view._hintPath = FlightPath("HintPath", canvas, new Vector2(420f, 300f), new Vector2(465f, 300f));
        view._flyingParticle = Particle("FlyingParticle", canvas);
        view._flyingHintParticle = Particle("FlyingHintParticle", canvas);
        var host = BuildHost(side);

        // Both levers take view.WinHint while they are built, so this has to come after the hint
        // is assigned above; earlier they would be handed an empty reference.
        var freeLever = BuildLever<PachinkoLeverArm>(side, "FreeLever", view, sounds);
        var paidLever = BuildLever<PachinkoPaidLeverArm>(side, "PaidLever", view, sounds);
        var counter = BuildCounter(side, sounds);
        paidLever._ballsCounter = counter;
        // Where the empty counter stands, and click-through, so it never covers the lever or the shop.
        var noBalls = UiBuilder.Box("NoBallsHint", side, new Vector2(0.5f, 0.5f), new Vector2(0f, -84f), new Vector2(300f, 48f), Red);
        noBalls.GameObject.GetComponent<Image>()!.RaycastTarget = false;
        UiBuilder.FittedLabel("Text", noBalls, "NO BALLS LEFT - BUY MORE!", 22f, Color.White, 12f);
        noBalls.GameObject.SetActive(false);
        paidLever._hintNoBalls = noBalls.GameObject;
        var shop = BuildShop(side, counter);

        var start = world.AddComponent<PachinkoStart>();
        // The builders left each of these objects inactive and Build shows none of them. A new
        // piece that belongs to one mode should be built inactive too and added to the matching
        // list.
        start._freeGameItems = [freeLever.GameObject];
        start._paidGameItems = [paidLever.GameObject, counter.GameObject, shop.GameObject];
        start._spriteSwitcher = switcher;

        var layout = world.AddComponent<PachinkoCameraSettings>();
        // The layout component receives the canvas size and the side pieces it works on, so it is
        // filled last, when the total win, host, shop and hints all exist.
        layout.ScreenSize = canvas.Size;
        layout._totalWinPanel = view._totalWinController.Transform;
        layout._girlModel = host.Transform;
        layout._buyPanel = shop.Transform;
        layout._noBallsHint = noBalls;
        layout._winHint = view.WinHint.GameObject.RectTransform;
        // Falls back to 16:9 when the canvas reports no height, which avoids a division by zero; a
        // 1280 by 720 canvas gives 1.78 either way.
        host.AspectRatio = canvas.Size.Y > 0f ? canvas.Size.X / canvas.Size.Y : 16f / 9f;
    }

    /// <summary>
    /// Sets up the path-finding grid over the same rectangle as the board. It finds obstacles by
    /// layer, so pins and walls have to carry ObstacleLayer to count for it.
    /// </summary>
    private static void BuildGrid(GameObject world)
    {
        var gridObject = new GameObject(nameof(PathfindingGrid), world.Transform);
        // The middle of the board, (53, 42). Half of the 126 by 84 size to each side of it reaches
        // exactly from -10 to 116 and from 0 to 84.
        gridObject.Transform.Position = new Vector3((PachinkoBoard.MinX + PachinkoBoard.MaxX) * 0.5f, (PachinkoBoard.MinY + PachinkoBoard.MaxY) * 0.5f, 0f);
        var grid = gridObject.AddComponent<PathfindingGrid>();
        grid.gridWorldSize = new Vector2(PachinkoBoard.Width, PachinkoBoard.Height);
        // A mask has one bit per layer, so the layer number is shifted rather than assigned: layer
        // 9 becomes 1 << 9 = 512.
        grid.unwalkableMask = 1 << PachinkoBoard.ObstacleLayer;
        grid.showGrid = false;
        grid.useThreading = true;
        gridObject.AddComponent<ThreadController>();
    }

    /// <summary>
    /// Makes two separate objects for a pin, a collider in the world and a disc on the board, both
    /// from the same PinPosition. Nothing links them afterwards, which is enough while pins stand
    /// still; moving one at run time would leave the other behind.
    /// </summary>
    private static void BuildPins(GameObject world, RectTransform board)
    {
        var pinSprite = LobbyArt.Disc(24);
        for (var row = 0; row < PinRows; row++)
        {
            // Twelve columns 10 units apart run from -3 to 107 in even rows and from 2 to 112 in
            // odd ones. The shift of 5 puts each pin midway between its neighbours in the rows
            // above and below.
            for (var column = 0; column < 12; column++)
            {
                var at = PinPosition(row, column);
                // Keeps pin centres more than one unit, the pin's radius, inside the side edges,
                // so between -9 and 115. A thirteenth column would fall on 117 or 122 and be
                // skipped.
                if (at.X <= PachinkoBoard.MinX + 1f || at.X >= PachinkoBoard.MaxX - 1f)
                {
                    continue;
                }

                var pin = new GameObject("Pin", world.Transform) { Layer = PachinkoBoard.ObstacleLayer };
                pin.Transform.Position = new Vector3(at, 0f);
                pin.AddComponent<CircleCollider2D>().Radius = PinRadius;
                // The disc is 1 * 1.6 * 6.2 = 9.92 pixels across while the collider's diameter
                // covers 12.4, so a ball meets the pin slightly outside its drawn edge.
                var look = BoardPlaced("Pin", board, at, new Vector2(PinRadius * 1.6f * PachinkoBoard.Scale));
                var image = look.GameObject.AddComponent<Image>();
                image.Sprite = pinSprite;
                image.Color = Pin;
                image.RaycastTarget = false;
            }
        }
    }

    /// <summary>
    /// Builds the floor of the board in three passes: wall colliders in the world, then the buckets
    /// with their texts and finish points, then the walls' looks. All three derive from BucketWidth
    /// and CellTop, so a change to either moves colliders and pictures together.
    /// </summary>
    private static void BuildBuckets(GameObject world, RectTransform board)
    {
        var controller = world.AddComponent<PachinkoCellController>();
        // Hands over the shared static array itself, so a change made to its entries through the
        // controller would remain for the next build of the scene.
        controller._additionalPoints = AdditionalPoints;
        // Starts at 1 because walls stand only between buckets: nine buckets give eight walls, at
        // x 4, 18 and so on to 102. The outer edges of the board get no collider here.
        for (var k = 1; k < PachinkoBoard.Buckets; k++)
        {
            var x = PachinkoBoard.MinX + (PachinkoBoard.BucketWidth * k);
            var wall = new GameObject("BucketWall", world.Transform) { Layer = PachinkoBoard.ObstacleLayer };
            // A box is placed by its centre, so half the wall's height puts its foot at y 0 and
            // its top at CellTop.
            wall.Transform.Position = new Vector3(x, PachinkoBoard.CellTop * 0.5f, 0f);
            wall.AddComponent<BoxCollider2D>().Size = new Vector2(1f, PachinkoBoard.CellTop);
        }

        for (var i = 0; i < PachinkoBoard.Buckets; i++)
        {
            var centre = new Vector2(PachinkoBoard.BucketCentre(i), PachinkoBoard.CellTop * 0.5f);
            // One unit is taken off the width for the wall, half on each side: (14 - 1) * 6.2 =
            // 80.6 pixels wide and 11 * 6.2 = 68.2 high.
            var size = new Vector2((PachinkoBoard.BucketWidth - 1f) * PachinkoBoard.Scale, PachinkoBoard.CellTop * PachinkoBoard.Scale);
            var look = BoardPlaced("Bucket" + i, board, centre, size);
            var item = look.GameObject.AddComponent<PachinkoCellItem>();
            var off = UiBuilder.Fill("Off", look, BucketOff, raycastTarget: false);
            var on = UiBuilder.Fill("On", look, BucketOn, raycastTarget: false);
            // Both faces fill the same rectangle, so one is hidden from the start and the bucket
            // begins unlit.
            on.GameObject.SetActive(false);
            item._off = [off.GameObject];
            item._on = [on.GameObject];
            item._costText = UiBuilder.PlacedLabel("Cost", look, new Vector2(0.5f, 0.5f), new Vector2(0f, -8f), new Vector2(size.X, 30f), "0", 22f, UiBuilder.TitleColor);
            item._countText = UiBuilder.PlacedLabel("Count", look, new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(size.X, 24f), string.Empty, 18f, Color.White);
            var finish = new GameObject("Finish" + i, world.Transform);
            // The finish lies in the middle of the bucket at height 3, well below the wall tops at
            // 11, so a ball that reaches it counts as being inside this bucket.
            finish.Transform.Position = new Vector3(PachinkoBoard.BucketCentre(i), 3f, 0f);
            item.Finish = finish.Transform;
            // Added from left to right, which makes the position in the list equal to the bucket's
            // index: item 0 is centred on x -3 and item 8 on x 109.
            controller._cellItems.Add(item);
        }

        for (var k = 1; k < PachinkoBoard.Buckets; k++)
        {
            var at = new Vector2(PachinkoBoard.MinX + (PachinkoBoard.BucketWidth * k), PachinkoBoard.CellTop * 0.5f);
            // Scale pixels make one world unit, the same width as the wall's collider.
            var wallLook = BoardPlaced("BucketWall", board, at, new Vector2(PachinkoBoard.Scale, PachinkoBoard.CellTop * PachinkoBoard.Scale));
            var image = wallLook.GameObject.AddComponent<Image>();
            image.Color = Wall;
            image.RaycastTarget = false;
        }
    }

    /// <summary>
    /// Creates the gun in the world and its look on the board. Unlike a pin the gun moves, so the
    /// look carries a PachinkoBoardLook aimed at the gun's transform.
    /// </summary>
    private static PachinkoGunController BuildGun(GameObject world, RectTransform board)
    {
        var gunObject = new GameObject("Gun", world.Transform);
        // Starts at x 53, the middle of the board and also the middle of the sweep from -7 to 113.
        gunObject.Transform.Position = new Vector3((PachinkoBoard.MinX + PachinkoBoard.MaxX) * 0.5f, PachinkoBoard.GunY, 0f);
        var gun = gunObject.AddComponent<PachinkoGunController>();
        var look = BoardPlaced("GunLook", board, new Vector2(gunObject.Transform.Position.X, PachinkoBoard.GunY), new Vector2(56f, 34f));
        UiBuilder.AddButtonFace(look.GameObject, look.SizeDelta, Red).RaycastTarget = false;
        look.GameObject.AddComponent<PachinkoBoardLook>().Target = gunObject.Transform;
        return gun;
    }

    /// <summary>
    /// Builds one ball for the pool. The ball lives in the world without a parent while its look is
    /// a child of the board, so neither follows the other through the hierarchy; View is the only
    /// link between them.
    /// </summary>
    private static PachinkoBallController MakeBall(RectTransform board, Sprite sprite)
    {
        var ballObject = new GameObject("Ball");
        ballObject.AddComponent<CountPath>();
        var ball = ballObject.AddComponent<PachinkoBallController>();
        // World zero is just a starting place, which maps to (62, 0) on the board. The 19 pixel
        // disc is about 3 world units across.
        var look = BoardPlaced("BallLook", board, Vector2.Zero, new Vector2(19f, 19f));
        var image = look.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = Ball;
        image.RaycastTarget = false;

        // A glint, so the steel ball reads apart from the brass pins.
        var glint = UiBuilder.Placed("Glint", look, new Vector2(0.5f, 0.5f), new Vector2(-3f, 3f), new Vector2(7f, 7f)).GameObject.AddComponent<Image>();
        glint.Sprite = sprite;
        glint.Color = Color.White;
        glint.RaycastTarget = false;
        ball.View = look;
        return ball;
    }

    /// <summary>
    /// Builds the balance box at the top of the side panel. Its offsets count from the anchor
    /// given, so a negative Y under a top anchor goes down and a positive Y over a bottom anchor
    /// goes up.
    /// </summary>
    private static MiniGameWinHint BuildWinHint(RectTransform side)
    {
        var root = UiBuilder.Box("WinHint", side, new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(300f, 80f), Panel);
        UiBuilder.PlacedLabel("Caption", root, new Vector2(0.5f, 1f), new Vector2(0f, -18f), new Vector2(280f, 26f), "BALANCE", 20f, UiBuilder.LabelColor);
        var hint = root.GameObject.AddComponent<MiniGameWinHint>();
        hint.CountTime = 1f;
        hint.Label = UiBuilder.PlacedLabel("Value", root, new Vector2(0.5f, 0f), new Vector2(0f, 26f), new Vector2(280f, 40f), "0", 32f, Color.White);
        return hint;
    }

    /// <summary>
    /// The controller and the counter sit on the holder, and only the panel inside it is switched
    /// off. That keeps both components on an active object while the amount is hidden.
    /// </summary>
    private static PachinkoTotalWinController BuildTotalWin(RectTransform side)
    {
        var holder = UiBuilder.Placed("TotalWin", side, new Vector2(0.5f, 1f), new Vector2(0f, -140f), new Vector2(300f, 84f));
        var total = holder.GameObject.AddComponent<PachinkoTotalWinController>();
        var panel = UiBuilder.Box("Panel", holder, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 84f), new Color(0.5f, 0.16f, 0.5f, 0.95f));
        UiBuilder.PlacedLabel("Caption", panel, new Vector2(0.5f, 1f), new Vector2(0f, -18f), new Vector2(280f, 26f), "TOTAL WIN", 20f, UiBuilder.LabelColor);
        var counter = holder.GameObject.AddComponent<PachinkoCounter>();
        counter.Label = UiBuilder.PlacedLabel("Value", panel, new Vector2(0.5f, 0f), new Vector2(0f, 28f), new Vector2(240f, 40f), "0", 34f, UiBuilder.TitleColor);

        // The coin stands just left of the counted amount, whatever its width.
        var coin = UiBuilder.Placed("Coin", counter.Label.Transform.Parent!, new Vector2(0.5f, 0.5f), new Vector2(-40f, 0f), new Vector2(30f, 30f)).GameObject.AddComponent<Image>();
        coin.Sprite = LobbyArt.Disc(32);
        coin.Color = new Color(1f, 0.8f, 0.25f);
        coin.RaycastTarget = false;
        var follower = coin.GameObject.AddComponent<MovedIconByTextResizing>();
        follower.Text = counter.Label;
        follower.Mode = MoveMode.ToLeft;
        follower.Offset = 6f;
        // The coin has its own switch besides the panel's, so showing the panel does not bring the
        // coin with it.
        coin.GameObject.SetActive(false);
        total._winText = counter;
        total._coin = coin.GameObject;
        total.Panel = panel.GameObject;
        panel.GameObject.SetActive(false);
        return total;
    }

    /// <summary>
    /// Draws the host from plain discs beside a speech bubble that starts empty. The features are
    /// children of the face, so they move along with it.
    /// </summary>
    private static PachinkoGirlController BuildHost(RectTransform side)
    {
        var root = UiBuilder.Placed("Host", side, new Vector2(0.5f, 0.5f), new Vector2(0f, 130f), new Vector2(300f, 110f));
        var head = UiBuilder.Placed("Face", root, new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(84f, 84f)).GameObject.AddComponent<Image>();
        head.Sprite = LobbyArt.Disc(96);
        head.Color = new Color(1f, 0.82f, 0.7f);
        head.RaycastTarget = false;
        Feature(head.RectTransform!, "LeftEye", new Vector2(-15f, 10f), new Vector2(12f, 12f));
        Feature(head.RectTransform!, "RightEye", new Vector2(15f, 10f), new Vector2(12f, 12f));
        Feature(head.RectTransform!, "Smile", new Vector2(0f, -18f), new Vector2(30f, 8f));
        var bubble = UiBuilder.Box("Bubble", root, new Vector2(1f, 0.5f), new Vector2(-100f, 0f), new Vector2(196f, 70f), Color.White);
        var host = root.GameObject.AddComponent<PachinkoGirlController>();
        host.Bubble = UiBuilder.FittedLabel("Text", bubble, string.Empty, 22f, Night, 12f);
        return host;
    }

    /// <summary>
    /// Adds one dark feature, positioned from the centre of the face. The same round sprite serves
    /// for all of them: 12 by 12 gives an eye, 30 by 8 stretches it into a flat smile.
    /// </summary>
    private static void Feature(RectTransform face, string name, Vector2 position, Vector2 size)
    {
        var image = UiBuilder.Placed(name, face, new Vector2(0.5f, 0.5f), position, size).GameObject.AddComponent<Image>();
        image.Sprite = LobbyArt.Disc(32);
        image.Color = Night;
        image.RaycastTarget = false;
    }

    /// <summary>
    /// Builds either lever, with the type parameter choosing the free or the paid behaviour. Both
    /// get the same place and size, so they would cover each other if shown together; each is
    /// therefore returned inactive.
    /// </summary>
    private static T BuildLever<T>(RectTransform side, string name, PachinkoViewController view, PachinkoSoundController sounds)
        where T : PachinkoLeverArm, new()
    {
        var rect = UiBuilder.Placed(name, side, new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(230f, 96f));
        UiBuilder.AddButtonFace(rect.GameObject, rect.SizeDelta, MiniGameScreen.Green);
        var button = rect.GameObject.AddComponent<Button>();
        var lever = rect.GameObject.AddComponent<T>();
        lever.Lever = button;
        lever._textSprite = UiBuilder.FittedLabel("Caption", rect, PachinkoLeverArm.DropLabel, 44f, Color.White, 16f);
        lever.WinHint = view.WinHint;
        lever.View = view;
        lever.Sounds = sounds;
        rect.GameObject.SetActive(false);
        return lever;
    }

    /// <summary>
    /// Builds the paid game's ball counter, returned inactive like the shop. It occupies the same
    /// spot as the "no balls" hint, at -84 in the side panel, so the two are meant to take turns.
    /// </summary>
    private static PachinkoBallsCountListener BuildCounter(RectTransform side, PachinkoSoundController sounds)
    {
        var rect = UiBuilder.Placed("BallsCounter", side, new Vector2(0.5f, 0.5f), new Vector2(0f, -84f), new Vector2(300f, 44f));
        var counter = rect.GameObject.AddComponent<PachinkoBallsCountListener>();
        counter._ballCountText = UiBuilder.PlacedLabel("Count", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 44f), string.Empty, 32f, Color.White);
        var splash = UiBuilder.PlacedLabel("Splash", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, 34f), new Vector2(300f, 30f), "+ BALLS!", 24f, UiBuilder.TitleColor);
        // Hidden separately from the counter, because activating the counter would otherwise show
        // the splash as well.
        splash.GameObject.SetActive(false);
        counter._splash = splash.GameObject;
        counter.Sounds = sounds;
        rect.GameObject.SetActive(false);
        return counter;
    }

    /// <summary>
    /// Builds the panel of three ball packs with one shared buy button. Counts and prices are left
    /// blank or zero here; only the controls and the references to them are set.
    /// </summary>
    private static PachinkoBuyPanelController BuildShop(RectTransform side, PachinkoBallsCountListener counter)
    {
        var root = UiBuilder.Box("BuyPanel", side, new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(320f, 230f), Panel);
        var shop = root.GameObject.AddComponent<PachinkoBuyPanelController>();
        UiBuilder.PlacedLabel("Caption", root, new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(300f, 28f), "BUY BALLS", 22f, UiBuilder.TitleColor);
        var items = new PachinkoBuyItem[3];
        for (var i = 0; i < items.Length; i++)
        {
            // Centres fall on -100, 0 and 100. With a width of 92 that leaves 8 pixels between
            // packs, and the row from -146 to 146 fits the 320 pixel panel.
            var rect = UiBuilder.Placed("BuyItem" + i, root, new Vector2(0.5f, 0.5f), new Vector2(-100f + (100f * i), 12f), new Vector2(92f, 104f));
            UiBuilder.AddButtonFace(rect.GameObject, rect.SizeDelta, new Color(0.32f, 0.2f, 0.56f));
            var item = rect.GameObject.AddComponent<PachinkoBuyItem>();
            item.Control = rect.GameObject.AddComponent<Button>();
            var mark = UiBuilder.Placed("Selected", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(92f, 104f)).GameObject.AddComponent<Image>();
            mark.Sprite = LobbyArt.Ring(64, 4f);
            mark.Type = ImageType.Simple;
            mark.Color = UiBuilder.TitleColor;
            // The ring covers the whole pack, so it has to let clicks through to the button
            // beneath it.
            mark.RaycastTarget = false;
            item._toggle = mark.GameObject;
            item._countText = UiBuilder.PlacedLabel("Count", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, 22f), new Vector2(88f, 38f), "0", 32f, Color.White);
            UiBuilder.PlacedLabel("Unit", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, -6f), new Vector2(88f, 22f), "BALLS", 16f, UiBuilder.LabelColor);
            item._priceText = UiBuilder.PlacedLabel("Price", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, -32f), new Vector2(88f, 28f), string.Empty, 20f, UiBuilder.TitleColor);
            items[i] = item;
        }

        shop._buyItems = items;
        // A single button serves all packs, so which one is bought depends on the selection and
        // not on the button.
        shop._buyButton = UiBuilder.PlainButton("BuyButton", root, new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(200f, 52f), MiniGameScreen.Orange, "BUY", 28f);
        var splash = UiBuilder.PlacedLabel("BuySplash", root, new Vector2(0.5f, 1f), new Vector2(0f, 20f), new Vector2(300f, 34f), "THANK YOU!", 26f, UiBuilder.TitleColor);
        splash.GameObject.SetActive(false);
        shop._buySplash = splash.GameObject;
        shop.BallsCounter = counter;
        root.GameObject.SetActive(false);
        return shop;
    }

    /// <summary>
    /// Builds a path as an empty root at the canvas centre with two children, first the middle
    /// point and then the end. The starting point is not part of it, and the children's order is
    /// the order of the path.
    /// </summary>
    private static Transform FlightPath(string name, RectTransform canvas, Vector2 middle, Vector2 end)
    {
        var root = UiBuilder.Placed(name, canvas, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        UiBuilder.Placed("Point0", root, new Vector2(0.5f, 0.5f), middle, Vector2.Zero);
        UiBuilder.Placed("Point1", root, new Vector2(0.5f, 0.5f), end, Vector2.Zero);
        return root;
    }

    /// <summary>
    /// Makes a hidden golden disc at the canvas centre. It ignores clicks, so it cannot block a
    /// button while it crosses the screen.
    /// </summary>
    private static GameObject Particle(string name, RectTransform canvas)
    {
        var rect = UiBuilder.Placed(name, canvas, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40f, 40f));
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = LobbyArt.Disc(48);
        image.Color = new Color(1f, 0.85f, 0.3f);
        image.RaycastTarget = false;
        rect.GameObject.SetActive(false);
        return rect.GameObject;
    }

    // A look on the board's canvas centred on a world point.
    private static RectTransform BoardPlaced(string name, RectTransform board, Vector2 world, Vector2 size)
    {
        // The zero anchor is the board's bottom-left corner, the origin ToCanvas measures from; a
        // centred anchor would shift every look by half the board. World (53, 42) thus lands on
        // (390.6, 260.4), the board's middle.
        var rect = UiBuilder.Placed(name, board, Vector2.Zero, PachinkoBoard.ToCanvas(world), size);
        return rect;
    }
}
