namespace SlotClient.Engine.Animation;

/// <summary>
/// A way from a state (or from any state) to <see cref="Destination"/>: taken when every condition holds and,
/// with <see cref="HasExitTime"/>, once the source state's normalised time reaches <see cref="ExitTime"/>.
/// A <see cref="Duration"/> above 0 cross-fades; during the fade the animator reports a transition and its layer
/// takes no other transition (a jump by <see cref="Animator.Play(string, int, float)"/> or a new cross-fade still cuts in).
/// Transitions from any state are tested first, then the state's own, in the order added.
/// </summary>
public sealed class AnimatorStateTransition
{
    private readonly AnimatorController _owner;
    private readonly List<AnimatorCondition> _conditions = [];
    private bool _hasExitTime;
    private float _exitTime = 1f;
    private float _duration;
    private bool _hasFixedDuration = true;
    private float _offset;
    private bool _canTransitionToSelf;

    internal AnimatorStateTransition(AnimatorController owner, AnimatorState destination, bool fromAnyState)
    {
        _owner = owner;
        Destination = destination;
        IsAnyStateTransition = fromAnyState;
    }

    /// <summary>The state this transition leads to.</summary>
    public AnimatorState Destination { get; }

    /// <summary>Whether it starts from any state of its layer.</summary>
    public bool IsAnyStateTransition { get; }

    /// <summary>Conditions that must all hold (none: only the exit time decides).</summary>
    public IReadOnlyList<AnimatorCondition> Conditions => _conditions;

    /// <summary>Whether the source state must first reach <see cref="ExitTime"/>.</summary>
    public bool HasExitTime
    {
        get => _hasExitTime;
        set
        {
            _owner.ThrowIfFrozen();
            _hasExitTime = value;
        }
    }

    /// <summary>
    /// Normalised time of the source state at which the transition may start. Below 1 on a looping state it
    /// comes round once per loop; otherwise it holds from that time on.
    /// </summary>
    public float ExitTime
    {
        get => _exitTime;
        set
        {
            _owner.ThrowIfFrozen();
            _exitTime = Math.Max(0f, value);
        }
    }

    /// <summary>Length of the cross-fade: seconds, or source-state lengths without <see cref="HasFixedDuration"/>; 0 switches at once.</summary>
    public float Duration
    {
        get => _duration;
        set
        {
            _owner.ThrowIfFrozen();
            _duration = Math.Max(0f, value);
        }
    }

    /// <summary>Whether <see cref="Duration"/> is in seconds (true) or in lengths of the source state.</summary>
    public bool HasFixedDuration
    {
        get => _hasFixedDuration;
        set
        {
            _owner.ThrowIfFrozen();
            _hasFixedDuration = value;
        }
    }

    /// <summary>Normalised time at which the destination starts.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            _owner.ThrowIfFrozen();
            _offset = Math.Max(0f, value);
        }
    }

    /// <summary>For a transition from any state: whether it may restart the destination while it plays (off by default).</summary>
    public bool CanTransitionToSelf
    {
        get => _canTransitionToSelf;
        set
        {
            _owner.ThrowIfFrozen();
            _canTransitionToSelf = value;
        }
    }

    /// <summary>Adds a condition on a parameter of the controller.</summary>
    public AnimatorStateTransition AddCondition(string parameter, AnimatorConditionMode mode, float threshold = 0f)
    {
        ArgumentException.ThrowIfNullOrEmpty(parameter);
        _owner.ThrowIfFrozen();
        _conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }

    public override string ToString() => $"-> {Destination.Name}";
}
