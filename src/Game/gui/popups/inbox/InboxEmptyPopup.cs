/*
 * Shows the inbox and collects from it. Start turns the lists of InboxHelper into rows:
 * collectable rows are also kept in _collectDictionary under the key of their kind, notices are
 * only created and hooked to their handler. A row's click, or CollectingAll for the lot, takes
 * entries out of the dictionary, hands gifts to InboxSystem or answers requests through
 * FacebookController, and destroys the rows. ChangeCurrentButton picks the visible button from the
 * kinds left in the dictionary, so it has to run after the dictionary changes. The message count
 * arrives through InboxSystem.UpdateMessagesCount and switches between the full and the empty
 * view.
 */
using System.Text;
using SlotClient.Game.Gui.Popups.Inbox.Entries;
using SlotClient.Game.Gui.Popups.Social;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Friends;
using SlotClient.Game.Social;
using SlotClient.Game.Social.Friends;
using SlotClient.Game.Social.Video;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Inbox;

/// <summary>
/// The inbox: the gifts, requests and cash-back of the server's gift list as rows to collect one by one or all at
/// once, the local notices (invite, daily wheel, connect, rank, update, video), and the one button that fits what is
/// left. The server credits every collect; the shown balance rolls to the balance it answers.
/// </summary>
public sealed class InboxEmptyPopup : Popup<InboxEmptyPopup>
{
    /// <summary>
    /// The kinds of collectable rows. They are dictionary keys and also the names written to the
    /// collect-all summary, so a changed value changes what listeners of EntriesCollected read;
    /// RequestKey also marks the one kind that is answered instead of collected.
    /// </summary>
    public const string CashbackKey = "Cashback";
    public const string SupportKey = "SupportGift";
    public const string UserKey = "UserGift";
    public const string RequestKey = "RequestGiftAnswer";

    /// <summary>
    /// Keys of the five buttons in _buttonsDictionary and the values CurrentButton takes. All but
    /// SendGifts also stand in for the button object's name in ButtonClicked when the template set
    /// no button.
    /// </summary>
    public const string CollectAndSend = "CollectAndSend";
    public const string GiftBackAll = "GiftBackAll";
    public const string CollectAll = "CollectAll";
    public const string Okay = "OK";
    public const string SendGifts = "SendGifts";

    /// <summary>
    /// The count is the number of rows, not of gifts: five user gifts share one row and give "Name:
    /// UserGift, Count: 1".
    /// </summary>
    public const string CollectableInfo = "Name: {0}, Count: {1}\n";

    /// <summary>Seconds between a collect-all and the popup's hide.</summary>
    public const float HideDelay = 2.5f;

    /// <summary>
    /// Rows waiting to be collected, by kind. A key exists only while its list holds at least one
    /// row, which ChangeCurrentButton relies on when it counts keys. The insertion order is kept,
    /// so the summary lists kinds in the order Start adds them.
    /// </summary>
    private readonly OrderedDictionary<string, List<ICollectableEntry>> _collectDictionary = new(StringComparer.Ordinal);
    /// <summary>
    /// Filled in Start from the button properties; a value is null where the template set no
    /// button.
    /// </summary>
    private readonly OrderedDictionary<string, Button?> _buttonsDictionary = new(StringComparer.Ordinal);
    /// <summary>
    /// The delegates are held in fields so that RemoveEvents passes the same instances that
    /// AddEvents added; a lambda written anew in both places would not be removed.
    /// </summary>
    private readonly Action<int> _messagesCountChanged;
    private readonly Action _updateCounter = InboxSystem.UpdateMessageCounter;
    private readonly Action _sendClick;
    private readonly Action _okClick;
    private readonly Action _collectAndSendClick;
    private readonly Action _giftBackAllClick;
    private readonly Action _collectAllClick;

    /// <summary>
    /// The collect lambdas read the button's object name at the click, not here, because the
    /// template sets the button properties only after the constructor has run.
    /// </summary>
    public InboxEmptyPopup()
    {
        _messagesCountChanged = UpdateCollectedMessages;
        _sendClick = SendClick;
        _okClick = OkClick;
        _collectAndSendClick = () => CollectingAll(CollectAndBackButton?.GameObject.Name ?? CollectAndSend);
        _giftBackAllClick = () => CollectingAll(GiftBackAllButton?.GameObject.Name ?? GiftBackAll);
        _collectAllClick = () => CollectingAll(CollectAllButton?.GameObject.Name ?? CollectAll);
    }

