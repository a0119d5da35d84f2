using SlotClient.Engine.Audio;
using SlotClient.Engine.Placeholders;

namespace SlotClient.Game.Frame.Audio;

/// <summary>The sound controller of the whole application: the popup show and hide sounds.</summary>
public sealed class CommonSoundController : SoundController<CommonSoundController>
{
    /// <summary>Played when an appearing object shows.</summary>
    public AudioClip? ShowPopupClip { get; set; } = PlaceholderSound.Clip("ShowPopupClip");

    /// <summary>Played when an appearing object hides.</summary>
    public AudioClip? HidePopupClip { get; set; } = PlaceholderSound.Clip("HidePopupClip");
}
