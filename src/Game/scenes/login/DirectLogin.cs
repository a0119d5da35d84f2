namespace SlotClient.Game.Scenes.Login;

/// <summary>A hook a scene control may call once a log-in outside the login kinds has finished; nothing raises it on its own.</summary>
public sealed class DirectLogin : Singleton<DirectLogin>
{
    /// <summary>Raised by <see cref="OnDirectLoginComplete"/>.</summary>
    public event Action? DirectLoginComplete;

    /// <summary>Tells the listeners, when there are any.</summary>
    public void OnDirectLoginComplete() => DirectLoginComplete?.Invoke();
}
