using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Events;

// Theme keys, bundles and the wait that holds the game queue while theme bundles download.
public sealed partial class EventHelper
{
    /// <summary>The theme types whose events share one class and one bundle whatever their name.</summary>
    private static readonly string[] TypeKeys = ["xp_boost", "feature_slot", "safe_x2", "mission_x2", "status_boost", "texas", "pancake", "highroller"];

    private WaitingForInterruptGameEvent? _waitEvent;

    /// <summary>How often theme downloads have held the game queue in this run.</summary>
    public int ThemeWaits { get; private set; }

    /// <summary>The key that names the theme's event class and its bundle.</summary>
    public static string GetEventName(Theme theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        if (Array.IndexOf(TypeKeys, theme.Type) >= 0)
        {
            return theme.Type;
        }

        if (theme.Type == "all_slots")
        {
            return theme.IsPremium ? "all_slots_premium" : "all_slots";
        }

        return theme.Name;
    }

    /// <summary>"events/" + the theme's key; empty when the key is.</summary>
    public static string GetThemeBundle(Theme theme)
    {
        var key = GetEventName(theme);
        return string.IsNullOrEmpty(key) ? string.Empty : "events/" + key;
    }

    /// <summary>The named template of a loaded bundle; null when the bundle is not loaded or holds no such template.</summary>
    public static Template? GetEventAsset(string bundleName, string assetName)
    {
        if (string.IsNullOrEmpty(bundleName))
        {
            return null;
        }

        var bundle = AssetBundlesController.Instance?.GetAssetBundleByName(bundleName);
        return bundle?.LoadTemplate(assetName);
    }

    /// <summary>
    /// Queues the theme's bundle once. Outside the log-in a waiting game event then holds the game queue behind the
    /// busy overlay until no theme download is pending, so nothing decorated shows half-skinned.
    /// </summary>
    public void DownloadThemeResources(string key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return;
        }

        var bundle = "events/" + key;
        var queue = AssetBundleLoadingQueue.Instance;
        var versions = ModelContainer.Instance?.VersionControl;
        // A bundle stored at the server's version from an earlier run is not loaded in this one: it is asked for again
        // (the cache answers it) so its decorators find their assets.
        var loaded = AssetBundlesController.Instance?.IsAssetBundleDownloaded(bundle) ?? false;
        if (queue is null || queue.BundleIsAdded(bundle) || (loaded && (versions?.IsBundleDownloaded(bundle) ?? false)))
        {
            return;
        }

        queue.AddOperation(DownloadingOperation.CreateOperation<ThemeDownloadingOperation>(bundle, key));
        var scene = ModelContainer.Instance?.Scene.CurrentScene.Value ?? string.Empty;
        if (string.IsNullOrEmpty(scene) || scene.Contains(SceneName.LoginPage, StringComparison.Ordinal) || _waitEvent is not null)
        {
            return;
        }

        ThemeWaits++;
        var wait = new WaitingForInterruptGameEvent();
        _waitEvent = wait;
        wait.Start += () => StartRoutine(WaitingDownloadedTheme(wait));
        GameEventsSystem.AddEvent(wait);
        Log.Info("[EventHelper] Waiting for the theme bundle " + bundle);
    }

    private IEnumerator WaitingDownloadedTheme(WaitingForInterruptGameEvent wait)
    {
        GreenPreloader.ShowGreenPreloader();
        while (AssetBundleLoadingQueue.Instance is { } queue && !queue.IsThemeDownloaded())
        {
            yield return null;
        }

        GreenPreloader.HideGreenPreloader();
        wait.FinishEvent();
        if (ReferenceEquals(_waitEvent, wait))
        {
            _waitEvent = null;
        }
    }
}
