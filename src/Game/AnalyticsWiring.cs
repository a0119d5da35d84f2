/*
 * Subscribes handlers to the events that popups, panels, slots, the shop and the lobby raise, and
 * turns them into calls on the trackers that AnalyticsSystem holds. Install makes the
 * subscriptions; after that, control comes in through the events. Handlers look up the analytics
 * instance when an event arrives, so a report made through it is dropped while there is none. What
 * an event does not carry, such as the bet, the slot or the safe's value, is read at that moment
 * from ModelContainer, SlotManager and GlobalSlotMachineState, so a report is only as current as
 * those are when the event is raised.
 */
using SlotClient.Game.Analytics;
using SlotClient.Game.Analytics.Events;
using SlotClient.Game.Events;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Boost;
using SlotClient.Game.Gui.Panels.OfferStrip;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Panels.Hints.Missions;
using SlotClient.Game.Gui.Panels.Tournaments;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Inbox;
using SlotClient.Game.Gui.Popups.Options;
using SlotClient.Game.Gui.Popups.Social;
using SlotClient.Game.Gui.Popups.Tournament;
using SlotClient.Game.Gui.Tutorial;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Scenes.DailyBonus;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Scenes.Lobby.Safe;
using SlotClient.Game.Scenes.Lobby.Vip;
using SlotClient.Game.Scenes.Login;
using SlotClient.Game.Shop;
using SlotClient.Game.Shop.Showcase;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Paytables;
using SlotClient.Game.Social;
using SlotClient.Game.Social.Friends;

namespace SlotClient.Game;

