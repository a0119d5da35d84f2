namespace SlotClient.Game.Slots.Engine.BonusGames.Stages;

/// <summary>Put on the group of a pickable object's pick states: leaving the group tells the running stage that the pick animation is over.</summary>
public sealed class BGObjectAnimationOver : StateMachineBehaviour
{
    public override void OnStateMachineExit(Animator animator, int stateMachinePathHash) =>
        BonusGameBase.Instance?.ObjectAnimationEnded();
}
