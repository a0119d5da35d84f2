/*
 * Links the language buttons to the game's current language: while enabled it listens to each
 * button in its list, and a pick is stored in LocalizationConfig before the buttons are lit anew
 * from there.
 */
namespace SlotClient.Game.Gui.Panels.Menu;

/// <summary>The menu's language choice: the current language's button is lit; picking another changes every text.</summary>
public sealed class LanguagePanelGui : Component
{
    private readonly Action<LanguageId> _onClicked;

    public LanguagePanelGui() => _onClicked = OnLanguageButtonClicked;

    public List<LanguageButton> LanguageButtonList { get; } = [];

    public void SetLanguageButtonState()
    {
        var current = LocalizationConfig.CurrentLanguage;
        for (var i = 0; i < LanguageButtonList.Count; i++)
        {
            LanguageButtonList[i].SetButtonState(current);
        }
    }

    /// <summary>
    /// Calls must alternate between true and false, since a second true would run the handler twice
    /// per click. A button added to the list while the panel is enabled isn't heard until the next
    /// enabling.
    /// </summary>
    public void ToggleSubscriptionState(bool isOn)
    {
        for (var i = 0; i < LanguageButtonList.Count; i++)
        {
            if (isOn)
            {
                LanguageButtonList[i].ButtonClicked += _onClicked;
            }
            else
            {
                LanguageButtonList[i].ButtonClicked -= _onClicked;
            }
        }
    }

    public void OnLanguageButtonClicked(LanguageId language)
    {
        LocalizationConfig.CurrentLanguage = language;
        SetLanguageButtonState();
    }

    protected override void OnEnable()
    {
        ToggleSubscriptionState(true);
        SetLanguageButtonState();
    }

    protected override void OnDisable() => ToggleSubscriptionState(false);
}
