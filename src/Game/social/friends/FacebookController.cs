using System.Text;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Friends;
using SlotClient.Game.Social.Network;
using SlotClient.Game.State;

namespace SlotClient.Game.Social.Friends;

/// <summary>
/// The friends and global leaderboards, merged from the share server's lists with the names the social network
/// knows; who may be sent a gift or asked for one now; and the sending itself through the share server.
/// </summary>
public static class FacebookController
{
    public const int FbIDsLimitForNames = 50;
    public const float GiftPopupDelay = 1.4f;

    /// <summary>The fan page's mobile web address; a deployment setting.</summary>
    public const string FanPageUrlMobileBrowser = "https://m.facebook.com/slotclient?fref=ingame";

    /// <summary>The deep link that opens the fan page in the social network's own app; a deployment setting.</summary>
    public const string FanPageUrlApp = "fb://page/slotclient?fref=ingame";

    /// <summary>How long the social network's app has to take over before the web page opens instead.</summary>
    public const float FanPageAppWait = 1f;

    private static readonly Action MarkLeftAppHandler = MarkLeftApp;
    private static bool _hasLeftApp;

    private const string LogClass = "[FacebookController] ";

    private static Dictionary<string, FacebookFriendInfo>? _leaderboardFriendsList;
    private static Dictionary<string, FacebookFriendInfo>? _leaderboardGlobalList;

    /// <summary>A friend's picture has been loaded into his <see cref="FacebookFriendInfo.Avatar"/> (left empty when it failed).</summary>
    public static event Action<FacebookFriendInfo>? LeaderboardAvatarIsLoaded;

    public static IReadOnlyDictionary<string, FacebookFriendInfo>? LeaderboardFriendsList => _leaderboardFriendsList;

    public static IReadOnlyDictionary<string, FacebookFriendInfo>? LeaderboardGlobalList => _leaderboardGlobalList;

    /// <summary>The share server's leaderboard, then the gift list, then the merge and the names; the caller's callback hides the busy overlay.</summary>
    public static void LoadLeaderboards(Action? callback)
    {
        GreenPreloader.ShowGreenPreloader();
        var queued = new SendQueueRequest<LeaderboardRequest>(new LeaderboardRequest(), isShareReq: true, mustBeOne: true);
        queued.Successful = () => LoadGiftList(callback);
    }

    public static void LoadGiftList(Action? callback)
    {
        var queued = new SendQueueRequest<GiftListRequest>(new GiftListRequest(), isShareReq: true, mustBeOne: true);
        queued.Successful = () => OnFriendsLeaderboardReceived(callback);
    }

    public static void OnFriendsLeaderboardReceived(Action? callback)
    {
        Log.Info(LogClass + "OnFriendsLeaderboardReceived Start");
        var friendsAdded = CheckAndMergerFriendsLeaderboard();
        var globalAdded = CheckAndMergerGlobalLeaderboard();
        var package = GetLeaderboardIdsPackage(friendsAdded, globalAdded);
        Log.Info(LogClass + "OnFriendsLeaderboardReceived check IsNullOrEmpty idsPackage");
        LoadAvatars(friendsAdded, globalAdded);
        if (package.Length == 0)
        {
            callback?.Invoke();
            return;
        }

        FacebookSystem.GetUsersNames(package, names =>
        {
            foreach (var (id, name) in names)
            {
                if (friendsAdded.TryGetValue(id, out var friend))
                {
                    friend.Name = name;
                }
                else if (globalAdded.TryGetValue(id, out var global))
                {
                    global.Name = name;
                }
            }

            callback?.Invoke();
        });
    }

    /// <summary>After 1.4 s of real time the leaderboards load, then the picker opens in that state.</summary>
    public static void DelayedFriendsRequest(GiftPopupState state) =>
        RoutineHelper.Shared.LaunchRoutine(AfterRealSeconds(GiftPopupDelay, () => LoadLeaderboards(() => OpenGiftPopup(state))));

    /// <summary>Shows the friend picker in a state, queued right after the current popup (the start-up fills it).</summary>
    public static Action<GiftPopupInfo>? GiftPickerOpener { get; set; }

