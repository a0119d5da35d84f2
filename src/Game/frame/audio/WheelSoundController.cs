/*
 * Extends the sound switch from the single source of the base class to a list of further sources,
 * and holds the clips for the wheels. The base Start passes the current switch state to
 * OnSoundChange, and each later change arrives there too; it calls EnableSound with 1 or
 * DisableSound, and the overrides here carry that volume on to the list. A source added to
 * AudioOfWheels after Start keeps its own volume until the next such call.
 */
namespace SlotClient.Game.Frame.Audio;

/// <summary>The daily-bonus wheels' sounds; each wheel's own source follows the sound switch too.</summary>
public sealed class WheelSoundController : SoundController<WheelSoundController>
{
    /// <summary>One further source per wheel.</summary>
    public List<AudioSource> AudioOfWheels { get; } = [];

    public AudioClip? One { get; set; } = PlaceholderSound.Clip("WheelOneTone");

    public AudioClip? Two { get; set; } = PlaceholderSound.Clip("WheelTwoTone");

    public AudioClip? Three { get; set; } = PlaceholderSound.Clip("WheelThreeTone");

    public AudioClip? FirstPanel { get; set; } = PlaceholderSound.Clip("WheelFirstPanelWhoosh");

    public AudioClip? SecondPanel { get; set; } = PlaceholderSound.Clip("WheelSecondPanelWhoosh");

    public AudioClip? ThirdPanel { get; set; } = PlaceholderSound.Clip("WheelThirdPanelWhoosh");

    public AudioClip? PanelsHide { get; set; } = PlaceholderSound.Clip("WheelPanelsHideSwoosh");

    public AudioClip? PatricleFly { get; set; } = PlaceholderSound.Clip("WheelParticleFlyWhoosh");

    public AudioClip? PatricleFinish { get; set; } = PlaceholderSound.Clip("WheelParticleFinishCoin");

    public AudioClip? WheelStart { get; set; } = PlaceholderSound.Clip("WheelStartSpin");

    public AudioClip? WheelStop { get; set; } = PlaceholderSound.Clip("WheelStopThud");

    public AudioClip? WheelStartAndRotation { get; set; } = PlaceholderSound.Clip("WheelStartAndRotationSpin");

    public AudioClip? WheelOutQuart { get; set; } = PlaceholderSound.Clip("WheelOutQuartStop");

    public AudioClip? WheelStartAndRotationSlow { get; set; } = PlaceholderSound.Clip("WheelStartAndRotationSlowSpin");

    public AudioClip? WheelOutQuartSlow { get; set; } = PlaceholderSound.Clip("WheelOutQuartSlowStop");

    public AudioClip? PopupShow { get; set; } = PlaceholderSound.Clip("WheelPopupShow");

    public AudioClip? PopupHide { get; set; } = PlaceholderSound.Clip("WheelPopupHide");

    /// <summary>
    /// The value is written as it is to each wheel source, so turning the switch on sets them to 1
    /// whatever volume they had before.
    /// </summary>
    public override void EnableSound(float value)
    {
        base.EnableSound(value);
        foreach (var source in AudioOfWheels)
        {
            SoundSwitchVolume.Set(source, value);
        }
    }

    /// <summary>
    /// Only volumes change here; no source is stopped, and the list stays intact for EnableSound to
    /// raise again.
    /// </summary>
    public override void DisableSound()
    {
        base.DisableSound();
        foreach (var source in AudioOfWheels)
        {
            SoundSwitchVolume.Set(source, 0f);
        }
    }
}
