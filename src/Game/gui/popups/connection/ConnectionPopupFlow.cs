namespace SlotClient.Game.Gui.Popups.Connection;

/// <summary>
/// What the connection popups' buttons do: nothing queued survives (the global queue starts afresh and running scene
/// loads stop), then the lobby or the login scene, which logs in again. Nothing is sent again.
/// </summary>
public static class ConnectionPopupFlow
{
    /// <summary>The lobby scene.</summary>
    public const string LobbyScene = "Lobby";

    /// <summary>The login scene.</summary>
    public const string LoginScene = "LoginPage";

    /// <summary>The scene on screen, or empty without a runtime.</summary>
    public static string ActiveScene => EngineRuntime.TryCurrent?.Scenes.ActiveScene.Name ?? string.Empty;

    /// <summary>Interrupts every queued event, starts the global queue again and stops every running scene load.</summary>
    public static void StopEverything()
    {
        GameEventsSystem.Instance?.ReInit();
        LoadLevelSystem.Instance?.StopLoadRoutines();
    }

    /// <summary>
    /// Whether a share-server failure sends the player back to the lobby: only away from the login scene. The flag
    /// is cleared when it is used; on the login scene it stays for the next log-in to find.
    /// </summary>
    public static bool TakeReturnToLobby(ref bool returnToLobby)
    {
        if (!returnToLobby || ActiveScene == LoginScene)
        {
            return false;
        }

        returnToLobby = false;
        return true;
    }

    /// <summary>Loads the lobby with its requests, unless it is on screen already.</summary>
    public static void LoadLobby()
    {
        if (ActiveScene == LobbyScene)
        {
            return;
        }

        if (LoadLevelSystem.Instance is { } loader)
        {
            loader.LoadLobbyLevel(isVip: false);
        }
        else
        {
            LoadScene(LobbyScene);
        }
    }

    /// <summary>Loads the login scene, which logs in again.</summary>
    public static void LoadLogin() => LoadScene(LoginScene);

    /// <summary>Hides every popup on the popup layer, animated.</summary>
    public static void HideAll() => PopupsManager.HideActivePopups(isAnimated: true);

    private static void LoadScene(string name)
    {
        var scenes = EngineRuntime.TryCurrent?.Scenes;
        if (scenes is not null && scenes.CanLoad(name))
        {
            scenes.LoadScene(name);
        }
        else
        {
            Log.Error("[ConnectionPopupFlow] Cannot load " + name);
        }
    }
}
