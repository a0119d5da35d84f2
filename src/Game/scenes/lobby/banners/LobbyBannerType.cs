namespace SlotClient.Game.Scenes.Lobby.Banners;

/// <summary>The banner kinds; a kind's name is also the asset name of its banner in the common bundle.</summary>
public enum LobbyBannerType
{
    Sale = 0,
    FBConnect = 1,
    InviteFriends = 2,
    SendGifts = 3,
    RateUs = 4,
    DailyWheel = 5,
    Boosters = 6,
    Safe = 7,
    FBFanPage = 8,
    OkFanPage = 9,
    VkFanPage = 10,
    Event = 11,
}
