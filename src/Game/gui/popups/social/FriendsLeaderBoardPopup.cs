/*
 * Shows two scrolling lists built from the leaderboards that FacebookController holds.
 * ShowFriendsLeaderboard starts the load, and its callback hides the preloader and queues the
 * popup, so Start can read the boards at once. Start copies them into row values, hands those to
 * the scrolls and subscribes to avatar arrivals; later changes edit the same value objects and ask
 * for a deep redraw. OnDestroy unsubscribes and clears the boards, so another opening has to go
 * through the load again.
 */
using SlotClient.Game.Frame.Presentation.Scrolling;
using SlotClient.Game.Social.Friends;
using SlotClient.Game.Social.Network;

namespace SlotClient.Game.Gui.Popups.Social;

/// <summary>
/// The two leaderboards on two tabs: the player's friends by level, each with a send-gift button, and the global
/// list in the server's order. Closing it drops the leaderboards, so the next opening loads everything anew.
/// </summary>
public sealed class FriendsLeaderBoardPopup : TabbedPopup<FriendsLeaderBoardPopup>
{
    public const float PopupScale = 1.5f;
    public const string Place = "Lobby";

    private readonly Action<FacebookFriendInfo> _avatarLoaded;
    private readonly Action _inviteClick;
    private readonly List<LeadeboardFriendValue> _friendsValues = [];
    private readonly List<LeadeboardFriendValue> _globalValues = [];
    private ScrollRectVertical<LeadeboardFriendValue>? _friendsScroll;
    private ScrollRectVertical<LeadeboardFriendValue>? _globalScroll;

    public FriendsLeaderBoardPopup()
    {
        _avatarLoaded = OnAvatarIsLoaded;
        _inviteClick = InviteFriendsClick;
    }

    /// <summary>Told when the popup opens and closes, with its place ("Lobby"); the analytics follow it.</summary>
    public static event Action<string>? Opened;

    public static event Action<string>? Closed;

    public Button? InviteFriendsButton { get; set; }

    public GameObject? FriendsList { get; set; }

    public GameObject? FriendsEmpty { get; set; }

    public Template? FriendsRowTemplate { get; set; }

    public Template? GlobalRowTemplate { get; set; }

    public GameObject? FriendsScrollRect { get; set; }

    public GameObject? GlobalScrollRect { get; set; }

    public Text?[] TabText { get; set; } = [];

    /// <summary>Index 0 colours the inactive tab's label, index 1 the active one's.</summary>
    public Color[] ColorsTabText { get; set; } = [];

    public IReadOnlyList<LeadeboardFriendValue> FriendsValues => _friendsValues;

    public IReadOnlyList<LeadeboardFriendValue> GlobalValues => _globalValues;

    /// <summary>
    /// Opens nothing itself: the popup appears only when the controller calls GetFriendsCallback.
    /// </summary>
    public static void ShowFriendsLeaderboard() => FacebookController.LoadLeaderboards(GetFriendsCallback);

    public static void GetFriendsCallback()
    {
        Log.Info("[FriendsLeaderBoardPopup] FriendsLeaderBoardPopup GetFriendsCallback");
        GreenPreloader.HideGreenPreloader();
        PopupsManager.ShowPopup<FriendsLeaderBoardPopup>(null, new Vector3(PopupScale, PopupScale, 1f), addToQueue: true, addAfterCurrent: false);
    }

    public override void ActivateTab(int tabnum)
    {
        base.ActivateTab(tabnum);
        SwitchColorText(tabnum);
    }

    /// <summary>
    /// Recolours the first two tab labels at most. With activeTab 1, label 0 takes colour 0 and
    /// label 1 takes colour 1; with fewer than two colours the labels keep what they have.
    /// </summary>
    public void SwitchColorText(int activeTab)
    {
        if (ColorsTabText.Length < 2)
        {
            return;
        }

        for (var i = 0; i < TabText.Length && i < 2; i++)
        {
            if (TabText[i] is { } label)
            {
                label.Color = ColorsTabText[activeTab == i ? 1 : 0];
            }
        }
    }

