/*
 * Lets the player mark friends and send them a gift, or ask them for one. The marks live in the
 * TriggerFriendValue objects, not in the rows. Start fills the list from FacebookController and
 * hands it to the scroll grid; a row writes its toggle into its value and calls SendButtonState,
 * while OnSelectAll writes the values itself and redraws the rows. The send and request clicks
 * collect the marked ids, start the call and close the popup. Opening the picker and confirming a
 * send are static, so neither needs a live popup.
 */
using SlotClient.Game.Frame.Presentation.Scrolling;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Friends;
using SlotClient.Game.Social.Friends;
using SlotClient.Game.Social.Network;

namespace SlotClient.Game.Gui.Popups.Social;

/// <summary>
/// The friend picker: the friends a gift (or a request) may go to now, with select-all. Pressing send closes it at
/// once; the confirmation shows only once the share server took them.
/// </summary>
public sealed class SendAndRequestGiftsPopup : Popup<SendAndRequestGiftsPopup>
{
    /// <summary>
    /// Built once, so Start and OnDestroy add and remove the same instances. _buttonState goes to
    /// the rows instead, as their change callback.
    /// </summary>
    private readonly Action _sendClick;
    private readonly Action _requestClick;
    private readonly Action _inviteClick;
    private readonly Action<bool> _selectAll;
    private readonly Action<bool> _buttonState;
    private readonly Action<FacebookFriendInfo> _avatarLoaded;
    private readonly List<TriggerFriendValue> _recipientsGifts = [];
    /// <summary>
    /// Stays null when there are no friends, or when the row template or the scroll root is
    /// missing; the redraw calls therefore use ?. on it.
    /// </summary>
    private ScrollRectGridVertical<TriggerFriendValue>? _scrollRect;
    private GiftPopupInfo _popupInfo = new();

    public SendAndRequestGiftsPopup()
    {
        _sendClick = SendGiftToSelectedFriendsClick;
        _requestClick = SendRequestToSelectedFriendsClick;
        _inviteClick = InviteFriendsButtonClick;
        _selectAll = OnSelectAll;
        _buttonState = SendButtonState;
        _avatarLoaded = OnAvatarIsLoaded;
    }

    public Sprite? OkSprite { get; set; }

    public GameObject? GiftTitle { get; set; }

    public GameObject? RequestTitle { get; set; }

    public Button? SendButton { get; set; }

    public Button? RequestButton { get; set; }

    public Button? InviteFriendsButton { get; set; }

    public Toggle? SelectAll { get; set; }

    public GameObject? FriendsPanel { get; set; }

    public GameObject? EmptyPanel { get; set; }

    public Template? RowTemplate { get; set; }

    public GameObject? ScrollRectRoot { get; set; }

    public Text? InviteRewardLabel { get; set; }

    public GiftPopupState State => _popupInfo.State;

    public IReadOnlyList<TriggerFriendValue> Values => _recipientsGifts;

    /// <summary>Loads the leaderboards, then shows the picker for gifts.</summary>
    public static void ShowSendGifts()
    {
        GreenPreloader.HideGreenPreloader();
        FacebookController.LoadLeaderboards(GetFriendsCallback);
    }

    /// <summary>
    /// Passes no input, so Start falls back to a new GiftPopupInfo and the picker opens in that
    /// object's default state.
    /// </summary>
    public static void GetFriendsCallback()
    {
        GreenPreloader.HideGreenPreloader();
        PopupsManager.ShowPopup<SendAndRequestGiftsPopup>(null, addToQueue: false, addAfterCurrent: false);
    }

    /// <summary>Tells the game server what was sent, then confirms it to the player.</summary>
    public static void OpenGiftSentPopup(GiftPopupState state)
    {
        new SocialTrackRequest(state == GiftPopupState.Request ? TrackType.RequestGift : TrackType.SendGift).Send(null);
        PopupsManager.ShowPopup<GiftWasSentPopup>(new GiftPopupInfo { State = state }, Vector3.One, addToQueue: false, addAfterCurrent: false);
    }

    public void SelectFriend(Image selector)
    {
        ArgumentNullException.ThrowIfNull(selector);
        selector.Sprite = OkSprite;
    }

    public void SendGiftToSelectedFriendsClick()
    {
        var marked = Marked();
        if (marked.Count > 0)
        {
            // The callback is static and captures nothing of this popup, which is already being
            // hidden by the time the confirmation has to open.
            FacebookController.SendGiftToFriends(marked, static () => OpenGiftSentPopup(GiftPopupState.Gift));
        }

        HideObject();
    }

    public void SendRequestToSelectedFriendsClick()
    {
        var marked = Marked();
        if (marked.Count > 0)
        {
            FacebookController.SendRequestToFriends(marked, static () => OpenGiftSentPopup(GiftPopupState.Request));
        }

        HideObject();
    }

    public void InviteFriendsButtonClick()
    {
        HideObject();
        InviteFriendsHelper.InviteFriend(null, null);
    }

    public void OnSelectAll(bool selected)
    {
        if (_recipientsGifts.Count == 0)
        {
            return;
        }

        foreach (var value in _recipientsGifts)
        {
            value.IsMark = selected;
        }

        _scrollRect?.UpdateScrollItems(deep: true);
        // The rows copy a mark into their toggles without notifying, so none of them reports this
        // change and the button state has to be refreshed by hand.
        SendButtonState(false);
    }

