/*
 * Posts a gift request to the share server: the identity form, extended by the recipients given to
 * the constructor and by the name and avatar that PlayerIdentity holds when Send runs, not at
 * construction.
 */
namespace SlotClient.Game.Net.Requests.Friends;

/// <summary>Asks friends for gifts ("send/request").</summary>
public sealed class GiftSendRequest : ShareRequest<GiftSendRequest>
{
    private readonly string _recipientList;

    public GiftSendRequest(string recipientList)
    {
        _recipientList = recipientList ?? string.Empty;
    }

    public override string Path => "send/request";

    public override object? Send(Action? onCompleted)
    {
        var form = IdentityForm(honoursTestMode: true);
        form.AddField("recipientList", _recipientList);
        form.AddField("name", PlayerIdentity.Name);
        form.AddField("avatar", PlayerIdentity.Avatar);
        return PostShare(form, onCompleted);
    }
}
