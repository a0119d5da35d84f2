/*
 * Connects the player-state services to the running game by filling static delegates and
 * subscribing to static events. Install runs Hook, whose body takes effect once per process, then
 * Link, which assigns its links on every call, and finally makes the long-lived objects unless an
 * inbox system already exists. The two jackpot factories are separate entry points that share
 * static properties, the bet helper being built on the current jackpot helper. Most of the
 * remaining private methods are targets of those hooks: they look up the slot, models and helpers
 * when called, and do nothing or give a neutral answer if these are absent.
 */
using SlotClient.Game.Events;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Panels.Hints.Missions;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Debug;
using SlotClient.Game.Frame.Settings.Debug;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Scenes.Lobby.Safe;
using SlotClient.Game.Scenes.Login;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.State;
using SlotClient.Game.State.Premium;

namespace SlotClient.Game;

/// <summary>
/// Puts the player-state services into the running game: their long-lived objects, the hooks through which the slot,
/// the login and the models tell them of play, and the links through which they open popups and screens.
/// </summary>
public static class StateWiring
{
    /// <summary>The holder of the long-lived player-state helpers.</summary>
    public const string HolderName = "StateHelpers";

    /// <summary>
    /// Null until the first CreateJackpotHelper call; a direct CreateJackpotBetHelper call also
    /// fills it.
    /// </summary>
    public static JackpotHelper? JackpotHelper { get; private set; }

    /// <summary>
    /// Null before the first creation, and again after CreateJackpotHelper until a new bet helper
    /// is made.
    /// </summary>
    public static JackpotBetHelper? JackpotBetHelper { get; private set; }

    /// <summary>
    /// Guards the += subscriptions in Hook: without it a second install would, for example, run
    /// AddDebugButton twice for one level load.
    /// </summary>
    private static bool _hooked;

    public static void Install()
    {
        NotEnoughCoinsHelper.Reset();
        Hook();
        Link();
        // The inbox system stands for the whole set of holder objects: if it exists, a repeated
        // install has refreshed the links above and must not create a second set.
        if (InboxSystem.Instance is not null)
        {
            return;
        }

        // The mission, unlock and jackpot helpers are the helper manager's, made in its order.
        var holder = new GameObject(HolderName);
        // The holder is kept across scene loads, and the services are parented to it so that they
        // stay with it.
        EngineObject.DontDestroyOnLoad(holder);
        Create<InboxSystem>(holder);
        Create<QuestSystem>(holder);
        // Built inline rather than through Create, which returns nothing, because the new
        // component has to be handed to PremiumSceneData.Fill.
        PremiumSceneData.Fill(new GameObject(nameof(PremiumSystem), holder.Transform).AddComponent<PremiumSystem>());
    }

    /// <summary>Makes the run's jackpot helper for the helper manager.</summary>
    public static JackpotHelper CreateJackpotHelper()
    {
        // The old bet helper was built on the jackpot helper about to be replaced, so it is
        // disposed and forgotten first; callers then need CreateJackpotBetHelper again.
        JackpotBetHelper?.Dispose();
        JackpotBetHelper = null;
        JackpotHelper = new JackpotHelper();
        return JackpotHelper;
    }

    /// <summary>Makes the run's jackpot bet helper for the helper manager, on the jackpot helper.</summary>
    public static JackpotBetHelper CreateJackpotBetHelper()
    {
        JackpotBetHelper?.Dispose();
        // Falls back to making the jackpot helper, so the bet helper never gets a null one even
        // when the factories are called out of order.
        JackpotBetHelper = new JackpotBetHelper(JackpotHelper ?? CreateJackpotHelper());
        return JackpotBetHelper;
    }

