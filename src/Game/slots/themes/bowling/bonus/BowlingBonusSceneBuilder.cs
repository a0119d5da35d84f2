/*
 * Builds the whole bonus screen from code, with no scene asset read here, and returns the game
 * component that runs it. Build creates the canvas and the game's object first, then makes the
 * lane, pins, thrown ball, rack, header and total in turn, handing the game a reference to each
 * piece it drives. Pins and thrown ball are both children of the lane, so their positions share
 * one coordinate frame and the throw can end exactly at the front pin. The pin controller, balls
 * and total view get their labels and pictures here, since they hold none when constructed.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Bowling.Bonus;

/// <summary>Builds the Bowling lane in code: the polished lane with its ten pins, the rack of three balls, the title, the throw's coins and the total.</summary>
public static class BowlingBonusSceneBuilder
{
    /// <summary>The game's scene name.</summary>
    public const string SceneName = BowlingTheme.SlotName + "BonusGame1";

    /// <summary>Name of ball <c>i</c> of the rack, as a player's click finds it.</summary>
    public const string BallName = "RackBall ";

    private static readonly Color Hall = new(0.22f, 0.08f, 0.36f);
    private static readonly Color LaneWood = new(0.72f, 0.5f, 0.28f);
    private static readonly Color Gutter = new(0.12f, 0.08f, 0.16f, 0.9f);
    private static readonly Color Shade = new(0.08f, 0.03f, 0.14f, 0.85f);
    private static readonly Color Cream = new(0.98f, 0.94f, 0.86f);
    /// <summary>
    /// Tints laid over one shared ball picture; the length of this array also decides how many
    /// balls the rack gets.
    /// </summary>
    private static readonly Color[] BallColours = [new(0.9f, 0.2f, 0.25f), new(0.2f, 0.45f, 0.95f), new(0.25f, 0.8f, 0.4f)];

    // The pins' triangle, front pin first: rows of 1, 2, 3 and 4 towards the back.
    private static readonly int[] RowOfPin = [0, 1, 1, 2, 2, 2, 3, 3, 3, 3];

    /// <summary>Name of rack ball <paramref name="index"/>.</summary>
    public static string Name(int index) => BallName + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Builds the lane; its balls take a tap at once.</summary>
    public static BowlingBonusGame Build()
    {
        var canvas = StageSceneFrame.Create("BowlingBonusCanvas", Hall);
        new GameObject(nameof(BowlingBGSoundController)).AddComponent<BowlingBGSoundController>();
        var stage = new GameObject("BonusGame").AddComponent<BowlingBonusGame>();
        StageSceneFrame.PlacedPicture(canvas, "Trophy", "trophy_bowling", new Vector2(0f, 1f), new Vector2(120f, -120f), new Vector2(150f, 170f));
        StageSceneFrame.PlacedPicture(canvas, "Shoe", "bowling_shoe", new Vector2(1f, 1f), new Vector2(-130f, -120f), new Vector2(160f, 130f));

        // The lane narrows towards the pins.
        var lane = UiBuilder.Placed("Lane", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(420f, 520f));
        UiBuilder.Panel(lane, Gutter);
        var wood = UiBuilder.Placed("Wood", lane, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(340f, 520f));
        UiBuilder.Panel(wood, LaneWood);
        for (var i = 0; i < 7; i++)
        {
            // The arrows form a V pointing at the player: the middle one (i = 3) sits at x 0, y
            // -120, and the outermost (i = 0) at x -120, y -78.
            var arrow = UiBuilder.Placed("Arrow " + i.ToString(CultureInfo.InvariantCulture), wood, new Vector2(0.5f, 0.5f), new Vector2((i - 3) * 40f, -120f + (MathF.Abs(i - 3) * 14f)), new Vector2(10f, 22f));
            UiBuilder.Panel(arrow, new Color(0.45f, 0.25f, 0.12f));
        }

        // Only the controller lives on this object; the pin pictures are children of the lane, so
        // hiding this object would not hide them.
        var pins = UiBuilder.Placed("Pins", lane, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(420f, 520f)).GameObject.AddComponent<BowlingBonusGamePinsController>();
        var pinSprite = StageObjectArt.Get("bowling_pin", 44, 72);
        // Runs from the back row to the front so that nearer pins become later children and cover
        // those behind, as the rows are only 26 apart and a pin is 72 high.
        for (var i = RowOfPin.Length - 1; i >= 0; i--)
        {
            var row = RowOfPin[i];
            // Counts the earlier pins of the same row to get this pin's place from the left: pin 5
            // follows pins 3 and 4 in row 2, so its place is 2.
            var first = 0;
            for (var k = 0; k < i; k++)
            {
                first += RowOfPin[k] == row ? 1 : 0;
            }

            // Taking off half the row number centres each row on x 0: pin 4 (row 2, place 1)
            // stands at x 0, y 222, and row 3 spans x -78 to 78.
            var position = new Vector2((first - (row * 0.5f)) * 52f, 170f + (row * 26f));
            var pin = UiBuilder.Placed("Pin " + i.ToString(CultureInfo.InvariantCulture), lane, new Vector2(0.5f, 0.5f), position, new Vector2(44f, 72f)).GameObject.AddComponent<Image>();
            pin.Sprite = pinSprite;
            pin.RaycastTarget = false;
            // Inserting at the front undoes the backward loop, so index 0 is the front pin, the
            // first that Hit knocks down. Standing must stay in step with Pins, because Reload
            // puts pin i back at Standing[i].
            pins.Pins.Insert(0, pin);
            pins.Standing.Insert(0, position);
        }

        pins.WinLabel = UiBuilder.PlacedLabel("ThrowWin", lane, new Vector2(0.5f, 0.5f), new Vector2(0f, 100f), new Vector2(300f, 56f), string.Empty, 46f, UiBuilder.TitleColor);
        pins.WinLabel.OutlineWidth = 3f;
        pins.WinLabel.OutlineColor = UiBuilder.OutlineColor;
        stage.PinsController = pins;

        var thrower = UiBuilder.Placed("ThrowingBall", lane, new Vector2(0.5f, 0.5f), new Vector2(0f, -220f), new Vector2(80f, 80f)).GameObject.AddComponent<Image>();
        thrower.Sprite = StageObjectArt.Get("bowling_ball", 90, 90);
        thrower.RaycastTarget = false;
        // Hidden until Activate shows it for a throw; ThrowingFinished hides it again.
        thrower.GameObject.SetActive(false);
        var throwing = thrower.GameObject.AddComponent<BowlingBonusGameThrowingBall>();
        // The end height 170 equals the front pin's, so moving the pins means changing this too.
        throwing.SetLane(new Vector2(0f, -220f), new Vector2(0f, 170f));
        stage.ThrowingBall = throwing;

        // The rack beside the lane's foot.
        var rack = UiBuilder.Placed("Rack", canvas, new Vector2(0.5f, 0.5f), new Vector2(400f, -150f), new Vector2(300f, 120f));
        UiBuilder.Panel(rack, Shade);
        stage.Rack = rack.GameObject;
        var ballSprite = StageObjectArt.Get("bowling_ball", 96, 96);
        for (var i = 0; i < BallColours.Length; i++)
        {
            // The offset (i - 1) centres exactly three balls, at x -92, 0 and 92; another colour
            // would need a new offset and a wider rack.
            var place = UiBuilder.Placed(Name(i), rack, new Vector2(0.5f, 0.5f), new Vector2((i - 1) * 92f, 0f), new Vector2(88f, 88f));
            var picture = place.GameObject.AddComponent<Image>();
            picture.Sprite = ballSprite;
            picture.Color = BallColours[i];
            // The picture must catch the pointer for the ball's click handler to be reached, while
            // the value label below is kept out of it.
            picture.RaycastTarget = true;
            var ball = place.GameObject.AddComponent<BowlingBonusGameBall>();
            ball.Index = i;
            // SetBallCost greys and DeactivateBall fades just the pictures in this list, so one
            // left out would keep its colour.
            ball.BallSprites.Add(picture);
            ball.Cost = UiBuilder.PlacedLabel("Value", place, new Vector2(0.5f, 0.5f), new Vector2(0f, 62f), new Vector2(120f, 30f), string.Empty, 24f, UiBuilder.TitleColor);
            ball.Cost.OutlineWidth = 2f;
            ball.Cost.OutlineColor = UiBuilder.OutlineColor;
            ball.Cost.RaycastTarget = false;
            // The value stays hidden until SetBallCost turns the label on, and Shown reads as
            // empty until then.
            ball.Cost.GameObject.SetActive(false);
            stage.Balls.Add(ball);
        }

        var header = UiBuilder.Placed("Header", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -46f), new Vector2(560f, 64f));
        UiBuilder.Panel(header, Shade);
        stage.TitleBar = header.GameObject;
        stage.Title = UiBuilder.PlacedLabel("Title", header, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(540f, 56f), "PICK YOUR BALL", 36f, Cream);
        stage.Title.OutlineWidth = 3f;
        stage.Title.OutlineColor = UiBuilder.OutlineColor;

        var total = UiBuilder.Placed("TotalWin", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 62f), new Vector2(360f, 84f));
        UiBuilder.Panel(total, Shade);
        UiBuilder.PlacedLabel("TotalCaption", total, new Vector2(0.5f, 0.5f), new Vector2(0f, 22f), new Vector2(340f, 28f), "TOTAL WIN", 22f, Cream);
        var view = total.GameObject.AddComponent<BowlingBonusGameView>();
        // Starts at "0" because the view writes to the label only once coins are added.
        view.TotalWinCount = UiBuilder.PlacedLabel("TotalValue", total, new Vector2(0.5f, 0.5f), new Vector2(0f, -12f), new Vector2(340f, 46f), "0", 38f, UiBuilder.TitleColor);
        view.TotalWinCount.OutlineWidth = 3f;
        view.TotalWinCount.OutlineColor = UiBuilder.OutlineColor;
        stage.View = view;
        return stage;
    }
}
