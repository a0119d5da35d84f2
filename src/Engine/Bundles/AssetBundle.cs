using System.IO.Compression;
using System.Text;
using SlotClient.Art.Bundles;
using SlotClient.Engine.Imaging;
using SlotClient.Engine.Resources;

namespace SlotClient.Engine.Bundles;

/// <summary>
/// A loaded bundle: assets read on demand from its archive, plus the names of the scenes and templates it
/// delivers (built by code registered with <see cref="AssetBundleSystem"/>). Main thread only.
/// </summary>
public sealed class AssetBundle
{
    /// <summary>Largest single asset read into memory.</summary>
    public const long MaximumAssetBytes = 512L * 1024 * 1024;

    /// <summary>Folder of the scene paths a bundle reports.</summary>
    public const string SceneFolder = "scenes/";

    /// <summary>Ending of the scene paths a bundle reports.</summary>
    public const string SceneFileExtension = ".scene";

    private readonly ZipArchive _archive;
    private readonly Dictionary<string, ZipArchiveEntry> _entries = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<Texture2D> _textures = [];
    private AssetBundleSystem? _system;

    private AssetBundle(BundleInfo info, ZipArchive archive)
    {
        Info = info;
        _archive = archive;
    }

    /// <summary>What the bundle says about itself.</summary>
    public BundleInfo Info { get; }

    public string Name => Info.Name;

    public int Version => Info.Version;

    public Hash128 Hash => Info.Hash;

    /// <summary>False once unloaded.</summary>
    public bool IsLoaded { get; private set; } = true;

    /// <summary>Names of the templates the bundle delivers.</summary>
    public IReadOnlyList<string> TemplateNames => Info.Templates;

    /// <summary>Whether the scenes listed make this a scene bundle.</summary>
    public bool IsStreamedSceneBundle => Info.Scenes.Count > 0;

    /// <summary>Loads a bundle from archive bytes into the running engine; null when they are not a bundle (logged).</summary>
    public static AssetBundle? LoadFromMemory(byte[] data) => EngineRuntime.Current.GetSystem<AssetBundleSystem>().LoadFromMemory(data);

    /// <summary>Loads a bundle file into the running engine; null when it cannot be read or is not a bundle (logged).</summary>
    public static AssetBundle? LoadFromFile(string path) => EngineRuntime.Current.GetSystem<AssetBundleSystem>().LoadFromFile(path);

    /// <summary>Whether the bundle stores an asset of this name (case ignored).</summary>
    public bool Contains(string assetName) => IsLoaded && _entries.ContainsKey(assetName);

    /// <summary>Names of every asset stored.</summary>
    public string[] GetAllAssetNames() => [.. Info.Assets];

    /// <summary>Names of the scenes the bundle delivers.</summary>
    public string[] GetAllSceneNames() => [.. Info.Scenes];

    /// <summary>Paths of the scenes, "scenes/NAME.scene".</summary>
    public string[] GetAllScenePaths()
    {
        var paths = new string[Info.Scenes.Count];
        for (var i = 0; i < paths.Length; i++)
        {
            paths[i] = SceneFolder + Info.Scenes[i] + SceneFileExtension;
        }

        return paths;
    }

    /// <summary>Whether the bundle lists a template.</summary>
    public bool HasTemplate(string templateName) => IsLoaded && Contains(Info.Templates, templateName);

    /// <summary>Whether the bundle lists a scene.</summary>
    public bool HasScene(string sceneName) => IsLoaded && Contains(Info.Scenes, sceneName);

    /// <summary>A template the bundle lists, built by the code registered for its name; null when either is missing.</summary>
    public Template? LoadTemplate(string templateName)
    {
        if (!HasTemplate(templateName))
        {
            return null;
        }

        var template = _system?.GetTemplateBuilder(templateName);
        if (template is null)
        {
            Log.Warning($"[AssetBundles] Bundle {Name} lists template {templateName}, but no code builds it");
        }

        return template;
    }

    /// <summary>The raw bytes of an asset; null when missing.</summary>
    public byte[]? LoadBytes(string assetName)
    {
        if (!IsLoaded)
        {
            Log.Warning($"[AssetBundles] Bundle {Name} is unloaded; cannot load {assetName}");
            return null;
        }

        if (!_entries.TryGetValue(assetName, out var entry))
        {
            return null;
        }

        if (entry.Length > MaximumAssetBytes)
        {
            Log.Error($"[AssetBundles] Asset {assetName} of bundle {Name} is too large to load ({entry.Length} bytes)");
            return null;
        }

        try
        {
            using var stream = entry.Open();
            var data = new byte[entry.Length];
            stream.ReadExactly(data);
            return data;
        }
        catch (Exception ex) when (ex is InvalidDataException or IOException)
        {
            Log.Error($"[AssetBundles] Asset {assetName} of bundle {Name} is damaged: {ex.Message}");
            return null;
        }
    }

