namespace SlotClient.Game.Scenes.Lobby;

/// <summary>
/// Where the bottom panel's centre buttons lead and what they ask: the social network, the shop, the inbox, the
/// missions and rewarded videos are wired here by their own systems. Unwired, a button shows its logged-out or empty
/// state and its tap only logs.
/// </summary>
public static class LobbyBottomPanelLinks
{
    /// <summary>Whether the social network has a logged-in user.</summary>
    public static Func<bool>? IsSocialLoggedIn { get; set; }

    /// <summary>Whether a rewarded video of a type is available at a place.</summary>
    public static Func<string, string, bool>? IsRewardedVideoAvailable { get; set; }

    /// <summary>The reward of a rewarded video of a type.</summary>
    public static Func<string, long>? RewardAmountByType { get; set; }

    /// <summary>Messages waiting in the inbox.</summary>
    public static Func<int>? InboxMessagesCount { get; set; }

    public static Action? ConnectSocial { get; set; }

    public static Action? OpenGifts { get; set; }

    public static Action? OpenInbox { get; set; }

    public static Action? OpenLeaderboard { get; set; }

    public static Action? OpenMissions { get; set; }

    public static Action<string>? ShowRewardedVideo { get; set; }

    /// <summary>Opens the shop at a tab (0 the coins page).</summary>
    public static Action<int>? OpenShop { get; set; }

    /// <summary>Forgets every link (tests, scene teardown of a wiring system).</summary>
    public static void Reset()
    {
        IsSocialLoggedIn = null;
        IsRewardedVideoAvailable = null;
        RewardAmountByType = null;
        InboxMessagesCount = null;
        ConnectSocial = null;
        OpenGifts = null;
        OpenInbox = null;
        OpenLeaderboard = null;
        OpenMissions = null;
        ShowRewardedVideo = null;
        OpenShop = null;
    }

    internal static bool SocialLoggedIn() => IsSocialLoggedIn?.Invoke() ?? false;

    internal static bool ShopVideoAvailable() => IsRewardedVideoAvailable?.Invoke("shop", "lobby") ?? false;

    internal static void OpenShopPage()
    {
        if (OpenShop is null)
        {
            Engine.Logging.Log.Info("[LobbyBottomPanelLinks] Not available here: shop");
            return;
        }

        OpenShop(0);
    }

    internal static void Run(Action? link, string name)
    {
        if (link is null)
        {
            Engine.Logging.Log.Info("[LobbyBottomPanelLinks] Not available here: " + name);
            return;
        }

        link();
    }
}
