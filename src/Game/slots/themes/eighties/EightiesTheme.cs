using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.Eighties;

/// <summary>The Eighties machine as the slot scene builder makes it: full-body reels with the tall seven.</summary>
public static class EightiesTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "eighties";

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition() =>
        TallSymbolThemeDefinition.Create<EightiesReelStripe, EightiesIcon, EightiesGraphicsDrawer, EightiesSlot>(SlotName);

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());
}
