namespace SlotClient.Game.Slots.Themes.Buffalo;

/// <summary>The last state of a held wild's lasso coming off: the lasso's object hides.</summary>
public sealed class BuffaloWildFinishState : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        ArgumentNullException.ThrowIfNull(animator);
        animator.GameObject.SetActive(false);
    }
}
