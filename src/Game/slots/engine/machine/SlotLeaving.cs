namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>
/// Leaving a slot for the lobby: the menu asks here, the slot on screen listens and decides how it goes back, and
/// without a slot listening the lobby loads at once.
/// </summary>
public static class SlotLeaving
{
    private static Action<bool>? _leaving;

    /// <summary>Raised when the player leaves a slot through the menu (true for the VIP lobby); the slot loads the lobby.</summary>
    public static event Action<bool>? Leaving
    {
        add
        {
            Action<bool>? seen;
            var current = Volatile.Read(ref _leaving);
            do
            {
                seen = current;
                current = Interlocked.CompareExchange(ref _leaving, (Action<bool>?)Delegate.Combine(seen, value), seen);
            }
            while (!ReferenceEquals(current, seen));
        }

        remove
        {
            Action<bool>? seen;
            var current = Volatile.Read(ref _leaving);
            do
            {
                seen = current;
                current = Interlocked.CompareExchange(ref _leaving, (Action<bool>?)Delegate.Remove(seen, value), seen);
            }
            while (!ReferenceEquals(current, seen));
        }
    }

    // Without a slot listening (a scene that is no slot, or a slot without its own leave step) the menu still
    // takes the player back instead of doing nothing.
    public static void Leave(bool isVip)
    {
        var handler = Volatile.Read(ref _leaving);
        if (handler is not null)
        {
            handler(isVip);
            return;
        }

        LoadLobby(isVip);
    }

    /// <summary>Loads the lobby (the VIP lobby when asked) through the scene loader.</summary>
    public static void LoadLobby(bool isVip)
    {
        Log.Info("[SlotLeaving] Back to the lobby");
        if (LoadLevelSystem.Instance is { } loader)
        {
            loader.LoadLobbyLevel(isVip);
            return;
        }

        var scenes = EngineRuntime.Current.Scenes;
        var name = isVip ? SceneName.LobbyVip : SceneName.Lobby;
        if (scenes.CanLoad(name))
        {
            scenes.LoadScene(name);
        }
    }
}
