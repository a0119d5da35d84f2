namespace SlotClient.Game.Frame.Presentation.Localization;

/// <summary>An entry's wording for code that builds texts, with a default when the table lacks the entry.</summary>
public sealed class LocalizedTextHint
{
    private readonly string _defaultText;
    private readonly string _category;
    private LocItem? _localizedItem;

    public LocalizedTextHint(string defaultText, string category, string label)
    {
        _defaultText = defaultText;
        _category = category;
        Label = label;
        _localizedItem = LocalizationConfig.GetLocalizationItem(_category, label);
    }

    /// <summary>The entry's wording in the current language, or the default text when the entry was not found.</summary>
    public string Text => _localizedItem is not null ? _localizedItem.GetText() : _defaultText;

    public string Label { get; private set; }

    /// <summary>Looks up another label of the same category.</summary>
    public void ResetLabel(string newLabel)
    {
        Label = newLabel;
        _localizedItem = LocalizationConfig.GetLocalizationItem(_category, newLabel);
    }
}
