using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Themes.Hawaii;

/// <summary>The flower arrow that follows a sticky wild's step in free spins: it points from the wild's old cell to its new one and goes after its life time.</summary>
public sealed class HawaiiWildParticle : Component
{
    /// <summary>Seconds the arrow shows.</summary>
    public const float LifeTime = 3f;

    private const int ArrowOrder = HawaiiIcon.HeldOrder + 2;
    private float _age;

    /// <summary>The visible arrow.</summary>
    public GameObject? ArrowObject { get; set; }

    /// <summary>Shows an arrow under <paramref name="parent"/> from <paramref name="start"/> towards <paramref name="end"/> (world positions).</summary>
    public static HawaiiWildParticle Show(Transform parent, Vector3 start, Vector3 end, int layer)
    {
        var holder = new GameObject(nameof(HawaiiWildParticle), parent) { Layer = layer };
        var particle = holder.AddComponent<HawaiiWildParticle>();
        var arrow = new GameObject("Arrow", holder.Transform) { Layer = layer };
        var renderer = arrow.AddComponent<SpriteRenderer>();
        renderer.Sprite = HawaiiArt.WildArrow();
        renderer.SortingOrder = ArrowOrder;
        particle.ArrowObject = arrow;
        particle.ActivateArrow(start, end);
        return particle;
    }

    /// <summary>Places the arrow at <paramref name="start"/>, turned to point along the step, and shows it.</summary>
    public void ActivateArrow(Vector3 start, Vector3 end)
    {
        Transform.Position = new Vector3(start.X, start.Y, start.Z - 0.05f);

        // The picture points up; the step's angle from the x axis, less the quarter turn up.
        var degrees = MathF.Atan2(end.Y - start.Y, end.X - start.X) * 180f / MathF.PI;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (degrees - 90f) * MathF.PI / 180f);
        _age = 0f;
        ArrowObject?.SetActive(true);
        Transform.TweenMove(new Vector3(end.X, end.Y, start.Z - 0.05f), HawaiiReelGroup.TradeMove).SetLink(this);
    }

    protected override void Update()
    {
        _age += Time.UnscaledDeltaTime;
        if (_age >= LifeTime)
        {
            ArrowObject?.SetActive(false);
            Destroy(GameObject);
        }
    }
}
