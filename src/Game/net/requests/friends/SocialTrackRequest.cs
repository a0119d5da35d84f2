using SlotClient.Game.Net.Logs;
namespace SlotClient.Game.Net.Requests.Friends;

/// <summary>
/// Reports a social action ("social/track/{word}[/{ids}]"). After the observers, a well-done amount of 1 or more is
/// announced and the shown balance is synchronised with the server's.
/// </summary>
public sealed class SocialTrackRequest : TokenPostRequest<SocialTrackRequest>
{
    private readonly TrackType _type;
    private readonly string _friendsId;

    public SocialTrackRequest(TrackType type, string? friendsIds = null)
    {
        _type = type;
        _friendsId = string.IsNullOrEmpty(friendsIds) ? string.Empty : "/" + friendsIds;
    }

    /// <summary>Told with the credited amount; the well-done popup is queued from it.</summary>
    public static event Action<long>? WellDoneEarned;

    /// <summary>Told after every answer, after the observers; the lobby's banner carousel rebuilds from it.</summary>
    public static event Action? BannersChanged;

    public override string Path => "social/track/" + TypeWord(_type) + _friendsId;

    /// <summary>The path word of an action; any other value is the fan-page like.</summary>
    public static string TypeWord(TrackType type) => type switch
    {
        TrackType.Invite => "invite",
        TrackType.RateUs => "rate_us",
        TrackType.SendGift => "send_gifts",
        TrackType.RequestGift => "request_gift",
        TrackType.Welcome => "welcome",
        _ => "like_fan_page",
    };

    public override void ResultHandler(string text)
    {
        HandleAnswer(text);
        RequestLog.Info(nameof(SocialTrackRequest), "Result: " + ResultString);
        Notify(this);
        BannersChanged?.Invoke();
        var models = Models;
        if (models is not null && models.Notifications.WellDone >= 1)
        {
            WellDoneEarned?.Invoke(models.Notifications.WellDone);
            models.User.SynchronizeBalance();
        }
    }
}
