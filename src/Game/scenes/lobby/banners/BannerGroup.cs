namespace SlotClient.Game.Scenes.Lobby.Banners;

/// <summary>The kind of banners a banner container of the lobby strip shows.</summary>
public enum BannerGroup
{
    Event = 0,
    Social = 1,
    InGame = 2,
    None = 3,
    Main = 4,
}