    public void InviteFriendsClick()
    {
        HideObject();
        InviteFriendsHelper.InviteFriend(null, null);
    }

    /// <summary>
    /// The row's value is captured, so when the controller reports the gift as sent, the same
    /// object the scroll shows loses its send permission and the deep update hides its button. Only
    /// then does this popup close and the confirmation open; until the callback runs nothing
    /// changes on screen.
    /// </summary>
    public void OnSendGiftClicked(LeadeboardFriendValue value) => FacebookController.SendGiftToFriend(value.PlayerFbId, () =>
    {
        value.IsCanSendGift = false;
        _friendsScroll?.UpdateScrollItems(deep: true);
        HideObject();
        PopupsManager.ShowPopup<GiftWasSentPopup>(new GiftPopupInfo { State = GiftPopupState.Gift }, Vector3.One, addToQueue: false, addAfterCurrent: false);
    });

    protected override void Start()
    {
        base.Start();
        InviteFriendsButton?.OnClick.AddListener(_inviteClick);
        // Goes through the override, so the tab labels get their colours together with the first
        // tab choice.
        ActivateTab(1);
        // Both value lists are filled before the scrolls below receive them.
        FillFriendsLeaderboard();
        FillGlobalLeaderboard();
        if (FriendsRowTemplate is not null && FriendsScrollRect is not null)
        {
            // The handler is attached before Initialize and SetValues run, so a row created by
            // either of them already has its gift click wired to this popup.
            _friendsScroll = new ScrollRectVertical<LeadeboardFriendValue>
            {
                OnScrollItemCreated = item => ((LeaderboardFriendEntry)item).OnSendGiftClicked = OnSendGiftClicked,
            };
            _friendsScroll.Initialize(FriendsRowTemplate, FriendsScrollRect);
            _friendsScroll.SetValues(_friendsValues);
            _friendsScroll.UpdateScrollItems(deep: true);
        }

        if (GlobalRowTemplate is not null && GlobalScrollRect is not null)
        {
            _globalScroll = new ScrollRectVertical<LeadeboardFriendValue>();
            _globalScroll.Initialize(GlobalRowTemplate, GlobalScrollRect);
            _globalScroll.SetValues(_globalValues);
            _globalScroll.UpdateScrollItems(deep: true);
        }

        // The event is static and outlives the popup; without the matching removal in OnDestroy it
        // would keep the closed popup reachable and go on calling it.
        FacebookController.LeaderboardAvatarIsLoaded += _avatarLoaded;
        Opened?.Invoke(Place);
    }

    protected override void Update()
    {
        base.Update();
        // The per-frame pass is shallow; code that edits a value in place asks for a deep update
        // itself.
        _friendsScroll?.UpdateScrollItems(deep: false);
        _globalScroll?.UpdateScrollItems(deep: false);
    }

    protected override void OnDestroy()
    {
        // Raised before the boards are cleared, so a listener can still read them.
        Closed?.Invoke(Place);
        FacebookController.LeaderboardAvatarIsLoaded -= _avatarLoaded;
        InviteFriendsButton?.OnClick.RemoveListener(_inviteClick);
        FacebookController.ClearLeaderabords();
        base.OnDestroy();
    }

    /// <summary>
    /// Rebuilds the friends' values from the controller's board. A missing or empty board shows the
    /// empty notice instead of the list and leaves no values behind.
    /// </summary>
    private void FillFriendsLeaderboard()
    {
        _friendsValues.Clear();
        var board = FacebookController.LeaderboardFriendsList;
        if (board is null || board.Count == 0)
        {
            FriendsEmpty?.SetActive(true);
            FriendsList?.SetActive(false);
            return;
        }

        FriendsEmpty?.SetActive(false);
        FriendsList?.SetActive(true);
        foreach (var (_, entry) in board)
        {
            var value = ValueOf(entry, entry.FacebookId);
            value.IsCanSendGift = FacebookController.CanSendGift(entry.FacebookId);
            value.GiftIsSent = FacebookController.GiftSent(entry);
            _friendsValues.Add(value);
        }

        // Highest level first; equal levels keep no particular order.
        _friendsValues.Sort(static (a, b) => b.PlayerLevel.CompareTo(a.PlayerLevel));
        // Places are numbered after the sort, from 0: levels 12, 40 and 7 become 40 at place 0, 12
        // at place 1 and 7 at place 2.
        for (var i = 0; i < _friendsValues.Count; i++)
        {
            _friendsValues[i].PlayerPlace = i;
        }
    }

