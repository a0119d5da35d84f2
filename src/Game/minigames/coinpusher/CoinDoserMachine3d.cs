using SlotClient.Engine.Physics;
using SlotClient.Engine.Randomness;
using SlotClient.Game.Minigames.Coinpusher.Table;

namespace SlotClient.Game.Minigames.Coinpusher;

/// <summary>
/// The coin table on the 2D physics world, seen from above. Objects of the coin plan are placed where they overlap
/// nothing, on the shelf behind the pusher for the game and on the field for the start; the feeder strips carry held
/// objects forward until they reach the field, where they become free bodies the pusher and each other shove. Over the
/// front edge an object falls through the pick zone, where a tap drops a short-lived picker that catches it; what
/// reaches the tray or the side gutters is lost and its place in the plan comes free again. A new pass of placements
/// runs at the start of every push. Objects, pickers and effects are pooled.
/// </summary>
public sealed class CoinDoserMachine3d : Component
{
    public const int PoolSize = 160;
    public const int PickerPoolSize = 6;
    public const int EffectPoolSize = 12;

    /// <summary>Physics steps a picker lives after the step it was dropped in.</summary>
    public const int PickerCycle = 5;

    public const float PickerRadius = 0.95f;
    public const float FlyTime = 0.75f;

    private static readonly string[] BoosterCaptions = ["X2", "X3", "X4", "X5", "X10"];

    private readonly List<PickableObject> _pool = new(PoolSize);
    private readonly List<PickableObject> _active = new(PoolSize);
    private readonly List<PickableBalance> _scratch = new(8);
    private readonly List<ColliderActionDispatcher> _pickers = new(PickerPoolSize);
    private readonly List<CollectEffect> _effects = new(EffectPoolSize);
    private readonly Action<ColliderActionDispatcher, Collider2D?, TriggerType> _trash;
    private readonly Action<ColliderActionDispatcher, Collider2D?, TriggerType> _activate;
    private readonly Action<ColliderActionDispatcher, Collider2D?, TriggerType> _removeConstraints;
    private readonly Action<ColliderActionDispatcher, Collider2D?, TriggerType> _pickCoin;
    private readonly Action<ColliderActionDispatcher, Collider2D?, TriggerType> _removePicker;
    private readonly Action _generate;
    private readonly Func<bool> _finished;
    private RandomSource? _random;
    private Vector2 _spawnMin;
    private Vector2 _spawnMax;
    private bool _running;
    private bool _finishedSpawn;
    private bool _attached;
    private int _nextEffect;

    public CoinDoserMachine3d()
    {
        _trash = TrashPickable;
        _activate = Activate;
        _removeConstraints = RemoveConstraints;
        _pickCoin = PickCoin;
        _removePicker = RemovePicker;
        _generate = GenerateObjects;
        _finished = () => _finishedSpawn;
    }

    /// <summary>Raised for every caught object, with where it was caught on the canvas.</summary>
    public event Action<Vector2, PickableObject>? OnCollect;

    public GameData? GameData { get; set; }

    /// <summary>The seed of the table's own random draws (placement, strips, pushes); drawn from the engine when unset.</summary>
    public int? TableSeed { get; set; }

    public RectTransform? CoinsContainer { get; set; }

    public List<CoinFeederStrip> CoinsSubContainerList { get; } = new(CoinTableLayout.FeederStrips);

    public List<CoinsPusher> Pushers { get; } = new(1);

    /// <summary>Objects entering it leave their feeder strip and move freely.</summary>
    public ColliderActionDispatcher? VisibleCoinsVolume { get; set; }

    /// <summary>Objects entering it, just past the front edge, become catchable.</summary>
    public ColliderActionDispatcher? TapTrigger { get; set; }

    /// <summary>The tray and the side gutters: objects entering any of them are removed.</summary>
    public List<ColliderActionDispatcher> TrashTriggers { get; } = new(3);

    /// <summary>Where caught coins, boosters and hourglasses fly; arriving objects are removed.</summary>
    public ColliderActionDispatcher? CoinFlyTarget { get; set; }

    public ColliderActionDispatcher? BoosterFlyTarget { get; set; }

    public ColliderActionDispatcher? HourglassFlyTarget { get; set; }

    /// <summary>The field where the table is filled before play, and the shelf where objects come in during play.</summary>
    public (Vector2 Min, Vector2 Max) InitialSpawningVolume { get; set; }

    public (Vector2 Min, Vector2 Max) InGameSpawningVolume { get; set; }

    public IReadOnlyList<PickableObject> ActiveObjects => _active;

    public bool IsRunning => _running;

    /// <summary>The last placement pass found nothing to place, and nothing is left to place later.</summary>
    public bool FinishedSpawn => _finishedSpawn;

