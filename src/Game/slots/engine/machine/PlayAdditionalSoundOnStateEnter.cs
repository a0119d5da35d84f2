namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>Plays a named extra sound of the slot when the animator enters the state.</summary>
public sealed class PlayAdditionalSoundOnStateEnter : StateMachineBehaviour
{
    public string SoundName { get; set; } = string.Empty;

    public float Delay { get; set; }

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        SlotSoundController.Instance?.PlayAdditionalSound(SoundName, Delay, 0.5f, 0.6f);
}
