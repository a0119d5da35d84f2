using SlotClient.Game.Frame.Presentation.Texts;
using R3;
using SlotClient.Engine.Preferences;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Bonuses;

namespace SlotClient.Game.State;

/// <summary>
/// Counts down to the mission pack's expiry on every registered label, asks for the next pack when it runs out, and
/// announces the missions the server reports completed.
/// </summary>
public sealed class MissionHelper : Singleton<MissionHelper>
{
    private const string ToggleKeyFormat = "{0}_{1}_mission_completed_time";
    private static readonly Color Warning = Color.Red;
    private static readonly Color Normal = Color.Yellow;

    private readonly List<Text> _timerTexts = [];
    private readonly WaitForSeconds _oneSecond = new(1f);
    private readonly Action _checkNotificationsHandler;
    private readonly Action _missionsUpdatedHandler;
    private readonly Action _loginFinishedHandler;
    private readonly Action _showHintHandler;
    private IDisposable? _timeSubscription;
    private Routine? _colorRoutine;
    private int _hour;

    public MissionHelper()
    {
        SingletonType = SingletonType.Indestructible;
        _checkNotificationsHandler = CheckMissionNotifications;
        _missionsUpdatedHandler = MissionsUpdated;
        _loginFinishedHandler = AskForFirstPack;
        _showHintHandler = ShowHint;
    }

    /// <summary>The countdown to the pack's expiry; none before the first pack.</summary>
    public SimpleTimer? SimpleTimer { get; private set; }

    /// <summary>Raised after a new pack has arrived on expiry.</summary>
    public event Action? MissionUpdated;

    /// <summary>Open the missions popup once the lobby has loaded.</summary>
    public bool NeedShowMissionPopup { get; set; }

    /// <summary>Whether the countdown runs.</summary>
    public bool IsTimerRunning => SimpleTimer is not null;

    /// <summary>The missions the last completion notice showed, newest last.</summary>
    public MissionMapper? LastHintMission { get; private set; }

    /// <summary>Raised with the mission a completion hint shows.</summary>
    public static event Action<MissionMapper>? HintRequested;

    /// <summary>The first pack has arrived: the countdown starts and shows on every label for the helper's life.</summary>
    public void Init()
    {
        _hour = 3600;
        if (SimpleTimer is null)
        {
            SimpleTimer = new GameObject(nameof(SimpleTimer), Transform).AddComponent<SimpleTimer>();
            _timeSubscription = SimpleTimer.TimeLeft.Subscribe(SetTimerText);
        }

        InitTimer();
    }

    public void InitTimer()
    {
        var pack = ModelContainer.Instance?.MissionsPack;
        SimpleTimer?.InitTimer(pack?.ExpireAt ?? 0, _missionsUpdatedHandler);
    }

    public void AddTimerText(Text label)
    {
        _timerTexts.Add(label);
        SetTimerText(SimpleTimer?.TimeLeft.Value ?? 0);
    }

    /// <summary>Writes the time left as "HH:mm:ss" (hours of the day) into every label, newest first.</summary>
    public void SetTimerText(int secondsLeft)
    {
        if (_timerTexts.Count == 0)
        {
            return;
        }

        var text = TimeSpan.FromSeconds(Math.Max(secondsLeft, 0)).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        for (var i = _timerTexts.Count - 1; i >= 0; i--)
        {
            if (!IsAlive(_timerTexts[i]))
            {
                _timerTexts.RemoveAt(i);
                continue;
            }

            _timerTexts[i].Value = text;
        }

        if (_colorRoutine is null && secondsLeft < _hour)
        {
            _colorRoutine = StartRoutine(AlternateColours());
        }
    }

    /// <summary>The pack has expired: labels back to yellow, and the next pack is asked for.</summary>
    public void MissionsUpdated()
    {
        StopRoutine(_colorRoutine);
        _colorRoutine = null;
        Colour(Normal);
        new MissionListRequest().Send(() =>
        {
            AddCoinExtraBonus();
            InitTimer();
            MissionUpdated?.Invoke();
        });
    }

    /// <summary>Queues the completion announcement on the global queue.</summary>
    public void CheckMissionNotifications()
    {
        if (!Enabled)
        {
            return;
        }

        GameEventsSystem.AddEvent(new ActionEvent(ShowHintIfAny));
    }

    /// <summary>The last completed mission of the notice (or the pack's extra reward) goes to the hint; the notice is cleared.</summary>
    public void ShowHint()
    {
        var notices = ModelContainer.Instance?.Notifications.Missions;
        if (notices is not { Count: > 0 })
        {
            return;
        }

        LastHintMission = GetMissionByType(notices[^1]);
        notices.Clear();
        HintRequested?.Invoke(LastHintMission);
    }

