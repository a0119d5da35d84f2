namespace SlotClient.Game.Scenes.Lobby.Banners;

/// <summary>The base of the social and shop banners; a click does nothing unless a leaf says otherwise.</summary>
public class LobbySocialBanner : LobbyAbstractBanner
{
    public override void Click()
    {
    }
}