    /// <summary>
    /// Recounts the marks and ignores sel, which is only there to fit the callback the rows invoke.
    /// With one of three friends marked, anyMarked is true and allMarked false: send is enabled and
    /// select-all is off. With no values anyMarked stays false, so send is disabled.
    /// </summary>
    public void SendButtonState(bool sel)
    {
        var anyMarked = false;
        var allMarked = true;
        foreach (var value in _recipientsGifts)
        {
            anyMarked |= value.IsMark;
            allMarked &= value.IsMark;
        }

        if (SendButton is not null)
        {
            SendButton.Interactable = anyMarked;
        }

        if (SelectAll is null)
        {
            return;
        }

        // Switched off without its listener, so the rows that stay marked are not unmarked by it.
        SelectAll.SetIsOnWithoutNotify(allMarked);
    }

    protected override void Awake()
    {
        base.Awake();
        // Without a model or level info the reward counts as 0, and the label shows that.
        var reward = ModelContainer.Instance?.User.ThisLevelInfo?.inviteReward ?? 0;
        InviteRewardLabel?.SetText(ConvertUtil.ConvertN0(reward));
    }

    protected override void Start()
    {
        // State reads from _popupInfo, so this must come before isGift is worked out below. Input
        // of another type, or none, gives a default info.
        _popupInfo = InputData as GiftPopupInfo ?? new GiftPopupInfo();
        base.Start();
        SendButton?.OnClick.AddListener(_sendClick);
        RequestButton?.OnClick.AddListener(_requestClick);
        InviteFriendsButton?.OnClick.AddListener(_inviteClick);
        SelectAll?.OnValueChanged.AddListener(_selectAll);
        SelectAll?.SetIsOnWithoutNotify(false);
        var isGift = State == GiftPopupState.Gift;
        GiftTitle?.SetActive(isGift);
        SendButton?.GameObject.SetActive(isGift);
        RequestTitle?.SetActive(!isGift);
        RequestButton?.GameObject.SetActive(!isGift);
        var friends = isGift ? FacebookController.GetGiftFriendsList() : FacebookController.GetRequestFriendsList();
        if (friends is not { Count: > 0 })
        {
            FriendsPanel?.SetActive(false);
            EmptyPanel?.SetActive(true);
        }
        else
        {
            FriendsPanel?.SetActive(true);
            EmptyPanel?.SetActive(false);
            FillFriendsList(friends);
            InitializeScrollRect();
        }

        SendButtonState(false);
        // This is a static event: while subscribed, it keeps the popup reachable, so OnDestroy has
        // to unsubscribe.
        FacebookController.LeaderboardAvatarIsLoaded += _avatarLoaded;
    }

    protected override void Update()
    {
        base.Update();
        _scrollRect?.UpdateScrollItems(deep: false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        FacebookController.LeaderboardAvatarIsLoaded -= _avatarLoaded;
        SendButton?.OnClick.RemoveListener(_sendClick);
        RequestButton?.OnClick.RemoveListener(_requestClick);
        InviteFriendsButton?.OnClick.RemoveListener(_inviteClick);
        SelectAll?.OnValueChanged.RemoveListener(_selectAll);
    }

    /// <summary>
    /// A friend whose picture is at hand gets it and counts as loaded. A silhouette friend also
    /// counts as loaded but has no picture, so the row shows its default one. Any other friend
    /// starts unloaded, and the row shows its loader until the picture arrives.
    /// </summary>
    private void FillFriendsList(List<FacebookFriendInfo> friends)
    {
        _recipientsGifts.Clear();
        foreach (var friend in friends)
        {
            var value = new TriggerFriendValue { PlayerName = friend.Name, PlayerFbId = friend.FacebookId, IsSilhouette = friend.IsSilhouette };
            if (!friend.IsSilhouette && friend.Avatar is { } avatar)
            {
                value.PlayerAvatar = AvatarSprites.Whole(avatar);
                value.IsLoadedAvatar = true;
            }
            else if (friend.IsSilhouette)
            {
                value.IsLoadedAvatar = true;
            }

            _recipientsGifts.Add(value);
        }
    }

    private void InitializeScrollRect()
    {
        if (RowTemplate is null || ScrollRectRoot is null)
        {
            return;
        }

        // The creation callback is set before Initialize, so that rows made from then on report
        // their toggles to SendButtonState. The cast requires the template's row to carry a
        // TriggerFriendEntity.
        _scrollRect = new ScrollRectGridVertical<TriggerFriendValue>
        {
            OnScrollItemCreated = item => ((TriggerFriendEntity)item).OnValueChanged = _buttonState,
        };
        _scrollRect.Initialize(RowTemplate, ScrollRectRoot);
        _scrollRect.SetValues(_recipientsGifts);
        _scrollRect.UpdateScrollItems(deep: true);
    }

    /// <summary>
    /// Gathers the Facebook ids of the marked friends in list order; an empty result makes the
    /// click handlers skip the call and only close.
    /// </summary>
    private List<string> Marked()
    {
        var marked = new List<string>();
        foreach (var value in _recipientsGifts)
        {
            if (value.IsMark)
            {
                marked.Add(value.PlayerFbId);
            }
        }

        return marked;
    }

    /// <summary>
    /// Finds the friend by Facebook id and stops at the first match; a friend not in the list
    /// changes nothing. A match counts as loaded even without a picture, which ends the row's
    /// loader and leaves the default picture.
    /// </summary>
    private void OnAvatarIsLoaded(FacebookFriendInfo friend)
    {
        foreach (var value in _recipientsGifts)
        {
            if (value.PlayerFbId != friend.FacebookId)
            {
                continue;
            }

            value.IsLoadedAvatar = true;
            if (friend.Avatar is { } avatar)
            {
                value.PlayerAvatar = AvatarSprites.Whole(avatar);
            }

            _scrollRect?.UpdateScrollItems(deep: true);
            return;
        }
    }
}
