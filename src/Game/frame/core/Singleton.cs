namespace SlotClient.Game.Frame.Core;

/// <summary>
/// A component with one registered <see cref="Instance"/> per type: it registers when it wakes, and a second one
/// destroys its whole object. Destroying the instance drops its registration, so a static reference never keeps a
/// destroyed object (and the scene around it) on the heap.
/// </summary>
public abstract class Singleton<T> : SafeStartComponent
    where T : Singleton<T>
{
    private static T? _instance;
    private SingletonType _singletonType;
    private bool _isRegistered;

    /// <summary>The registered live component of type T, or null when there is none.</summary>
    public static T? Instance => IsAlive(_instance) ? _instance : null;

    /// <summary>Whether the object survives scene loads; set before the component wakes (or later, applied at once).</summary>
    public SingletonType SingletonType
    {
        get => _singletonType;
        set
        {
            _singletonType = value;
            if (_isRegistered && value == SingletonType.Indestructible && IsAlive(this))
            {
                DontDestroyOnLoad(GameObject);
            }
        }
    }

    /// <summary>True once this component registered as the instance (false for a duplicate).</summary>
    protected bool IsRegistered => _isRegistered;

    /// <summary>Drops the registration when it is this component's, so a newer instance is never unregistered.</summary>
    protected void ClearInstance()
    {
        if (ReferenceEquals(_instance, this))
        {
            _instance = null;
        }
    }

    /// <summary>A teardown hook some subclasses override; nothing in the frame calls it.</summary>
    public virtual void Destroy()
    {
    }

    protected override void Awake()
    {
        if (IsAlive(_instance))
        {
            // Immediate, so the duplicate's object never starts, subscribes or updates.
            DestroyImmediate(GameObject);
            return;
        }

        _instance = GameObject.GetComponent<T>() ?? (T)this;
        _isRegistered = true;
        if (_singletonType == SingletonType.Indestructible)
        {
            DontDestroyOnLoad(GameObject);
        }
    }

    protected override void Start()
    {
        WaitForComponents();
        AddEvents();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_isRegistered)
        {
            RemoveEvents();
            ClearInstance();
        }
    }

    /// <summary>Subscribes to hook sets, model properties and other components; runs when the component starts.</summary>
    protected virtual void AddEvents()
    {
    }

    /// <summary>Undoes <see cref="AddEvents"/>; runs when the component is destroyed.</summary>
    protected virtual void RemoveEvents()
    {
    }
}
