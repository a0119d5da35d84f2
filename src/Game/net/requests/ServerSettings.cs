using SlotClient.Engine.Runtime;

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

    private static string Read(string name)
    {
        var settings = EngineRuntime.TryCurrent?.Options.Settings;
        return settings is not null && settings.TryGetValue(name, out var value) ? value ?? string.Empty : string.Empty;
    }

    private static string WithSlash(string address) => address.Length == 0 || address.EndsWith('/') ? address : address + "/";
}