    /// <summary>Objects that went over the front edge, and objects lost uncaught, since the set-up.</summary>
    public int FellCount { get; private set; }

    public int LostCount { get; private set; }

    public void AddToPool(PickableObject item) => _pool.Add(item);

    public void AddPicker(ColliderActionDispatcher picker) => _pickers.Add(picker);

    public void AddEffect(CollectEffect effect) => _effects.Add(effect);

    /// <summary>Fills the resting table for a new game.</summary>
    public void SetUp()
    {
        Reset();
        _random = new RandomSource(TableSeed ?? EngineRuntime.Current.Random.Range(0, int.MaxValue));
        for (var i = 0; i < CoinsSubContainerList.Count; i++)
        {
            CoinsSubContainerList[i].Random = _random;
            CoinsSubContainerList[i].Finished = _finished;
        }

        for (var i = 0; i < Pushers.Count; i++)
        {
            Pushers[i].Random = _random;
            Pushers[i].ResetPosition();
        }

        FellCount = 0;
        LostCount = 0;
        (_spawnMin, _spawnMax) = InitialSpawningVolume;
        GenerateObjects();
        (_spawnMin, _spawnMax) = InGameSpawningVolume;
        AttachTriggers();
    }

    public void ResumeGame()
    {
        _running = true;
        _finishedSpawn = false;
        for (var i = 0; i < CoinsSubContainerList.Count; i++)
        {
            CoinsSubContainerList[i].StartFeeding();
        }

        for (var i = 0; i < Pushers.Count; i++)
        {
            Pushers[i].OnStartPush -= _generate;
            Pushers[i].OnStartPush += _generate;
            Pushers[i].StartGame();
        }
    }

    public void StartGame() => ResumeGame();

    public void StopGame()
    {
        _running = false;
        for (var i = 0; i < CoinsSubContainerList.Count; i++)
        {
            CoinsSubContainerList[i].StopFeeding();
        }

        for (var i = 0; i < Pushers.Count; i++)
        {
            Pushers[i].OnStartPush -= _generate;
            Pushers[i].StopGame();
        }
    }

    /// <summary>Every object goes back to the pool.</summary>
    public void Reset()
    {
        for (var i = _active.Count - 1; i >= 0; i--)
        {
            RemoveFromGame(_active[i]);
        }
    }

    /// <summary>A tap at a canvas point of the table: a picker drops there for a few physics steps and catches what falls into it.</summary>
    public bool AddCoinPicker(Vector2 canvasPoint)
    {
        for (var i = 0; i < _pickers.Count; i++)
        {
            var picker = _pickers[i];
            if (picker.GameObject.ActiveSelf)
            {
                continue;
            }

            var world = CoinTableLayout.ToWorld(canvasPoint);
            picker.Transform.Position = new Vector3(world, 0f);
            picker.CyclePhase = PickerCycle;
            picker.Restart();
            picker.OnEnter -= _pickCoin;
            picker.OnEnter += _pickCoin;
            picker.OnNewCycle -= _removePicker;
            picker.OnNewCycle += _removePicker;
            picker.GameObject.SetActive(true);
            return true;
        }

        return false;
    }

    /// <summary>Shows a catch's text rising from a canvas point of the table.</summary>
    public void ShowEffect(Vector2 canvasPoint, string text)
    {
        if (_effects.Count == 0)
        {
            return;
        }

        var effect = _effects[_nextEffect];
        _nextEffect = (_nextEffect + 1) % _effects.Count;
        effect.PlayEffect(canvasPoint, text);
    }

    /// <summary>One placement pass: up to 100 choices from the plan, each placed where it overlaps nothing.</summary>
    public void GenerateObjects()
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
            if (TryToPlace(entry))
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

    private bool TryToPlace(PickableBalance entry)
    {
        if (_pool.Count == 0)
        {
            return false;
        }

        var random = _random ??= new RandomSource(TableSeed ?? 0);
        var e = CoinTableLayout.Radius(entry.PickableType);
        var attempts = entry.PickableType == PickableType.Empty ? 500 : 50;
        for (var a = 0; a < attempts; a++)
        {
            var point = new Vector2(random.Range(_spawnMin.X + e, _spawnMax.X - e), random.Range(_spawnMin.Y + e, _spawnMax.Y - e));
            if (Physics2D.OverlapCircle(point, 1.02f * e, 1 << CoinTableLayout.PickableLayer) is not null)
            {
                continue;
            }

            var item = _pool[^1];
            _pool.RemoveAt(_pool.Count - 1);
            Place(item, entry, point);
            return true;
        }

        return false;
    }

