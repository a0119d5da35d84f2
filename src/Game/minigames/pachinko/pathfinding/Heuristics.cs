namespace SlotClient.Game.Minigames.Pachinko.Pathfinding;

/// <summary>The distance measure of a search: the cost of a step and the estimate to the goal.</summary>
public enum Heuristics
{
    VectorMagnitude = 0,
    Manhattan = 1,
    Euclidean = 2,
}
