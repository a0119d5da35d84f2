namespace SlotClient.Game.Social.Network;

/// <summary>
/// What the game asks of a social network's SDK: initialisation, the log-in dialog with read permissions, Graph
/// queries, the invite and share dialogs and the log-out. Every answer arrives later, on the main thread.
/// </summary>
public interface ISocialNetwork
{
    /// <summary>The SDK reports itself initialised.</summary>
    bool IsInitialized { get; }

    /// <summary>The SDK reports a logged-in user.</summary>
    bool IsLoggedIn { get; }

    /// <summary>The logged-in user's access token; empty when there is none.</summary>
    string AccessToken { get; }

    /// <summary>The logged-in user's id; empty when there is none.</summary>
    string UserId { get; }

    /// <summary>The application's client token, used where no user token exists yet.</summary>
    string ClientToken { get; }

    void Init(Action onInitialized);

    void LogIn(IReadOnlyList<string> permissions, Action<SocialLoginResult> onResult);

    void LogOut();

    /// <summary>A Graph GET such as "me?fields=..." or "?ids=a,b"; the raw answer or an error text.</summary>
    void GraphGet(string query, Action<SocialGraphResult> onResult);

    /// <summary>The invite dialog; its result names the chosen recipients.</summary>
    void AppRequest(string message, string title, Action<SocialDialogResult> onResult);

    /// <summary>The share dialog for a link.</summary>
    void ShareLink(string link, Action<SocialDialogResult> onResult);

    /// <summary>Tells the network the application is in use again.</summary>
    void ActivateApp();
}