    /// <summary>A button of the popup was used, by its object's name (analytics listens).</summary>
    public static event Action<string>? ButtonClicked;

    /// <summary>A row's button was used, by the row's name (analytics listens).</summary>
    public static event Action<string>? EntryButtonClicked;

    /// <summary>What a collect-all took, one line per kind (analytics listens).</summary>
    public static event Action<string>? EntriesCollected;

    /// <summary>
    /// Shown when no collectable row is left and InboxHelper reports no local messages.
    /// </summary>
    public Button? SendButton { get; set; }

    /// <summary>
    /// Shown while requests and at least one other kind are waiting.
    /// </summary>
    public Button? CollectAndBackButton { get; set; }

    /// <summary>
    /// Shown when no collectable row is left but there are still local messages.
    /// </summary>
    public Button? OkButton { get; set; }

    /// <summary>
    /// Shown while requests are the only collectable kind left.
    /// </summary>
    public Button? GiftBackAllButton { get; set; }

    /// <summary>
    /// Shown while there are collectable rows but no requests among them.
    /// </summary>
    public Button? CollectAllButton { get; set; }

    /// <summary>
    /// Parent of all rows; while it is null InitEntry creates none.
    /// </summary>
    public Transform? GiftContentRoot { get; set; }

    public Text? CountPanelsText { get; set; }

    public GameObject? CountPanel { get; set; }

    public GameObject? InboxEmpty { get; set; }

    public GameObject? InboxFull { get; set; }

    /// <summary>
    /// Played on each collect through its integer parameter "Collect"; without it collecting works
    /// the same, only with no effect.
    /// </summary>
    public Animator? InboxCollectEffect { get; set; }

    /// <summary>
    /// Row templates, one per kind. A null template leaves out its kind: no row appears and, for
    /// collectable kinds, no key enters the dictionary.
    /// </summary>
    public Template? CashbackTemplate { get; set; }

    public Template? SupportGiftTemplate { get; set; }

    public Template? UserGiftsTemplate { get; set; }

    public Template? GiftRequestTemplate { get; set; }

    public Template? InviteFriendTemplate { get; set; }

    public Template? DailyWheelTemplate { get; set; }

    public Template? FbConnectTemplate { get; set; }

    public Template? RankTemplate { get; set; }

    public Template? UpdateInfoTemplate { get; set; }

    public Template? RewardedVideoTemplate { get; set; }

    /// <summary>The button shown now (one at a time), by its key; empty when none.</summary>
    public string CurrentButton { get; private set; } = string.Empty;

    /// <summary>Opens the inbox: with a social login after the friends' leaderboard and gift list are fresh.</summary>
    public static void ShowInbox()
    {
        Log.Info("[InboxEmptyPopup] Inbox opened");
        if (FacebookSystem.IsFbElementAvailable())
        {
            // The popup opens only when the leaderboard load calls back; without a login the same
            // callback is called directly below.
            FacebookController.LoadLeaderboards(GetFriendsCallback);
            return;
        }

        GetFriendsCallback();
    }

    public static void GetFriendsCallback()
    {
        GreenPreloader.HideGreenPreloader();
        PopupsManager.ShowPopup<InboxEmptyPopup>(null, addToQueue: false, addAfterCurrent: false);
    }

    /// <summary>
    /// An event can be raised only from the class that declares it, so the rows report their clicks
    /// through this method.
    /// </summary>
    internal static void ReportEntryClick(string entryName) => EntryButtonClicked?.Invoke(entryName);