    /// <summary>
    /// Rebuilds the global values without sorting: the place is the number of values already added,
    /// so the first entry gets 0. A missing board leaves the list empty.
    /// </summary>
    private void FillGlobalLeaderboard()
    {
        _globalValues.Clear();
        var board = FacebookController.LeaderboardGlobalList;
        if (board is null)
        {
            return;
        }

        foreach (var (_, entry) in board)
        {
            LeadeboardFriendValue value;
            if (entry.IsFacebookUser)
            {
                value = ValueOf(entry, entry.FacebookId);
            }
            else
            {
                // A player who is no Facebook user is keyed by his game id and has no picture to
                // fetch. Marking him as a loaded silhouette makes the row show the default picture
                // and start no download.
                value = ValueOf(entry, entry.GameId);
                value.IsLoadedAvatar = true;
                value.IsSilhouette = true;
            }

            value.PlayerPlace = _globalValues.Count;
            // Replaces the raw name that ValueOf copied, which may be the unknown-name marker.
            value.PlayerName = GlobalName(entry);
            _globalValues.Add(value);
        }
    }

    /// <summary>A player without a name is shown by his id, an OK id without its "ok_".</summary>
    public static string GlobalName(FacebookFriendInfo entry)
    {
        if (entry.Name != FacebookFriendInfo.UnknowName)
        {
            return entry.Name;
        }

        var id = entry.FacebookId;
        return "Player " + (id.Contains("ok_", StringComparison.Ordinal) ? id[3..] : id);
    }

    /// <summary>
    /// Makes a row value from a board entry. The id is passed separately because the global list
    /// uses the game id for some players. A silhouette counts as loaded, since no picture will
    /// arrive for it.
    /// </summary>
    private static LeadeboardFriendValue ValueOf(FacebookFriendInfo entry, string id) => new()
    {
        PlayerName = entry.Name,
        PlayerFbId = id,
        PlayerLevel = (int)entry.Level,
        IsSilhouette = entry.IsSilhouette,
        IsLoadedAvatar = entry.IsSilhouette || entry.Avatar is not null,
        PlayerAvatar = entry.Avatar is { } avatar ? AvatarSprites.Whole(avatar) : null,
    };

    private void OnAvatarIsLoaded(FacebookFriendInfo friend)
    {
        // The single | runs Take on both lists; with || a friend found in the first list would
        // keep his old picture in the global one.
        var changed = Take(_friendsValues, friend) | Take(_globalValues, friend);
        if (changed)
        {
            _friendsScroll?.UpdateScrollItems(deep: true);
            _globalScroll?.UpdateScrollItems(deep: true);
        }
    }

    /// <summary>
    /// Copies the friend's picture state into the first value with his id and tells whether there
    /// was one, which decides if the caller redraws.
    /// </summary>
    private static bool Take(List<LeadeboardFriendValue> values, FacebookFriendInfo friend)
    {
        foreach (var value in values)
        {
            if (value.PlayerFbId != friend.FacebookId)
            {
                continue;
            }

            value.IsLoadedAvatar = true;
            if (friend.Avatar is not { } avatar)
            {
                // Written to the friend himself, not just to the row, so the copy below picks it
                // up and the second list sees it too.
                friend.IsSilhouette = true;
            }
            else
            {
                value.PlayerAvatar = AvatarSprites.Whole(avatar);
            }

            value.IsSilhouette = friend.IsSilhouette;
            return true;
        }

        return false;
    }
}
