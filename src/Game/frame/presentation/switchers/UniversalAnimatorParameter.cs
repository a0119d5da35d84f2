namespace SlotClient.Game.Frame.Presentation.Switchers;

/// <summary>One animator parameter change, requested by toggling its animated marker and applied to a group by id.</summary>
public sealed class UniversalAnimatorParameter
{
    private string _name = string.Empty;
    private int _hash = Animator.StringToHash(string.Empty);
    private bool _cachedValueChangingMarker;

    public AnimType CurrentType { get; set; }

    /// <summary>Which group the change applies to.</summary>
    public int Id { get; set; }

    /// <summary>The animator parameter's name.</summary>
    public string Name
    {
        get => _name;
        set
        {
            _name = value;
            _hash = Animator.StringToHash(value);
        }
    }

    public bool BooleanParameter { get; set; }

    /// <summary>Sets the trigger when true, resets it when false.</summary>
    public bool TriggerParameter { get; set; }

    public int IntegerParameter { get; set; }

    /// <summary>Whole numbers only, applied as a float.</summary>
    public int FloatParameter { get; set; }

    public AnimationParameterIntRandom? RandomIntParameter { get; set; }

    public AnimationParameterFloatRandom? RandomFloatParameter { get; set; }

    /// <summary>Animated: toggling it requests the change.</summary>
    public bool ValueChangingMarker { get; set; }

    /// <summary>The marker differs from the one last applied.</summary>
    public bool IsChanged() => ValueChangingMarker != _cachedValueChangingMarker;

    /// <summary>Marks the change applied, then applies it to one animator (random kinds draw afresh for each).</summary>
    public void SetAnimationParameter(Animator? targetAnimator)
    {
        _cachedValueChangingMarker = ValueChangingMarker;
        if (targetAnimator is null)
        {
            return;
        }

        switch (CurrentType)
        {
            case AnimType.Bool:
                targetAnimator.SetBool(_hash, BooleanParameter);
                break;
            case AnimType.Trigger:
                if (TriggerParameter)
                {
                    targetAnimator.SetTrigger(_hash);
                }
                else
                {
                    targetAnimator.ResetTrigger(_hash);
                }

                break;
            case AnimType.Int:
                targetAnimator.SetInteger(_hash, IntegerParameter);
                break;
            case AnimType.Float:
                targetAnimator.SetFloat(_hash, FloatParameter);
                break;
            case AnimType.RInt:
                targetAnimator.SetInteger(_hash, RandomIntParameter is null ? 0 : RandomIntParameter.GetRandomValue());
                break;
            case AnimType.RFloat:
                targetAnimator.SetFloat(_hash, RandomFloatParameter is null ? 0f : RandomFloatParameter.GetRandomValue());
                break;
        }
    }
}