    public MissionMapper GetMissionByType(string text)
    {
        var pack = ModelContainer.Instance?.MissionsPack;
        foreach (var mission in pack?.MissionList ?? [])
        {
            if (mission.completed && mission.type.Contains(text, StringComparison.Ordinal))
            {
                return mission;
            }
        }

        return new MissionMapper { type = text, title = string.Empty, subject = string.Empty, rewardList = pack?.RewardList ?? [] };
    }

    public void ShowDailyMissionPopup() => StateLinks.Show(StatePopup.DailyMissions);

    public static bool NeedShowToggleAnim(string place, int index, int expire)
    {
        var key = string.Format(CultureInfo.InvariantCulture, ToggleKeyFormat, place, index);
        return !Preferences.HasKey(key) || Preferences.GetInt(key) != expire;
    }

    public static void ToggleAnimIsShown(string place, int index, int expire) =>
        Preferences.SetInt(string.Format(CultureInfo.InvariantCulture, ToggleKeyFormat, place, index), expire);

    /// <summary>Encloses each placeholder of a server's mission title.</summary>
    public const char PlaceholderDelimiter = '$';

    /// <summary>The localised title with the placeholders of the server's title ("$count$", "$subject$") filled in.</summary>
    public static string? GetLocalizedTitle(MissionMapper mission, string label)
    {
        var item = LocalizationConfig.GetLocalizationItem("DailyMission", label);
        if (item is null)
        {
            return null;
        }

        var text = item.GetText();
        var names = TextUtil.GetTextListBetweenDelimiters(mission.title ?? string.Empty, PlaceholderDelimiter);
        if (names.Count == 0)
        {
            return text;
        }

        var args = new object[names.Count];
        for (var i = 0; i < names.Count; i++)
        {
            args[i] = names[i] switch
            {
                "subject" => mission.subject,
                "count" => mission.objective.ToString(CultureInfo.InvariantCulture),
                _ => string.Empty,
            };
        }

        return string.Format(CultureInfo.InvariantCulture, text, args);
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        PlayHooks.SpinFinished += _checkNotificationsHandler;
        PlayHooks.BonusGameFinished += _checkNotificationsHandler;
        PopupsCanvas.HidePopup += _checkNotificationsHandler;
        PlayHooks.LoginFinished += _loginFinishedHandler;
    }

    protected override void RemoveEvents()
    {
        PlayHooks.SpinFinished -= _checkNotificationsHandler;
        PlayHooks.BonusGameFinished -= _checkNotificationsHandler;
        PopupsCanvas.HidePopup -= _checkNotificationsHandler;
        PlayHooks.LoginFinished -= _loginFinishedHandler;
        base.RemoveEvents();
    }

    protected override void OnDestroy()
    {
        _timeSubscription?.Dispose();
        base.OnDestroy();
    }

    // The lobby after the login asks for the day's pack once; its answer starts the countdown.
    private void AskForFirstPack()
    {
        if (!IsTimerRunning)
        {
            GameEventsSystem.AddEvent(new SendQueueRequest<MissionListRequest>(new MissionListRequest(), false, true));
        }
    }

    /// <summary>The shown balance rolls to the server's after the pack's extra reward.</summary>
    public static void AddCoinExtraBonus()
    {
        var models = ModelContainer.Instance;
        if (models is not null)
        {
            BalanceService.Instance?.AddDelayedCoins(BalanceOpType.Synchronize, models.User.Balance.Value, 2f, 2f, Ease.Linear);
        }
    }

    // The notice waits while the scene has no hint to show it or free spins run; the hint comes under the top panel.
    private void ShowHintIfAny()
    {
        var notices = ModelContainer.Instance?.Notifications.Missions;
        if (notices is not { Count: > 0 } || StateLinks.IsMissionHintPresent?.Invoke() != true || PlayHooks.FreeSpinsOrBonusActive())
        {
            return;
        }

        if (StateLinks.WhenTopPanelReady is { } whenReady)
        {
            whenReady(_showHintHandler);
            return;
        }

        ShowHint();
    }

    private void Colour(Color colour)
    {
        foreach (var label in _timerTexts)
        {
            if (IsAlive(label))
            {
                label.Color = colour;
            }
        }
    }

    private IEnumerator AlternateColours()
    {
        var red = true;
        while (true)
        {
            Colour(red ? Warning : Normal);
            red = !red;
            yield return _oneSecond;
        }
    }
}
