/*
 * Builds the bonus stage's object tree and hands its parts to the two controllers that run it.
 * Build makes the canvas, sound component, counters and an empty cell holder, and returns the
 * stage controller with its labels assigned. When that controller starts, it calls CreateCell once
 * per index with the holder as parent, then subscribes to each cell and initialises it. Counter,
 * Face and Fly make the repeated pieces; faces go into the slots that EgyptCellController
 * addresses by number.
 */
using Sprite = SlotClient.Engine.Rendering.Sprite;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Egypt.Bonus;

/// <summary>Builds the Egypt bonus stage in code: the field of covered cells, the picks, coins, multiplier and total counters and the stage.</summary>
public static class EgyptBonusSceneBuilder
{
    /// <summary>Cells of the field.</summary>
    public const int Cells = 15;

    /// <summary>The stage's scene name.</summary>
    public const string SceneName = EgyptTheme.SlotName + "BonusGame1";

    private const int Columns = 5;
    private const float CellSize = 140f;
    /// <summary>
    /// Distance between cell centres; with cells of 140 it leaves a gap of 25.
    /// </summary>
    private const float CellStep = 165f;

    private static readonly Color Sand = new(0.93f, 0.78f, 0.45f);
    private static readonly Color Gold = new(1f, 0.84f, 0.25f);
    private static readonly Color Lapis = new(0.16f, 0.3f, 0.62f);
    private static readonly Color Carnelian = new(0.72f, 0.22f, 0.12f);
    private static readonly Color Dark = new(0.2f, 0.12f, 0.04f);

