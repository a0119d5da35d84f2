namespace SlotClient.Game.Slots.Themes.Odissey;

/// <summary>Put on the pick panel's chosen state: leaving it tells the panel's pick that its animation is over.</summary>
public sealed class OdisseyPickAnimationEnd : StateMachineBehaviour
{
    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        ArgumentNullException.ThrowIfNull(animator);
        animator.GetComponent<OdisseyPickMechanic>()?.FinishedAnimation();
    }
}
