using SlotClient.Engine.Bundles;
using SlotClient.Game.Net.Logs;

namespace SlotClient.Game.Net.Requests.Bundles;

/// <summary>
/// Loads one asset bundle from the cache or the bundle folder, keyed by its server version: one attempt of up to 180 s.
/// On arrival the version is stored under the bundle's name so the next login finds it downloaded.
/// </summary>
public sealed class AssetRequest : Request<AssetRequest>
{
    // A bundle that arrived ahead of its event's turn.
    private AssetBundle? _waiting;

    public AssetRequest(string assetBundleName)
    {
        AssetBundleName = assetBundleName ?? string.Empty;
    }

    /// <summary>The bundle's path name, such as "resources/lobby_first_load".</summary>
    public string AssetBundleName { get; }

    /// <summary>The loaded bundle, once it arrived.</summary>
    public AssetBundle? LoadedBundle { get; private set; }

    public override string Path => AssetBundleName;

    /// <summary>A bundle is a file of its own: fetching it early changes nothing another request sees.</summary>
    public override bool CanGoAhead => true;

    public override object? Send(Action? onCompleted)
    {
        var url = AssetBundlesController.GetBundleUrl() + AssetBundleName;
        RequestLog.Info(nameof(AssetRequest), string.Format(CultureInfo.InvariantCulture, "Load asset: {0}", url));
        var version = AssetBundlesController.GetServerVersion(AssetBundleName);
        if (!IsWebAddress(url))
        {
            Tween.DelayedCall(0f, () => WhenReleased(() => OnError("Refused a server address that is not an http or https address")), ignoreTimeScale: true);
            return Req;
        }

        var attempts = new BundleAttempts(
            () => StartDownload(url, version),
            attempts: 1,
            bundle =>
            {
                if (WasDroppedAhead)
                {
                    bundle.Unload(false);
                    return;
                }

                _waiting = bundle;
                WhenReleased(() =>
                {
                    _waiting = null;
                    Arrived(bundle, version);
                    onCompleted?.Invoke();
                });
            },
            error => RequestLog.Warning(nameof(AssetRequest), "RETRY REQ: " + error + " " + AssetBundleName),
            error => WhenReleased(() => OnError(error)));
        attempts.Begin();
        return Req;
    }

    /// <summary>A bundle fetched ahead for an event that was dropped is unloaded, not left loaded with nobody knowing.</summary>
    protected override void DroppedAhead()
    {
        _waiting?.Unload(false);
        _waiting = null;
    }

    public override void ReportProgress(float progress) => RequestProgress.Report("AssetRequest" + AssetBundleName, progress);

    public override void OnReconnectPopup(string cause) =>
        base.OnReconnectPopup(string.Format(CultureInfo.InvariantCulture, "Can't download asset bundle: {0}; Cause: {1}", AssetBundleName, cause));

    private BundleDownload StartDownload(string url, int version)
    {
        var download = EngineRuntime.Current.GetSystem<AssetBundleSystem>().Download(url, version);
        FramePump.Start(ReportWhileDownloading(download));
        return download;
    }

    private IEnumerator ReportWhileDownloading(BundleDownload download)
    {
        while (!download.IsDone && !download.IsInterrupted)
        {
            ReportProgress(download.DownloadProgress);
            yield return null;
        }

        ReportProgress(download.DownloadProgress);
    }

    private void Arrived(AssetBundle bundle, int version)
    {
        Notify(this);
        LoadedBundle = bundle;
        RequestLog.Info(nameof(AssetRequest), "Downloaded AssetBundle - " + bundle.Name);
        AssetBundlesController.StoreVersion(AssetBundleName, version);
        AssetBundlesController.Instance?.AddBundle(bundle);
    }
}
