namespace SlotClient.Game.Frame.Core;

/// <summary>
/// Creates the long-lived helpers, each on a child object named after its class, in a fixed order, and hands them
/// out for the whole run. Which helpers there are, and their order, the game names through <see cref="UseHelpers"/>
/// before the manager starts; most of them belong to the game's higher layers.
/// </summary>
public sealed class HelperManager : Singleton<HelperManager>
{
    private static HelperSlot[] _slots = [];
    private static Func<object>[] _plainHelpers = [];
    private readonly List<Component> _helpers = [];
    private readonly List<object> _plain = [];

    public HelperManager()
    {
        SingletonType = SingletonType.Indestructible;
    }

    /// <summary>The helpers made, in their order.</summary>
    public IReadOnlyList<Component> Helpers => _helpers;

    /// <summary>The plain helper objects made before the helper components, in their order.</summary>
    public IReadOnlyList<object> PlainHelpers => _plain;

    public AssetBundleLoadingQueue? AssetBundleLoadingQueue => Get<AssetBundleLoadingQueue>();

    public TimersHelper? TimersHelper => Get<TimersHelper>();

    public SafeHelper? SafeHelper => Get<SafeHelper>();

    public RoutineHelper? RoutineHelper => Get<RoutineHelper>();

    public UniversalResourceHelper? UniversalResourceHelper => Get<UniversalResourceHelper>();

    public DestroyHelper? DestroyHelper => Get<DestroyHelper>();

    public LocalizationHelper? LocalizationHelper => Get<LocalizationHelper>();

    /// <summary>The texture downloader set up with the manager.</summary>
    public TextureDownloader? TextureDownloaderHelper { get; set; }

    /// <summary>True once the helpers exist.</summary>
    public bool HelpersCreated { get; private set; }

    /// <summary>Names the plain helper objects and the helper components, each list in the order they are made.</summary>
    public static void UseHelpers(IEnumerable<Func<object>> plainHelpers, IEnumerable<HelperSlot> helpers)
    {
        ArgumentNullException.ThrowIfNull(plainHelpers);
        ArgumentNullException.ThrowIfNull(helpers);
        _plainHelpers = [.. plainHelpers];
        _slots = [.. helpers];
    }

    /// <summary>The helper of that type, or null when the manager made none.</summary>
    public T? Get<T>()
        where T : class
    {
        for (var i = 0; i < _helpers.Count; i++)
        {
            if (_helpers[i] is T helper && IsAlive(_helpers[i]))
            {
                return helper;
            }
        }

        for (var i = 0; i < _plain.Count; i++)
        {
            if (_plain[i] is T helper)
            {
                return helper;
            }
        }

        return null;
    }

    protected override void Start()
    {
        base.Start();
        CreateHelpers();
    }

    private void CreateHelpers()
    {
        if (HelpersCreated)
        {
            return;
        }

        HelpersCreated = true;
        foreach (var create in _plainHelpers)
        {
            _plain.Add(create());
        }

        // The order is the start order the helpers rely on: later ones find the earlier ones already awake.
        foreach (var slot in _slots)
        {
            var child = new GameObject(slot.Name, Transform);
            if (slot.Add(child) is { } helper)
            {
                _helpers.Add(helper);
            }
        }
    }
}
