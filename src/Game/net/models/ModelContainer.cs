using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>
/// Owns every model for the whole run and is the one way answers reach them: <see cref="UpdateModel(DataMapper, RawNode)"/>
/// updates the models in a fixed order. It also keeps the login token, the lobby banners and the configuration record.
/// </summary>
public sealed class ModelContainer : Singleton<ModelContainer>, IUpdatable
{
    public ModelContainer()
    {
        SingletonType = SingletonType.Indestructible;
        Bonus = new BonusModel();
        BonusGame = new BonusGameModel();
        Slot = new SlotModel();
        Lobby = new LobbySlotsModel();
        User = new UserModel();
        Notifications = new NotificationsModel();
        Leaderboard = new LeaderboardModel();
        Shop = new ShopModel();
        Premium = new PremiumModel();
        Offer = new OfferModel();
        MissionsPack = new MissionPackModel();
        Scene = new SceneModel();
        Lottery = new LotteryModel();
        Lotto = new LottoModel();
        Pachinko = new PachinkoModel();
        Scratch = new ScratchModel();
        CoinDoser = new CoinDoserModel();
        Static = new GameStaticModel();
        BannerList = ["fb_connect", "like_fan_page", "send_gifts"];
        Jackpot = new JackpotModel();
        Tournaments = new TournamentsModel();
        TournamentWin = new TournamentWinModel();
        Theme = new ThemeModel();
        VersionControl = new VersionControlModel();
        ConfigData = new ConfigData();
    }

    public BonusModel Bonus { get; }

    public BonusGameModel BonusGame { get; }

    public SlotModel Slot { get; }

    public LobbySlotsModel Lobby { get; }

    /// <summary>The player; the logout puts a new model with the guest login kind here.</summary>
    public UserModel User { get; set; }

    public NotificationsModel Notifications { get; }

    public LeaderboardModel Leaderboard { get; }

    public ShopModel Shop { get; }

    public PremiumModel Premium { get; }

    public OfferModel Offer { get; }

    public MissionPackModel MissionsPack { get; }

    public SceneModel Scene { get; }

    public LotteryModel Lottery { get; }

    public LottoModel Lotto { get; }

    public PachinkoModel Pachinko { get; }

    public ScratchModel Scratch { get; }

    public CoinDoserModel CoinDoser { get; }

    public GameStaticModel Static { get; }

    /// <summary>Login token sent with every game-server request; empty until an answer brings one.</summary>
    public string Token { get; set; } = string.Empty;

    /// <summary>Keys of the lobby's social banners.</summary>
    public List<string> BannerList { get; set; }

    public JackpotModel Jackpot { get; }

    public TournamentsModel Tournaments { get; }

    public TournamentWinModel TournamentWin { get; }

    public ThemeModel Theme { get; }

    public VersionControlModel VersionControl { get; }

    /// <summary>The per-player configuration record; a default one until the authorisation answer replaces it.</summary>
    public ConfigData ConfigData { get; set; }

    /// <summary>
    /// Hands a read answer to the models. An answer that could not be read or holds no "data" object is reported and
    /// changes nothing; false then, and also when a model failed on the answer.
    /// </summary>
    public bool UpdateModel(ServerAnswer answer)
    {
        if (answer.Error is not null)
        {
            return false;
        }

        if (!answer.HasData)
        {
            Log.Error("[ModelContainer] Answer without a data object; the models keep their state.");
            return false;
        }

        return TryUpdate(answer.Typed!.data!, answer.Raw);
    }

    /// <summary>One answer through the models, in their fixed order.</summary>
    public void UpdateModel(DataMapper data, RawNode raw) => TryUpdate(data, raw);

    private bool TryUpdate(DataMapper data, RawNode raw)
    {
        // A data record whose sections are absent did not come from a "data" object; the models need them present.
        if (data.bonus is null || data.slot is null || data.user is null || data.notification is null)
        {
            Log.Error("[ModelContainer] Answer without data sections; the models keep their state.");
            return false;
        }

        try
        {
            UpdateModels(data, raw);
            return true;
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            // An answer must never take the frame loop down; what was updated before the fault stays updated.
            Log.Error($"[ModelContainer] Answer could not update the models: {ex.GetType().Name}: {ex.Message}");
            return false;
        }
    }

    private void UpdateModels(DataMapper data, RawNode raw)
    {
        if (data.user!.id != 0)
        {
            User.UpdateModel(data, raw);
        }

        if (data.token.Length > 0)
        {
            Token = data.token;
        }

        if (data.slotList is { Count: > 0 })
        {
            Lobby.UpdateModel(data, raw);
        }

        Bonus.UpdateModel(data, raw);
        Slot.UpdateModel(data, raw);
        Notifications.UpdateModel(data, raw);
        Leaderboard.UpdateModel(data, raw);
        Shop.UpdateModel(data, raw);
        Premium.UpdateModel(data, raw);

        // An empty "offerList" empties the offers; an answer without the key leaves them alone.
        if (raw["data"].HasKey("offerList"))
        {
            Offer.UpdateModel(data, raw);
        }

        if (data.missionList?.missionList is not null)
        {
            MissionsPack.UpdateModel(data, raw);
        }

        if (data.bannerList is { Count: > 0 } banners)
        {
            BannerList = banners;
        }

        if (data.lottery?.currentTicket is not null)
        {
            Lottery.UpdateModel(data, raw);
        }

        if (data.miniGame?.lotto is not null)
        {
            Lotto.UpdateModel(data, raw);
        }

        if (data.miniGame?.pachinko is not null)
        {
            Pachinko.UpdateModel(data, raw);
        }

        Scratch.UpdateModel(data, raw);
        if (data.miniGame?.coindoser is not null)
        {
            CoinDoser.UpdateModel(data, raw);
        }

        if (data.themeList is { Count: > 0 } || data.notification?.themeList is { Count: > 0 })
        {
            Theme.UpdateModel(data, raw);
        }

        if (data.bundleList?._default > 0)
        {
            VersionControl.UpdateModel(data, raw);
        }
    }
}
