using SlotClient.Engine.Randomness;
using SlotClient.Game.Minigames.Pachinko.Flow;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Minigames.Pachinko.Balls;

/// <summary>
/// The buckets and the routing of each ball: a ball for bucket b dropped from the right lands in the right half and one
/// dropped from the left in the left half (b mirrored when it lies in the other half); the mirrored bucket is the one
/// that lights up and counts, while the payout is the server's. Balls from a side pass an intermediate waypoint of that
/// side; a side without one for the target goes straight to the bucket.
/// </summary>
public sealed class PachinkoCellController : Component
{
    private readonly Action<PachinkoBallController, Side> _onBallSpawned;

    public PachinkoCellController()
    {
        _onBallSpawned = OnBallSpawned;
    }

    public int BucketCenterIndex { get; set; } = 4;

    public int BucketsMaxIndex { get; set; } = 8;

    public float SpawnYCoordinate { get; set; } = 74.5f;

    public List<PachinkoCellItem> _cellItems { get; } = [];

    public PachinkoAdditionalPathPoint[] _additionalPoints { get; set; } = [];

    public static int GetBucketIndex(Side side, int bucketIndex, int center, int max) => side switch
    {
        Side.Right => bucketIndex <= center ? max - bucketIndex : bucketIndex,
        Side.Center => bucketIndex,
        Side.Left => bucketIndex <= center ? bucketIndex : max - bucketIndex,
        _ => 0,
    };

    public int GetBucketIndex(Side side, int bucketIndex) => GetBucketIndex(side, bucketIndex, BucketCenterIndex, BucketsMaxIndex);

    public void InitCells()
    {
        var paytable = ModelContainer.Instance?.Pachinko.Mapper.paytable;
        for (var i = 0; i < _cellItems.Count; i++)
        {
            _cellItems[i].Init(paytable is not null && i < paytable.Length ? paytable[i] : 0);
        }
    }

    /// <summary>One of the side's intermediate points for the target, chosen at random; false when the side has none.</summary>
    public bool GetAdditionalPoints(Side side, bool isCenter, out Vector2 point)
    {
        var count = 0;
        for (var i = 0; i < _additionalPoints.Length; i++)
        {
            if (_additionalPoints[i].Side == side && _additionalPoints[i].IsCenter == isCenter)
            {
                count++;
            }
        }

        point = default;
        if (count == 0)
        {
            return false;
        }

        var pick = GameRandom.Range(0, count);
        for (var i = 0; i < _additionalPoints.Length; i++)
        {
            if (_additionalPoints[i].Side == side && _additionalPoints[i].IsCenter == isCenter && pick-- == 0)
            {
                point = _additionalPoints[i].Position;
                break;
            }
        }

        return true;
    }

    public void OnBallSpawned(PachinkoBallController ball, Side side)
    {
        ArgumentNullException.ThrowIfNull(ball);
        var target = GetBucketIndex(side, ball.BucketIndex);
        if (target < 0 || target >= _cellItems.Count)
        {
            return;
        }

        var bucket = _cellItems[target];
        ball.ClearWaypoints();
        ball.AddWaypoint(new Vector2(ball.Transform.Position.X, SpawnYCoordinate));
        if (side is Side.Right or Side.Left && GetAdditionalPoints(side, target == BucketCenterIndex, out var middle))
        {
            ball.AddWaypoint(middle);
        }

        var finish = bucket.Finish?.Position ?? bucket.Transform.Position;
        ball.AddWaypoint(new Vector2(finish.X, finish.Y));
        ball.StartMove(bucket);
    }

    protected override void Start() => InitCells();

    protected override void OnEnable() => PachinkoBallsSpawner.OnBallSpawned += _onBallSpawned;

    protected override void OnDisable() => PachinkoBallsSpawner.OnBallSpawned -= _onBallSpawned;
}
