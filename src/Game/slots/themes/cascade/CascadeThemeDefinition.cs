using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Theming;

namespace SlotClient.Game.Slots.Themes.Cascade;

/// <summary>What every cascading machine changes of the plain slot scene: avalanche reels (three cells unless the machine hides more), its cells, drawer and controller, the explosions and the bonus-to-wild frames.</summary>
public static class CascadeThemeDefinition
{
    /// <summary>A cascading machine's definition; <paramref name="complete"/> adds the theme's own parts once the explosions are in; <paramref name="cellsPerReel"/> above three adds as many hidden cells below the window as above.</summary>
    public static SlotThemeDefinition Create<TReel, TCell, TDrawer, TSlot>(string slotName, float explosionGrowTo, float explosionSeconds, Action<ThemedSlotParts>? complete = null, int cellsPerReel = 3)
        where TReel : AvalancheReelStripe, new()
        where TCell : CascadeIcon, new()
        where TDrawer : GraphicsDrawerBase, new()
        where TSlot : CascadeSlot, new() => new()
        {
            SlotName = slotName,
            CellsPerReel = cellsPerReel,
            CreateReel = static reel => reel.AddComponent<TReel>(),
            CreateCell = static cell => cell.AddComponent<TCell>(),
            CreateDrawer = static machine => machine.AddComponent<TDrawer>(),
            CreateSlot = static machine => machine.AddComponent<TSlot>(),
            Complete = parts =>
            {
                AddExplosions(parts, explosionGrowTo, explosionSeconds);
                CascadeArt.AddBonusToWildFrames(parts.Group.ReelStripes, slotName);
                complete?.Invoke(parts);
            },
        };

    private static void AddExplosions(ThemedSlotParts parts, float growTo, float seconds)
    {
        var reels = parts.Group.ReelStripes;
        var explosions = new GameObject("ExplodeController", parts.Machine.Transform) { Layer = reels[0].GameObject.Layer };
        var controller = explosions.AddComponent<CascadeExplodeController>();
        controller.GrowTo = growTo;
        controller.LifeSeconds = seconds;
        controller.FadeSeconds = MathF.Min(controller.FadeSeconds, seconds);
        for (var r = 0; r < reels.Count; r++)
        {
            for (var i = 0; i < reels[r].Icons.Count; i++)
            {
                if (reels[r].Icons[i] is CascadeIcon icon)
                {
                    icon.ExplodeController = controller;
                }
            }
        }
    }
}
