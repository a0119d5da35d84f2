namespace SlotClient.Engine.Animation;

/// <summary>A state of a layer: plays one clip (or holds still without one), with its transitions and behaviours.</summary>
public sealed class AnimatorState
{
    private readonly AnimatorController _owner;
    private readonly List<AnimatorStateTransition> _transitions = [];
    private readonly List<Func<StateMachineBehaviour>> _behaviours = [];
    private string? _tag;
    private AnimationClip? _motion;
    private float _speed = 1f;
    private string? _speedParameter;

    internal AnimatorState(AnimatorController owner, AnimatorStateMachine machine, string name)
    {
        _owner = owner;
        StateMachine = machine;
        Name = name;
        NameHash = Animator.StringToHash(name);
    }

    /// <summary>Short name, unique in its layer.</summary>
    public string Name { get; }

    /// <summary><see cref="Animator.StringToHash"/> of the short name.</summary>
    public int NameHash { get; }

    /// <summary>The state machine (layer root or group) holding the state.</summary>
    public AnimatorStateMachine StateMachine { get; }

    /// <summary>"Layer.Group.State": the full path that <see cref="AnimatorStateInfo.IsName"/> also accepts.</summary>
    public string FullPath => StateMachine.FullPath + "." + Name;

    /// <summary>Free text that <see cref="AnimatorStateInfo.IsTag"/> tests.</summary>
    public string Tag
    {
        get => _tag ?? string.Empty;
        set
        {
            _owner.ThrowIfFrozen();
            _tag = value;
        }
    }

    /// <summary>The clip played; null holds still (a state one second long).</summary>
    public AnimationClip? Motion
    {
        get => _motion;
        set
        {
            _owner.ThrowIfFrozen();
            _motion = value;
        }
    }

    /// <summary>Playback speed of the state (negative counts as 0).</summary>
    public float Speed
    {
        get => _speed;
        set
        {
            _owner.ThrowIfFrozen();
            _speed = value;
        }
    }

    /// <summary>A float parameter that multiplies <see cref="Speed"/>, or null.</summary>
    public string? SpeedParameter
    {
        get => _speedParameter;
        set
        {
            _owner.ThrowIfFrozen();
            _speedParameter = value;
        }
    }

    /// <summary>Transitions from this state, tested in order.</summary>
    public IReadOnlyList<AnimatorStateTransition> Transitions => _transitions;

    internal List<Func<StateMachineBehaviour>> BehaviourFactories => _behaviours;

    /// <summary>Number of behaviours attached.</summary>
    public int BehaviourCount => _behaviours.Count;

    /// <summary>Adds a transition to another state of the same layer.</summary>
    public AnimatorStateTransition AddTransition(AnimatorState destination)
    {
        ArgumentNullException.ThrowIfNull(destination);
        _owner.ThrowIfFrozen();
        _owner.ThrowIfOtherLayer(this, destination);
        var transition = new AnimatorStateTransition(_owner, destination, fromAnyState: false);
        _transitions.Add(transition);
        return transition;
    }

    /// <summary>Attaches a behaviour; each animator gets its own instance.</summary>
    public void AddBehaviour<T>() where T : StateMachineBehaviour, new() => AddBehaviour(static () => new T());

    /// <summary>Attaches a behaviour made by a factory (to configure it); each animator gets its own instance.</summary>
    public void AddBehaviour(Func<StateMachineBehaviour> factory)
    {
        ArgumentNullException.ThrowIfNull(factory);
        _owner.ThrowIfFrozen();
        _behaviours.Add(factory);
    }

    public override string ToString() => $"AnimatorState({FullPath})";
}
