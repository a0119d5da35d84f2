using SlotClient.Engine.Platform;
using SlotClient.Game.Gui.Popups.Connection;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Net.Logs;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Net.Requests.Bonuses;
using SlotClient.Game.Net.Requests.Bundles;
using SlotClient.Game.Net.Requests.Friends;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Net.Requests.Purchases;
using SlotClient.Game.Shop;
using SlotClient.Game.Social;
using SlotClient.Game.Social.Network;
using SlotClient.Game.State;

namespace SlotClient.Game.Scenes.Login;

/// <summary>
/// The login scene's driver: prepares the device, runs the chosen login kind through reception, manifest, update
/// check and authorisation, then hands the first batch of requests to the scene loader with the lobby.
/// </summary>
public sealed class Login : Singleton<Login>
{
    /// <summary>Encrypted preference with the stored login kind (an int of <see cref="LoginType"/>).</summary>
    public const string LoginTypeKey = AbstractLogin.StoredKindKey;

    /// <summary>Scale of the update popup.</summary>
    public const float UpdatePopupScale = 1.5f;

    private const string LogClass = "[Login] ";

    private static readonly string[] LobbyBundles = ["daily_bonus", "daily_bonus_popups", "lobbybanners/commonbanners"];
    private static readonly string[] LobbyImageBundles = ["lobbyimages/common", "lobbyimages/vip"];

    private readonly List<LoadRequest> _requestList = [];
    private readonly Action _onSocialLoginError;
    private readonly Action _onUpdatePopupClosed;
    private UserModel? _userModel;
    private ISocialLogin? _socialLogin;
    private bool _waitsForUpdatePopup;

    public Login()
    {
        _onSocialLoginError = OnSocialLoginError;
        _onUpdatePopupClosed = OnUpdatePopupClosed;
    }

    /// <summary>Raised by the scene loader once every request of the first batch has answered, before the lobby loads.</summary>
    public static event Action? OnLoginFinished;

    /// <summary>Sets up the live-ops events once the slot list is in; filled by the start-up.</summary>
    public static Action? EventsInit { get; set; }

    /// <summary>Sets up the tournaments controller before the showcase is asked for; filled by the start-up.</summary>
    public static Action? TournamentsInit { get; set; }

    /// <summary>The login kind in use; null before the start and after a switch to an undefined kind.</summary>
    public ISocialLogin? SocialLogin => _socialLogin;

    /// <summary>The first batch as last handed to the scene loader.</summary>
    public IReadOnlyList<LoadRequest> RequestList => _requestList;

    /// <summary>The stored login kind; a guest when none is stored.</summary>
    public static LoginType StoredLoginType() =>
        PlayerPrefsCrypted.HasKey(LoginTypeKey) ? (LoginType)PlayerPrefsCrypted.GetInt(LoginTypeKey) : LoginType.Guest;

    /// <summary>The page's own player in a build hosted in OK's or VK's page that was launched with the page's parameters.</summary>
    public static LoginType PageLoginType(LoginType chosen)
    {
        var launched = Social.Canvas.PageLaunchParameters.Raw.Length > 0;
        return (launched, Shop.Store.StoreSettings.PaymentPage) switch
        {
            (true, Shop.Purchases.Pages.PaymentPage.Ok) => LoginType.OK,
            (true, Shop.Purchases.Pages.PaymentPage.VK) => LoginType.VK,
            _ => chosen,
        };
    }

    /// <summary>The device settings of the game: awake screen, 1 GiB bundle cache, 60 frames, one pointer, quality by memory.</summary>
    public static void SetSettings() => GameDeviceSettings.Apply(EngineRuntime.Current);