    public static void OpenGiftPopup(GiftPopupState state)
    {
        GreenPreloader.HideGreenPreloader();
        GiftPickerOpener?.Invoke(new GiftPopupInfo { State = state });
    }

    public static void ClearLeaderabords()
    {
        ClearAvatars(_leaderboardFriendsList);
        ClearAvatars(_leaderboardGlobalList);
        _leaderboardFriendsList = null;
        _leaderboardGlobalList = null;
    }

    public static FacebookFriendInfo? GetFriendLeaderById(string id) =>
        _leaderboardFriendsList is not null && _leaderboardFriendsList.TryGetValue(id, out var entry) ? entry : null;

    public static FacebookFriendInfo? GetGlobalLeaderById(string id) =>
        _leaderboardGlobalList is not null && _leaderboardGlobalList.TryGetValue(id, out var entry) ? entry : null;

    public static bool CanSendGift(FacebookFriendInfo friend) =>
        HasToken() && friend.FacebookId != FacebookSystem.UserId && GiftsManager.CanSendGift(friend.FacebookId) && friend.Level > 0;

    /// <summary>A leaderboard row's gift button: the friend must be on the friends leaderboard and of level 1 or more.</summary>
    public static bool CanSendGift(string id) =>
        GetFriendLeaderById(id) is { } friend && CanSendGift(friend) && friend.Level >= 1;

    public static bool CanSendRequestGift(FacebookFriendInfo friend) =>
        HasToken() && friend.FacebookId != FacebookSystem.UserId && GiftsManager.CanSendRequestGift(friend.FacebookId) && friend.Level > 0;

    public static bool GiftSent(FacebookFriendInfo friend) =>
        HasToken() && friend.FacebookId != FacebookSystem.UserId && !GiftsManager.CanSendGift(friend.FacebookId) && friend.Level > 0;

    public static List<FacebookFriendInfo>? GetGiftFriendsList() => Filter(CanSendGift);

    public static List<FacebookFriendInfo>? GetRequestFriendsList() => Filter(CanSendRequestGift);

    public static void SendGiftToFriend(string friendId, Action? onCompleted)
    {
        var requests = new List<string>();
        foreach (var entry in InboxSystem.RequestList)
        {
            if (IsFriendsRequest(entry.extId, friendId))
            {
                requests.Add(entry.token);
            }
        }

        var request = GiftsManager.SendGift(friendId, string.Join(";", requests));
        request.Send(() =>
        {
            if (!request.Success)
            {
                return;
            }

            GiftsManager.SetLastGiftTime(friendId, Time.UtcNow.LocalDateTime);
            onCompleted?.Invoke();
        });
    }

    /// <summary>
    /// Gifts to several friends; the friends' waiting requests are answered with them. A request belongs to a friend
    /// when its sender's account id is exactly the friend's: an empty id belongs to nobody.
    /// </summary>
    public static void SendGiftToFriends(IReadOnlyList<string> friends, Action? onCompleted)
    {
        var answered = new List<SlotClient.Contracts.Social.GiftMapper>();
        var tokens = new List<string>();
        foreach (var entry in InboxSystem.RequestList)
        {
            if (IsFriendsRequest(entry.extId, friends))
            {
                tokens.Add(entry.token);
                answered.Add(entry);
            }
        }

        var request = GiftsManager.SendGift(string.Join(";", friends), string.Join(";", tokens));
        request.Send(() =>
        {
            if (!request.Success)
            {
                return;
            }

            var now = Time.UtcNow.LocalDateTime;
            foreach (var friend in friends)
            {
                GiftsManager.SetLastGiftTime(friend, now);
            }

            foreach (var entry in answered)
            {
                InboxSystem.CollectMessage(entry);
                InboxSystem.UpdateMessageCounter();
            }

            onCompleted?.Invoke();
        });
    }

    public static void SendRequestToFriends(IReadOnlyList<string> friends, Action? onCompleted)
    {
        var request = GiftsManager.SendRequestGift(string.Join(";", friends));
        request.Send(() =>
        {
            if (!request.Success)
            {
                return;
            }

            var now = Time.UtcNow.LocalDateTime;
            foreach (var friend in friends)
            {
                GiftsManager.SetLastRequestGiftTime(friend, now);
            }

            onCompleted?.Invoke();
        });
    }

