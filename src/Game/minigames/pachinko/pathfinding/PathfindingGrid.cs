using SlotClient.Engine.Physics;

namespace SlotClient.Game.Minigames.Pachinko.Pathfinding;

/// <summary>
/// The path-finding grid laid over the pachinko board: every cell whose circle touches a collider of the obstacle
/// layers is blocked, cells get the penalty of the terrain under them, and connected walkable regions share an area id,
/// so a search between two areas is refused before it expands a node. Built once when the component starts, from the
/// colliders the scene has placed by then; searches afterwards only write the nodes' search fields.
/// </summary>
public sealed class PathfindingGrid : Singleton<PathfindingGrid>
{
    public Vector2 gridWorldSize = new(100f, 100f);
    public float nodeRadius = 1f;
    public int nearestNodeDistance = 10;
    public float collisionRadius = 1f;
    public int unwalkableMask;
    public TerrainType[] walkableRegions = [];
    public Connections options = Connections.directional8DontCutCorners;
    public Heuristics heuristicMethod = Heuristics.Manhattan;
    public float heuristicMultiplier = 2f;
    public bool showGrid = true;
    public bool showPathSearchDebug;
    public bool useThreading;

    /// <summary>The nodes the last search opened and closed (debug drawing); emptied at the start of every search.</summary>
    public static readonly List<Node> openList = [];

    public static readonly List<Node> closedList = [];

    public static bool pathFound;

    private readonly Dictionary<int, int> _walkableRegionsDictionary = [];
    private readonly List<Collider2D> _overlaps = [];
    private Heap<Node>? _openSet;

    public int gridSizeX { get; private set; }

    public int gridSizeY { get; private set; }

    public Node[,] grid { get; private set; } = new Node[0, 0];

    public int walkableMask { get; private set; }

    public int currentIDThing { get; private set; } = 1;

    public int Maxsize => gridSizeX * gridSizeY;

    public float nodeDiameter => nodeRadius * 2f;

    /// <summary>Whether the grid has been built.</summary>
    public bool IsBuilt => gridSizeX > 0 && gridSizeY > 0;

    /// <summary>The open set of the searches: one heap of the grid's node count, reused by every search.</summary>
    internal Heap<Node> OpenSet => _openSet ??= new Heap<Node>(Math.Max(1, Maxsize));

    /// <summary>Builds the grid now (regions, size, nodes, neighbours, areas); a second call builds it anew.</summary>
    public void CreateGrid()
    {
        AddWalkableRegionsToDictonary();
        gridSizeX = (int)Math.Round(gridWorldSize.X / nodeDiameter, MidpointRounding.ToEven);
        gridSizeY = (int)Math.Round(gridWorldSize.Y / nodeDiameter, MidpointRounding.ToEven);
        grid = new Node[gridSizeX, gridSizeY];
        _openSet = null;
        var position = Transform.Position;
        var bottomLeft = new Vector2(position.X - (gridWorldSize.X * 0.5f), position.Y - (gridWorldSize.Y * 0.5f));
        for (var x = 0; x < gridSizeX; x++)
        {
            for (var y = 0; y < gridSizeY; y++)
            {
                var centre = bottomLeft + new Vector2((x * nodeDiameter) + nodeRadius, (y * nodeDiameter) + nodeRadius);
                var walkable = Physics2D.OverlapCircle(centre, nodeRadius * collisionRadius, unwalkableMask) is null;
                grid[x, y] = new Node(walkable ? NodeType.walkable : NodeType.obstacle, new Vector3(centre, 0f), x, y, Penalty(centre));
            }
        }

        for (var x = 0; x < gridSizeX; x++)
        {
            for (var y = 0; y < gridSizeY; y++)
            {
                GetNeighbours(grid[x, y]);
            }
        }

        SetAreas();
    }

    public void AddWalkableRegionsToDictonary()
    {
        _walkableRegionsDictionary.Clear();
        var mask = 0;
        for (var i = 0; i < walkableRegions.Length; i++)
        {
            var region = walkableRegions[i];
            mask |= region.terrainMask;
            _walkableRegionsDictionary[(int)Math.Log2(region.terrainMask)] = region.terrainPenalty;
        }

        walkableMask = mask;
    }

    /// <summary>The penalty a terrain layer costs, 0 for a layer without entry.</summary>
    public int PenaltyOfLayer(int layer) => _walkableRegionsDictionary.TryGetValue(layer, out var penalty) ? penalty : 0;

