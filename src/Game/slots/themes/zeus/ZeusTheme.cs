using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Lightning;

namespace SlotClient.Game.Slots.Themes.Zeus;

/// <summary>The Zeus machine: the lightning machine in its own look. Laurel coins of Olympus, lyre, helmet and trident medallions, and the god himself over the reels throwing white bolts.</summary>
public static class ZeusTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "zeus";

    /// <summary>The machine's look.</summary>
    public static LightningLook Look { get; } = new(
        "zeus", "value_coin_laurel:F2D060", ["lyre", "helmet_greek", "trident"], [0x3A6AD8, 0xC0A040, 0x8A2AC0], "face_zeus", 0xBFE0FF,
        new Color(0.08f, 0.12f, 0.32f), new Color(0.95f, 0.9f, 0.7f), new Color(1f, 0.9f, 0.55f));

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition() => LightningTheme.Definition(
        Look,
        static reel => reel.AddComponent<ZeusReelStripe>(),
        static cell => cell.AddComponent<ZeusIcon>(),
        static machine => machine.AddComponent<ZeusGraphicsDrawer>(),
        static machine => machine.AddComponent<ZeusSlot>());

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());
}
