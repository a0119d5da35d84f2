using SlotClient.Engine.Randomness;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Minigames.Coinpusher;

/// <summary>
/// The coin table in the table plane, drawn in perspective: objects are placed where they overlap nothing, the pusher
/// shoves them toward the front edge while the game runs, an object over the edge falls through the pick area where a
/// tap catches it, and a missed one is lost (its place in the plan comes free again). Objects are pooled, so a running
/// table allocates nothing per frame.
/// </summary>
public sealed class CoinDoserMachine3d : Component
{
    public const int PoolSize = 160;
    public const float TapLine = 0.06f;
    public const float FallTime = 1.3f;
    public const float FlyTime = 0.75f;
    public const float PushSpeed = 0.085f;
    public const float PushPeriod = 1.2f;
    public const float PickRadius = 70f;

    // Screen layout of the table, in canvas units around the table's centre.
    public const float NearY = -150f;
    public const float FarY = 200f;
    public const float NearHalfWidth = 470f;
    public const float FarHalfWidth = 300f;
    public const float FallDepth = 230f;

    private readonly List<PickableObject> _pool = new(PoolSize);
    private readonly List<PickableObject> _active = new(PoolSize);
    private readonly List<PickableBalance> _scratch = new(8);
    private float _pushClock;
    private bool _running;
    private bool _finishedSpawn;

    /// <summary>Raised for every caught object, with where it was caught on the canvas.</summary>
    public event Action<Vector2, PickableObject>? OnCollect;

    public GameData? GameData { get; set; }

    public RectTransform? CoinsContainer { get; set; }

    public RectTransform? Pusher { get; set; }

    public Vector2 FlyTarget { get; set; } = new(0f, 320f);

    public IReadOnlyList<PickableObject> ActiveObjects => _active;

    public bool IsRunning => _running;

    /// <summary>Where a table point is drawn, and how large.</summary>
    public static Vector2 Project(float x, float z, out float scale)
    {
        scale = 1f - (0.4f * z);
        var halfWidth = NearHalfWidth + ((FarHalfWidth - NearHalfWidth) * z);
        return new Vector2(x * halfWidth, NearY + ((FarY - NearY) * z));
    }

    public void AddToPool(PickableObject item) => _pool.Add(item);

    /// <summary>Fills the resting table for a new game.</summary>
    public void SetUp()
    {
        Reset();
        _finishedSpawn = false;
        GenerateObjects(0.12f, 0.95f);
    }

    public void ResumeGame()
    {
        _running = true;
        _finishedSpawn = false;
    }

    public void StopGame() => _running = false;

    /// <summary>Every object goes back to the pool.</summary>
    public void Reset()
    {
        for (var i = _active.Count - 1; i >= 0; i--)
        {
            Release(_active[i]);
        }
    }

    /// <summary>A tap at a canvas point: the falling object nearest it within reach is caught.</summary>
    public bool AddCoinPicker(Vector2 point)
    {
        PickableObject? best = null;
        var bestDistance = PickRadius * PickRadius;
        for (var i = 0; i < _active.Count; i++)
        {
            var item = _active[i];
            if (item.CurrentState != PickableObject.State.Falling || item.Image is null)
            {
                continue;
            }

            var distance = Vector2.DistanceSquared(item.Image.RectTransform!.AnchoredPosition, point);
            if (distance <= bestDistance)
            {
                bestDistance = distance;
                best = item;
            }
        }

        if (best is null)
        {
            return false;
        }

        PickCoin(best);
        return true;
    }

    /// <summary>One placement pass: up to 100 choices from the plan, each placed where it overlaps nothing.</summary>
    public void GenerateObjects(float zMin, float zMax)
    {
        var data = GameData;
        if (data is null)
        {
            return;
        }

        _finishedSpawn = true;
        for (var n = 0; n < 100; n++)
        {
            var entry = CoinDoserPickableHelper.GetNextSpawn(data.CollectedWin, data.TotalWinDesired, _scratch, out var more);
            if (entry is null)
            {
                if (more)
                {
                    _finishedSpawn = false;
                }

                break;
            }

            _finishedSpawn = false;
            if (TryToPlace(entry, zMin, zMax))
            {
                entry.ConfirmSpawn();
            }
            else
            {
                entry.LockedForCurrentGeneration(true);
            }
        }

        CoinDoserPickableHelper.ResetGenerationLocks();
    }

    private bool TryToPlace(PickableBalance entry, float zMin, float zMax)
    {
        if (_pool.Count == 0)
        {
            return false;
        }

        var item = _pool[^1];
        item.Type = entry.PickableType;
        var radius = item.Radius;
        var attempts = entry.PickableType == PickableType.Empty ? 500 : 50;
        for (var a = 0; a < attempts; a++)
        {
            var x = GameRandom.Range(-1f + radius, 1f - radius);
            var z = GameRandom.Range(zMin, zMax);
            if (Overlaps(x, z, radius))
            {
                continue;
            }

            _pool.RemoveAt(_pool.Count - 1);
            item.X = x;
            item.Z = z;
            item.BoosterType = entry.BoosterType;
            item.Balance = entry;
            item.CurrentState = PickableObject.State.Sliding;
            item.Clock = 0f;
            if (item.Image is not null)
            {
                item.Image.Color = ColorOf(entry.PickableType);
            }

            item.GameObject.SetActive(true);
            _active.Add(item);
            Draw(item);
            return true;
        }

        return false;
    }

