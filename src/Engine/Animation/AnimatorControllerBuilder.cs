namespace SlotClient.Engine.Animation;

/// <summary>
/// Builds a controller in one expression: parameters, then states (the first state of a layer is its default),
/// then transitions by state name with their conditions; modifiers apply to the last state or transition added.
/// <code>
/// new AnimatorControllerBuilder("Door").Bool("Open")
///     .State("Closed", closed).State("Opening", opening).State("Opened", opened)
///     .Transition("Closed", "Opening").If("Open")
///     .Transition("Opening", "Opened").ExitTime(1f)
///     .Build();
/// </code>
/// </summary>
public sealed class AnimatorControllerBuilder
{
    private readonly AnimatorController _controller;
    private readonly List<PendingTransition> _transitions = [];
    private readonly Dictionary<AnimatorControllerLayer, string> _defaultStates = [];
    private AnimatorControllerLayer _layer;
    private AnimatorStateMachine _machine;
    private AnimatorState? _lastState;
    private PendingTransition? _lastTransition;
    private bool _built;

    public AnimatorControllerBuilder(string name = "Controller")
    {
        _controller = new AnimatorController(name);
        _layer = _controller.BaseLayer;
        _machine = _layer.StateMachine;
    }

    /// <summary>Adds a bool parameter.</summary>
    public AnimatorControllerBuilder Bool(string name, bool defaultValue = false)
    {
        Open()._controller.AddParameter(name, AnimatorControllerParameterType.Bool).DefaultBool = defaultValue;
        return this;
    }

    /// <summary>Adds an int parameter.</summary>
    public AnimatorControllerBuilder Int(string name, int defaultValue = 0)
    {
        Open()._controller.AddParameter(name, AnimatorControllerParameterType.Int).DefaultInt = defaultValue;
        return this;
    }

    /// <summary>Adds a float parameter.</summary>
    public AnimatorControllerBuilder Float(string name, float defaultValue = 0f)
    {
        Open()._controller.AddParameter(name, AnimatorControllerParameterType.Float).DefaultFloat = defaultValue;
        return this;
    }

    /// <summary>Adds a trigger parameter.</summary>
    public AnimatorControllerBuilder Trigger(string name)
    {
        Open()._controller.AddParameter(name, AnimatorControllerParameterType.Trigger);
        return this;
    }

    /// <summary>Starts a new layer (or returns to an existing one); following states and transitions go there.</summary>
    public AnimatorControllerBuilder Layer(string name, float weight = 1f)
    {
        var index = Open()._controller.FindLayerIndex(name);
        _layer = index >= 0 ? _controller.Layers[index] : _controller.AddLayer(name, weight);
        _machine = _layer.StateMachine;
        _lastState = null;
        _lastTransition = null;
        return this;
    }

    /// <summary>Opens a group of states inside the current machine; close it with <see cref="EndGroup"/>.</summary>
    public AnimatorControllerBuilder BeginGroup(string name)
    {
        _machine = Open()._machine.AddStateMachine(name);
        _lastState = null;
        return this;
    }

    /// <summary>Closes the innermost open group.</summary>
    public AnimatorControllerBuilder EndGroup()
    {
        _machine = Open()._machine.Parent ?? throw new InvalidOperationException("No group is open.");
        _lastState = null;
        return this;
    }

    /// <summary>Attaches a behaviour to the innermost open group.</summary>
    public AnimatorControllerBuilder GroupBehaviour<T>() where T : StateMachineBehaviour, new()
    {
        RequireGroup().AddBehaviour<T>();
        return this;
    }

    /// <summary>Attaches a behaviour made by a factory to the innermost open group.</summary>
    public AnimatorControllerBuilder GroupBehaviour(Func<StateMachineBehaviour> factory)
    {
        RequireGroup().AddBehaviour(factory);
        return this;
    }

    /// <summary>Adds a state (in the open group, if any); null clip holds still.</summary>
    public AnimatorControllerBuilder State(string name, AnimationClip? clip = null, string? tag = null, float speed = 1f)
    {
        var state = Open()._machine.AddState(name, clip);
        state.Speed = speed;
        if (tag is not null)
        {
            state.Tag = tag;
        }

        _lastState = state;
        _lastTransition = null;
        return this;
    }

    /// <summary>Makes the last state the layer's default.</summary>
    public AnimatorControllerBuilder Default()
    {
        _defaultStates[_layer] = RequireState().Name;
        return this;
    }

    /// <summary>Makes a float parameter multiply the last state's speed.</summary>
    public AnimatorControllerBuilder SpeedParameter(string floatParameter)
    {
        RequireState().SpeedParameter = floatParameter;
        return this;
    }

    /// <summary>Attaches a behaviour to the last state.</summary>
    public AnimatorControllerBuilder Behaviour<T>() where T : StateMachineBehaviour, new()
    {
        RequireState().AddBehaviour<T>();
        return this;
    }

    /// <summary>Attaches a behaviour made by a factory (to configure it) to the last state.</summary>
    public AnimatorControllerBuilder Behaviour(Func<StateMachineBehaviour> factory)
    {
        RequireState().AddBehaviour(factory);
        return this;
    }

    /// <summary>Adds a transition between two states of the current layer (either may be declared later).</summary>
    public AnimatorControllerBuilder Transition(string from, string to)
    {
        ArgumentException.ThrowIfNullOrEmpty(from);
        return AddTransition(from, to, canTransitionToSelf: false);
    }

