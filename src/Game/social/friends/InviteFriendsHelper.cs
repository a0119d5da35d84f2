using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;

namespace SlotClient.Game.Social.Friends;

/// <summary>The invite of friends: the social network's dialog, then the game server is told who was invited.</summary>
public static class InviteFriendsHelper
{
    public const string LastInviteKey = "LastInviteTime";

    public static void InviteFriend(Action? onFinish, Action? onSuccess) => FacebookSystem.SendRequest(onFinish, onSuccess);

    public static void FriendsInvited(string ids)
    {
        var cleaned = (ids ?? string.Empty).Replace("\"", string.Empty, StringComparison.Ordinal);
        var queued = new SendQueueRequest<SocialTrackRequest>(new SocialTrackRequest(TrackType.Invite, cleaned), isShareReq: false, mustBeOne: false)
        {
            Successful = static () => ModelContainer.Instance?.User.SynchronizeBalance(),
        };
        _ = queued;
        PlayerPrefsCrypted.SetDateTime(LastInviteKey, SlotClient.Engine.Timing.Time.UtcNow.UtcDateTime);
        PlayerPrefsCrypted.Save();
    }
}
