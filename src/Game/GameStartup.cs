/*
 * Assembles the game in a given runtime. Install applies device settings, registers resources,
 * themes and scenes, binds the static hooks by which lower layers reach higher ones, creates the
 * missing long-lived objects, and last lets the other wiring classes subscribe. Start does the
 * same and then loads the login scene. The order matters: hooks are bound before the objects that
 * may use them exist, and scenes are registered before one is loaded. Most hooks look up their
 * target when they are called, so they can be bound before it is created and fall back to a
 * default while it is missing.
 */
using SlotClient.Game.Analytics;
using SlotClient.Game.Events;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Jackpot;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Panels.Hints;
using SlotClient.Game.Gui.Panels.Tips;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Gui.Popups.RateUs;
using SlotClient.Game.Gui.Tutorial;
using SlotClient.Game.Gui.Tutorial.Tutorials;
using SlotClient.Game.Minigames.Hub.Tutorials;
using SlotClient.Game.Net.Logs;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Scenes.DailyBonus;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Scenes.Lobby.Safe;
using SlotClient.Game.Scenes.Lobby.Banners;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Scenes.Lobby.Featured;
using SlotClient.Game.Scenes.Lobby.Tutorials;
using SlotClient.Game.Scenes.Lobby.Vip;
using SlotClient.Game.Scenes.Login;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.Slots.Themes.Alcohol;
using SlotClient.Game.Slots.Themes.Amorind;
using SlotClient.Game.Slots.Themes.Aztecs;
using SlotClient.Game.Slots.Themes.Beerfest;
using SlotClient.Game.Slots.Themes.Dinner;
using SlotClient.Game.Slots.Themes.Xmas;
using SlotClient.Game.Slots.Themes.Dogs;
using SlotClient.Game.Slots.Themes.Egypt;
using SlotClient.Game.Slots.Themes.Football;
using SlotClient.Game.Slots.Themes.Eighties;
using SlotClient.Game.Slots.Themes.Elements;
using SlotClient.Game.Slots.Themes.Heroes;
using SlotClient.Game.Slots.Themes.Jewelry;
using SlotClient.Game.Slots.Themes.India;
using SlotClient.Game.Slots.Themes.Kitchen;
using SlotClient.Game.Slots.Themes.Mafia;
using SlotClient.Game.Slots.Themes.Magic;
using SlotClient.Game.Slots.Themes.Ninja;
using SlotClient.Game.Slots.Themes.Odissey;
using SlotClient.Game.Slots.Themes.Oz;
using SlotClient.Game.Slots.Themes.Pharaoh;
using SlotClient.Game.Slots.Themes.Lightning;
using SlotClient.Game.Slots.Themes.China;
using SlotClient.Game.Slots.Themes.Zeus;
using SlotClient.Game.Slots.Themes.Ridinghood;
using SlotClient.Game.Slots.Themes.Pirates;
using SlotClient.Game.Slots.Themes.Samba;
using SlotClient.Game.Slots.Themes.UnderWater;
using SlotClient.Game.Slots.Themes.Vikings;
using SlotClient.Game.Slots.Themes.Classic;
using SlotClient.Game.Slots.Themes.Clovane;
using SlotClient.Game.Slots.Themes.Vampire;
using SlotClient.Game.Slots.Themes.Kittie;
using SlotClient.Game.Slots.Themes.Zombie;
using SlotClient.Game.Slots.Themes.West;
using SlotClient.Game.Slots.Themes.Persia;
using SlotClient.Game.Slots.Themes.Sushi;
using SlotClient.Game.Slots.Themes.RichWheels;
using SlotClient.Game.Social.Video;
using SlotClient.Game.State;

namespace SlotClient.Game;

