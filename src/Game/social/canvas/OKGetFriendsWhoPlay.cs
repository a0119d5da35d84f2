using System.Text.Json;
using SlotClient.Engine.Web;
using SlotClient.Game.Net.Logs;
using SlotClient.Game.Net.Requests;

namespace SlotClient.Game.Social.Canvas;

/// <summary>Asks OK which of the player's friends play ("friends.getAppUsers"), then asks for their profiles.</summary>
public sealed class OKGetFriendsWhoPlay : Request<OKGetFriendsWhoPlay>
{
    private const string LogClass = nameof(OKGetFriendsWhoPlay);

    /// <summary>The form; null when the page gave no session, and then nothing is sent.</summary>
    public WebForm? Form { get; } = OkRestForm.Create(
        (OkRestForm.ApplicationKey, string.Empty),
        ("method", "friends.getAppUsers"),
        (OkRestForm.SessionKey, string.Empty));

    protected override bool LogsAnswerText => false;

    public override object? Send(Action? onCompleted)
    {
        if (Form is null)
        {
            RequestLog.Info(LogClass, "No OK session in the launch parameters; nothing sent");
            return null;
        }

        return PostForm(OkRestForm.Address, Form, ShareRetry, onCompleted);
    }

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

    // A failed call ends quietly: the friends are a bonus of the page, not worth a reconnect.
    public override void OnReconnectPopup(string cause)
    {
    }
}