    // Static hooks are filled once per process; the services they call are looked up when the moment comes.
    private static void Hook()
    {
        if (_hooked)
        {
            return;
        }

        _hooked = true;
        PlayHooks.IsSlotPresent = static () => SlotBase.Instance is not null;
        // Needs a slot that reports its spin over and can also spin again; with no slot present
        // the answer is false.
        PlayHooks.IsSpinOver = static () => SlotBase.Instance is { IsSpinOver: true } slot && slot.CanSpin();
        PlayHooks.IsFreeSpinsOrBonusActive = static () => GlobalSlotMachineState.IsFreeSpinActive.Value || GlobalSlotMachineState.IsBonusGameActive.Value;
        SlotBase.SlotLoaded += PlayHooks.RaiseSlotLoaded;
        SlotActions.FinishBonusGame += PlayHooks.RaiseBonusGameFinished;
        Login.OnLoginFinished += PlayHooks.RaiseLoginFinished;
        ShopOpener.NotEnoughCoinsRaised += NotEnoughCoinsHelper.NotEnoughCoins;

        MissionPackModel.PackArrived += static () =>
        {
            // A pack that arrives while the mission timer is running does not initialise the
            // helper again.
            if (MissionHelper.Instance is { IsTimerRunning: false } helper)
            {
                helper.Init();
            }
        };
        NotificationsModel.MissionsCompleted += static () =>
        {
            // Matches by substring, so any scene name containing "Lobby" passes; a missing model
            // container becomes an empty string and fails the test.
            if ((ModelContainer.Instance?.Scene.CurrentScene.Value ?? string.Empty).Contains("Lobby", StringComparison.Ordinal))
            {
                MissionHelper.Instance?.CheckMissionNotifications();
            }
        };
        TopPanelGui.OfferRequested += static () => OfferSystem.Instance?.ShowActiveCoinsOffer(OfferHelper.TopPanelShowTrigger);
        OfferSystem.MissionPopupPending = static () => MissionHelper.Instance?.NeedShowMissionPopup ?? false;
        // Both lobby tutorials must be completed; one alone leaves the answer false.
        OfferSystem.TutorialsCompleted = static () => LobbyTutorialState.IsLobbyBonusesCompleted && LobbyTutorialState.IsChooseSlotCompleted;

        LoadLevelSystem.FinishLevelLoading += OpenMissionsAfterLobby;
        MissionHints.Install();
        MissionHelper.HintRequested += static mission => MissionHint.Current?.ShowHint(mission);

        PremiumStatusUpHelper.IsPlaySceneLoaded = static () => PlayHooks.SlotPresent() || IsLobbyActive();
        PremiumStatusUpHelper.IsNoticePending = static () => ModelContainer.Instance?.Notifications.PremiumUpModel.Value is not null;
        PremiumStatusUpHelper.ShowNotice = ShowPremiumStatusUp;

        SROptions.SocialOffersClearer = OfferHelper.ClearOffersData;
        SROptions.IsSlotScene = static _ => PlayHooks.SlotPresent();
        // The fallbacks differ on purpose of the caller's question: without an event helper this
        // one answers true, while the offer check below answers false.
        Scenes.Lobby.Featured.FeatureSlotHelper.EventWithFeatured = static () => Events.EventHelper.Instance?.IsEventWithFeatured() ?? true;
        Scenes.Lobby.Banners.LobbyBannerController.EventWithOffer = static () => Events.EventHelper.Instance?.IsEventWithOfferExists() ?? false;
        Scenes.Lobby.Banners.EventPages.LobbyEventPageLinks.EventActivated = IsEventActivated;
        Scenes.Lobby.Banners.EventPages.LobbyEventPageLinks.ShowEventPopup = static name => Events.EventHelper.Instance?.GetEventByName(name)?.ShowEventPopup();
        EventPageWiring.Install();
        SROptions.PancakeQuestClearer = Events.Pancake.EventPancake.ClearQuestData;
        SROptions.RewardedVideoShower = static () => Social.Video.RewardedVideoHelper.ShowRewardedVideo("shop");
        SROptions.BadRequestMarker = static () => Net.Requests.Friends.PlayerIdentity.IsTestRequest = true;
        // Flips the flag, so a second call restores the earlier state.
        SROptions.JackpotTester = static () => Net.Models.SpinModel.IsAddedJackPot = !Net.Models.SpinModel.IsAddedJackPot;
        SROptions.TutorialResetter = ResetTutorials;
        SROptions.TestRequestsStarter = static () => State.Debug.TestRequests.Spawn();
        // Reads the first reel as the sample for the whole group, and gives null when there is no
        // slot, no reel group or no reels; the writer below sets every reel.
        SROptions.ReelStripeReader = static acceleration => SlotBase.Instance?.ReelGroup?.ReelStripes is { Count: > 0 } reels
            ? acceleration ? reels[0].Acceleration : reels[0].Speed
            : null;
        SROptions.ReelStripeWriter = WriteReelStripes;
        LoadLevelSystem.FinishLevelLoading += AddDebugButton;
    }

    // The links are statics that a teardown may clear; they are filled on every install.
    private static void Link()
    {
        StateLinks.ShowPopup = StatePopupOpener.Show;
        StateLinks.ShowOfferPopup = StatePopupOpener.ShowOffer;
        Gui.Popups.Offers.EventTimer.OfferEventLinks.AddEventTimer = AddEventTimer;
        StateLinks.IsPopupWaiting = StatePopupOpener.IsWaiting;
        StateLinks.IsPopupDismissed = StatePopupOpener.IsDismissed;
        StateLinks.OpenShop = ShopOpener.OpenShop;
        StateLinks.OpenSafe = SafePopup.OpenSafe;
        StateLinks.ScrollLobbyTo = ScrollLobbyTo;
        // SocialWiring assigns this same link with a different fallback, so whichever install runs
        // last decides the answer used when the lobby link is unset.
        StateLinks.IsSocialLoggedIn = static () => LobbyBottomPanelLinks.IsSocialLoggedIn?.Invoke() ?? false;
        LobbyBottomPanelLinks.InboxMessagesCount = static () => InboxSystem.MessagesCount;
        StateLinks.IsMissionHintPresent = MissionHints.IsPresent;
        StateLinks.WhenTopPanelReady = MissionHints.WhenTopPanelReady;
    }

