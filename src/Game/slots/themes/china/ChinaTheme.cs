using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Lightning;

namespace SlotClient.Game.Slots.Themes.China;

/// <summary>The China machine: the lightning machine in its own look. Jade coins with a square hole, lantern and gem medallions, and the dragon over the reels breathing golden bolts.</summary>
public static class ChinaTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "china";

    /// <summary>The machine's look.</summary>
    public static LightningLook Look { get; } = new(
        "china", "value_coin_square:3AB08A", ["lantern_red", "gem_jade", "gem_red"], [0xD83A2A, 0x2AA070, 0xE0A020], "animal_dragon", 0xFFC23A,
        new Color(0.3f, 0.03f, 0.03f), new Color(1f, 0.85f, 0.45f), new Color(1f, 0.85f, 0.4f));

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition() => LightningTheme.Definition(
        Look,
        static reel => reel.AddComponent<ChinaReelStripe>(),
        static cell => cell.AddComponent<ChinaIcon>(),
        static machine => machine.AddComponent<ChinaGraphicsDrawer>(),
        static machine => machine.AddComponent<ChinaSlot>());

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());
}
