using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Alcohol.Bonus;

namespace SlotClient.Game.Slots.Themes.Alcohol;

/// <summary>The Alcohol machine as the slot scene builder makes it: seven-cell reels with the wild three cells tall, its own reel group and the cocktail bar.</summary>
public static class AlcoholTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "alcohol";

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CellsPerReel = AlcoholReelStripe.CellCount,
            TallIcons = [IconIds.WILD_ICON],
            CreateReel = static reel => reel.AddComponent<AlcoholReelStripe>(),
            CreateCell = static cell => cell.AddComponent<AlcoholIcon>(),
            CreateReelGroup = static machine => machine.AddComponent<AlcoholReelGroup>(),
            CreateDrawer = static machine => machine.AddComponent<AlcoholGraphicsDrawer>(),
            CreateSlot = static machine =>
            {
                var slot = machine.AddComponent<AlcoholSlot>();
                slot.TripleIcons.Add(IconIds.WILD_ICON);
                return slot;
            },
        };
        theme.Scenes[AlcoholBonusSceneBuilder.SceneName] = static _ => AlcoholBonusSceneBuilder.Build();
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());
}
