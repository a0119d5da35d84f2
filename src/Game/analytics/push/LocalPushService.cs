using System.Security.Cryptography;
using SlotClient.Game.Analytics.Services;

namespace SlotClient.Game.Analytics.Push;

/// <summary>
/// The desktop's push service. Enabling it hands out a device token at once, as a real registration would, and the
/// registration is written to the analytics log (without the token). A desktop has no push channel; the one push it
/// knows is the one the App was started from (<c>--push</c>): once the authorisation has answered, it arrives and is
/// opened, as a push the player tapped on would.
/// </summary>
public sealed class LocalPushService : IPushService
{
    /// <summary>The action type's name of a push that opens the game.</summary>
    public const string OpenAppActionType = "App";

    /// <summary>The action string of a push that opens the game.</summary>
    public const string OpenAppActionString = "open";

    private Action<IReadOnlyList<KeyValuePair<string, string>>>? _received;
    private Action<PushMessage?>? _opened;
    private Action<string>? _tokenReceived;
    private PushMessage? _launchPush;
    private bool _enabled;
    private int _options;

    /// <summary>A service without pushes.</summary>
    public LocalPushService()
    {
    }

    /// <summary>A service whose App was started from a push carrying this data.</summary>
    public LocalPushService(IReadOnlyList<KeyValuePair<string, string>>? launchPushData)
    {
        if (launchPushData is { Count: > 0 })
        {
            _launchPush = new PushMessage([.. launchPushData], OpenAppActionString, OpenAppActionType);
        }
    }

    public void Register(Action<IReadOnlyList<KeyValuePair<string, string>>> received, Action<PushMessage?> opened, Action<string> tokenFailed, Action<string> tokenReceived)
    {
        _received = received;
        _opened = opened;
        _tokenReceived = tokenReceived;
    }

    public void SetOptions(int options) => _options = options;

    public void SetSenderId(string senderId)
    {
    }

    public void Enable()
    {
        _enabled = true;
        AnalyticsLog.Write("push", "register", "devtodev", [new("options", _options)]);
        _tokenReceived?.Invoke("local-" + Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16)));
    }

    public void Update()
    {
        // Before the authorisation has answered, the reports of the push would be held back and lost.
        if (_launchPush is not { } push || !_enabled || !SettingsManager.IsAuthorized)
        {
            return;
        }

        _launchPush = null;
        _received?.Invoke(push.AdditionalData);
        _opened?.Invoke(push);
    }
}
