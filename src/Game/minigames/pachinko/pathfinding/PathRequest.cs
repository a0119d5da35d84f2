namespace SlotClient.Game.Minigames.Pachinko.Pathfinding;

/// <summary>A search waiting for its turn: from one node to another, for one requester.</summary>
public readonly record struct PathRequest(IPathfinding requester, Node startPosition, Node endPosition);
