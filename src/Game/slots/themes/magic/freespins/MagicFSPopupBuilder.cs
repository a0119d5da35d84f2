/*
 * Assembles the whole object tree of the balloon pick in code and wires its pieces into the
 * components that run it. Build makes the canvas, panel and board, then loads the balloon art once
 * and hands the same sprites to BuildBalloon and BuildRow. What those return is appended to the
 * popup's lists in index order, so position in a list matches position on screen. Texts are left
 * empty here, and MagicFreeSpinsBeginEvent later calls SetUp on the popup with the count and
 * table. No state is kept between calls, so each Build creates another canvas.
 */
namespace SlotClient.Game.Slots.Themes.Magic.FreeSpins;

/// <summary>Builds the balloon pick in the slot scene, on a canvas of its own over the machine and its panels: twenty balloons, the six-row table, the lights.</summary>
public static class MagicFSPopupBuilder
{
    /// <summary>Balloons on the field: as many as a six-row table's pool.</summary>
    public const int BalloonCount = 20;

    /// <summary>Rows of the table.</summary>
    public const int RowCount = 6;

    /// <summary>Sorting order of the pick's canvas: over the panels, under the coin flight and the popups.</summary>
    public const int SortingOrder = 40;

    /// <summary>
    /// Twenty balloons in five columns give four lines; the 1.5 in Build's y formula centres
    /// exactly four, so it must change along with this or BalloonCount.
    /// </summary>
    private const int Columns = 5;
    private const int BalloonPixels = 128;
    private const int LightCount = 16;

    /// <summary>
    /// Order matters: entry c is stored under the enum value c + 1, so "blue" is value 1 and
    /// "purple" is value 4.
    /// </summary>
    private static readonly string[] ColourNames = ["blue", "green", "red", "purple"];
    private static readonly Color Board = new(0.16f, 0.05f, 0.26f, 0.96f);
    private static readonly Color RowBack = new(0.3f, 0.12f, 0.45f, 0.9f);
    private static readonly Color RowLit = new(0.75f, 0.45f, 0.1f, 0.95f);
    private static readonly Color Gold = new(1f, 0.82f, 0.3f);
    private static readonly Color Dim = new(0.62f, 0.55f, 0.75f);

    /// <summary>Builds the pick, hidden until free spins open it.</summary>
    public static MagicFSPopUp Build()
    {
        var canvasRect = UiBuilder.Stretched("MagicFreeSpinsCanvas", null);
        canvasRect.GameObject.AddComponent<Canvas>().SortingOrder = SortingOrder;
        // The popup sits on the canvas object rather than on the panel, so hiding the panel does
        // not deactivate the object that carries it.
        var popup = canvasRect.GameObject.AddComponent<MagicFSPopUp>();
        var panel = UiBuilder.Stretched("BalloonPanel", canvasRect);
        // Takes pointer hits across the whole panel, so that clicks beside the balloons do not
        // reach the machine beneath.
        UiBuilder.Fill("Dim", panel, new Color(0.02f, 0f, 0.06f, 0.7f), raycastTarget: true);
        var board = UiBuilder.Placed("Board", panel, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1180f, 640f));
        UiBuilder.Panel(board, Board);
        UiBuilder.PlacedLabel("Title", board, new Vector2(0.5f, 1f), new Vector2(0f, -36f), new Vector2(900f, 48f), "POP THE BALLOONS!", 36f, Gold).OutlineWidth = 3f;
        UiBuilder.PlacedLabel("Hint", board, new Vector2(0.5f, 0f), new Vector2(-170f, 28f), new Vector2(720f, 32f), "THREE OF A KIND WIN THAT MANY FREE GAMES", 20f, UiBuilder.LabelColor);
        popup.Panel = panel.GameObject;

        var colours = new Dictionary<MagicFSBalloon.BalloonColors, (Sprite Whole, Sprite Popped)>();
        for (var c = 0; c < ColourNames.Length; c++)
        {
            colours[(MagicFSBalloon.BalloonColors)(c + 1)] = (MagicArt.Balloon(ColourNames[c], BalloonPixels), MagicArt.Popped(ColourNames[c], BalloonPixels));
        }

