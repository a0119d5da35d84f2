namespace SlotClient.Game.Social.Friends;

/// <summary>The offers that lead a player to the social network: its fan page, the connection, the premium status there.</summary>
public enum SocialOffer
{
    FanPage,
    Connect,
    PremiumStatus,
}
