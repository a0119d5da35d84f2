using SlotClient.Game.Gui.Popups.Missions;
using SlotClient.Game.Gui.Popups.Offers.EventTimer;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>
/// The unlimited-booster event's page: what the event gives, the booster it unlocks, and an activate button while
/// the player has not switched it on; a click then shows the event's popup.
/// </summary>
public class LobbyUnlimBoosterBanner : LobbyEventBanner
{
    public const string InfoTextTemplate = "GET <{0}>UNLIMITED</color> \nNUMBER OF BOOSTERS <{0}>X{1}</color> \nFOR <{0}>{2} MINUTES</color>";
    public const string TimeLabelTemplate = "x{0}";
    public const string HighlightColor = "#FCEA34";
    public const string ThemeType = "unlim_booster";

    public GameObject? ActivateButtonContainer { get; set; }

    public Button? ActivateButton
    {
        get => DirectClickButton;
        set => DirectClickButton = value;
    }

    /// <summary>Shows the booster's multiplier.</summary>
    public Text? TimerLabelField { get; set; }

    /// <summary>Takes the event's countdown once the booster is on.</summary>
    public Text? TimerText { get; set; }

    public Text? InfoText { get; set; }

    /// <summary>The booster the event unlocks; optional.</summary>
    public BoostersGroup? BoosterList { get; set; }

    /// <summary>The theme name of the page's event; the first running theme of the unlimited-booster type.</summary>
    public virtual string GetEvent() => LobbyExpirableTimerBanner.ThemeNameOfType(ThemeType);

    public override void Init()
    {
        base.Init();
        var name = GetEvent();
        var activated = LobbyEventPageLinks.IsActivated(name);
        var theme = ModelContainer.Instance?.Theme.GetThemeByName(name);
        if (activated is null || theme is null)
        {
            return;
        }

        if (activated.Value)
        {
            OfferEventLinks.TryAddTimer(name, TimerText);
        }

        ActivateButtonContainer?.SetActive(!activated.Value);

        // Without a label of its own the page's last line tells what the event gives.
        InfoText ??= Texts.Count > 0 ? Texts[^1] : null;
        if (InfoText is not null)
        {
            InfoText.Value = string.Format(CultureInfo.InvariantCulture, InfoTextTemplate, HighlightColor, theme.Multiplier, theme.Duration);
        }

        if (BoosterList is not null)
        {
            BoosterList.Init();
            BoosterList.SetActiveBooster(theme.Multiplier.ToString(CultureInfo.InvariantCulture), 0, "+{0}");
            BoosterList.GameObject.SetActive(true);
        }

        if (TimerLabelField is not null)
        {
            TimerLabelField.Value = string.Format(CultureInfo.InvariantCulture, TimeLabelTemplate, theme.Multiplier);
        }
    }

    public override void Click() => LobbyEventPageLinks.ShowPopupUntilActivated(GetEvent());
}
