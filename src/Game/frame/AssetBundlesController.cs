using System.Collections;
using System.Globalization;
using SlotClient.Engine.Bundles;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Platform;
using SlotClient.Engine.Routines;
using SlotClient.Engine.Runtime;
using SlotClient.Engine.Web;

namespace SlotClient.Game.Frame;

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
    public Engine.Routines.Routine LoadManifest(Action<bool>? done = null, int tries = ManifestTries) =>
        StartRoutine(ManifestRoutine(done, tries));

    private IEnumerator ManifestRoutine(Action<bool>? done, int tries)
    {
        var url = GetBundleUrl() + GetPlatformName();
        for (var attempt = 1; attempt <= tries; attempt++)
        {
            Log.Info($"[AssetBundlesController] Load asset: {url}");
            var request = WebRequest.Get(url);
            request.TimeoutSeconds = AttemptTimeoutSeconds;
            request.Send();
            yield return request;
            string? error = request.Error;
            if (error is null && request.Bytes is { } bytes)
            {
                var bundle = EngineRuntime.Current.GetSystem<AssetBundleSystem>().LoadFromMemory(bytes);
                var manifest = bundle?.LoadManifest();
                bundle?.Unload(false);
                if (manifest is not null)
                {
                    Manifest = manifest;
                    ActionCaller.CallActionOnNotNull(done, true);
                    yield break;
                }

                error = "the answer holds no manifest";
            }

            Log.Warning($"[AssetBundlesController] RETRY REQ {attempt}/{tries}: {error}");
            if (attempt < tries)
            {
                yield return new WaitForSecondsRealtime(RetryDelaySeconds);
            }
        }

        Log.Error("[AssetBundlesController] Failed to load manifest");
        ActionCaller.CallActionOnNotNull(done, false);
    }
}