        var field = UiBuilder.Placed("Balloons", board, new Vector2(0.5f, 0.5f), new Vector2(-170f, -10f), new Vector2(760f, 520f));
        for (var i = 0; i < BalloonCount; i++)
        {
            var x = ((i % Columns) - ((Columns - 1) * 0.5f)) * 148f;
            // The integer division gives the line, counted from the top. Odd indexes sit 14
            // higher, and because a line holds five, the raised places alternate from one line to
            // the next.
            var y = (1.5f - (i / Columns)) * 124f + ((i % 2) * 14f);
            popup.Balloons.Add(BuildBalloon(field, i, new Vector2(x, y), colours));
        }

        var table = UiBuilder.Placed("PayTable", board, new Vector2(1f, 0.5f), new Vector2(-200f, -10f), new Vector2(340f, 520f));
        UiBuilder.Panel(table, new Color(0.08f, 0.02f, 0.14f, 0.9f));
        UiBuilder.PlacedLabel("TableTitle", table, new Vector2(0.5f, 1f), new Vector2(0f, -26f), new Vector2(300f, 32f), "FREE GAMES", 24f, Gold);
        // The table's marks reuse the whole-balloon sprites; only the popped halves are dropped.
        var markSprites = new Dictionary<MagicFSBalloon.BalloonColors, Sprite?>();
        foreach (var (colour, sprites) in colours)
        {
            markSprites[colour] = sprites.Whole;
        }

        var wild = MagicArt.WildMark(64);
        for (var j = 0; j < RowCount; j++)
        {
            popup.Rows.Add(BuildRow(table, j, markSprites, wild));
        }

        for (var i = 0; i < LightCount; i++)
        {
            // Sixteen lights stand 22.5 degrees apart on an ellipse slightly wider than the
            // board's half size of 590 by 320. Light 4 is at a quarter turn, so it sits at the
            // top, at (0, 330).
            var a = i * MathF.Tau / LightCount;
            var light = UiBuilder.Placed("Light " + i.ToString(CultureInfo.InvariantCulture), board, new Vector2(0.5f, 0.5f), new Vector2(MathF.Cos(a) * 600f, MathF.Sin(a) * 330f), new Vector2(26f, 26f));
            var image = light.GameObject.AddComponent<Image>();
            image.Sprite = wild;
            image.RaycastTarget = false;
            popup.LightList.Add(image);
        }

