namespace SlotClient.Game.Social.Canvas;

/// <summary>OK's "friends.getAppUsers" answer: the ids of the friends who play.</summary>
public sealed class Friends
{
    public List<string>? uids { get; set; }
}