/// <summary>
/// Where the screens, the slot and the shop tell what happened, the trackers report it: each host raises its own
/// hook, and this is the one place that turns those hooks into analytics, so no screen calls a service itself.
/// </summary>
public static partial class AnalyticsWiring
{
    /// <summary>
    /// Removes a handler before adding it, because events are static and outlive one install.
    /// Removing a handler that is not there does nothing, and two delegates to the same static
    /// method are equal, so a second Install still leaves one subscription. Without the removal,
    /// two installs would report one spin twice. A new hook needs the same pair.
    /// </summary>
    public static void Install()
    {
        // These two are assigned, not subscribed, so a repeated install replaces them and needs no
        // removal first.
        AnalyticsSystem.SocialSdkInitialized = FacebookSystem.IsInitialized;
        AnalyticsSystem.SocialLoggedIn = FacebookSystem.IsFbLogin;
        InboxEmptyPopup.ButtonClicked -= OnInboxButtonClicked;
        InboxEmptyPopup.ButtonClicked += OnInboxButtonClicked;
        InboxEmptyPopup.EntryButtonClicked -= OnInboxEntryClicked;
        InboxEmptyPopup.EntryButtonClicked += OnInboxEntryClicked;
        InboxEmptyPopup.EntriesCollected -= OnInboxEntriesCollected;
        InboxEmptyPopup.EntriesCollected += OnInboxEntriesCollected;
        SlotActions.StartSpin -= OnStartSpin;
        SlotActions.StartSpin += OnStartSpin;
        SlotActions.FinishSpin -= OnFinishSpin;
        SlotActions.FinishSpin += OnFinishSpin;
        SlotActions.BoosterClick -= OnBoosterClick;
        SlotActions.BoosterClick += OnBoosterClick;
        GameActions.LevelUpNotificationShown -= OnLevelUpShown;
        GameActions.LevelUpNotificationShown += OnLevelUpShown;
        LoadLevelSystem.FinishLevelLoading -= OnSceneLoaded;
        LoadLevelSystem.FinishLevelLoading += OnSceneLoaded;
        // SceneTracker's method is subscribed directly, here and for the menu click below, so
        // these two reports do not pass through the instance check that the handlers of this class
        // make.
        LoginGui.ButtonClicked -= SceneTracker.ButtonClickInScene;
        LoginGui.ButtonClicked += SceneTracker.ButtonClickInScene;
        FriendsLeaderBoardPopup.Opened -= OnFriendsOpened;
        FriendsLeaderBoardPopup.Opened += OnFriendsOpened;
        FriendsLeaderBoardPopup.Closed -= OnFriendsClosed;
        FriendsLeaderBoardPopup.Closed += OnFriendsClosed;
        OptionsPopup.Opened -= OnSettingsOpened;
        OptionsPopup.Opened += OnSettingsOpened;
        OptionsPopup.Closed -= OnSettingsClosed;
        OptionsPopup.Closed += OnSettingsClosed;
        OptionsPopup.Switched -= OnSettingSwitched;
        OptionsPopup.Switched += OnSettingSwitched;
        OpenGraphManager.Sharing -= OnSharing;
        OpenGraphManager.Sharing += OnSharing;
        OpenGraphManager.ShareResult -= OnShareResult;
        OpenGraphManager.ShareResult += OnShareResult;
        OpenGraphManager.ShareClicked -= OnShareClicked;
        OpenGraphManager.ShareClicked += OnShareClicked;
        RegularBonus.ButtonClicked -= OnRegularBonusClicked;
        RegularBonus.ButtonClicked += OnRegularBonusClicked;
        ShopPopup.Opened -= OnShopOpened;
        ShopPopup.Opened += OnShopOpened;
        SafePopup.SafeEnabled -= OnSafeShown;
        SafePopup.SafeEnabled += OnSafeShown;
        SafePopup.SafePurchased -= OnSafeBought;
        SafePopup.SafePurchased += OnSafeBought;
        SafePopup.SafeCollected -= OnSafeCollected;
        SafePopup.SafeCollected += OnSafeCollected;
        WelcomePopup.Collected -= OnWelcomeCollected;
        WelcomePopup.Collected += OnWelcomeCollected;
        WelcomePopup.CountStarted -= OnWelcomeCounted;
        WelcomePopup.CountStarted += OnWelcomeCounted;
        TournamentsWinPopup.Showed -= OnTournamentWinShowed;
        TournamentsWinPopup.Showed += OnTournamentWinShowed;
        PurchaseSystem.PurchaseCompleted -= OnPurchaseCompleted;
        PurchaseSystem.PurchaseCompleted += OnPurchaseCompleted;
        PurchaseSystem.PurchaseFailureReported -= OnPurchaseFailed;
        PurchaseSystem.PurchaseFailureReported += OnPurchaseFailed;
        ShopPopupShowcase.BuyClicked -= OnBuyClicked;
        ShopPopupShowcase.BuyClicked += OnBuyClicked;
        OfferPanel.Clicked -= OnOfferClicked;
        OfferPanel.Clicked += OnOfferClicked;
        AbstractTutorial.Shown -= OnTutorialShown;
        AbstractTutorial.Shown += OnTutorialShown;
        AbstractTutorial.Skipped -= OnTutorialSkipped;
        AbstractTutorial.Skipped += OnTutorialSkipped;
        PaytablePopup.Opened -= OnPaytableOpened;
        PaytablePopup.Opened += OnPaytableOpened;
        PaytablePopup.Slid -= OnPaytableSlid;
        PaytablePopup.Slid += OnPaytableSlid;
        BoosterPanel.PanelOpened -= OnBoostPanelOpened;
        BoosterPanel.PanelOpened += OnBoostPanelOpened;
        TopPanelGui.MenuClicked -= SceneTracker.MenuClicked;
        TopPanelGui.MenuClicked += SceneTracker.MenuClicked;
        DailyBonusInputController.WheelClicked -= OnWheelClicked;
        DailyBonusInputController.WheelClicked += OnWheelClicked;
        WheelResultView.Collected -= OnWheelCollected;
        WheelResultView.Collected += OnWheelCollected;
        WheelResultView.ShareButtonClicked -= OnWheelShared;
        WheelResultView.ShareButtonClicked += OnWheelShared;
        TournamentsPanel.Reported -= OnTournamentsReported;
        TournamentsPanel.Reported += OnTournamentsReported;
        MissionPopup.RewardCollected -= OnMissionsCollected;
        MissionPopup.RewardCollected += OnMissionsCollected;
        MissionHint.HintOpened -= OnMissionHintOpened;
        MissionHint.HintOpened += OnMissionHintOpened;
        MissionHint.ShowButtonClicked -= OnMissionHintShowClicked;
        MissionHint.ShowButtonClicked += OnMissionHintShowClicked;
        VipLobbyBanner.VipLobbyOpened -= OnVipLobbyOpened;
        VipLobbyBanner.VipLobbyOpened += OnVipLobbyOpened;
        // The other two installers of this class run last, so a single call to Install covers
        // their hooks as well.
        InstallGames();
        InstallLiveOps();
    }

    /// <summary>
    /// Looked up afresh on each use, so a handler installed before the analytics component exists
    /// starts reporting once it does. In System?.X(args) a null also skips the evaluation of the
    /// arguments. Inside this class the name hides the System namespace, so a name qualified with
    /// System binds to this property.
    /// </summary>
    private static AnalyticsSystem? System => AnalyticsSystem.Instance;