    /// <summary>Disposes the current kind, builds and starts the one for <paramref name="type"/> and stores it.</summary>
    public void SwitchLogin(LoginType type)
    {
        _socialLogin?.Dispose();
        _socialLogin = null;
        _waitsForUpdatePopup = false;
        var user = UserModel;
        user.LoginType = type;
        if (type == LoginType.Undefined)
        {
            // Nothing to start: the player chooses with the buttons, and the stored choice stays as it was.
            user.LoginType = StoredLoginType();
            LoginGui.Instance?.SetActiveButtons(true);
            return;
        }

        // The web-canvas kinds need their page's launch parameters; without them the kind stays and logs in as a guest.
        var launched = Social.Canvas.PageLaunchParameters.Raw.Length > 0;
        ISocialLogin created = type switch
        {
            LoginType.Fb => new FbLogin(),
            LoginType.OK when launched => new Social.Canvas.OkLogin(),
            LoginType.VK when launched => new Social.Canvas.VKLogin(),
            _ => new GuestLogin(),
        };
        _socialLogin = created;
        created.AuthRefused += message => OnAuthRefused(created, message);
        created.Init(() => Manifest(created), () => FinishAutoRequest(created));
        Log.Info(LogClass + "Starting the " + type + " log-in");
        created.Login();
        PlayerPrefsCrypted.SetInt(LoginTypeKey, (int)type);
        PlayerPrefsCrypted.Save();
    }

    /// <summary>A new guest login kind from the stored choice, neither initialised nor started (a scene control's hook).</summary>
    public void SwitchLogin()
    {
        var user = UserModel;
        if (user.LoginType == LoginType.Undefined)
        {
            user.LoginType = StoredLoginType();
        }

        _socialLogin?.Dispose();
        _socialLogin = new GuestLogin();
    }

    /// <summary>The connecting guest's choice of which player to keep: the reception again with it.</summary>
    public void KeepPlayer(string keep)
    {
        if (_socialLogin is not { } kind)
        {
            return;
        }

        Log.Info(LogClass + "Keeping the " + keep + " player");
        kind.SendReceptionRequest(keep);
    }

    /// <summary>Starts the log-in again after a failure, with the kind that failed (the buttons when there is none).</summary>
    public void Retry()
    {
        var type = UserModel.LoginType;
        LoginGui.Instance?.SetActiveButtons(false);
        SwitchLogin(type);
    }

    protected override void Start()
    {
        base.Start();
        var logs = LogController.GetOrCreate();

        // One of each is enough: a relogin must not make every line land twice.
        if (logs.GetLogger(LoggerType.Connection) is null)
        {
            logs.AddLogger(new ConnectionLogger());
        }

        if (logs.GetLogger(LoggerType.Purchase) is null)
        {
            logs.AddLogger(new PurchaseLogger());
        }

        LocalizationConfig.Init();
        _userModel = ModelContainer.Instance?.User;
        SetSettings();
        LoginGui.Instance?.SetActiveButtons(false);
        var user = UserModel;
        if (user.LoginType == LoginType.Undefined)
        {
            user.LoginType = StoredLoginType();
        }

        user.LoginType = PageLoginType(user.LoginType);
        if (LocalDataStatus.UnopenablePath is { } unopenable)
        {
            // Nothing can be sent or cached until the player has fixed the local data; the popup's retry logs in.
            Log.Error(LogClass + "The local data could not be opened: " + unopenable);
            PopupsManager.ShowPopup<LocalDataPopup>(null, addToQueue: false, addAfterCurrent: false);
        }
        else
        {
            SwitchLogin(user.LoginType);
        }

        ResourcesManager.Instance?.ChangeScene("Login");
    }

    protected override void AddEvents()
    {
        FacebookSystem.LoginError += _onSocialLoginError;
        NewUpdatePopup.Closed += _onUpdatePopupClosed;
    }

    protected override void RemoveEvents()
    {
        FacebookSystem.LoginError -= _onSocialLoginError;
        NewUpdatePopup.Closed -= _onUpdatePopupClosed;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _socialLogin?.Dispose();
        _socialLogin = null;
    }

    private UserModel UserModel => _userModel ??= ModelContainer.Instance?.User ?? throw new InvalidOperationException("The login needs the model container");

    private bool IsCurrent(ISocialLogin kind) => this && ReferenceEquals(kind, _socialLogin);

