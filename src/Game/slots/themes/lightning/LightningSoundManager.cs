/*
 * Picks one clip out of the assigned set and hands it to the slot's shared sound controller at
 * full clip volume. With no controller, no set, an empty set or an empty slot picked, the call
 * plays nothing.
 */
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Lightning;

/// <summary>Plays one of the machine's thunder claps at random as a strike begins.</summary>
public sealed class LightningSoundManager : Component
{
    private int _soundsCount;

    /// <summary>The thunder clips.</summary>
    public AudioClip?[]? LightningSounds { get; set; }

    public void PlayRandomLightningSound()
    {
        if (SlotSoundController.Instance is not { } sounds || LightningSounds is null)
        {
            return;
        }

        // Counted again on each call, so a set assigned or replaced after Start is drawn from at
        // its present length.
        _soundsCount = LightningSounds.Length;
        if (_soundsCount == 0)
        {
            return;
        }

        var clip = LightningSounds[EngineRuntime.Current.Random.Range(0, _soundsCount)];
        if (clip is not null)
        {
            sounds.PlayClip(clip, 1f, SlotSoundController.MaxVolume);
        }
    }

    protected override void Start() => _soundsCount = LightningSounds?.Length ?? 0;
}
