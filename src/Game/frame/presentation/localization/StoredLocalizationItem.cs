namespace SlotClient.Game.Frame.Presentation.Localization;

/// <summary>A text-table reference set in templates, with a default name; looked up at every read.</summary>
public sealed record StoredLocalizationItem(string DefaultName, string CategoryId, string LabelId)
{
    /// <summary>The entry's wording in the current language, or <see cref="DefaultName"/> when there is none.</summary>
    public string Text => LocalizationConfig.GetLocalizationItem(CategoryId, LabelId)?.GetText() ?? DefaultName;
}
