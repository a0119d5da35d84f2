using SlotClient.Engine.Audio;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Frame.Audio;

/// <summary>The single background-music source of the whole run; scene music controllers hand it their track.</summary>
public sealed class CommonMusicController : Controller<CommonMusicController>
{
    public CommonMusicController()
    {
        SingletonType = SingletonType.Indestructible;
    }

    /// <summary>The music source; the one on the object when not set.</summary>
    public AudioSource? AudioSource { get; set; }

    /// <summary>The track the player holds.</summary>
    public AudioClip? Clip => AudioSource?.Clip;

    /// <summary>Takes a new track, looping, at the volume the music switch allows; plays it when asked.</summary>
    public void ChangeBackgroundMusic(AudioClip? clip, bool play)
    {
        if (AudioSource is null)
        {
            return;
        }

        AudioSource.Clip = clip;
        AudioSource.Loop = true;
        AudioSource.Volume = UserSettings.Music ? 1f : 0f;
        if (play && clip is not null)
        {
            AudioSource.Play();
        }
    }

    protected override void Awake()
    {
        base.Awake();
        if (IsRegistered && AudioSource is null)
        {
            AudioSource = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
            AudioSource.PlayOnAwake = false;
        }
    }
}
