namespace SlotClient.Game.Scenes.Lobby.Cards;

/// <summary>The lobby's icon settings set in the scene: the big icon alone and with a progress line.</summary>
public sealed class LobbySettings : Singleton<LobbySettings>
{
    public LobbyIconSettings BigIcon { get; set; } = new(LobbyIconTemplate.BigIconSize, Vector2.Zero);

    public LobbyIconSettings BigIconWithProgress { get; set; } = new(LobbyIconTemplate.BigIconSize - new Vector2(0f, 40f), new Vector2(0f, 20f));

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ClearInstance();
    }
}
