using System.Globalization;
using SlotClient.Engine.Bundles;
using SlotClient.Engine.Runtime;
using SlotClient.Engine.Tweening;
using SlotClient.Game.Frame;

namespace SlotClient.Game.Net;

/// <summary>Fetches the platform's manifest bundle: up to five attempts of 180 s each, 3 s apart.</summary>
public sealed class AssetManifestRequest : Request<AssetManifestRequest>
{
    /// <summary>Attempts before the failure is handed on.</summary>
    public const int RetryCount = 5;

    /// <summary>The platform name of the bundle folder; the manifest bundle is named after it.</summary>
    public static string PlatformName => AssetBundlesController.GetPlatformName();

    /// <summary>The manifest of the last fetch; the bundle controller takes it from here.</summary>
    public static AssetBundleManifest? Manifest { get; private set; }

    public override string Path => PlatformName;

    public override object? Send(Action? onCompleted)
    {
        var url = AssetBundlesController.GetBundleUrl() + PlatformName;
        RequestLog.Info(nameof(AssetManifestRequest), string.Format(CultureInfo.InvariantCulture, "Load asset: {0}", url));
        if (!IsWebAddress(url))
        {
            Tween.DelayedCall(0f, () => OnError("Refused a server address that is not an http or https address"), ignoreTimeScale: true);
            return Req;
        }

        var attempts = new BundleAttempts(
            // Version 0 would be cached for good; the manifest must be fresh at every login, so it is keyed by the run.
            () => EngineRuntime.Current.GetSystem<AssetBundleSystem>().Download(url, Environment.ProcessId),
            RetryCount,
            bundle =>
            {
                Notify(this);
                Manifest = bundle.LoadManifest();
                onCompleted?.Invoke();
            },
            _ => RequestLog.Warning(nameof(AssetManifestRequest), "RETRY REQ"),
            OnError);
        attempts.Begin();
        return Req;
    }
}
