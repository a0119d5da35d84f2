using SlotClient.Game.Slots.Engine.BonusGames.Pick;
using SlotClient.Game.Slots.Engine.Theming;

namespace SlotClient.Game.Tests.Slots.Harness;

/// <summary>A test machine with plain reels whose bonus is the common pick game: one group of eight items.</summary>
public static class PickTestTheme
{
    public const string SlotName = "elements";

    public const int Items = 8;

    public static string StageScene => SlotName + "BonusGame1";

    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition { SlotName = SlotName };
        theme.Scenes[StageScene] = static _ => PickBonusSceneBuilder.Build(SlotName, [Items]);
        return theme;
    }
}
