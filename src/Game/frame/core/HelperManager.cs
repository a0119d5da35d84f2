using SlotClient.Engine.Core;
using SlotClient.Game.Events;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation.Localization;
using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Frame.Core;

/// <summary>
/// Creates the long-lived helpers, each on a child object named after its class, in a fixed order, and hands them
/// out for the whole run.
/// </summary>
public sealed class HelperManager : Singleton<HelperManager>
{
    public HelperManager()
    {
        SingletonType = SingletonType.Indestructible;
    }

    public AssetBundleLoadingQueue? AssetBundleLoadingQueue { get; private set; }

    public TimersHelper? TimersHelper { get; private set; }

    public EventHelper? EventHelper { get; private set; }

    public SafeHelper? SafeHelper { get; private set; }

    public RoutineHelper? RoutineHelper { get; private set; }

    public UniversalResourceHelper? UniversalResourceHelper { get; private set; }

    public DestroyHelper? DestroyHelper { get; private set; }

    public LocalizationHelper? LocalizationHelper { get; private set; }

    /// <summary>The texture downloader of the scene the manager lives in, when it has one.</summary>
    public TextureDownloader? TextureDownloaderHelper { get; set; }

    /// <summary>True once the helpers exist.</summary>
    public bool HelpersCreated { get; private set; }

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

        // The order is the start order the helpers rely on: later ones find the earlier ones already awake.
        AssetBundleLoadingQueue = Create<AssetBundleLoadingQueue>();
        TimersHelper = Create<TimersHelper>();
        EventHelper = Create<EventHelper>();
        SafeHelper = Create<SafeHelper>();
        RoutineHelper = Create<RoutineHelper>();
        UniversalResourceHelper = Create<UniversalResourceHelper>();
        DestroyHelper = Create<DestroyHelper>();
        LocalizationHelper = Create<LocalizationHelper>();
    }

    private T? Create<T>()
        where T : Component, new()
    {
        var child = new GameObject(typeof(T).Name, Transform);
        var helper = child.AddComponent<T>();

        // A singleton helper that already lives elsewhere removes its new copy; the living one is the helper.
        return IsAlive(helper) ? helper : GameObject.FindObjectOfType<T>();
    }
}
