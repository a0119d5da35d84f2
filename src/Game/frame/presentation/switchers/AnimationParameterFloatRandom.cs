namespace SlotClient.Game.Frame.Presentation.Switchers;

/// <summary>Sets a float animator parameter to a weighted random value.</summary>
public sealed class AnimationParameterFloatRandom : AnimationParameterRandom<float>
{
    public override void SetAnimationParameter(Animator? targetAnimator)
    {
        base.SetAnimationParameter(targetAnimator);
        targetAnimator?.SetFloat(NameHash, GetRandomValue());
    }
}
