using SlotClient.Art.Bundles;
using SlotClient.Engine.Resources;
using SlotClient.Engine.Scenes;
using SlotClient.Engine.Web;

namespace SlotClient.Engine.Bundles;

/// <summary>
/// The runtime's bundles: downloads through the disk cache, the list of loaded bundles, and the code that
/// builds the scenes and templates bundles deliver (a scene becomes loadable once a bundle listing it is loaded).
/// </summary>
public sealed class AssetBundleSystem : EngineSystem
{
    /// <summary>Folder of the cache inside the data folder.</summary>
    public const string CacheFolderName = "bundles";

    /// <summary>Disk the cache may use unless the platform settings say otherwise (1 GiB).</summary>
    public const long DefaultCacheLimitBytes = 1L << 30;

    private readonly List<AssetBundle> _loaded = [];
    private readonly List<BundleDownload> _active = [];
    private readonly Dictionary<string, Template> _templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Action<Scene>> _scenes = new(StringComparer.Ordinal);
    private AssetBundleCache? _cache;

    /// <summary>The disk cache, opened on first use under the data folder.</summary>
    public AssetBundleCache Cache => _cache ??= new AssetBundleCache(Path.Combine(Runtime.Options.DataDirectory, CacheFolderName));

    /// <summary>Disk the cache may use; the least recently used copies go beyond it.</summary>
    public long CacheLimitBytes { get; set; } = DefaultCacheLimitBytes;

    /// <summary>Real seconds one bundle transfer may take; zero or less waits without limit.</summary>
    public float DownloadTimeoutSeconds { get; set; } = 300f;

    /// <summary>Loaded bundles in load order (a name may appear twice).</summary>
    public IReadOnlyList<AssetBundle> LoadedBundles => _loaded;

    /// <summary>Raised on the main thread after a bundle was loaded.</summary>
    public event Action<AssetBundle>? BundleLoaded;

    /// <summary>Raised on the main thread after a bundle was unloaded.</summary>
    public event Action<AssetBundle>? BundleUnloaded;

    /// <summary>Whether the cache holds the address at this version.</summary>
    public bool IsCached(string url, int version) => Cache.IsCached(url, version);

    /// <summary>Whether the cache holds the address with this hash.</summary>
    public bool IsCached(string url, Hash128 hash) => Cache.IsCached(url, hash);

    /// <summary>Fetches a bundle by address and version: the cached copy when there is one, else a transfer that is then cached.</summary>
    public BundleDownload Download(string url, int version) => Start(url, AssetBundleCache.VersionKey(version));

    /// <summary>Fetches a bundle by address and hash: the cached copy when there is one, else a transfer that is then cached.</summary>
    public BundleDownload Download(string url, Hash128 hash) => Start(url, AssetBundleCache.HashKey(hash));

    /// <summary>Loads a bundle from archive bytes; null when they are not a bundle (logged).</summary>
    public AssetBundle? LoadFromMemory(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        try
        {
            var bundle = AssetBundle.Open(data);
            Add(bundle);
            return bundle;
        }
        catch (InvalidDataException ex)
        {
            Log.Error($"[AssetBundles] Bundle not loaded: {ex.Message}");
            return null;
        }
    }

