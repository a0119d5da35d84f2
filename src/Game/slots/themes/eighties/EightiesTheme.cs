using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Eighties.Bonus;
using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.Eighties;

/// <summary>The Eighties machine as the slot scene builder makes it: full-body reels with the tall ten.</summary>
public static class EightiesTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "eighties";

    /// <summary>The arcade hall, the machine's bonus game.</summary>
    public const string StageScene = SlotName + "BonusGame1";

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = TallSymbolThemeDefinition.Create<EightiesReelStripe, EightiesIcon, EightiesGraphicsDrawer, EightiesSlot>(SlotName);
        theme.Scenes[StageScene] = static _ => EightiesBonusSceneBuilder.Build();
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());
}
