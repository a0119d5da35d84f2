/*
 * Forwards preference calls to the engine's static Preferences and holds no state, so every
 * instance works on the same entries. An absent key reads as an empty text or zero, so only HasKey
 * tells it from a stored default.
 */
using SlotClient.Engine.Platform;
using SlotClient.Engine.Preferences;

namespace SlotClient.Game.Frame.Settings;

/// <summary>The engine's persisted key-value store under the encrypted preferences.</summary>
public sealed class EnginePreferenceStore : IPreferenceStore
{
    public bool HasKey(string key) => Preferences.HasKey(key);

    public string GetString(string key) => Preferences.GetString(key, string.Empty);

    public void SetString(string key, string value) => Preferences.SetString(key, value);

    public int GetInt(string key) => Preferences.GetInt(key, 0);

    public void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public float GetFloat(string key) => Preferences.GetFloat(key, 0f);

    public void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public void DeleteKey(string key) => Preferences.DeleteKey(key);

    /// <summary>Clears the game's entries; the device id the engine keeps in the same file survives.</summary>
    public void DeleteAll()
    {
        // Read before DeleteAll wipes it; null means no id was stored, so none is written back.
        var deviceId = Preferences.HasKey(DesktopDeviceInfo.DeviceIdKey) ? Preferences.GetString(DesktopDeviceInfo.DeviceIdKey) : null;
        Preferences.DeleteAll();
        if (deviceId is not null)
        {
            // Restored in memory terms only as far as SetString goes; this method does not call
            // Save itself.
            Preferences.SetString(DesktopDeviceInfo.DeviceIdKey, deviceId);
        }
    }

    public void Save() => Preferences.Save();
}