    /// <summary>Loads a bundle file; null when it cannot be read or is not a bundle (logged).</summary>
    public AssetBundle? LoadFromFile(string path)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[AssetBundles] Bundle file could not be read: {ex.Message}");
            return null;
        }

        return LoadFromMemory(data);
    }

    /// <summary>The first loaded bundle of a name, or null.</summary>
    public AssetBundle? FindBundle(string name)
    {
        for (var i = 0; i < _loaded.Count; i++)
        {
            if (string.Equals(_loaded[i].Name, name, StringComparison.Ordinal))
            {
                return _loaded[i];
            }
        }

        return null;
    }

    /// <summary>Unloads every bundle.</summary>
    public void UnloadAll(bool unloadAllObjects)
    {
        for (var i = _loaded.Count - 1; i >= 0; i--)
        {
            if (i < _loaded.Count)
            {
                _loaded[i].Unload(unloadAllObjects);
            }
        }
    }

    /// <summary>Registers the code that builds a template bundles may deliver; bundles listing the name hand it out.</summary>
    public void RegisterTemplate(string name, Func<Transform?, GameObject> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        _templates[name] = new Template(name, build);
    }

    /// <summary>Registers the code that builds a scene bundles may deliver; it joins the scene system once a bundle listing it is loaded.</summary>
    public void RegisterScene(string name, Action<Scene> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        _scenes[name] = build;
        if (IsSceneAvailable(name))
        {
            Runtime.Scenes.Register(name, build);
        }
    }

    /// <summary>Whether a loaded bundle lists the scene.</summary>
    public bool IsSceneAvailable(string name)
    {
        for (var i = 0; i < _loaded.Count; i++)
        {
            if (_loaded[i].HasScene(name))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A template from the most recently loaded bundle that lists it; null when none does.</summary>
    public Template? FindTemplate(string name)
    {
        for (var i = _loaded.Count - 1; i >= 0; i--)
        {
            if (_loaded[i].HasTemplate(name))
            {
                return _loaded[i].LoadTemplate(name);
            }
        }

        return null;
    }

    internal Template? GetTemplateBuilder(string name) => _templates.TryGetValue(name, out var template) ? template : null;

    internal void Untrack(BundleDownload download) => _active.Remove(download);

    internal void Remove(AssetBundle bundle)
    {
        if (_loaded.Remove(bundle))
        {
            foreach (var scene in bundle.Info.Scenes)
            {
                if (!IsSceneAvailable(scene))
                {
                    Runtime.Scenes.Unregister(scene);
                }
            }

            Log.Info($"[AssetBundles] Unloaded bundle {bundle.Name}");
            BundleUnloaded?.Invoke(bundle);
        }
    }

    protected internal override void OnFrameStart()
    {
        for (var i = 0; i < _active.Count; i++)
        {
            _active[i].TakeProgress();
        }
    }

    public override void Dispose()
    {
        for (var i = _active.Count - 1; i >= 0; i--)
        {
            _active[i].Interrupt();
        }

        UnloadAll(unloadAllObjects: false);
        base.Dispose();
    }

    private void Add(AssetBundle bundle)
    {
        bundle.Attach(this);
        _loaded.Add(bundle);
        foreach (var scene in bundle.Info.Scenes)
        {
            if (_scenes.TryGetValue(scene, out var build))
            {
                Runtime.Scenes.Register(scene, build);
            }
            else if (!Runtime.Scenes.CanLoad(scene))
            {
                Log.Warning($"[AssetBundles] Bundle {bundle.Name} lists scene {scene}, but no code builds it");
            }
        }

        Log.Info($"[AssetBundles] Loaded bundle {bundle.Name}");
        BundleLoaded?.Invoke(bundle);
    }

    private BundleDownload Start(string url, string key)
    {
        ArgumentNullException.ThrowIfNull(url);
        var download = new BundleDownload(url, key) { System = this };
        _active.Add(download);
        var cached = Cache.PathFor(url, key);
        if (File.Exists(cached))
        {
            download.FromCache = true;
            RunOffThread(download, () =>
            {
                var bundle = AssetBundle.Open(File.ReadAllBytes(cached));
                AssetBundleCache.Touch(cached);
                return bundle;
            }, onDamaged: () =>
            {
                // A damaged copy is dropped and fetched again rather than failing for good.
                AssetBundleCache.Discard(cached);
                download.FromCache = false;
                Transfer(download);
            });
        }
        else
        {
            Transfer(download);
        }

        return download;
    }

    private void Transfer(BundleDownload download)
    {
        var temporary = Cache.NewTemporaryPath(download.Url);
        var request = WebRequest.GetForFile(download.Url, temporary);
        request.TimeoutSeconds = DownloadTimeoutSeconds;
        download.Request = request;
        request.Completed += _ =>
        {
            if (download.IsDone)
            {
                AssetBundleCache.Discard(temporary);
                return;
            }

            if (request.IsError)
            {
                AssetBundleCache.Discard(temporary);
                download.Fail(request.Error!);
                return;
            }

            var limit = CacheLimitBytes;
            RunOffThread(download, () =>
            {
                try
                {
                    var bundle = AssetBundle.Open(File.ReadAllBytes(temporary));
                    Cache.Commit(temporary, download.Url, download.CacheKey, limit);
                    return bundle;
                }
                catch
                {
                    AssetBundleCache.Discard(temporary);
                    throw;
                }
            }, onDamaged: null);
        };
        Runtime.GetSystem<WebSystem>().Send(request);
    }

    // Reads and checks a bundle away from the frame, then finishes the download on the main thread.
    private void RunOffThread(BundleDownload download, Func<AssetBundle> open, Action? onDamaged)
    {
        var dispatcher = Runtime.Dispatcher;
        dispatcher.BeginExternalWork();
        _ = Task.Run(() =>
        {
            AssetBundle? bundle = null;
            string? error = null;
            try
            {
                bundle = open();
            }
            catch (Exception ex) when (ex is InvalidDataException or IOException or UnauthorizedAccessException)
            {
                error = ex.Message;
            }
            finally
            {
                dispatcher.Post(() => Finish(download, bundle, error, onDamaged));
                dispatcher.EndExternalWork();
            }
        });
    }

    private void Finish(BundleDownload download, AssetBundle? bundle, string? error, Action? onDamaged)
    {
        if (download.IsDone)
        {
            return; // interrupted meanwhile: the bundle is dropped unloaded
        }

        if (bundle is not null)
        {
            Add(bundle);
            download.Succeed(bundle);
            return;
        }

        if (onDamaged is not null)
        {
            Log.Warning($"[AssetBundles] Cached bundle is damaged ({error}); fetching it again");
            onDamaged();
            return;
        }

        Log.Error($"[AssetBundles] Downloaded bundle is not usable: {error}");
        download.Fail($"Bundle is not usable: {error}");
    }
}
