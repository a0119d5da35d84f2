using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>
/// A holiday's experience-boost page: the holiday theme's boost length until the player switches the experience
/// boost on, then its countdown, and a header telling which; a click shows the coins offer.
/// </summary>
public abstract class LobbyBoostXpEventBanner : LobbyClickableEventBanner
{
    public const string TimeFormat = "{0:00}:{1:00}";
    public const string ActivatedHeader = "Activated";
    public const string HeaderFormat = "{0} Experience";
    public const string BoostType = "xp_boost";

    private long _shownSeconds = -1;
    private bool? _shownActivated;
    private string _experienceFormat = "Double";

    public Text? TimerLabel { get; set; }

    public Text? HeaderLabel { get; set; }

    /// <summary>How much experience the boost gives, as the header says it.</summary>
    public string ExperienceFormat
    {
        get => _experienceFormat;
        protected set
        {
            _experienceFormat = value;
            _shownActivated = null;
        }
    }

    /// <summary>The holiday theme the page belongs to; null while it does not run.</summary>
    public Theme? RequestedTheme { get; private set; }

    /// <summary>The boost's length in minutes, from the holiday theme.</summary>
    public float BoostDuration { get; private set; }

    /// <summary>The name of the holiday theme the page belongs to.</summary>
    public abstract string GetTheme();

    public override void Init()
    {
        base.Init();
        RequestedTheme = ModelContainer.Instance?.Theme.GetThemeByName(GetTheme());
        if (RequestedTheme is not null)
        {
            BoostDuration = RequestedTheme.Duration;
            ShowTimeLeft();
        }
    }

    /// <summary>The countdown of the switched-on boost, otherwise the boost's length, in seconds.</summary>
    public long TimeLeft()
    {
        var boost = LobbyExpirableTimerBanner.ThemeNameOfType(BoostType);
        var left = LobbyEventPageLinks.IsActivated(boost) == true ? LobbyEventPageLinks.EventSecondsLeft?.Invoke(boost) ?? 0 : 0;
        return left > 0 ? left : (long)(BoostDuration * 60f);
    }

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        ShowTimeLeft();
        if (HeaderLabel is null)
        {
            return;
        }

        // The texts are written only when they change, so a steady page builds no strings.
        var activated = LobbyEventPageLinks.IsActivated(LobbyExpirableTimerBanner.ThemeNameOfType(BoostType)) == true;
        if (_shownActivated != activated)
        {
            _shownActivated = activated;
            HeaderLabel.Value = activated ? ActivatedHeader : string.Format(CultureInfo.InvariantCulture, HeaderFormat, ExperienceFormat);
            HeaderLabel.GameObject.SetActive(true);
        }
    }

    private void ShowTimeLeft()
    {
        var seconds = TimeLeft();
        if (TimerLabel is null || seconds == _shownSeconds)
        {
            return;
        }

        _shownSeconds = seconds;
        TimerLabel.Value = string.Format(CultureInfo.InvariantCulture, TimeFormat, seconds / 60, seconds % 60);
        TimerLabel.GameObject.SetActive(true);
    }
}
