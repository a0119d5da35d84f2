namespace SlotClient.Game.Frame.Presentation.Switchers;

/// <summary>Sets an animator trigger when its value is true, else resets it.</summary>
public sealed class AnimationParameterTrigger : AnimationParameterBase<bool>
{
    public override void SetAnimationParameter(Animator? targetAnimator)
    {
        base.SetAnimationParameter(targetAnimator);
        if (targetAnimator is null)
        {
            return;
        }

        if (Value)
        {
            targetAnimator.SetTrigger(NameHash);
        }
        else
        {
            targetAnimator.ResetTrigger(NameHash);
        }
    }
}
