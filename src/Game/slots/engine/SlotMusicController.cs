using SlotClient.Engine.Audio;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Placeholders;
using SlotClient.Game.Frame.Audio;
using SlotClient.Game.Frame.Core;

namespace SlotClient.Game.Slots.Engine;

/// <summary>The slot's background music: its default track and its free-spin track, handed to the common music controller.</summary>
public sealed class SlotMusicController : Controller<SlotMusicController>
{
    /// <summary>The slot's usual track; generated until a theme brings its own.</summary>
    public AudioClip? DefaultMusic { get; set; } = PlaceholderSound.Clip("SlotMusic");

    /// <summary>The track of free spins.</summary>
    public AudioClip? FreeSpinsMusic { get; set; } = PlaceholderSound.Clip("FreeSpinsMusic");

    /// <summary>The default track as the background music.</summary>
    public void SetDefaultMusic() => CommonMusicController.Instance?.ChangeBackgroundMusic(DefaultMusic, play: true);

    /// <summary>The free-spin track as the background music.</summary>
    public void SetFreeSpinsMusic()
    {
        if (FreeSpinsMusic is null)
        {
            Log.Error("[SlotMusicController] FS music not assigned");
            return;
        }

        CommonMusicController.Instance?.ChangeBackgroundMusic(FreeSpinsMusic, play: true);
    }
}
