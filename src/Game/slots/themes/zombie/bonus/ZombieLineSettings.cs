namespace SlotClient.Game.Slots.Themes.Zombie.Bonus;

/// <summary>Where a line of zombies stands: its place, its size and the room between its zombies; index 0 is where a new wave appears.</summary>
public sealed record ZombieLineSettings(Vector2 Position, Vector3 Scale, float Spacing);