    /// <summary>
    /// Takes a snapshot of the slot state at the moment of the call. With no ModelContainer the
    /// amounts become 0 and the lightning flag false, while the slot's name and the autospin and
    /// free spin flags still come from their static sources.
    /// </summary>
    private static SpinReport Spin()
    {
        var slot = ModelContainer.Instance?.Slot;
        // The report's bet list figure is the last entry, so a list of 100, 200, 500 gives 500.
        // The count has to be checked first, because taking the last element of an empty list
        // throws; a null or empty list gives 0.
        var bets = slot?.BetsList;
        return new SpinReport(
            SlotManager.CurrentSlot,
            GlobalSlotMachineState.IsAutospinActive.Value,
            GlobalSlotMachineState.IsFreeSpinActive.Value,
            slot?.TotalBet ?? 0,
            slot?.Bet.Value ?? 0,
            bets is { Count: > 0 } ? bets[^1] : 0,
            slot?.BoosterMult ?? 0,
            slot?.Payout.Value ?? 0,
            slot?.IsLightningSlot ?? false);
    }

    /// <summary>
    /// The snapshot is built only when there is an analytics instance, as the null check skips the
    /// argument too.
    /// </summary>
    private static void OnStartSpin() => System?.SlotTracker.SpinStart(Spin());

    /// <summary>
    /// Builds a second snapshot instead of keeping the one from the start, so the payout sent is
    /// the one the model holds when FinishSpin is raised.
    /// </summary>
    private static void OnFinishSpin() => System?.SlotTracker.SpinStop(Spin());

    // The panel tells the chosen booster and whether one is on now: a click that leaves one on is an activation.
    private static void OnBoosterClick(int multiplier, bool isOn) => System?.SlotTracker.BoosterToggle(SlotManager.CurrentSlot, multiplier, isOn);

    /// <summary>
    /// Reports the current level's reward as coins, a total of boosters and a list of their
    /// multipliers. Boosters of 2 with count 3, 5 with count 0 and 10 with count 1 are sent as "4"
    /// and "2,10". With no reward the report still goes out, with 0 coins, "0" and an empty list.
    /// </summary>
    private static void OnLevelUpShown()
    {
        var reward = ModelContainer.Instance?.User.ThisLevelInfo?.reward;
        var boosters = 0;
        var types = new List<string>();
        if (reward is not null)
        {
            foreach (var (multiplier, count) in reward.Boosters)
            {
                // Summed over the entries whatever the count is; only the list of multipliers
                // below leaves out an entry with none.
                boosters += count;
                if (count > 0)
                {
                    // The invariant culture keeps the text the same whatever the player's language
                    // settings are; the total below is formatted by the same rule.
                    types.Add(multiplier.ToString(CultureInfo.InvariantCulture));
                }
            }
        }

        System?.LevelUpTracker.LevelUpNotificationOpen(SlotManager.CurrentSlot, reward?.coins ?? 0, boosters.ToString(CultureInfo.InvariantCulture), string.Join(",", types));
    }

    // Each time the lobby starts: the loading end, the player's record and his split; and a first run while the
    // welcome bonus waits or the privacy policy has still to be accepted.
    private static void OnSceneLoaded()
    {
        // The event tells only that some scene has finished loading, so the model's current scene
        // decides whether it was the lobby. That relies on the model having entered the new scene
        // before the event is raised. The same test binds the models and the analytics instance,
        // so the code below needs no null checks.
        if (ModelContainer.Instance is not { } models || models.Scene.CurrentScene.Value != SceneName.Lobby || System is not { } system)
        {
            return;
        }

        system.PreloaderTracker.LoadingEnd();
        // A static call, yet it stands behind the check above, so it too is made only when an
        // analytics instance exists.
        SlotTracker.SendCustomUserProperty();
        system.SplitId();
        // Either condition is enough. Nothing here remembers that the first run was reported, so
        // the call is repeated at the next lobby load while one of them still holds.
        if (models.Notifications.WelcomeBonus > 0 || PolicyHelper.NeedShow())
        {
            system.FirstRunApplication();
        }
    }

    // The store's product id, the showcase's price in cents and coin count, and the store's own transaction.
    private static void OnPurchaseCompleted(ShopPosition position, PurchaseData purchase)
    {
        // This method is static and takes the instance as an argument, so it is called even when
        // that instance is null, unlike the line after it, which is then skipped. The identifiers
        // come from the store's purchase data, while price and count come from the shop position,
        // so both must describe the same purchase.
        ShopTracker.PurchaseComplete(System, purchase.StoreId, position.Price, purchase.ProductType, position.TotalCount, purchase.TransactionId, ActiveEvents());
        System?.ShopTracker.PurchaseSuccessful();
    }

