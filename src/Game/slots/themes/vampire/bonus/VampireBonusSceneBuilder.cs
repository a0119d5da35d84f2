/*
 * Builds the whole crypt screen as a tree of UI objects and returns its controller. Build lays out
 * the backdrop, header, tap counter, coffin grid and total's panel, and stores in the controller
 * the labels, panel and cells it works on during play. The rules of the game stay in the
 * controller: its Start hooks up the cells and writes the first tap count, so those properties
 * have to be filled before it runs. VampireTheme registers Build under SceneName.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Vampire.Bonus;

/// <summary>Builds the Vampire crypt in code: twelve coffins in their stone niches under the blood moon, the taps left, the title and the total.</summary>
public static class VampireBonusSceneBuilder
{
    /// <summary>The game's scene name.</summary>
    public const string SceneName = VampireTheme.SlotName + "BonusGame1";

    /// <summary>Coffins in the crypt.</summary>
    public const int CellCount = 12;

    /// <summary>Name of coffin <c>i</c>, as a player's click finds it.</summary>
    public const string CellName = "Coffin ";

    /// <summary>
    /// Twelve coffins in six columns make two rows. The field's height and the row offset in Build
    /// are written for exactly two, so a change here or to CellCount has to touch them too.
    /// </summary>
    private const int Columns = 6;
    private const float ColumnStep = 150f;
    private const float RowStep = 210f;

    private static readonly Color Crypt = new(0.3f, 0.04f, 0.12f);
    private static readonly Color Blood = new(0.92f, 0.12f, 0.2f);
    private static readonly Color Bone = new(0.96f, 0.92f, 0.84f);
    private static readonly Color Shade = new(0.08f, 0.02f, 0.06f, 0.85f);

    /// <summary>Name of coffin <paramref name="index"/>.</summary>
    public static string Name(int index) => CellName + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Builds the crypt; its coffins take taps at once.</summary>
    public static VampireBonusGameController Build()
    {
        var canvas = StageSceneFrame.Create("VampireBonusCanvas", Crypt);
        // PlayTap goes through this component's Instance and plays nothing without it, so the
        // scene carries its own.
        new GameObject(nameof(VampireBGSoundController)).AddComponent<VampireBGSoundController>();
        StageSceneFrame.PlacedPicture(canvas, "BloodMoon", "moon_blood", new Vector2(0f, 1f), new Vector2(120f, -110f), new Vector2(170f, 170f));
        StageSceneFrame.PlacedPicture(canvas, "Castle", "castle", new Vector2(1f, 1f), new Vector2(-130f, -110f), new Vector2(200f, 180f));
        var stage = new GameObject("BonusGame").AddComponent<VampireBonusGameController>();

        var header = UiBuilder.Placed("Header", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -46f), new Vector2(640f, 64f));
        UiBuilder.Panel(header, Shade);
        var title = UiBuilder.PlacedLabel("Title", header, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(620f, 56f), "OPEN THE COFFINS", 36f, Blood);
        title.OutlineWidth = 3f;
        title.OutlineColor = UiBuilder.OutlineColor;

        var taps = UiBuilder.Placed("Taps", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -112f), new Vector2(240f, 50f));
        UiBuilder.Panel(taps, Shade);
        UiBuilder.PlacedLabel("TapsCaption", taps, new Vector2(0.5f, 0.5f), new Vector2(-50f, 0f), new Vector2(120f, 40f), "TAPS", 26f, Bone);
        // Left empty because the controller's Start writes it as taps left over taps granted, such
        // as "5/5" for a record of five steps.
        stage.TapsText = UiBuilder.PlacedLabel("TapsValue", taps, new Vector2(0.5f, 0.5f), new Vector2(60f, 0f), new Vector2(100f, 44f), string.Empty, 32f, UiBuilder.TitleColor);

        var field = UiBuilder.Placed("Coffins", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(Columns * ColumnStep, 2 * RowStep));
        // Fetched once before the loop and shared by the twelve coffins; VampireArt.Niche makes a
        // new Sprite on each call.
        var niche = VampireArt.Niche();
        var coffin = StageObjectArt.Get("coffin_cross", 110, 150);
        var bat = StageObjectArt.Get("bat", 110, 70);
        var cells = new CellController[CellCount];
        for (var i = 0; i < CellCount; i++)
        {
            // Centres the grid on the field: columns run from -2.5 to 2.5 steps and rows sit half
            // a step above and below the middle. Coffin 7 is column 1, row 1, so x = (1 - 2.5) *
            // 150 = -225 and y = (0.5 - 1) * 210 = -105. The row relies on integer division.
            var position = new Vector2(((i % Columns) - ((Columns - 1) * 0.5f)) * ColumnStep, (0.5f - (i / Columns)) * RowStep);
            var place = UiBuilder.Placed(Name(i), field, new Vector2(0.5f, 0.5f), position, new Vector2(136f, 190f));
            var back = place.GameObject.AddComponent<Image>();
            back.Sprite = niche;
            // The niche takes the taps because the CellController sits on the same object; the
            // coffin, bat and value drawn with it have RaycastTarget off so they don't catch the
            // pointer instead.
            back.RaycastTarget = true;
            var look = UiBuilder.Placed("Coffin", place, new Vector2(0.5f, 0.5f), new Vector2(0f, -14f), new Vector2(96f, 130f)).GameObject.AddComponent<Image>();
            look.Sprite = coffin;
            look.PreserveAspect = true;
            look.RaycastTarget = false;
            var cell = place.GameObject.AddComponent<CellController>();
            cell.Bat = Bat(place, bat);
            // The small size allows for ShowText growing the label to 2.3 times its scale, which
            // brings 17 to about 39.
            cell.Lable = UiBuilder.PlacedLabel("Value", place, new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(120f, 30f), string.Empty, 17f, UiBuilder.TitleColor);
            cell.Lable.OutlineWidth = 2f;
            cell.Lable.OutlineColor = UiBuilder.OutlineColor;
            cell.Lable.RaycastTarget = false;
            cells[i] = cell;
        }

        // The array's order decides which closed coffin takes which entry of the last step's list,
        // and its length is the most steps CheckRecord accepts.
        stage.Cells = cells;
        var total = UiBuilder.Placed("TotalWin", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 62f), new Vector2(360f, 84f));
        UiBuilder.Panel(total, Shade);
        UiBuilder.PlacedLabel("TotalCaption", total, new Vector2(0.5f, 0.5f), new Vector2(0f, 22f), new Vector2(340f, 28f), "TOTAL WIN", 22f, Bone);
        stage.TotalWinCount = UiBuilder.PlacedLabel("TotalValue", total, new Vector2(0.5f, 0.5f), new Vector2(0f, -12f), new Vector2(340f, 46f), "0", 38f, UiBuilder.TitleColor);
        stage.TotalWinCount.OutlineWidth = 3f;
        stage.TotalWinCount.OutlineColor = UiBuilder.OutlineColor;
        // UpdateText activates the panel once the sum of wins is above 0, so a round whose coffins
        // all pay nothing leaves it hidden.
        total.GameObject.SetActive(false);
        stage.BottomPanel = total.GameObject;
        return stage;
    }

    // The coffin's bat rests small on its lid; "Click" sends it up out of the niche, growing, then gone.
    private static GameObject Bat(RectTransform place, Sprite sprite)
    {
        var rect = UiBuilder.Placed("Bat", place, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(110f, 70f));
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        // Matches the scale the "BatFly" clip starts from, so the bat doesn't jump in size when it
        // takes off.
        rect.LocalScale = new Vector3(0.45f, 0.45f, 1f);
        rect.GameObject.AddComponent<Animator>().Controller = BatFlight;
        return rect.GameObject;
    }

    /// <summary>
    /// One graph serves all twelve bats. The trigger grows a bat from 0.45 to 1.2 in 0.6 s, then it
    /// shrinks to 0 in 0.3 s. No transition leads back to "Rest", so a bat flies once.
    /// </summary>
    private static readonly AnimatorController BatFlight =
        new AnimatorControllerBuilder("VampireBat")
            .Trigger(CellController.ClickTrigger)
            .State("Rest")
            .State("Fly", AnimatorControllers.CreateScaleClip("BatFly", 0.6f, 0.45f, 1.2f))
            .State("Gone", AnimatorControllers.CreateScaleClip("BatGone", 0.3f, 1.2f, 0f))
            .Transition("Rest", "Fly").If(CellController.ClickTrigger)
            .Transition("Fly", "Gone").ExitTime(1f)
            .Build();
}