    private bool Overlaps(float x, float z, float radius)
    {
        for (var i = 0; i < _active.Count; i++)
        {
            var other = _active[i];
            if (other.CurrentState != PickableObject.State.Sliding)
            {
                continue;
            }

            var reach = 1.02f * (radius + other.Radius);
            var dx = other.X - x;
            var dz = (other.Z - z) * 2f;
            if ((dx * dx) + (dz * dz) < reach * reach)
            {
                return true;
            }
        }

        return false;
    }

    private static Color ColorOf(PickableType type) => type switch
    {
        PickableType.Valuable => new Color(1f, 0.82f, 0.25f),
        PickableType.Grand => new Color(1f, 0.45f, 0.2f),
        PickableType.Hourglass => new Color(0.35f, 0.85f, 1f),
        PickableType.Booster => new Color(0.45f, 1f, 0.45f),
        _ => new Color(0.78f, 0.78f, 0.84f),
    };

    private void PickCoin(PickableObject item)
    {
        var data = GameData;
        item.CurrentState = PickableObject.State.Collecting;
        item.Clock = 0f;
        item.FlightStart = item.Image?.RectTransform?.AnchoredPosition ?? Vector2.Zero;
        var entry = item.Balance;
        entry?.Pick();
        if (data is not null && entry is not null)
        {
            switch (entry.PickableType)
            {
                case PickableType.Hourglass:
                    data.AddTime(entry.SpecialValue);
                    break;
                case PickableType.Booster:
                    data.AddBooster(entry.BoosterType);
                    break;
                default:
                    data.AddScore(entry.CoinsValue);
                    break;
            }
        }

        OnCollect?.Invoke(item.FlightStart, item);
    }

    private void Release(PickableObject item)
    {
        if (item.CurrentState != PickableObject.State.Collecting)
        {
            item.Balance?.Miss();
        }

        item.Balance = null;
        item.GameObject.SetActive(false);
        _active.Remove(item);
        _pool.Add(item);
    }

    private void Draw(PickableObject item)
    {
        var rect = item.Image?.RectTransform;
        if (rect is null)
        {
            return;
        }

        var size = item.Radius * 2f * NearHalfWidth;
        switch (item.CurrentState)
        {
            case PickableObject.State.Sliding:
            {
                var point = Project(item.X, item.Z, out var scale);
                rect.AnchoredPosition = point;
                rect.SizeDelta = new Vector2(size * scale, size * scale * 0.55f);
                break;
            }

            case PickableObject.State.Falling:
            {
                var t = item.Clock / FallTime;
                var point = Project(item.X, 0f, out _);
                rect.AnchoredPosition = new Vector2(point.X, point.Y - (FallDepth * t * t));
                rect.SizeDelta = new Vector2(size, size * (0.55f + (0.45f * Math.Min(1f, t * 3f))));
                break;
            }

            default:
            {
                var t = Math.Min(1f, item.Clock / FlyTime);
                rect.AnchoredPosition = Vector2.Lerp(item.FlightStart, FlyTarget, t);
                var s = size * (1f - (0.6f * t));
                rect.SizeDelta = new Vector2(s, s);
                break;
            }
        }
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (_running)
        {
            _pushClock += dt;
            if (_pushClock >= PushPeriod)
            {
                // Each push brings new objects in at the back.
                _pushClock -= PushPeriod;
                if (!_finishedSpawn)
                {
                    GenerateObjects(0.8f, 0.97f);
                }
            }

            if (Pusher is not null)
            {
                var phase = _pushClock / PushPeriod;
                var point = Project(0f, 1f - (0.06f * MathF.Sin(phase * MathF.PI)), out _);
                Pusher.AnchoredPosition = new Vector2(0f, point.Y + 14f);
            }
        }

        for (var i = _active.Count - 1; i >= 0; i--)
        {
            var item = _active[i];
            switch (item.CurrentState)
            {
                case PickableObject.State.Sliding:
                    if (_running)
                    {
                        // Objects nearer the pusher move faster: the crowd is shoved from behind.
                        item.Z -= PushSpeed * (0.6f + (0.6f * item.Z)) * dt;
                        if (item.Z <= TapLine)
                        {
                            item.CurrentState = PickableObject.State.Falling;
                            item.Clock = 0f;
                        }
                    }

                    break;
                case PickableObject.State.Falling:
                    item.Clock += dt;
                    if (item.Clock >= FallTime)
                    {
                        Release(item);
                        continue;
                    }

                    break;
                default:
                    item.Clock += dt;
                    if (item.Clock >= FlyTime)
                    {
                        Release(item);
                        continue;
                    }

                    break;
            }

            Draw(item);
        }
    }
}
