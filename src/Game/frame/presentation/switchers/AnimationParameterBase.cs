namespace SlotClient.Game.Frame.Presentation.Switchers;

/// <summary>One animator parameter with a value, applied when scene content asks; toggling the marker marks a change.</summary>
public abstract class AnimationParameterBase<T> : SafeStartComponent
{
    private string _name = string.Empty;
    private bool _cachedValueChangingMarker;

    public int Id { get; set; }

    public string ParameterName
    {
        get => _name;
        set
        {
            _name = value;
            NameHash = Animator.StringToHash(value);
        }
    }

    public T Value { get; set; } = default!;

    /// <summary>Animated: toggling it marks a change.</summary>
    public bool ValueChangingMarker { get; set; }

    /// <summary>True while the marker differs from the one last applied.</summary>
    public bool IsChanged => ValueChangingMarker != _cachedValueChangingMarker;

    /// <summary>The name's animator identifier.</summary>
    protected int NameHash { get; private set; } = Animator.StringToHash(string.Empty);

    /// <summary>Marks the change applied; the kinds then set their value on the animator.</summary>
    public virtual void SetAnimationParameter(Animator? targetAnimator) => _cachedValueChangingMarker = ValueChangingMarker;
}
