using System.Text;
using SlotClient.Engine.Web;
using SlotClient.Game.Net.Logs;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Friends;

namespace SlotClient.Game.Social.Canvas;

/// <summary>
/// Asks OK for the profiles of the friends who play ("users.getInfo"), keeps them, and once the player is known
/// hands them to the share server as his friend list.
/// </summary>
public sealed class OKGetFriendInfo : OkRestRequest<OKGetFriendInfo>
{
    /// <summary>How many ids go out before the last one is added.</summary>
    public const int MaxIds = 100;

    /// <summary>Seconds between looks at whether the player is known yet.</summary>
    public const float UserIdPollSeconds = 0.1f;

    private const string LogClass = nameof(OKGetFriendInfo);

    /// <summary>The ids of the OK friends who play.</summary>
    public static List<string> FriendsWhoPlay { get; set; } = [];

    /// <summary>Their profiles, as OK last gave them.</summary>
    public static List<OKFriendInfoMapper> OKFriendsInfo { get; set; } = [];

    public override WebForm? Form { get; } = OkRestForm.Create(
        (OkRestForm.ApplicationKey, string.Empty),
        ("emptyPictures", "false"),
        ("fields", "pic50x50,first_name,last_name"),
        ("method", "users.getInfo"),
        (OkRestForm.SessionKey, string.Empty),
        ("uids", CreateStringFriendsForRequest(FriendsWhoPlay)));

    /// <summary>The ids joined by ",": the first hundred, then the last; all of them when there are at most 101.</summary>
    public static string CreateStringFriendsForRequest(IReadOnlyList<string> ids)
    {
        ArgumentNullException.ThrowIfNull(ids);
        if (ids.Count == 0)
        {
            return string.Empty;
        }

        var text = new StringBuilder();
        for (var i = 0; i < ids.Count - 1 && i < MaxIds; i++)
        {
            text.Append(ids[i]).Append(',');
        }

        return text.Append(ids[^1]).ToString();
    }

    public override void ResultHandler(string text)
    {
        ResultString = text ?? string.Empty;
        FriendsMapper? mapper;
        try
        {
            mapper = JsonSerializer.Deserialize<FriendsMapper>("{\"OKFriendsInfo\":" + ResultString + "}");
        }
        catch (JsonException)
        {
            RequestLog.Error(LogClass, "The friends' profiles cannot be read");
            return;
        }

        if (mapper?.OKFriendsInfo is { } profiles)
        {
            OKFriendsInfo = profiles;
        }

        RequestLog.Info(LogClass, "Friends' profiles: " + OKFriendsInfo.Count);
        SendFriendsListOnceKnown();
    }

    // The share server files the list under the player, who may still be logging in.
    private static void SendFriendsListOnceKnown()
    {
        if ((ModelContainer.Instance?.User.UserId.Value ?? 0) < 1)
        {
            Tween.DelayedCall(UserIdPollSeconds, SendFriendsListOnceKnown, ignoreTimeScale: true);
            return;
        }

        PlayerIdentity.FriendsList = OKFriendsState.GetFriendsInfoForRequest();
        new FriendsListRequest().Send(null);
    }
}
