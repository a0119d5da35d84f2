using System.Collections;
using SlotClient.Engine.Routines;

namespace SlotClient.Engine.Core;

/// <summary>
/// A behaviour attached to a <see cref="GameObject"/>. Hooks run in this order:
/// <list type="number">
/// <item><see cref="Awake"/>: once, when the object is first active (inside Instantiate, after the whole template is built);</item>
/// <item><see cref="OnEnable"/>: each time the component becomes enabled and its object active in the hierarchy;</item>
/// <item><see cref="Start"/>: once, just before the component's first frame, only while active and enabled;</item>
/// <item><see cref="FixedUpdate"/>: once per fixed step (0.02 s of scaled time), before the frame's updates;</item>
/// <item><see cref="Update"/>: once per frame; routines resume right after all updates;</item>
/// <item><see cref="LateUpdate"/>: once per frame after every update and routine;</item>
/// <item><see cref="OnDisable"/>: when disabled, deactivated or about to be destroyed;</item>
/// <item><see cref="OnDestroy"/>: once, when destroyed (only if it had woken).</item>
/// </list>
/// Application notifications (<see cref="OnApplicationPause"/>, <see cref="OnApplicationFocus"/>, <see cref="OnApplicationQuit"/>)
/// reach every active component. Objects created or destroyed during a pass take effect between passes.
/// </summary>
public abstract class Component : EngineObject
{
    private bool _enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool EnabledCalled;
    internal bool StartQueued;
    internal ComponentHooks Hooks;

    /// <summary>The object this component is attached to.</summary>
    public GameObject GameObject { get; internal set; } = null!;

    /// <summary>The object's transform.</summary>
    public Transform Transform => GameObject.Transform;

    /// <summary>The object's name (components share it).</summary>
    public override string Name
    {
        get => GameObject?.Name ?? string.Empty;
        set => GameObject.Name = value;
    }

    /// <summary>Whether this component takes part in the frame while its object is active.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            if (GameObject is not null && !IsDestroyed)
            {
                EngineRuntime.Current.Components.RefreshEnabledState(this);
            }
        }
    }

    /// <summary>Enabled and on an object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && GameObject is not null && GameObject.ActiveInHierarchy;

    /// <summary>The object's tag.</summary>
    public string Tag => GameObject.Tag;

    /// <summary>Whether the object carries this tag.</summary>
    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => GameObject.TryGetComponent(out component);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInParent<T>(includeInactive);

    /// <summary>Starts a routine hosted by this component; its first step runs now.</summary>
    public Routine StartRoutine(IEnumerator routine) => EngineRuntime.Current.Routines.Start(this, routine);

    /// <summary>Stops one routine of this component.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine of this component.</summary>
    public void StopAllRoutines() => EngineRuntime.Current.Routines.StopAll(this);

    /// <summary>First call after creation (inside Instantiate too), once the object is active.</summary>
    protected internal virtual void Awake()
    {
    }

    /// <summary>The component became enabled and active.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Just before the component's first frame.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>Once per frame.</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>Once per frame after all updates.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    /// <summary>Once per fixed step.</summary>
    protected internal virtual void FixedUpdate()
    {
    }

    /// <summary>The component stopped being enabled and active.</summary>
    protected internal virtual void OnDisable()
    {
    }

    /// <summary>The component is being destroyed.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>The application was paused (sent to the background) or resumed.</summary>
    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>The application window gained or lost focus.</summary>
    protected internal virtual void OnApplicationFocus(bool focused)
    {
    }

    /// <summary>The application is quitting.</summary>
    protected internal virtual void OnApplicationQuit()
    {
    }

    internal override void DestroyNow()
    {
        if (this is Transform)
        {
            GameObject.DestroyNow();
            return;
        }

        GameObject.RemoveComponentNow(this);
    }
}
