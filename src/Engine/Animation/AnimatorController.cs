namespace SlotClient.Engine.Animation;

/// <summary>
/// Parameters and layered state machines shared by any number of <see cref="Animator"/>s. Author it completely
/// first (by hand or with <see cref="AnimatorControllerBuilder"/>): the first animator that uses it freezes it,
/// and any later change throws.
/// </summary>
public sealed class AnimatorController
{
    /// <summary>Name of the layer every controller starts with.</summary>
    public const string BaseLayerName = "Base Layer";

    private readonly List<AnimatorControllerParameter> _parameters = [];
    private readonly List<AnimatorControllerLayer> _layers = [];
    private ControllerPlan? _plan;

    public AnimatorController(string name = "Controller")
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
        _layers.Add(new AnimatorControllerLayer(this, BaseLayerName, 1f));
    }

    public string Name { get; }

    public IReadOnlyList<AnimatorControllerParameter> Parameters => _parameters;

    /// <summary>The layers; layer 0 always exists.</summary>
    public IReadOnlyList<AnimatorControllerLayer> Layers => _layers;

    /// <summary>Layer 0.</summary>
    public AnimatorControllerLayer BaseLayer => _layers[0];

    /// <summary>True once an animator uses the controller; it can no longer change.</summary>
    public bool IsFrozen => _plan is not null;

    /// <summary>Adds a parameter; names are unique.</summary>
    public AnimatorControllerParameter AddParameter(string name, AnimatorControllerParameterType type)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ThrowIfFrozen();
        if (!Enum.IsDefined(type))
        {
            throw new ArgumentOutOfRangeException(nameof(type), type, "Unknown parameter type.");
        }

        var hash = Animator.StringToHash(name);
        for (var i = 0; i < _parameters.Count; i++)
        {
            if (_parameters[i].Name == name)
            {
                throw new ArgumentException($"Controller '{Name}' already has a parameter '{name}'.", nameof(name));
            }

            if (_parameters[i].NameHash == hash)
            {
                throw new ArgumentException($"Parameter names '{name}' and '{_parameters[i].Name}' share a hash; rename one.", nameof(name));
            }
        }

        var parameter = new AnimatorControllerParameter(this, name, type);
        _parameters.Add(parameter);
        return parameter;
    }

    /// <summary>Adds a layer above the existing ones.</summary>
    public AnimatorControllerLayer AddLayer(string name, float defaultWeight = 1f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ThrowIfFrozen();
        if (FindLayerIndex(name) >= 0)
        {
            throw new ArgumentException($"Controller '{Name}' already has a layer '{name}'.", nameof(name));
        }

        var layer = new AnimatorControllerLayer(this, name, Math.Clamp(defaultWeight, 0f, 1f));
        _layers.Add(layer);
        return layer;
    }

    /// <summary>A parameter by name, or null.</summary>
    public AnimatorControllerParameter? FindParameter(string name)
    {
        for (var i = 0; i < _parameters.Count; i++)
        {
            if (_parameters[i].Name == name)
            {
                return _parameters[i];
            }
        }

        return null;
    }

    /// <summary>Index of a layer by name, or -1.</summary>
    public int FindLayerIndex(string name)
    {
        for (var i = 0; i < _layers.Count; i++)
        {
            if (_layers[i].Name == name)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Checks the graph (every state reachable by name, conditions on known parameters of fitting type) without freezing it.</summary>
    public void Validate() => _ = ControllerPlan.Compile(this);

    public override string ToString() => $"AnimatorController({Name})";

    /// <summary>The compiled form animators run; compiling freezes the controller.</summary>
    internal ControllerPlan GetPlan() => _plan ??= ControllerPlan.Compile(this);

    internal void ThrowIfFrozen()
    {
        if (_plan is not null)
        {
            throw new InvalidOperationException($"Controller '{Name}' is in use by an animator and can no longer change; build a new one.");
        }
    }

    internal void ThrowIfOtherLayer(AnimatorState from, AnimatorState to)
    {
        if (from.StateMachine.Layer != to.StateMachine.Layer)
        {
            throw new ArgumentException($"States '{from.Name}' and '{to.Name}' are on different layers.", nameof(to));
        }
    }
}