/// <summary>
/// Puts the game into a fresh runtime: device settings, built-in resources, every scene, the long-lived frame objects,
/// then the login scene. The App calls <see cref="Start"/> once; tests may call <see cref="Install"/> and load scenes themselves.
/// </summary>
public static class GameStartup
{
    /// <summary>Installs the game and opens the login scene; <paramref name="launchPushData"/> is the data of the push the game was started from.</summary>
    public static void Start(EngineRuntime runtime, IReadOnlyList<KeyValuePair<string, string>>? launchPushData = null)
    {
        // Set before Install, which adds the DevToDevController component, so the service with the
        // launch push's data is in place by the time that component exists.
        Analytics.Push.DevToDevController.Service = new Analytics.Push.LocalPushService(launchPushData);
        Install(runtime);
        // Can only come after Install, which registers the login scene with the runtime.
        runtime.Scenes.LoadScene(SceneName.LoginPage);
    }

    /// <summary>
    /// Starts making on the thread pool the pictures and music the first scenes would otherwise make in their frames:
    /// the loading screen's backgrounds, the login page's reel icons, and the lobby's backdrop, pictograms and music (together about a third of a
    /// second of work). The App calls it before it opens the window; the install calls it again, which starts nothing new.
    /// </summary>
    public static void PrepareAhead()
    {
        // The App and Install both come through here, so whatever is added to this method must
        // tolerate a second call without starting its work again.
        PreloaderScreenTemplate.PaintAhead();
        Scenes.Login.LoginSceneBuilder.PaintAhead();
        LobbySceneBuilder.PrepareAhead();
    }

    /// <summary>Device settings, resources, scenes and the long-lived objects; no scene is loaded.</summary>
    public static void Install(EngineRuntime runtime)
    {
        // Checked before anything is touched, so a null runtime fails without leaving static state
        // half set.
        ArgumentNullException.ThrowIfNull(runtime);
        GameDeviceSettings.Apply(runtime);
        GameResources.RegisterAll(runtime.Resources);

        // The text table before any scene, so labels that start with the first scene find their texts.
        LocalizationConfig.Init();
        SlotWiring.RegisterSlotResources(runtime.Resources);
        Gui.Popups.Tournament.TournamentsWinPopupTemplate.Register(runtime.Resources);
        // The themes have to be registered before CreateFrameObjects runs further down:
        // SlotBundleScenes walks the theme registry there, once, and a theme that joined the
        // registry later would be missing from the list of bundle scenes.
        EgyptTheme.Register();
        PiratesTheme.Register();
        ElementsTheme.Register();
        AztecsTheme.Register();
        EightiesTheme.Register();
        VikingsTheme.Register();
        JewelryTheme.Register();
        DogsTheme.Register();
        UnderWaterTheme.Register();
        KitchenTheme.Register();
        IndiaTheme.Register();
        PharaohTheme.Register();
        OdisseyTheme.Register();
        HeroesTheme.Register();
        NinjaTheme.Register();
        Slots.Themes.Pigs.PigsTheme.Register();
        MafiaTheme.Register();
        LightningTheme.Register();
        ChinaTheme.Register();
        ZeusTheme.Register();
        RidinghoodTheme.Register();
        SambaTheme.Register();
        OzTheme.Register();
        MagicTheme.Register();
        ClassicTheme.Register();
        VampireTheme.Register();
        KittieTheme.Register();
        AlcoholTheme.Register();
        ClovaneTheme.Register();
        ZombieTheme.Register();
        Slots.Themes.Miami.MiamiTheme.Register();
        BeerfestTheme.Register();
        FootballTheme.Register();
        WestTheme.Register();
        AmorindTheme.Register();
        PersiaTheme.Register();
        Slots.Themes.Wonderland.WonderlandTheme.Register();
        SushiTheme.Register();
        DinnerTheme.Register();
        Slots.Themes.Bowling.BowlingTheme.Register();
        Slots.Themes.Hawaii.HawaiiTheme.Register();
        RichWheelsTheme.Register();
        Slots.Themes.Space.SpaceTheme.Register();
        Slots.Themes.Buffalo.BuffaloTheme.Register();
        XmasTheme.Register();
        Slots.Themes.Tarzan.TarzanTheme.Register();
        Slots.Themes.Caveman.CavemanTheme.Register();
        Slots.Themes.Casino.CasinoTheme.Register();
        Slots.Themes.Zoo.ZooTheme.Register();
        Slots.Themes.Camelot.CamelotTheme.Register();
        Slots.Themes.Wolves.WolvesTheme.Register();
        // From here on builders are only registered with the runtime's scene system. Nothing is
        // built or opened yet, which lets a test install the game and then load just the scene it
        // needs.
        PlainSlotSceneBuilder.RegisterAll(runtime.Scenes);
        LoadingSceneBuilder.Register(runtime.Scenes);
        LoginSceneBuilder.Register(runtime.Scenes, runtime.Resources);
        LobbySceneBuilder.Register(runtime.Scenes);
        DailyBonusSceneBuilder.Register(runtime.Scenes);
        VipLobbySceneBuilder.Register(runtime.Scenes);
        MiniGameWiring.Install(runtime.Scenes);
        // The banner and event templates also take the asset bundle system, since they supply what
        // is asked for by bundle as well as by resource.
        LobbyBannerTemplates.Register(runtime.GetSystem<Engine.Bundles.AssetBundleSystem>(), runtime.Resources);
        EventLookTemplates.Register(runtime.GetSystem<Engine.Bundles.AssetBundleSystem>());
        Events.Small.EventPopupTemplates.Register(runtime.Resources);
        Events.Rules.RuleEvents.Register(runtime.GetSystem<Engine.Bundles.AssetBundleSystem>(), runtime.Resources);
        Events.DoubleMissions.DoubleMissionsEvents.Register(runtime.GetSystem<Engine.Bundles.AssetBundleSystem>(), runtime.Resources);
        Events.StatusBoost.StatusBoostEvents.Register(runtime.GetSystem<Engine.Bundles.AssetBundleSystem>(), runtime.Resources);
        Events.Universal.UniversalEvents.Register(runtime.Resources);

        // Covers a host that did not call this before installing; after the App's own early call
        // it adds no work.
        PrepareAhead();
        ConfigSetRequest.Bind();
        // Has to run before CreateFrameObjects: it gives HelperManager its list of helpers, and
        // the manager component is created there.
        BindHooks();
        CreateFrameObjects();
        // The wiring classes come after the frame objects, so the models, the helper manager and
        // the analytics system already exist when they install.
        StateWiring.Install();
        Gui.Popups.Premium.PremiumStatusRiseWatcher.Install();
        SocialWiring.Install();
        SlotWiring.Install();
        // Delegates run in the order they were added. BindHooks has already subscribed to
        // FinishSpin, so on the first install the safe's hint is decided before the analytics
        // handler reports the spin.
        AnalyticsWiring.Install();
        Log.Info("[GameStartup] Game installed");
    }

