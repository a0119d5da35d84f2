/*
 * Assembles the pick game's object tree in code and hands its parts to the controller that runs
 * it. Build creates the labels, holders, cells and total panel under an inactive root, fills the
 * controller's properties, adds the sound controller and only then activates the root. From there
 * the controller's Start hooks the cells' clicks and loads the server's steps, and each click
 * leads back to a cell's ShowText, which uses the label and glow that Cell attached.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Vikings.Bonus;

/// <summary>
/// Builds the Vikings pick game: three groups of shields, one shown at a time under its step label, the panel of the
/// total, and the game's sounds. Only the first group shows at start.
/// </summary>
public static class VikingsBonusSceneBuilder
{
    /// <summary>Groups of cells.</summary>
    public const int Groups = 3;

    /// <summary>Cells in each group.</summary>
    public const int CellsPerGroup = 5;

    private static readonly Color Frost = new(0.55f, 0.8f, 1f);
    private static readonly Color Wood = new(0.3f, 0.18f, 0.1f);
    private static readonly Color Gold = new(1f, 0.82f, 0.3f);
    /// <summary>
    /// Indexed by group, so it needs at least as many entries as Groups.
    /// </summary>
    private static readonly Color[] ShieldColors = [new(0.45f, 0.12f, 0.12f), new(0.12f, 0.25f, 0.45f), new(0.2f, 0.35f, 0.15f)];

    /// <summary>Name of the cell at <paramref name="index"/> of group <paramref name="group"/>.</summary>
    public static string CellName(int group, int index) =>
        "Shield " + group.ToString(CultureInfo.InvariantCulture) + "-" + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Builds the game into the open scene and returns its controller.</summary>
    public static VikingsBonusGameController Build()
    {
        var canvas = StageSceneFrame.Create("VikingsBonusCanvas", new Color(0.1f, 0.22f, 0.4f));
        var root = UiBuilder.Stretched("BonusGame", canvas);
        // Kept inactive until the wiring is done: Start reads the cell arrays and labels once, and
        // with the arrays still empty it would hook no clicks.
        root.GameObject.SetActive(false);
        var controller = root.GameObject.AddComponent<VikingsBonusGameController>();
        var labels = new GameObject[Groups];
        for (var g = 0; g < Groups; g++)
        {
            var step = UiBuilder.PlacedLabel("StepLabel " + (g + 1).ToString(CultureInfo.InvariantCulture), root, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(800f, 80f),
                "STEP " + (g + 1).ToString(CultureInfo.InvariantCulture) + " - PICK A SHIELD", 52f, Frost);
            step.OutlineWidth = 3f;
            step.OutlineColor = UiBuilder.OutlineColor;
            // The text's parent object is stored, so UpdateLables switches the parent together
            // with the text.
            labels[g] = step.Transform.Parent!.GameObject;
        }

        controller.StepLables = labels;
        var holders = new GameObject[Groups];
        var cells = new VikingsCellController[Groups][];
        for (var g = 0; g < Groups; g++)
        {
            var holder = UiBuilder.Stretched("Holder " + (g + 1).ToString(CultureInfo.InvariantCulture), root);
            holders[g] = holder.GameObject;
            // CheckRecord measures a record against these lengths: five cells allow at most four
            // prizes before the step that closes the group.
            cells[g] = new VikingsCellController[CellsPerGroup];
            for (var i = 0; i < CellsPerGroup; i++)
            {
                cells[g][i] = Cell(holder, g, i);
            }

            // Start refreshes the labels but not the holders, so the first group's visibility has
            // to be set here; UpdateHolders takes over after a "next".
            holder.GameObject.SetActive(g == 0);
        }

        // The controller has three fixed slots, so changing Groups also means changing these
        // assignments and its CellsOf.
        controller.Holder1 = holders[0];
        controller.Holder2 = holders[1];
        controller.Holder3 = holders[2];
        controller.Cells1 = cells[0];
        controller.Cells2 = cells[1];
        controller.Cells3 = cells[2];

        var panel = UiBuilder.Placed("BottomPanel", root, new Vector2(0.5f, 0f), new Vector2(0f, 80f), new Vector2(480f, 90f));
        panel.GameObject.AddComponent<Image>().Sprite = PlaceholderArt.Panel(480, 90, Wood);
        UiBuilder.PlacedLabel("Caption", panel, new Vector2(0f, 0.5f), new Vector2(90f, 0f), new Vector2(170f, 40f), "TOTAL WIN", 28f, UiBuilder.LabelColor);
        controller.TotalWinCount = UiBuilder.PlacedLabel("TotalWin", panel, new Vector2(1f, 0.5f), new Vector2(-130f, 0f), new Vector2(250f, 64f), "0", 48f, Gold);
        controller.BottomPanel = panel.GameObject;
        // UpdateText shows the panel once the total is above zero.
        panel.GameObject.SetActive(false);

        new GameObject(nameof(VikingsBGSoundController)).AddComponent<VikingsBGSoundController>();
        root.GameObject.SetActive(true);
        return controller;
    }

    private static VikingsCellController Cell(Transform holder, int group, int index)
    {
        // Centres the row on the holder: indexes 0 to 4 give x = -420, -210, 0, 210 and 420,
        // leaving 30 between shields 180 wide.
        var x = (index - ((CellsPerGroup - 1) * 0.5f)) * 210f;
        var rect = UiBuilder.Placed(CellName(group, index), holder, new Vector2(0.5f, 0.5f), new Vector2(x, 20f), new Vector2(180f, 180f));
        rect.GameObject.AddComponent<Image>().Sprite = StageObjectArt.Shield(ShieldColors[group], 180);
        var cell = rect.GameObject.AddComponent<VikingsCellController>();
        var glow = UiBuilder.Placed("Particle", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 200f));
        var glowImage = glow.GameObject.AddComponent<Image>();
        glowImage.Sprite = PlaceholderArt.Panel(200, 200, Gold with { A = 0.45f });
        // Neither glow nor label takes raycasts, so the shield's own image receives the pointer.
        glowImage.RaycastTarget = false;
        glow.GameObject.SetActive(false);
        cell.Particle = glow.GameObject;
        var label = UiBuilder.Label("Lable", rect, string.Empty, 40f, Gold);
        label.OutlineWidth = 3f;
        label.OutlineColor = UiBuilder.OutlineColor;
        label.RaycastTarget = false;
        // ShowText returns early without a label, before it turns on the glow.
        cell.Lable = label;
        return cell;
    }
}
