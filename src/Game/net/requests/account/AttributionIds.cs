using SlotClient.Game.Net.Logs;
namespace SlotClient.Game.Net.Requests.Account;

/// <summary>The attribution services' device ids sent with the login; empty where the build has no such service.</summary>
public static class AttributionIds
{
    private static string _kochavaId = string.Empty;
    private static string _appsflyerDeviceId = string.Empty;

    /// <summary>The first attribution service's device id ("kochavaId").</summary>
    public static string KochavaId
    {
        get => _kochavaId;
        set
        {
            _kochavaId = value ?? string.Empty;
            LogRedaction.AddSecret(_kochavaId);
        }
    }

    /// <summary>The second attribution service's device id ("appsflyerDeviceId").</summary>
    public static string AppsflyerDeviceId
    {
        get => _appsflyerDeviceId;
        set
        {
            _appsflyerDeviceId = value ?? string.Empty;
            LogRedaction.AddSecret(_appsflyerDeviceId);
        }
    }
}
