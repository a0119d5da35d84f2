using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Amorind.Bonus;

namespace SlotClient.Game.Slots.Themes.Amorind;

/// <summary>The Amorind machine as the slot scene builder makes it: falling-row reels that speed up in free spins, every icon animated, and the gift walk bonus scene.</summary>
public static class AmorindTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "amorind";

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReel = static reel => reel.AddComponent<AmorindReelStripe>(),
            CreateCell = static cell => cell.AddComponent<AmorindIcon>(),
            CreateDrawer = static machine => machine.AddComponent<AmorindGraphicDrawer>(),
            CreateSlot = static machine =>
            {
                new GameObject(nameof(AmorindBGSoundController), machine.Transform).AddComponent<AmorindBGSoundController>();
                return machine.AddComponent<AmorindSlot>();
            },
        };
        theme.Scenes[AmorindBonusSceneBuilder.SceneName] = static _ => AmorindBonusSceneBuilder.Build();
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());
}