    /// <summary>Collects every row: requests are answered with gifts, everything else is collected in one request.</summary>
    public void CollectingAll(string buttonNameClicked)
    {
        ButtonClicked?.Invoke(buttonNameClicked);
        var summary = new StringBuilder();
        // Gifts of all rows except requests are pooled for one GiftCollect after the loop. Rows of
        // 1, 1 and 3 gifts make one request of 5, and the effect plays once for 5 instead of three
        // times.
        var gifts = new List<GiftMapper>();
        foreach (var (key, entries) in _collectDictionary)
        {
            summary.AppendFormat(System.Globalization.CultureInfo.InvariantCulture, CollectableInfo, key, entries.Count);
            foreach (var entry in entries)
            {
                if (key == RequestKey)
                {
                    // Requests never join the pool: the friends who asked are sent gifts, and the
                    // requests are marked collected only in the callback of that send.
                    SendGiftList(entry.GetGiftList());
                }
                else
                {
                    gifts.AddRange(entry.GetGiftList());
                }

                // The row's object goes at once, but the dictionary stays untouched until the loop
                // is over, because changing it here would break the enumeration.
                Destroy(entry.GetEntryObject());
            }
        }

        // Raised even when there was nothing to collect, then with an empty text.
        EntriesCollected?.Invoke(summary.ToString());
        // With only requests in the inbox there is nothing to collect, so neither the effect nor a
        // collect request is started.
        if (gifts.Count > 0)
        {
            GiftCollect(gifts);
        }

        InboxSystem.UpdateMessageCounter();
        // Has to come before ChangeCurrentButton: with no kinds left it picks OK or SendGifts, not
        // a collect button for rows that are gone.
        _collectDictionary.Clear();
        // The delay ignores the time scale, so the popup also hides while game time is slowed or
        // stopped.
        Tween.DelayedCall(HideDelay, HideObject, this, ignoreTimeScale: true);
        ChangeCurrentButton();
    }

    protected override void Start()
    {
        // The buttons are entered before the first ChangeCurrentButton, since ActivateButton can
        // hide and show only what this dictionary holds. Both dictionaries are cleared first,
        // because adding a key twice would throw.
        _buttonsDictionary.Clear();
        _buttonsDictionary.Add(CollectAndSend, CollectAndBackButton);
        _buttonsDictionary.Add(GiftBackAll, GiftBackAllButton);
        _buttonsDictionary.Add(CollectAll, CollectAllButton);
        _buttonsDictionary.Add(Okay, OkButton);
        _buttonsDictionary.Add(SendGifts, SendButton);
        _collectDictionary.Clear();
        ChangeCurrentButton();
        base.Start();

        // Cash-back and support gifts get a row each, while user gifts and requests share one row
        // per kind: two cash-backs and five user gifts make three rows.
        foreach (var gift in InboxHelper.GetCashbackList())
        {
            FillCollectDictionary<CashbackEntry>(CashbackTemplate, CashbackKey, CollectCashback, [gift]);
        }

        foreach (var gift in InboxHelper.GetSupportGiftList())
        {
            FillCollectDictionary<SupportGiftEntry>(SupportGiftTemplate, SupportKey, CollectSupportGift, [gift]);
        }

        if (InboxHelper.GetGiftList() is { Count: > 0 } userGifts)
        {
            FillCollectDictionary<UserGiftEntry>(UserGiftsTemplate, UserKey, AddRequestGift, userGifts);
        }

        if (InboxHelper.GetRequestList() is { Count: > 0 } requests)
        {
            FillCollectDictionary<GiftRequestEntry>(GiftRequestTemplate, RequestKey, SendUserRequests, requests);
        }

        InviteFriendsHelper.CheckTimeLeft();
        // Notices do not enter _collectDictionary, so collect-all leaves them alone and they
        // affect the button only through InboxHelper.CheckLocalMessages.
        InitEntry<InviteFriendsEntry>(InboxHelper.IsInviteFriendsActive(), InviteFriendTemplate, InviteFriendsRequest);
        InitEntry<DailyWheelEntry>(InboxHelper.EnableDailyWheel(), DailyWheelTemplate, SpinDailyWheel);
        InitEntry<FBConnectEntry>(!FacebookSystem.IsFbElementAvailable(), FbConnectTemplate, FbConnect);
        InitEntry<RankEntry>(InboxHelper.EnableRankInfo(), RankTemplate, ShowRankInfo);
        InitEntry<UpdateInfoEntry>(InboxHelper.EnableUpdateInfo(), UpdateInfoTemplate, UpdateInfo);
        InitEntry<RewardedVideoEntry>(InboxHelper.IsRewardedVideoAvailable(), RewardedVideoTemplate, ShowRewardedVideo);
        // Comes last so that a count raised from now on makes UpdateCollectedMessages choose the
        // button from the filled dictionary, not from the empty one of the first call above.
        InboxSystem.UpdateMessageCounter();
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        SendButton?.OnClick.AddListener(_sendClick);
        CollectAndBackButton?.OnClick.AddListener(_collectAndSendClick);
        OkButton?.OnClick.AddListener(_okClick);
        GiftBackAllButton?.OnClick.AddListener(_giftBackAllClick);
        CollectAllButton?.OnClick.AddListener(_collectAllClick);
        InboxSystem.UpdateMessagesCount += _messagesCountChanged;
        // A static event of a generic class exists once per type argument, so each row type needs
        // its own subscription. A new row type needs a line here and its counterpart in
        // RemoveEvents.
        InboxEntry<CashbackEntry>.EntryCompleted += _updateCounter;
        InboxEntry<SupportGiftEntry>.EntryCompleted += _updateCounter;
        InboxEntry<UserGiftEntry>.EntryCompleted += _updateCounter;
        InboxEntry<GiftRequestEntry>.EntryCompleted += _updateCounter;
        InboxEntry<InviteFriendsEntry>.EntryCompleted += _updateCounter;
        InboxEntry<DailyWheelEntry>.EntryCompleted += _updateCounter;
        InboxEntry<FBConnectEntry>.EntryCompleted += _updateCounter;
        InboxEntry<RankEntry>.EntryCompleted += _updateCounter;
        InboxEntry<UpdateInfoEntry>.EntryCompleted += _updateCounter;
        InboxEntry<RewardedVideoEntry>.EntryCompleted += _updateCounter;
    }