    /// <summary>Adds a transition from any state of the current layer.</summary>
    public AnimatorControllerBuilder FromAnyState(string to, bool canTransitionToSelf = false) => AddTransition(null, to, canTransitionToSelf);

    /// <summary>The last transition waits for this normalised time of its source state.</summary>
    public AnimatorControllerBuilder ExitTime(float normalizedTime)
    {
        RequireTransition().ExitTime = normalizedTime;
        return this;
    }

    /// <summary>The last transition cross-fades over this many seconds.</summary>
    public AnimatorControllerBuilder Duration(float seconds)
    {
        var t = RequireTransition();
        t.Duration = seconds;
        t.FixedDuration = true;
        return this;
    }

    /// <summary>The last transition cross-fades over this share of the source state's length.</summary>
    public AnimatorControllerBuilder NormalizedDuration(float lengths)
    {
        var t = RequireTransition();
        t.Duration = lengths;
        t.FixedDuration = false;
        return this;
    }

    /// <summary>The last transition starts its destination at this normalised time.</summary>
    public AnimatorControllerBuilder Offset(float normalizedTime)
    {
        RequireTransition().Offset = normalizedTime;
        return this;
    }

    /// <summary>Adds a condition to the last transition.</summary>
    public AnimatorControllerBuilder When(string parameter, AnimatorConditionMode mode, float threshold = 0f)
    {
        RequireTransition().Conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }

    /// <summary>Condition: a bool is true or a trigger is set.</summary>
    public AnimatorControllerBuilder If(string parameter) => When(parameter, AnimatorConditionMode.If);

    /// <summary>Condition: a bool is false.</summary>
    public AnimatorControllerBuilder IfNot(string parameter) => When(parameter, AnimatorConditionMode.IfNot);

    /// <summary>Condition: an int or float is above a threshold.</summary>
    public AnimatorControllerBuilder Greater(string parameter, float threshold) => When(parameter, AnimatorConditionMode.Greater, threshold);

    /// <summary>Condition: an int or float is below a threshold.</summary>
    public AnimatorControllerBuilder Less(string parameter, float threshold) => When(parameter, AnimatorConditionMode.Less, threshold);

    /// <summary>Condition: an int or float equals a value.</summary>
    public AnimatorControllerBuilder Equal(string parameter, float value) => When(parameter, AnimatorConditionMode.Equals, value);

    /// <summary>Condition: an int or float differs from a value.</summary>
    public AnimatorControllerBuilder NotEqual(string parameter, float value) => When(parameter, AnimatorConditionMode.NotEqual, value);

    /// <summary>Resolves the transitions, checks the graph and hands over the controller (once).</summary>
    public AnimatorController Build()
    {
        Open();
        _built = true;
        foreach (var (layer, name) in _defaultStates)
        {
            layer.StateMachine.DefaultState = FindState(layer, name);
        }

        for (var i = 0; i < _transitions.Count; i++)
        {
            var pending = _transitions[i];
            var to = FindState(pending.Layer, pending.To);
            var transition = pending.From is null
                ? pending.Layer.StateMachine.AddAnyStateTransition(to)
                : FindState(pending.Layer, pending.From).AddTransition(to);
            transition.CanTransitionToSelf = pending.CanTransitionToSelf;
            if (pending.ExitTime is { } exit)
            {
                transition.HasExitTime = true;
                transition.ExitTime = exit;
            }

            transition.Duration = pending.Duration;
            transition.HasFixedDuration = pending.FixedDuration;
            transition.Offset = pending.Offset;
            for (var c = 0; c < pending.Conditions.Count; c++)
            {
                var condition = pending.Conditions[c];
                transition.AddCondition(condition.Parameter, condition.Mode, condition.Threshold);
            }
        }

        _controller.Validate();
        return _controller;
    }

    private AnimatorControllerBuilder AddTransition(string? from, string to, bool canTransitionToSelf)
    {
        ArgumentException.ThrowIfNullOrEmpty(to);
        Open();
        _lastTransition = new PendingTransition(_layer, from, to, canTransitionToSelf);
        _transitions.Add(_lastTransition);
        return this;
    }

    private AnimatorState FindState(AnimatorControllerLayer layer, string name) =>
        layer.FindState(name) ?? throw new InvalidOperationException($"Controller '{_controller.Name}': layer '{layer.Name}' has no state '{name}'.");

    private AnimatorStateMachine RequireGroup() =>
        Open()._machine.Parent is null ? throw new InvalidOperationException("Open a group with BeginGroup first.") : _machine;

    private AnimatorState RequireState() =>
        Open()._lastState ?? throw new InvalidOperationException("Add a state first.");

    private PendingTransition RequireTransition() =>
        Open()._lastTransition ?? throw new InvalidOperationException("Add a transition first.");

    private AnimatorControllerBuilder Open() => _built ? throw new InvalidOperationException("This builder has already built its controller.") : this;

    private sealed class PendingTransition(AnimatorControllerLayer layer, string? from, string to, bool canTransitionToSelf)
    {
        public AnimatorControllerLayer Layer { get; } = layer;

        public string? From { get; } = from;

        public string To { get; } = to;

        public bool CanTransitionToSelf { get; } = canTransitionToSelf;

        public float? ExitTime { get; set; }

        public float Duration { get; set; }

        public bool FixedDuration { get; set; } = true;

        public float Offset { get; set; }

        public List<AnimatorCondition> Conditions { get; } = [];
    }
}
