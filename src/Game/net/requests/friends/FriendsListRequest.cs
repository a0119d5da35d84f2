namespace SlotClient.Game.Net.Requests.Friends;

/// <summary>Hands the player's friends to the share server ("friends").</summary>
public sealed class FriendsListRequest : ShareRequest<FriendsListRequest>
{
    public override string Path => "friends";

    public override object? Send(Action? onCompleted)
    {
        var form = IdentityForm(honoursTestMode: false);
        form.AddField("friendsList", PlayerIdentity.FriendsList);
        return PostShare(form, onCompleted);
    }
}
