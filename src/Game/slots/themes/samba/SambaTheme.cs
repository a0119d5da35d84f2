/*
 * Builds the Samba theme's definition and hands it to the theme registry. The Create callbacks
 * attach Samba's own components to the objects they are given; Complete needs the drawer and slot
 * they made, and gives the drawer its spare reel and the slot its indicator row. The callbacks are
 * static and keep no state here, so everything they use comes in through their arguments.
 */
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Samba.Bonus;

namespace SlotClient.Game.Slots.Themes.Samba;

/// <summary>The Samba machine as the slot scene builder makes it: chained-start reels, a spare reel left of the window, the respin indicators above the reels and the dance bonus scene.</summary>
public static class SambaTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "samba";

    private const float IndicatorsY = 2.95f;
    private const float IndicatorStep = 1.05f;

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReel = static reel => reel.AddComponent<SambaReelStripe>(),
            CreateCell = static cell => cell.AddComponent<SambaIcon>(),
            CreateReelGroup = static machine => machine.AddComponent<SambaReelGroup>(),
            CreateDrawer = static machine => machine.AddComponent<SambaGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<SambaSlot>(),
            Complete = static parts =>
            {
                // The casts below hold only while CreateDrawer and CreateSlot add these types; any
                // other type throws InvalidCastException.
                var spare = parts.BuildReel("Reel (0)");
                spare.Transform.LocalPosition = new Vector3(-3 * parts.CellSize, 0f, 0f);
                ((FakeReelGraphicsDrawer)parts.Drawer).FakeReelStripe = spare;
                ((SambaSlot)parts.Slot).IndicatorController = BuildIndicators(parts.Machine.Transform);
            },
        };
        SambaBonusSceneBuilder.AddScene(theme.Scenes, SlotName);
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    private static SambaIndicatorController BuildIndicators(Transform machine)
    {
        var row = RespinCellsBuilder.Build<SambaIndicatorController>(
            machine,
            "SambaIndicators",
            new Vector3(0f, IndicatorsY, -0.05f),
            new Vector3(IndicatorStep, 0f, 0f),
            new RespinCellsLook(92, 50, new Color(0.04f, 0.3f, 0.18f), new Color(1f, 0.23f, 0.64f), new Color(1f, 0.95f, 0.5f), 0.26f, 7));
        // One sprite serves all the shades; it matches the 92 by 50 cells, and its 0.55 alpha
        // leaves the text readable underneath.
        var shade = PlaceholderArt.Panel(92, 50, new Color(0f, 0.08f, 0.04f, 0.55f));
        for (var i = 0; i < row.HighLights.Count; i++)
        {
            // The indicator sits on the highlight's parent, so that label and shade belong to the
            // same cell.
            var cell = row.HighLights[i].Transform.Parent!.GameObject;
            var indicator = cell.AddComponent<SambaRespinIndicator>();
            indicator.Label = cell.GetComponentInChildren<TextLabel>();
            var shadeObject = new GameObject("Shade", cell.Transform);
            shadeObject.Transform.LocalPosition = new Vector3(0f, 0f, -0.02f);
            var renderer = shadeObject.AddComponent<SpriteRenderer>();
            renderer.Sprite = shade;
            renderer.SortingOrder = 10;
            indicator.ShadeObj = shadeObject;
            // Added in HighLights order, because OnCellLit uses one index for both the texts and
            // the indicators.
            row.Indicators.Add(indicator);
        }

        // Must follow the loop: OnReset writes the base texts through Indicators, which is empty
        // until then.
        row.ResetInicators();
        return row;
    }
}
