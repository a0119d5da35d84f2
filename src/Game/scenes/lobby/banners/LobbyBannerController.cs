using SlotClient.Game.Net.Models;
using SlotClient.Game.Social;
using SlotClient.Game.State;
using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Scenes.Lobby.Banners;

/// <summary>
/// Decides which banners the lobby shows, loads each from its bundle and puts it into the main carousel at the front
/// of the strip and into its group's column; <see cref="Init"/> rebuilds everything. Live-ops events add their own
/// banners through <see cref="AddEvent"/> while <see cref="OnInited"/> is raised.
/// </summary>
public sealed class LobbyBannerController : Singleton<LobbyBannerController>
{
    public const string BundlePathCommon = "lobbybanners/commonbanners";

    private readonly List<RectTransform> _containers = [];
    private readonly Dictionary<BannerGroup, LobbyBannersContainer> _byGroup = [];
    private readonly List<LobbyAbstractBanner> _spawned = [];
    private readonly HashSet<string> _spawnedNames = new(StringComparer.Ordinal);
    private readonly List<SpawnInfo> _waiting = [];
    private BannerTypeFactory _factory = new();
    private bool _commonAllowed = true;
    private bool _started;

    /// <summary>Raised by every <see cref="Init"/>, before the common banners are added.</summary>
    public static event Action? OnInited;

    /// <summary>Whether a running event carries an offer of its own; filled by the start-up, as events sit beside the lobby.</summary>
    public static Func<bool>? EventWithOffer { get; set; }

    /// <summary>The main carousel's column, or null before the strip has one.</summary>
    public GameObject? MainContainer { get; set; }

    /// <summary>The group columns made so far, in strip order.</summary>
    public IReadOnlyList<RectTransform> Containers => _containers;

    /// <summary>The banners spawned since the last <see cref="Init"/>, in spawn order.</summary>
    public IReadOnlyList<LobbyAbstractBanner> SpawnedBanners => _spawned;

    public IReadOnlyList<SpawnInfo> Waiting => _waiting;

    /// <summary>The carousel of a group, or null.</summary>
    public LobbyBannersContainer? GetContainer(BannerGroup group) => _byGroup.TryGetValue(group, out var container) ? container : null;

    /// <summary>Makes the main carousel under the strip's content and registers it; the banners follow.</summary>
    public RectTransform AddMainContainer(Transform parent)
    {
        var column = MakeColumn(parent, BannerGroup.Main);
        MainContainer = column.GameObject;
        _byGroup[BannerGroup.Main] = column.GetComponent<LobbyBannersContainer>()!;
        if (_started)
        {
            Init();
        }

        return column;
    }

    /// <summary>Adds a group's column under the strip's content; the banners waiting for it go in, last first.</summary>
    public RectTransform AddContainer(Transform parent, BannerGroup group)
    {
        var column = MakeColumn(parent, group);
        var container = column.GetComponent<LobbyBannersContainer>()!;
        for (var i = _waiting.Count - 1; i >= 0; i--)
        {
            if (_waiting[i].Group == group)
            {
                var entry = _waiting[i];
                _waiting.RemoveAt(i);
                Spawn(entry.BundleName, entry.AssetName, container);
            }
        }

        _byGroup.TryAdd(group, container);
        _containers.Add(column);
        return column;
    }

    /// <summary>Shows the banners of a column.</summary>
    public void ShowBanners(RectTransform container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.GameObject.SetActive(true);
    }

    /// <summary>Each group column keeps one banner, picked at random.</summary>
    public void ShowBanners()
    {
        foreach (var group in (ReadOnlySpan<BannerGroup>)[BannerGroup.Social, BannerGroup.InGame, BannerGroup.Event])
        {
            GetContainer(group)?.LeaveRandom();
        }
    }

    /// <summary>Rebuilds every banner.</summary>
    public void Init()
    {
        _factory = new BannerTypeFactory();
        _commonAllowed = true;
        foreach (var banner in _spawned)
        {
            if (IsAlive(banner))
            {
                Destroy(banner.GameObject);
            }
        }

        _spawned.Clear();
        _spawnedNames.Clear();
        foreach (var container in _byGroup.Values)
        {
            container.ClearList();
        }

        OnInited?.Invoke();
        AddCommonBanners();
        ShowBanners();
        foreach (var container in _byGroup.Values)
        {
            container.Rewind();
        }
    }

    /// <summary>An event's banner from its bundle; nothing for an empty bundle name.</summary>
    public void AddEvent(string bundleName, string assetName)
    {
        if (string.IsNullOrEmpty(bundleName))
        {
            return;
        }

        SpawnByType(LobbyBannerType.Event, bundleName, assetName);
    }

