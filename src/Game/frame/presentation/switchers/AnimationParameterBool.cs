namespace SlotClient.Game.Frame.Presentation.Switchers;

/// <summary>Sets a bool animator parameter to its value.</summary>
public sealed class AnimationParameterBool : AnimationParameterBase<bool>
{
    public override void SetAnimationParameter(Animator? targetAnimator)
    {
        base.SetAnimationParameter(targetAnimator);
        targetAnimator?.SetBool(NameHash, Value);
    }
}
