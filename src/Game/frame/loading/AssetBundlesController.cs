using SlotClient.Art.Bundles;
using SlotClient.Engine.Bundles;
using SlotClient.Engine.Platform;

namespace SlotClient.Game.Frame.Loading;

/// <summary>Bundle addresses, the manifest and the loaded bundles, for the whole run.</summary>
public sealed class AssetBundlesController : Controller<AssetBundlesController>
{
    /// <summary>Tries of the manifest fetch before it gives up.</summary>
    public const int ManifestTries = 5;

    /// <summary>Seconds between two tries of a bundle or manifest fetch.</summary>
    public const float RetryDelaySeconds = 3f;

    /// <summary>Seconds one try may take.</summary>
    public const float AttemptTimeoutSeconds = 180f;

    private readonly List<AssetBundle> _loadedBundles = [];

    /// <summary>Bundle server base address (the static model's release bundles address).</summary>
    public static string BundlesBaseUrl { get; set; } = string.Empty;

    /// <summary>The server's update time of a bundle path; unset means 0 for every bundle.</summary>
    public static Func<string, int>? ServerVersionSource { get; set; }

    /// <summary>The platform manifest, once fetched.</summary>
    public AssetBundleManifest? Manifest { get; set; }

    /// <summary>The bundle of the scene the loader last loaded from a bundle of its own.</summary>
    public AssetBundle? CurrentSlotBundle { get; set; }

    /// <summary>Slot names whose scenes come in bundles.</summary>
    public List<string> AssetBundleScenes { get; } = [];

    public IReadOnlyList<AssetBundle> LoadedBundles => _loadedBundles;

    public static string Version => "Version" + EngineRuntime.Current.Options.AppVersion;

    /// <summary>The bundle folder: base + "Version" + app version + "/" + platform + "/".</summary>
    public static string GetBundleUrl() => BundlesBaseUrl + Version + "/" + GetPlatformName() + "/";

    /// <summary>The desktop platform's bundle folder name, which also names its manifest bundle.</summary>
    public static string GetPlatformName() => GetPlatformForAssetBundles(DesktopDeviceInfo.CurrentPlatformName);

    /// <summary>The folder name bundles of a platform are published under; empty for a platform without one.</summary>
    public static string GetPlatformForAssetBundles(string platform) => platform switch
    {
        "Android" => "Android",
        "iPhone" => "iOS",
        "OSX" => "OSX",
        "Windows" => "Windows",
        "Linux" => "Linux",
        "WebGL" => "WebGL",
        _ => string.Empty,
    };

    /// <summary>The server's version of a bundle.</summary>
    public static int GetServerVersion(string bundleName) => ServerVersionSource?.Invoke(bundleName) ?? 0;

    /// <summary>Remembers the version of a bundle that has arrived, at once.</summary>
    public static void StoreVersion(string bundleName, int version)
    {
        PlayerPrefsCrypted.SetInt(bundleName, version);
        PlayerPrefsCrypted.Save();
    }

    public void AddBundle(AssetBundle bundle) => _loadedBundles.Add(bundle);

    public AssetBundle? GetAssetBundleByName(string name)
    {
        for (var i = 0; i < _loadedBundles.Count; i++)
        {
            if (string.Equals(_loadedBundles[i].Name, name, StringComparison.Ordinal))
            {
                return _loadedBundles[i];
            }
        }

        return null;
    }

    public bool IsAssetBundleDownloaded(string name) => GetAssetBundleByName(name) is not null;

    public bool IsAssetBundleExists(string name) => Manifest?.Contains(name) ?? false;

    /// <summary>Listed by the manifest, not loaded and not queued in the background.</summary>
    public bool IsBundleDownloadRequired(string path) =>
        IsAssetBundleExists(path) && !IsAssetBundleDownloaded(path)
        && !(AssetBundleLoadingQueue.Instance?.BundleIsAdded(path) ?? false);

    public Hash128 GetAssetHash(string name) => Manifest?.GetAssetBundleHash(name) ?? AssetBundleManifest.FixedHash;