    /// <summary>The helpers the helper manager makes, in the order they start.</summary>
    public static IReadOnlyList<HelperSlot> Helpers { get; } =
    [
        HelperSlot.Of<MissionHelper>(),
        HelperSlot.Of<AssetBundleLoadingQueue>(),
        HelperSlot.Of<LevelUpNotificationHelper>(),
        HelperSlot.Of<TimersHelper>(),
        HelperSlot.Of<EventHelper>(),
        HelperSlot.Of<PremiumStatusUpHelper>(),
        HelperSlot.Of<SafeHelper>(),
        HelperSlot.Of<RoutineHelper>(),
        HelperSlot.Of<FeatureSlotHelper>(),
        HelperSlot.Of<UniversalResourceHelper>(),
        HelperSlot.Of<MiniGameHelper>(),
        HelperSlot.Of<UnlockFeatureHelper>(),
        HelperSlot.Of<TutorialHelper>(),
        HelperSlot.Of<RegularBonusHelper>(),
        HelperSlot.Of<RewardedVideoHelper>(),
        HelperSlot.Of<MoPubHelper>(),
        HelperSlot.Of<DestroyHelper>(),
        HelperSlot.Of<LocalizationHelper>(),
    ];

    // Where a lower layer reaches a higher one: the frame and the models raise, the game's layers answer.
    private static void BindHooks()
    {
        // The two jackpot helpers are passed as factories, apart from the ordered list, because
        // StateWiring makes them. Assigning hooks again simply replaces them, so most of this
        // method can be repeated freely; only the event subscriptions further down need a removal
        // first.
        HelperManager.UseHelpers([StateWiring.CreateJackpotHelper, StateWiring.CreateJackpotBetHelper], Helpers);
        SceneHooks.SceneEntering = static scene => ModelContainer.Instance?.Scene.EnterScene(scene);
        // An empty string stands for no scene while the models do not exist, so callers of this
        // hook and the next get text and not null.
        SceneHooks.CurrentScene = static () => ModelContainer.Instance?.Scene.CurrentScene.Value ?? string.Empty;
        SceneHooks.PreviousScene = static () => ModelContainer.Instance?.Scene.PreviousScene.Value ?? string.Empty;
        SceneHooks.PreloaderEnter = SceneTracker.PreloaderEnter;
        SceneHooks.PreloaderExit = SceneTracker.PreloaderExit;
        // Bound as a method, so the names are read from the lobby list when they are asked for,
        // not at this point, where there is no list yet.
        SlotManager.SlotNamesSource = SlotNames;
        Shop.PurchaseSystem.KeepPreferencesThroughWipe();
        Login.EventsInit = static () =>
        {
            // The slot categories are filled first, so events that sort slots by category during
            // their Init find the lists ready. This waits for login because the server's bundle
            // list is not known at install.
            FillSlotCategories();
            EventHelper.Instance?.Init();
        };
        Login.TournamentsInit = static () => TournamentsController.GetOrCreate().Init();
        // With no event helper the answer is false, so no event permits the booster.
        LiveEventQuestions.BoosterAllowed = static multiplier => EventHelper.Instance?.AnyEventAlowedActivateBooster(multiplier) ?? false;
        LiveEventQuestions.MaxBetClicked = static action =>
        {
            // Before the events are initialised the action is run directly; otherwise an early
            // click on max bet would do nothing. Afterwards the events receive the action and it
            // is up to them to run it.
            if (EventHelper.Instance is { } events && events.IsInited())
            {
                events.OnMaxBetClicked(action);
            }
            else
            {
                action();
            }
        };
        LiveEventQuestions.SlotUnlocked = static slot =>
        {
            // The events take over the unlocking once they are initialised. Until then the new
            // location popup is queued directly, so the player is still told of the slot.
            if (EventHelper.Instance is { } events && events.IsInited())
            {
                events.UnlockSlot(slot);
            }
            else
            {
                GameEventsSystem.AddEvent(new PopupNewLocationEvent(slot));
            }
        };
        UserSettings.LocalNotificationsSwitch = static on => LocalNotificationsController.Service.Enabled = on;
        PushHelper.Sender = static (path, data) => new PushOpenedRequest(path, Net.Json.JsonHelper.ConvertToJson(data)).Send(null);
        UniversalResourceHelper.CurrentUniversalEvent = CurrentUniversalEvent;
        UniversalPopupModel.SubscribeFeatureEnd = SlotFeatureEnd.Subscribe;
        UniversalPopupModel.ShowRemotePopup = Gui.Popups.Remote.UniversalRemotePopup.ShowPicture;
        AbstractLogin.PushTokenSource = static () => Analytics.Push.DevToDevController.DevToDevToken;
        TournamentWinModel.WinsArrived = static wins => TournamentsController.Instance?.AddWinPopup(wins);
        ThemeModel.ThemesUpdated = static () =>
        {
            // There is no fallback here, unlike the two hooks above: a theme update that arrives
            // before the events are initialised is ignored.
            if (EventHelper.Instance is { } events && events.IsInited())
            {
                events.OnUpdateThemeList();
            }
        };
        // The panels reached here and in the next two hooks may not exist, for instance before
        // their scene is loaded; the update is then dropped and not kept for later.
        JackpotModel.PotsShown = static pots => JackpotPanel.Instance?.SetActiveJackpot(pots);
        NotificationsModel.QuestListShown = static quests => BottomPanelGui.Instance?.SetQuestList(quests);
        TournamentsModel.TournamentsShown = static () => GuiPanels.Instance?.SetTournamentsPanel(true);
        SlotPictures.DisplayNameSource = LobbyIconUtil.DisplayName;
        SlotPictures.PictureSource = static (slotName, parent) => LobbyIconUtil.GetIconImage(slotName, parent);
        TutorialHelper.AddChooseSlotTutorial = ChooseSlotTutorial.AddTo;
        TutorialHelper.AddLobbyBonusesTutorial = LobbyBonusesTutorial.AddTo;
        // One hook adds both tutorials, the ticket one first, so their order of adding is fixed
        // here.
        TutorialHelper.AddBonusHubTutorials = static helper =>
        {
            TicketAndDailyTutorial.AddTo(helper);
            FreeMiniGameTutorial.AddTo(helper);
        };
        LobbyTutorialState.ChooseSlotCompletedSource = ChooseSlotTutorial.IsCompleted;
        LobbyTutorialState.LobbyBonusesCompletedSource = LobbyBonusesTutorial.IsCompleted;
        // Returns null when there are no models, so the helper has to accept a missing safe; the
        // login number below falls back to 0.
        SafeHelper.SafeSource = static () => ModelContainer.Instance?.User.Safe.Value;
        SafeHelper.LoginNumberSource = static () => ModelContainer.Instance?.User.LoginNumber.Value ?? 0;
        LevelUpEvent.ShowLevelUpHint = static record => LevelUpHint.Instance?.Show(record);
        PopupNewLocationEvent.ShowNewSlotHint = static slot => NewSlotOpenedHint.Instance?.Show(slot);
        // From here on these are events and not single delegates, so assignment cannot replace an
        // earlier binding. Removing before adding keeps one subscription after a repeated install,
        // where otherwise the tips would be attached twice.
        GuiPanels.TopPanelInitAction -= TipAnchors.AttachToTopPanel;
        GuiPanels.TopPanelInitAction += TipAnchors.AttachToTopPanel;
        GuiPanels.BottomPanelInitAction -= TipAnchors.AttachToBottomPanel;
        GuiPanels.BottomPanelInitAction += TipAnchors.AttachToBottomPanel;
        SlotBase.SlotLoaded -= SlotHints.Ensure;
        SlotBase.SlotLoaded += SlotHints.Ensure;
        // This handler shares FinishSpin with the analytics, so removal must name the exact method
        // and must not clear the event.
        SlotActions.FinishSpin -= OnFinishSpin;
        SlotActions.FinishSpin += OnFinishSpin;
        SafePopup.SafePurchased -= SafeHelper.OnPurchaseSafe;
        SafePopup.SafePurchased += SafeHelper.OnPurchaseSafe;
        RateUsHelper.RateUsPopupOpener = static () => PopupsManager.ShowPopup<RateusPopup>(null, Vector3.One, addToQueue: true, addAfterCurrent: false);
        LevelNotificationModel.BetListModified -= OnBetListModified;
        LevelNotificationModel.BetListModified += OnBetListModified;
        LevelNotificationModel.BetListReplaced -= OnBetListReplaced;
        LevelNotificationModel.BetListReplaced += OnBetListReplaced;
    }

