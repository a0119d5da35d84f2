using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Miami.Bonus;

namespace SlotClient.Game.Slots.Themes.Miami;

/// <summary>
/// The Miami machine as the slot scene builder makes it: reels of seven cells with the tall gangster boy, cop girl,
/// jailing and jail, their win frames drawn three cells tall, and the three heist stages.
/// </summary>
public static class MiamiTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "miami";

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CellsPerReel = FullBodyGenericReelStripe<MiamiIcon>.CellCount,
            TallIcons = MiamiReelStripe.WildIcons,
            CreateReel = static reel => reel.AddComponent<MiamiReelStripe>(),
            CreateCell = static cell => cell.AddComponent<MiamiIcon>(),
            CreateReelGroup = static machine => machine.AddComponent<MiamiReelGroup>(),
            CreateDrawer = static machine => machine.AddComponent<MiamiGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<MiamiSlot>(),
            Complete = Complete,
        };
        MiamiBonusSceneBuilder.AddStages(theme);
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    // The figures' own pictures, and win frames three cells tall: the jailing ends on the closed jail.
    private static void Complete(ThemedSlotParts parts)
    {
        Dictionary<int, Sprite>? sprites = null;
        Dictionary<int, Sprite[]>? animations = null;
        foreach (var reel in parts.Group.ReelStripes)
        {
            foreach (var cell in reel.Icons)
            {
                if (cell is not MiamiIcon icon)
                {
                    continue;
                }

                if (sprites is null || animations is null)
                {
                    sprites = new Dictionary<int, Sprite>(icon.Sprites ?? new Dictionary<int, Sprite>());
                    animations = new Dictionary<int, Sprite[]>(icon.Animations ?? new Dictionary<int, Sprite[]>());
                    foreach (var id in MiamiReelStripe.WildIcons)
                    {
                        sprites[id] = PlaceholderArt.ReelIcon(SlotName, id);
                        var tall = PlaceholderArt.TallReelIcon(SlotName, id, 3);
                        animations[id] = PlainSlotArt.GlowFrames(tall, "miami tall " + id.ToString(CultureInfo.InvariantCulture));
                    }

                    animations[MiamiIcon.JailedWild] = [.. animations[MiamiIcon.JailedWild], PlaceholderArt.TallReelIcon(SlotName, MiamiIcon.ClosedJail, 3)];
                }

                icon.Sprites = sprites;
                icon.Animations = animations;
            }
        }
    }
}
