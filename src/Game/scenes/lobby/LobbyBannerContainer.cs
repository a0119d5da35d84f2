namespace SlotClient.Game.Scenes.Lobby;

/// <summary>A banner column of the strip; drags on it scroll the strip.</summary>
public sealed class LobbyBannerContainer : LobbyScrollRectHelper
{
    public BannerGroup Group { get; set; }
}