    // The server's bundle list names every slot under its category; the slot tests of the resources manager read them.
    private static void FillSlotCategories()
    {
        // Both the resources manager and the bundle list are needed; if either is missing, the
        // category lists stay as they are. The lists are added to and never cleared here.
        if (ResourcesManager.Instance is not { } resources || ModelContainer.Instance?.VersionControl.BundlesInfo is not { } bundles)
        {
            return;
        }

        for (var i = 0; i < bundles.Count; i++)
        {
            var path = bundles[i].Name;
            // The three prefixes exclude one another, so a path lands in one list at most:
            // "slots/vip/egypt" adds "egypt" to the VIP names only, and a path outside these
            // folders is skipped.
            AddSlot(path, "slots/common/", resources.CommonSlotNames);
            AddSlot(path, "slots/vip/", resources.VipSlotNames);
            AddSlot(path, "slots/lightning/", resources.LightningSlotNames);
        }
    }

    /// <summary>
    /// Adds what follows the folder prefix, so with "slots/common/", which is 13 characters long,
    /// "slots/common/zeus" gives "zeus". The comparison is ordinal, so it depends on case and not
    /// on culture. The test for an existing name keeps the list free of repeats when a later login
    /// runs this again.
    /// </summary>
    private static void AddSlot(string path, string folder, List<string> names)
    {
        if (path.StartsWith(folder, StringComparison.Ordinal) && !names.Contains(path[folder.Length..]))
        {
            names.Add(path[folder.Length..]);
        }
    }

