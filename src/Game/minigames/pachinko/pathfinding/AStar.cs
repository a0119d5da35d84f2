namespace SlotClient.Game.Minigames.Pachinko.Pathfinding;

/// <summary>
/// The A* search over the grid. It writes only the nodes' search fields, the debug lists and the path list it is given,
/// so it may run on the path finder's worker as long as no other search runs at the same time. With the grid's default
/// multiplier of 2 the estimate weighs double: the search heads for the goal and the path need not be the cheapest.
/// </summary>
public static class AStar
{
    public const string UnreachableMessage = "Node is unreachable!";
    public const string InsideColliderMessage = "Start or goal inside collider.";

    /// <summary>
    /// Fills <paramref name="path"/> with the world points from the node after the start to the goal and returns true;
    /// false (and the list emptied) when no path exists.
    /// </summary>
    public static bool FindPath(PathfindingGrid grid, Node startNode, Node goalNode, List<Vector2> path)
    {
        ArgumentNullException.ThrowIfNull(grid);
        ArgumentNullException.ThrowIfNull(startNode);
        ArgumentNullException.ThrowIfNull(goalNode);
        ArgumentNullException.ThrowIfNull(path);
        path.Clear();
        var started = grid.showPathSearchDebug ? Time.RealtimeSinceStartup : 0d;

        // Emptied whenever either debug flag is on; with the grid shown alone they would otherwise grow every search.
        if (grid.showPathSearchDebug || grid.showGrid)
        {
            PathfindingGrid.openList.Clear();
            PathfindingGrid.closedList.Clear();
            PathfindingGrid.pathFound = false;
        }

        grid.ResetNodes();
        var openSet = grid.OpenSet;
        openSet.Clear();
        if (goalNode.gridAreaID != startNode.gridAreaID)
        {
            Log.Info("[AStar] " + UnreachableMessage);
            return false;
        }

        if (!startNode.IsWalkable || !goalNode.IsWalkable)
        {
            Log.Info("[AStar] " + InsideColliderMessage);
            return false;
        }

        openSet.Add(startNode);
        startNode.inOpenSet = true;
        if (grid.showGrid)
        {
            PathfindingGrid.openList.Add(startNode);
        }

        var counted = 1;
        while (openSet.Count > 0)
        {
            var current = openSet.RemoveFirst();
            current.inClosedList = true;
            if (grid.showGrid)
            {
                PathfindingGrid.closedList.Add(current);
            }

            if (ReferenceEquals(current, goalNode))
            {
                RetracePath(startNode, goalNode, path);
                if (grid.showPathSearchDebug)
                {
                    var took = (Time.RealtimeSinceStartup - started) * 1000d;
                    Log.Info("[AStar] <color=Blue>Path found! </color> Time took to calculate path: " + took.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture)
                        + "ms. Number of nodes counted " + counted.ToString(System.Globalization.CultureInfo.InvariantCulture)
                        + ". Path lenght: " + path.Count.ToString(System.Globalization.CultureInfo.InvariantCulture) + ". Heurastics: " + grid.heuristicMethod);
                    PathfindingGrid.pathFound = true;
                }

                return true;
            }

            foreach (var neighbour in current.neighbours)
            {
                if (neighbour is null || !neighbour.IsWalkable || neighbour.inClosedList)
                {
                    continue;
                }

                var newCost = current.gCost + GetDistance(grid, current, neighbour) + neighbour.movementPenalty;
                if (newCost < neighbour.gCost || !neighbour.inOpenSet)
                {
                    neighbour.gCost = newCost;
                    neighbour.hCost = (int)Math.Round(grid.heuristicMultiplier * GetDistance(grid, neighbour, goalNode), MidpointRounding.ToEven);
                    neighbour.parent = current;
                    if (neighbour.inOpenSet)
                    {
                        openSet.UpdateItem(neighbour);
                    }
                    else
                    {
                        openSet.Add(neighbour);
                        neighbour.inOpenSet = true;
                        if (grid.showGrid)
                        {
                            PathfindingGrid.openList.Add(neighbour);
                        }

                        counted++;
                    }
                }
            }
        }

        if (grid.showPathSearchDebug)
        {
            var took = (Time.RealtimeSinceStartup - started) * 1000d;
            Log.Info("[AStar] <color=red>Path not found! </color> Time took to calculate path: " + took.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture) + "ms.");
        }

        return false;
    }

    /// <summary>The target back to the start (the start left out), reversed; a start equal to the target gives none.</summary>
    public static void RetracePath(Node startNode, Node targetNode, List<Vector2> path)
    {
        ArgumentNullException.ThrowIfNull(path);
        path.Clear();
        for (var node = targetNode; node is not null && !ReferenceEquals(node, startNode); node = node.parent)
        {
            path.Add(new Vector2(node.worldPosition.X, node.worldPosition.Y));
        }

        path.Reverse();
    }

    public static int GetDistance(PathfindingGrid grid, Node nodeA, Node nodeB)
    {
        ArgumentNullException.ThrowIfNull(grid);
        return grid.heuristicMethod switch
        {
            Heuristics.VectorMagnitude => GetDistance2(nodeA, nodeB),
            Heuristics.Euclidean => GetDistance3(nodeA, nodeB),
            _ => GetDistance1(nodeA, nodeB),
        };
    }

    /// <summary>Manhattan with diagonal steps: 14 a diagonal, 10 a straight step.</summary>
    public static int GetDistance1(Node nodeA, Node nodeB)
    {
        ArgumentNullException.ThrowIfNull(nodeA);
        ArgumentNullException.ThrowIfNull(nodeB);
        var dx = Math.Abs(nodeA.gridX - nodeB.gridX);
        var dy = Math.Abs(nodeA.gridY - nodeB.gridY);
        var min = Math.Min(dx, dy);
        return (14 * min) + (10 * (Math.Max(dx, dy) - min));
    }

    /// <summary>The world distance, truncated.</summary>
    public static int GetDistance2(Node nodeA, Node nodeB)
    {
        ArgumentNullException.ThrowIfNull(nodeA);
        ArgumentNullException.ThrowIfNull(nodeB);
        return (int)Vector3.Distance(nodeA.worldPosition, nodeB.worldPosition);
    }

    /// <summary>The grid distance, truncated, times 10.</summary>
    public static int GetDistance3(Node nodeA, Node nodeB)
    {
        ArgumentNullException.ThrowIfNull(nodeA);
        ArgumentNullException.ThrowIfNull(nodeB);
        var dx = nodeA.gridX - nodeB.gridX;
        var dy = nodeA.gridY - nodeB.gridY;
        return (int)Math.Sqrt((dx * dx) + (dy * dy)) * 10;
    }
}