    // The running live-ops events' names joined by "/"; empty while none runs.
    private static string ActiveEvents()
    {
        // Null here means there is no event helper or it has no list yet; both count as no running
        // event.
        var events = EventHelper.Instance?.CurrentEvents;
        if (events is null || events.Count == 0)
        {
            return string.Empty;
        }

        // Filled by index, so the names keep the order of the event list. Events named Alpha and
        // Beta give "Alpha/Beta", and Alpha alone gives "Alpha" without a slash.
        var names = new string[events.Count];
        for (var i = 0; i < events.Count; i++)
        {
            names[i] = events[i].EventTheme.Name;
        }

        return string.Join("/", names);
    }

    /// <summary>
    /// Sent through the instance only, so with no analytics a failure is dropped, whereas a
    /// completed purchase still reaches its static tracker method.
    /// </summary>
    private static void OnPurchaseFailed(PurchaseFailedData failure) => System?.ShopTracker.PurchaseFailed(failure.ProductId, failure.Reason);

    private static void OnRegularBonusClicked() => System?.LobbyTracker.RegularBonusButtonClick();

    /// <summary>
    /// The inbox strings pass through unchanged, here and in the two handlers below, so the text
    /// the popup raises is what the tracker receives; renaming a button there changes the reported
    /// data.
    /// </summary>
    private static void OnInboxButtonClicked(string button) => System?.InboxTracker.ButtonClicked(button);

    private static void OnInboxEntryClicked(string entry) => System?.InboxTracker.EntryButtonClicked(entry);

    private static void OnInboxEntriesCollected(string items) => System?.InboxTracker.EntryItemsCollected(items);

    private static void OnShopOpened(ShopPopup popup) => System?.ShopTracker.ShopOpen("lobby");

    /// <summary>
    /// The position is not passed on; the tracker learns only that a buy button was pressed.
    /// </summary>
    private static void OnBuyClicked(ShopPosition position) => System?.ShopTracker.BuyButtonClicked();

    private static void OnOfferClicked(Contracts.Shop.ShowcaseItem item)
    {
        // Wrapping the raw item gives the price through the same ShopPosition type that the
        // purchase report uses, so an offer's click and a purchase state it alike.
        var position = new ShopPosition(item);
        System?.ShopTracker.OfferButtonClicked(position.Price, position.Item, position.PurchaseId);
    }

    private static void OnTutorialShown(string name) => System?.TutorialTracker.TutorialShown(name);

    private static void OnTutorialSkipped(string name) => System?.TutorialTracker.SkipTutorial(name);

    // The paytable counts as a popup of its own slot, besides its own opening report.
    private static void OnPaytableOpened()
    {
        // The slot's name is appended without a separator, so for a slot named Egypt the popup is
        // reported as "PaytableEgypt".
        System?.PopupsTracker.PopupOpen("Paytable" + SlotManager.CurrentSlot);
        System?.SlotTracker.PaytableOpen(SlotManager.CurrentSlot);
    }

    private static void OnPaytableSlid(int page) => System?.SlotTracker.PaytableSlide(SlotManager.CurrentSlot, page);

    private static void OnBoostPanelOpened() => System?.SlotTracker.BoostPanelOpen(SlotManager.CurrentSlot);

    /// <summary>
    /// Turns the wheel screen's button names into tracker calls. A name other than the three below
    /// is ignored without a report, so a new button needs its own case. Collect and share do not
    /// come this way; the result view raises its own events for them.
    /// </summary>
    private static void OnWheelClicked(string button)
    {
        if (System is not { } system)
        {
            return;
        }

        // Read at the click, so the report tells how matters stood when the button was pressed.
        var paid = DailyBonusView.IsPaidSpin;
        switch (button)
        {
            case "spin":
                system.WheelTracker.OnWheelSpinStart(paid);
                break;
            case "back":
                system.WheelTracker.OnBackButtonClick(paid);
                break;
            case "skip":
                system.WheelTracker.OnSkipButtonClick(paid);
                break;
        }
    }

    /// <summary>
    /// The event carries no data, so the paid flag is read again here and in the share handler
    /// below. It must therefore still describe the finished spin while its result is on screen.
    /// </summary>
    private static void OnWheelCollected() => System?.WheelTracker.OnCollectButtonClick(DailyBonusView.IsPaidSpin);

    private static void OnWheelShared() => System?.WheelTracker.OnShareButtonClick(DailyBonusView.IsPaidSpin);

