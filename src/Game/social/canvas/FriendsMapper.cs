namespace SlotClient.Game.Social.Canvas;

/// <summary>OK's "users.getInfo" answer, its array wrapped under one member so it reads as a record.</summary>
public sealed class FriendsMapper
{
    public List<OKFriendInfoMapper>? OKFriendsInfo { get; set; }
}
