namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>
/// Sends a fish across the sea a second after the start and every three seconds after, and tells the fish, the
/// sinking chest and the tap circle when they touch. They all live in the sea's space, so their contacts are plain
/// overlaps of boxes, the view's cone and the circle.
/// </summary>
public sealed class FishesController : Component
{
    /// <summary>Seconds from the start to the first fish.</summary>
    public const float DalayTime = 1f;

    /// <summary>Seconds between fish.</summary>
    public const float RepeatRate = 3f;

    private readonly Action _spawnAndRepeat;

    public FishesController() => _spawnAndRepeat = SpawnAndRepeat;

    public FishBase[] Fishes { get; set; } = [];

    public UnderwaterFishSpawnController? SpawnController { get; set; }

    /// <summary>Where the sinking chest comes from.</summary>
    public ChestController? ChestController { get; set; }

    /// <summary>The tap circle, as the fish meet it.</summary>
    public Transform? Circle { get; set; }

    /// <summary>Half the circle's drawn size at scale one.</summary>
    public float CircleRadius { get; set; } = 20f;

    /// <summary>Half a chest's size.</summary>
    public Vector2 ChestHalfSize { get; set; } = new(48f, 48f);

    /// <summary>Fish sent so far.</summary>
    public int Spawned { get; private set; }

    /// <summary>
    /// Sends one fish across, chosen among the idle ones; with none idle the turn is skipped.
    /// </summary>
    public void SpawnFish()
    {
        if (SpawnController is not { } spawns)
        {
            return;
        }

        var left = spawns.GetRandomSpawn(SpawnType.LEFT);
        var right = spawns.GetRandomSpawn(SpawnType.RIGHT);
        var random = EngineRuntime.Current.Random;
        var type = (SpawnType)random.Range(0, 2);
        var idle = 0;
        for (var i = 0; i < Fishes.Length; i++)
        {
            idle += Fishes[i].IsActive() ? 0 : 1;
        }

        if (idle == 0)
        {
            return;
        }

        var pick = random.Range(0, idle);
        for (var i = 0; i < Fishes.Length; i++)
        {
            if (Fishes[i].IsActive() || pick-- > 0)
            {
                continue;
            }

            if (type == SpawnType.LEFT)
            {
                Fishes[i].NormalSwim(right, left, SpawnType.LEFT);
            }
            else
            {
                Fishes[i].NormalSwim(left, right, SpawnType.RIGHT);
            }

            Spawned++;
            return;
        }
    }

    protected override void Start() => Tween.DelayedCall(DalayTime, _spawnAndRepeat, this);

    // Contacts are looked at after the moves of this frame have been applied.
    protected override void LateUpdate()
    {
        var chest = ChestController?.CurrentChest;
        var sinking = chest is { Type: ChestType.Falling, PhysicsOn: true, IsDestroyed: false } ? chest : null;
        var circle = Circle is { GameObject.ActiveSelf: true } c ? c : null;
        for (var i = 0; i < Fishes.Length; i++)
        {
            var fish = Fishes[i];
            if (!fish.IsActive())
            {
                continue;
            }

            if (sinking is not null && sinking.Type == ChestType.Falling)
            {
                Meet(fish, sinking);
            }

            if (circle is not null && fish.Body is { ColliderEnabled: true } body && Touches(fish, body, circle))
            {
                body.OnTriggerEnter(circle.GameObject);
            }
        }
    }

    private void Meet(FishBase fish, Chest chest)
    {
        var at = fish.Transform.LocalPosition;
        var to = chest.Transform.LocalPosition;
        var dx = to.X - at.X;
        var dy = to.Y - at.Y;
        if (fish.Body is { ColliderEnabled: true } body && MathF.Abs(dx) <= body.HalfSize.X + ChestHalfSize.X && MathF.Abs(dy) <= body.HalfSize.Y + ChestHalfSize.Y)
        {
            chest.OnFishContact(body.Transform);
            body.OnTriggerEnter(chest.GameObject);
            return;
        }

        if (fish.FieldOfView is { ColliderEnabled: true } view && !chest.IsPersecuted && view.Sees(dx * fish.Facing, dy, ChestHalfSize))
        {
            view.OnTriggerEnter(chest.GameObject);
        }
    }

    private bool Touches(FishBase fish, FishBody body, Transform circle)
    {
        var radius = CircleRadius * circle.LocalScale.X;
        var at = fish.Transform.LocalPosition;
        var centre = circle.LocalPosition;
        var nearX = Math.Clamp(centre.X, at.X - body.HalfSize.X, at.X + body.HalfSize.X);
        var nearY = Math.Clamp(centre.Y, at.Y - body.HalfSize.Y, at.Y + body.HalfSize.Y);
        var ox = centre.X - nearX;
        var oy = centre.Y - nearY;
        return radius > 0f && (ox * ox) + (oy * oy) <= radius * radius;
    }

    private void SpawnAndRepeat()
    {
        SpawnFish();
        Tween.DelayedCall(RepeatRate, _spawnAndRepeat, this);
    }
}
