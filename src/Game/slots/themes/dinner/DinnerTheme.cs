using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Dinner.Bonus;

namespace SlotClient.Game.Slots.Themes.Dinner;

/// <summary>The Dinner machine as the slot scene builder makes it: reels that start one after another and drop rows, the respin cells, the free-spin direction arrows and the machine-pick stage.</summary>
public static class DinnerTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "dinner";

    private const float CellsX = 5.05f;
    private const float CellStep = 0.95f;
    private const float ArrowsY = -2.95f;
    private const float ArrowSize = 0.62f;

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReelGroup = static machine => machine.AddComponent<DelayedStartReelGroup>(),
            CreateReel = static reel => reel.AddComponent<DinnerReelStripe>(),
            CreateCell = static cell => cell.AddComponent<DinnerIcon>(),
            CreateDrawer = static machine => machine.AddComponent<DinnerGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<DinnerSlot>(),
            Complete = static parts =>
            {
                var slot = (DinnerSlot)parts.Slot;
                slot.RespinCells = BuildRespinCells(parts.Machine.Transform);
                AddDirectionDecorations(slot, parts);
            },
        };
        theme.Scenes[DinnerBonusSceneBuilder.SceneName] = static _ => DinnerBonusSceneBuilder.Build();
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    /// <summary>The pattern a decoration shows, by its index.</summary>
    public static bool[] DecorationPattern(int index) => index switch
    {
        0 => [false, true, false, true, false],
        1 => [true, false, true, false, true],
        2 => [false, false, false, false, false],
        _ => [true, true, true, true, true],
    };

    private static DinnerRespinCellsController BuildRespinCells(Transform machine) => RespinCellsBuilder.Build<DinnerRespinCellsController>(
        machine,
        "DinnerRespinCells",
        new Vector3(CellsX, 0f, 0f),
        new Vector3(0f, -CellStep, 0f),
        new RespinCellsLook(80, 80, new Color(0.3f, 0.06f, 0.1f), new Color(0.95f, 0.63f, 0.23f), new Color(0.14f, 0.02f, 0.04f), 0.34f, 1));

    // One row of arrows under the reels per pattern: up where the reel runs upwards, down where it runs downwards.
    private static void AddDirectionDecorations(DinnerSlot slot, ThemedSlotParts parts)
    {
        var up = DinnerStageArt.Arrow(true);
        var down = DinnerStageArt.Arrow(false);
        var scale = ArrowSize / MathF.Max(up.WorldSize.X, 0.01f);
        for (var d = 0; d < 4; d++)
        {
            var pattern = DecorationPattern(d);
            var row = new GameObject("FreeSpinDirections " + d.ToString(CultureInfo.InvariantCulture), parts.Machine.Transform);
            row.Transform.LocalPosition = new Vector3(0f, ArrowsY, -0.05f);
            for (var r = 0; r < pattern.Length && r < parts.Group.ReelStripes.Count; r++)
            {
                var arrow = new GameObject("Arrow " + r.ToString(CultureInfo.InvariantCulture), row.Transform);
                arrow.Transform.LocalPosition = new Vector3(parts.Group.ReelStripes[r].Transform.LocalPosition.X, 0f, 0f);
                arrow.Transform.LocalScale = Vector3.One * scale;
                var renderer = arrow.AddComponent<SpriteRenderer>();
                renderer.Sprite = pattern[r] ? up : down;
                renderer.SortingOrder = 14;
            }

            row.SetActive(false);
            slot.FsAnimations.Add(row);
        }
    }
}