    /// <summary>Until the next <see cref="Init"/> only event banners go into the main carousel.</summary>
    public void DisallowCommon() => _commonAllowed = false;

    protected override void Start()
    {
        base.Start();
        if (!IsRegistered)
        {
            return;
        }

        _started = true;
        if (MainContainer is not null)
        {
            Init();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ClearInstance();
    }

    private void AddCommonBanners()
    {
        var models = ModelContainer.Instance;
        var social = FacebookSystem.IsFbElementAvailable();
        Add(LobbyBannerType.DailyWheel);
        Add(LobbyBannerType.Boosters);
        if (models is not null && models.User.Level.Value >= models.User.RestrictModel.SafeUnlockLevel)
        {
            Add(LobbyBannerType.Safe);
        }

        Add(social ? LobbyBannerType.InviteFriends : LobbyBannerType.FBConnect);
        if (RateUsHelper.CanShow)
        {
            Add(LobbyBannerType.RateUs);
        }

        if (social)
        {
            Add(LobbyBannerType.FBFanPage);
        }

        if (models is not null && models.BannerList.Contains(LobbySendGiftsBanner.BannerKey) && (social || FacebookSystem.IsInitialized()))
        {
            Add(LobbyBannerType.SendGifts);
        }

        // An event that brings its own offer keeps the sale page out of the carousel.
        if (OfferSystem.Instance?.IsExistCoinsOffer() == true && !(EventWithOffer?.Invoke() ?? false))
        {
            Add(LobbyBannerType.Sale);
        }
    }

    private void Add(LobbyBannerType type) => SpawnByType(type, BundlePathCommon, type.ToString());

    private void SpawnByType(LobbyBannerType type, string bundle, string name)
    {
        if (!_spawnedNames.Add(name))
        {
            return;
        }

        var info = _factory.Get(type);
        if (info.IsVissible)
        {
            if (GetContainer(info.Group) is { } container)
            {
                Spawn(bundle, name, container);
            }
            else if (!_waiting.Exists(entry => entry.AssetName == name))
            {
                _waiting.Add(new SpawnInfo(info.Group, name, bundle));
            }
        }

        if ((_commonAllowed || info.Group == BannerGroup.Event) && GetContainer(BannerGroup.Main) is { } main)
        {
            Spawn(bundle, name, main);
        }
    }

    private void Spawn(string bundleName, string name, LobbyBannersContainer container)
    {
        var assetName = name.Length > 0 ? char.ToUpperInvariant(name[0]) + name[1..] : name;
        // The bundle's banner first, then the built-in one of the same name, as popups are found.
        var template = AssetBundlesController.Instance?.GetAssetBundleByName(bundleName)?.LoadTemplate(assetName)
            ?? Engine.Resources.Resources.LoadTemplate(LobbyBannerTemplates.BuiltInPath + assetName);
        if (template is null)
        {
            Log.Info("[LobbyBannerController] No banner " + assetName + " in " + bundleName);
            return;
        }

        var banner = template.Instantiate(container.Transform).GetComponent<LobbyAbstractBanner>();
        if (banner is null)
        {
            return;
        }

        banner.BannerName = assetName;
        banner.BundleName = bundleName;
        _spawned.Add(banner);
        container.Add(banner);
    }

    private RectTransform MakeColumn(Transform parent, BannerGroup group)
    {
        var column = GameObject.CreateUi("BannerContainer" + group, parent).RectTransform!;
        column.AnchorMin = new Vector2(0f, 0.5f);
        column.AnchorMax = new Vector2(0f, 0.5f);
        column.SizeDelta = new Vector2(LobbyIconTemplate.ColumnWidth, LobbyIconTemplate.ColumnHeight);
        var container = column.GameObject.AddComponent<LobbyBannersContainer>();
        container.Group = group;
        var frame = UiBuilder.Placed("Frame", column, new Vector2(0.5f, 0.5f), Vector2.Zero, LobbyIconTemplate.BigIconSize);
        var image = frame.GameObject.AddComponent<Image>();
        image.Sprite = LobbyArt.Pill(64, 64, new Art.ArtColor(0.30f, 0.16f, 0.52f));
        image.Type = ImageType.Sliced;
        image.Border = new Vector4(24f, 24f, 24f, 24f);
        image.Color = new Color(1f, 1f, 1f, 0.55f);
        image.RaycastTarget = true;
        var bulbs = UiBuilder.Placed("BulbLine", column, new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(LobbyIconTemplate.ColumnWidth, 18f));
        container.BulbLine = bulbs;
        container.BottomPanelBulb = LobbyBannerTemplates.Bulb;
        return column;
    }
}