    /// <summary>
    /// Mirrors AddEvents line by line. The inbox and row events are static and outlive the popup,
    /// so a handler left on UpdateMessagesCount would keep this popup referenced and would still be
    /// called after it is gone.
    /// </summary>
    protected override void RemoveEvents()
    {
        base.RemoveEvents();
        SendButton?.OnClick.RemoveListener(_sendClick);
        CollectAndBackButton?.OnClick.RemoveListener(_collectAndSendClick);
        OkButton?.OnClick.RemoveListener(_okClick);
        GiftBackAllButton?.OnClick.RemoveListener(_giftBackAllClick);
        CollectAllButton?.OnClick.RemoveListener(_collectAllClick);
        InboxSystem.UpdateMessagesCount -= _messagesCountChanged;
        InboxEntry<CashbackEntry>.EntryCompleted -= _updateCounter;
        InboxEntry<SupportGiftEntry>.EntryCompleted -= _updateCounter;
        InboxEntry<UserGiftEntry>.EntryCompleted -= _updateCounter;
        InboxEntry<GiftRequestEntry>.EntryCompleted -= _updateCounter;
        InboxEntry<InviteFriendsEntry>.EntryCompleted -= _updateCounter;
        InboxEntry<DailyWheelEntry>.EntryCompleted -= _updateCounter;
        InboxEntry<FBConnectEntry>.EntryCompleted -= _updateCounter;
        InboxEntry<RankEntry>.EntryCompleted -= _updateCounter;
        InboxEntry<UpdateInfoEntry>.EntryCompleted -= _updateCounter;
        InboxEntry<RewardedVideoEntry>.EntryCompleted -= _updateCounter;
    }

    /// <summary>
    /// Counts of 1 to 3 are passed on as they are and everything else becomes 4: 2 gives 2, 7 gives
    /// 4, and so does 0.
    /// </summary>
    private static void PlayCollectFxParameter(Animator effect, int count) => effect.SetInteger("Collect", count is >= 1 and <= 3 ? count : 4);

    /// <summary>
    /// Reduces the requests to the ids of their senders, in the same order and without dropping
    /// duplicates.
    /// </summary>
    private static void SendGiftList(List<GiftMapper> requests)
    {
        var ids = new List<string>(requests.Count);
        foreach (var request in requests)
        {
            ids.Add(request.extId);
        }

        SendGiftRequest(ids);
    }

    /// <summary>
    /// The callback captures nothing, as the popup may be gone when it runs: it reaches the popup
    /// through Instance and reads the request list anew. Marking the requests waits for this
    /// callback, so they stay in the list until the send has come back.
    /// </summary>
    private static void SendGiftRequest(List<string> ids) => FacebookController.SendGiftToFriends(ids, static () =>
    {
        foreach (var request in InboxHelper.GetRequestList())
        {
            InboxSystem.CollectMessage(request);
        }

        InboxSystem.UpdateMessageCounter();
        Instance?.HideObject();
        PopupsManager.ShowPopup<GiftWasSentPopup>(new GiftPopupInfo { State = GiftPopupState.Gift }, addToQueue: false, addAfterCurrent: false);
    });

