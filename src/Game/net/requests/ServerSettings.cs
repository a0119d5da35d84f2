namespace SlotClient.Game.Net.Requests;

/// <summary>The build's server settings, read from the engine options' settings.</summary>
public static class ServerSettings
{
    /// <summary>Setting with the reception server's address (ends in "/").</summary>
    public const string ReceptionSetting = "server.reception";

    /// <summary>Setting with the game server's address, used until a reception answer names one.</summary>
    public const string GameSetting = "server.game";

    /// <summary>Setting with the key appended to the push-statistics path of every push-opened report.</summary>
    public const string PushOpenedKeySetting = "push.openedKey";

    /// <summary>The push-opened key when the build sets none: 35 lower-case letters and digits.</summary>
    public const string DefaultPushOpenedKey = "slotpushopened000000000000000000001";

    /// <summary>Setting with the largest answer a request reads, in bytes; a bigger one is a transport failure.</summary>
    public const string MaxAnswerBytesSetting = "server.maxAnswerBytes";

    /// <summary>The answer limit when the build sets none (4 MiB: the slot list, the largest answer, is far below).</summary>
    public const long DefaultMaxAnswerBytes = 4L * 1024 * 1024;

    public static string ReceptionAddress => WithSlash(Read(ReceptionSetting));

    public static string GameAddress => WithSlash(Read(GameSetting));

    public static string PushOpenedKey
    {
        get
        {
            var key = Read(PushOpenedKeySetting);
            return key.Length > 0 ? key : DefaultPushOpenedKey;
        }
    }

    public static long MaxAnswerBytes =>
        long.TryParse(Read(MaxAnswerBytesSetting), NumberStyles.None, CultureInfo.InvariantCulture, out var bytes) && bytes > 0 ? bytes : DefaultMaxAnswerBytes;

    private static string Read(string name)
    {
        var settings = EngineRuntime.TryCurrent?.Options.Settings;
        return settings is not null && settings.TryGetValue(name, out var value) ? value ?? string.Empty : string.Empty;
    }

    private static string WithSlash(string address) => address.Length == 0 || address.EndsWith('/') ? address : address + "/";
}
