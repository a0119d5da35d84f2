using System.Text;
using SlotClient.Game.Analytics.Events;
using SlotClient.Game.Analytics.Games;
using SlotClient.Game.Analytics.LiveOps;
using SlotClient.Game.Analytics.Services;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Analytics;

/// <summary>
/// The one sink of what the player does: a tracker builds an event's parameters and hands them to
/// <see cref="LogEvent"/>, which sends the event, converted for each, to devtodev, Kochava, the social SDK's app
/// events, Fabric Answers and AppsFlyer, in that order. Nothing sent through it leaves for a developer account or
/// before the authorisation; the direct sinks beside it speak to one or two services in their own terms.
/// </summary>
public sealed class AnalyticsSystem : Singleton<AnalyticsSystem>, IAnalyticsSink
{
    public const string FacebookNetwork = "Facebook";

    /// <summary>Whether the social SDK reports itself initialised, and a logged-in user (the start-up links the social layer).</summary>
    public static Func<bool>? SocialSdkInitialized { get; set; }

    public static Func<bool>? SocialLoggedIn { get; set; }

    public IDevToDevService DevToDev { get; set; } = new DevToDevRecorder();

    public IKochavaService Kochava { get; set; } = new KochavaRecorder();

    public IFacebookAppEvents FacebookAppEvents { get; set; } = new FacebookAppEventsRecorder();

    public IFabricAnswers FabricAnswers { get; set; } = new FabricAnswersRecorder();

    public IAppsFlyerService AppsFlyer { get; set; } = new AppsFlyerRecorder();

    // Created in this order when the system is, one of each for the whole run.
    public FriendsTracker FriendsTracker { get; } = new();

    public HourlyTracker HourlyTracker { get; } = new();

    public InboxTracker InboxTracker { get; } = new();

    public LevelUpTracker LevelUpTracker { get; } = new();

    public LobbyTracker LobbyTracker { get; } = new();

    public PopupsTracker PopupsTracker { get; } = new();

    public PreloaderTracker PreloaderTracker { get; } = new();

    public SettingsTracker SettingsTracker { get; } = new();

    public ShareTracker ShareTracker { get; } = new();

    public ShopTracker ShopTracker { get; } = new();

    public SlotTracker SlotTracker { get; } = new();

    public SceneTracker SceneTracker { get; } = new();

    public PushTracker PushTracker { get; } = new();

    public SafeTracker SafeTracker { get; } = new();

    public LotteryTracker LotteryTracker { get; } = new();

    public TournamentTracker TournamentTracker { get; } = new();

    public MissionTracker MissionTracker { get; } = new();

    public ScratchTracker ScratchTracker { get; } = new();

    public LottoTracker LottoTracker { get; } = new();

    public CoinDoserTracker CoinDoserTracker { get; } = new();

    public PachinkoTracker PachinkoTracker { get; } = new();

    /// <summary>The daily-bonus wheel's tracker.</summary>
    public DailyWheelTracker WheelTracker { get; } = new();

    public BoostXpTracker BoostXpTracker { get; } = new();

    public AllSlotsVipTracker AllSlotsVipTracker { get; } = new();

    public AllSlotsTracker AllSlotsTracker { get; } = new();

    public UnlimBoosterTracker UnlimBoosterTracker { get; } = new();

    public MissionX2Tracker MissionX2Tracker { get; } = new();

    public SafeX2Tracker SafeX2Tracker { get; } = new();

    public StatusBoostTracker StatusBoostTracker { get; } = new();

    public PancakeDayTracker PancakeDayTracker { get; } = new();

    public TutorialTracker TutorialTracker { get; } = new();

    public BonusSceneTracker BonusSceneTracker { get; } = new();

    /// <summary>The level last reported as the player's current level; 0 before any.</summary>
    public int CurrentLevel { get; private set; }

    public void LogEvent(string name) => LogEvent(name, new TrackerParams());

    /// <summary>Sends one event to the five services; never for a developer account, and never throws into the game.</summary>
    public void LogEvent(string name, TrackerParams? parameters)
    {
        if (DevDebug.IsDevDebugTrackEnabled)
        {
            TrackEventToDevLog(name, parameters);
        }

        if (SettingsManager.IsAnalyticsSuppressed())
        {
            return;
        }

        try
        {
            TrackCustomEvent(name, parameters!);
            TrackLogAppEvent(name.Replace(':', '_'), 0f, parameters!.GetRawDictionary());
            FabricAnswers.CustomEvent(name, parameters.GetRawDictionary());
            AppsFlyer.TrackRichEvent(name, parameters.GetStringDictionary());
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Error("[AnalyticsSystem] LogEvent exception: " + exception.Message);
        }
    }

    public void TrackEventToDevLog(string name, TrackerParams? parameters)
    {
        try
        {
            Log.Error("[" + DebugHelper.AnalyticsDebugTag + "] Event name: " + name + "\n");
            if (parameters is null)
            {
                return;
            }

            var text = new StringBuilder("Params:\n").Append(DebugHelper.DashLine);
            foreach (var (key, value) in parameters.GetStringDictionary())
            {
                text.Append("\nKey:\t").Append(key).Append("\nValue:\t").Append(value).Append('\n').Append(DebugHelper.DashLine);
            }

            Log.Error("[" + DebugHelper.AnalyticsDebugTag + "] " + text);
        }
        catch (ArgumentException exception)
        {
            Log.Error("[AnalyticsSystem] The dump failed: " + exception.Message);
        }
    }

