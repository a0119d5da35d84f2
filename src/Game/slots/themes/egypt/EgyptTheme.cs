using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Egypt.Bonus;
using SlotClient.Game.Slots.Themes.Cascade;

namespace SlotClient.Game.Slots.Themes.Egypt;

/// <summary>The Egypt machine as the slot scene builder makes it: avalanche reels of three cells, its cells, drawer and controller, the explosions, the respin cells and its bonus stage.</summary>
public static class EgyptTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "egypt";

    private const float CellsX = 5.25f;
    private const float CellStep = 0.95f;

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = CascadeThemeDefinition.Create<EgyptReelStripe, EgyptIcon, EgyptGraphicsDrawer, EgyptSlot>(
            SlotName,
            1.6f,
            1.5f,
            static parts => ((EgyptSlot)parts.Slot).RespinCells = BuildRespinCells(parts.Machine.Transform));
        theme.Scenes[EgyptBonusSceneBuilder.SceneName] = static _ => EgyptBonusSceneBuilder.Build();
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    private static EgyptRespinCellsController BuildRespinCells(Transform machine) => RespinCellsBuilder.Build<EgyptRespinCellsController>(
        machine,
        "EgyptRespinCells",
        new Vector3(CellsX, 0.6f, 0f),
        new Vector3(0f, -CellStep, 0f),
        new RespinCellsLook(80, 80, new Color(0.22f, 0.16f, 0.08f), new Color(0.95f, 0.72f, 0.2f), new Color(0.2f, 0.08f, 0.02f), 0.34f, 1));
}
