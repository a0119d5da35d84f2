using SlotClient.Game.Minigames.Pachinko.Flow;

namespace SlotClient.Game.Minigames.Pachinko.Balls;

/// <summary>An intermediate waypoint for balls dropped from one side, leading to the middle bucket or to the others.</summary>
public readonly record struct PachinkoAdditionalPathPoint(Side Side, bool IsCenter, Vector2 Position);
