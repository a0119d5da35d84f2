namespace SlotClient.Game.Gui.Popups;

/// <summary>Texts of the popups from the text table, with a fallback for a table that lacks the entry.</summary>
public static class PopupTexts
{
    /// <summary>The entry's text in the current language, or the fallback.</summary>
    public static string Get(string category, string label, string fallback) =>
        LocalizationConfig.GetLocalizationItem(category, label)?.GetText() ?? fallback;

    /// <summary>The entry's text formatted with the arguments.</summary>
    public static string Format(string category, string label, string fallback, params object[] args) =>
        string.Format(CultureInfo.CurrentCulture, Get(category, label, fallback), args);
}
