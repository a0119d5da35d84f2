using SlotClient.Game.Minigames.Pachinko.Flow;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Minigames.Pachinko.Balls;

/// <summary>
/// Turns the server's outcome (balls per bucket) into one bucket per ball in a shuffled order and drops a pooled ball
/// every 0.3 s at the gun; the last ball spawned tells the end of the drop when it lands, whatever order they land in.
/// An outcome without balls is a finished drop at once.
/// </summary>
public sealed class PachinkoBallsSpawner : Component
{
    public const float SpawnDelay = 0.3f;

    private readonly Action _spawnBall;
    private int _count;
    private int _next;
    private float _wait;
    private bool _spawning;

    public PachinkoBallsSpawner()
    {
        _spawnBall = SpawnBall;
    }

    /// <summary>A ball has left the gun, with the side the gun stood on.</summary>
    public static event Action<PachinkoBallController, Side>? OnBallSpawned;

    /// <summary>The drop's last-spawned ball has landed (none when the drop had no balls).</summary>
    public static event Action<PachinkoBallController?>? OnBallFinished;

    public PachinkoPool? _pool { get; set; }

    public PachinkoGunController? _gun { get; set; }

    public List<int> _ballsData { get; } = [];

    public bool IsSpawning => _spawning;

    public void SpawnBall()
    {
        GenerateBallsList();
        _count = _ballsData.Count;
        _next = 0;
        _wait = 0f;
        if (_count == 0)
        {
            OnBallFinished?.Invoke(null);
            return;
        }

        _spawning = true;
        Spawn();
    }

    public void GenerateBallsList()
    {
        _ballsData.Clear();
        var list = ModelContainer.Instance?.Pachinko.Mapper.list;
        for (var i = 0; list is not null && i < list.Length; i++)
        {
            var item = list[i];
            if (item is null)
            {
                continue;
            }

            for (var n = 0; n < item.count; n++)
            {
                _ballsData.Add(item.bucket);
            }
        }

        _ballsData.Shuffle();
    }

    protected override void Start() => PachinkoBase.CallBackFromServer += _spawnBall;

    protected override void OnDestroy() => PachinkoBase.CallBackFromServer -= _spawnBall;

    protected override void Update()
    {
        if (!_spawning)
        {
            return;
        }

        _wait -= Time.DeltaTime;
        if (_wait <= 0f)
        {
            Spawn();
        }
    }

    private void Spawn()
    {
        if (_next >= _count)
        {
            _spawning = false;
            return;
        }

        if (_pool is null || _gun is null)
        {
            _spawning = false;
            return;
        }

        var i = _next++;
        var ball = _pool.GetFromPool();
        ball.Transform.Position = _gun.Transform.Position;

        // The subscribers as they are now: a component that subscribes later is not told about this ball.
        ball.Init(OnBallFinished, _ballsData[i], _pool, i + 1 == _count);
        OnBallSpawned?.Invoke(ball, _gun.GetSide());
        _wait = SpawnDelay;
    }
}
