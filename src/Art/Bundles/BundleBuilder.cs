using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace SlotClient.Art.Bundles;

/// <summary>Writes bundle archives (a zip with "bundle.json" and the assets under "assets/"), for the local server, tools and tests.</summary>
public sealed class BundleBuilder
{
    private readonly List<(string Name, byte[] Data)> _assets = [];
    private readonly List<string> _scenes = [];
    private readonly List<string> _templates = [];

    public BundleBuilder(string name, int version = 0)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        Version = version;
    }

    /// <summary>A manifest bundle named after a platform, listing every bundle with its hash.</summary>
    public static BundleBuilder ForManifest(string platformName, IEnumerable<KeyValuePair<string, Hash128>> bundles, int version = 0) =>
        new BundleBuilder(platformName, version).AddText(AssetBundleManifest.AssetName, new AssetBundleManifest(bundles).ToJson());

    public string Name { get; }

    public int Version { get; }

    /// <summary>The hash written into the bundle; when unset, one is computed from the content.</summary>
    public Hash128? Hash { get; set; }

    /// <summary>Adds a text asset (UTF-8).</summary>
    public BundleBuilder AddText(string assetName, string text) => AddBytes(assetName, Encoding.UTF8.GetBytes(text));

    /// <summary>Adds an image asset, stored as PNG.</summary>
    public BundleBuilder AddImage(string assetName, PixelImage image) => AddBytes(assetName, PngEncoder.Encode(image));

    /// <summary>Adds an asset of raw bytes (sounds, data).</summary>
    public BundleBuilder AddBytes(string assetName, byte[] data)
    {
        if (!ArchiveEntryNames.IsSafe(assetName) || assetName.EndsWith('/') || assetName.Contains('\\'))
        {
            throw new ArgumentException($"Asset name '{assetName}' is not a safe relative path.", nameof(assetName));
        }

        ArgumentNullException.ThrowIfNull(data);
        _assets.Add((assetName, data));
        return this;
    }

    /// <summary>Lists a scene the bundle delivers.</summary>
    public BundleBuilder AddScene(string sceneName)
    {
        ArgumentException.ThrowIfNullOrEmpty(sceneName);
        _scenes.Add(sceneName);
        return this;
    }

    /// <summary>Lists a template the bundle delivers.</summary>
    public BundleBuilder AddTemplate(string templateName)
    {
        ArgumentException.ThrowIfNullOrEmpty(templateName);
        _templates.Add(templateName);
        return this;
    }

    /// <summary>The hash <see cref="Build"/> writes.</summary>
    public Hash128 EffectiveHash => Hash ?? ComputeHash();

    /// <summary>The bundle archive.</summary>
    public byte[] Build()
    {
        var names = new string[_assets.Count];
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = _assets[i].Name;
        }

        var info = new BundleInfo(Name, Version, EffectiveHash, names, [.. _scenes], [.. _templates]);
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            Write(zip, BundleInfo.EntryName, info.ToJson());
            foreach (var (name, data) in _assets)
            {
                Write(zip, BundleInfo.AssetFolder + name, data);
            }
        }

        return buffer.ToArray();
    }

    /// <summary>Writes the bundle archive to a file, creating its folder.</summary>
    public void Save(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        File.WriteAllBytes(path, Build());
    }

    private static void Write(ZipArchive zip, string entryName, byte[] data)
    {
        var entry = zip.CreateEntry(entryName, CompressionLevel.Optimal);
        using var stream = entry.Open();
        stream.Write(data);
    }

    private Hash128 ComputeHash()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Append(hash, Name);
        foreach (var (name, data) in _assets)
        {
            Append(hash, name);
            hash.AppendData(BitConverter.GetBytes(data.Length));
            hash.AppendData(data);
        }

        foreach (var scene in _scenes)
        {
            Append(hash, "scene:" + scene);
        }

        foreach (var template in _templates)
        {
            Append(hash, "template:" + template);
        }

        return Hash128.FromBytes(hash.GetHashAndReset());
    }

    private static void Append(IncrementalHash hash, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        hash.AppendData(BitConverter.GetBytes(bytes.Length));
        hash.AppendData(bytes);
    }
}
