using SlotClient.Engine.Scenes;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Friends;

namespace SlotClient.Game.State;

/// <summary>
/// The inbox behind its popup and badge: which entries wait, the badge number, collecting gifts through the server
/// and crediting what it answers, and the senders' names.
/// </summary>
public sealed class InboxSystem : Singleton<InboxSystem>
{
    public const string CashbackGiftType = "cash_back";
    public const string SupportGiftType = "support";
    public const string DefaultGiftType = "default";
    public const string GiftType = "gift";
    public const string RequestType = "request";

    private readonly Action<Scene, LoadSceneMode> _sceneLoadedHandler;

    public InboxSystem()
    {
        SingletonType = SingletonType.Indestructible;
        _sceneLoadedHandler = (_, _) => LoadGiftNames();
    }

    /// <summary>Told the new badge number.</summary>
    public static event Action<int>? UpdateMessagesCount;

    /// <summary>Asks the social layer for the names of these comma-joined ids; answers with (id, name) pairs.</summary>
    public static Action<string, Action<IReadOnlyList<KeyValuePair<string, string>>>>? LoadUserNames { get; set; }

    /// <summary>The badge number: one per kind of local entry and of friends' entries, plus every cash-back and support entry.</summary>
    public static int MessagesCount
    {
        get
        {
            if (ModelContainer.Instance?.User.GiftList is null)
            {
                return 0;
            }

            var count = 0;
            count += InboxHelper.EnableUpdateInfo() ? 1 : 0;
            count += InboxHelper.EnableDailyWheel() ? 1 : 0;
            count += StateLinks.SocialLoggedIn() ? 0 : 1;
            count += InboxHelper.EnableRankInfo() ? 1 : 0;
            count += InboxHelper.GetGiftList().Count > 0 ? 1 : 0;
            count += InboxHelper.GetRequestList().Count > 0 ? 1 : 0;
            count += InboxHelper.IsInviteFriendsActive() ? 1 : 0;
            count += InboxHelper.IsRewardedVideoAvailable() ? 1 : 0;
            count += InboxHelper.GetCashbackList().Count;
            count += InboxHelper.GetSupportGiftList().Count;
            return count;
        }
    }

    /// <summary>The "gift" entries; none when there are none.</summary>
    public static List<GiftMapper>? GiftList => InboxHelper.GetGiftList() is { Count: > 0 } gifts ? gifts : null;

    public static List<GiftMapper> RequestList => Filter(RequestType);

    /// <summary>Removes every entry with the gift's token from the user model's list.</summary>
    public static void CollectMessage(GiftMapper gift)
    {
        var list = ModelContainer.Instance?.User.GiftList;
        for (var i = (list?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (list![i].token == gift.token)
            {
                list.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// Collects the gifts at the server, which credits them once; one collect at a time (a second while the first still
    /// waits in the queue is dropped, its gifts come back with the next gift list). Once answered the gifts leave the
    /// list and the shown balance rolls to the balance the server answered, which already holds them.
    /// </summary>
    public static void CollectGifts(IReadOnlyList<GiftMapper> gifts, Action? onCollected)
    {
        var tokens = new List<string>(gifts.Count);
        foreach (var gift in gifts)
        {
            tokens.Add(gift.token);
        }

        var request = new SendQueueRequest<GiftCollectRequest>(new GiftCollectRequest(string.Join(";", tokens)), false, true);
        request.Finish += () =>
        {
            foreach (var gift in gifts)
            {
                CollectMessage(gift);
            }

            UpdateMessageCounter();
            if (ModelContainer.Instance is { } models)
            {
                BalanceService.Instance?.AddDelayedCoins(BalanceOpType.Synchronize, models.User.Balance.Value, 1f, 1f, Engine.Tweening.Ease.Linear);
            }

            onCollected?.Invoke();
        };
        GameEventsSystem.AddEvent(request);
    }

    public static void UpdateMessageCounter() => UpdateMessagesCount?.Invoke(MessagesCount);

    /// <summary>Asks the social layer for the senders' names while it reports a login.</summary>
    public static void LoadGiftNames()
    {
        var gifts = GiftList;
        if (gifts is null || !StateLinks.SocialLoggedIn() || LoadUserNames is null)
        {
            return;
        }

        var ids = new List<string>();
        foreach (var gift in gifts)
        {
            if (gift.from.Length > 0)
            {
                ids.Add(gift.from);
            }
        }

        LoadUserNames(string.Join(",", ids), names =>
        {
            foreach (var (id, name) in names)
            {
                TrySetName(gifts, id, name);
            }
        });
    }

    /// <summary>Names every gift of the sender with that id.</summary>
    public static void TrySetName(List<GiftMapper> gifts, string id, string name)
    {
        ArgumentNullException.ThrowIfNull(gifts);
        foreach (var gift in gifts)
        {
            if (gift.from == id)
            {
                gift.name = name;
            }
        }
    }

    protected override void SafeStart()
    {
        base.SafeStart();
        EngineRuntime.Current.Scenes.SceneLoaded += _sceneLoadedHandler;
        if (ModelContainer.Instance is { } models)
        {
            models.User.UpdateGiftListAction += UpdateMessageCounter;
        }

        Log.Info("[InboxSystem] Ready, " + MessagesCount.ToString(CultureInfo.InvariantCulture) + " messages");
    }

    protected override void OnDestroy()
    {
        if (EngineRuntime.TryCurrent is { } runtime)
        {
            runtime.Scenes.SceneLoaded -= _sceneLoadedHandler;
        }

        if (ModelContainer.Instance is { } models)
        {
            models.User.UpdateGiftListAction -= UpdateMessageCounter;
        }

        base.OnDestroy();
    }

    private static List<GiftMapper> Filter(string type)
    {
        var list = new List<GiftMapper>();
        foreach (var gift in ModelContainer.Instance?.User.GiftList ?? [])
        {
            if (gift.type == type)
            {
                list.Add(gift);
            }
        }

        return list;
    }
}
