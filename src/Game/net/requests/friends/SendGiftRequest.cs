/*
 * Posts the two lists given at construction to the share server, with the player's name and avatar
 * beside the token and ids that IdentityForm puts in the form.
 */
namespace SlotClient.Game.Net.Requests.Friends;

/// <summary>Sends gifts to friends, answering their requests ("send/gift").</summary>
public sealed class SendGiftRequest : ShareRequest<SendGiftRequest>
{
    private readonly string _recipientList;
    private readonly string _requestList;

    public SendGiftRequest(string recipientList, string requestList)
    {
        _recipientList = recipientList ?? string.Empty;
        _requestList = requestList ?? string.Empty;
    }

    public override string Path => "send/gift";

    public override object? Send(Action? onCompleted)
    {
        // Building the form uses up the debug test mode: with the flag set, this send carries -1
        // for both ids and the next one the real ids.
        var form = IdentityForm(honoursTestMode: true);
        form.AddField("requestList", _requestList);
        form.AddField("recipientList", _recipientList);
        form.AddField("name", PlayerIdentity.Name);
        form.AddField("avatar", PlayerIdentity.Avatar);
        return PostShare(form, onCompleted);
    }
}
