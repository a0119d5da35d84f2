namespace SlotClient.Contracts.User;

/// <summary>The "user" section: the player as the server describes him after the request.</summary>
public sealed partial class UserMapper
{
    /// <summary>User id; 0 means the answer carries no user.</summary>
    public long id;

    /// <summary>The user's test group.</summary>
    public int split;

    public int loginNumber;

    public bool isFirstLogin;

    public int level;

    public bool tutorial;

    public int tournamentLevel;

    public long points;

    /// <summary>Coin balance after the request, the authoritative balance.</summary>
    public long balance;

    /// <summary>Bought coins part of the balance.</summary>
    public long balancePaid;

    public int paid;

    public int paid_count;

    public int consecutive;

    public int ticketsCount;

    public bool paidDailyAvailable;

    public AdsMapper? ads;

    public string locale = "none";

    public SafeMapper? safe;

    public Bonus? bonus;

    public Timer? timer;

    public List<BoosterInfo>? boosterList;

    public bool beginner;

    public PremiumStatus? premiumStatus;

    public bool dev;

    public PushText? pushText;
}
