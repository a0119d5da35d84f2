namespace SlotClient.Engine.Animation;

/// <summary>
/// Keeps the appearing controller's "Active" flag in line with the state it entered and drops a stale trigger, so
/// that the trigger and the flag can be mixed: a hide by trigger leaves "Active" false, a show sets it true.
/// </summary>
internal sealed class AppearingStateSync(bool active) : StateMachineBehaviour
{
    private static readonly int ActiveId = Animator.StringToHash(AnimatorControllers.ActiveParameter);
    private static readonly int ShowId = Animator.StringToHash(AnimatorControllers.ShowTrigger);
    private static readonly int HideId = Animator.StringToHash(AnimatorControllers.HideTrigger);

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        animator.SetBool(ActiveId, active);
        animator.ResetTrigger(active ? ShowId : HideId);
    }
}
