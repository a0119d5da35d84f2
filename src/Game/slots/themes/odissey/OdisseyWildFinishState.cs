namespace SlotClient.Game.Slots.Themes.Odissey;

/// <summary>Put on a full-reel wild's finishing state: entering it switches the wild's object off.</summary>
public sealed class OdisseyWildFinishState : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        ArgumentNullException.ThrowIfNull(animator);
        animator.GameObject.SetActive(false);
    }
}
