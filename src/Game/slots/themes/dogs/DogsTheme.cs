/*
 * Describes the Dogs machine as a set of factories plus a finishing step, and registers that
 * description with the slot scene builder. The factories only add the Dogs components for reels,
 * cells, drawer and slot. Complete then works on the assembled parts: it builds the respin cells
 * and the snow, links them to each other and to the slot, and hangs two burst objects on each Dogs
 * icon. It therefore needs the slot and the reels' icons to exist already.
 */
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Cascade;
using SlotClient.Game.Slots.Themes.Dogs.Bonus;

namespace SlotClient.Game.Slots.Themes.Dogs;

/// <summary>The Dogs machine as the slot scene builder makes it: five cascading reels of three cells, the respin cells above them and the snow over them.</summary>
public static class DogsTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "dogs";

    private const float CellsY = 2.95f;
    private const float CellStep = 0.9f;
    private const int FlakeCount = 24;

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
        SlotName = SlotName,
        CellsPerReel = 3,
        CreateReel = static reel => reel.AddComponent<DogsReelStripe>(),
        CreateCell = static cell => cell.AddComponent<DogsIcon>(),
        CreateDrawer = static machine => machine.AddComponent<DogsGraphicsDrawer>(),
        CreateSlot = static machine => machine.AddComponent<DogsSlot>(),
        Complete = static parts =>
        {
            var cells = BuildRespinCells(parts.Machine.Transform);
            // The controller passes its triggers on through this reference; left null, spins and
            // respin steps would show no snow.
            cells.Snow = BuildSnow(parts.Machine.Transform, parts.CellSize);
            ((DogsSlot)parts.Slot).RespinCells = cells;
            AddBursts(parts);
        },
        };
        DogsBonusSceneBuilder.AddScenes(theme.Scenes, SlotName);
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    private static DogsRespinCellsController BuildRespinCells(Transform machine) => RespinCellsBuilder.Build<DogsRespinCellsController>(
        machine,
        "DogsRespinCells",
        new Vector3(0f, CellsY, -0.05f),
        new Vector3(CellStep, 0f, 0f),
        new RespinCellsLook(72, 64, new Color(0.12f, 0.2f, 0.34f), new Color(0.55f, 0.85f, 1f), new Color(0.05f, 0.12f, 0.3f), 0.3f, 7));

    private static DogsSnow BuildSnow(Transform machine, float cellSize)
    {
        var root = new GameObject("DogsSnow", machine);
        root.Transform.LocalPosition = new Vector3(0f, 0f, -0.2f);
        var snow = root.AddComponent<DogsSnow>();
        // The fall spans 3.2 cells, slightly more than a reel's three, and matches the range of
        // the starting heights below.
        snow.Top = 1.6f * cellSize;
        snow.Bottom = -1.6f * cellSize;
        var flake = Flake();
        for (var i = 0; i < FlakeCount; i++)
        {
            var item = new GameObject("Flake " + i.ToString(CultureInfo.InvariantCulture), root.Transform);

            // Spread by a fixed pattern over the window, so every spin shows the same snowfall.
            var x = (((i * 37) % 100) / 100f * 5f * cellSize) - (2.5f * cellSize);
            // For flake 1 this gives x = -0.65 and y = 0.352 cells. Neither 37 nor 61 shares a
            // factor with 100, so no two of the 24 flakes start at the same x or the same y.
            var y = (((i * 61) % 100) / 100f * 3.2f * cellSize) - (1.6f * cellSize);
            item.Transform.LocalPosition = new Vector3(x, y, 0f);
            item.Transform.LocalScale = Vector3.One * (0.5f + ((i % 3) * 0.25f));
            var renderer = item.AddComponent<SpriteRenderer>();
            renderer.Sprite = flake;
            renderer.SortingOrder = 10;
            // Speeds cycle through five values from 0.8 to 2.2 units a second while sizes cycle
            // through three, so a pairing of size and speed repeats only after 15 flakes.
            snow.Flakes.Add((item.Transform, 0.8f + ((i % 5) * 0.35f)));
            // Flakes stay inactive until DogsSnow.Trigger shows them.
            item.SetActive(false);
        }

        return snow;
    }

    // Each cell gets two bursts of flakes, shown at the start and the end of its hide.
    private static void AddBursts(ThemedSlotParts parts)
    {
        // One sprite is shared by all the bursts; they differ only in scale, the end burst being
        // the larger.
        var burst = Flake();
        var reels = parts.Group.ReelStripes;
        for (var r = 0; r < reels.Count; r++)
        {
            for (var i = 0; i < reels[r].Icons.Count; i++)
            {
                if (reels[r].Icons[i] is DogsIcon icon)
                {
                    icon.StartParticle = Burst(icon.Transform, "StartParticle", burst, 2.4f);
                    icon.EndParticle = Burst(icon.Transform, "EndParticle", burst, 3.2f);
                }
            }
        }
    }

    private static GameObject Burst(Transform icon, string name, Sprite sprite, float scale)
    {
        var item = new GameObject(name, icon);
        item.Transform.LocalPosition = new Vector3(0f, 0f, -0.02f);
        item.Transform.LocalScale = Vector3.One * scale;
        var renderer = item.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        // One below the flakes' order of 10, so falling snow is drawn over a burst.
        renderer.SortingOrder = 9;
        // DogsIcon.Hide switches the burst on and a delayed call switches it off again.
        item.SetActive(false);
        return item;
    }

    // A soft white disc that fades to its edge.
    private static Sprite Flake() => CascadeArt.Painted("DogsFlake", 24, static (dx, dy) =>
    {
        // Opacity falls with the square of the distance left to the edge: 0.9 at the centre, 0.225
        // halfway out. The clamp matters because squaring a negative value would make the corners
        // visible again.
        var a = Math.Clamp(1f - MathF.Sqrt((dx * dx) + (dy * dy)), 0f, 1f);
        return new Vector4(1f, 1f, 1f, a * a * 0.9f);
    });
}
