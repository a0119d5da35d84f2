using SlotClient.Engine.Randomness;

namespace SlotClient.Game.Frame.Presentation.Switchers;

/// <summary>Sets a bool animator parameter: true when a uniform draw in [0, 1] is below the chance.</summary>
public sealed class AnimationParameterBoolRandom : AnimationParameterRandom<bool>
{
    public float TrueChance { get; set; } = 0.5f;

    public override bool GetRandomValue() => GameRandom.Value < TrueChance;

    public override void SetAnimationParameter(Animator? targetAnimator)
    {
        base.SetAnimationParameter(targetAnimator);
        targetAnimator?.SetBool(NameHash, GetRandomValue());
    }
}
