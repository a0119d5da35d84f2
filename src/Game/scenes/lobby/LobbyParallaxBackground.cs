namespace SlotClient.Game.Scenes.Lobby;

/// <summary>A background the lobby's parallax can move instead of its own: its layers and their speeds.</summary>
public sealed class LobbyParallaxBackground : Component
{
    public List<(RectTransform Layer, float Speed)> Layers { get; } = [];
}
