namespace SlotClient.Game.Frame.Settings;

/// <summary>What the reception server told the client, and whether the player is a developer account.</summary>
public static class SettingsManager
{
    /// <summary>Base address of every game-server request path (the reception answer's "url").</summary>
    public static string InstanceAddress { get; set; } = string.Empty;

    /// <summary>
    /// True only once the authorisation answer has confirmed a developer account; developer-only objects live while it
    /// is set, so nobody gets them before the server has said so.
    /// </summary>
    public static bool IsDev { get; set; }

    /// <summary>True once an authorisation answer has arrived in this run.</summary>
    public static bool IsAuthorized { get; set; }

    /// <summary>0 no update, 1 an update is offered, 2 an update is required (the reception answer's "update").</summary>
    public static int UpdateMode { get; set; }

    /// <summary>The reception answer's "data", sent back with the authorisation.</summary>
    public static string Data { get; set; } = string.Empty;

    public static bool IsUserDev() => IsDev;

    /// <summary>
    /// Analytics stay off until the authorisation has answered, and for developer accounts; the push-opened report
    /// follows the same rule.
    /// </summary>
    public static bool IsAnalyticsSuppressed() => !IsAuthorized || IsDev;

    /// <summary>Takes the developer flag of the authorisation answer.</summary>
    public static void ApplyAuthorization(bool isDeveloperAccount)
    {
        IsDev = isDeveloperAccount;
        IsAuthorized = true;
    }

    /// <summary>Back to the start-up values.</summary>
    public static void Reset()
    {
        InstanceAddress = string.Empty;
        IsDev = false;
        IsAuthorized = false;
        UpdateMode = 0;
        Data = string.Empty;
    }
}
