/*
 * Supplies the nunchaku tap sound and leaves the rest of the step to NinjaBonusGameStep.
 */
namespace SlotClient.Game.Slots.Themes.Ninja.Bonus;

/// <summary>The nunchaku step.</summary>
public sealed class NinjaStepTwo : NinjaBonusGameStep
{
    public override void PlayTapAudioClip() => NinjaBGSoundController.Play(NinjaBGClips.NunchacksTap);
}
