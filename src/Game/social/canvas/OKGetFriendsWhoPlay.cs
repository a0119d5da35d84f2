using SlotClient.Engine.Web;
using SlotClient.Game.Net.Logs;
using SlotClient.Game.Net.Requests;

namespace SlotClient.Game.Social.Canvas;

/// <summary>Asks OK which of the player's friends play ("friends.getAppUsers"), then asks for their profiles.</summary>
public sealed class OKGetFriendsWhoPlay : OkRestRequest<OKGetFriendsWhoPlay>
{
    private const string LogClass = nameof(OKGetFriendsWhoPlay);

    public override WebForm? Form { get; } = OkRestForm.Create(
        (OkRestForm.ApplicationKey, string.Empty),
        ("method", "friends.getAppUsers"),
        (OkRestForm.SessionKey, string.Empty));

    public override void ResultHandler(string text)
    {
        ResultString = text ?? string.Empty;
        Friends? friends;
        try
        {
            friends = JsonSerializer.Deserialize<Friends>(ResultString);
        }
        catch (JsonException)
        {
            RequestLog.Error(LogClass, "The friends who play cannot be read");
            return;
        }

        if (friends?.uids is not { } uids)
        {
            RequestLog.Warning(LogClass, "OK named no friends who play");
            return;
        }

        OKGetFriendInfo.FriendsWhoPlay = uids;
        RequestLog.Info(LogClass, "Friends who play: " + uids.Count);
        new OKGetFriendInfo().Send(null);
    }
}
