namespace SlotClient.Game.Social.Friends;

/// <summary>Shares a link on the social network and tells how it ended; share buttons set <see cref="OnShareCompleted"/> around a share.</summary>
public static class OpenGraphManager
{
    /// <summary>Runs after a share that succeeded; share buttons set it before sharing and clear it afterwards.</summary>
    public static Action? OnShareCompleted { get; set; }

    /// <summary>Told before the share dialog opens, and with its outcome; the analytics follow them.</summary>
    public static event Action? Sharing;

    public static event Action<bool>? ShareResult;

    /// <summary>A share button was pressed by a player with a social account; carries the class name of its popup.</summary>
    public static event Action<string>? ShareClicked;

    /// <summary>
    /// Shares the link; a completed share empties <see cref="OnShareCompleted"/> (one share flow at a time owns it)
    /// and then runs the caller's step. A failed or cancelled share leaves the step attached for a later success.
    /// </summary>
    public static void ShareThen(string link, Action afterShare)
    {
        ArgumentNullException.ThrowIfNull(afterShare);
        OnShareCompleted += () =>
        {
            OnShareCompleted = null;
            afterShare();
        };
        ShareData(link);
    }

    public static void ReportShareClick(string popupName) => ShareClicked?.Invoke(popupName);

    public static void ShareData(string link)
    {
        Sharing?.Invoke();
        FacebookSystem.Network.ShareLink(link, static result => OnShareDataCompleted(result.Error.Length == 0 && !result.Cancelled));
    }

    public static void OnShareDataCompleted(bool isSucceed)
    {
        if (isSucceed)
        {
            OnShareCompleted?.Invoke();
        }

        TrackShareResult(isSucceed);
    }

    public static void TrackShareResult(bool isSucceeded) => ShareResult?.Invoke(isSucceeded);
}
