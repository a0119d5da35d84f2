namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>
/// The pancake quests' page: the hourly quest's countdown, which turns into a call to collect once it runs out and
/// goes away while the hourly quest is done; a click opens the quests.
/// </summary>
public sealed class LobbyPancakeBanner : LobbyAbstractBanner
{
    public const string EventType = "pancake";
    public const string ExpiredTime = "00:00";
    public const string BonusReadyStr = "Bonus ready!";

    public static readonly Color ReadyColor = new(0f, 1f, 1f);
    public static readonly Color CountingColor = new(1f, 0.92f, 0.016f);

    private readonly Action<string> _timerText;

    public LobbyPancakeBanner() => _timerText = SetTimerText;

    /// <summary>The hourly quest's countdown; optional.</summary>
    public Text? TimerLabel { get; set; }

    public Button? OpenButton
    {
        get => PageClickButton;
        set => PageClickButton = value;
    }

    public override void Init()
    {
        base.Init();
        LobbyEventPageLinks.AddHourlyTimerReceiver?.Invoke(EventType, this, _timerText);
    }

    /// <summary>Takes the hourly countdown's text from the event.</summary>
    public void SetTimerText(string text)
    {
        if (TimerLabel is null)
        {
            return;
        }

        if (LobbyEventPageLinks.HourlyQuestCompleted?.Invoke(EventType) ?? false)
        {
            TimerLabel.GameObject.SetActive(false);
            return;
        }

        var ready = text == ExpiredTime;
        TimerLabel.Value = ready ? BonusReadyStr : text;
        TimerLabel.Color = (ready ? ReadyColor : CountingColor).WithAlpha(TimerLabel.Color.A);
        TimerLabel.GameObject.SetActive(true);
    }

    public override void Click()
    {
        var name = LobbyExpirableTimerBanner.ThemeNameOfType(EventType);
        if (name.Length > 0)
        {
            LobbyEventPageLinks.ShowEventPopup?.Invoke(name);
        }
    }
}