    /// <summary>
    /// Three answers: null when the event, or the event helper itself, is absent; the event's own
    /// flag for the two booster types; false for any other event that exists.
    /// </summary>
    private static bool? IsEventActivated(string eventName) => Events.EventHelper.Instance?.GetEventByName(eventName) switch
    {
        null => null,
        Events.UnlimBooster.EventUnlimBooster unlim => unlim.EventActivated,
        Events.XpBoost.EventBoostXp boost => boost.EventActivated,
        _ => false,
    };

    /// <summary>
    /// Returns true only if the label was handed to the event; an unknown event, or one without a
    /// countdown, gives false and leaves the label untouched.
    /// </summary>
    private static bool AddEventTimer(string eventName, Engine.UI.Text label)
    {
        if (EventHelper.Instance?.GetEventByName(eventName) is not IEventCountdown liveEvent)
        {
            return false;
        }

        liveEvent.AddTimerText(label);
        return true;
    }

    // Only developer accounts keep the button; it is placed on every lobby load, as the lobby's canvas is new each time.
    private static void AddDebugButton()
    {
        // The canvas is reached as the parent of the top panel's root, so a lobby without that
        // root or parent gets no button.
        if (IsLobbyActive() && GameObject.Find(LobbySceneBuilder.TopPanelRootName)?.Transform.Parent is { } canvas)
        {
            DebugPopupTemplates.AddOpenButton(canvas);
        }
    }

    private static void WriteReelStripes(bool acceleration, float value)
    {
        // The empty fallback makes this a no-op when no slot or reel group is present.
        foreach (var reel in SlotBase.Instance?.ReelGroup?.ReelStripes ?? [])
        {
            if (acceleration)
            {
                reel.Acceleration = value;
            }
            else
            {
                reel.Speed = value;
            }
        }
    }

    private static void ResetTutorials()
    {
        if (ModelContainer.Instance?.ConfigData is { } config)
        {
            // The list is emptied before SetConfigData runs, so that call sees the cleared state.
            config.CompletedTutorialList.Clear();
            config.SetConfigData();
        }
    }

    /// <summary>
    /// Compares with the two exact lobby names, and is false while there is no model container.
    /// </summary>
    private static bool IsLobbyActive() =>
        ModelContainer.Instance?.Scene.CurrentScene.Value is SceneName.Lobby or SceneName.LobbyVip;

    private static void ShowPremiumStatusUp()
    {
        if (ModelContainer.Instance is { } models)
        {
            // Clearing the model makes IsNoticePending answer false, so the same rise is not
            // reported as pending after its popup has been requested.
            models.Notifications.PremiumUpModel.Value = null;
            PopupsManager.ShowPopup<PremiumStatusUpPopup>(null, addToQueue: true, addAfterCurrent: false);
        }
    }

    private static void ScrollLobbyTo(string slotName)
    {
        // Both the scroll area and the slot's icon must be found; otherwise the lobby stays where
        // it is.
        if (LobbyContent.Instance?.ScrollingRect is { } scroll && LobbyContent.FindIcon(slotName) is { } icon)
        {
            scroll.MoveToTarget(icon);
        }
    }

    // The mission hint's button asks for the missions from a slot: they open once the lobby has loaded.
    private static void OpenMissionsAfterLobby()
    {
        // Tests for the plain lobby alone: loading the VIP lobby leaves the request set, to be
        // served at a later plain lobby load.
        if (MissionHelper.Instance is { NeedShowMissionPopup: true } helper && ModelContainer.Instance?.Scene.CurrentScene.Value == SceneName.Lobby)
        {
            // Lowered before the popup opens, so the next lobby load does not open it again;
            // OfferSystem.MissionPopupPending reads the same flag.
            helper.NeedShowMissionPopup = false;
            helper.ShowDailyMissionPopup();
        }
    }

    /// <summary>
    /// Gives the component its own child object, named after its type, under the holder.
    /// </summary>
    private static void Create<T>(GameObject holder)
        where T : Component, new() => new GameObject(typeof(T).Name, holder.Transform).AddComponent<T>();
}