    private static IReadOnlyList<string> SlotNames()
    {
        // The list is null without models or before the lobby data has arrived; callers then get
        // an empty list.
        var list = ModelContainer.Instance?.Lobby.LobbySlotList;
        if (list is null)
        {
            return [];
        }

        // Copied into a new array, so the caller holds a snapshot that does not change when the
        // lobby list does.
        var names = new string[list.Count];
        for (var i = 0; i < list.Count; i++)
        {
            names[i] = list[i].slotName;
        }

        return names;
    }

    /// <summary>
    /// Hands over only the theme's name and resource, so the helper that asks needs no event type.
    /// Null means that no universal event is current.
    /// </summary>
    private static (string Name, string Resource)? CurrentUniversalEvent() =>
        EventHelper.Instance?.GetCurrentUniversalEvent() is { } current ? (current.EventTheme.Name, current.EventTheme.Resource) : null;

    // After each spin the safe helper decides whether the top bar's safe says that it is full.
    private static void OnFinishSpin()
    {
        // Fetched once, so the panel reported to the helper is the same one that is used below.
        var topPanel = TopPanelGui.Instance;
        var bonusPending = ModelContainer.Instance?.Slot.HasBonus.Value ?? false;
        // The helper is asked after every finished spin, even with no top panel, and is told of
        // the panel's absence by the last argument. It therefore can follow the spins whether or
        // not a hint can be shown.
        if (SafeHelper.OnSpinFinish(GlobalSlotMachineState.IsRegularSpin, bonusPending, topPanel is not null))
        {
            // The null-forgiving mark rests on the helper returning true only when it was told
            // that a panel exists; a change to OnSpinFinish has to keep that. The safe button may
            // still be missing, so it is checked separately.
            topPanel!.SafeButton?.CheckShowHint();
        }
    }

