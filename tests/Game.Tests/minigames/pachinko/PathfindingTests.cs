/*
 * Builds small boards from box colliders and checks how the grid reads them, how the search
 * crosses them and how paths reach those who ask. Walls are placed before the grid is built, since
 * the build reads the colliders then present. The search tests call the grid and the search
 * directly, while the request tests go through the thread controller and step the host until an
 * answer arrives. The last test hands a ready path to a follower and records the targets it heads
 * for. The search's closed list is static, so it must be read before another search runs.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Physics;
using SlotClient.Game.Minigames.Pachinko.Pathfinding;

namespace SlotClient.Game.Tests.Minigames.Pachinko;

/// <summary>The grid over colliders, its areas and ring search, the A* search and the path requests with threading on and off.</summary>
public sealed class PathfindingTests : IDisposable
{
    private const int ObstacleLayer = 9;
    /// <summary>
    /// The test framework creates the class anew for each case, so each has its own host, disposed
    /// after it.
    /// </summary>
    private readonly GameHost _host = GameHost.CreateHeadless();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// By default the centre is half the size, which puts the lower left corner at the origin: with
    /// radius 1, node [x, y] is centred on (2x + 1, 2y + 1), so (19, 19) is node [9, 9]. The grid
    /// is not built here; a caller does that itself or lets the host's frames do it.
    /// </summary>
    private static PathfindingGrid Grid(Vector2 size, float radius = 1f, Vector2? centre = null, bool threading = false)
    {
        var go = new GameObject("Grid");
        go.Transform.Position = new Vector3(centre ?? size * 0.5f, 0f);
        var grid = go.AddComponent<PathfindingGrid>();
        grid.gridWorldSize = size;
        grid.nodeRadius = radius;
        grid.unwalkableMask = 1 << ObstacleLayer;
        grid.useThreading = threading;
        return grid;
    }

    /// <summary>
    /// The layer has to match the grid's unwalkable mask, or the box would not block anything.
    /// </summary>
    private static void Wall(Vector2 centre, Vector2 size)
    {
        var go = new GameObject("Wall") { Layer = ObstacleLayer };
        go.Transform.Position = new Vector3(centre, 0f);
        go.AddComponent<BoxCollider2D>().Size = size;
    }

    /// <summary>
    /// The node count is rounded to the nearest whole: 100 / 2 is 50, and 100 / 1.5 is 66.7, so 67.
    /// The first node's centre lies one radius in from the corner.
    /// </summary>
    [Theory]
    [InlineData(1f, 50)]
    [InlineData(0.75f, 67)]
    public void TheGridSize_IsTheWorldSizeOverTheNodeDiameter(float radius, int nodes)
    {
        var grid = Grid(new Vector2(100f, 100f), radius);
        grid.CreateGrid();

        Assert.Equal(nodes, grid.gridSizeX);
        Assert.Equal(nodes, grid.gridSizeY);
        Assert.Equal(new Vector3(radius, radius, 0f), grid.grid[0, 0].worldPosition);
    }

    /// <summary>
    /// The nodes are 3 apart in x and 1 in y. One diagonal step of 14 and two straight ones of 10
    /// give 34; the root of 10, 3.16, cut to 3 and times ten gives 30; the world offset (6, 2) has
    /// length 6.32, cut to 6.
    /// </summary>
    [Theory]
    [InlineData(Heuristics.Manhattan, 34)]
    [InlineData(Heuristics.Euclidean, 30)]
    [InlineData(Heuristics.VectorMagnitude, 6)]
    public void TheDistanceMeasures(Heuristics measure, int distance)
    {
        var grid = Grid(new Vector2(20f, 20f));
        grid.CreateGrid();
        grid.heuristicMethod = measure;

        Assert.Equal(distance, AStar.GetDistance(grid, grid.grid[0, 0], grid.grid[3, 1]));
    }

    [Fact]
    public void AWallAcrossTheBoard_MakesTwoAreas_AndASearchAcrossIsRefusedAtOnce()
    {
        // The box covers x from 19 to 21 over the board's full height, so no row leads round it.
        Wall(new Vector2(20f, 10f), new Vector2(2f, 20f));
        var grid = Grid(new Vector2(40f, 20f));
        grid.CreateGrid();
        var left = grid.NodeFromWorldPoint(5f, 10f);
        var right = grid.NodeFromWorldPoint(35f, 10f);

        Assert.Equal(1, grid.grid[0, 0].gridAreaID);
        Assert.NotEqual(left.gridAreaID, right.gridAreaID);
        Assert.False(AStar.FindPath(grid, left, right, []));
        // An empty closed list shows that the refusal came from comparing areas, before any node
        // was expanded. It is read before the next search, which may fill it.
        Assert.Empty(PathfindingGrid.closedList);
        Assert.True(AStar.FindPath(grid, left, grid.NodeFromWorldPoint(1f, 19f), []));
    }

    [Fact]
    public void ABlockedPoint_MapsToTheFirstWalkableNodeInRingOrder_OrStaysBlockedWhenNoneIsNear()
    {
        // A 5 x 5 block around (10, 10): from its centre node the walkable ring lies 3 nodes away.
        Wall(new Vector2(10f, 10f), new Vector2(9.5f, 9.5f));
        var grid = Grid(new Vector2(20f, 20f));
        grid.CreateGrid();
        var centre = grid.NodeFromWorldPoint(10f, 10f);
        Assert.False(centre.IsWalkable);

        var found = grid.ClosestNodeFromWorldPoint(10f, 10f);
        // The corner of the ring is farther in a straight line than its side nodes, so the result
        // shows that the scan order decides and not the distance.
        Assert.Equal((centre.gridX - 3, centre.gridY + 3), (found.gridX, found.gridY));

        // The free ring is 3 nodes away, so a limit of 2 finds nothing. The blocked node itself is
        // returned then, not null, and a caller has to check whether it is walkable.
        grid.nearestNodeDistance = 2;
        Assert.Same(centre, grid.ClosestNodeFromWorldPoint(10f, 10f));
    }

    [Fact]
    public void APath_NeverCutsTheCornerOfABlockedNode_AndTheDebugListsHoldOnlyTheLastSearch()
    {
        // Blocks node [5, 5], in the middle of the diagonal between the two ends, so the path has
        // to go round it.
        Wall(new Vector2(11f, 11f), new Vector2(1.5f, 1.5f));
        var grid = Grid(new Vector2(20f, 20f));
        grid.CreateGrid();
        var path = new List<Vector2>();

        Assert.True(AStar.FindPath(grid, grid.NodeFromWorldPoint(1f, 1f), grid.NodeFromWorldPoint(19f, 19f), path));
        var closed = PathfindingGrid.closedList.Count;
        Assert.True(AStar.FindPath(grid, grid.NodeFromWorldPoint(1f, 1f), grid.NodeFromWorldPoint(19f, 19f), path));
        // The same search twice must give the same count; a list that was not cleared in between
        // would have grown.
        Assert.Equal(closed, PathfindingGrid.closedList.Count);

        // The path leaves out its start node, so the first step is measured from here.
        var previous = new Vector2(1f, 1f);
        foreach (var point in path)
        {
            var from = grid.NodeFromWorldPoint(previous.X, previous.Y);
            var to = grid.NodeFromWorldPoint(point.X, point.Y);
            Assert.True(to.IsWalkable);
            // On a diagonal step both nodes beside it must be free: going from [4, 5] to [5, 6]
            // would pass the blocked [5, 5]. On a straight step the two nodes are the step's own
            // ends.
            Assert.True(grid.grid[to.gridX, from.gridY].IsWalkable && grid.grid[from.gridX, to.gridY].IsWalkable, "no corner cut at " + point);
            previous = point;
        }

        Assert.Equal(new Vector2(19f, 19f), path[^1]);
        // A search from a node to itself succeeds, and it empties the list, which still held the
        // previous path.
        Assert.True(AStar.FindPath(grid, grid.grid[3, 3], grid.grid[3, 3], path));
        Assert.Empty(path);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TwoRequestsInOneFrame_EachRequesterGetsItsOwnPath_OnTheMainThreadNoEarlierThanTheNextFrame(bool threading)
    {
        var grid = Grid(new Vector2(40f, 40f), threading: threading);
        new GameObject("Threads").AddComponent<ThreadController>();
        // One frame lets the grid and the controller start before the first request.
        _host.Step();
        var first = new Requester();
        var second = new Requester();
        var mainThread = Environment.CurrentManagedThreadId;
        var asked = Engine.Timing.Time.FrameCount;

        ThreadController.SearchPathRequest(first, 1f, 1f, 39f, 1f);
        ThreadController.SearchPathRequest(second, 1f, 1f, 1f, 39f);
        // Without threading the answer comes inside the request call itself; with it, nothing has
        // arrived yet.
        Assert.Equal(threading ? 0 : 1, first.Calls);

        var frames = 0;
        // Ends after 600 frames, so a lost answer makes the test fail instead of hang.
        while ((first.Calls == 0 || second.Calls == 0) && frames < 600)
        {
            _host.Step();
            frames++;
            if (threading)
            {
                // Headless frames pass quickly; the pause gives the worker time before the 600 run
                // out.
                Thread.Sleep(1);
            }
        }

        // The two goals are mirrored, so a path handed to the wrong requester would show in its
        // last point.
        Assert.Equal(new Vector2(39f, 1f), first.Path![^1]);
        Assert.Equal(new Vector2(1f, 39f), second.Path![^1]);
        // The callback runs on the main thread in both modes, so requesters may touch game objects
        // in it.
        Assert.Equal(mainThread, first.Thread);
        Assert.Equal(mainThread, second.Thread);
        if (threading)
        {
            Assert.True(second.Frame > first.Frame, "the second search starts after the first is handed over");
            Assert.True(first.Frame > asked, "never within the frame of the request");
        }

        Assert.True(grid.IsBuilt);
    }

    [Fact]
    public void LeavingWhileASearchRuns_LeavesNoPendingState()
    {
        Grid(new Vector2(40f, 40f), threading: true);
        var threads = new GameObject("Threads").AddComponent<ThreadController>();
        _host.Step();
        var abandoned = new Requester();
        ThreadController.SearchPathRequest(abandoned, 1f, 1f, 39f, 39f);
        // Two requests, so that one can be under way while the other still waits when the
        // controller is switched off.
        ThreadController.SearchPathRequest(abandoned, 1f, 1f, 39f, 1f);
        _host.Step();

        // Switching off must drop the queue and free the controller for a new path; otherwise the
        // request made after switching on could wait forever.
        threads.Enabled = false;
        Assert.True(threads.readyToTakeNewPath);
        Assert.Equal(0, threads.PendingRequests);
        threads.Enabled = true;
        var served = new Requester();
        ThreadController.SearchPathRequest(served, 1f, 1f, 1f, 39f);
        // The worker may be slow on a busy machine: the answer is waited for, not timed.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (served.Calls == 0 && waited.Elapsed < TimeSpan.FromSeconds(20))
        {
            _host.Step();
            Thread.Sleep(1);
        }

        // Checked after the wait, so a late answer to a dropped request would be caught here too.
        Assert.Equal(0, abandoned.Calls);
        Assert.Equal(new Vector2(1f, 39f), served.Path![^1]);
    }

    /// <summary>
    /// Five points give indexes 0, 2 and 4, four give 0 and 2 with the last one skipped, and an
    /// empty path leads straight to the end point.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 0, 2, 4 })]
    [InlineData(4, new[] { 0, 2 })]
    [InlineData(0, new int[0])]
    public void TheFollower_VisitsEverySecondPoint_ThenTheEndPoint_AndFinishesWithinOneUnit(int points, int[] visited)
    {
        var ball = new GameObject("Ball");
        var follower = ball.AddComponent<CountPath>();
        // Fast enough to reach each target within a frame or so, which keeps the run inside the 60
        // frames below.
        follower.MoveSpeed = 1000f;
        var targets = new List<Vector2>();
        var finished = 0;
        // The event can repeat the same target while the ball is on its way, so a target is noted
        // when it differs from the last one.
        follower.OnNextStep += target =>
        {
            if (targets.Count == 0 || targets[^1] != target)
            {
                targets.Add(target);
            }
        };
        follower.OnBallFinished += () => finished++;
        var path = new List<Vector2>();
        for (var i = 0; i < points; i++)
        {
            path.Add(new Vector2(i + 1, 0f));
        }

        // Without a grid the request answers "no path"; the follow is then started by hand with the test's path.
        follower.FindPath(ball.Transform, 10f, 0f);
        // The end point (10, 0) was given with the request and is not in this path, which stops at
        // x = 5 or less; the request therefore has to come first.
        follower.OnPathFound(path);
        for (var i = 0; i < 60 && finished == 0; i++)
        {
            _host.Step();
        }

        var expected = new List<Vector2>();
        foreach (var index in visited)
        {
            expected.Add(path[index]);
        }

        expected.Add(new Vector2(10f, 0f));
        Assert.Equal(expected, targets);
        // The loop stops at the first finish, so this fails both when none came and when two came
        // in one frame.
        Assert.Equal(1, finished);
        Assert.True(Vector2.Distance(new Vector2(ball.Transform.Position.X, ball.Transform.Position.Y), new Vector2(10f, 0f)) <= 1f);
    }

    /// <summary>
    /// Records when, on which thread and how often an answer came, for the tests to compare.
    /// </summary>
    private sealed class Requester : IPathfinding
    {
        public List<Vector2> RequestBuffer { get; } = [];

        public List<Vector2>? Path { get; private set; }

        public int Calls { get; private set; }

        public int Thread { get; private set; }

        public int Frame { get; private set; }

        public void OnPathFound(List<Vector2>? path)
        {
            Calls++;
            // Copied, so later changes to the list handed over do not alter the recorded answer;
            // null is kept as the sign that no path was found.
            Path = path is null ? null : [.. path];
            Thread = Environment.CurrentManagedThreadId;
            Frame = Engine.Timing.Time.FrameCount;
        }
    }
}
