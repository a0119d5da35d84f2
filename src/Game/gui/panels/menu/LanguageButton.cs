namespace SlotClient.Game.Gui.Panels.Menu;

/// <summary>A language choice of the menu; a click on the current language is ignored.</summary>
public sealed class LanguageButton : Component
{
    private readonly Action<PointerEventData> _click;

    public LanguageButton() => _click = _ => OnClick();

    /// <summary>Raised with the button's language when the player picks another language.</summary>
    public event Action<LanguageId>? ButtonClicked;

    public LanguageId CurrentLanguage { get; set; }

    public ButtonController? Button { get; set; }

    public Sprite? EnabledSprite { get; set; }

    public Sprite? DisabledSprite { get; set; }

    /// <summary>Lit when the button stands for the given language.</summary>
    public void SetButtonState(LanguageId current)
    {
        if (Button?.Image is { } image)
        {
            image.Sprite = current == CurrentLanguage ? EnabledSprite : DisabledSprite;
        }
    }

    protected override void OnEnable()
    {
        if (Button is not null)
        {
            Button.PointerClick += _click;
        }
    }

    protected override void OnDisable()
    {
        if (Button is not null)
        {
            Button.PointerClick -= _click;
        }
    }

    private void OnClick()
    {
        if (LocalizationConfig.CurrentLanguage != CurrentLanguage)
        {
            ButtonClicked?.Invoke(CurrentLanguage);
        }
    }
}
