using System.Security.Cryptography;
using SlotClient.Game.Analytics.Services;

namespace SlotClient.Game.Analytics.Push;

/// <summary>
/// The desktop's push service: no pushes arrive, but enabling it hands out a device token at once, as a real
/// registration would, and the registration is written to the analytics log (without the token).
/// </summary>
public sealed class LocalPushService : IPushService
{
    private Action<string>? _tokenReceived;
    private int _options;

    public void Register(Action<IReadOnlyList<KeyValuePair<string, string>>> received, Action<PushMessage?> opened, Action<string> tokenFailed, Action<string> tokenReceived) =>
        _tokenReceived = tokenReceived;

    public void SetOptions(int options) => _options = options;

    public void SetSenderId(string senderId)
    {
    }

    public void Enable()
    {
        AnalyticsLog.Write("push", "register", "devtodev", [new("options", _options)]);
        _tokenReceived?.Invoke("local-" + Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16)));
    }
}
