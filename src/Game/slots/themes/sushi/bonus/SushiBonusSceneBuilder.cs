/*
 * Assembles the plate-table bonus scene from code and returns its SushiBonusGame. Build lays the
 * backdrop and one hint header shared by the tables, then walks Layout: Table makes each table and
 * Plate fills it with clickable plates. The tables gather in the switcher's list in play order,
 * and the game receives that switcher. No amounts are set here; the game fills the tables through
 * SetValues from its Start, addressing them by index, so Layout's order, plate counts and picks
 * must agree with SushiBonusGame.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Sushi.Bonus;

/// <summary>
/// Builds the Sushi plate tables in code: a wooden sushi counter under paper lanterns, four tables of covered conveyor
/// plates (three, six, three and none), each with its hint and running total.
/// </summary>
public static class SushiBonusSceneBuilder
{
    /// <summary>The game's scene name.</summary>
    public const string SceneName = SushiTheme.SlotName + "BonusGame1";

    /// <summary>Plates and picks of each table, in play order; the third table multiplies.</summary>
    public static readonly IReadOnlyList<(int Plates, int Picks)> Layout = [(3, 1), (6, 3), (3, 1), (0, 0)];

    /// <summary>The prefix of the multiplier table's values.</summary>
    public const string MultiplierPrefix = "x";

    /// <summary>
    /// Serves both as the plate's size in the layout and as the size asked of SushiArt, so the two
    /// change together.
    /// </summary>
    private const int PlatePixels = 170;

    /// <summary>
    /// Runs parallel to Layout: Table reads the hint at its own index, so a table added there
    /// without a hint here throws.
    /// </summary>
    private static readonly string[] Hints = ["PICK A PLATE", "PICK 3 PLATES", "PICK A MULTIPLIER PLATE", "ENJOY YOUR MEAL!"];
    private static readonly Color Wood = new(0.42f, 0.24f, 0.1f);
    private static readonly Color Counter = new(0.78f, 0.56f, 0.32f, 1f);
    private static readonly Color Ink = new(0.08f, 0.04f, 0.02f, 0.85f);
    private static readonly Color Red = new(0.9f, 0.16f, 0.18f);

    /// <summary>Name of plate <paramref name="plate"/> of table <paramref name="table"/>, as a player's click finds it.</summary>
    public static string PlateName(int table, int plate) =>
        "Plate " + table.ToString(CultureInfo.InvariantCulture) + "-" + plate.ToString(CultureInfo.InvariantCulture);

    public static SushiBonusGame Build()
    {
        var canvas = StageSceneFrame.Create("SushiBonusCanvas", Wood);
        // Tables play their sounds through this controller's static methods, which stay silent
        // when no instance exists.
        new GameObject(nameof(SushiBGSoundController)).AddComponent<SushiBGSoundController>();
        var counter = UiBuilder.Box("Counter", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, -80f), new Vector2(1180f, 330f), Counter);
        UiBuilder.Box("CounterEdge", counter, new Vector2(0.5f, 1f), new Vector2(0f, -8f), new Vector2(1180f, 16f), new Color(0.3f, 0.16f, 0.06f, 1f));
        // Five lanterns, 240 apart and symmetric about the middle: x is -480, -240, 0, 240 and
        // 480.
        for (var i = 0; i < 5; i++)
        {
            Lantern(canvas, new Vector2(-480f + (i * 240f), -70f));
        }

        var header = UiBuilder.Placed("Header", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(700f, 60f));
        UiBuilder.Panel(header, Ink);
        var hint = UiBuilder.PlacedLabel("Hint", header, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(680f, 52f), string.Empty, 34f, new Color(1f, 0.9f, 0.55f));
        hint.OutlineWidth = 3f;
        hint.OutlineColor = UiBuilder.OutlineColor;

        // InitializeGame runs from Start and ends the stage if it finds fewer than four tables, so
        // the switcher has to be assigned, with its list filled, before Start runs.
        var game = new GameObject("BonusGame").AddComponent<SushiBonusGame>();
        var tablesRoot = UiBuilder.Stretched("Tables", canvas);
        tablesRoot.GameObject.AddComponent<Animator>().Controller = SwitchAnimation;
        var switcher = tablesRoot.GameObject.AddComponent<SushiTableSitcher>();
        switcher.Animator = tablesRoot.GameObject.GetComponent<Animator>();
        for (var t = 0; t < Layout.Count; t++)
        {
            switcher.Tables.Add(Table(tablesRoot, t, hint));
        }

        game.TableSwitcher = switcher;
        return game;
    }

    private static SushiTableController Table(RectTransform parent, int index, Text hint)
    {
        var (plates, picks) = Layout[index];
        var root = UiBuilder.Stretched("Table " + index.ToString(CultureInfo.InvariantCulture), parent);
        var table = root.GameObject.AddComponent<SushiTableController>();
        table.AmountChouse = picks;
        // The prefix is more than text: a non-empty one makes SetWins multiply the running total
        // instead of adding. A carried total of 9,999 and a plate of 2 give 19,998, and the plate
        // reads "x2".
        table.ValuePreffix = index == 2 ? MultiplierPrefix : string.Empty;
        table.HintText = hint;
        table.CurrentHint = Hints[index];
        // A table without plates is the closing one: its panel sits mid-screen, larger and
        // captioned, instead of under the header.
        var last = plates == 0;
        var panel = UiBuilder.Placed("TotalPanel", root, new Vector2(0.5f, last ? 0.5f : 1f), last ? new Vector2(0f, -60f) : new Vector2(0f, -226f), last ? new Vector2(620f, 170f) : new Vector2(420f, 60f));
        UiBuilder.Panel(panel, Ink);
        var caption = UiBuilder.PlacedLabel("Caption", panel, new Vector2(0.5f, 1f), new Vector2(0f, last ? -34f : -30f), new Vector2(400f, 40f), last ? "TOTAL WIN" : string.Empty, 32f, UiBuilder.LabelColor);
        caption.RaycastTarget = false;
        // The label must stay a direct child of the panel, because SetWins finds the panel to
        // switch on through the label's parent.
        var total = UiBuilder.PlacedLabel("Total", panel, new Vector2(0.5f, last ? 0.4f : 0.5f), Vector2.Zero, new Vector2(600f, last ? 90f : 52f), "0", last ? 72f : 38f, new Color(1f, 0.86f, 0.3f));
        total.OutlineWidth = 3f;
        total.OutlineColor = UiBuilder.OutlineColor;
        table.TotalWins = total;
        // The first table starts from a total of zero, so its panel stays hidden until the first
        // pick; later tables show the total carried into them.
        panel.GameObject.SetActive(index > 0);
        // Six plates at 185 have centres from -462.5 to 462.5 and fit the 1180-wide counter; at
        // 260 they would reach 650 and overrun it.
        var spacing = plates > 3 ? 185f : 260f;
        for (var p = 0; p < plates; p++)
        {
            var position = new Vector2((p - ((plates - 1) * 0.5f)) * spacing, -70f);
            // A plate's place in Items is the index its click passes to OnItemClicked. The count
            // also sets how many unpicked values the server's record must hold: six plates with
            // three picks need three.
            table.Items.Add(Plate(root, index, p, position));
        }

        // Starts hidden; SetVisible(true) turns a table on and writes its hint to the shared
        // label.
        root.GameObject.SetActive(false);
        return table;
    }

    /// <summary>
    /// Layers a plate from a visible picture, a transparent click area and a value label. Only the
    /// click area takes raycasts, and it is 40 taller than the picture, so a click on the label's
    /// strip within it also counts.
    /// </summary>
    private static ValueController Plate(RectTransform parent, int table, int index, Vector2 position)
    {
        var place = UiBuilder.Placed(PlateName(table, index), parent, new Vector2(0.5f, 0.5f), position, new Vector2(PlatePixels, PlatePixels + 40f));
        var picture = UiBuilder.Placed("Look", place, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(PlatePixels, PlatePixels)).GameObject.AddComponent<Image>();
        picture.Sprite = SushiArt.CoveredPlate(table, PlatePixels);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        var hit = place.GameObject.AddComponent<Image>();
        hit.Sprite = picture.Sprite;
        // Alpha zero hides this second image while it still receives the clicks for the button on
        // the same object.
        hit.Color = new Color(1f, 1f, 1f, 0f);
        hit.RaycastTarget = true;
        var button = place.GameObject.AddComponent<Button>();
        var label = UiBuilder.PlacedLabel("Value", place, new Vector2(0.5f, 0f), new Vector2(0f, 16f), new Vector2(PlatePixels + 40f, 40f), string.Empty, 32f, ValueController.WinMaterial);
        label.OutlineWidth = 3f;
        label.OutlineColor = UiBuilder.OutlineColor;
        label.RaycastTarget = false;
        var plate = place.GameObject.AddComponent<ValueController>();
        plate.Value = label;
        plate.Button = button;
        plate.Plate = picture;
        plate.OpenSprite = SushiArt.OpenPlate(table, PlatePixels);
        return plate;
    }

    // A red paper lantern hanging from the top: a cord, the lantern and its black caps.
    private static void Lantern(RectTransform canvas, Vector2 position)
    {
        // The cord's offset of 40 plus half its length, 30, cancels the -70 Build passes, so its
        // upper end meets the canvas top.
        UiBuilder.Box("Cord", canvas, new Vector2(0.5f, 1f), position + new Vector2(0f, 40f), new Vector2(4f, 60f), Ink);
        UiBuilder.Box("Lantern", canvas, new Vector2(0.5f, 1f), position, new Vector2(70f, 90f), Red);
        UiBuilder.Box("Cap", canvas, new Vector2(0.5f, 1f), position + new Vector2(0f, 46f), new Vector2(46f, 10f), Ink);
        UiBuilder.Box("Foot", canvas, new Vector2(0.5f, 1f), position + new Vector2(0f, -46f), new Vector2(46f, 10f), Ink);
    }

    /// <summary>
    /// Nothing leads from Switch back to Idle, so after the first table change the animator stays
    /// in Switch; the transition to itself is what lets the trigger play the clip for later tables.
    /// </summary>
    private static readonly AnimatorController SwitchAnimation =
        new AnimatorControllerBuilder("SushiTables")
            .Trigger(SushiTableSitcher.SwitchTableKey)
            .State("Idle")
            .State("Switch", AnimatorControllers.CreateScaleClip("TablesSwitch", 0.5f, 0.9f, 1f))
            .FromAnyState("Switch", canTransitionToSelf: true).If(SushiTableSitcher.SwitchTableKey)
            .Build();
}
