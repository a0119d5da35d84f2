namespace SlotClient.Game.Frame.Audio;

/// <summary>The shop's and offers' sounds; its count-up sound plays exactly one clip length on its own source.</summary>
public sealed class ShopSoundController : Component
{
    private readonly Action _stopLoop;

    public ShopSoundController()
    {
        _stopLoop = StopLoop;
    }

    public AudioClip? BoostersPanelOpen { get; set; } = PlaceholderSound.Clip("BoostersPanelOpenWhoosh");

    public AudioClip? PercentsAppearing { get; set; } = PlaceholderSound.Clip("PercentsAppearingChime");

    public AudioClip? LoopCounter { get; set; } = PlaceholderSound.Clip("LoopCounterTick");

    /// <summary>The event shop's music, handed to the common music player.</summary>
    public AudioClip? BGMusic { get; set; } = PlaceholderSound.Clip("ShopEventMusic");

    public AudioClip? OpeningSound { get; set; } = PlaceholderSound.Clip("ShopOpeningChime");

    /// <summary>The object's own source.</summary>
    public AudioSource? AdditionalAudioSource { get; set; }

    /// <summary>The replaceable clip fields, by name.</summary>
    public static IReadOnlyList<string> GetAudioNameList() => ["BoostersPanelOpen", "PercentsAppearing", "LoopCounter", "BGMusic", "OpeningSound"];

    /// <summary>With sound on: the count-up clip loops on the own source for one clip length, then stops.</summary>
    public void PlayLoopCounter()
    {
        if (!UserSettings.Sound || AdditionalAudioSource is null || LoopCounter is null)
        {
            return;
        }

        AdditionalAudioSource.Loop = true;
        AdditionalAudioSource.Clip = LoopCounter;
        AdditionalAudioSource.Play();
        Tween.DelayedCall(LoopCounter.Length, _stopLoop, this, ignoreTimeScale: true);
    }

    protected override void Awake()
    {
        base.Awake();
        AdditionalAudioSource = GetComponent<AudioSource>();
        if (AdditionalAudioSource is not null)
        {
            AdditionalAudioSource.PlayOnAwake = false;
        }
    }

    private void StopLoop()
    {
        if (AdditionalAudioSource is not null)
        {
            AdditionalAudioSource.Loop = false;
            AdditionalAudioSource.Stop();
        }
    }
}
