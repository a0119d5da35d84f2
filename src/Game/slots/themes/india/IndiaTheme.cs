using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Effects;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Theming;

namespace SlotClient.Game.Slots.Themes.India;

/// <summary>The India machine as the slot scene builder makes it: chained-start holding reels, a spare reel left of the window, the lamps above the reels and the pick overlay's layer.</summary>
public static class IndiaTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "india";

    /// <summary>Drawing order of the pick overlay's layer: over the slot's panels, under the popups.</summary>
    public const int PickSortingOrder = 60;

    private const float IndicatorsY = 2.95f;
    private const float IndicatorStep = 0.9f;

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition() => new()
    {
        SlotName = SlotName,
        CreateReel = static reel => reel.AddComponent<IndiaReelStripe>(),
        CreateCell = static cell => cell.AddComponent<IndiaIcon>(),
        CreateReelGroup = static machine => machine.AddComponent<IndiaReelGroup>(),
        CreateDrawer = static machine => machine.AddComponent<IndiaGraphicsDrawer>(),
        CreateSlot = static machine => machine.AddComponent<IndiaSlot>(),
        Complete = static parts =>
        {
            var spare = parts.BuildReel("Reel (0)");
            spare.Transform.LocalPosition = new Vector3(-3 * parts.CellSize, 0f, 0f);
            ((FakeReelGraphicsDrawer)parts.Drawer).FakeReelStripe = spare;
            var slot = (IndiaSlot)parts.Slot;
            slot.IndicatorController = BuildIndicators(parts.Machine.Transform);
            var layer = UiBuilder.Stretched("IndiaPickParent", null);
            layer.GameObject.AddComponent<Canvas>().SortingOrder = PickSortingOrder;
            slot.IndiaPickParent = layer;
            slot.PickTemplate = IndiaPickOverlay.Build;
            AddLockFrames(parts.Group.ReelStripes);
            AddLockFrames([spare]);
        },
    };

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    private static IndiaIndicatorController BuildIndicators(Transform machine)
    {
        var row = RespinCellsBuilder.Build<IndiaIndicatorController>(
            machine,
            "IndiaIndicators",
            new Vector3(0f, IndicatorsY, -0.05f),
            new Vector3(IndicatorStep, 0f, 0f),
            new RespinCellsLook(72, 56, new Color(0.36f, 0.12f, 0.04f), new Color(1f, 0.62f, 0.12f), new Color(0.2f, 0.04f, 0f), 0.3f, 7));
        for (var i = 0; i < row.HighLights.Count; i++)
        {
            var lamp = row.HighLights[i].Transform.Parent!.GameObject.AddComponent<IndiaRespinIndicator>();
            row.Indicators.Add(lamp);
        }

        return row;
    }

    // Every cell carries the golden frame a held symbol shows; only the centre cell of free spins ever uses it.
    private static void AddLockFrames(IReadOnlyList<ReelStripe> reels)
    {
        for (var r = 0; r < reels.Count; r++)
        {
            for (var i = 0; i < reels[r].Icons.Count; i++)
            {
                AddLockFrame(reels[r].Icons[i]);
            }
        }
    }

    /// <summary>Gives a cell the golden frame of a held symbol, hidden until the cell is held.</summary>
    public static void AddLockFrame(Icon icon)
    {
        ArgumentNullException.ThrowIfNull(icon);
        var holder = new GameObject("LockElement", icon.Transform) { Layer = icon.GameObject.Layer };
        holder.Transform.LocalPosition = new Vector3(0f, 0f, -0.02f);
        var renderer = holder.AddComponent<SpriteRenderer>();
        renderer.Sprite = SlotEffectArt.GlowFrame(new Color(1f, 0.78f, 0.2f), 176, 176);
        renderer.SortingOrder = 8;
        holder.SetActive(false);
        icon.LockElement = holder;
    }
}
