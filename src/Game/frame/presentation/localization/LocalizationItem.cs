namespace SlotClient.Game.Frame.Presentation.Localization;

/// <summary>The connector's binding without a label: holds an entry's wording for code that builds its own texts.</summary>
public sealed class LocalizationItem
{
    private readonly Action<string> _languageChangedHandler;
    private LocItem? _locItem;

    public LocalizationItem()
    {
        _languageChangedHandler = LanguageChanged;
    }

    public string LocalizationCategory { get; set; } = string.Empty;

    public string LocalizationLabel { get; set; } = string.Empty;

    public string SourceText { get; private set; } = string.Empty;

    public string ResultText { get; private set; } = string.Empty;

    /// <summary>Binds to any entry; an entry not found leaves the item unbound and its texts as they are.</summary>
    public void UpdateLocalizationData(string category, string label)
    {
        Unbind();
        LocalizationCategory = category;
        LocalizationLabel = label;
        _locItem = LocalizationConfig.GetLocalizationItem(category, label);
        if (_locItem is null)
        {
            return;
        }

        _locItem.OnLanguageChange += _languageChangedHandler;
        LanguageChanged(_locItem.GetText());
    }

    /// <summary>Binds to a label of <see cref="LocalizationCategory"/>.</summary>
    public void UpdateLocalizationData(string label) => UpdateLocalizationData(LocalizationCategory, label);

    /// <summary>Binds to <see cref="LocalizationCategory"/> and <see cref="LocalizationLabel"/>.</summary>
    public void UpdateLocalizationData() => UpdateLocalizationData(LocalizationCategory, LocalizationLabel);

    /// <summary>Sets the shown text only.</summary>
    public void SetText(string text) => ResultText = text;

    /// <summary>Stops following the entry.</summary>
    public void Destroy() => Unbind();

    private void Unbind()
    {
        if (_locItem is not null)
        {
            _locItem.OnLanguageChange -= _languageChangedHandler;
            _locItem = null;
        }
    }

    private void LanguageChanged(string text)
    {
        SourceText = text;
        ResultText = text;
    }
}
