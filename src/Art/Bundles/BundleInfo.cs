/*
 * Describes a bundle and converts that description to and from the JSON stored in its archive.
 * BundleBuilder creates an instance from its collected names and writes the bytes of ToJson as the
 * archive's description entry, while Parse turns such bytes back into an instance. The two
 * directions share their property names as literals, so a renamed property must change in both.
 * Parse demands a name but tolerates a missing version, hash or list, and reports malformed input
 * as InvalidDataException.
 */
using System.Text.Json;

namespace SlotClient.Art.Bundles;

/// <summary>What a bundle says about itself in its "bundle.json" entry: name, version, content hash and the names it carries.</summary>
public sealed class BundleInfo
{
    /// <summary>Name of the entry that describes a bundle.</summary>
    public const string EntryName = "bundle.json";

    /// <summary>Folder of the assets inside the archive.</summary>
    public const string AssetFolder = "assets/";

    /// <summary>
    /// Only the name is checked here. The lists are kept by reference, so a caller that later
    /// changes one also changes this description.
    /// </summary>
    public BundleInfo(string name, int version, Hash128 hash, IReadOnlyList<string> assets, IReadOnlyList<string> scenes, IReadOnlyList<string> templates)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        Version = version;
        Hash = hash;
        Assets = assets;
        Scenes = scenes;
        Templates = templates;
    }

    public string Name { get; }

    public int Version { get; }

    public Hash128 Hash { get; }

    /// <summary>Names of the assets (texts, images, sounds, data) stored in the bundle.</summary>
    public IReadOnlyList<string> Assets { get; }

    /// <summary>Names of the scenes the bundle delivers (their builders live in code).</summary>
    public IReadOnlyList<string> Scenes { get; }

    /// <summary>Names of the templates the bundle delivers (their builders live in code).</summary>
    public IReadOnlyList<string> Templates { get; }

    /// <summary>The entry as JSON bytes.</summary>
    public byte[] ToJson()
    {
        using var buffer = new MemoryStream();
        // The writer buffers its output and flushes it when disposed, so this inner block must end
        // before the buffer is copied out below.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteString("name", Name);
            writer.WriteNumber("version", Version);
            writer.WriteString("hash", Hash.ToString());
            WriteList(writer, "assets", Assets);
            WriteList(writer, "scenes", Scenes);
            WriteList(writer, "templates", Templates);
            writer.WriteEndObject();
        }

        return buffer.ToArray();
    }

    /// <summary>Reads the entry; throws <see cref="InvalidDataException"/> when it is malformed.</summary>
    public static BundleInfo Parse(ReadOnlySpan<byte> json)
    {
        try
        {
            // JsonDocument.Parse takes memory rather than a span, so the span is read through a
            // Utf8JsonReader.
            var reader = new Utf8JsonReader(json);
            using var document = JsonDocument.ParseValue(ref reader);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                throw new InvalidDataException("Bundle description is not an object.");
            }

            var name = root.TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String ? n.GetString() : null;
            if (string.IsNullOrEmpty(name))
            {
                throw new InvalidDataException("Bundle description has no name.");
            }

            // A version that is absent, not a number or not an Int32 becomes 0 instead of failing:
            // 7 gives 7, but "7", 1.5 and 3000000000 all give 0.
            var version = root.TryGetProperty("version", out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var parsed) ? parsed : 0;
            var hash = default(Hash128);
            // An absent hash stays all-zero, for which Hash128.IsValid is false. A hash that is
            // present must be a string of 32 hex digits, so a JSON null is rejected.
            if (root.TryGetProperty("hash", out var h) && (h.ValueKind != JsonValueKind.String || !Hash128.TryParse(h.GetString(), out hash)))
            {
                throw new InvalidDataException("Bundle description has a malformed hash.");
            }

            return new BundleInfo(name, version, hash, ReadList(root, "assets"), ReadList(root, "scenes"), ReadList(root, "templates"));
        }
        catch (JsonException ex)
        {
            throw new InvalidDataException($"Bundle description is not valid JSON: {ex.Message}");
        }
    }

    private static void WriteList(Utf8JsonWriter writer, string property, IReadOnlyList<string> items)
    {
        writer.WriteStartArray(property);
        for (var i = 0; i < items.Count; i++)
        {
            writer.WriteStringValue(items[i]);
        }

        writer.WriteEndArray();
    }

    /// <summary>
    /// Keeps the file's order and any duplicates. An absent property yields an empty list, whereas
    /// one present with another type, null included, throws.
    /// </summary>
    private static string[] ReadList(JsonElement root, string property)
    {
        if (!root.TryGetProperty(property, out var list))
        {
            return [];
        }

        if (list.ValueKind != JsonValueKind.Array)
        {
            throw new InvalidDataException($"Bundle description's {property} is not a list.");
        }

        var items = new string[list.GetArrayLength()];
        var i = 0;
        foreach (var item in list.EnumerateArray())
        {
            // Non-text items map to null so that one check rejects them together with empty
            // strings; a single bad item fails the whole description.
            var text = item.ValueKind == JsonValueKind.String ? item.GetString() : null;
            if (string.IsNullOrEmpty(text))
            {
                throw new InvalidDataException($"Bundle description's {property} holds an empty or non-text name.");
            }

            items[i++] = text;
        }

        return items;
    }
}
