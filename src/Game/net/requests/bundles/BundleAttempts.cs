using SlotClient.Engine.Bundles;

namespace SlotClient.Game.Net.Requests.Bundles;

/// <summary>
/// The retry wrapper of the bundle fetches: each attempt is bounded on the engine clock; a failed attempt is logged
/// and, while attempts remain, the next one starts a few seconds later; the last failure is handed on.
/// </summary>
internal sealed class BundleAttempts
{
    /// <summary>Seconds one bundle attempt may take.</summary>
    public const float AttemptSeconds = 180f;

    /// <summary>Seconds between two attempts.</summary>
    public const float GapSeconds = 3f;

    private readonly Func<BundleDownload> _start;
    private readonly int _attempts;
    private readonly Action<AssetBundle> _loaded;
    private readonly Action<string> _attemptFailed;
    private readonly Action<string> _failed;
    private BundleDownload? _download;
    private Tween? _deadline;
    private int _failures;

    public BundleAttempts(Func<BundleDownload> start, int attempts, Action<AssetBundle> loaded, Action<string> attemptFailed, Action<string> failed)
    {
        _start = start;
        _attempts = Math.Max(1, attempts);
        _loaded = loaded;
        _attemptFailed = attemptFailed;
        _failed = failed;
    }

    public void Begin()
    {
        var download = _start();
        _download = download;
        _deadline = Tween.DelayedCall(AttemptSeconds, () => Fail(download, "Request timed out after 180 s"), ignoreTimeScale: true);
        download.Completed += _ =>
        {
            if (download.IsInterrupted)
            {
                return;
            }

            if (download.IsError || download.Bundle is null)
            {
                Fail(download, download.Error ?? "Bundle could not be loaded");
                return;
            }

            _deadline?.Kill();
            _loaded(download.Bundle);
        };
    }

    private void Fail(BundleDownload download, string error)
    {
        if (!ReferenceEquals(download, _download))
        {
            return;
        }

        _download = null;
        _deadline?.Kill();
        download.Interrupt();
        _failures++;
        _attemptFailed(error);
        if (_failures < _attempts)
        {
            Tween.DelayedCall(GapSeconds, Begin, ignoreTimeScale: true);
            return;
        }

        _failed(error);
    }
}
