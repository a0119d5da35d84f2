using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>
/// The slot's background music: at start its track becomes the common player's; the free-spin track replaces it
/// during free spins. Leaving the slot stops the common player and clears its track.
/// </summary>
public sealed class SlotMusicController : MusicController<SlotMusicController>
{
    public SlotMusicController()
    {
        BackgroundMusic = PlaceholderSound.Clip("SlotMusic");
    }

    /// <summary>The track of free spins.</summary>
    public AudioClip? FreeSpinsMusic { get; set; } = PlaceholderSound.Clip("FreeSpinsMusic");

    /// <summary>Named extra tracks of the slot.</summary>
    public List<AdditionalMusicInfo> AdditionalSounds { get; } = [];

    /// <summary>Back to the slot's own track after free spins or a bonus game.</summary>
    public void SetDefaultMusic() => CommonMusicController.Instance?.ChangeBackgroundMusic(BackgroundMusic, play: true);

    /// <summary>The free-spin track as the background music.</summary>
    public void SetFreeSpinsMusic()
    {
        if (FreeSpinsMusic is null)
        {
            Log.Error("[SlotMusicController] FS music not assigned");
            return;
        }

        CommonMusicController.Instance?.ChangeBackgroundMusic(FreeSpinsMusic, play: true);
        UnPause();
    }

    /// <summary>The last extra track of that name becomes the common track; an unknown name changes nothing.</summary>
    public void PlayAdditionalMusic(string name)
    {
        for (var i = AdditionalSounds.Count - 1; i >= 0; i--)
        {
            if (AdditionalSounds[i].Name == name)
            {
                CommonMusicController.Instance?.ChangeBackgroundMusic(AdditionalSounds[i].Music, play: true);
                return;
            }
        }
    }

    // A slot entered with free spins still to play opens on their track, so the slot's own track never starts under them.
    protected override AudioClip? StartTrack() =>
        ModelContainer.Instance is { Slot.Freespins.Value: > 0 } && FreeSpinsMusic is not null ? FreeSpinsMusic : BackgroundMusic;

    protected override void OnDestroy()
    {
        if (CommonMusicController.Instance is { } player)
        {
            player.MusicVolume = 1f;
        }

        CommonMusicController.Instance?.StopAndClear();

        BackgroundMusic = null;
        FreeSpinsMusic = null;
        base.OnDestroy();
    }
}