    /// <summary>A text asset (UTF-8); null when missing.</summary>
    public string? LoadText(string assetName)
    {
        var data = LoadBytes(assetName);
        return data is null ? null : Encoding.UTF8.GetString(data);
    }

    /// <summary>The bytes of a sound asset, to hand to the audio layer; null when missing.</summary>
    public byte[]? LoadAudioBytes(string assetName) => LoadBytes(assetName);

    /// <summary>A PNG asset as a texture owned by the bundle; null when missing or not a PNG (logged).</summary>
    public Texture2D? LoadTexture(string assetName) => LoadSprite(assetName)?.Texture;

    /// <summary>A PNG asset as a sprite (100 pixels per unit, centred pivot), made once; null when missing or not a PNG (logged).</summary>
    public Sprite? LoadSprite(string assetName)
    {
        if (IsLoaded && _sprites.TryGetValue(assetName, out var cached) && cached.Texture)
        {
            return cached;
        }

        var data = LoadBytes(assetName);
        if (data is null)
        {
            return null;
        }

        if (!PngDecoder.TryDecode(data, out var image, out var error))
        {
            Log.Error($"[AssetBundles] Asset {assetName} of bundle {Name} is not a readable image: {error}");
            return null;
        }

        var texture = new Texture2D(image!, assetName);
        _textures.Add(texture);
        var sprite = Sprite.Create(texture, 100f, assetName);
        _sprites[assetName] = sprite;
        return sprite;
    }

    /// <summary>The manifest list carried by a manifest bundle; null when the bundle carries none (or a malformed one, logged).</summary>
    public AssetBundleManifest? LoadManifest()
    {
        var json = LoadText(AssetBundleManifest.AssetName);
        if (json is null)
        {
            return null;
        }

        try
        {
            return AssetBundleManifest.Parse(json);
        }
        catch (InvalidDataException ex)
        {
            Log.Error($"[AssetBundles] Manifest of bundle {Name} is malformed: {ex.Message}");
            return null;
        }
    }

    /// <summary>Unloads the bundle; with <paramref name="unloadAllObjects"/> the textures made from it are destroyed too.</summary>
    public void Unload(bool unloadAllObjects)
    {
        if (!IsLoaded)
        {
            return;
        }

        IsLoaded = false;
        if (unloadAllObjects)
        {
            foreach (var texture in _textures)
            {
                EngineObject.DestroyImmediate(texture);
            }
        }

        _textures.Clear();
        _sprites.Clear();
        _archive.Dispose();
        var system = _system;
        _system = null;
        system?.Remove(this);
    }

    public override string ToString() => $"AssetBundle({Name})";

    /// <summary>Reads a bundle archive; throws <see cref="InvalidDataException"/> when it is not a well-formed bundle. Safe off the main thread.</summary>
    internal static AssetBundle Open(byte[] data)
    {
        ZipArchive archive;
        try
        {
            archive = new ZipArchive(new MemoryStream(data, writable: false), ZipArchiveMode.Read, leaveOpen: false);
        }
        catch (Exception ex) when (ex is InvalidDataException or ArgumentException or IOException)
        {
            throw new InvalidDataException($"Not a bundle archive: {ex.Message}");
        }

        try
        {
            ZipExtractor.CheckEntries(archive, ZipExtractor.DefaultMaximumBytes * 4);
            var infoEntry = archive.GetEntry(BundleInfo.EntryName) ?? throw new InvalidDataException($"Bundle has no {BundleInfo.EntryName}.");
            if (infoEntry.Length > 1024 * 1024)
            {
                throw new InvalidDataException($"Bundle's {BundleInfo.EntryName} is too large.");
            }

            byte[] infoBytes;
            using (var stream = infoEntry.Open())
            {
                infoBytes = new byte[infoEntry.Length];
                stream.ReadExactly(infoBytes);
            }

            var bundle = new AssetBundle(BundleInfo.Parse(infoBytes), archive);
            foreach (var entry in archive.Entries)
            {
                if (entry.FullName.StartsWith(BundleInfo.AssetFolder, StringComparison.Ordinal) && !entry.FullName.EndsWith('/'))
                {
                    bundle._entries[entry.FullName[BundleInfo.AssetFolder.Length..]] = entry;
                }
            }

            foreach (var asset in bundle.Info.Assets)
            {
                if (!bundle._entries.ContainsKey(asset))
                {
                    throw new InvalidDataException($"Bundle {bundle.Name} lists asset {asset} but does not store it.");
                }
            }

            return bundle;
        }
        catch (Exception ex)
        {
            archive.Dispose();
            if (ex is InvalidDataException)
            {
                throw;
            }

            throw new InvalidDataException($"Bundle archive is damaged: {ex.Message}");
        }
    }

    internal void Attach(AssetBundleSystem system) => _system = system;

    private static bool Contains(IReadOnlyList<string> names, string name)
    {
        for (var i = 0; i < names.Count; i++)
        {
            if (string.Equals(names[i], name, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }
}
