using SlotClient.Engine.Logging;
using SlotClient.Engine.Runtime;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Scenes.Login;

namespace SlotClient.Game.Social;

/// <summary>
/// The social network as the login sees it. No social SDK ships with the desktop client, so nobody is ever logged
/// in: an authorisation fails on the next frame the way a refused one would, and the login falls back to its buttons.
/// </summary>
public static class FacebookSystem
{
    /// <summary>Encrypted preference with the social account id the server knows the player by.</summary>
    public const string ExtIdKey = "UserInfo_FbId";

    /// <summary>What the authorisation sends as the account id when none is stored.</summary>
    public const string NoExtId = "none";

    /// <summary>Raised when the social log-in failed or was cancelled.</summary>
    public static event Action? LoginError;

    private static Action? _infoReceived;

    /// <summary>Raised when the player's profile has arrived after a log-in (never, while no SDK ships).</summary>
    public static event Action? InfoReceived
    {
        add => _infoReceived += value;
        remove => _infoReceived -= value;
    }

    /// <summary>The social network's access token; empty while nobody is logged in.</summary>
    public static string Token { get; private set; } = string.Empty;

    /// <summary>The logged-in user's id; empty while nobody is logged in.</summary>
    public static string UserId { get; private set; } = string.Empty;

    /// <summary>The stored social account id, "none" when there is none.</summary>
    public static string ExtId => PlayerPrefsCrypted.HasKey(ExtIdKey) ? PlayerPrefsCrypted.GetString(ExtIdKey) : NoExtId;

    /// <summary>Whether a social user is logged in.</summary>
    public static bool IsFbElementAvailable() => UserId.Length > 0 && Token.Length > 0;

    /// <summary>Starts the social log-in; without an SDK it reports the failure on the next frame.</summary>
    public static void Authorize()
    {
        Log.Info("[FacebookSystem] No social network on this device; the log-in is refused");
        var runtime = EngineRuntime.TryCurrent;
        if (runtime is null)
        {
            Fail();
            return;
        }

        // Reported later, as a real SDK would, so the caller has finished its own switch first.
        runtime.Dispatcher.Post(Fail);
    }

    /// <summary>Forgets the listeners and the session; for hosts and tests that start over.</summary>
    public static void Reset()
    {
        LoginError = null;
        _infoReceived = null;
        Token = string.Empty;
        UserId = string.Empty;
    }

    private static void Fail()
    {
        Token = string.Empty;
        UserId = string.Empty;
        if (ModelContainer.Instance is { } models)
        {
            models.User.LoginType = LoginType.Undefined;
        }

        PlayerPrefsCrypted.SetInt(Login.LoginTypeKey, (int)LoginType.Undefined);
        PlayerPrefsCrypted.Save();
        LoginError?.Invoke();
    }
}
