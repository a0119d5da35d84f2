namespace SlotClient.Game.Frame.Effects;

/// <summary>
/// Recycles short-lived effect objects made from one template: it holds up to <see cref="Limit"/> hidden copies
/// under itself and hands them out again; a copy pushed into a full pool is destroyed.
/// </summary>
public sealed class Pool : Component
{
    /// <summary>The template new copies are made from.</summary>
    public Template? ObjectTemplate { get; set; }

    /// <summary>The most objects the pool holds at once.</summary>
    public int Limit { get; set; } = 20;

    /// <summary>Objects made when the pool starts.</summary>
    public int StartSize { get; set; }

    /// <summary>The held objects; absent until the pool starts.</summary>
    public List<PoolObject>? Objects { get; private set; }

    /// <summary>
    /// The first held object, detached from the pool and shown; when none is held a new copy under the pool, as it is.
    /// </summary>
    public PoolObject? Pop()
    {
        if (Objects is { Count: > 0 } objects)
        {
            var taken = objects[0];
            objects.RemoveAt(0);
            taken.Transform.SetParent(null, worldPositionStays: true);
            taken.Show();
            return taken;
        }

        return ObjectTemplate is null ? null : NewCopy();
    }

    /// <summary>Takes an object back hidden and reset; a full pool destroys it instead.</summary>
    public void Push(PoolObject? poolObject)
    {
        if (Objects is null || poolObject is null)
        {
            return;
        }

        if (Objects.Count >= Limit)
        {
            Destroy(poolObject.GameObject);
            return;
        }

        poolObject.Reset();
        poolObject.Hide();
        poolObject.Transform.SetParent(Transform, worldPositionStays: true);
        Objects.Add(poolObject);
    }

    protected override void Start()
    {
        Objects = new List<PoolObject>(Math.Max(StartSize, 0));
        if (ObjectTemplate is null)
        {
            return;
        }

        for (var i = 0; i < StartSize; i++)
        {
            Push(NewCopy());
        }
    }

    protected override void OnDestroy()
    {
        if (Objects is null)
        {
            return;
        }

        for (var i = 0; i < Objects.Count; i++)
        {
            Destroy(Objects[i].GameObject);
        }

        Objects = null;
    }

    private PoolObject NewCopy()
    {
        var copy = ObjectTemplate!.Instantiate(Transform);
        var marker = copy.GetComponent<PoolObject>() ?? copy.AddComponent<PoolObject>();
        marker.Pool = this;
        return marker;
    }
}