        // Hidden only after everything is built; the popup reaches this object through its Panel.
        panel.GameObject.SetActive(false);
        return popup;
    }

    private static MagicFSBalloon BuildBalloon(Transform field, int index, Vector2 position, Dictionary<MagicFSBalloon.BalloonColors, (Sprite Whole, Sprite Popped)> colours)
    {
        var place = UiBuilder.Placed("Balloon " + index.ToString(CultureInfo.InvariantCulture), field, new Vector2(0.5f, 0.5f), position, new Vector2(118f, 118f));
        var balloon = place.GameObject.AddComponent<MagicFSBalloon>();
        for (var f = 0; f < balloon.Frames.Length; f++)
        {
            var frame = UiBuilder.Stretched("Frame " + f.ToString(CultureInfo.InvariantCulture), place);
            var image = frame.GameObject.AddComponent<Image>();
            // Only frame 0 takes hits, since it carries the button added below; the other frames
            // cover the same area and must let clicks through.
            image.RaycastTarget = f == 0;
            image.PreserveAspect = true;
            if (f == 2)
            {
                image.Color = new Color(1f, 1f, 1f, 0.45f);
            }

            balloon.Frames[f] = image;
        }

        foreach (var (colour, sprites) in colours)
        {
            // Sprites are in frame order: whole at 0, popped at 1, and popped again at 2, the
            // frame tinted to 45% opacity above.
            balloon.ColorFrames[colour] = [sprites.Whole, sprites.Popped, sprites.Popped];
        }

        balloon.HitReceiver = balloon.Frames[0]!.GameObject.AddComponent<Button>();
        balloon.GamesNumber = Scaled("GamesNumber", place, new Vector2(0f, 10f));
        balloon.Multiplier = Scaled("Multiplier", place, new Vector2(0f, -28f));
        // Colours cycle through values 1 to 4, the keys filled above: balloons 0 and 4 both get 1,
        // and twenty balloons make five of each colour.
        balloon.Color = (MagicFSBalloon.BalloonColors)((index % 4) + 1);
        return balloon;
    }

    // The balloon's labels carry their own sizes in their text, drawn at a third.
    private static Text Scaled(string name, Transform parent, Vector2 position)
    {
        // At a third of its size the 360 by 150 box covers 120 by 50 on the balloon, and size 60
        // text shows as 20.
        var label = UiBuilder.PlacedLabel(name, parent, new Vector2(0.5f, 0.5f), position, new Vector2(360f, 150f), string.Empty, 60f, Gold);
        label.RichText = true;
        label.OutlineWidth = 4f;
        label.OutlineColor = UiBuilder.OutlineColor;
        label.RaycastTarget = false;
        label.Transform.LocalScale = Vector3.One / 3f;
        return label;
    }

    private static MagicFSPayTableRow BuildRow(Transform table, int index, Dictionary<MagicFSBalloon.BalloonColors, Sprite?> markSprites, Sprite wild)
    {
        // Rows step down by 74 and are 64 tall, which leaves a gap of 10; row 5 is at -456 in a
        // table 520 tall.
        var place = UiBuilder.Placed("Row " + index.ToString(CultureInfo.InvariantCulture), table, new Vector2(0.5f, 1f), new Vector2(0f, -86f - (index * 74f)), new Vector2(310f, 64f));
        UiBuilder.Panel(place, RowBack);
        var row = place.GameObject.AddComponent<MagicFSPayTableRow>();
        var lit = UiBuilder.Stretched("Lit", place);
        UiBuilder.Panel(lit, RowLit);
        row.ActiveBacking = lit.GameObject;
        // The active and inactive labels of a pair share one spot, so they are readable only when
        // one of them is showing.
        row.GamesNumActiveMLTF = RowLabel("GamesActive", place, -110f, Gold);
        row.GamesNumInactiveMLTF = RowLabel("GamesInactive", place, -110f, Dim);
        row.MultActiveMLTF = MultiplierLabel("MultActive", place, Color.White);
        row.MultInactiveMLTF = MultiplierLabel("MultInactive", place, Dim);
        for (var m = 0; m < row.ProgressBalloons.Length; m++)
        {
            // Marks stand 50 apart and are 46 wide: mark 2 is centred at 130 and ends at 153, just
            // inside the row's half width of 155.
            var slot = UiBuilder.Placed("Mark " + m.ToString(CultureInfo.InvariantCulture), place, new Vector2(0.5f, 0.5f), new Vector2(30f + (m * 50f), 0f), new Vector2(46f, 46f));
            var image = slot.GameObject.AddComponent<Image>();
            image.RaycastTarget = false;
            image.PreserveAspect = true;
            row.ProgressBalloons[m] = image;
        }

        foreach (var (colour, sprite) in markSprites)
        {
            // Entries are copied into the row's own map, so rows do not share the dictionary, only
            // the sprites.
            row.MarkSprites[colour] = sprite;
        }

        row.WildMark = wild;
        row.IsActive = false;
        return row;
    }

    // The multiplier's text carries its own sizes, drawn at a half.
    private static Text MultiplierLabel(string name, Transform parent, Color color)
    {
        // Halved, the box is 90 by 56 and the text size 30, which matches what RowLabel draws
        // unscaled.
        var label = UiBuilder.PlacedLabel(name, parent, new Vector2(0.5f, 0.5f), new Vector2(-50f, 0f), new Vector2(180f, 112f), string.Empty, 60f, color);
        label.RichText = true;
        label.RaycastTarget = false;
        label.Transform.LocalScale = Vector3.One * 0.5f;
        return label;
    }

    private static Text RowLabel(string name, Transform parent, float x, Color color)
    {
        var label = UiBuilder.PlacedLabel(name, parent, new Vector2(0.5f, 0.5f), new Vector2(x, 0f), new Vector2(90f, 56f), string.Empty, 30f, color);
        label.RichText = true;
        label.RaycastTarget = false;
        return label;
    }
}
