/*
 * Downloads one asset bundle in a routine and reports its course through events. StartOperation
 * runs Load, which keeps the pending download in Loader, waits for it and passes it to
 * OnRequestResponse, where it ends as failed or registered. Update meanwhile polls Loader for
 * progress and turns an interruption into its event and the object's destruction. AssetBundleName
 * must be set before StartOperation, because Load builds both the version lookup and the address
 * from it.
 */
using SlotClient.Engine.Bundles;

namespace SlotClient.Game.Frame.Loading;

/// <summary>One background bundle download on an object of its own; the loading queue starts it.</summary>
public class DownloadingOperation : Component
{
    /// <summary>
    /// Raised by the component's Start callback, not by StartOperation, so it does not prove that a
    /// request is under way.
    /// </summary>
    public event Action? StartDownloading;

    public event Action? FinishDownloading;

    public event Action? InterruptDownloading;

    public event Action<string>? ErrorDownloading;

    public event Action<float>? ProgressDownloading;

    public string AssetBundleName { get; set; } = string.Empty;

    /// <summary>The slot, offer or event the download serves.</summary>
    public string ObjectName { get; set; } = string.Empty;

    public bool Started { get; set; }

    /// <summary>
    /// Set on success and on error alike, so IsFailed tells them apart; Interrupt leaves it
    /// unchanged.
    /// </summary>
    public bool Finished { get; set; }

    public bool IsInterrupted { get; protected set; }

    /// <summary>True when the download ended by an error.</summary>
    public bool IsFailed { get; private set; }

    /// <summary>
    /// Non-null only while Load waits for the download; Interrupt clears it early.
    /// </summary>
    public BundleDownload? Loader { get; private set; }

    /// <summary>
    /// Falls back to 0 once Loader is cleared, so 0 can also mean the download has ended.
    /// </summary>
    public float Progress => Loader?.DownloadProgress ?? 0f;

    public AssetBundle? CurrentBundle { get; private set; }

    /// <summary>A new operation on an object named after the asset; the caller subscribes and hands it to the queue.</summary>
    public static T CreateOperation<T>(string assetBundle, string assetName)
        where T : DownloadingOperation, new()
    {
        var operation = new GameObject(assetName + "DowloadingOperation").AddComponent<T>();
        operation.AssetBundleName = assetBundle;
        operation.ObjectName = assetName;
        return operation;
    }

    public virtual void StartOperation() => StartRoutine(Load());

    public virtual void Interrupt()
    {
        Loader?.Interrupt();
        Loader = null;
        // Only marks the state; the next Update raises the event and destroys the object.
        IsInterrupted = true;
    }

    protected virtual void OnStartLoading() => StartDownloading?.Invoke();

    protected virtual void OnFinishDownloading() => FinishDownloading?.Invoke();

    protected virtual void RegisterBundle(AssetBundle bundle) => AssetBundlesController.Instance?.AddBundle(bundle);

    protected virtual void OnErrorDownloading(string message) => ErrorDownloading?.Invoke(message);

    protected virtual void OnProgressDownloading(float progress) => ProgressDownloading?.Invoke(progress);

    protected virtual void OnInterruptDownloading() => InterruptDownloading?.Invoke();

    protected override void Start() => OnStartLoading();

    protected override void Update()
    {
        if (IsInterrupted)
        {
            OnInterruptDownloading();
            Destroy(GameObject);
            return;
        }

        if (Loader is not null)
        {
            OnProgressDownloading(Loader.DownloadProgress);
        }
    }

    protected virtual IEnumerator Load()
    {
        // Read before the wait, so the version stored later is the one that was requested.
        var version = AssetBundlesController.GetServerVersion(AssetBundleName);
        var url = AssetBundlesController.GetBundleUrl() + AssetBundleName;
        Log.Info($"[DownloadingOperation] Load asset: {url}");
        // The local keeps the download reachable after Interrupt has cleared the property.
        var loader = EngineRuntime.Current.GetSystem<AssetBundleSystem>().Download(url, version);
        Loader = loader;
        yield return loader;
        Loader = null;
        OnRequestResponse(loader, version);
    }

    private void OnRequestResponse(BundleDownload loader, int version)
    {
        // The routine may still resume after Interrupt; leaving here keeps an interrupted download
        // from being stored, registered or reported as finished.
        if (IsInterrupted)
        {
            return;
        }

        // An answer that carries no bundle is a failure too: recording its version would mark it downloaded.
        var error = loader.Error ?? (loader.Bundle is null ? $"Bundle {AssetBundleName} did not arrive" : null);
        if (error is not null)
        {
            Log.Error($"[DownloadingOperation] Download of {AssetBundleName} failed: {error}");
            IsFailed = true;
            // The flags are set before the event, so handlers see the final state.
            Finished = true;
            OnErrorDownloading(error);
            return;
        }

        AssetBundlesController.StoreVersion(AssetBundleName, version);
        CurrentBundle = loader.Bundle;
        // Registration precedes FinishDownloading, so subscribers run with the bundle already
        // handed over and CurrentBundle set.
        RegisterBundle(loader.Bundle!);
        Finished = true;
        OnFinishDownloading();
    }
}
