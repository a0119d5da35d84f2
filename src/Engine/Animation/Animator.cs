namespace SlotClient.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: holds the parameter values, runs each layer's state
/// machine, samples the clips onto members of the object's components and children, fires clip events and calls
/// state behaviours. Enabled animators are evaluated once per frame after component updates and routines (the
/// animator system), with scaled or unscaled frame time (<see cref="UpdateMode"/>) times <see cref="Speed"/>.
/// Disabling the component stops it; unless <see cref="KeepStateOnDisable"/> is set, disabling also returns it to
/// the default states and parameter values, so the next enable plays from the start.
/// </summary>
public sealed partial class Animator : Component
{
    private static readonly AnimatorControllerParameter[] NoParameters = [];

    private AnimatorController? _controller;
    private ControllerPlan? _plan;
    private ParameterValue[] _values = [];
    private LayerRuntime[] _layers = [];
    private StateMachineBehaviour[] _behaviours = [];
    private AnimatorSystem? _system;
    private float _speed = 1f;
    private AnimatorUpdateMode _updateMode;
    private HashSet<(WarningKind Kind, int Id)>? _warned;

    /// <summary>The controller played; setting another starts it from its default states and values.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            if (ReferenceEquals(_controller, value))
            {
                return;
            }

            AbortStep();
            _controller = value;
            _plan = value?.GetPlan();
            _bound = false;
            Wake();
            InitializeFromPlan();
        }
    }

    /// <summary>Multiplies the time of every layer (0 holds the animator still; negative counts as 0).</summary>
    public float Speed
    {
        get => _speed;
        set
        {
            // The time spent resting so far ran at the old speed.
            SettleRestingTime();
            _speed = value;
        }
    }

    /// <summary>Scaled or unscaled frame time.</summary>
    public AnimatorUpdateMode UpdateMode
    {
        get => _updateMode;
        set
        {
            SettleRestingTime();
            _updateMode = value;
            if (_resting)
            {
                _restClock = RestClockNow();
            }
        }
    }

    /// <summary>Kept for scene code that toggles it; this animator moves no root.</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>Keep states and parameter values while disabled (off: a disabled animator restarts from its defaults).</summary>
    public bool KeepStateOnDisable { get; set; }

    /// <summary>Whether a controller is set.</summary>
    public bool HasController => _plan is not null;

    /// <summary>Number of layers of the controller (0 without one).</summary>
    public int LayerCount => _layers.Length;

    /// <summary>Number of parameters of the controller.</summary>
    public int ParameterCount => _values.Length;

    /// <summary>
    /// The stable identifier of a parameter, state, tag or layer name (32-bit FNV-1a over the UTF-16 text): the
    /// same on every run and platform, so it can be computed once into constants.
    /// </summary>
    public static int StringToHash(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        unchecked
        {
            var hash = 2166136261u;
            for (var i = 0; i < name.Length; i++)
            {
                hash ^= name[i];
                hash *= 16777619u;
            }

            return (int)hash;
        }
    }

    /// <summary>The parameter at an index.</summary>
    public AnimatorControllerParameter GetParameter(int index) => (_plan?.Parameters ?? NoParameters)[index];

    /// <summary>Whether the controller has a parameter of this name.</summary>
    public bool HasParameter(string name) => FindParameter(StringToHash(name)) >= 0;

    public void SetBool(string name, bool value) => SetBool(StringToHash(name), value, name);

    public void SetBool(int id, bool value) => SetBool(id, value, null);

    public bool GetBool(string name) => GetBool(StringToHash(name), name);

    /// <summary>A bool's value, or whether a trigger is set.</summary>
    public bool GetBool(int id) => GetBool(id, null);

    public void SetInteger(string name, int value) => SetInteger(StringToHash(name), value, name);

    public void SetInteger(int id, int value) => SetInteger(id, value, null);

    public int GetInteger(string name) => GetInteger(StringToHash(name), name);

    public int GetInteger(int id) => GetInteger(id, null);

    public void SetFloat(string name, float value) => SetFloat(StringToHash(name), value, name);

    public void SetFloat(int id, float value) => SetFloat(id, value, null);

    public float GetFloat(string name) => GetFloat(StringToHash(name), name);

    public float GetFloat(int id) => GetFloat(id, null);

    /// <summary>Sets a trigger: it stays set until a transition that tests it is taken, or it is reset.</summary>
    public void SetTrigger(string name) => SetTriggerValue(StringToHash(name), true, name);

    public void SetTrigger(int id) => SetTriggerValue(id, true, null);

    /// <summary>Clears a trigger that no transition has taken yet.</summary>
    public void ResetTrigger(string name) => SetTriggerValue(StringToHash(name), false, name);

    public void ResetTrigger(int id) => SetTriggerValue(id, false, null);

    /// <summary>The state a layer is in (during a cross-fade: the state being left). Default when no controller is set.</summary>
    public AnimatorStateInfo GetCurrentStateInfo(int layerIndex)
    {
        if (_plan is null)
        {
            return default;
        }

        SettleRestingTime();
        var layer = Layer(layerIndex);
        return layer.Current < 0 ? default : Info(layerIndex, layer.Current, layer.Time);
    }

    /// <summary>The destination of a layer's cross-fade; default when it is not in one.</summary>
    public AnimatorStateInfo GetNextStateInfo(int layerIndex)
    {
        if (_plan is null)
        {
            return default;
        }

        var layer = Layer(layerIndex);
        return layer.InTransition ? Info(layerIndex, layer.Next, layer.NextTime) : default;
    }

    /// <summary>Whether a layer is cross-fading between two states.</summary>
    public bool IsInTransition(int layerIndex) => _plan is not null && Layer(layerIndex).InTransition;

    /// <summary>Whether a layer has a state with this short-name or full-path hash.</summary>
    public bool HasState(int layerIndex, int stateHash) => _plan is not null && _plan.Layers[CheckLayer(layerIndex)].StateByHash.ContainsKey(stateHash);

    /// <summary>Whether a layer (any layer for -1) has a state of this short name or full path.</summary>
    public bool HasState(string stateName, int layerIndex = -1)
    {
        ArgumentNullException.ThrowIfNull(stateName);
        return FindState(StringToHash(stateName), layerIndex, out _, out _);
    }

    /// <summary>Jumps at once to a state (first layer that has it for -1) at a normalised time; a cross-fade in progress is dropped.</summary>
    public void Play(string stateName, int layerIndex = -1, float normalizedTime = 0f)
    {
        ArgumentNullException.ThrowIfNull(stateName);
        Play(StringToHash(stateName), layerIndex, normalizedTime, stateName);
    }

    /// <summary>Jumps at once to a state by hash.</summary>
    public void Play(int stateHash, int layerIndex = -1, float normalizedTime = 0f) => Play(stateHash, layerIndex, normalizedTime, null);

    /// <summary>Starts a cross-fade to a state now, lasting a share of the current state's length.</summary>
    public void CrossFade(string stateName, float normalizedDuration, int layerIndex = -1, float normalizedTimeOffset = 0f)
    {
        ArgumentNullException.ThrowIfNull(stateName);
        CrossFade(StringToHash(stateName), normalizedDuration, fixedDuration: false, layerIndex, normalizedTimeOffset, stateName);
    }

    /// <summary>Starts a cross-fade to a state now, lasting a number of seconds.</summary>
    public void CrossFadeInFixedTime(string stateName, float durationSeconds, int layerIndex = -1, float normalizedTimeOffset = 0f)
    {
        ArgumentNullException.ThrowIfNull(stateName);
        CrossFade(StringToHash(stateName), durationSeconds, fixedDuration: true, layerIndex, normalizedTimeOffset, stateName);
    }

    /// <summary>Index of a layer by name, or -1.</summary>
    public int GetLayerIndex(string layerName)
    {
        if (_plan is null)
        {
            return -1;
        }

        for (var i = 0; i < _plan.Layers.Length; i++)
        {
            if (_plan.Layers[i].Name == layerName)
            {
                return i;
            }
        }

        return -1;
    }

    public string GetLayerName(int layerIndex) => _plan!.Layers[CheckLayer(layerIndex)].Name;

    /// <summary>A layer's weight (layer 0 always counts fully).</summary>
    public float GetLayerWeight(int layerIndex) => Layer(layerIndex).Weight;

    public void SetLayerWeight(int layerIndex, float weight)
    {
        Layer(layerIndex).Weight = Math.Clamp(weight, 0f, 1f);
        Wake();
    }

    /// <summary>
    /// Back to the default states and parameter values; clip targets and event receivers are looked up again at
    /// the next evaluation (after objects were added, renamed or replaced).
    /// </summary>
    public void Rebind()
    {
        if (_plan is null)
        {
            return;
        }

        AbortStep();
        _bound = false;
        ResetToDefaults();
    }

    /// <summary>Kept for scene code; without root motion there is nothing to apply.</summary>
    public void ApplyBuiltinRootMotion()
    {
    }

    /// <summary>Kept for scene code; this animator does no target matching.</summary>
    public void InterruptMatchTarget()
    {
    }

    /// <summary>This animator's instance of the first behaviour of a type, or null.</summary>
    public T? GetBehaviour<T>() where T : StateMachineBehaviour
    {
        for (var i = 0; i < _behaviours.Length; i++)
        {
            if (_behaviours[i] is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Adds this animator's instances of every behaviour of a type to a list.</summary>
    public void GetBehaviours<T>(List<T> results) where T : StateMachineBehaviour
    {
        ArgumentNullException.ThrowIfNull(results);
        for (var i = 0; i < _behaviours.Length; i++)
        {
            if (_behaviours[i] is T match)
            {
                results.Add(match);
            }
        }
    }

    protected internal override void OnEnable()
    {
        _system ??= EngineRuntime.Current.GetSystem<AnimatorSystem>();
        Wake();
        _system.Add(this);
    }

    protected internal override void OnDisable()
    {
        _system?.Remove(this);
        AbortStep();

        // Reset now rather than on the next enable, so values set while disabled, or by a sibling's enable hook, survive.
        if (!KeepStateOnDisable && _plan is not null)
        {
            ResetToDefaults();
        }
    }

    private void InitializeFromPlan()
    {
        var plan = _plan;
        if (plan is null)
        {
            _values = [];
            _layers = [];
            _behaviours = [];
            ClearBindings();
            return;
        }

        _values = new ParameterValue[plan.Parameters.Length];
        _layers = new LayerRuntime[plan.Layers.Length];
        for (var i = 0; i < _layers.Length; i++)
        {
            _layers[i] = new LayerRuntime();
        }

        _behaviours = new StateMachineBehaviour[plan.BehaviourFactories.Length];
        for (var i = 0; i < _behaviours.Length; i++)
        {
            _behaviours[i] = plan.BehaviourFactories[i]() ?? throw new InvalidOperationException($"A behaviour factory of controller '{plan.Source.Name}' returned null.");
        }

        ClearBindings();
        ResetToDefaults();
    }

    private void ResetToDefaults()
    {
        Wake();
        var plan = _plan!;
        for (var i = 0; i < _values.Length; i++)
        {
            var p = plan.Parameters[i];
            _values[i] = new ParameterValue { Bool = p.DefaultBool, Int = p.DefaultInt, Float = p.DefaultFloat };
        }

        for (var i = 0; i < _layers.Length; i++)
        {
            var layer = _layers[i];
            var layerPlan = plan.Layers[i];
            layer.Version++;
            layer.Current = layerPlan.DefaultState;
            layer.Time = 0;
            layer.FirstPass = true;
            layer.InTransition = false;
            layer.Next = -1;
            layer.PendingEntry = layer.Current >= 0;
            layer.Weight = i == 0 ? 1f : layerPlan.DefaultWeight;
        }
    }

    private LayerRuntime Layer(int layerIndex) => _layers[CheckLayer(layerIndex)];

    private int CheckLayer(int layerIndex)
    {
        if ((uint)layerIndex >= (uint)_layers.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(layerIndex), layerIndex, $"The animator has {_layers.Length} layer(s).");
        }

        return layerIndex;
    }

    private AnimatorStateInfo Info(int layerIndex, int state, double time)
    {
        var plan = _plan!.Layers[layerIndex].States[state];
        return new AnimatorStateInfo(plan, time, SpeedMultiplier(plan));
    }

    private float SpeedMultiplier(StatePlan state) => state.SpeedParameter >= 0 ? _values[state.SpeedParameter].Float : 1f;

    private int FindParameter(int hash) => _plan is not null && _plan.ParameterByHash.TryGetValue(hash, out var index) ? index : -1;

    private int FindParameter(int hash, AnimatorControllerParameterType type, string? name, bool triggerToo = false)
    {
        var index = FindParameter(hash);
        if (index >= 0)
        {
            var actual = _plan!.Parameters[index].Type;
            if (actual == type || (triggerToo && actual == AnimatorControllerParameterType.Trigger))
            {
                return index;
            }
        }

        if (FirstWarning(WarningKind.Parameter, hash))
        {
            Warn(name is null ? $"no {type} parameter with id {hash}" : $"no {type} parameter '{name}'");
        }

        return -1;
    }

    private void SetBool(int id, bool value, string? name)
    {
        var index = FindParameter(id, AnimatorControllerParameterType.Bool, name);
        if (index >= 0)
        {
            Wake();
            _values[index].Bool = value;
        }
    }

    private bool GetBool(int id, string? name)
    {
        var index = FindParameter(id, AnimatorControllerParameterType.Bool, name, triggerToo: true);
        return index >= 0 && _values[index].Bool;
    }

    private void SetInteger(int id, int value, string? name)
    {
        var index = FindParameter(id, AnimatorControllerParameterType.Int, name);
        if (index >= 0)
        {
            Wake();
            _values[index].Int = value;
        }
    }

    private int GetInteger(int id, string? name)
    {
        var index = FindParameter(id, AnimatorControllerParameterType.Int, name);
        return index >= 0 ? _values[index].Int : 0;
    }

    private void SetFloat(int id, float value, string? name)
    {
        var index = FindParameter(id, AnimatorControllerParameterType.Float, name);
        if (index >= 0)
        {
            Wake();
            _values[index].Float = value;
        }
    }

    private float GetFloat(int id, string? name)
    {
        var index = FindParameter(id, AnimatorControllerParameterType.Float, name);
        return index >= 0 ? _values[index].Float : 0f;
    }

    private void SetTriggerValue(int id, bool value, string? name)
    {
        var index = FindParameter(id, AnimatorControllerParameterType.Trigger, name);
        if (index >= 0)
        {
            Wake();
            _values[index].Bool = value;
        }
    }

    private bool FindState(int hash, int layerIndex, out int layer, out int state)
    {
        layer = -1;
        state = -1;
        if (_plan is null)
        {
            return false;
        }

        if (layerIndex >= 0)
        {
            layer = CheckLayer(layerIndex);
            return _plan.Layers[layer].StateByHash.TryGetValue(hash, out state);
        }

        for (var i = 0; i < _plan.Layers.Length; i++)
        {
            if (_plan.Layers[i].StateByHash.TryGetValue(hash, out state))
            {
                layer = i;
                return true;
            }
        }

        return false;
    }

    private void Play(int stateHash, int layerIndex, float normalizedTime, string? name)
    {
        if (!FindState(stateHash, layerIndex, out var layer, out var state))
        {
            if (FirstWarning(WarningKind.State, stateHash))
            {
                Warn(name is null ? $"no state with id {stateHash}" : $"no state '{name}'");
            }

            return;
        }

        var seconds = float.IsFinite(normalizedTime) ? Math.Max(0f, normalizedTime) * _plan!.Layers[layer].States[state].Length : 0f;
        Jump(layer, state, seconds);
    }

    private void CrossFade(int stateHash, float duration, bool fixedDuration, int layerIndex, float normalizedOffset, string? name)
    {
        if (!FindState(stateHash, layerIndex, out var layer, out var state))
        {
            if (FirstWarning(WarningKind.State, stateHash))
            {
                Warn(name is null ? $"no state with id {stateHash}" : $"no state '{name}'");
            }

            return;
        }

        var states = _plan!.Layers[layer].States;
        var runtime = _layers[layer];
        var seconds = float.IsFinite(normalizedOffset) ? Math.Max(0f, normalizedOffset) * states[state].Length : 0f;
        var fade = float.IsFinite(duration) ? Math.Max(0f, duration) : 0f;
        if (!fixedDuration && runtime.Current >= 0)
        {
            fade *= states[runtime.Current].Length;
        }

        if (fade <= 0f || runtime.PendingEntry || runtime.Current < 0)
        {
            Jump(layer, state, seconds);
            return;
        }

        StartCrossFadeFromOutside(layer, state, seconds, fade);
    }

    // Checked before the message is built: game code may repeat a bad call every frame.
    private bool FirstWarning(WarningKind kind, int id)
    {
        _warned ??= [];
        return _warned.Add((kind, id));
    }

    private void Warn(string message) =>
        Log.Warning($"[Animator] '{GameObject?.Name}': {message}" + (_controller is null ? " (no controller set)" : $" in controller '{_controller.Name}'"));

    private enum WarningKind
    {
        Parameter,
        State,
    }

    private struct ParameterValue
    {
        public bool Bool;
        public int Int;
        public float Float;
    }
}
