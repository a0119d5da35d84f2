using EnginePreferences = SlotClient.Engine.Preferences.Preferences;

namespace SlotClient.Game.Frame.Presentation.Localization;

/// <summary>
/// The text table, the current language and its change event. The language starts from the stored choice (plain
/// preference "language": 2 Russian, anything else English) and is stored again on every change.
/// </summary>
public static class LocalizationConfig
{
    /// <summary>Built-in text resource holding the table.</summary>
    public const string TableResource = "LocalizationConfigJson";

    /// <summary>Built-in font resource that covers Cyrillic.</summary>
    public const string UniversalFontResource = "Fonts/UniversalCyrillic SDF";

    /// <summary>Plain preference holding the chosen language.</summary>
    public const string LanguageKey = "language";

    private static LanguageId? _currentLanguage;
    private static LocItemList? _locItemList;

    /// <summary>Raised after every language change and after a new table is set.</summary>
    public static event Action<LanguageId>? OnLanguageChange;

    /// <summary>
    /// The universal Cyrillic font. The engine draws every label with one font that covers Cyrillic, so a font is
    /// named by its resource path; in Russian the connectors put this one on the labels they write to.
    /// </summary>
    public static string? UniversalFontAsset { get; private set; }

    /// <summary>The table; setting it rebinds every entry and raises <see cref="OnLanguageChange"/> once.</summary>
    public static LocItemList? LocItemList
    {
        get => _locItemList;
        set
        {
            if (_locItemList is not null)
            {
                var old = _locItemList.LocItem;
                for (var i = 0; i < old.Count; i++)
                {
                    old[i].Unsubscribe();
                }
            }

            _locItemList = value;
            if (value is not null)
            {
                var items = value.LocItem;
                for (var i = 0; i < items.Count; i++)
                {
                    items[i].Subscribe();
                }
            }

            OnLanguageChange?.Invoke(CurrentLanguage);
        }
    }

    /// <summary>The current language; setting it stores the choice and raises <see cref="OnLanguageChange"/>.</summary>
    public static LanguageId CurrentLanguage
    {
        get => _currentLanguage ??= StartLanguageId();
        set
        {
            _currentLanguage = value;
            switch (value)
            {
                case LanguageId.Ru:
                    EnginePreferences.SetInt(LanguageKey, 2);
                    break;
                case LanguageId.En:
                    EnginePreferences.SetInt(LanguageKey, 1);
                    break;
            }

            OnLanguageChange?.Invoke(value);
        }
    }

    /// <summary>The current language as an integer.</summary>
    public static int CurrentLanguageInt
    {
        get => (int)CurrentLanguage;
        set => CurrentLanguage = (LanguageId)value;
    }

    /// <summary>Loads the table and the universal font; the login scene calls it once.</summary>
    public static void Init()
    {
        var json = Resources.LoadText(TableResource);
        if (json is not null)
        {
            Log.Info("[LocalizationConfig] json not null");
            LocItemList parsed;
            try
            {
                parsed = LocItemList.Parse(json);
            }
            catch (System.Text.Json.JsonException ex)
            {
                // A broken table must not stop the start-up: every lookup then answers none.
                Log.Error($"[LocalizationConfig] {TableResource} is not a readable table: {ex.Message}");
                parsed = new LocItemList();
            }

            LocItemList = parsed;
        }
        else
        {
            Log.Error($"[LocalizationConfig] No text resource {TableResource}; every lookup answers none.");
        }

        UniversalFontAsset = UniversalFontResource;
    }

    /// <summary>The entry of a category and label, or null (also before <see cref="Init"/>).</summary>
    public static LocItem? GetLocalizationItem(string? category, string? label) => _locItemList?.GetLocalizationItem(category, label);

    /// <summary>Whether a label's font must give way to the universal font: Russian, and another font.</summary>
    public static bool IsFontUnsuitable(string? fontToCheck) =>
        CurrentLanguage == LanguageId.Ru && !string.Equals(fontToCheck, UniversalFontAsset, StringComparison.Ordinal);

    /// <summary>The stored choice: Russian for 2, English for anything else or nothing.</summary>
    public static LanguageId StartLanguageId() => EnginePreferences.GetInt(LanguageKey, 0) == 2 ? LanguageId.Ru : LanguageId.En;

    /// <summary>Back to the start-up state: no table, no listeners, the language read again from the store.</summary>
    internal static void Reset()
    {
        if (_locItemList is not null)
        {
            var items = _locItemList.LocItem;
            for (var i = 0; i < items.Count; i++)
            {
                items[i].Unsubscribe();
            }
        }

        _locItemList = null;
        _currentLanguage = null;
        UniversalFontAsset = null;
        OnLanguageChange = null;
    }
}
