namespace SlotClient.Game.Minigames.Pachinko.Pathfinding;

/// <summary>
/// The path follower every ball carries: it asks for a path from the seeker to an end point, then moves the seeker
/// through every second point of the path and on towards the end point, and tells when it is within 1 unit of it. The
/// follow runs frame by frame in <see cref="Update"/>; two path lists are swapped so a search never writes the one
/// being followed.
/// </summary>
public sealed class CountPath : Component, IPathfinding
{
    public const string MissingSeekerMessage = "Missing seeker!";

    private const float SameSquared = 1e-10f;

    private List<Vector2> _spare = [];
    private bool _following;
    private bool _finalApproach;
    private int _index;
    private float _distance = float.PositiveInfinity;

    /// <summary>The seeker has arrived within 1 unit of the requested end point.</summary>
    public event Action? OnBallFinished;

    /// <summary>Every frame the follower moves, with the point it moves towards.</summary>
    public event Action<Vector2>? OnNextStep;

    public Transform? startPosition { get; private set; }

    public Vector2 endPos { get; private set; }

    /// <summary>The end point of the last request actually sent.</summary>
    public Vector2 endPosition { get; private set; }

    public List<Vector2>? pathArray { get; private set; }

    public bool readyToCountPath { get; set; } = true;

    public float movespeed { get; set; }

    public float MoveSpeed
    {
        get => movespeed;
        set => movespeed = value;
    }

    public bool useRotation { get; set; }

    /// <summary>Whether a path is being followed.</summary>
    public bool IsFollowing => _following;

    public List<Vector2> RequestBuffer => _spare;

    public static bool Approximately(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SameSquared;

    /// <summary>Asks for a path from the seeker to the end point; the same end point as the last request sends nothing.</summary>
    public void FindPath(Transform? seeker, float endX, float endY)
    {
        if (!readyToCountPath)
        {
            return;
        }

        if (seeker is null)
        {
            Log.Error("[CountPath] " + MissingSeekerMessage);
            return;
        }

        startPosition = seeker;
        var end = new Vector2(endX, endY);
        endPos = end;
        if (Approximately(end, endPosition))
        {
            return;
        }

        endPosition = end;
        var from = seeker.Position;
        ThreadController.SearchPathRequest(this, from.X, from.Y, endX, endY);
    }

    public void OnPathFound(List<Vector2>? path)
    {
        _following = false;
        if (path is null)
        {
            return;
        }

        // The list just filled becomes the one followed; the one followed before becomes the next search's buffer.
        if (ReferenceEquals(path, _spare))
        {
            _spare = pathArray ?? [];
        }

        pathArray = path;
        _following = true;
        _finalApproach = false;
        _index = 0;
        _distance = float.PositiveInfinity;
    }

    public void Move(Vector2 target)
    {
        OnNextStep?.Invoke(target);
        if (startPosition is not { } seeker)
        {
            return;
        }

        var position = seeker.Position;
        var from = new Vector2(position.X, position.Y);
        var step = Time.DeltaTime * movespeed;
        var offset = target - from;
        var length = offset.Length();
        var next = length <= step || length == 0f ? target : from + (offset / length * step);
        seeker.Position = new Vector3(next, 0f);
    }

    public void DoRotate(Vector2 target)
    {
        if (!useRotation)
        {
            return;
        }

        var position = Transform.Position;
        var angle = MathF.Atan2(target.Y - position.Y, target.X - position.X) * 57.29578f;
        Transform.EulerAngles = new Vector3(0f, 0f, angle);
    }

    protected override void Update()
    {
        if (!_following || startPosition is not { } seeker || pathArray is not { } path)
        {
            return;
        }

        if (!_finalApproach)
        {
            while (_index < path.Count)
            {
                var point = path[_index];
                var position = seeker.Position;
                if (!Approximately(new Vector2(position.X, position.Y), point))
                {
                    DoRotate(point);
                    Move(point);
                    return;
                }

                // Every second point: the grid's steps are short, and the ball reads smoother skipping half of them.
                _index += 2;
            }

            _finalApproach = true;
        }

        if (_distance <= 1f)
        {
            _following = false;
            OnBallFinished?.Invoke();
            return;
        }

        DoRotate(endPos);
        Move(endPos);
        var now = Transform.Position;
        _distance = Vector2.Distance(new Vector2(now.X, now.Y), endPos);
    }
}