    public void GetNeighbours(Node node)
    {
        ArgumentNullException.ThrowIfNull(node);
        Array.Clear(node.neighbours);
        var slot = 0;
        for (var dx = -1; dx <= 1; dx++)
        {
            for (var dy = -1; dy <= 1; dy++)
            {
                if ((dx == 0 && dy == 0) || (options == Connections.directional4 && Math.Abs(dx) + Math.Abs(dy) == 2))
                {
                    continue;
                }

                var x = node.gridX + dx;
                var y = node.gridY + dy;
                if (!InBounds(x, y))
                {
                    continue;
                }

                var neighbour = grid[x, y];
                if (ReferenceEquals(neighbour, node.parent))
                {
                    continue;
                }

                if (options == Connections.directional8DontCutCorners
                    && !(neighbour.IsWalkable && grid[x, node.gridY].IsWalkable && grid[node.gridX, y].IsWalkable))
                {
                    continue;
                }

                node.neighbours[slot++] = neighbour;
            }
        }
    }

    public void SetAreas()
    {
        currentIDThing = 1;
        var stack = new Stack<Node>();
        for (var x = 0; x < gridSizeX; x++)
        {
            for (var y = 0; y < gridSizeY; y++)
            {
                var node = grid[x, y];
                if (node.IsWalkable && node.gridAreaID == 0)
                {
                    SetGridAreas(node, currentIDThing, stack);
                    currentIDThing++;
                }
            }
        }
    }

    /// <summary>Gives the area id to the seed and every walkable node reachable from it through neighbour slots.</summary>
    public static void SetGridAreas(Node startNode, int currentAreaID, Stack<Node> stack)
    {
        ArgumentNullException.ThrowIfNull(startNode);
        ArgumentNullException.ThrowIfNull(stack);
        startNode.gridAreaID = currentAreaID;
        stack.Push(startNode);
        while (stack.Count > 0)
        {
            var node = stack.Pop();
            foreach (var neighbour in node.neighbours)
            {
                if (neighbour is { gridAreaID: 0 } && neighbour.IsWalkable)
                {
                    neighbour.gridAreaID = currentAreaID;
                    stack.Push(neighbour);
                }
            }
        }
    }

    public void ResetNodes()
    {
        for (var x = 0; x < gridSizeX; x++)
        {
            for (var y = 0; y < gridSizeY; y++)
            {
                var node = grid[x, y];
                node.inClosedList = false;
                node.inOpenSet = false;
            }
        }
    }

    public Node NodeFromWorldPoint(float x, float y)
    {
        var position = Transform.Position;
        var px = Math.Clamp((x - position.X + (gridWorldSize.X * 0.5f)) / gridWorldSize.X, 0f, 1f);
        var py = Math.Clamp((y - position.Y + (gridWorldSize.Y * 0.5f)) / gridWorldSize.Y, 0f, 1f);
        var ix = (int)Math.Round(px * (gridSizeX - 1), MidpointRounding.ToEven);
        var iy = (int)Math.Round(py * (gridSizeY - 1), MidpointRounding.ToEven);
        return grid[ix, iy];
    }

    /// <summary>The node under the point, or the nearest walkable one when that is blocked (the blocked one when none is near).</summary>
    public Node ClosestNodeFromWorldPoint(float x, float y)
    {
        var node = NodeFromWorldPoint(x, y);
        return node.IsWalkable ? node : FindWalkableInRadius(node.gridX, node.gridY, 1) ?? node;
    }

    public Node? FindWalkableInRadius(int centreX, int centreY, int radius)
    {
        for (var r = radius; r <= nearestNodeDistance; r++)
        {
            for (var i = -r; i <= r; i++)
            {
                if (WalkableAt(centreX + i, centreY + r) is { } a)
                {
                    return a;
                }

                if (WalkableAt(centreX + i, centreY - r) is { } b)
                {
                    return b;
                }

                if (WalkableAt(centreX + r, centreY + i) is { } c)
                {
                    return c;
                }

                if (WalkableAt(centreX - r, centreY + i) is { } d)
                {
                    return d;
                }
            }
        }

        return null;
    }

    public bool InBounds(int x, int y) => x >= 0 && x < gridSizeX && y >= 0 && y < gridSizeY;

    protected override void Start()
    {
        base.Start();
        if (!IsBuilt)
        {
            CreateGrid();
        }
    }

    private Node? WalkableAt(int x, int y) => InBounds(x, y) && grid[x, y].IsWalkable ? grid[x, y] : null;

    private int Penalty(Vector2 centre)
    {
        if (walkableMask == 0)
        {
            return 0;
        }

        var best = 0;
        var count = Physics2D.OverlapCircleAll(centre, nodeRadius, _overlaps, walkableMask);
        for (var i = 0; i < count; i++)
        {
            best = Math.Max(best, PenaltyOfLayer(_overlaps[i].GameObject.Layer));
        }

        return best;
    }
}
