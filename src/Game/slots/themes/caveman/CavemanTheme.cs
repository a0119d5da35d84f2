using SlotClient.Game.Slots.Engine.Mechanics.Parasite;
using SlotClient.Game.Slots.Engine.Theming;

namespace SlotClient.Game.Slots.Themes.Caveman;

/// <summary>The Caveman machine as the slot scene builder makes it: spreading-wild reels and a pool of flames; its bonus game is the common pick game.</summary>
public static class CavemanTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "caveman";

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition() => new()
    {
        SlotName = SlotName,
        CreateReel = static reel => reel.AddComponent<CavemanReelStripe>(),
        CreateCell = static cell => cell.AddComponent<CavemanIcon>(),
        CreateReelGroup = static machine => machine.AddComponent<CavemanReelGroup>(),
        CreateDrawer = static machine => machine.AddComponent<CavemanGraphicsDrawer>(),
        CreateSlot = static machine => machine.AddComponent<CavemanSlot>(),
        Complete = static parts => ParasiteSlotParts.Complete(parts, CavemanArt.FlameFrames, CavemanArt.FramesPerSecond),
    };

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());
}