    /// <summary>
    /// Creates a row under the content root and hooks up its click. The result is null when the row
    /// is switched off, when the template or root is missing, or when the created object has no
    /// component of type T.
    /// </summary>
    private T? InitEntry<T>(bool isOn, Template? template, Action<T> onButtonClick)
        where T : InboxEntry<T>
    {
        if (!isOn || template is null || GiftContentRoot is null)
        {
            return null;
        }

        var entry = template.Instantiate(GiftContentRoot).GetComponent<T>();
        if (entry is not null)
        {
            entry.ButtonClickAction += onButtonClick;
        }

        return entry;
    }

    private void FillCollectDictionary<T>(Template? template, string key, Action<T> collectAction, List<GiftMapper> list)
        where T : AbstractCollectableEntry<T>
    {
        var entry = InitEntry(true, template, collectAction);
        // A row that could not be created is not recorded either, so the button never offers to
        // collect something the player cannot see.
        if (entry is null)
        {
            return;
        }

        // The row gets its own copy of the list, so later changes to the caller's list do not
        // reach it.
        entry.FillPanel([new List<GiftMapper>(list)]);
        if (!_collectDictionary.TryGetValue(key, out var entries))
        {
            entries = [];
            _collectDictionary.Add(key, entries);
        }

        entries.Add(entry);
    }

    /// <summary>
    /// Takes one row out and drops the key together with its last row. With two cash-back rows the
    /// first collect leaves a list of one, the second removes the key, and ChangeCurrentButton no
    /// longer counts the kind. An unknown key is ignored.
    /// </summary>
    private void DeleteKeyOrPair(string key, ICollectableEntry entry)
    {
        if (!_collectDictionary.TryGetValue(key, out var entries))
        {
            return;
        }

        if (entries.Count < 2)
        {
            _collectDictionary.Remove(key);
        }
        else
        {
            entries.Remove(entry);
        }
    }

    /// <summary>
    /// Counts kinds, not rows: cash-back, user gifts and requests give (1, 2) and so
    /// CollectAndSend; once the requests are answered it is (0, 2) and CollectAll. With (0, 0) the
    /// local messages decide between OK and SendGifts.
    /// </summary>
    private void ChangeCurrentButton()
    {
        var requests = _collectDictionary.ContainsKey(RequestKey) ? 1 : 0;
        var others = _collectDictionary.Count - requests;
        ActivateButton((requests, others) switch
        {
            (1, >= 1) => CollectAndSend,
            (1, 0) => GiftBackAll,
            (0, >= 1) => CollectAll,
            _ => InboxHelper.CheckLocalMessages() ? Okay : SendGifts,
        });
    }

    /// <summary>
    /// Hides all buttons before showing one, which keeps a single button visible. If the wanted
    /// button is missing, none shows and CurrentButton stays empty.
    /// </summary>
    private void ActivateButton(string name)
    {
        DeactivateAllButtons();
        CurrentButton = string.Empty;
        if (_buttonsDictionary.TryGetValue(name, out var button) && button is not null)
        {
            button.GameObject.SetActive(true);
            CurrentButton = name;
        }
    }

    private void DeactivateAllButtons()
    {
        foreach (var (_, button) in _buttonsDictionary)
        {
            button?.GameObject.SetActive(false);
        }
    }

    /// <summary>
    /// The entry leaves the dictionary before ChangeCurrentButton looks at it, and its gifts are
    /// read before the row is destroyed.
    /// </summary>
    private void CollectCashback(CashbackEntry entry)
    {
        DeleteKeyOrPair(CashbackKey, entry);
        GiftCollect(entry.GetGiftList());
        Destroy(entry.GameObject);
        ChangeCurrentButton();
    }

    private void CollectSupportGift(SupportGiftEntry entry)
    {
        GiftCollect(entry.GetGiftList());
        DeleteKeyOrPair(SupportKey, entry);
        Destroy(entry.GameObject);
        ChangeCurrentButton();
    }

