using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Cascade;
using SlotClient.Game.Slots.Themes.Pirates.Bonus;

namespace SlotClient.Game.Slots.Themes.Pirates;

/// <summary>The Pirates machine as the slot scene builder makes it: avalanche reels of three cells with an eased drop-in larger, shorter explosions and its three bonus stages.</summary>
public static class PiratesTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "pirates";

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = CascadeThemeDefinition.Create<PiratesReelStripe, PiratesIcon, PiratesGraphicsDrawer, PiratesSlot>(SlotName, 1.3f, 1f);
        PiratesBonusSceneBuilder.AddStages(theme);
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());
}
