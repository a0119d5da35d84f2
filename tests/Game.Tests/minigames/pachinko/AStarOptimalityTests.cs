using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Physics;
using SlotClient.Game.Minigames.Pachinko.Pathfinding;

namespace SlotClient.Game.Tests.Minigames.Pachinko;

/// <summary>
/// With the diagonal-step measure and the estimate weighed once (multiplier 1) the estimate never overshoots, so the
/// search is exact: on small boards of scattered pins its path costs what a plain shortest-path search over the same
/// neighbours and penalties finds. (The truncated Euclidean and world measures can overshoot and are not held to this.)
/// </summary>
public sealed class AStarOptimalityTests : IDisposable
{
    private const int ObstacleLayer = 9;
    private const int Cells = 12;
    private readonly GameHost _host = GameHost.CreateHeadless();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(11)]
    [InlineData(23)]
    [InlineData(37)]
    [InlineData(41)]
    public void WithTheEstimateWeighedOnce_EveryPathIsAsCheapAsTheShortestPath(int seed)
    {
        var random = new Random(seed);
        for (var pin = 0; pin < 30; pin++)
        {
            // Node centres lie on odd coordinates with a node radius of 1.
            var at = new Vector2((2 * random.Next(Cells)) + 1, (2 * random.Next(Cells)) + 1);
            var wall = new GameObject("Pin") { Layer = ObstacleLayer };
            wall.Transform.Position = new Vector3(at, 0f);
            wall.AddComponent<BoxCollider2D>().Size = new Vector2(1.5f, 1.5f);
        }

        var go = new GameObject("Grid");
        go.Transform.Position = new Vector3(Cells, Cells, 0f);
        var grid = go.AddComponent<PathfindingGrid>();
        grid.gridWorldSize = new Vector2(2 * Cells, 2 * Cells);
        grid.nodeRadius = 1f;
        grid.unwalkableMask = 1 << ObstacleLayer;
        grid.CreateGrid();
        grid.heuristicMethod = Heuristics.Manhattan;
        grid.heuristicMultiplier = 1f;

        var walkable = grid.grid.Cast<Node>().Where(n => n.IsWalkable).ToList();
        var path = new List<Vector2>();
        var searched = 0;
        for (var pair = 0; pair < 40; pair++)
        {
            var start = walkable[random.Next(walkable.Count)];
            var goal = walkable[random.Next(walkable.Count)];
            var shortest = ShortestCost(grid, start, goal);
            var found = AStar.FindPath(grid, start, goal, path);
            Assert.Equal(shortest is not null, found);
            if (!found)
            {
                continue;
            }

            Assert.Equal(shortest, PathCost(grid, start, path));
            searched++;
        }

        Assert.True(searched >= 20, "most pairs share an area");
    }

    private static int PathCost(PathfindingGrid grid, Node start, List<Vector2> path)
    {
        var cost = 0;
        var previous = start;
        foreach (var point in path)
        {
            var next = grid.NodeFromWorldPoint(point.X, point.Y);
            Assert.Contains(next, previous.neighbours);
            cost += AStar.GetDistance(grid, previous, next) + next.movementPenalty;
            previous = next;
        }

        return cost;
    }

    // Dijkstra over the nodes' own neighbour slots, the reference the search is held to.
    private static int? ShortestCost(PathfindingGrid grid, Node start, Node goal)
    {
        var best = new Dictionary<Node, int> { [start] = 0 };
        var queue = new PriorityQueue<Node, int>();
        queue.Enqueue(start, 0);
        while (queue.TryDequeue(out var node, out var cost))
        {
            if (cost > best[node])
            {
                continue;
            }

            if (ReferenceEquals(node, goal))
            {
                return cost;
            }

            foreach (var next in node.neighbours)
            {
                if (next is null || !next.IsWalkable)
                {
                    continue;
                }

                var through = cost + AStar.GetDistance(grid, node, next) + next.movementPenalty;
                if (!best.TryGetValue(next, out var known) || through < known)
                {
                    best[next] = through;
                    queue.Enqueue(next, through);
                }
            }
        }

        return null;
    }
}
