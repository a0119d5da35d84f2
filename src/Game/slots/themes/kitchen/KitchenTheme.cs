using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Kitchen.Bonus;

namespace SlotClient.Game.Slots.Themes.Kitchen;

/// <summary>The Kitchen machine as the slot scene builder makes it: scrolling reels that start together and drop their bottom row for each further step.</summary>
public static class KitchenTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "kitchen";

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReel = static reel => reel.AddComponent<KitchenReelStripe>(),
            CreateDrawer = static machine => machine.AddComponent<KitchenGraphicDrawer>(),
            CreateSlot = static machine => machine.AddComponent<KitchenSlot>(),
        };
        theme.Scenes[KitchenBonusSceneBuilder.SceneName] = static _ => KitchenBonusSceneBuilder.Build();
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());
}
