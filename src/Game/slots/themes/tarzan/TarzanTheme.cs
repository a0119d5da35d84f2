using SlotClient.Game.Slots.Engine.Mechanics.Parasite;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Tarzan.Bonus;

namespace SlotClient.Game.Slots.Themes.Tarzan;

/// <summary>The Tarzan machine as the slot scene builder makes it: spreading-wild reels, a pool of lianas, and the gorilla, tigers and chest stages.</summary>
public static class TarzanTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "tarzan";

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReel = static reel => reel.AddComponent<TarzanReelStripe>(),
            CreateCell = static cell => cell.AddComponent<TarzanIcon>(),
            CreateReelGroup = static machine => machine.AddComponent<TarzanReelGroup>(),
            CreateDrawer = static machine => machine.AddComponent<TarzanGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<TarzanSlot>(),
            Complete = static parts => ParasiteSlotParts.Complete(parts, TarzanArt.VineFrames, TarzanArt.FramesPerSecond),
        };
        TarzanBonusSceneBuilder.AddScenes(theme.Scenes, SlotName);
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());
}