    private static void OnBetListModified()
    {
        // The change is passed on only while an event with the bet modifier target exists; for
        // other events it is of no interest.
        if (EventHelper.Instance is { } events && events.IsEventWithTargetExists(EventHelper.BetModifierTarget))
        {
            events.OnBetListModified();
        }
    }

    /// <summary>
    /// Uses the container that the notification brings and not the current instance, and sets the
    /// jackpots again because the bets have been replaced. Without a jackpot panel nothing happens.
    /// </summary>
    private static void OnBetListReplaced(ModelContainer container) =>
        JackpotPanel.Instance?.SetActiveJackpot(container.Jackpot.JackpotSlotList.Value);

    // Every machine's scene comes in its bundle: the catalogue's and those the themes bring.
    private static void SlotBundleScenes(AssetBundlesController bundles)
    {
        // The catalogue's names go in unchecked, then a theme's name only when it is absent, so a
        // slot known to both is not listed a second time.
        bundles.AssetBundleScenes.AddRange(Contracts.Slots.ReelStripCatalogue.Names);
        foreach (var theme in Slots.Engine.Theming.SlotThemeRegistry.All)
        {
            if (!bundles.AssetBundleScenes.Contains(theme.SlotName))
            {
                bundles.AssetBundleScenes.Add(theme.SlotName);
            }
        }
    }

