namespace SlotClient.Game.State;

/// <summary>
/// Where the player-state services send the player: popups, the shop, the safe, the lobby's slot strip and the social
/// network. The popup and screen layers fill these at start-up; a link left empty only logs.
/// </summary>
public static class StateLinks
{
    /// <summary>Queues a popup with its input and scale on the global queue.</summary>
    public static Action<StatePopup, object?, Vector3>? ShowPopup { get; set; }

    /// <summary>Queues the offer popup of a class name with its input and scale; false when no such popup exists.</summary>
    public static Func<string, object?, Vector3, bool>? ShowOfferPopup { get; set; }

    /// <summary>Whether a popup of the kind is on screen or waiting in the queue.</summary>
    public static Func<StatePopup, bool>? IsPopupWaiting { get; set; }

    /// <summary>Opens the shop on a tab (0 coins, 2 boosters).</summary>
    public static Action<int>? OpenShop { get; set; }

    /// <summary>Opens the coin safe, naming where from.</summary>
    public static Action<string>? OpenSafe { get; set; }

    /// <summary>Scrolls the lobby's strip to a slot's icon.</summary>
    public static Action<string>? ScrollLobbyTo { get; set; }

    /// <summary>The friends list for sending (true) or requesting (false) gifts.</summary>
    public static Action<bool>? OpenFriendsForGifts { get; set; }

    /// <summary>Whether the social network has a logged-in player.</summary>
    public static Func<bool>? IsSocialLoggedIn { get; set; }

    /// <summary>Whether a rewarded video of a type is available at a place.</summary>
    public static Func<string, string, bool>? IsRewardedVideoAvailable { get; set; }

    /// <summary>Whether the player closed a popup with its close button and has not spun or chosen since.</summary>
    public static Func<StatePopup, bool>? IsPopupDismissed { get; set; }

    /// <summary>Whether the scene has the hint that announces a completed mission.</summary>
    public static Func<bool>? IsMissionHintPresent { get; set; }

    /// <summary>Runs an action once the top panel is up (at once when it is).</summary>
    public static Action<Action>? WhenTopPanelReady { get; set; }

    /// <summary>Forgets every link (a runtime's teardown).</summary>
    public static void Reset()
    {
        ShowPopup = null;
        ShowOfferPopup = null;
        IsPopupWaiting = null;
        OpenShop = null;
        OpenSafe = null;
        ScrollLobbyTo = null;
        OpenFriendsForGifts = null;
        IsSocialLoggedIn = null;
        IsRewardedVideoAvailable = null;
        IsPopupDismissed = null;
        IsMissionHintPresent = null;
        WhenTopPanelReady = null;
    }

    public static void Show(StatePopup popup, object? input = null) => Show(popup, input, Vector3.One);

    public static void Show(StatePopup popup, object? input, Vector3 scale)
    {
        if (ShowPopup is null)
        {
            Log.Info("[StateLinks] No popup layer for " + popup);
            return;
        }

        ShowPopup(popup, input, scale);
    }

    public static void Shop(int tab) => Run(OpenShop, tab, "shop");

    public static void Safe(string source) => Run(OpenSafe, source, "safe");

    public static void ScrollTo(string slotName) => Run(ScrollLobbyTo, slotName, "lobby strip");

    public static void FriendsForGifts(bool send) => Run(OpenFriendsForGifts, send, "friends");

    public static bool SocialLoggedIn() => IsSocialLoggedIn?.Invoke() ?? false;

    public static bool VideoAvailable(string type, string place) => IsRewardedVideoAvailable?.Invoke(type, place) ?? false;

    public static bool Dismissed(StatePopup popup) => IsPopupDismissed?.Invoke(popup) ?? false;

    public static bool Waiting(StatePopup popup) => IsPopupWaiting?.Invoke(popup) ?? false;

    private static void Run<T>(Action<T>? link, T value, string name)
    {
        if (link is null)
        {
            Log.Info("[StateLinks] Not available here: " + name);
            return;
        }

        link(value);
    }
}