    /// <summary>devtodev's custom event with the typed entries, then Kochava's with numbers as doubles.</summary>
    public void TrackCustomEvent(string name, TrackerParams parameters)
    {
        var typed = new List<KeyValuePair<string, object?>>();
        var kochava = new List<KeyValuePair<string, object?>>();
        foreach (var (key, value) in parameters.Longs)
        {
            typed.Add(new(key, value));
            kochava.Add(new(key, (double)value));
        }

        foreach (var (key, value) in parameters.Strings)
        {
            typed.Add(new(key, value));
            kochava.Add(new(key, value));
        }

        foreach (var (key, value) in parameters.Doubles)
        {
            typed.Add(new(key, value));
            kochava.Add(new(key, value));
        }

        foreach (var (key, value) in parameters.Ints)
        {
            typed.Add(new(key, value));
            kochava.Add(new(key, (double)value));
        }

        DevToDev.CustomEvent(name, typed);
        Kochava.SendEvent(name, kochava);
    }

    /// <summary>An app event of the social SDK, only while it reports itself initialised.</summary>
    public void TrackLogAppEvent(string name, float? valueToSum, IReadOnlyList<KeyValuePair<string, object?>>? parameters)
    {
        if ((SocialSdkInitialized?.Invoke() ?? false))
        {
            FacebookAppEvents.LogAppEvent(name, valueToSum, parameters);
        }
    }

    public void TrackRichEvent(string name, IReadOnlyList<KeyValuePair<string, string>> values) => AppsFlyer.TrackRichEvent(name, values);

    public void FirstRunApplication() => TrackLogAppEvent(FBAnalyticsEvents.FirstRun, 0f,
    [
        new("userId", ModelContainer.Instance?.User.UserId.Value ?? 0),
        new("is_fb_login", (SocialLoggedIn?.Invoke() ?? false)),
    ]);

    public void LevelUp(int level)
    {
        DevToDev.LevelUp(level);
        TrackLogAppEvent(FBAnalyticsEvents.LevelUpEvent, level, null);
    }

    /// <summary>Reports the player's current level to devtodev.</summary>
    public void TrackCurrentLevel(int level)
    {
        CurrentLevel = level;
        Guard(() => DevToDev.CurrentLevel(level));
    }

    public void SocialNetworkPost(string network, string reason) => DevToDev.SocialNetworkPost(network, reason);

    public void SocialNetworkConnect(string network) => DevToDev.SocialNetworkConnect(network);

    public void TrackTutorial(int step) => DevToDev.Tutorial(step);

    public void TrackRealPayment(string transactionId, float price, string itemName, string currency) => DevToDev.RealPayment(transactionId, price, itemName, currency);

    public void SendBufferedEvents() => DevToDev.SendBufferedEvents();

    public void TrackInAppPurchase(string purchaseId, string purchaseType, int amount, int price, string currency) =>
        DevToDev.InAppPurchase(purchaseId, purchaseType, amount, price, currency);

    public void TrackCurrencyAccrual(int amount, string currencyName, string accrualType) => DevToDev.CurrencyAccrual(amount, currencyName, accrualType);

    /// <summary>Fabric Answers' purchase, then the social SDK's purchase (in dollars, whatever the currency) when a price is given.</summary>
    public void TrackLogPurchase(decimal? price, string currency, bool success, string name, string itemType)
    {
        FabricAnswers.Purchase(price, currency, success, name, itemType);
        if ((SocialSdkInitialized?.Invoke() ?? false) && price is { } given)
        {
            FacebookAppEvents.LogPurchase((float)given, "USD", [new("packagename", name)]);
        }
    }

    public void SplitId()
    {
        if (ModelContainer.Instance?.User is not { } user)
        {
            Log.Error("[AnalyticsSystem] SplitId tracker exception");
            return;
        }

        LogEvent("SplitID", new TrackerParams().AddParam("split_id", user.UserSplit));
    }

    void IAnalyticsSink.PopupOpen(string popupName) => Guard(() => PopupsTracker.PopupOpen(popupName));

    void IAnalyticsSink.PopupClosed(string popupName, float lifetime) => Guard(() => PopupsTracker.PopupClosed(popupName, lifetime));

    void IAnalyticsSink.ButtonClickPopup(string popupName, string buttonName, float lifetime) =>
        Guard(() => SceneTracker.ButtonClickPopup(popupName, buttonName, lifetime));

    void IAnalyticsSink.SceneOpen(string current, string previous) => Guard(() => SceneTracker.SceneOpen(current, previous));

    protected override void Awake()
    {
        base.Awake();
        if (IsRegistered)
        {
            AnalyticsSink.Register(this);
        }
    }

    protected override void OnDestroy()
    {
        AnalyticsSink.Unregister(this);
        base.OnDestroy();
    }

    // A report must never break what the player was doing: a failing tracker is logged and forgotten.
    private static void Guard(Action report)
    {
        try
        {
            report();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Error("[AnalyticsSystem] tracker exception: " + exception.Message);
        }
    }
}
