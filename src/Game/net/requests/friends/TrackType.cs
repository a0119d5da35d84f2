namespace SlotClient.Game.Net.Requests.Friends;

/// <summary>The social actions the game server rewards.</summary>
public enum TrackType
{
    Invite = 0,
    Like = 1,
    RateUs = 2,
    SendGift = 3,
    RequestGift = 4,
    Welcome = 5,
}
