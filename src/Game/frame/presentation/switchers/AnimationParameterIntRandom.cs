namespace SlotClient.Game.Frame.Presentation.Switchers;

/// <summary>Sets an integer animator parameter to a weighted random value.</summary>
public sealed class AnimationParameterIntRandom : AnimationParameterRandom<int>
{
    public override void SetAnimationParameter(Animator? targetAnimator)
    {
        base.SetAnimationParameter(targetAnimator);
        targetAnimator?.SetInteger(NameHash, GetRandomValue());
    }
}
