namespace SlotClient.Game.Slots.Engine.BonusGames.Stages;

/// <summary>Put on a pickable object's pick state: leaving it tells the running stage that the pick animation is over.</summary>
public sealed class OnBgObjectAnimateEnd : StateMachineBehaviour
{
    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        BonusGameBase.Instance?.ObjectAnimationEnded();
}
