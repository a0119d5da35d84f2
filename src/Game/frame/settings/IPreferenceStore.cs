namespace SlotClient.Game.Frame.Settings;

/// <summary>The platform's key-value preferences: string keys; int, float and string values; an explicit save.</summary>
public interface IPreferenceStore
{
    bool HasKey(string key);

    /// <summary>The stored text, or the empty text when the key is absent.</summary>
    string GetString(string key);

    void SetString(string key, string value);

    /// <summary>The stored int, or 0 when the key is absent.</summary>
    int GetInt(string key);

    void SetInt(string key, int value);

    /// <summary>The stored float, or 0 when the key is absent.</summary>
    float GetFloat(string key);

    void SetFloat(string key, float value);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Writes the store to disk now.</summary>
    void Save();
}
