namespace SlotClient.Game.Minigames.Pachinko.Pathfinding;

/// <summary>
/// One cell of the path-finding grid: its fixed data (walkability, position, penalty, area, neighbours) set once at
/// build, and the fields one search writes. The lower f cost, then the lower h cost, ranks higher in the open set.
/// </summary>
public sealed class Node : IHeapItem<Node>
{
    public NodeType walkable;
    public Vector3 worldPosition;
    public int gridX;
    public int gridY;
    public int movementPenalty;
    public int gridAreaID;
    public bool inClosedList;
    public bool inOpenSet;
    public int gCost;
    public int hCost;
    public Node? parent;
    public readonly Node?[] neighbours = new Node?[8];

    private int _heapIndex;

    public Node(NodeType walkable, Vector3 worldPosition, int gridX, int gridY, int movementPenalty)
    {
        this.walkable = walkable;
        this.worldPosition = worldPosition;
        this.gridX = gridX;
        this.gridY = gridY;
        this.movementPenalty = movementPenalty;
    }

    public int fCost => gCost + hCost;

    public bool IsWalkable => walkable == NodeType.walkable;

    public int HeapIndex
    {
        get => _heapIndex;
        set => _heapIndex = value;
    }

    public int CompareTo(Node? other)
    {
        if (other is null)
        {
            return 1;
        }

        var compare = fCost.CompareTo(other.fCost);
        if (compare == 0)
        {
            compare = hCost.CompareTo(other.hCost);
        }

        return -compare;
    }
}
