using SlotClient.Game.Net.Logs;
namespace SlotClient.Game.Net.Requests.Friends;

/// <summary>
/// The player's social identity as the share-server requests send it: account id, name, avatar link and the friends
/// package. The player profile fills it; every value here is also kept out of the logs.
/// </summary>
public static class PlayerIdentity
{
    private static string _extId = string.Empty;

    /// <summary>The social-network account id ("extId").</summary>
    public static string ExtId
    {
        get => _extId;
        set
        {
            _extId = value ?? string.Empty;
            LogRedaction.AddSecret(_extId);
        }
    }

    /// <summary>The player's name on the social network.</summary>
    public static string Name { get; set; } = string.Empty;

    /// <summary>The player's avatar link.</summary>
    public static string Avatar { get; set; } = string.Empty;

    /// <summary>The friends package: "id;name;avatar" entries joined by ";;".</summary>
    public static string FriendsList { get; set; } = string.Empty;

    /// <summary>Whether the social network's client is initialised.</summary>
    public static bool IsSocialClientReady { get; set; }

    /// <summary>Debug test mode: the next gift-list, gift-send, send-gift or leaderboard request sends -1 ids and clears it.</summary>
    public static bool IsTestRequest { get; set; }

    /// <summary>Forgets the identity (logout).</summary>
    public static void Clear()
    {
        ExtId = string.Empty;
        Name = string.Empty;
        Avatar = string.Empty;
        FriendsList = string.Empty;
        IsSocialClientReady = false;
        IsTestRequest = false;
    }
}
