using System.Text.Json;

namespace SlotClient.Art.Bundles;

/// <summary>
/// The platform's list of bundles with their 128-bit hashes, shipped as the asset "AssetBundleManifest"
/// of a bundle named after the platform.
/// </summary>
public sealed class AssetBundleManifest
{
    /// <summary>Name of the asset that holds the list inside the manifest bundle.</summary>
    public const string AssetName = "AssetBundleManifest";

    private readonly Dictionary<string, Hash128> _hashes;
    private readonly string[] _names;

    public AssetBundleManifest(IEnumerable<KeyValuePair<string, Hash128>> bundles)
    {
        ArgumentNullException.ThrowIfNull(bundles);
        _hashes = new Dictionary<string, Hash128>(StringComparer.Ordinal);
        var names = new List<string>();
        foreach (var (name, hash) in bundles)
        {
            if (_hashes.TryAdd(name, hash))
            {
                names.Add(name);
            }
        }

        _names = [.. names];
    }

    /// <summary>The hash that stands in for every bundle while no manifest is loaded.</summary>
    public static Hash128 FixedHash { get; } = new(0, 1, 2, 3);

    /// <summary>Every bundle name listed, in the manifest's order.</summary>
    public string[] GetAllAssetBundles() => (string[])_names.Clone();

    /// <summary>Whether the manifest lists a bundle.</summary>
    public bool Contains(string bundleName) => _hashes.ContainsKey(bundleName);

    /// <summary>The listed hash of a bundle; the all-zero (invalid) hash when it is not listed.</summary>
    public Hash128 GetAssetBundleHash(string bundleName) => _hashes.TryGetValue(bundleName, out var hash) ? hash : default;

    /// <summary>The list as the JSON text the manifest bundle carries.</summary>
    public string ToJson()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteStartObject("bundles");
            foreach (var name in _names)
            {
                writer.WriteString(name, _hashes[name].ToString());
            }

            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>Reads the JSON list; throws <see cref="InvalidDataException"/> when malformed.</summary>
    public static AssetBundleManifest Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty("bundles", out var bundles) || bundles.ValueKind != JsonValueKind.Object)
            {
                throw new InvalidDataException("Bundle manifest has no bundle list.");
            }

            var entries = new List<KeyValuePair<string, Hash128>>();
            foreach (var property in bundles.EnumerateObject())
            {
                if (property.Value.ValueKind != JsonValueKind.String || !Hash128.TryParse(property.Value.GetString(), out var hash))
                {
                    throw new InvalidDataException("Bundle manifest holds a malformed hash.");
                }

                entries.Add(new KeyValuePair<string, Hash128>(property.Name, hash));
            }

            return new AssetBundleManifest(entries);
        }
        catch (JsonException ex)
        {
            throw new InvalidDataException($"Bundle manifest is not valid JSON: {ex.Message}");
        }
    }
}
