namespace SlotClient.Game.Frame.Presentation.Switchers;

/// <summary>Sets a float animator parameter to its value.</summary>
public sealed class AnimationParameterFloat : AnimationParameterBase<float>
{
    public override void SetAnimationParameter(Animator? targetAnimator)
    {
        base.SetAnimationParameter(targetAnimator);
        targetAnimator?.SetFloat(NameHash, Value);
    }
}
