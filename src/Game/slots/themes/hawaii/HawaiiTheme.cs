using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Hawaii.Bonus;

namespace SlotClient.Game.Slots.Themes.Hawaii;

/// <summary>The Hawaii machine as the slot scene builder makes it: drop reels whose wilds trade places, framed cells that sticky wilds hold, and the totem bonus scene.</summary>
public static class HawaiiTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "hawaii";

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReel = static reel => reel.AddComponent<HawaiiReelStripe>(),
            CreateCell = static cell => cell.AddComponent<HawaiiIcon>(),
            CreateReelGroup = static machine => machine.AddComponent<HawaiiReelGroup>(),
            CreateDrawer = static machine => machine.AddComponent<HawaiiGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<HawaiiSlot>(),
            Complete = static parts =>
            {
                foreach (var reel in parts.Group.ReelStripes)
                {
                    if (reel is HawaiiReelStripe hawaii)
                    {
                        hawaii.Group = parts.Group as HawaiiReelGroup;
                    }
                }
            },
        };
        theme.Scenes[HawaiiBonusSceneBuilder.SceneName] = static _ => HawaiiBonusSceneBuilder.Build();
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());
}
