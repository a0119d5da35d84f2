namespace SlotClient.Game.Frame.Core;

/// <summary>
/// A component whose <see cref="SafeStart"/> runs only after every component of its dependency lists has run its own.
/// There is no cycle check and no time-out: a dependency that never starts safely keeps this one waiting.
/// </summary>
public abstract class SafeStartComponent : Component
{
    private readonly List<SafeStartComponent> _combinedList = [];
    private readonly Action<SafeStartComponent> _startedSafelyHandler;
    private List<SafeStartComponent>? _safeStartComponentList;
    private bool _isCombined;
    private int _waitingCount;

    protected SafeStartComponent()
    {
        _startedSafelyHandler = ComponentStartedSafely;
    }

    /// <summary>Raised right after this component's <see cref="SafeStart"/>; dependants listen here.</summary>
    public event Action<SafeStartComponent>? OnSafeStart;

    /// <summary>Raised after <see cref="OnSafeStart"/>, for any other listener.</summary>
    public event Action? OnPublicSafeStart;

    /// <summary>Dependencies supplied by code; subclasses may override the read to return their own list.</summary>
    public virtual List<SafeStartComponent>? SafeStartComponentList
    {
        get => _safeStartComponentList;
        set => _safeStartComponentList = value;
    }

    /// <summary>Dependencies set where the scene is built; duplicates of the code list are ignored.</summary>
    public List<SafeStartComponent>? SerializedSafeStartComponentList { get; set; }

    /// <summary>True from the moment <see cref="SafeStart"/> is about to run; never cleared.</summary>
    public bool IsStartedSafely { get; private set; }

    /// <summary>Dependency notifications still awaited.</summary>
    public int WaitingCount => _waitingCount;

    protected override void Start() => WaitForComponents();

    /// <summary>This component's own start work, run once every dependency has run its own.</summary>
    protected virtual void SafeStart()
    {
    }

    /// <summary>Subscribes to every dependency that has not started safely yet, then tries to start.</summary>
    protected void WaitForComponents()
    {
        CombineLists();
        for (var i = 0; i < _combinedList.Count; i++)
        {
            var dependency = _combinedList[i];
            if (dependency.IsStartedSafely)
            {
                continue;
            }

            _waitingCount++;
            dependency.OnSafeStart += _startedSafelyHandler;
        }

        TrySafeStart();
    }

    protected override void OnDestroy()
    {
        // A dependant destroyed while waiting takes its subscriptions with it.
        for (var i = 0; i < _combinedList.Count; i++)
        {
            _combinedList[i].OnSafeStart -= _startedSafelyHandler;
        }
    }

    private void CombineLists()
    {
        if (_isCombined)
        {
            return;
        }

        var codeList = SafeStartComponentList;
        if (codeList is not null)
        {
            for (var i = 0; i < codeList.Count; i++)
            {
                AddEntry(codeList[i], unique: false);
            }
        }

        var editorList = SerializedSafeStartComponentList;
        if (editorList is not null)
        {
            for (var i = 0; i < editorList.Count; i++)
            {
                AddEntry(editorList[i], unique: true);
            }
        }

        _isCombined = true;
    }

    private void AddEntry(SafeStartComponent? entry, bool unique)
    {
        if (entry is null)
        {
            // An empty slot would otherwise keep this component waiting without a trace.
            Log.Warning($"[SafeStartComponent] {GetType().Name} on '{Name}' lists an empty dependency; skipped.");
            return;
        }

        if (unique && _combinedList.Contains(entry))
        {
            return;
        }

        _combinedList.Add(entry);
    }

    private void TrySafeStart()
    {
        if (_waitingCount != 0)
        {
            return;
        }

        IsStartedSafely = true;
        SafeStart();
        OnSafeStart?.Invoke(this);
        OnPublicSafeStart?.Invoke();
    }

    private void ComponentStartedSafely(SafeStartComponent dependency)
    {
        _waitingCount--;
        dependency.OnSafeStart -= _startedSafelyHandler;
        TrySafeStart();
    }
}
