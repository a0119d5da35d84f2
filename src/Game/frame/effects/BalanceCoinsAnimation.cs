namespace SlotClient.Game.Frame.Effects;

/// <summary>The coins animation at the balance: "Animate" then "Skip" on the animator.</summary>
public sealed class BalanceCoinsAnimation : Singleton<BalanceCoinsAnimation>
{
    private static readonly int AnimateId = Animator.StringToHash("Animate");

    public Animator? Animator { get; set; }

    public void Animate()
    {
        Animator?.SetTrigger(AnimateId);
        Animator?.SetTrigger(AnimatorHashes.Skip);
    }

    public void Skip() => Animator?.SetTrigger(AnimatorHashes.Skip);
}
