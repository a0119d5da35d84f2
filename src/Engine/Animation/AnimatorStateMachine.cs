namespace SlotClient.Engine.Animation;

/// <summary>
/// A layer's root state machine or a group of states inside it. A group's behaviours get the state hooks of every
/// state inside it, and <see cref="StateMachineBehaviour.OnStateMachineEnter"/>/<see cref="StateMachineBehaviour.OnStateMachineExit"/>
/// when the layer's state moves into or out of the group.
/// </summary>
public sealed class AnimatorStateMachine
{
    private readonly AnimatorController _owner;
    private readonly List<AnimatorState> _states = [];
    private readonly List<AnimatorStateMachine> _children = [];
    private readonly List<AnimatorStateTransition> _anyStateTransitions = [];
    private readonly List<Func<StateMachineBehaviour>> _behaviours = [];
    private AnimatorState? _defaultState;

    internal AnimatorStateMachine(AnimatorController owner, AnimatorControllerLayer layer, AnimatorStateMachine? parent, string name)
    {
        _owner = owner;
        Layer = layer;
        Parent = parent;
        Name = name;
        FullPath = parent is null ? name : parent.FullPath + "." + name;
        FullPathHash = Animator.StringToHash(FullPath);
    }

    public string Name { get; }

    /// <summary>"Layer" for the root, "Layer.Group" for a group.</summary>
    public string FullPath { get; }

    /// <summary><see cref="Animator.StringToHash"/> of <see cref="FullPath"/> (passed to the state-machine hooks).</summary>
    public int FullPathHash { get; }

    /// <summary>The layer the machine belongs to.</summary>
    public AnimatorControllerLayer Layer { get; }

    /// <summary>The enclosing machine; null for a layer's root.</summary>
    public AnimatorStateMachine? Parent { get; }

    /// <summary>States directly in this machine.</summary>
    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>Groups directly in this machine.</summary>
    public IReadOnlyList<AnimatorStateMachine> StateMachines => _children;

    /// <summary>Transitions from any state of the layer, tested before the current state's own.</summary>
    public IReadOnlyList<AnimatorStateTransition> AnyStateTransitions => _anyStateTransitions;

    internal List<Func<StateMachineBehaviour>> BehaviourFactories => _behaviours;

    /// <summary>For the root: the state the layer starts in (the first state added unless set).</summary>
    public AnimatorState? DefaultState
    {
        get => _defaultState;
        set
        {
            _owner.ThrowIfFrozen();
            if (value is not null && value.StateMachine.Layer != Layer)
            {
                throw new ArgumentException($"State '{value.Name}' belongs to another layer.", nameof(value));
            }

            _defaultState = value;
        }
    }

    /// <summary>Adds a state; its name must be unique in the layer.</summary>
    public AnimatorState AddState(string name, AnimationClip? motion = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        _owner.ThrowIfFrozen();
        if (Layer.FindState(name) is not null)
        {
            throw new ArgumentException($"Layer '{Layer.Name}' already has a state '{name}'.", nameof(name));
        }

        var state = new AnimatorState(_owner, this, name) { Motion = motion };
        _states.Add(state);
        var root = Layer.StateMachine;
        root._defaultState ??= state;
        return state;
    }

    /// <summary>Adds a group of states inside this machine.</summary>
    public AnimatorStateMachine AddStateMachine(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        _owner.ThrowIfFrozen();
        var child = new AnimatorStateMachine(_owner, Layer, this, name);
        _children.Add(child);
        return child;
    }

    /// <summary>Adds a transition from any state of the layer to a state.</summary>
    public AnimatorStateTransition AddAnyStateTransition(AnimatorState destination)
    {
        ArgumentNullException.ThrowIfNull(destination);
        _owner.ThrowIfFrozen();
        if (destination.StateMachine.Layer != Layer)
        {
            throw new ArgumentException($"State '{destination.Name}' belongs to another layer.", nameof(destination));
        }

        var transition = new AnimatorStateTransition(_owner, destination, fromAnyState: true);
        _anyStateTransitions.Add(transition);
        return transition;
    }

    /// <summary>Attaches a behaviour to the group; each animator gets its own instance.</summary>
    public void AddBehaviour<T>() where T : StateMachineBehaviour, new() => AddBehaviour(static () => new T());

    /// <summary>Attaches a behaviour made by a factory; each animator gets its own instance.</summary>
    public void AddBehaviour(Func<StateMachineBehaviour> factory)
    {
        ArgumentNullException.ThrowIfNull(factory);
        _owner.ThrowIfFrozen();
        _behaviours.Add(factory);
    }

    /// <summary>A state of this machine or a group below it, by short name.</summary>
    public AnimatorState? FindState(string name)
    {
        for (var i = 0; i < _states.Count; i++)
        {
            if (_states[i].Name == name)
            {
                return _states[i];
            }
        }

        for (var i = 0; i < _children.Count; i++)
        {
            var found = _children[i].FindState(name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public override string ToString() => $"AnimatorStateMachine({FullPath})";
}
