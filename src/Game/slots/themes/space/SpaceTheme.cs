using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Space.Bonus;

namespace SlotClient.Game.Slots.Themes.Space;

/// <summary>The Space machine as the slot scene builder makes it: fifteen one-cell reels, their change frames and the flight bonus scene.</summary>
public static class SpaceTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "space";

    // Seconds between the start movements of two reels, column by column and bottom up.
    private const float StartDelayStep = 0.03f;

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            OneCellReels = true,
            CreateReel = static reel => reel.AddComponent<SpaceReelStripe>(),
            CreateCell = static cell => cell.AddComponent<SpaceIcon>(),
            CreateReelGroup = static machine => machine.AddComponent<SpaceReelGroup>(),
            CreateDrawer = static machine => machine.AddComponent<SpaceGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<SpaceSlot>(),
            Complete = static parts => Complete(parts),
        };
        theme.Scenes[SpaceBonusSceneBuilder.SceneName] = static _ => SpaceBonusSceneBuilder.Build();
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    // Each reel learns its column, row and start delay; the slot gets the change frames of the cells' pictures.
    private static void Complete(ThemedSlotParts parts)
    {
        Icon? any = null;
        foreach (var stripe in parts.Group.ReelStripes)
        {
            if (stripe is not SpaceReelStripe reel)
            {
                continue;
            }

            reel.RowId = reel.ReelId / OneCellReelWindows.Rows;
            reel.LineId = reel.ReelId % OneCellReelWindows.Rows;
            reel.StartDelay = ((reel.RowId * OneCellReelWindows.Rows) + (OneCellReelWindows.Rows - 1 - reel.LineId)) * StartDelayStep;
            any ??= reel.Icons.Count > 0 ? reel.Icons[0] : null;
        }

        var data = parts.Machine.AddComponent<SpaceIconsData>();
        data.Sprites = any?.Sprites;
        ((SpaceSlot)parts.Slot).Data = data;
    }
}