    // Each object only when there is none yet, so a host that made some of its own keeps them.
    private static void CreateFrameObjects()
    {
        // LoadLevelSystem stands for the whole group: if it exists, none of the components below
        // is added. A host that makes its own must therefore also provide the others it needs,
        // such as the resources manager or the analytics system.
        if (LoadLevelSystem.Instance is null)
        {
            var frame = new GameObject("Frame");
            // Keeps the object, and with it the components added below, alive when a scene is
            // replaced.
            EngineObject.DontDestroyOnLoad(frame);
            frame.AddComponent<BaseApplication>();
            frame.AddComponent<LoadLevelSystem>();
            // The scene names are filled in straight after the controller is created, well before
            // Start loads the first scene.
            SlotBundleScenes(frame.AddComponent<AssetBundlesController>());
            frame.AddComponent<ResourcesManager>();
            frame.AddComponent<ResourcesStorage>();
            frame.AddComponent<AnalyticsSystem>();
            frame.AddComponent<Analytics.Push.DevToDevController>();
            frame.AddComponent<Analytics.Push.AppsFlyerController>();
            frame.AddComponent<PlayerGameTimeController>();
            frame.AddComponent<IncreaseValueManager>();
            frame.AddComponent<FontsSystem>();
            frame.AddComponent<DesktopWindowAspectController>();
            // The connector is added for any payment page other than None, while the switch below
            // adds a network's own system just for Ok and VK. Another page gets the connector
            // alone.
            if (Shop.Store.StoreSettings.PaymentPage != Shop.Purchases.Pages.PaymentPage.None)
            {
                frame.AddComponent<Social.Canvas.SocialConnector>();
            }

            switch (Shop.Store.StoreSettings.PaymentPage)
            {
                case Shop.Purchases.Pages.PaymentPage.Ok:
                    frame.AddComponent<Social.Canvas.OKSystem>();
                    break;
                case Shop.Purchases.Pages.PaymentPage.VK:
                    frame.AddComponent<Social.Canvas.VKSystem>();
                    break;
            }
        }

        if (HelperManager.Instance is null)
        {
            var helpers = new GameObject(nameof(HelperManager));
            // The manager works from the helper list handed over in BindHooks, so adding this
            // component before that call would leave it without the list.
            var manager = helpers.AddComponent<HelperManager>();
            // Assigned once AddComponent has returned, so code that runs inside that call cannot
            // count on the downloader yet.
            manager.TextureDownloaderHelper = helpers.AddComponent<TextureDownloader>();
            helpers.AddComponent<Gui.Popups.Tournament.TournamentAvatarHelper>();
        }

        // The sound controller, like the objects below, has its own check, so a host may supply
        // one of them and still get the rest.
        if (CommonSoundController.Instance is null)
        {
            var sound = new GameObject(nameof(CommonSoundController));
            EngineObject.DontDestroyOnLoad(sound);
            sound.AddComponent<CommonSoundController>();
        }

        if (CommonMusicController.Instance is null)
        {
            new GameObject(nameof(CommonMusicController)).AddComponent<CommonMusicController>();
        }

        if (GameEventsSystem.Instance is null)
        {
            new GameObject(nameof(GameEventsSystem)).AddComponent<GameEventsSystem>();
        }

        if (Gui.Popups.Shop.PurchaseProcessesObservable.Instance is null)
        {
            new GameObject(nameof(Gui.Popups.Shop.PurchaseProcessesObservable)).AddComponent<Gui.Popups.Shop.PurchaseProcessesObservable>();
        }

        // One check covers both components, so a host that brings its own ModelContainer gets no
        // OfferSystem from here. Hooks bound earlier find the models from this point on and stop
        // using their fallbacks.
        if (ModelContainer.Instance is null)
        {
            var models = new GameObject("Models");
            models.AddComponent<ModelContainer>();
            models.AddComponent<OfferSystem>();
        }

        // These three need no check here, as GetOrCreate keeps an existing object. Calling them
        // now means that they exist before the login scene is loaded.
        RequestsQueue.GetOrCreate();
        LogController.GetOrCreate();
        BalanceService.GetOrCreate();
    }
}
