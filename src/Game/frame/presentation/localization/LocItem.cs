namespace SlotClient.Game.Frame.Presentation.Localization;

/// <summary>One entry of the text table: a category, a label within it and the English and Russian wording.</summary>
public sealed class LocItem
{
    private readonly Action<LanguageId> _languageChangedHandler;
    private bool _isSubscribed;

    public LocItem()
    {
        _languageChangedHandler = LanguageChanged;
    }

    /// <summary>Raised with the entry's wording in the new language whenever the language changes.</summary>
    public event Action<string>? OnLanguageChange;

    public string? Category { get; set; }

    public string? Label { get; set; }

    public string? En { get; set; }

    public string? Ru { get; set; }

    /// <summary>Whether a connector or item listens to this entry.</summary>
    public bool HasListeners => OnLanguageChange is not null;

    /// <summary>The wording in the current language; empty for a language the table does not carry.</summary>
    public string GetText() => LocalizationConfig.CurrentLanguage switch
    {
        LanguageId.Ru => Ru ?? string.Empty,
        LanguageId.En => En ?? string.Empty,
        _ => string.Empty,
    };

    /// <summary>Attaches to the class-wide language change; never twice.</summary>
    public void Subscribe()
    {
        Unsubscribe();
        LocalizationConfig.OnLanguageChange += _languageChangedHandler;
        _isSubscribed = true;
    }

    /// <summary>Detaches from the class-wide language change.</summary>
    public void Unsubscribe()
    {
        if (_isSubscribed)
        {
            LocalizationConfig.OnLanguageChange -= _languageChangedHandler;
            _isSubscribed = false;
        }
    }

    /// <summary>Drops every listener of <see cref="OnLanguageChange"/>.</summary>
    public void ClearListeners() => OnLanguageChange = null;

    private void LanguageChanged(LanguageId language) => OnLanguageChange?.Invoke(GetText());
}
