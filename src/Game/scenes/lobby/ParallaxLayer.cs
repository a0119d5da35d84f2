namespace SlotClient.Game.Scenes.Lobby;

/// <summary>
/// A tiled layer of the lobby's parallax: its tiles in order from left to right, the rectangle whose width is one
/// tile's, the gap between tiles, and how fast it follows the strip (0 or less: a still layer).
/// </summary>
public sealed record ParallaxLayer(float Speed, List<RectTransform> Objects, RectTransform Rect, float DuplicateOffset);
