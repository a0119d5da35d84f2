namespace SlotClient.Game.Frame.Settings;

/// <summary>The player's four switches, kept in the encrypted preferences and read there at every use; on by default.</summary>
public static class UserSettings
{
    public const string NotificationsKey = "Notifications";
    public const string MusicKey = "Music";
    public const string SoundKey = "Sound";
    public const string VibrationKey = "Vibration";

    /// <summary>Raised after the notifications switch was stored.</summary>
    public static event Action<bool>? NotificationsChange;

    /// <summary>Raised after the music switch was stored.</summary>
    public static event Action<bool>? MusicChange;

    /// <summary>Raised after the sound switch was stored.</summary>
    public static event Action<bool>? SoundChange;

    /// <summary>Switches the device's local-notification service on or off; bound by the local notifications.</summary>
    public static Action<bool>? LocalNotificationsSwitch { get; set; }

    public static bool Notifications
    {
        get => Read(NotificationsKey);
        set
        {
            LocalNotificationsSwitch?.Invoke(value);
            PlayerPrefsCrypted.SetBool(NotificationsKey, value);
            NotificationsChange?.Invoke(value);
        }
    }

    public static bool Music
    {
        get => Read(MusicKey);
        set
        {
            PlayerPrefsCrypted.SetBool(MusicKey, value);
            MusicChange?.Invoke(value);
        }
    }

    public static bool Sound
    {
        get => Read(SoundKey);
        set
        {
            PlayerPrefsCrypted.SetBool(SoundKey, value);
            SoundChange?.Invoke(value);
        }
    }

    public static bool Vibration
    {
        get => Read(VibrationKey);
        set => PlayerPrefsCrypted.SetBool(VibrationKey, value);
    }

    private static bool Read(string key)
    {
        if (PlayerPrefsCrypted.HasKey(key))
        {
            return PlayerPrefsCrypted.GetBool(key);
        }

        PlayerPrefsCrypted.SetBool(key, true);
        return true;
    }
}