    /// <summary>After the reception answer: a refused reception ends here; else the bundle manifest, unless it is in already.</summary>
    private void Manifest(ISocialLogin kind)
    {
        if (!IsCurrent(kind))
        {
            return;
        }

        if (kind.ProcessingReceptionRequest?.Choice is { } choice)
        {
            Log.Info(LogClass + "The social account has a player of its own; the player chooses which to keep");
            PopupsManager.ShowPopup<ConnectChoicePopup>(choice, addToQueue: false, addAfterCurrent: false);
            return;
        }

        var problem = ReceptionCheck.Problem(kind.ProcessingReceptionRequest?.ResultString);
        if (problem is not null)
        {
            Log.Warning(LogClass + "The reception refused the log-in" + (problem.Length > 0 ? ": " + problem : string.Empty));
            PopupsManager.ShowPopup<LoginFailedPopup>(problem, addToQueue: false, addAfterCurrent: false);
            return;
        }

        var controller = AssetBundlesController.Instance;
        if (controller is null)
        {
            Log.Warning(LogClass + "Manifest \\ AssetBundlesController.Instance == null");
            CheckUpdate(kind);
            return;
        }

        if (controller.Manifest is not null)
        {
            CheckUpdate(kind);
            return;
        }

        controller.LoadManifest(ok =>
        {
            if (!IsCurrent(kind))
            {
                return;
            }

            if (ok)
            {
                CheckUpdate(kind);
            }
            else if (ReconnectPopup.Instance is null)
            {
                PopupsManager.HideActivePopups(isAnimated: true);
                PopupsManager.ShowPopup<ReconnectPopup>("Request: AssetManifestRequest, Exception: no manifest", new Vector3(Request<AssetManifestRequest>.PopupScale), addToQueue: false, addAfterCurrent: false);
            }
        });
    }

    private void CheckUpdate(ISocialLogin kind)
    {
        if (SettingsManager.UpdateMode < 1)
        {
            AllLogin(kind);
            return;
        }

        Log.Info(LogClass + "The server offers an update (mode " + SettingsManager.UpdateMode + ")");
        _waitsForUpdatePopup = true;
        PopupsManager.ShowPopup<NewUpdatePopup>(null, new Vector3(UpdatePopupScale, UpdatePopupScale, 1f), addToQueue: false, addAfterCurrent: false);
    }

    private void OnUpdatePopupClosed()
    {
        if (!_waitsForUpdatePopup || _socialLogin is not { } kind)
        {
            return;
        }

        _waitsForUpdatePopup = false;
        if (SettingsManager.UpdateMode == 2)
        {
            // A forced update: this version may not play on.
            NewUpdatePopup.OpenStorePage();
            LoginGui.Instance?.ShowMessage(LoginTexts.UpdateRequired);
            return;
        }

        AllLogin(kind);
    }

    private void AllLogin(ISocialLogin kind)
    {
        if (kind.IsAuthRequestReady())
        {
            kind.SendAuthRequest();
        }
        else
        {
            LoginGui.Instance?.SetActiveButtons(true);
        }
    }

    private void OnAuthRefused(ISocialLogin kind, string message)
    {
        if (!IsCurrent(kind))
        {
            return;
        }

        Log.Warning(LogClass + "The authorisation was refused" + (message.Length > 0 ? ": " + message : string.Empty));
        var gui = LoginGui.Instance;
        gui?.SetActiveButtons(true);
        gui?.ShowMessage(message.Length > 0 ? message : LoginTexts.AuthRefused);
    }

    private void OnSocialLoginError()
    {
        if (!this)
        {
            return;
        }

        _socialLogin?.Dispose();
        _socialLogin = null;
        var gui = LoginGui.Instance;
        gui?.SetActiveButtons(true);
        gui?.ShowMessage(LoginTexts.SocialUnavailable);
    }

    private void FinishAutoRequest(ISocialLogin kind)
    {
        if (!IsCurrent(kind))
        {
            return;
        }

        UserStatusUtil.Initialize();
        OnAuthorized(kind);
    }

