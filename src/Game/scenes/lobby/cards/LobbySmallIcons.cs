namespace SlotClient.Game.Scenes.Lobby.Cards;

/// <summary>A regular column of the strip: its two slot icons, upper place first.</summary>
public sealed class LobbySmallIcons : Component
{
    public List<LobbyLevelIcon> Icons { get; } = [];
}
