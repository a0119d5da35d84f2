using SlotClient.Engine.Randomness;

namespace SlotClient.Game.Frame.Effects;

/// <summary>Sets the animator integer "RandomIndex" to a random 0 to <see cref="MaxIndex"/> − 1 on entering, leaving and within its state.</summary>
public sealed class PlayRandomState : StateMachineBehaviour
{
    private static readonly int RandomIndex = Animator.StringToHash("RandomIndex");

    public int MaxIndex { get; set; } = 10;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Pick(animator);

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Pick(animator);

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Pick(animator);

    private void Pick(Animator animator) => animator.SetInteger(RandomIndex, GameRandom.Range(0, Math.Max(1, MaxIndex)));
}
