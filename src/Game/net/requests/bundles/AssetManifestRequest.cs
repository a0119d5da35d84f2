using SlotClient.Game.Net.Logs;

namespace SlotClient.Game.Net.Requests.Bundles;

/// <summary>Fetches the platform's manifest bundle: up to five attempts of 180 s each, 3 s apart.</summary>
public sealed class AssetManifestRequest : Request<AssetManifestRequest>
{
    /// <summary>Attempts before the failure is handed on.</summary>
    public const int RetryCount = 5;

    /// <summary>The platform name of the bundle folder; the manifest bundle is named after it.</summary>
    public static string PlatformName => AssetBundlesController.GetPlatformName();

    public override string Path => PlatformName;

    /// <summary>Fetches the manifest; once it has arrived, observers are told and it becomes the bundle controller's.</summary>
    public override object? Send(Action? onCompleted)
    {
        RequestLog.Info(nameof(AssetManifestRequest), string.Format(CultureInfo.InvariantCulture, "Load asset: {0}", AssetBundlesController.GetBundleUrl() + PlatformName));
        AssetBundlesController.FetchManifest(
            RetryCount,
            manifest =>
            {
                Notify(this);
                if (AssetBundlesController.Instance is { } controller)
                {
                    controller.Manifest = manifest;
                }
                else
                {
                    RequestLog.Warning(nameof(AssetManifestRequest), "No bundle controller takes the manifest");
                }

                onCompleted?.Invoke();
            },
            _ => RequestLog.Warning(nameof(AssetManifestRequest), "RETRY REQ"),
            OnError);
        return Req;
    }
}
