namespace SlotClient.Engine.Animation;

/// <summary>
/// One layer of a controller: its own state machine running in parallel with the others. Higher layers override
/// the members they animate, blended by their weight.
/// </summary>
public sealed class AnimatorControllerLayer
{
    private readonly AnimatorController _owner;
    private float _defaultWeight;

    internal AnimatorControllerLayer(AnimatorController owner, string name, float defaultWeight)
    {
        _owner = owner;
        Name = name;
        NameHash = Animator.StringToHash(name);
        _defaultWeight = defaultWeight;
        StateMachine = new AnimatorStateMachine(owner, this, null, name);
    }

    public string Name { get; }

    public int NameHash { get; }

    /// <summary>The layer's root state machine.</summary>
    public AnimatorStateMachine StateMachine { get; }

    /// <summary>Weight each animator starts with (layer 0 always counts fully).</summary>
    public float DefaultWeight
    {
        get => _defaultWeight;
        set
        {
            _owner.ThrowIfFrozen();
            _defaultWeight = Math.Clamp(value, 0f, 1f);
        }
    }

    /// <summary>A state anywhere in the layer by short name.</summary>
    public AnimatorState? FindState(string name) => StateMachine.FindState(name);

    /// <summary>Shortcut for the root machine's <see cref="AnimatorStateMachine.AddState"/>.</summary>
    public AnimatorState AddState(string name, AnimationClip? motion = null) => StateMachine.AddState(name, motion);

    public override string ToString() => $"AnimatorControllerLayer({Name})";
}
