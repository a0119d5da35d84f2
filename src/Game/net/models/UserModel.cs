using R3;
using SlotClient.Game.Net.Json;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;

namespace SlotClient.Game.Net.Models;

/// <summary>
/// The player as the server last described him. <see cref="Balance"/> is always the server's figure;
/// <see cref="CachedBalance"/> is the figure on screen, which the balance service moves towards it while wins are staged.
/// </summary>
public sealed class UserModel : Model
{
    /// <summary>The booster multipliers as text.</summary>
    public static readonly IReadOnlyList<string> BoosterValues = ["2", "3", "4", "5", "10", "20"];

    /// <summary>Called when the gift list is replaced.</summary>
    public event Action? UpdateGiftListAction;

    /// <summary>Called with the new status when the VIP status changes.</summary>
    public event Action<PremiumInfo>? OnPremiumStatusUpdated;

    /// <summary>Called after the booster map is rebuilt.</summary>
    public event Action? UpdateBoostersCount;

    /// <summary>The player's id; 64-bit, as the server stores it; -1 before the first answer with a user.</summary>
    public ReactiveProperty<long> UserId { get; } = new(-1);

    /// <summary>The user's test group.</summary>
    public int UserSplit { get; private set; }

    public ReactiveProperty<int> LoginNumber { get; } = new(0);

    /// <summary>Developer account.</summary>
    public bool IsDev { get; private set; }

    public bool IsFirstLogin { get; private set; }

    public bool Tutorial { get; private set; }

    /// <summary>The level reached.</summary>
    public LevelInfo? ThisLevelInfo { get; private set; }

    /// <summary>The following level.</summary>
    public LevelInfo? NextLevelInfo { get; private set; }

    public RestrictModel RestrictModel { get; } = new();

    /// <summary>Gifts waiting in the inbox.</summary>
    public List<GiftMapper>? GiftList { get; private set; }

    /// <summary>Booster count by multiplier.</summary>
    public Dictionary<int, int>? BoostersInfo { get; private set; }

    public ReactiveProperty<int> GiftCount { get; } = new(0);

    /// <summary>The server's level.</summary>
    public ReactiveProperty<int> Level { get; } = new(0);

    public int Paid { get; private set; }

    public int PaidCount { get; private set; }

    public int TournamentLevel { get; private set; }

    /// <summary>The coin safe; null before any user answer.</summary>
    public ReactiveProperty<SafeMapper?> Safe { get; } = new(null);

    /// <summary>The server's balance.</summary>
    public ReactiveProperty<long> Balance { get; } = new(0);

    public long BalancePaid { get; private set; }

    public ReactiveProperty<bool> IsPaidDailyAvailable { get; } = new(false);

    public UserMapper.AdsMapper? Ads { get; private set; }

    /// <summary>The balance on screen; -1 until the first user update.</summary>
    public ReactiveProperty<long> CachedBalance { get; } = new(-1);

    public ReactiveProperty<long> Points { get; } = new(0);

    /// <summary>The level on screen; the level-up presentation sets it to <see cref="Level"/>.</summary>
    public ReactiveProperty<int> CachedLevel { get; } = new(1);

    /// <summary><see cref="Points"/> before the last update.</summary>
    public long PreviousPoints { get; private set; }

    public int ConsecutiveDays { get; private set; }

    /// <summary>How the user logged in; set by the login.</summary>
    public LoginType LoginType { get; set; } = LoginType.Undefined;

    public string Locale { get; private set; } = string.Empty;

    /// <summary>The VIP status reached.</summary>
    public PremiumInfo PremiumStatus { get; private set; } = new();

    /// <summary>Status points held.</summary>
    public ReactiveProperty<long> PremiumCurrentPoints { get; } = new(0);

    /// <summary>Points of the status reached.</summary>
    public ReactiveProperty<int> PremiumCurrentStatusPoints { get; } = new(0);

    /// <summary>Points of the next status.</summary>
    public ReactiveProperty<int> PremiumNextPoints { get; } = new(1);

    /// <summary>Slots reserved to the status.</summary>
    public List<string>? PremiumSlotList { get; private set; }

    public ReactiveProperty<int> TicketCount { get; } = new(0);

    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        if (data.user is not { } user)
        {
            return;
        }

        UserId.Value = user.id;
        UserSplit = user.split;
        LoginNumber.Value = user.loginNumber;
        Balance.Value = user.balance;
        BalancePaid = user.balancePaid;
        Paid = user.paid;
        PaidCount = user.paid_count;
        IsDev = user.dev;
        Tutorial = user.tutorial;
        IsFirstLogin = user.isFirstLogin;
        ConsecutiveDays = user.consecutive;
        PreviousPoints = Points.Value;
        TicketCount.Value = user.ticketsCount;

