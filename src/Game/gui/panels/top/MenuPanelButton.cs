namespace SlotClient.Game.Gui.Panels.Top;

/// <summary>Gives the top bar's menu button its picture: the settings one in the lobby, whose menu holds the settings, the lobby one in slots, whose menu leads back there.</summary>
public sealed class MenuPanelButton : Component
{
    /// <summary>The picture shown outside the lobby.</summary>
    public Sprite? LobbySprite { get; set; }

    /// <summary>The picture shown in the lobby.</summary>
    public Sprite? SettingsSprite { get; set; }

    /// <summary>The button's image.</summary>
    public Image? Image { get; set; }

    protected override void Start()
    {
        var image = Image ?? GetComponent<Image>();
        if (image is null)
        {
            return;
        }

        var inLobby = string.Equals(EngineRuntime.TryCurrent?.Scenes.ActiveScene.Name, SceneName.Lobby, StringComparison.Ordinal);
        image.Sprite = inLobby ? SettingsSprite : LobbySprite;
    }
}
