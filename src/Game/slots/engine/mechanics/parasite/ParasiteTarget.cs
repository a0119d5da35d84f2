namespace SlotClient.Game.Slots.Engine.Mechanics.Parasite;

/// <summary>A cell a wild caught, and the way it reached it.</summary>
public sealed record ParasiteTarget(PVector2 Position, Direction Direction);
