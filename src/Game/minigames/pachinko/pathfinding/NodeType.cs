namespace SlotClient.Game.Minigames.Pachinko.Pathfinding;

/// <summary>Whether a grid cell can be passed.</summary>
public enum NodeType
{
    obstacle = 0,
    walkable = 1,
}
