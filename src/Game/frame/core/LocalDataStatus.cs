namespace SlotClient.Game.Frame.Core;

/// <summary>
/// The application tells here that the game's local data (the local server's store, the bundle cache) could not be
/// opened, and how to try again; the login reads it and asks the player to fix it before anything is sent.
/// </summary>
public static class LocalDataStatus
{
    private static Func<string?>? _retry;

    /// <summary>The path that could not be opened, or null when the local data is fine.</summary>
    public static string? UnopenablePath { get; private set; }

    /// <summary>Reports the path; <paramref name="retry"/> tries again and returns the path still wrong, or null once it worked.</summary>
    public static void Report(string path, Func<string?> retry)
    {
        UnopenablePath = path;
        _retry = retry;
    }

    /// <summary>Tries again; true once the local data could be opened.</summary>
    public static bool Retry()
    {
        if (UnopenablePath is null)
        {
            return true;
        }

        UnopenablePath = _retry?.Invoke();
        if (UnopenablePath is null)
        {
            _retry = null;
            Log.Info("[LocalDataStatus] The local data opens now");
            return true;
        }

        return false;
    }

    /// <summary>Forgets the report (a new run).</summary>
    public static void Reset()
    {
        UnopenablePath = null;
        _retry = null;
    }
}
