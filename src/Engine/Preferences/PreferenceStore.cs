using System.Globalization;
using System.Text.Json;

namespace SlotClient.Engine.Preferences;

/// <summary>
/// Stored key-value preferences (whole numbers, floats and texts) kept in one JSON file. Saving replaces
/// the file atomically, so a crash leaves the previous or the new file, never a torn one. A value that
/// cannot be read reads as its default and the rest of the file is kept; only a file that is not a
/// preference file at all is moved aside, and the store then starts empty.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    /// <summary>Name of the file in a data folder.</summary>
    public const string DefaultFileName = "prefs.json";

    private const int FormatVersion = 1;

    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    private readonly Lock _lock = new();
    private bool _dirty;

    /// <summary>Opens the store kept in a file, reading what is there.</summary>
    public PreferenceStore(string filePath)
    {
        ArgumentException.ThrowIfNullOrEmpty(filePath);
        FilePath = Path.GetFullPath(filePath);
        Load();
    }

    /// <summary>Opens the store kept as "prefs.json" in a folder.</summary>
    public static PreferenceStore InDirectory(string directory) => new(Path.Combine(directory, DefaultFileName));

    /// <summary>The file the store is kept in.</summary>
    public string FilePath { get; }

    /// <summary>Whether something changed since the last load or save.</summary>
    public bool IsDirty
    {
        get
        {
            lock (_lock)
            {
                return _dirty;
            }
        }
    }

    /// <summary>How many keys are stored.</summary>
    public int Count
    {
        get
        {
            lock (_lock)
            {
                return _entries.Count;
            }
        }
    }

    /// <summary>Whether a key holds a value of any kind.</summary>
    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_lock)
        {
            return _entries.ContainsKey(key);
        }
    }

    /// <summary>Removes a key and its value.</summary>
    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_lock)
        {
            _dirty |= _entries.Remove(key);
        }
    }

    /// <summary>Removes every key.</summary>
    public void DeleteAll()
    {
        lock (_lock)
        {
            _dirty |= _entries.Count > 0;
            _entries.Clear();
        }
    }

    /// <summary>The whole number under a key, or the default when the key is missing or holds another kind.</summary>
    public int GetInt(string key, int defaultValue = 0)
    {
        lock (_lock)
        {
            return TryGet(key, EntryKind.Int, out var entry) ? entry.Int : defaultValue;
        }
    }

    /// <summary>The float under a key, or the default when the key is missing or holds another kind.</summary>
    public float GetFloat(string key, float defaultValue = 0f)
    {
        lock (_lock)
        {
            return TryGet(key, EntryKind.Float, out var entry) ? entry.Float : defaultValue;
        }
    }

    /// <summary>The text under a key, or the default when the key is missing or holds another kind.</summary>
    public string GetString(string key, string defaultValue = "")
    {
        lock (_lock)
        {
            return TryGet(key, EntryKind.String, out var entry) ? entry.Text! : defaultValue;
        }
    }

    /// <summary>Stores a whole number, replacing any value under the key.</summary>
    public void SetInt(string key, int value) => Set(key, new Entry(EntryKind.Int, value, 0f, null));

    /// <summary>Stores a float, replacing any value under the key.</summary>
    public void SetFloat(string key, float value) => Set(key, new Entry(EntryKind.Float, 0, value, null));

    /// <summary>Stores a text, replacing any value under the key.</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, new Entry(EntryKind.String, 0, 0f, value));
    }

    /// <summary>Writes the store to its file (temporary file, flushed to disk, renamed over); false when that failed (logged).</summary>
    public bool Save()
    {
        byte[] content;
        lock (_lock)
        {
            content = Serialize();
            _dirty = false;
        }

        var temporary = FilePath + ".tmp";
        try
        {
            var folder = Path.GetDirectoryName(FilePath);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.WriteThrough))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, FilePath, overwrite: true);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            lock (_lock)
            {
                _dirty = true;
            }

            Log.Error($"[Preferences] Saving {Path.GetFileName(FilePath)} failed: {ex.Message}");
            TryDelete(temporary);
            return false;
        }
    }

    /// <summary>Saves when something changed.</summary>
    public void Dispose()
    {
        if (IsDirty)
        {
            Save();
        }
    }

    private bool TryGet(string key, EntryKind kind, out Entry entry)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _entries.TryGetValue(key, out entry) && entry.Kind == kind;
    }

    private void Set(string key, Entry entry)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_lock)
        {
            if (_entries.TryGetValue(key, out var existing) && existing.Equals(entry))
            {
                return;
            }

            _entries[key] = entry;
            _dirty = true;
        }
    }

    private byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteNumber("format", FormatVersion);
            writer.WriteStartObject("values");
            foreach (var (key, entry) in _entries)
            {
                writer.WriteStartObject(key);
                switch (entry.Kind)
                {
                    case EntryKind.Int:
                        writer.WriteNumber("int", entry.Int);
                        break;
                    case EntryKind.Float:
                        // As invariant text: keeps every float exactly, NaN and infinities included.
                        writer.WriteString("float", entry.Float.ToString("R", CultureInfo.InvariantCulture));
                        break;
                    default:
                        writer.WriteString("string", entry.Text);
                        break;
                }

                writer.WriteEndObject();
            }

            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        return buffer.ToArray();
    }

    private void Load()
    {
        // A temporary file left behind is a save that never finished; the main file is still the last good one.
        TryDelete(FilePath + ".tmp");
        if (!File.Exists(FilePath))
        {
            return;
        }

        try
        {
            var content = File.ReadAllBytes(FilePath);
            Parse(content);
        }
        catch (Exception ex) when (ex is JsonException or InvalidDataException or FormatException or IOException or UnauthorizedAccessException)
        {
            _entries.Clear();
            MoveAside(ex.Message);
        }
    }

    private void Parse(byte[] content)
    {
        using var document = JsonDocument.Parse(content);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object
            || !root.TryGetProperty("format", out var format) || format.ValueKind != JsonValueKind.Number || format.GetInt32() != FormatVersion
            || !root.TryGetProperty("values", out var values) || values.ValueKind != JsonValueKind.Object)
        {
            throw new InvalidDataException("unknown layout");
        }

        var unreadable = 0;
        foreach (var property in values.EnumerateObject())
        {
            if (TryReadEntry(property.Value, out var entry))
            {
                _entries[property.Name] = entry;
            }
            else
            {
                unreadable++;
            }
        }

        if (unreadable > 0)
        {
            // Keys are not named: the game's keys are enciphered and some values identify the player.
            Log.Warning($"[Preferences] {unreadable} value(s) in {Path.GetFileName(FilePath)} could not be read and read as their defaults; the rest is kept");
        }
    }

    /// <summary>One stored value; false for a value of no known kind or out of its kind's range.</summary>
    private static bool TryReadEntry(JsonElement value, out Entry entry)
    {
        entry = default;
        if (value.ValueKind != JsonValueKind.Object)
        {
            return false;
        }

        if (value.TryGetProperty("int", out var number))
        {
            if (number.ValueKind != JsonValueKind.Number || !number.TryGetInt32(out var whole))
            {
                return false;
            }

            entry = new Entry(EntryKind.Int, whole, 0f, null);
            return true;
        }

        if (value.TryGetProperty("float", out var text))
        {
            if (text.ValueKind != JsonValueKind.String
                || !float.TryParse(text.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var single))
            {
                return false;
            }

            entry = new Entry(EntryKind.Float, 0, single, null);
            return true;
        }

        if (value.TryGetProperty("string", out var s) && s.ValueKind == JsonValueKind.String)
        {
            entry = new Entry(EntryKind.String, 0, 0f, s.GetString());
            return true;
        }

        return false;
    }

    private void MoveAside(string reason)
    {
        var name = Path.GetFileName(FilePath);
        try
        {
            var n = 1;
            while (File.Exists($"{FilePath}.corrupt-{n}"))
            {
                n++;
            }

            var aside = $"{FilePath}.corrupt-{n}";
            File.Move(FilePath, aside);
            Log.Error($"[Preferences] {name} could not be read ({reason}); moved aside as {Path.GetFileName(aside)}, starting empty");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Preferences] {name} could not be read ({reason}) nor moved aside ({ex.Message}); starting empty");
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Preferences] Could not remove {Path.GetFileName(path)}: {ex.Message}");
        }
    }

    private enum EntryKind
    {
        Int,
        Float,
        String,
    }

    private readonly record struct Entry(EntryKind Kind, int Int, float Float, string? Text);
}
