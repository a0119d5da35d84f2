using SlotClient.Game.Frame.Effects;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Kitchen.Bonus;

/// <summary>Builds the Kitchen bonus game in code: the table to tap, the spots for hit marks, the flight paths, the vegetables and the total panel.</summary>
public static class KitchenBonusSceneBuilder
{
    /// <summary>The game's scene name.</summary>
    public const string SceneName = KitchenTheme.SlotName + "BonusGame1";

    /// <summary>Name of the tappable table, as a player's click finds it.</summary>
    public const string TableName = "Table";

    /// <summary>Spots for hit marks on the table.</summary>
    public const int Spots = 8;

    private const int Columns = 4;
    private const float SpotStep = 250f;
    private const float VegetableSize = 120f;

    /// <summary>The reel icons standing for the vegetables that can be thrown.</summary>
    private static readonly int[] VegetableIcons = [0, 1, 2, 3];

    private static readonly Color Wood = new(0.55f, 0.34f, 0.16f);
    private static readonly Color Board = new(0.78f, 0.58f, 0.34f);
    private static readonly Color Gold = new(1f, 0.84f, 0.25f);
    private static readonly Color MissColor = new(0.35f, 0.3f, 0.28f);

    /// <summary>Builds the game; the vegetables fly once it starts.</summary>
    public static KitchenBG Build()
    {
        var canvas = StageSceneFrame.Create("KitchenBonusCanvas", new Color(0.62f, 0.4f, 0.2f));
        new GameObject(nameof(KithcenBGSoundController)).AddComponent<KithcenBGSoundController>();
        var stage = new GameObject("BonusGame").AddComponent<KitchenBG>();

        var table = UiBuilder.Placed(TableName, canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, -60f), new Vector2(1160f, 560f));
        table.GameObject.AddComponent<Image>().Sprite = PlaceholderArt.Panel(1160, 560, Wood);
        // A press on the table cuts at once, as a knife would: the table answers the press, not the release.
        stage.TableClickableArea = table.GameObject.AddComponent<ClickListenerObject>();
        UiBuilder.PlacedLabel("Hint", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(900f, 50f), "TAP THE TABLE TO CUT A FLYING VEGETABLE", 30f, UiBuilder.LabelColor);

        var rows = (Spots + Columns - 1) / Columns;
        for (var i = 0; i < Spots; i++)
        {
            var position = new Vector2(((i % Columns) - ((Columns - 1) * 0.5f)) * SpotStep, (((rows - 1) * 0.5f) - (i / Columns)) * SpotStep);
            var spot = UiBuilder.Placed("Spot " + i.ToString(CultureInfo.InvariantCulture), table, new Vector2(0.5f, 0.5f), position, new Vector2(200f, 200f));
            var board = spot.GameObject.AddComponent<Image>();
            board.Sprite = PlaceholderArt.Panel(200, 200, Board);
            board.RaycastTarget = false;
            stage.PlaceContainerList.Add(spot);
        }

        var header = UiBuilder.Placed("TotalWin", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(520f, 110f));
        UiBuilder.Panel(header, new Color(0.16f, 0.1f, 0.04f, 0.85f));
        UiBuilder.PlacedLabel("TotalWinCaption", header, new Vector2(0.5f, 0.5f), new Vector2(0f, 30f), new Vector2(400f, 34f), "TOTAL WIN", 24f, UiBuilder.LabelColor);
        stage.TotalWinLable = UiBuilder.PlacedLabel("TotalWinValue", header, new Vector2(0.5f, 0.5f), new Vector2(0f, -16f), new Vector2(400f, 54f), "0", 44f, Gold);
        stage.TotalWinLable.OutlineWidth = 3f;
        stage.TotalWinLable.OutlineColor = UiBuilder.OutlineColor;
        header.GameObject.SetActive(false);
        stage.TotalWin = header.GameObject;

        // Four flights across the table: low to high and high to low, each way.
        stage.Paths.Add((new Vector2(-760f, -320f), new Vector2(760f, 180f)));
        stage.Paths.Add((new Vector2(760f, -320f), new Vector2(-760f, 180f)));
        stage.Paths.Add((new Vector2(-760f, 160f), new Vector2(760f, -260f)));
        stage.Paths.Add((new Vector2(760f, 160f), new Vector2(-760f, -260f)));
        stage.AnimationContainer = UiBuilder.Placed("Flight", canvas, new Vector2(0.5f, 0.5f), stage.Paths[0].From, new Vector2(VegetableSize, VegetableSize));

        foreach (var icon in VegetableIcons)
        {
            stage.VegetableList.Add(new Vegetable(parent => FlyObject(parent, icon), spot => HitMark(spot, icon)));
        }

        stage.MissHit = static spot => HitMark(spot, -1);
        return stage;
    }

    private static GameObject FlyObject(Transform parent, int icon)
    {
        var fly = UiBuilder.Stretched("Vegetable", parent);
        var image = fly.GameObject.AddComponent<Image>();
        image.Sprite = KitchenStageArt.Vegetable(icon, cut: false);
        image.RaycastTarget = false;
        return fly.GameObject;
    }

    // A miss (icon -1) leaves a plain dark mark; a cut leaves its vegetable's picture.
    private static VegetableHit HitMark(Transform spot, int icon)
    {
        var mark = UiBuilder.Stretched("Hit", spot);
        var image = mark.GameObject.AddComponent<Image>();
        image.Sprite = icon < 0 ? PlaceholderArt.Panel(200, 200, MissColor) : KitchenStageArt.Vegetable(icon, cut: true);
        image.RaycastTarget = false;
        var hit = mark.GameObject.AddComponent<VegetableHit>();
        hit.WinLable = UiBuilder.Label("WinLabel", mark, string.Empty, 40f, Gold);
        hit.WinLable.OutlineWidth = 4f;
        hit.WinLable.OutlineColor = UiBuilder.OutlineColor;
        return hit;
    }
}
