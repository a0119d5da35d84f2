namespace SlotClient.Game.Frame.Settings;

/// <summary>Preferences held in memory only: for tests, and until the engine's store is bound.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, object> _entries = new(StringComparer.Ordinal);

    /// <summary>Number of entries.</summary>
    public int Count => _entries.Count;

    /// <summary>How many times <see cref="Save"/> was called.</summary>
    public int SaveCount { get; private set; }

    /// <summary>The stored keys, as the platform holds them.</summary>
    public IEnumerable<string> Keys => _entries.Keys;

    public bool HasKey(string key) => _entries.ContainsKey(key);

    public string GetString(string key) => _entries.TryGetValue(key, out var value) && value is string text ? text : string.Empty;

    public void SetString(string key, string value) => _entries[key] = value ?? string.Empty;

    public int GetInt(string key) => _entries.TryGetValue(key, out var value) && value is int number ? number : 0;

    public void SetInt(string key, int value) => _entries[key] = value;

    public float GetFloat(string key) => _entries.TryGetValue(key, out var value) && value is float number ? number : 0f;

    public void SetFloat(string key, float value) => _entries[key] = value;

    public void DeleteKey(string key) => _entries.Remove(key);

    public void DeleteAll() => _entries.Clear();

    public void Save() => SaveCount++;
}
