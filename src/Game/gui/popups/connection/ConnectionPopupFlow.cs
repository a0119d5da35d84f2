using SlotClient.Engine.Runtime;
using SlotClient.Game.Frame.Core;

namespace SlotClient.Game.Gui.Popups.Connection;

/// <summary>What the connection popups' buttons do: a fresh global queue, then the lobby or the login scene again.</summary>
public static class ConnectionPopupFlow
{
    /// <summary>The lobby scene.</summary>
    public const string LobbyScene = "Lobby";

    /// <summary>The login scene.</summary>
    public const string LoginScene = "LoginPage";

    /// <summary>Re-initialises the global queue and loads the lobby (when asked) or the login scene.</summary>
    public static void Leave(bool returnToLobby)
    {
        GameEventsSystem.Instance?.ReInit();
        var scenes = EngineRuntime.TryCurrent?.Scenes;
        var target = returnToLobby ? LobbyScene : LoginScene;
        if (scenes is not null && scenes.CanLoad(target))
        {
            scenes.LoadScene(target);
        }
    }
}