    private void Place(PickableObject item, PickableBalance entry, Vector2 point)
    {
        item.Type = entry.PickableType;
        item.BoosterType = entry.PickableType == PickableType.Booster ? entry.BoosterType : BoosterType.None;
        item.Balance = entry;
        item.CurrentState = PickableObject.State.Sliding;
        item.Clock = 0f;
        item.StackPosition = point;
        item.Strip = NearestStrip(point.X);
        item.Transform.Position = new Vector3(point, 0f);
        var body = item.Body!;
        body.BodyType = RigidbodyType2D.Kinematic;
        body.GravityScale = 0f;
        body.LinearDamping = CoinTableLayout.TableDamping;
        body.AngularDamping = CoinTableLayout.TableDamping;
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0f;
        item.Collider!.Radius = item.Radius;
        item.Collider.IsTrigger = false;
        Dress(item);
        item.GameObject.SetActive(true);
        item.Image?.GameObject.SetActive(true);
        _active.Add(item);
        Draw(item);
    }

    private int NearestStrip(float x)
    {
        var best = -1;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < CoinsSubContainerList.Count; i++)
        {
            var distance = MathF.Abs(CoinsSubContainerList[i].CentreX - x);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = i;
            }
        }

        return best;
    }

    // A booster shows its multiplier; every kind its own colour and size.
    private static void Dress(PickableObject item)
    {
        if (item.Image is { } image)
        {
            image.Color = CoinTableLook.ColorOf(item.Type);
            item.View!.SizeDelta = CoinTableLayout.CanvasSize(new Vector2(item.Radius * 2f, item.Radius * 2f));
        }

        if (item.Caption is { } caption)
        {
            caption.Value = item.Type switch
            {
                PickableType.Booster when item.BoosterType != BoosterType.None => BoosterCaptions[(int)item.BoosterType],
                PickableType.Hourglass => "TIME",
                _ => string.Empty,
            };
        }
    }

    private static PickableObject? PickableOf(Collider2D? other) => other is null ? null : other.GameObject.GetComponent<PickableObject>();

    private void AttachTriggers()
    {
        // Attached once for the table's life, so a repeated set-up never hands one contact to a handler twice.
        if (_attached)
        {
            return;
        }

        _attached = true;
        for (var i = 0; i < TrashTriggers.Count; i++)
        {
            TrashTriggers[i].OnEnter += _trash;
        }

        Attach(CoinFlyTarget, _trash);
        Attach(BoosterFlyTarget, _trash);
        Attach(HourglassFlyTarget, _trash);
        Attach(TapTrigger, _activate);
        Attach(VisibleCoinsVolume, _removeConstraints);
    }

    private void DetachTriggers()
    {
        if (!_attached)
        {
            return;
        }

        _attached = false;
        for (var i = 0; i < TrashTriggers.Count; i++)
        {
            TrashTriggers[i].OnEnter -= _trash;
        }

        Detach(CoinFlyTarget, _trash);
        Detach(BoosterFlyTarget, _trash);
        Detach(HourglassFlyTarget, _trash);
        Detach(TapTrigger, _activate);
        Detach(VisibleCoinsVolume, _removeConstraints);
    }

    private static void Attach(ColliderActionDispatcher? dispatcher, Action<ColliderActionDispatcher, Collider2D?, TriggerType> handler)
    {
        if (dispatcher is not null)
        {
            dispatcher.OnEnter += handler;
        }
    }

    private static void Detach(ColliderActionDispatcher? dispatcher, Action<ColliderActionDispatcher, Collider2D?, TriggerType> handler)
    {
        if (dispatcher is not null)
        {
            dispatcher.OnEnter -= handler;
        }
    }

    private void TrashPickable(ColliderActionDispatcher own, Collider2D? other, TriggerType type)
    {
        if (PickableOf(other) is { } item && _active.Contains(item))
        {
            RemoveFromGame(item);
        }
    }

    // Past the front edge: the object will fly to the score of its kind when caught, and falls meanwhile. A caught object
    // flying back up through the band stays caught.
    private void Activate(ColliderActionDispatcher own, Collider2D? other, TriggerType type)
    {
        if (PickableOf(other) is not { CurrentState: PickableObject.State.Sliding } item)
        {
            return;
        }

        var target = item.Type switch
        {
            PickableType.Hourglass => HourglassFlyTarget,
            PickableType.Booster => BoosterFlyTarget,
            _ => CoinFlyTarget,
        };
        if (target is not null)
        {
            item.StackPosition = new Vector2(target.Transform.Position.X, target.Transform.Position.Y);
        }

        item.CurrentState = PickableObject.State.Falling;
        item.Strip = -1;
        var body = item.Body!;
        body.BodyType = RigidbodyType2D.Dynamic;
        body.LinearDamping = 0f;
        body.GravityScale = CoinTableLayout.FallGravityScale;
        FellCount++;
    }

    private void RemoveConstraints(ColliderActionDispatcher own, Collider2D? other, TriggerType type)
    {
        if (PickableOf(other) is { CurrentState: PickableObject.State.Sliding, Strip: >= 0 } item)
        {
            item.Strip = -1;
            item.Body!.BodyType = RigidbodyType2D.Dynamic;
        }
    }

    private void PickCoin(ColliderActionDispatcher own, Collider2D? other, TriggerType type)
    {
        if (PickableOf(other) is { CurrentState: PickableObject.State.Falling } item)
        {
            Pick(item);
        }
    }

    private void RemovePicker(ColliderActionDispatcher own, Collider2D? other, TriggerType type)
    {
        own.OnEnter -= _pickCoin;
        own.OnNewCycle -= _removePicker;
        own.GameObject.SetActive(false);
    }

    private void Pick(PickableObject item)
    {
        var data = GameData;
        item.CurrentState = PickableObject.State.Collecting;
        item.Clock = 0f;
        var body = item.Body!;
        body.GravityScale = 0f;
        body.LinearDamping = 0f;
        item.Collider!.IsTrigger = true;
        body.Velocity = (item.StackPosition - item.Position) / FlyTime;
        var entry = item.Balance;
        entry?.Pick();
        string text;
        if (data is not null && entry is not null)
        {
            switch (entry.PickableType)
            {
                case PickableType.Hourglass:
                    data.AddTime(entry.SpecialValue);
                    text = "+" + entry.SpecialValue.ToString(CultureInfo.InvariantCulture) + "s";
                    break;
                case PickableType.Booster:
                    data.AddBooster(entry.BoosterType);
                    text = entry.BoosterType == BoosterType.None ? string.Empty : BoosterCaptions[(int)entry.BoosterType];
                    break;
                default:
                    data.AddScore(entry.CoinsValue);
                    text = "+" + entry.CoinsValue.ToString("N0", CultureInfo.CurrentCulture);
                    break;
            }
        }
        else
        {
            text = string.Empty;
        }

        var point = CoinTableLayout.ToCanvas(item.Position);
        ShowEffect(point, text);
        OnCollect?.Invoke(point, item);
    }

    private void RemoveFromGame(PickableObject item)
    {
        if (item.CurrentState != PickableObject.State.Collecting)
        {
            item.Balance?.Miss();
            LostCount++;
        }

        item.Balance = null;
        item.Strip = -1;
        item.GameObject.SetActive(false);
        item.Image?.GameObject.SetActive(false);
        item.Collider!.IsTrigger = false;
        item.Body!.Velocity = Vector2.Zero;
        item.CurrentState = PickableObject.State.Sliding;
        _active.Remove(item);
        _pool.Add(item);
    }

    private static void Draw(PickableObject item)
    {
        var rect = item.View;
        if (rect is null)
        {
            return;
        }

        rect.AnchoredPosition = CoinTableLayout.ToCanvas(item.Position);
        if (item.CurrentState == PickableObject.State.Collecting)
        {
            var size = CoinTableLayout.CanvasSize(new Vector2(item.Radius * 2f, item.Radius * 2f));
            rect.SizeDelta = size * (1f - (0.5f * Math.Min(1f, item.Clock / FlyTime)));
        }
    }

    protected override void FixedUpdate()
    {
        var dt = Time.FixedDeltaTime;
        for (var i = _active.Count - 1; i >= 0; i--)
        {
            var item = _active[i];
            switch (item.CurrentState)
            {
                case PickableObject.State.Sliding when item.Strip >= 0 && item.Strip < CoinsSubContainerList.Count:
                    // Held on its strip: it moves only as the strip carries it.
                    item.Body!.Velocity = new Vector2(0f, -CoinsSubContainerList[item.Strip].Speed);
                    break;
                case PickableObject.State.Falling when item.Position.Y < CoinTableLayout.TrayTop - 2f:
                    RemoveFromGame(item);
                    break;
                case PickableObject.State.Collecting:
                    item.Clock += dt;
                    var left = FlyTime - item.Clock;
                    if (left <= -0.5f)
                    {
                        // Its target missed it: put away all the same.
                        RemoveFromGame(item);
                        break;
                    }

                    item.Body!.Velocity = left > dt ? (item.StackPosition - item.Position) / left : (item.StackPosition - item.Position) / dt;
                    break;
            }
        }
    }

    protected override void Update()
    {
        for (var i = 0; i < _active.Count; i++)
        {
            Draw(_active[i]);
        }
    }

    protected override void OnDestroy()
    {
        StopGame();
        DetachTriggers();
    }
}
