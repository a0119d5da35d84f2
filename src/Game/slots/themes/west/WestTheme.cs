using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.West.Bonus;

namespace SlotClient.Game.Slots.Themes.West;

/// <summary>The West machine as the slot scene builder makes it: seven-cell reels with the three-cell wild, held through its respins, and the dynamite and safe-disc stages.</summary>
public static class WestTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "west";

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CellsPerReel = FullBodyGenericReelStripe<WestIcon>.CellCount,
            TallIcons = [IconIds.WILD_ICON],
            CreateReel = static reel => reel.AddComponent<WestReelStripe>(),
            CreateCell = static cell => cell.AddComponent<WestIcon>(),
            CreateReelGroup = static machine => machine.AddComponent<WestReelGroup>(),
            CreateDrawer = static machine => machine.AddComponent<WestGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<WestSlot>(),
        };
        WestBonusSceneBuilder.AddStages(theme);
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());
}