    /// <summary>The hand-over: the connection log, the first batch with its handlers, the requests outside it, the lobby.</summary>
    private void OnAuthorized(ISocialLogin kind)
    {
        if (PolicyHelper.NeedAccepted)
        {
            PolicyHelper.PolicyAccepted();
        }

        LogController.Instance?.SendLogs(LoggerType.Connection, TrackLogType.Reconnect);
        _requestList.Clear();
        _requestList.Add(SceneRequests.Queued(() => CreateMetadataRequest()));
        _requestList.Add(WithHandler(static () => new VersionControlRequest(), AddDownloadedBundles));
        _requestList.Add(WithHandler(static () => new SlotListRequest(), static () =>
        {
            DownloadBundles();
            EventsInit?.Invoke();
        }));
        _requestList.Add(WithHandler(static () => new UserStatusRequest(), static () => ModelContainer.Instance?.User.SynchronizeBalance()));
        _requestList.Add(SceneRequests.Queued(static () => new BonusInfoRequest()));
        TournamentsInit?.Invoke();
        OfferHelper.Init();
        _requestList.Add(WithHandler(static () => new ShowcaseRequest(), static () =>
        {
            if (!PurchaseSystem.IsInitialized())
            {
                PurchaseSystem.Initialize();
            }
        }));
        _requestList.Add(SceneRequests.Queued(static () => new UserOfferListRequest()));

        if (ModelContainer.Instance?.Static.ShareUrl is { Length: > 0 })
        {
            new GiftListRequest().Send(null);
        }

        _ = new SendQueueRequest<JackpotRequest>(new JackpotRequest(), isShareReq: false, mustBeOne: true);
        if (FacebookSystem.IsFbElementAvailable())
        {
            new LeaderboardRequest().Send(null);
        }

        Log.Info(LogClass + "Logged in as " + (kind.LoginType == LoginType.Fb ? "a social player" : "a guest") + "; sending the first " + _requestList.Count + " requests and loading the lobby");
        if (LoadLevelSystem.Instance is { } loader)
        {
            loader.LoadLevel(SceneName.Lobby, [.. _requestList], OnLoginFinished);
        }
    }

    private static LoadRequest WithHandler<T>(Func<Request<T>> create, Action handler)
        where T : class =>
        new(typeof(T).Name, () => new SendQueueRequest<T>(create(), isShareReq: false, mustBeOne: true) { Successful = handler });

    private static MetadataRequest CreateMetadataRequest()
    {
        var device = EngineRuntime.Current.GetSystem<PlatformSystem>().Services.Device;
        var profile = UserInfo.GetMetadataParams();
        profile.avatar = FacebookSystem.ExtId;
        profile.friendsList = UserInfo.GetFriendsStringPackage();
        return new MetadataRequest(device.PlatformName + "::" + device.OperatingSystem, profile);
    }

    /// <summary>Bundles the device already holds at the server's version come along with the lobby (never offers).</summary>
    private static void AddDownloadedBundles()
    {
        var loader = LoadLevelSystem.Instance;
        var versions = ModelContainer.Instance?.VersionControl;
        if (loader is null || versions is null)
        {
            return;
        }

        var bundles = versions.BundlesInfo;
        for (var i = 0; i < bundles.Count; i++)
        {
            var name = bundles[i].Name;
            if (versions.IsBundleDownloaded(name) && !name.Contains(VersionControlModel.OffersPath, StringComparison.Ordinal))
            {
                loader.AddRequest(LoadLevelSystem.AssetRequestFactory(name));
            }
        }
    }

    /// <summary>The lobby's own bundles, counted into the running load so the lobby waits for them.</summary>
    private static void DownloadBundles()
    {
        var loader = LoadLevelSystem.Instance;
        if (loader is null)
        {
            return;
        }

        loader.ProgressIsActive = true;
        var controller = AssetBundlesController.Instance;
        if (controller is null)
        {
            Log.Warning(LogClass + "AddAssetRequest \\ AssetBundlesController.Instance == null");
            return;
        }

        // Only bundles the manifest lists: a missing one would fail the load and send the player back to log in.
        AddListed(loader, controller, LobbyBundles);
        AddListed(loader, controller, LobbyImageBundles);
        OfferSystem.Instance?.DownloadSocialOffers();
    }

    private static void AddListed(LoadLevelSystem loader, AssetBundlesController controller, string[] names)
    {
        for (var i = 0; i < names.Length; i++)
        {
            if (controller.IsAssetBundleExists(names[i]))
            {
                loader.AddRequest(LoadLevelSystem.AssetRequestFactory(names[i]));
            }
        }
    }
}
