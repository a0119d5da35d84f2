/*
 * Plays the kunai tap sound and leaves everything else to NinjaBonusGameStep.
 */
namespace SlotClient.Game.Slots.Themes.Ninja.Bonus;

/// <summary>The kunai step.</summary>
public sealed class NinjaStepThree : NinjaBonusGameStep
{
    public override void PlayTapAudioClip() => NinjaBGSoundController.Play(NinjaBGClips.KunaiTap);
}
