namespace SlotClient.Engine.Animation;

/// <summary>
/// Hooks attached to a state (or a group of states) of a controller; every animator gets its own instance.
/// For a switch without cross-fade the left state exits before the new one enters; with a cross-fade the new
/// state enters when the fade starts and the old one exits when it ends. <see cref="OnStateUpdate"/> runs in
/// each evaluation between a state's enter and exit (not in the evaluation that entered it).
/// </summary>
public abstract class StateMachineBehaviour
{
    /// <summary>The state became current (or the destination of a starting cross-fade).</summary>
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
    }

    /// <summary>The state is still playing after this evaluation.</summary>
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
    }

    /// <summary>The state was left (a switch, the end of a cross-fade, or a jump).</summary>
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
    }

    /// <summary>For a group's behaviour: the layer's state moved into the group.</summary>
    public virtual void OnStateMachineEnter(Animator animator, int stateMachinePathHash)
    {
    }

    /// <summary>For a group's behaviour: the layer's state moved out of the group.</summary>
    public virtual void OnStateMachineExit(Animator animator, int stateMachinePathHash)
    {
    }
}
