namespace SlotClient.Game.Minigames.Pachinko.Pathfinding;

/// <summary>A terrain layer (a mask of one layer) and the penalty a path pays to enter it.</summary>
public sealed record TerrainType(int terrainMask, int terrainPenalty);
