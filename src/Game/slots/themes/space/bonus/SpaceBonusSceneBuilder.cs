/*
 * Assembles the flight stage and wires it to one SpaceBonusGame, which runs the play afterwards.
 * SpaceTheme files Build under SceneName as the maker of that scene. Build goes from the backdrop
 * to the lanes, obstacles, ship, raiders and panels, and hands each controller to a property of
 * the game, the only link between the game and the stage. Objects seen only during play are
 * created inactive, and the pictures and labels made here take no raycasts, so presses are left to
 * the swipe area.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Space.Bonus;

/// <summary>
/// Builds the Space flight in code: deep space with stars and a ringed planet, five faint flight lanes, the player's
/// starfighter at the bottom of the middle lane, a pool of crystals and asteroids, three enemy raiders, the pilot's
/// message panel, the swipe arrows and the crystal counter; a swipe anywhere steers.
/// </summary>
public static class SpaceBonusSceneBuilder
{
    /// <summary>The game's scene name.</summary>
    public const string SceneName = SpaceTheme.SlotName + "BonusGame1";

    /// <summary>Name of the area that reads the swipes.</summary>
    public const string SwipeAreaName = "SwipeArea";

    /// <summary>Crystals and asteroids in the pool: enough for a step's 7 + 7 crystals and 9 rocks with the finish's and the routine's.</summary>
    public const int PoolCrystals = 16, PoolAsteroids = 16;

    /// <summary>Enemy raiders: two chasers and the blocker.</summary>
    public const int Raiders = 3;

    private const int Stars = 60;
    private static readonly Color Deep = new(0.04f, 0.06f, 0.22f);
    private static readonly Color Ink = new(0.02f, 0.03f, 0.12f, 0.85f);
    private static readonly Color Cyan = new(0.23f, 1f, 0.88f);

    /// <summary>
    /// Returns the game with its properties filled but nothing running. They must be set before its
    /// Start, which gives the swipe handler its callback and the UI controller its win cap; with
    /// SwipeHandler still null there, swipes would go to the handler's empty default.
    /// </summary>
    public static SpaceBonusGame Build()
    {
        var canvas = StageSceneFrame.Create("SpaceBonusCanvas", Deep);
        // The static play methods reach the sounds through Instance and stay silent without one,
        // so the controller has to exist before the game's Start plays the first sound.
        new GameObject(nameof(SpaceBGSoundController)).AddComponent<SpaceBGSoundController>();
        AddStars(canvas);
        var planet = UiBuilder.Placed("Planet", canvas, new Vector2(0.5f, 0.5f), new Vector2(-470f, 170f), new Vector2(260f, 260f)).GameObject.AddComponent<Image>();
        planet.Sprite = SpaceArt.Planet();
        planet.RaycastTarget = false;
        for (var lane = 0; lane < SpaceLinesController.Lanes; lane++)
        {
            // LaneX also places the ship below, so strip and ship share one centre for a lane.
            var strip = UiBuilder.Box("Lane " + lane.ToString(CultureInfo.InvariantCulture), canvas, new Vector2(0.5f, 0.5f), new Vector2(SpaceStageLayout.LaneX(lane), 0f), new Vector2(150f, 900f), new Color(0.5f, 0.8f, 1f, 0.05f));
            strip.GameObject.GetComponent<Image>()!.RaycastTarget = false;
        }

        var game = new GameObject("BonusGame").AddComponent<SpaceBonusGame>();
        game.LineController = game.GameObject.AddComponent<SpaceLinesController>();

        var obstacles = UiBuilder.Stretched("Obstacles", canvas);
        var pool = obstacles.GameObject.AddComponent<SpaceObstaclesController>();
        // Indexes 0 to 15 become crystals and 16 to 31 asteroids.
        for (var i = 0; i < PoolCrystals + PoolAsteroids; i++)
        {
            AddObstacle(obstacles, i, i < PoolCrystals ? SpaceObstacleType.Crystal : SpaceObstacleType.Asteroid);
        }

        // The obstacles are not handed over one by one as the raiders are; they are only children
        // of the pool's object, so this call has to follow the loop that makes them.
        pool.FillCrystals();
        game.ObstaclesController = pool;

        var shipRect = UiBuilder.Placed("Ship", canvas, new Vector2(0.5f, 0.5f), new Vector2(SpaceStageLayout.LaneX(SpaceLinesController.CentralLineId), SpaceStageLayout.ShipY), new Vector2(120f, 152f));
        var shipImage = shipRect.GameObject.AddComponent<Image>();
        shipImage.Sprite = SpaceArt.Ship();
        shipImage.RaycastTarget = false;
        var ship = shipRect.GameObject.AddComponent<SpaceShipController>();
        ship.Ship = shipRect;
        // Stays hidden until the game's StartGame activates ShipObject, half a second after Start.
        shipRect.GameObject.SetActive(false);
        game.Ship = ship;
        game.ShipObject = shipRect.GameObject;

        var enemies = UiBuilder.Stretched("Enemies", canvas).GameObject.AddComponent<SpaceEnemiesController>();
        for (var i = 0; i < Raiders; i++)
        {
            var raider = UiBuilder.Placed("Raider " + i.ToString(CultureInfo.InvariantCulture), enemies.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, SpaceStageLayout.TopY), new Vector2(120f, 104f));
            var picture = raider.GameObject.AddComponent<Image>();
            picture.Sprite = SpaceArt.Enemy();
            picture.RaycastTarget = false;
            // Added in creation order, so the index in EnemyArray matches the number in the
            // raider's name.
            enemies.EnemyArray.Add(raider.GameObject.AddComponent<SpaceEnemy>());
            raider.GameObject.SetActive(false);
        }

        game.EnemiesController = enemies;
        game.UIController = BuildPanels(canvas);

        // Clear but still a raycast target: it is never seen, yet receives the press, drag and
        // release the handler reads. Turning raycasts on for another graphic could take presses
        // away from it.
        var area = UiBuilder.Fill(SwipeAreaName, canvas, Color.Clear, raycastTarget: true);
        game.SwipeHandler = area.GameObject.AddComponent<SpaceBonusGameSwipeHandler>();
        return game;
    }

    private static SpaceUIController BuildPanels(RectTransform canvas)
    {
        // Sits on the canvas rather than on a panel, so it stays active while the panels are
        // switched off.
        var ui = canvas.GameObject.AddComponent<SpaceUIController>();
        var description = UiBuilder.Placed("DescriptionPanel", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -160f), new Vector2(760f, 90f));
        UiBuilder.Panel(description, Ink).RaycastTarget = false;
        var text = UiBuilder.PlacedLabel("Description", description, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(730f, 80f), string.Empty, 30f, UiBuilder.LabelColor);
        Outline(text, 2f);
        description.GameObject.SetActive(false);
        ui.DescriptionPanel = description.GameObject;
        ui.DescriptionText = text;

        var swipe = UiBuilder.Placed("SwipePanel", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, SpaceStageLayout.ShipY + 130f), new Vector2(360f, 120f));
        ui.LeftArrow = Arrow(swipe, "ArrowLeft", new Vector2(-120f, -70f), 90f);
        ui.UpArrow = Arrow(swipe, "ArrowUp", Vector2.Zero, 0f);
        ui.RightArrow = Arrow(swipe, "ArrowRight", new Vector2(120f, -70f), -90f);
        var hint = UiBuilder.PlacedLabel("SwipeHint", swipe, new Vector2(0.5f, 1f), new Vector2(0f, 14f), new Vector2(360f, 36f), "SWIPE TO STEER", 24f, Cyan);
        Outline(hint, 2f);
        swipe.GameObject.SetActive(false);
        ui.SwipePanel = swipe;

        // Shares the description panel's place, so the two must not show together. The game hides
        // the description at the swipe, shows this one when the ship has moved, hides it after 2.5
        // seconds and brings the description back after 3.
        var total = UiBuilder.Placed("TotalWinPanel", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -160f), new Vector2(460f, 90f));
        UiBuilder.Panel(total, Ink).RaycastTarget = false;
        var coin = UiBuilder.Placed("Coin", total, new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(70f, 70f)).GameObject.AddComponent<Image>();
        coin.Sprite = SpaceArt.Crystal();
        coin.RaycastTarget = false;
        var count = UiBuilder.PlacedLabel("TotalWin", total, new Vector2(0.5f, 0.5f), new Vector2(30f, 0f), new Vector2(360f, 76f), "0", 46f, new Color(1f, 0.86f, 0.3f));
        Outline(count, 3f);
        total.GameObject.SetActive(false);
        ui.TotalWinPanel = total.GameObject;
        ui.TotalWinText = count;
        ui.CoinImage = coin;
        return ui;
    }

    // A label drawn with a dark outline that takes no taps.
    private static void Outline(Text label, float width)
    {
        label.OutlineWidth = width;
        label.OutlineColor = UiBuilder.OutlineColor;
        label.RaycastTarget = false;
    }

    private static GameObject Arrow(RectTransform panel, string name, Vector2 position, float degrees)
    {
        var rect = UiBuilder.Placed(name, panel, new Vector2(0.5f, 0.5f), position, new Vector2(64f, 78f));
        // The angle is converted because CreateFromAxisAngle takes radians: 90 degrees becomes
        // about 1.57. One picture serves the three arrows, unturned for up and turned 90 and -90
        // degrees for left and right.
        rect.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = SpaceArt.SwipeArrow();
        image.RaycastTarget = false;
        // Pulses between full size and 1.12 without end (-1 loops); the link ties the tween to the
        // arrow's life.
        rect.Transform.TweenScale(1.12f, 0.45f).SetLoops(-1, LoopType.Yoyo).SetLink(rect.GameObject);
        return rect.GameObject;
    }

    private static void AddObstacle(RectTransform parent, int index, SpaceObstacleType type)
    {
        var size = type == SpaceObstacleType.Crystal ? 64f : 76f;
        var rect = UiBuilder.Placed("Obstacle " + index.ToString(CultureInfo.InvariantCulture), parent, new Vector2(0.5f, 0.5f), new Vector2(0f, SpaceStageLayout.TopY), new Vector2(size, size));
        var image = rect.GameObject.AddComponent<Image>();
        image.RaycastTarget = false;
        var obstacle = rect.GameObject.AddComponent<SpaceObstacle>();
        obstacle.ObstacleType = type;
        obstacle.CurrentSprite = image;
        if (type == SpaceObstacleType.Crystal)
        {
            obstacle.SpriteList.Add(SpaceArt.Crystal());
        }
        else
        {
            for (var v = 0; v < 3; v++)
            {
                obstacle.SpriteList.Add(SpaceArt.Asteroid(v));
            }
        }

        // Both branches above add at least one picture, so index 0 exists.
        image.Sprite = obstacle.SpriteList[0];
        rect.GameObject.SetActive(false);
    }

    // Small stars at fixed places, some brighter than others.
    private static void AddStars(RectTransform canvas)
    {
        // Multiplying by a large number and taking the remainder scatters the stars without a
        // random source, so the sky is the same on each build. Star 1 has 7919 % 1280 = 239,
        // giving x = (239 - 640) * 1.05 = -421.05, and 104729 % 720 = 329, giving y = -31. Its i %
        // 3 is 1, so it is 3 units wide with alpha 0.55; the steps run from 2 and 0.35 to 4 and
        // 0.75.
        for (var i = 0; i < Stars; i++)
        {
            var x = (((i * 7919) % 1280) - 640f) * 1.05f;
            var y = ((i * 104729) % 720) - 360f;
            var size = 2f + (i % 3);
            var star = UiBuilder.Box("Star " + i.ToString(CultureInfo.InvariantCulture), canvas, new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(size, size), new Color(1f, 1f, 1f, 0.35f + (0.2f * (i % 3))));
            star.GameObject.GetComponent<Image>()!.RaycastTarget = false;
        }
    }
}