        // The first answer puts the server balance on screen at once.
        if (CachedBalance.Value == -1)
        {
            CachedBalance.Value = Balance.Value;
        }

        IsPaidDailyAvailable.Value = user.paidDailyAvailable;
        Ads = user.ads;
        Points.Value = user.points;

        if (Level.Value == 0)
        {
            AnalyticsSink.Current?.TrackCurrentLevel(user.level);
        }

        Level.Value = user.level;
        TournamentLevel = user.tournamentLevel;
        Locale = user.locale;
        Safe.Value = user.safe;

        if (data.level?.current is { } current)
        {
            ThisLevelInfo = current;
        }

        if (data.level?.next is { } next)
        {
            NextLevelInfo = next;
        }

        RestrictModel.UpdateModel(data, raw);

        // One entry per multiplier: a list that names a multiplier twice keeps its last count.
        var boosters = new Dictionary<int, int>();
        if (user.boosterList is { } boosterList)
        {
            for (var i = 0; i < boosterList.Count; i++)
            {
                boosters[boosterList[i].multiplier] = boosterList[i].count;
            }
        }

        BoostersInfo = boosters;
        UpdateBoostersCount?.Invoke();

        // A user without a status record carries no status: the held status and its points stay as they were.
        if (user.premiumStatus is { current: { } status } premium)
        {
            PremiumCurrentPoints.Value = premium.points;
            PremiumCurrentStatusPoints.Value = status.points;
            PremiumNextPoints.Value = premium.nextPoints;
            PremiumSlotList = premium.slotList;
            CheckPremiumStatusUpdated(status);
        }

        if (user.pushText is { } pushText)
        {
            LocalNotificationsController.TakePushText(PushTexts(pushText));
        }
    }

    /// <summary>Takes the gift list of a gift-list answer.</summary>
    public void UpdateGifts(DataMapper data, RawNode raw)
    {
        GiftList = data.giftList;
        UpdateGiftListAction?.Invoke();
        GiftCount.Value = GiftList?.Count ?? 0;
    }

    /// <summary>Takes the status; a change of name after the first status tells <see cref="OnPremiumStatusUpdated"/>.</summary>
    public void CheckPremiumStatusUpdated(PremiumInfo info)
    {
        if (PremiumStatus.name.Length > 0 && PremiumStatus.name != info.name)
        {
            OnPremiumStatusUpdated?.Invoke(info);
        }

        PremiumStatus = info;
    }

    /// <summary>The name of the status reached.</summary>
    public string GetPremiumStatus() => PremiumStatus.name;

    /// <summary>Index of the user's status in the premium model's list; the list's length when it is not listed.</summary>
    public int GetCurrentPremiumId()
    {
        var statuses = ModelContainer.Instance?.Premium.PremiumInfoList;
        if (statuses is null)
        {
            return 0;
        }

        var index = IndexOfStatus(statuses, PremiumStatus.name);
        return index < 0 ? statuses.Count : index;
    }

    /// <summary>The status after the user's; the last one when the user's is last or not listed; empty without statuses.</summary>
    public string GetNextPremiumStatus()
    {
        var statuses = ModelContainer.Instance?.Premium.PremiumInfoList;
        if (statuses is not { Count: > 0 })
        {
            return string.Empty;
        }

        var index = IndexOfStatus(statuses, PremiumStatus.name);
        return index >= 0 && index + 1 < statuses.Count ? statuses[index + 1].name : statuses[^1].name;
    }

    /// <summary>Puts the server balance on screen at once.</summary>
    public void SynchronizeBalance() => CachedBalance.SetValueAndForceNotify(Balance.Value);

    /// <summary>Some booster is held.</summary>
    public bool HasAnyBooster()
    {
        if (BoostersInfo is null)
        {
            return false;
        }

        foreach (var count in BoostersInfo.Values)
        {
            if (count >= 1)
            {
                return true;
            }
        }

        return false;
    }

    private static int IndexOfStatus(List<PremiumInfo> statuses, string name)
    {
        for (var i = 0; i < statuses.Count; i++)
        {
            if (statuses[i].name == name)
            {
                return i;
            }
        }

        return -1;
    }

    private static Dictionary<string, List<string>> PushTexts(UserMapper.PushText texts)
    {
        var map = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        Put(map, "hourly", texts.hourly);
        Put(map, "hourlyMissed", texts.hourlyMissed);
        Put(map, "daily", texts.daily);
        Put(map, "dailyMissed", texts.dailyMissed);
        Put(map, "minigame", texts.minigame);
        Put(map, "minigameMissed", texts.minigameMissed);
        Put(map, "regular", texts.regular);
        Put(map, "regularMissed", texts.regularMissed);
        return map;
    }

    private static void Put(Dictionary<string, List<string>> map, string key, List<string>? texts)
    {
        if (texts is not null)
        {
            map[key] = texts;
        }
    }
}
