namespace SlotClient.Game.Slots.Engine.Theming;

/// <summary>
/// The themed machines the slot scenes are built from, by slot name. A theme registers itself before the scenes are
/// registered (at start-up); a slot without a theme gets the plain machine.
/// </summary>
public static class SlotThemeRegistry
{
    private static readonly Dictionary<string, SlotThemeDefinition> Themes = new(StringComparer.Ordinal);

    /// <summary>Every registered theme.</summary>
    public static IReadOnlyCollection<SlotThemeDefinition> All => Themes.Values;

    /// <summary>Registers a theme, replacing one of the same slot.</summary>
    public static void Register(SlotThemeDefinition theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        Themes[theme.SlotName] = theme;
    }

    /// <summary>Removes the theme of a slot, so it plays as the plain machine again.</summary>
    public static void Unregister(string slotName) => Themes.Remove(slotName);

    /// <summary>The theme of a slot, or null.</summary>
    public static SlotThemeDefinition? Find(string slotName) => Themes.TryGetValue(slotName, out var theme) ? theme : null;
}
