/*
 * Assembles the weapon game from code and returns its NinjaBonusGame with the steps already wired.
 * Build makes the canvas, the sound object and the shared view, then runs one loop that turns the
 * parallel arrays StepNames, StandCounts, Taps and Entries into step objects; Stand and ValueLabel
 * fill each step with tappable stands. The steps share one view, one description panel and one
 * total panel. At play time a stand's own routine uses the button, picture and labels attached
 * here.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Ninja.Bonus;

/// <summary>
/// Builds the weapon game in code: the dojo's backdrop, the step's description, the total, and three steps of weapon
/// stands (six shurikens of which three are tapped, then three nunchakus and three kunai, one tapped each).
/// </summary>
public static class NinjaBonusSceneBuilder
{
    /// <summary>The game's scene name.</summary>
    public const string SceneName = NinjaTheme.SlotName + "BonusGame1";

    /// <summary>The steps' objects, as a player's click finds their stands ("Shurikens/Stand 0").</summary>
    public static readonly string[] StepNames = ["Shurikens", "Nunchakus", "Kunai"];

    /// <summary>Stands of each step.</summary>
    public static readonly int[] StandCounts = [6, 3, 3];

    /// <summary>Taps of each step.</summary>
    public static readonly int[] Taps = [3, 1, 1];

    /// <summary>The server's entry feeding each step.</summary>
    public static readonly int[] Entries = [0, 3, 4];

    /// <summary>
    /// Gold marks the texts that change during play, Paper the fixed caption, and Ink is the
    /// slightly see-through ground of both panels.
    /// </summary>
    private static readonly Color Gold = new(1f, 0.84f, 0.3f);
    private static readonly Color Paper = new(0.96f, 0.92f, 0.82f);
    private static readonly Color Ink = new(0.08f, 0.04f, 0.04f, 0.88f);

    /// <summary>Builds the game; its first step is up once it starts.</summary>
    public static NinjaBonusGame Build()
    {
        var canvas = StageSceneFrame.Create("NinjaBonusCanvas", new Color(0.42f, 0.1f, 0.08f));
        new GameObject(nameof(NinjaBGSoundController)).AddComponent<NinjaBGSoundController>();
        var stage = new GameObject("BonusGame").AddComponent<NinjaBonusGame>();

        var floor = UiBuilder.Placed("Floor", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(1280f, 240f));
        var boards = floor.GameObject.AddComponent<Image>();
        boards.Sprite = NinjaArt.Floor(1280, 240);
        // The floor is decoration, so it must not catch taps; the panels below are treated the
        // same way.
        boards.RaycastTarget = false;
        var view = canvas.GameObject.AddComponent<NinjaBonusGameView>();
        var roll = UiBuilder.Placed("DiscriptionPanel", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(760f, 110f));
        UiBuilder.Panel(roll, Ink).RaycastTarget = false;
        view.Discription = UiBuilder.PlacedLabel("Discription", roll, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(720f, 100f), string.Empty, 40f, Gold);
        var total = UiBuilder.Placed("TotalWinPanel", canvas, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(520f, 100f));
        UiBuilder.Panel(total, Ink).RaycastTarget = false;
        UiBuilder.PlacedLabel("Caption", total, new Vector2(0.5f, 0.5f), new Vector2(0f, 28f), new Vector2(400f, 30f), "TOTAL WIN", 24f, Paper);
        view.TotalWin = UiBuilder.PlacedLabel("TotalWinValue", total, new Vector2(0.5f, 0.5f), new Vector2(0f, -14f), new Vector2(460f, 54f), "0", 44f, Gold);
        // Hidden from the start; each step gets this same object as TotalPanel.
        total.GameObject.SetActive(false);

        // The loop runs over StepNames, so the other three arrays need at least as many entries or
        // the indexing throws.
        for (var s = 0; s < StepNames.Length; s++)
        {
            var root = UiBuilder.Stretched(StepNames[s], canvas);
            // The step number picks the class; a fourth name would also become a NinjaStepThree.
            NinjaBonusGameStep step = s switch
            {
                0 => root.GameObject.AddComponent<NinjaStepOne>(),
                1 => root.GameObject.AddComponent<NinjaStepTwo>(),
                _ => root.GameObject.AddComponent<NinjaStepThree>(),
            };
            step.Id = s;
            step.BonusGameClicks = Taps[s];
            // The first step's three taps read entries 0 to 2, so the next steps start at 3 and 4.
            step.IndexForCurrentStep = Entries[s];
            step.View = view;
            step.RollPanel = roll.GameObject;
            step.TotalPanel = total.GameObject;
            var count = StandCounts[s];
            // Six stands 180 wide at 190 apart leave gaps of 10; three stands 260 wide at 330
            // apart leave gaps of 70.
            var spacing = count > 3 ? 190f : 330f;
            var size = count > 3 ? new Vector2(180f, 210f) : new Vector2(260f, 280f);
            for (var i = 0; i < count; i++)
            {
                // Subtracting half of count - 1 centres the row: six stands run from x = -475 to
                // 475, three sit at -330, 0 and 330.
                step.Stands.Add(Stand(root, i, s, new Vector2((i - ((count - 1) * 0.5f)) * spacing, 10f), size));
            }

            // Steps share the same screen area, so just the first starts visible.
            root.GameObject.SetActive(s == 0);
            stage.Steps.Add(step);
        }

        return stage;
    }

    /// <summary>
    /// The weapon argument is the step's number and selects the picture; index only names the
    /// stand.
    /// </summary>
    private static NinjaStandItem Stand(RectTransform step, int index, int weapon, Vector2 position, Vector2 size)
    {
        var rect = UiBuilder.Placed("Stand " + index.ToString(CultureInfo.InvariantCulture), step, new Vector2(0.5f, 0.5f), position, size);
        var back = rect.GameObject.AddComponent<Image>();
        // The alcove keeps its empty stand when the weapon leaves, so a taken stand is not a blank cell.
        back.Sprite = NinjaArt.Alcove((int)size.X, (int)size.Y);
        var stand = rect.GameObject.AddComponent<NinjaStandItem>();
        stand.Button = rect.GameObject.AddComponent<Button>();
        rect.GameObject.Tag = NinjaBonusGameStep.StandTag;
        // A child of its own, so StandWinWithDalay can scale and hide the weapon while alcove and
        // labels stay. A 180 by 210 stand gets a picture of 126 by 126, raised by 25.2.
        var picture = UiBuilder.Placed("Weapon", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, size.Y * 0.12f), new Vector2(size.X * 0.7f, size.X * 0.7f));
        var image = picture.GameObject.AddComponent<Image>();
        image.Sprite = NinjaArt.Weapon(weapon, 256, bare: true);
        image.RaycastTarget = false;
        stand.Weapon = image;
        // Both labels occupy the same spot, which works because a stand shows its win or its miss.
        stand.WinText = ValueLabel(rect, "WinText", NinjaStandItem.LabelColor(true), size);
        stand.LoseText = ValueLabel(rect, "LoseText", NinjaStandItem.LabelColor(false), size);
        return stand;
    }

    private static Text ValueLabel(RectTransform stand, string name, Color color, Vector2 size)
    {
        var label = UiBuilder.PlacedLabel(name, stand, new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(size.X, 50f), string.Empty, 40f, color);
        label.OutlineWidth = 3f;
        // Stays off and empty until NinjaStandItem.ActivateValueText switches it on and writes the
        // value.
        label.GameObject.SetActive(false);
        return label;
    }
}
