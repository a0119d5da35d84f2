namespace SlotClient.Game.Scenes.DailyBonus;

/// <summary>Plays its clip through the wheel's sounds when the animator leaves the state it is on.</summary>
public sealed class PlayWheelSoundOnAnimatorExit : StateMachineBehaviour
{
    public AudioClip? Clip { get; set; }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        WheelSoundController.Instance?.PlayClip(Clip, 1f, WheelSoundController.DelayedMaxVolume);
}
