namespace SlotClient.Game.Frame.Presentation.Localization;

/// <summary>While enabled, hands every language change to the picture repository on its object.</summary>
public abstract class LocalizedControllerAbstract : Component
{
    private readonly Action<LanguageId> _languageChangedHandler;
    private LocalizedGraphicRepositoryAbstract? _imageRepository;

    protected LocalizedControllerAbstract()
    {
        _languageChangedHandler = OnLanguageChanged;
    }

    /// <summary>The language the pictures show (template data; English unless set).</summary>
    public LanguageId CurrentLanguageId { get; set; } = LanguageId.En;

    /// <summary>Switches the pictures when the language differs from the one they show.</summary>
    public virtual void OnLanguageChanged(LanguageId languageId)
    {
        if (languageId == CurrentLanguageId)
        {
            return;
        }

        CurrentLanguageId = languageId;
        if (IsAlive(_imageRepository))
        {
            _imageRepository!.SetLocalizedImage(languageId);
        }
    }

    protected override void OnEnable()
    {
        _imageRepository = GetComponent<LocalizedGraphicRepositoryAbstract>();
        OnLanguageChanged(LocalizationConfig.CurrentLanguage);
        LocalizationConfig.OnLanguageChange -= _languageChangedHandler;
        LocalizationConfig.OnLanguageChange += _languageChangedHandler;
    }

    protected override void OnDisable() => LocalizationConfig.OnLanguageChange -= _languageChangedHandler;
}
