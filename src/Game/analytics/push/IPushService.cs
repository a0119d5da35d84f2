namespace SlotClient.Game.Analytics.Push;

/// <summary>The push-messaging SDK: registration with four handlers, the options, the sender id and its frame step.</summary>
public interface IPushService
{
    void Register(Action<IReadOnlyList<KeyValuePair<string, string>>> received, Action<PushMessage?> opened, Action<string> tokenFailed, Action<string> tokenReceived);

    void SetOptions(int options);

    void SetSenderId(string senderId);

    void Enable();

    /// <summary>Called every frame: a service that delivers pushes itself does it here.</summary>
    void Update();
}