    /// <summary>
    /// The kind of report is passed through as the panel named it; type, player count and rank are
    /// read from the tab at that moment.
    /// </summary>
    private static void OnTournamentsReported(string what, TournamentsTab tab) =>
        System?.TournamentTracker.PanelEvent(what, tab.Type, tab.PlayersCount, tab.MyRank);

    private static void OnVipLobbyOpened() => System?.LobbyTracker.VIPLobbyOpen();

    private static void OnMissionsCollected() => System?.MissionTracker.PopupCollectExtraBonusClick();

    // A hint without a mission announces a new pack.
    private static void OnMissionHintOpened(Contracts.Events.MissionMapper? mission)
    {
        if (mission is null)
        {
            System?.MissionTracker.HintOpened();
        }
        else
        {
            System?.MissionTracker.HintOpened(mission);
        }
    }

    /// <summary>
    /// Follows the rule of the opened hint: with no mission, the tracker's overload without an
    /// argument is called, so the mission overload is never handed a null.
    /// </summary>
    private static void OnMissionHintShowClicked(Contracts.Events.MissionMapper? mission)
    {
        if (mission is null)
        {
            System?.MissionTracker.HintShowButtonClick();
        }
        else
        {
            System?.MissionTracker.HintShowButtonClick(mission);
        }
    }

    private static void OnSafeShown(SafePopup popup)
    {
        // The event brings the popup but no amounts, so they come from the player's model. No
        // ModelContainer or no safe gives a value of 0 and 0 percent, and the report is still
        // sent.
        var safe = ModelContainer.Instance?.User.Safe.Value;
        System?.SafeTracker.SafeOpen(safe?.value ?? 0, safe?.percent ?? 0f, SlotManager.GetSlotOrLobby());
    }

    private static void OnSafeBought()
    {
        // Read when the purchase is announced, so the report carries whatever value the model
        // holds by then.
        var safe = ModelContainer.Instance?.User.Safe.Value;
        System?.SafeTracker.SafeBuy(safe?.value ?? 0, safe?.percent ?? 0f);
    }

    /// <summary>
    /// Collecting is reported as closing the safe, with the same fallback to zeros.
    /// </summary>
    private static void OnSafeCollected()
    {
        var safe = ModelContainer.Instance?.User.Safe.Value;
        System?.SafeTracker.SafeClose(safe?.value ?? 0, safe?.percent ?? 0f);
    }

    // The collect reports what the greeting granted.
    private static void OnWelcomeCollected() =>
        System?.PreloaderTracker.WelcomePopupClose((int)Math.Clamp(WelcomePopup.CollectedAmount, 0, int.MaxValue), "coins");

    /// <summary>
    /// The amount goes out as a long, while the collect report above is narrowed to an int and
    /// clamped first: 3,000,000,000 is sent there as 2,147,483,647, and a negative amount as 0.
    /// Without the clamp the cast could wrap to a wrong number.
    /// </summary>
    private static void OnWelcomeCounted(long amount) => System?.PreloaderTracker.WelcomePopupShow(amount, "coins");

    private static void OnTournamentWinShowed(Contracts.Events.TournamentWinData win) =>
        System?.TournamentTracker.TournamentWinPopupShowed(win.type, win.place, win.prize);

    private static void OnShareClicked(string popup) => System?.ShareTracker.TrackShareClick(popup);

    /// <summary>
    /// This event does not say which popup the share came from, so an empty name is sent; the click
    /// before it does carry the name.
    /// </summary>
    private static void OnSharing() => System?.ShareTracker.TrackShare(string.Empty);

    private static void OnShareResult(bool succeeded) => System?.ShareTracker.TrackShareResult(succeeded);

    private static void OnFriendsOpened(string place) => System?.FriendsTracker.FriendsOpen(place);

    private static void OnFriendsClosed(string place) => System?.FriendsTracker.FriendsClose(place);

    /// <summary>
    /// The place is worked out when the event is raised, here and on closing, so the two reports of
    /// one visit agree only while the player stays in the same slot or lobby.
    /// </summary>
    private static void OnSettingsOpened() => System?.SettingsTracker.SettingsOpen(SlotManager.GetSlotOrLobby());

    private static void OnSettingsClosed() => System?.SettingsTracker.SettingsClose(SlotManager.GetSlotOrLobby());

    /// <summary>
    /// The tracker takes the new state as a number: 1 for switched on, 0 for off.
    /// </summary>
    private static void OnSettingSwitched(string name, bool on) => System?.SettingsTracker.SettingsButtonClick(name, on ? 1 : 0);
}
