namespace SlotClient.Game.Scenes.DailyBonus;

/// <summary>Plays its clip through the wheel's sounds when the animator enters the state it is on.</summary>
public sealed class PlayWheelSoundOnAnimatorEnter : StateMachineBehaviour
{
    public AudioClip? Clip { get; set; }

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        WheelSoundController.Instance?.PlayClip(Clip, 1f, WheelSoundController.DelayedMaxVolume);
}
