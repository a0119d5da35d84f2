namespace SlotClient.Game.Frame.Presentation.Switchers;

/// <summary>Sets a int animator parameter to its value.</summary>
public sealed class AnimationParameterInt : AnimationParameterBase<int>
{
    public override void SetAnimationParameter(Animator? targetAnimator)
    {
        base.SetAnimationParameter(targetAnimator);
        targetAnimator?.SetInteger(NameHash, Value);
    }
}
