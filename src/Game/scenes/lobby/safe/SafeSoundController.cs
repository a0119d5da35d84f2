namespace SlotClient.Game.Scenes.Lobby.Safe;

/// <summary>The coin safe's sounds: the dial's beeps, the doors, the collect, and applause on its own source.</summary>
public sealed class SafeSoundController : SoundController<SafeSoundController>
{
    /// <summary>The dial's source.</summary>
    public AudioSource? JogSource { get; set; }

    /// <summary>The applause's source, held while the doors are open.</summary>
    public AudioSource? ApplauseSource { get; set; }

    /// <summary>The quick beep of a full safe.</summary>
    public AudioClip? SafeBeep { get; set; } = PlaceholderSound.Clip("SafeBeep");

    /// <summary>The slow beep of a filling safe.</summary>
    public AudioClip? CloseSafeBeep { get; set; } = PlaceholderSound.Clip("CloseSafeBeep");

    public AudioClip? Collect { get; set; } = PlaceholderSound.Clip("CollectCoins");

    public AudioClip? ApplauseFireworks { get; set; } = PlaceholderSound.Clip("ApplauseFireworks");

    public AudioClip? JogDialClose { get; set; } = PlaceholderSound.Clip("JogDialClose");

    public AudioClip? SafeCloseDore { get; set; } = PlaceholderSound.Clip("SafeCloseDoor");

    public AudioClip? SafeOpenDore { get; set; } = PlaceholderSound.Clip("SafeOpenDoor");

    public AudioClip? SafeOpenDoreEffect { get; set; } = PlaceholderSound.Clip("SafeOpenDoorEffect");

    public override void EnableSound(float value)
    {
        SoundSwitchVolume.Set(JogSource, value);
        SoundSwitchVolume.Set(ApplauseSource, value);
        base.EnableSound(value);
    }

    public override void DisableSound()
    {
        SoundSwitchVolume.Set(JogSource, 0f);
        SoundSwitchVolume.Set(ApplauseSource, 0f);
        base.DisableSound();
    }

    /// <summary>Starts or stops the applause.</summary>
    public void SetActiveApplause(bool state)
    {
        var source = ApplauseSource;
        if (source is null)
        {
            return;
        }

        if (state)
        {
            source.Clip ??= ApplauseFireworks;
            source.Play();
        }
        else
        {
            source.Stop();
        }
    }
}