    public bool IsAssetBundleCached(string name) =>
        EngineRuntime.Current.GetSystem<AssetBundleSystem>().IsCached(GetBundleUrl() + name, GetAssetHash(name));

    public bool DownloadingNeed(string name) =>
        !PlayerPrefsCrypted.HasKey("assetBundleHash_" + name)
        || PlayerPrefsCrypted.GetString("assetBundleHash_" + name) != GetAssetHash(name).ToString();

    /// <summary>A lobby picture of a slot from the loaded picture bundle, or the "unreleased" one.</summary>
    public Engine.Rendering.Sprite? GetSlotImageAsset(string slotName, string template)
    {
        var bundle = GetAssetBundleByName(BundlePaths.GetLobbyImagesBundle(template));
        if (bundle is null)
        {
            return null;
        }

        var name = string.Format(CultureInfo.InvariantCulture, template, slotName);
        return bundle.Contains(name)
            ? bundle.LoadSprite(name)
            : bundle.LoadSprite(string.Format(CultureInfo.InvariantCulture, template, "unreleased"));
    }

    public void UnloadBundle(string name)
    {
        for (var i = _loadedBundles.Count - 1; i >= 0; i--)
        {
            if (string.Equals(_loadedBundles[i].Name, name, StringComparison.Ordinal))
            {
                var bundle = _loadedBundles[i];
                _loadedBundles.RemoveAt(i);
                bundle.Unload(true);
                return;
            }
        }
    }

    public void UnloadBundle(AssetBundle bundle)
    {
        if (_loadedBundles.Remove(bundle))
        {
            bundle.Unload(true);
        }
    }

    public void UnloadAllBundles()
    {
        for (var i = _loadedBundles.Count - 1; i >= 0; i--)
        {
            _loadedBundles[i].Unload(true);
        }

        _loadedBundles.Clear();
        CurrentSlotBundle = null;
    }

    /// <summary>Fetches the manifest bundle, trying again <see cref="RetryDelaySeconds"/> apart; reports whether it arrived.</summary>
    public void LoadManifest(Action<bool>? done = null, int tries = ManifestTries)
    {
        Log.Info($"[AssetBundlesController] Load asset: {GetBundleUrl() + GetPlatformName()}");
        FetchManifest(
            tries,
            manifest =>
            {
                if (IsAlive(this))
                {
                    Manifest = manifest;
                }

                ActionCaller.CallActionOnNotNull(done, true);
            },
            static error => Log.Warning($"[AssetBundlesController] RETRY REQ: {error}"),
            _ =>
            {
                Log.Error("[AssetBundlesController] Failed to load manifest");
                ActionCaller.CallActionOnNotNull(done, false);
            });
    }

    /// <summary>
    /// The one manifest fetch of the client, used by the login's manifest request and by <see cref="LoadManifest"/>:
    /// the platform's manifest bundle, each try bounded by <see cref="AttemptTimeoutSeconds"/>, then its manifest.
    /// </summary>
    internal static void FetchManifest(int tries, Action<AssetBundleManifest> loaded, Action<string> attemptFailed, Action<string> failed)
    {
        var url = GetBundleUrl() + GetPlatformName();
        if (!(Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)))
        {
            // Still through the frame loop, so callers never see their failure before their own call returns.
            Engine.Tweening.Tween.DelayedCall(0f, () => failed("Refused a server address that is not an http or https address"), ignoreTimeScale: true);
            return;
        }

        var attempts = new Net.Requests.Bundles.BundleAttempts(
            // Version 0 would be cached for good; the manifest must be fresh at every run, so it is keyed by the run.
            () => EngineRuntime.Current.GetSystem<AssetBundleSystem>().Download(url, Environment.ProcessId),
            tries,
            bundle =>
            {
                var manifest = bundle.LoadManifest();
                bundle.Unload(false);
                if (manifest is null)
                {
                    failed("the answer holds no manifest");
                    return;
                }

                loaded(manifest);
            },
            attemptFailed,
            failed);
        attempts.Begin();
    }
}
