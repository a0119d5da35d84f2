namespace SlotClient.Game.Minigames.Pachinko.Pathfinding;

/// <summary>
/// Runs the path searches one at a time. Without threading a search runs at once inside the request. With threading
/// each search runs on a worker of its own; the worker's only output is the completion it queues for the main thread,
/// and the requester hears of its path no earlier than the frame after the worker finished. The next search starts in
/// a later frame still, so two searches never write the grid's nodes at once.
/// </summary>
public sealed class ThreadController : Singleton<ThreadController>
{
    // An abandoned search may still be running when the next one starts: the grid's search fields are written by one
    // search at a time all the same.
    private static readonly Lock SearchLock = new();

    private readonly List<PathRequest> _pathRequests = [];
    private readonly List<Action> _functionsToRunInMainThread = [];
    private readonly List<Action> _running = [];
    private readonly Lock _queueLock = new();
    private SearchJob? _job;
    private int _generation;
    private bool _readyToTakeNewPath = true;

    /// <summary>No search is running.</summary>
    public bool readyToTakeNewPath => _readyToTakeNewPath;

    /// <summary>Requests waiting for their search.</summary>
    public int PendingRequests => _pathRequests.Count;

    /// <summary>The worker of the running search, or null.</summary>
    public Thread? currentThread => _job?.Worker;

    /// <summary>
    /// Maps both points to their nearest usable nodes and searches: at once without threading (the requester hears of the
    /// path before this returns), else in turn on a worker.
    /// </summary>
    public static void SearchPathRequest(IPathfinding requester, float startX, float startY, float endX, float endY)
    {
        ArgumentNullException.ThrowIfNull(requester);
        var grid = PathfindingGrid.Instance;
        if (grid is null || !grid.IsBuilt)
        {
            requester.OnPathFound(null);
            return;
        }

        var start = grid.ClosestNodeFromWorldPoint(startX, startY);
        var goal = grid.ClosestNodeFromWorldPoint(endX, endY);
        if (!grid.useThreading || Instance is not { } controller)
        {
            var buffer = requester.RequestBuffer;
            bool found;
            lock (SearchLock)
            {
                found = AStar.FindPath(grid, start, goal, buffer);
            }

            requester.OnPathFound(found ? buffer : null);
            return;
        }

        controller._pathRequests.Add(new PathRequest(requester, start, goal));
    }

    /// <summary>Queues an action for the main thread of this controller; safe from any thread.</summary>
    public static void QueFunctionToMainThread(ThreadController controller, Action action)
    {
        ArgumentNullException.ThrowIfNull(controller);
        ArgumentNullException.ThrowIfNull(action);
        lock (controller._queueLock)
        {
            controller._functionsToRunInMainThread.Add(action);
        }
    }

    protected override void Update()
    {
        RunQueuedFunctions();
        if (_pathRequests.Count > 0 && _readyToTakeNewPath && PathfindingGrid.Instance is { } grid)
        {
            _readyToTakeNewPath = false;
            var request = _pathRequests[0];
            _pathRequests.RemoveAt(0);
            StartSearch(grid, request);
        }

        // The completion ran in an earlier step of this frame at the soonest, so the hand-over is never the worker's frame.
        if (_job is { Completed: true } job)
        {
            _job = null;
            job.Worker = null;
            _readyToTakeNewPath = true;
            var requester = job.Requester;
            job.Requester = null;
            requester?.OnPathFound(job.Found ? job.Buffer : null);
        }
    }

    protected override void OnDisable()
    {
        // A running search is abandoned: its completion carries an old generation and is ignored.
        _generation++;
        _pathRequests.Clear();
        lock (_queueLock)
        {
            _functionsToRunInMainThread.Clear();
        }

        _job = null;
        _readyToTakeNewPath = true;
    }

    private void RunQueuedFunctions()
    {
        lock (_queueLock)
        {
            if (_functionsToRunInMainThread.Count == 0)
            {
                return;
            }

            _running.AddRange(_functionsToRunInMainThread);
            _functionsToRunInMainThread.Clear();
        }

        for (var i = 0; i < _running.Count; i++)
        {
            _running[i]();
        }

        _running.Clear();
    }

    private void StartSearch(PathfindingGrid grid, PathRequest request)
    {
        var job = new SearchJob(this, _generation, grid, request);
        _job = job;
        job.Worker = new Thread(SearchJob.Run) { IsBackground = true, Name = "PathSearch" };
        job.Worker.Start(job);
    }

    private void Complete(SearchJob job)
    {
        if (job.Generation == _generation && ReferenceEquals(job, _job))
        {
            job.Completed = true;
        }
    }

    // One search on its worker: it writes only the grid's search fields and its requester's buffer.
    private sealed class SearchJob
    {
        public readonly int Generation;
        private readonly ThreadController _owner;
        private readonly PathfindingGrid _grid;
        private readonly Node _start;
        private readonly Node _goal;
        private readonly List<System.Numerics.Vector2> _buffer;
        private readonly Action _complete;

        public SearchJob(ThreadController owner, int generation, PathfindingGrid grid, PathRequest request)
        {
            _owner = owner;
            Generation = generation;
            _grid = grid;
            _start = request.startPosition;
            _goal = request.endPosition;
            _buffer = request.requester.RequestBuffer;
            Requester = request.requester;
            _complete = Complete;
        }

        public IPathfinding? Requester { get; set; }

        public List<System.Numerics.Vector2> Buffer => _buffer;

        public Thread? Worker { get; set; }

        public bool Found { get; private set; }

        public bool Completed { get; set; }

        public static void Run(object? state)
        {
            var job = (SearchJob)state!;
            try
            {
                lock (SearchLock)
                {
                    job.Found = AStar.FindPath(job._grid, job._start, job._goal, job._buffer);
                }
            }
            catch (Exception ex)
            {
                // A worker's fault must not end the game: the search simply finds no path.
                Log.Error("[ThreadController] The path search failed: " + ex.Message);
                job.Found = false;
            }

            QueFunctionToMainThread(job._owner, job._complete);
        }

        private void Complete() => _owner.Complete(this);
    }
}
