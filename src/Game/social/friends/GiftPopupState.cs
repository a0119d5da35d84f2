namespace SlotClient.Game.Social.Friends;

/// <summary>Whether the friend picker sends gifts or asks for them.</summary>
public enum GiftPopupState
{
    Gift = 0,
    Request = 1,
}