    /// <summary>
    /// Collects the gifts InboxHelper lists at the moment of the click, not the copy the row was
    /// filled with.
    /// </summary>
    private void AddRequestGift(UserGiftEntry entry)
    {
        DeleteKeyOrPair(UserKey, entry);
        GiftCollect(InboxHelper.GetGiftList());
        Destroy(entry.GameObject);
        ChangeCurrentButton();
    }

    private void SendUserRequests(GiftRequestEntry entry)
    {
        var requests = InboxHelper.GetRequestList();
        // With no requests left to answer, the row, the dictionary and the button stay as they
        // are.
        if (requests.Count == 0)
        {
            return;
        }

        DeleteKeyOrPair(RequestKey, entry);
        SendGiftList(requests);
        Destroy(entry.GameObject);
        ChangeCurrentButton();
    }

    /// <summary>
    /// Both callbacks may run after the row has been destroyed, for example once the popup has
    /// closed, so they check that it is alive before touching it. Finishing unlocks the row's
    /// button again; only success removes the row.
    /// </summary>
    private void InviteFriendsRequest(InviteFriendsEntry entry) => InviteFriendsHelper.InviteFriend(
        onFinish: () =>
        {
            if (IsAlive(entry))
            {
                entry.UnlockButton();
            }
        },
        onSuccess: () =>
        {
            if (IsAlive(entry))
            {
                Destroy(entry.GameObject);
            }

            ChangeCurrentButton();
        });

    /// <summary>
    /// The popup hides even when there is no level loader to start the daily wheel.
    /// </summary>
    private void SpinDailyWheel(DailyWheelEntry entry)
    {
        LoadLevelSystem.Instance?.LoadDailyBonusLevel();
        HideObject();
        ChangeCurrentButton();
    }

    private void FbConnect(FBConnectEntry entry)
    {
        FacebookSystem.LoginInFacebook();
        HideObject();
        ChangeCurrentButton();
    }

    private void ShowRankInfo(RankEntry entry)
    {
        FriendsLeaderBoardPopup.ShowFriendsLeaderboard();
        HideObject();
        ChangeCurrentButton();
    }

    /// <summary>
    /// The click only dismisses the notice; no store is opened from here.
    /// </summary>
    private void UpdateInfo(UpdateInfoEntry entry)
    {
        Destroy(entry.GameObject);
        ChangeCurrentButton();
    }

    private void ShowRewardedVideo(RewardedVideoEntry entry)
    {
        HideObject();
        RewardedVideoHelper.ShowRewardedVideo(RewardedVideoHelper.ShopType);
    }

    private void SendClick()
    {
        HideObject();
        // The popup for sending gifts needs a social login; without one the click just closes the
        // inbox.
        if (FacebookSystem.IsFbElementAvailable())
        {
            PopupsManager.ShowPopup<SendAndRequestGiftsPopup>(new GiftPopupInfo { State = GiftPopupState.Gift }, addToQueue: true, addAfterCurrent: false);
        }

        ChangeCurrentButton();
    }

    private void OkClick()
    {
        ButtonClicked?.Invoke(OkButton?.GameObject.Name ?? Okay);
        HideObject();
        ChangeCurrentButton();
    }

    /// <summary>
    /// Single collects and collect-all both end here. The effect starts before the request goes out
    /// and counts gifts, not rows.
    /// </summary>
    private void GiftCollect(List<GiftMapper> gifts)
    {
        PlayCollectFx(gifts.Count);
        InboxSystem.CollectGifts(gifts, null);
    }

    private void PlayCollectFx(int count)
    {
        if (InboxCollectEffect is not null)
        {
            InboxCollectEffect.GameObject.SetActive(true);
            PlayCollectFxParameter(InboxCollectEffect, count);
        }
    }

    /// <summary>
    /// Runs whenever InboxSystem reports a new count. At 0 the badge is hidden with an empty text
    /// and the empty view shows; any other count shows the badge and the list. The button is chosen
    /// again because the local messages it depends on may have changed.
    /// </summary>
    private void UpdateCollectedMessages(int count)
    {
        if (CountPanelsText is not null)
        {
            CountPanelsText.Value = count == 0 ? string.Empty : count.ToString(System.Globalization.CultureInfo.CurrentCulture);
        }

        CountPanel?.SetActive(count != 0);
        InboxFull?.SetActive(count != 0);
        InboxEmpty?.SetActive(count == 0);
        ChangeCurrentButton();
    }
}
