namespace SlotClient.Game.Minigames.Pachinko.Balls;

/// <summary>
/// A last-in-first-out pool of scene objects of one component type, made by the given factory: a number of inactive
/// instances at once, more on demand without an upper bound. Nothing checks for an object released twice.
/// </summary>
public sealed class ObjectPooler<T>
    where T : Component
{
    private readonly Stack<T> _pool = new();
    private readonly Func<T> _template;

    public ObjectPooler(int amount, Func<T> template)
    {
        _template = template ?? throw new ArgumentNullException(nameof(template));
        for (var i = 0; i < amount; i++)
        {
            var instance = _template();
            instance.GameObject.SetActive(false);
            _pool.Push(instance);
            Created++;
        }
    }

    /// <summary>How many instances the pool has made.</summary>
    public int Created { get; private set; }

    /// <summary>Instances waiting in the pool.</summary>
    public int Available => _pool.Count;

    public T GetPooledObject()
    {
        T instance;
        if (_pool.Count > 0)
        {
            instance = _pool.Pop();
        }
        else
        {
            instance = _template();
            Created++;
        }

        instance.GameObject.SetActive(true);
        return instance;
    }

    public void SetPooledObject(T instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        instance.GameObject.SetActive(false);
        _pool.Push(instance);
    }
}
