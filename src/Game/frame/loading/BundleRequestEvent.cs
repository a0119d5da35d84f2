/*
 * Downloads one bundle in a coroutine and publishes it to the controller's loaded list. Create
 * wraps this in a LoadRequest whose delegate builds the event, starts it and launches Run on the
 * shared routine helper. Run does the work and sets the finished flag, while NextFrame only polls
 * that flag for whoever waits on the event.
 */
using SlotClient.Engine.Bundles;

namespace SlotClient.Game.Frame.Loading;

/// <summary>
/// The loader's own bundle request: fetches one bundle (cache first, one try), stores its version, adds it to the
/// loaded bundles and finishes. A failure never finishes; it logs and raises <see cref="Failed"/> for the reconnect path.
/// </summary>
public sealed class BundleRequestEvent : GameEvent
{
    public const int Tries = 1;

    private bool _finished;

    public BundleRequestEvent(string assetBundleName) => AssetBundleName = assetBundleName;

    /// <summary>Raised with the bundle name and a message the player may be shown.</summary>
    public static event Action<string, string>? Failed;

    public string AssetBundleName { get; }

    public AssetBundle? LoadedBundle { get; private set; }

    public Action<AssetBundle>? OnBundle { get; set; }

    /// <summary>A list entry for a bundle, as the loader sends it.</summary>
    public static LoadRequest Create(string bundleName)
    {
        // Declared before it is assigned so the lambda can capture it; OnBundle is therefore read
        // when the request starts, and a handler set after Create still counts.
        LoadRequest? request = null;
        request = new LoadRequest("AssetRequest" + bundleName, () =>
        {
            var e = new BundleRequestEvent(bundleName) { OnBundle = request!.OnBundle };
            e.StartEvent();
            RoutineHelper.Shared.LaunchRoutine(e.Run());
            return e;
        }, bundleName);
        return request;
    }

    /// <summary>
    /// After a failure the flag stays false, so this yields for as long as it is stepped.
    /// </summary>
    public override IEnumerator NextFrame()
    {
        while (!_finished)
        {
            yield return null;
        }
    }

    private IEnumerator Run()
    {
        // Read once, so the version stored on success is the same one the download was asked for.
        var version = AssetBundlesController.GetServerVersion(AssetBundleName);
        var url = AssetBundlesController.GetBundleUrl() + AssetBundleName;
        // Same text as the LoadRequest's name in Create; progress is reported only while the bar
        // knows this label.
        var label = "AssetRequest" + AssetBundleName;
        for (var attempt = 1; attempt <= Tries; attempt++)
        {
            Log.Info($"[BundleRequestEvent] Load asset: {url}");
            using var download = EngineRuntime.Current.GetSystem<AssetBundleSystem>().Download(url, version);
            while (!download.IsDone)
            {
                if (ProgressBar.Instance.HaveProgress(label))
                {
                    ProgressBar.Instance.SetProgress(label, download.DownloadProgress);
                }

                yield return null;
            }

            // A download that ends without an error but also without a bundle counts as failed.
            var error = download.Error ?? (download.Bundle is null ? "no bundle in the answer" : null);
            if (error is null)
            {
                LoadedBundle = download.Bundle!;
                Log.Info($"[BundleRequestEvent] Downloaded AssetBundle - {LoadedBundle.Name}");
                AssetBundlesController.StoreVersion(AssetBundleName, version);
                AssetBundlesController.Instance?.AddBundle(LoadedBundle);
                // Runs after the bundle joins the loaded list and before the event finishes, so a
                // handler can already find it by name and waiters resume later.
                OnBundle?.Invoke(LoadedBundle);
                if (ProgressBar.Instance.HaveProgress(label))
                {
                    ProgressBar.Instance.SetProgress(label, 1f);
                }

                _finished = true;
                OnFinish();
                yield break;
            }

            Log.Warning($"[BundleRequestEvent] RETRY REQ: {error} {AssetBundleName}");
            // The delay applies only between tries; with Tries at 1 the first failure goes
            // straight to the error branch.
            if (attempt < Tries)
            {
                yield return new WaitForSecondsRealtime(AssetBundlesController.RetryDelaySeconds);
            }
            else
            {
                var message = $"Can't download asset bundle: {AssetBundleName}; Cause: {error}";
                Log.Error($"[BundleRequestEvent] {message}");
                Failed?.Invoke(AssetBundleName, message);
            }
        }
    }
}
