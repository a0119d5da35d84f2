namespace SlotClient.Game.Scenes.Lobby;

/// <summary>An object that flies across the lobby's background on its own (units a second) and follows the strip by its parallax speed.</summary>
public sealed record FlyObject(RectTransform Object, float Speed, float ParalaxSpeed);
