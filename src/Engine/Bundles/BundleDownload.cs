using SlotClient.Engine.Web;

namespace SlotClient.Engine.Bundles;

/// <summary>
/// A bundle fetched by address and version (or hash): from the disk cache when a copy is there, else
/// downloaded and cached. Ends on the main thread in a later frame with the loaded bundle or an error text.
/// </summary>
public sealed class BundleDownload : AsyncOperation, IDisposable
{
    internal BundleDownload(string url, string cacheKey)
    {
        Url = url;
        CacheKey = cacheKey;
    }

    public string Url { get; }

    /// <summary>Whether the bundle came from the disk cache without a transfer.</summary>
    public bool FromCache { get; internal set; }

    /// <summary>The loaded bundle once the download succeeded.</summary>
    public AssetBundle? Bundle { get; private set; }

    /// <summary>What went wrong, or null.</summary>
    public string? Error { get; private set; }

    public bool IsError => Error is not null;

    /// <summary>Whether <see cref="Interrupt"/> stopped the download.</summary>
    public bool IsInterrupted { get; private set; }

    /// <summary>Fraction of the transfer done, 0..1.</summary>
    public float DownloadProgress => IsDone ? 1f : Request?.DownloadProgress ?? 0f;

    internal string CacheKey { get; }

    internal WebRequest? Request { get; set; }

    internal AssetBundleSystem? System { get; set; }

    /// <summary>Stops the download; it ends now as interrupted, and a bundle that arrives later is dropped.</summary>
    public void Interrupt()
    {
        if (IsDone)
        {
            return;
        }

        IsInterrupted = true;
        Error = "Download interrupted";
        Request?.Cancel();
        End();
    }

    /// <summary>Interrupts the download if it is still running.</summary>
    public void Dispose() => Interrupt();

    internal void TakeProgress() => Progress = DownloadProgress;

    internal void Succeed(AssetBundle bundle)
    {
        Bundle = bundle;
        End();
    }

    internal void Fail(string error)
    {
        Error = error;
        End();
    }

    private void End()
    {
        System?.Untrack(this);
        Complete();
    }
}
