/*
 * Assembles the stage as a tree of objects and hands their references to one RWBonusGame, which
 * Build returns; the driving itself happens in the components it adds. Build works from back to
 * front: city, road, lanes, win panel, caption, swipe surface, phone. Picture is the shared base
 * of coins, obstacles and the player's car: it parks each one switched off below the canvas, and
 * the caller switches on what must start active. Tutorial and Phone each build a small tree of
 * their own and return the component that holds its parts.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.RichWheels.Bonus;

/// <summary>
/// Builds the RichWheels driving stage in code: a five-lane road through the city at night between red-and-white
/// kerbs, the player's red sports car with its swipe arrows, the traffic, police cruisers, road blocks and cones, the
/// gold coins, the phone its messages come on and the credited win in the corner.
/// </summary>
public static class RWBonusSceneBuilder
{
    /// <summary>The stage's scene name.</summary>
    public const string SceneName = RichWheelsTheme.SlotName + "BonusGame1";

    /// <summary>Names a player's drag and a test find.</summary>
    public const string SwipeSurfaceName = "SwipeSurface";

    public const string PlayerCarName = "PlayerCar";

    /// <summary>The tag of the player's car.</summary>
    public const string CarPlayerTag = "CarPlayer";

    /// <summary>The road's width and its lanes' centres, left to right, on the row the car drives.</summary>
    public const float RoadWidth = 640f;

    /// <summary>
    /// Each RoadWays point takes this as its y, so together with LaneX it fixes where the lanes
    /// cross the car's row.
    /// </summary>
    public const float LaneY = 150f;

    /// <summary>
    /// Centres are 118 apart and symmetrical about the middle. The outer ones lie 320 - 236 = 84
    /// from the road's edge, so an 80-wide car centred there keeps 44 clear. Build adds one
    /// RoadWays point per value in this order, so a lane has the same index in both lists.
    /// </summary>
    public static readonly IReadOnlyList<float> LaneX = [-236f, -118f, 0f, 118f, 236f];

    /// <summary>
    /// The tile height, the tile spacing, the game's CanvasHeight and the road's MinHeight all come
    /// from this value and change together. The towers use plain numbers and do not follow it.
    /// </summary>
    private const float CanvasHeight = 720f;
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    /// <summary>
    /// Shared by the player, the traffic and the police; with lanes 118 apart, two cars side by
    /// side have 38 between them.
    /// </summary>
    private static readonly Vector2 CarSize = new(80f, 138f);
    private static readonly Color Night = new(0.1f, 0.12f, 0.2f);
    private static readonly Color Verge = new(0.12f, 0.3f, 0.14f, 1f);
    private static readonly Color Ink = new(0.04f, 0.04f, 0.08f, 0.85f);
    private static readonly Color GoldText = new(1f, 0.84f, 0.25f);

    /// <summary>
    /// Phone makes one object per entry, in this order, so a line can be added here without
    /// touching anything else in this class.
    /// </summary>
    private static readonly string[] Messages =
    [
        "BOSS: Floor it! The cash is on the road!",
        "CREW: Grab every coin in your lane!",
        "BOSS: Keep moving, they are right behind you!",
    ];

    public static RWBonusGame Build()
    {
        var canvas = StageSceneFrame.Create("RichWheelsBonusCanvas", Night);
        // RWCollectObject plays its coin clips through CarsBGSoundController.Instance and stays
        // silent when that is null, so the stage brings its own controller.
        new GameObject(nameof(CarsBGSoundController)).AddComponent<CarsBGSoundController>();
        City(canvas);

        var game = new GameObject("BonusGame").AddComponent<RWBonusGame>();
        game.CanvasHeight = CanvasHeight;
        var roadRoot = UiBuilder.Placed("Road", canvas, Bottom, new Vector2(0f, CanvasHeight * 0.5f), new Vector2(RoadWidth, CanvasHeight));
        var road = roadRoot.GameObject.AddComponent<RWBonusGameRoad>();
        road.MinHeight = CanvasHeight;
        // Two full-height tiles stacked from y 0 and y 720 cover 1440, twice the canvas, so one
        // can still fill the view while the other is partly below it. The bottom pivot makes a
        // tile's y its lower edge, which lets the second start exactly where the first ends.
        for (var t = 0; t < 2; t++)
        {
            var tile = UiBuilder.Placed("RoadTile " + t.ToString(CultureInfo.InvariantCulture), roadRoot, Bottom, new Vector2(0f, t * CanvasHeight), new Vector2(RoadWidth, CanvasHeight));
            tile.Pivot = Bottom;
            var image = tile.GameObject.AddComponent<Image>();
            image.Sprite = RichWheelsArt.Road((int)RoadWidth, (int)CanvasHeight);
            image.RaycastTarget = false;
            road.RoadElements.Add(tile);
        }

        game.Road = road;
        var lanes = UiBuilder.Stretched("Lanes", canvas);
        foreach (var x in LaneX)
        {
            game.RoadWays.Add(new Vector2(x, LaneY));
        }

        // The first coin is made apart from the rest so that the other eleven can reuse its sprite
        // instead of asking for the art again.
        var coin = Picture(lanes, "Coin 0", RichWheelsArt.Coin(), new Vector2(54f, 54f));
        game.Coins.Add(coin);
        for (var i = 1; i < 12; i++)
        {
            game.Coins.Add(Picture(lanes, "Coin " + i.ToString(CultureInfo.InvariantCulture), coin.Sprite!, new Vector2(54f, 54f)));
        }

        // Car 0 is the player's picture, so traffic starts at 1: i from 0 to 4 gives cars 1, 2, 3,
        // 4 and 1 again.
        for (var i = 0; i < 5; i++)
        {
            game.Obstacles.Add(Obstacle(lanes, ObstacleType.Car, i, RichWheelsArt.Car(1 + (i % 4), police: false), CarSize));
        }

        // Each round adds one obstacle of each kind, so the list holds the five cars first and
        // then police, block and cone in turn, 14 in all.
        for (var i = 0; i < 3; i++)
        {
            game.Obstacles.Add(Obstacle(lanes, ObstacleType.CarPolice, i, RichWheelsArt.Car(0, police: true), CarSize));
            game.Obstacles.Add(Obstacle(lanes, ObstacleType.Block, i, RichWheelsArt.Barrier(), new Vector2(130f, 84f)));
            game.Obstacles.Add(Obstacle(lanes, ObstacleType.BlockPost, i, RichWheelsArt.Cone(), new Vector2(60f, 80f)));
        }

        // Made after the coins and obstacles so that it lies over them in Lanes. Picture leaves it
        // switched off, hence the SetActive here.
        var car = Picture(lanes, PlayerCarName, RichWheelsArt.Car(0, police: false), CarSize);
        car.GameObject.Tag = CarPlayerTag;
        car.GameObject.SetActive(true);
        game.CarRect = car.RectTransform;
        game.SwipeTutorial = Tutorial(car.RectTransform);

        var panel = UiBuilder.Placed("TotalWinPanel", canvas, new Vector2(0f, 1f), new Vector2(170f, -60f), new Vector2(300f, 90f));
        UiBuilder.Panel(panel, Ink);
        UiBuilder.PlacedLabel("Caption", panel, new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(280f, 30f), "CASH GRABBED", 24f, UiBuilder.LabelColor).RaycastTarget = false;
        var win = UiBuilder.PlacedLabel("Win", panel, new Vector2(0.5f, 0.5f), new Vector2(0f, -12f), new Vector2(280f, 50f), "0", 40f, GoldText);
        win.OutlineWidth = 3f;
        win.OutlineColor = UiBuilder.OutlineColor;
        win.RaycastTarget = false;
        // Starts hidden, so the game is given both the label to write the sum in and the root to
        // show it with.
        panel.GameObject.SetActive(false);
        game.TextWin = win;
        game.TotalWinPanelRoot = panel.GameObject;

        // Rests 150 above the canvas's top edge, out of view until its rect is moved down.
        var caption = UiBuilder.PlacedLabel("TutorialCaption", canvas, new Vector2(0.5f, 1f), new Vector2(0f, 150f), new Vector2(900f, 60f), "GRAB THE CASH AND LOSE THE COPS!", 40f, GoldText);
        caption.OutlineWidth = 3f;
        caption.OutlineColor = UiBuilder.OutlineColor;
        caption.RaycastTarget = false;
        game.RectTextTutorial = (RectTransform)caption.Transform.Parent!;

        // The image is fully transparent but takes raycasts, so it catches drags over the whole
        // canvas. The pictures and labels around it turn RaycastTarget off to keep from taking
        // those drags themselves.
        var surface = UiBuilder.Stretched(SwipeSurfaceName, canvas);
        var hit = surface.GameObject.AddComponent<Image>();
        hit.Color = new Color(1f, 1f, 1f, 0f);
        hit.RaycastTarget = true;
        game.SwipeHandler = surface.GameObject.AddComponent<RWBonusGameSwipeHandler>();
        game.Sms = Phone(canvas);
        return game;
    }

    // The city either side of the road: dark verges and lit tower blocks.
    private static void City(RectTransform canvas)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The centre lies 320 + 40 = 360 from the middle, so the 80-wide strip begins exactly
            // at the road's edge.
            UiBuilder.Box("Verge", canvas, Bottom, new Vector2(side * ((RoadWidth * 0.5f) + 40f), CanvasHeight * 0.5f), new Vector2(80f, CanvasHeight), Verge);
            for (var i = 0; i < 4; i++)
            {
                // The remainder varies the heights without a random source, so the skyline is the
                // same on each run: i from 0 to 3 gives 160, 197, 234 and 181.
                var height = 160f + (i * 37 % 90);
                var tower = UiBuilder.Box("Tower", canvas, Bottom, new Vector2(side * (420f + (i % 2 * 90f)), 90f + (i * 170f)), new Vector2(110f, height), new Color(0.16f, 0.16f, 0.26f, 1f));
                for (var w = 0; w < 6; w++)
                {
                    // Six windows in three columns and two rows: w % 3 picks x -30, 0 or 30, and
                    // the integer division w / 3 picks the row, the second 40 lower. Window 4
                    // lands in the middle column of the lower row.
                    UiBuilder.Box("Window", tower, new Vector2(0.5f, 0.5f), new Vector2(-30f + (w % 3 * 30f), (height * 0.3f) - (w / 3 * 40f)), new Vector2(16f, 20f), new Color(1f, 0.86f, 0.45f, 0.9f));
                }
            }
        }
    }

    /// <summary>
    /// The spot 400 below the canvas's bottom edge keeps a picture out of sight even once it is
    /// switched on, until something places it.
    /// </summary>
    private static Image Picture(RectTransform parent, string name, Sprite sprite, Vector2 size)
    {
        var rect = UiBuilder.Placed(name, parent, Bottom, new Vector2(0f, -400f), size);
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        rect.GameObject.SetActive(false);
        return image;
    }

    private static RWBonusGameObstacle Obstacle(RectTransform parent, ObstacleType type, int index, Sprite sprite, Vector2 size)
    {
        var image = Picture(parent, type + " " + index.ToString(CultureInfo.InvariantCulture), sprite, size);
        // Unlike a coin, an obstacle starts active; only its parked position keeps it out of view.
        image.GameObject.SetActive(true);
        var obstacle = image.GameObject.AddComponent<RWBonusGameObstacle>();
        obstacle.ObstacleType = type;
        return obstacle;
    }

    // Three arrows each side of the car and one ahead, with the caption over them.
    private static RWBonusGameSwipeTutorial Tutorial(RectTransform car)
    {
        // A child of the car, so the arrows and their caption move with it from lane to lane.
        var root = UiBuilder.Placed("SwipeTutorial", car, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10f, 10f));
        var tutorial = root.GameObject.AddComponent<RWBonusGameSwipeTutorial>();
        var arrow = RichWheelsArt.Arrow();
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var group = new SwipeContainer();
            for (var i = 0; i < 3; i++)
            {
                // Arrows sit 70, 104 and 138 from the car's centre. The art points right, so a
                // scale of -1 mirrors it for the left side.
                var rect = UiBuilder.Placed(side < 0f ? "ArrowLeft" : "ArrowRight", root, new Vector2(0.5f, 0.5f), new Vector2(side * (70f + (i * 34f)), 0f), new Vector2(44f, 44f));
                rect.LocalScale = new Vector3(side, 1f, 1f);
                group.Images.Add(ArrowImage(rect, arrow));
            }

            tutorial.SwipeObjects.Add(group);
        }

        // Added last, so SwipeObjects runs left, right, ahead. That is not the numeric order of
        // SwipeDirection, where Up is 0.
        var ahead = new SwipeContainer();
        var up = UiBuilder.Placed("ArrowUp", root, new Vector2(0.5f, 0.5f), new Vector2(0f, 100f), new Vector2(44f, 44f));
        up.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        ahead.Images.Add(ArrowImage(up, arrow));
        tutorial.SwipeObjects.Add(ahead);
        var caption = UiBuilder.PlacedLabel("SwipeCaption", root, new Vector2(0.5f, 0.5f), new Vector2(0f, 150f), new Vector2(360f, 40f), "SWIPE TO CHANGE LANES", 28f, UiBuilder.LabelColor);
        caption.OutlineWidth = 2f;
        caption.OutlineColor = UiBuilder.OutlineColor;
        caption.RaycastTarget = false;
        tutorial.SwipeTxtRect = (RectTransform)caption.Transform.Parent!;
        root.GameObject.SetActive(false);
        return tutorial;
    }

    private static Image ArrowImage(RectTransform rect, Sprite arrow)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = arrow;
        image.RaycastTarget = false;
        // Starts fully transparent; an arrow shows only once its alpha is raised.
        image.Color = new Color(1f, 1f, 1f, 0f);
        return image;
    }

    // The phone above the road with one message object per kind.
    private static RWBonusGameSms Phone(RectTransform canvas)
    {
        var root = UiBuilder.Placed("Sms", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, 120f), new Vector2(420f, 250f));
        var phone = root.GameObject.AddComponent<Image>();
        phone.Sprite = RichWheelsArt.Phone();
        phone.RaycastTarget = false;
        var sms = root.GameObject.AddComponent<RWBonusGameSms>();
        for (var i = 0; i < Messages.Length; i++)
        {
            sms.SmsObjs.Add(Message(root, "Message " + i.ToString(CultureInfo.InvariantCulture), Messages[i]));
        }

        sms.SmsPolice = Message(root, "Police", "POLICE AHEAD! Pick a free lane!");
        sms.SmsRoad = Message(root, "RoadBlock", "ROAD BLOCK AHEAD! Swerve!");
        sms.SmsLastStep = Message(root, "LastStep", "LAST STRETCH! Grab it and get away!");
        sms.ResetSms();
        return sms;
    }

    private static GameObject Message(RectTransform phone, string name, string text)
    {
        var label = UiBuilder.PlacedLabel(name, phone, new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(290f, 130f), text, 34f, Color.White);
        label.OutlineWidth = 2f;
        label.OutlineColor = UiBuilder.OutlineColor;
        label.RaycastTarget = false;
        // The label's parent is switched off and returned, not the label, so showing a message
        // means activating this holder. It relies on PlacedLabel giving each label a parent of its
        // own; otherwise the phone itself would be hidden.
        var holder = label.Transform.Parent!.GameObject;
        holder.SetActive(false);
        return holder;
    }
}
