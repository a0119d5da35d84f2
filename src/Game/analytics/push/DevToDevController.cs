using SlotClient.Game.Net.Logs;

namespace SlotClient.Game.Analytics.Push;

/// <summary>
/// Registers for push notifications when it wakes, keeps the push token for the next authorisation and reports
/// pushes received and opened. It lives on the frame's object, so the token is there before the first log-in.
/// </summary>
public sealed class DevToDevController : Singleton<DevToDevController>
{
    /// <summary>The SDK's option flags 1, 2, 4 and 64.</summary>
    public const int PushOptions = 71;

    /// <summary>The push-messaging project's sender id; a deployment setting.</summary>
    public const string SenderId = "000000000000";

    /// <summary>The push SDK; the desktop's stand-in unless a host gives another before the controller wakes.</summary>
    public static IPushService Service { get; set; } = new LocalPushService();

    /// <summary>The push token; null until the push service delivers one, never stored between runs.</summary>
    public static string? DevToDevToken { get; private set; }

    public static void PushReceived(IReadOnlyList<KeyValuePair<string, string>> pushAdditionalData) =>
        AnalyticsSystem.Instance?.PushTracker.PushRecieved(pushAdditionalData);

    public static void PushOpened(PushMessage? pushMessage)
    {
        if (pushMessage is null)
        {
            return;
        }

        AnalyticsSystem.Instance?.PushTracker.PushOpen(pushMessage.AdditionalData, pushMessage.ActionString, pushMessage.ActionType);
        var data = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in pushMessage.AdditionalData)
        {
            data[key] = value;
        }

        PushHelper.PushOpened(data);
    }

    public static void PushTokenReceived(string pushToken)
    {
        LogRedaction.AddSecret(pushToken);
        DevToDevToken = pushToken;
    }

    public static void PushTokenFailed(string error)
    {
    }

    protected override void Awake()
    {
        base.Awake();
        if (!IsRegistered)
        {
            return;
        }

        Service.Register(PushReceived, PushOpened, PushTokenFailed, PushTokenReceived);
        Service.SetOptions(PushOptions);
        Service.SetSenderId(SenderId);
        Service.Enable();
    }

    protected override void Update() => Service.Update();
}
