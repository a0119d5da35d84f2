namespace SlotClient.Game.Frame.Presentation.Localization;

/// <summary>
/// Binds the label group on its object to one entry of the text table: shows the entry's wording, follows
/// language changes and, in Russian, puts the universal font on the labels.
/// </summary>
public class LocalizationConnector : SafeStartComponent
{
    private readonly Action<string> _updateLabelHandler;
    private readonly List<SafeStartComponent> _dependencies = [];
    private LocItem? _locItem;
    private MultiLayeredTextField? _textField;

    public LocalizationConnector()
    {
        _updateLabelHandler = UpdateLabelLocalization;
    }

    /// <summary>Raised with the entry's wording after it was applied.</summary>
    public event Action<string>? OnTextUpdate;

    /// <summary>The entry's category (template data).</summary>
    public string LocalizationCategory { get; set; } = string.Empty;

    /// <summary>The entry's label (template data).</summary>
    public string LocalizationLabel { get; set; } = string.Empty;

    /// <summary>When set, the connector does not bind itself at start; code binds it or sets its text.</summary>
    public bool Manualupdate { get; set; }

    /// <summary>The bound wording as it came from the table.</summary>
    public string SourceText { get; protected set; } = string.Empty;

    /// <summary>The text last shown.</summary>
    public string ResultText { get; protected set; } = string.Empty;

    /// <summary>The bound entry, or null.</summary>
    public LocItem? BoundItem => _locItem;

    /// <summary>The label group written to.</summary>
    protected MultiLayeredTextField? TextField => _textField;

    /// <summary>The label group on the same object: its start runs before this connector's start work.</summary>
    public override List<SafeStartComponent>? SafeStartComponentList
    {
        get
        {
            _dependencies.Clear();
            var layered = GetComponent<MultiLayeredTextField>();
            if (layered is not null)
            {
                _dependencies.Add(layered);
            }

            var extra = base.SafeStartComponentList;
            if (extra is not null)
            {
                _dependencies.AddRange(extra);
            }

            return _dependencies;
        }

        set => base.SafeStartComponentList = value;
    }

    /// <summary>Binds to any entry.</summary>
    public void UpdateLocalizationData(string category, string label)
    {
        if (_locItem is not null)
        {
            _locItem.OnLanguageChange -= _updateLabelHandler;
        }

        _locItem = LocalizationConfig.GetLocalizationItem(category, label);
        if (_locItem is null)
        {
            return;
        }

        _locItem.OnLanguageChange += _updateLabelHandler;
        UpdateLabelLocalization(_locItem.GetText());
    }

    /// <summary>Binds to a label of <see cref="LocalizationCategory"/>.</summary>
    public virtual void UpdateLocalizationData(string label)
    {
        LocalizationLabel = label;
        UpdateLocalizationData();
    }

    /// <summary>Binds to <see cref="LocalizationCategory"/> and <see cref="LocalizationLabel"/>.</summary>
    public virtual void UpdateLocalizationData()
    {
        _textField = GetComponent<MultiLayeredTextField>();
        UpdateLocalizationData(LocalizationCategory, LocalizationLabel);
    }

    /// <summary>Shows a text without binding.</summary>
    public virtual void SetText(string text)
    {
        ResultText = text;
        if (_textField is null)
        {
            return;
        }

        _textField.Text = text;
        if (LocalizationConfig.IsFontUnsuitable(_textField.FontAsset))
        {
            _textField.SetFontAsset(LocalizationConfig.UniversalFontAsset);
        }
    }

    /// <summary>Applies an entry's wording: kept as the source text, shown through <see cref="SetText"/>.</summary>
    public void UpdateLabelLocalization(string text)
    {
        SourceText = text;
        SetText(text);
        OnTextUpdate?.Invoke(text);
    }

    protected override void SafeStart()
    {
        if (!Manualupdate)
        {
            UpdateLocalizationData();
        }
    }

    protected override void OnEnable()
    {
        _textField ??= GetComponent<MultiLayeredTextField>();
        SetText(TextToShowAgain);
    }

    /// <summary>What switching the object back on shows again: the text last shown.</summary>
    protected virtual string TextToShowAgain => ResultText;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_locItem is not null && _locItem.HasListeners)
        {
            OnTextUpdate = null;
            _locItem.OnLanguageChange -= _updateLabelHandler;
        }
    }
}