    /// <summary>Ids of the social entries added now, friends first: "," between ids, "|" after every 50th.</summary>
    public static string GetLeaderboardIdsPackage(IReadOnlyDictionary<string, FacebookFriendInfo> friendsAdded, IReadOnlyDictionary<string, FacebookFriendInfo> globalAdded)
    {
        var text = new StringBuilder();
        var count = 0;
        void Add(IReadOnlyDictionary<string, FacebookFriendInfo> added)
        {
            foreach (var (_, entry) in added)
            {
                if (!entry.IsFacebookUser)
                {
                    continue;
                }

                if (count > 0)
                {
                    text.Append(count % FbIDsLimitForNames == 0 ? '|' : ',');
                }

                text.Append(entry.FacebookId);
                count++;
            }
        }

        Add(friendsAdded);
        Add(globalAdded);
        return text.ToString();
    }

    /// <summary>Forgets both leaderboards and the listeners; for hosts and tests that start over.</summary>
    public static void Reset()
    {
        _leaderboardFriendsList = null;
        _leaderboardGlobalList = null;
        LeaderboardAvatarIsLoaded = null;
    }

    /// <summary>Whether a waiting request is the friend's: his account id exactly; an empty id is nobody's.</summary>
    internal static bool IsFriendsRequest(string? extId, string friendId) =>
        !string.IsNullOrEmpty(extId) && string.Equals(friendId, extId, StringComparison.Ordinal);

    internal static bool IsFriendsRequest(string? extId, IReadOnlyList<string> friends)
    {
        foreach (var friend in friends)
        {
            if (IsFriendsRequest(extId, friend))
            {
                return true;
            }
        }

        return false;
    }

    private static Dictionary<string, FacebookFriendInfo> CheckAndMergerFriendsLeaderboard()
    {
        _leaderboardFriendsList ??= [];
        var added = new Dictionary<string, FacebookFriendInfo>(StringComparer.Ordinal);
        var friends = ModelContainer.Instance?.Leaderboard.FriendsLeaderboard;
        if (friends is null)
        {
            return added;
        }

        foreach (var f in friends)
        {
            if (f.level == 0f || _leaderboardFriendsList.ContainsKey(f.id))
            {
                continue;
            }

            var entry = new FacebookFriendInfo(f.id, f.level, f.name);
            if (FacebookSystem.IsFbElementAvailable() && f.id == UserInfo.ExtID)
            {
                entry.IsSilhouette = UserInfo.IsSilhouette;
            }

            _leaderboardFriendsList[f.id] = entry;
            Log.Info(LogClass + "Check And MergeFriends \n" + entry.IsFacebookUser + " " + entry.IsSilhouette);
            if (FacebookFriendInfo.IsFbID(f.id))
            {
                foreach (var known in UserInfo.Friends)
                {
                    if (known.Name == f.name)
                    {
                        entry.IsSilhouette = known.IsSilhouette;
                        break;
                    }
                }

                added[f.id] = entry;
            }
        }

        return added;
    }

    private static Dictionary<string, FacebookFriendInfo> CheckAndMergerGlobalLeaderboard()
    {
        _leaderboardGlobalList ??= [];
        var added = new Dictionary<string, FacebookFriendInfo>(StringComparer.Ordinal);
        var global = ModelContainer.Instance?.Leaderboard.GlobalLeaderboard;
        if (global is null)
        {
            return added;
        }

        foreach (var f in global)
        {
            FacebookFriendInfo entry;
            if (FacebookFriendInfo.IsFbID(f.id) && GetFriendLeaderById(f.id) is { } friend)
            {
                entry = friend;
                if (FacebookSystem.IsFbElementAvailable() && f.id == UserInfo.ExtID)
                {
                    entry.IsSilhouette = UserInfo.IsSilhouette;
                }
            }
            else
            {
                entry = new FacebookFriendInfo(f.id, f.level, f.name);
            }

            if (_leaderboardGlobalList.ContainsKey(f.id))
            {
                continue;
            }

            _leaderboardGlobalList[f.id] = entry;
            if (entry.IsFacebookUser)
            {
                added[f.id] = entry;
            }
        }

        return added;
    }

