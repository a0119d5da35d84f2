namespace SlotClient.Game.Scenes.Lobby;

/// <summary>A background the lobby's parallax can move instead of its own: its layers and their speeds.</summary>
public sealed class LobbyParallaxBackground : Component
{
    public List<(RectTransform Layer, float Speed)> Layers { get; } = [];

    /// <summary>Layers of tiles that wrap round as the strip scrolls.</summary>
    public List<ParallaxLayer> TileLayers { get; } = [];

    /// <summary>Objects that fly across on their own.</summary>
    public List<FlyObject> FlyObjects { get; } = [];

    /// <summary>Anchored x a fly object starts from and comes back to.</summary>
    public float FlyObjectSpownPoint { get; set; }

    /// <summary>Anchored x past which a fly object comes back to its start.</summary>
    public float FlyObjectEndPoint { get; set; }
}
