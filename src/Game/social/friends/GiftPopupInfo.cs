namespace SlotClient.Game.Social.Friends;

/// <summary>The input of the friend picker and of the confirmation.</summary>
public sealed class GiftPopupInfo
{
    public GiftPopupState State { get; init; }
}