    /// <summary>Name of the <paramref name="index"/>-th cell, as a player's click finds it.</summary>
    public static string CellName(int index) => "Cell " + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Builds the stage; its cells are made when it starts.</summary>
    public static EgyptBonusGameController Build()
    {
        var canvas = StageSceneFrame.Create("EgyptBonusCanvas", new Color(0.45f, 0.3f, 0.1f));
        // The cells play their tap and fly-out sounds through this component's static instance;
        // without an instance those calls play nothing.
        new GameObject(nameof(EgyptBGSoundController)).AddComponent<EgyptBGSoundController>();
        var stage = new GameObject("BonusGame").AddComponent<EgyptBonusGameController>();
        // Also caps the picks: CheckRecord refuses a server record with more entries than this.
        stage.IconsCount = Cells;

        var header = UiBuilder.Placed("Counters", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(1180f, 110f));
        UiBuilder.Panel(header, new Color(0.16f, 0.1f, 0.04f, 0.85f));
        stage.TapText = Counter(header, "Picks", -440f, "PICKS", UiBuilder.LabelColor);
        stage.CoinsCount = Counter(header, "Coins", -150f, "COINS", Gold);
        stage.MultiplierCount = Counter(header, "Multiplier", 130f, "MULTIPLIER", new Color(1f, 0.55f, 0.35f));
        stage.TotalWinCount = Counter(header, "TotalWin", 420f, "TOTAL WIN", Gold);
        var coin = UiBuilder.Placed("Coin", header, new Vector2(0.5f, 0.5f), new Vector2(-262f, -14f), new Vector2(44f, 44f));
        coin.GameObject.AddComponent<Image>().Sprite = StageObjectArt.Get("coin_egypt", 64, 64);
        // Stays hidden until the stage's UpdateText first sees a total of at least 1.
        coin.GameObject.SetActive(false);
        stage.Coin = coin.GameObject;

        // Room for five columns and three rows, 825 by 495. The three matches 15 cells in five
        // columns, so a change of Cells or Columns must be carried over here.
        var holder = UiBuilder.Placed("CellHolder", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, -60f), new Vector2(Columns * CellStep, 3 * CellStep));
        stage.CellHolder = holder;
        return stage;
    }

    /// <summary>One covered cell of the field at its place in the grid, with its four faces and fly-outs.</summary>
    public static EgyptCellController CreateCell(Transform holder, int index, int count)
    {
        // Division rounded up, so a partly filled last row still counts: 15 cells give 19 / 5 = 3
        // rows, 16 give 20 / 5 = 4.
        var rows = (count + Columns - 1) / Columns;
        var column = index % Columns;
        var row = index / Columns;
        // Centres the grid on the holder, filling it left to right from the top row. With 15
        // cells, index 0 lands at (-330, 165), index 7 at (0, 0) and index 14 at (330, -165).
        var position = new Vector2((column - ((Columns - 1) * 0.5f)) * CellStep, (((rows - 1) * 0.5f) - row) * CellStep);
        var rect = UiBuilder.Placed(CellName(index), holder, new Vector2(0.5f, 0.5f), position, new Vector2(CellSize, CellSize));
        rect.GameObject.AddComponent<Image>().Sprite = PlaceholderArt.Panel(140, 140, Dark);
        var cell = rect.GameObject.AddComponent<EgyptCellController>();
        // The click goes to the cell, which itself ignores repeated taps and taps without picks
        // left, so the button needs no disabling.
        rect.GameObject.AddComponent<Button>().OnClick.AddListener(cell.OnPointerClick);

        var coins = Face(rect, "Coins", Sand);
        // Half the cell's width, because the cell scales this label up to 2 when it shows the
        // amount: 70 becomes 140.
        var coinsRect = UiBuilder.Placed("CoinsText", coins.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(70f, 40f));
        cell.CoinsText = UiBuilder.Label("Amount", coinsRect, string.Empty, 19f, Dark);
        // Slots 0 to 2 follow CellTapResult minus one, which the cell relies on when it shows or
        // dims a face; reordering them would show the wrong find.
        cell.Items[0] = coins;
        // The caption stands for the rise, not the new multiplier: going from 1 to 3 is a rise of
        // 2 and opens this face.
        cell.Items[1] = Face(rect, "Doubled", Lapis, "x2");
        cell.Items[2] = Face(rect, "Tripled", Carnelian, "x3");
        var cover = UiBuilder.Stretched("Cover", rect);
        cover.GameObject.AddComponent<Image>().Sprite = PlaceholderArt.ReelIcon(EgyptTheme.SlotName, 11, 140);
        // The only face left active when the cell starts; opening the cell turns it off.
        cell.Items[EgyptCellController.CoverFace] = cover.GameObject;
        cell.FlyCoins = Fly(rect, "FlyCoins", StageObjectArt.Get("coin_egypt", 64, 64));
        cell.FlyMultiplier = Fly(rect, "FlyMultiplier", PlaceholderArt.Panel(48, 48, new Color(1f, 0.55f, 0.35f)));
        return cell;
    }

    /// <summary>
    /// Places a caption above its value, both centred at x from the header's middle, and returns
    /// only the value label. That label starts empty, as the stage writes the text later.
    /// </summary>
    private static Text Counter(Transform header, string name, float x, string caption, Color color)
    {
        UiBuilder.PlacedLabel(name + "Caption", header, new Vector2(0.5f, 0.5f), new Vector2(x, 30f), new Vector2(260f, 34f), caption, 24f, UiBuilder.LabelColor);
        var value = UiBuilder.PlacedLabel(name + "Value", header, new Vector2(0.5f, 0.5f), new Vector2(x, -16f), new Vector2(260f, 54f), string.Empty, 44f, color);
        value.OutlineWidth = 3f;
        value.OutlineColor = UiBuilder.OutlineColor;
        return value;
    }

    /// <summary>
    /// Makes a face that fills the cell. Without a caption it stays a plain panel, as for coins,
    /// whose amount is a separate label that the cell rewrites and scales.
    /// </summary>
    private static GameObject Face(Transform cell, string name, Color color, string? caption = null)
    {
        var face = UiBuilder.Stretched(name, cell);
        var image = face.GameObject.AddComponent<Image>();
        image.Sprite = PlaceholderArt.Panel(140, 140, color);
        // Keeps the picture from catching clicks meant for the cell's button.
        image.RaycastTarget = false;
        if (caption is not null)
        {
            var label = UiBuilder.Label(name + "Text", face, caption, 60f, Gold);
            label.OutlineWidth = 4f;
            label.OutlineColor = UiBuilder.OutlineColor;
        }

        return face.GameObject;
    }

    /// <summary>
    /// Makes a hidden picture at the cell's centre. The cell activates it after a pick, moves it to
    /// the matching counter and hides it on arrival; decoys never use it.
    /// </summary>
    private static GameObject Fly(Transform cell, string name, Sprite sprite)
    {
        var fly = UiBuilder.Placed(name, cell, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(56f, 56f));
        var image = fly.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        fly.GameObject.SetActive(false);
        return fly.GameObject;
    }
}
