/*
 * Plays one clip per scratch event through the base class's PlayClip, with the same volume
 * arguments for all; the clips are settable properties that start with placeholder sounds.
 */
namespace SlotClient.Game.Minigames.Scratch;

/// <summary>The scratch cards' sounds: a cell scratched, the game entered, a card switched.</summary>
public sealed class ScratchSoundController : SoundController<ScratchSoundController>
{
    public AudioClip? _scratchCell { get; set; } = PlaceholderSound.Clip("ScratchCellSwipe");

    public AudioClip? _enterMiniGame { get; set; } = PlaceholderSound.Clip("ScratchEnterChime");

    public AudioClip? _cardSwitch { get; set; } = PlaceholderSound.Clip("ScratchCardSwitchWhoosh");

    public void PlayScratch() => PlayClip(_scratchCell, 1f, DelayedMaxVolume);

    public void PlayEnter() => PlayClip(_enterMiniGame, 1f, DelayedMaxVolume);

    public void PlaySwitch() => PlayClip(_cardSwitch, 1f, DelayedMaxVolume);

    protected override void OnDestroy()
    {
        // The clip references are dropped first, then the base class does its own teardown.
        _scratchCell = _enterMiniGame = _cardSwitch = null;
        base.OnDestroy();
    }
}
