namespace SlotClient.Game.Frame.Audio;

/// <summary>Plays a clip through the common sound controller when the animator enters the state.</summary>
public sealed class PlaySoundOnStateEnter : StateMachineBehaviour
{
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1f;

    public float Delay { get; set; }

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        CommonSoundController.Instance?.PlayClipDelayed(Clip, Volume, Delay);
}
