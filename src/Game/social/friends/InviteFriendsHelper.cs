using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Friends;

namespace SlotClient.Game.Social.Friends;

/// <summary>
/// The invite of friends: the social network's dialog, then the game server is told who was invited, and the invite
/// entry rests for a day.
/// </summary>
public static class InviteFriendsHelper
{
    // The time of the last invitation (device Unix seconds) and whether its cool-down still runs.
    private const string _inviteTimeKey = "InviteTime";
    private const string _inviteCanShowKey = "InviteCanShow";
    private const long _waitTimeSeconds = 86400;

    private static bool _isTimerWorking;

    /// <summary>True when no invite cool-down runs.</summary>
    public static bool CanShow
    {
        get
        {
            // The stored flag outlives the run; a store without it (a first run, a wiped store) has no cool-down.
            _isTimerWorking = PlayerPrefsCrypted.HasKey(_inviteCanShowKey) && PlayerPrefsCrypted.GetBool(_inviteCanShowKey);
            return !_isTimerWorking;
        }
    }

    public static void InviteFriend(Action? onFinish, Action? onSuccess) => FacebookSystem.SendRequest(onFinish, onSuccess);

    public static void FriendsInvited(string ids)
    {
        var cleaned = (ids ?? string.Empty).Replace("\"", string.Empty, StringComparison.Ordinal);
        var queued = new SendQueueRequest<SocialTrackRequest>(new SocialTrackRequest(TrackType.Invite, cleaned), isShareReq: false, mustBeOne: true)
        {
            // The server may have credited an invite reward.
            Successful = static () => ModelContainer.Instance?.User.SynchronizeBalance(),
        };
        _ = queued;
        SetDate();
    }

    /// <summary>Starts the cool-down unless it runs already, then brings the flag up to date.</summary>
    public static void SetDate()
    {
        if (CanShow)
        {
            // Whole seconds as text: a float would round today's Unix time to two minutes.
            PlayerPrefsCrypted.SetString(_inviteTimeKey, Now().ToString(CultureInfo.InvariantCulture));
            _isTimerWorking = true;
            PlayerPrefsCrypted.SetBool(_inviteCanShowKey, true);
        }

        CheckTimeLeft();
    }

    /// <summary>The cool-down runs for a day and a second after the last invitation.</summary>
    public static void CheckTimeLeft()
    {
        var stored = long.TryParse(PlayerPrefsCrypted.GetString(_inviteTimeKey), NumberStyles.Integer, CultureInfo.InvariantCulture, out var at) ? at : (long?)null;
        _isTimerWorking = stored is { } time && Now() - time < _waitTimeSeconds + 1;
        PlayerPrefsCrypted.SetBool(_inviteCanShowKey, _isTimerWorking);
        PlayerPrefsCrypted.Save();
    }

    private static long Now() => SlotClient.Engine.Timing.Time.UtcNow.ToUnixTimeSeconds();
}