    // Pictures of the social entries added now; a silhouette has none to fetch.
    private static void LoadAvatars(Dictionary<string, FacebookFriendInfo> friendsAdded, Dictionary<string, FacebookFriendInfo> globalAdded)
    {
        if (HelperManager.Instance?.TextureDownloaderHelper is not { } downloader)
        {
            return;
        }

        var seen = new HashSet<FacebookFriendInfo>();
        foreach (var added in new[] { friendsAdded, globalAdded })
        {
            foreach (var (_, entry) in added)
            {
                if (entry.IsSilhouette || !seen.Add(entry))
                {
                    continue;
                }

                var address = FacebookSystem.GetAvatarURL(entry.FacebookId, isOwnAvatar: false);
                if (address.Length == 0)
                {
                    continue;
                }

                downloader.AddDownload(address, texture =>
                {
                    entry.Avatar = texture;
                    LeaderboardAvatarIsLoaded?.Invoke(entry);
                });
            }
        }
    }

    private static void ClearAvatars(Dictionary<string, FacebookFriendInfo>? board)
    {
        if (board is null)
        {
            return;
        }

        foreach (var (_, entry) in board)
        {
            entry.NulableAvatar();
        }
    }

    private static List<FacebookFriendInfo>? Filter(Func<FacebookFriendInfo, bool> test)
    {
        if (_leaderboardFriendsList is null)
        {
            return null;
        }

        var list = new List<FacebookFriendInfo>();
        foreach (var (_, entry) in _leaderboardFriendsList)
        {
            if (test(entry))
            {
                list.Add(entry);
            }
        }

        return list;
    }

    /// <summary>Tells the server of the like, then the fan page: in the social network's app, or on the web when no app took over within the second.</summary>
    public static void ShowFanPage()
    {
        new SocialTrackRequest(TrackType.Like).Send(null);
        RoutineHelper.Shared.LaunchRoutine(OpenFanPage());
    }

    /// <summary>
    /// Shows a social offer at scale 1: which one, the follow-up its close button runs, whether it waits in the queue.
    /// The popups belong to a higher layer, which fills this at start-up.
    /// </summary>
    public static Action<SocialOffer, Action?, bool>? OfferOpener { get; set; }

    public static void ShowOfferFanPage(bool addToQueue) => OfferOpener?.Invoke(SocialOffer.FanPage, null, addToQueue);

    public static void ShowOfferFBConnect(Action? onHide, bool addToQueue) => OfferOpener?.Invoke(SocialOffer.Connect, onHide, addToQueue);

    public static void ShowOfferFBPremiumStatus(Action? onHide, bool addToQueue) => OfferOpener?.Invoke(SocialOffer.PremiumStatus, onHide, addToQueue);

    /// <summary>The application was paused while the fan page opened: the social network's app has it.</summary>
    public static void MarkLeftApp() => _hasLeftApp = true;

    private static bool HasToken() => FacebookSystem.Token.Length > 0;

    // The desktop refuses the app's link scheme, so there the web page follows after the wait.
    private static IEnumerator OpenFanPage()
    {
        _hasLeftApp = false;
        var application = BaseApplication.Instance;
        if (application is not null)
        {
            application.ApplicationPaused += MarkLeftAppHandler;
        }

        Frame.Settings.OpenUrlHelper.OpenUrl(FanPageUrlApp);
        yield return new WaitForSecondsRealtime(FanPageAppWait);
        if (!_hasLeftApp)
        {
            Frame.Settings.OpenUrlHelper.OpenUrl(FanPageUrlMobileBrowser);
        }

        if (application is not null)
        {
            application.ApplicationPaused -= MarkLeftAppHandler;
        }
    }

    private static IEnumerator AfterRealSeconds(float seconds, Action action)
    {
        yield return new WaitForSecondsRealtime(seconds);
        action();
    }

}
