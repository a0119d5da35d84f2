/*
 * Lays music handling over the offer popup's life cycle. Start remembers the background music and
 * then, if the offer has its own, calls PlayMainOfferSound; OnDestroy hands the remembered clip
 * back. PlayShowSound handles the opening sound, and SoundVariant steers both methods, so a new
 * variant has to be considered in each. Sounds and music go through shared controllers, and each
 * step is skipped when its controller is absent.
 */
namespace SlotClient.Game.Gui.Popups.Offers;

/// <summary>
/// An offer popup with its own opening, closing and flash sounds that plays its own music while it is up and gives
/// the earlier music back when it goes. Leaves pick how the opening sound and the offer music meet.
/// </summary>
public abstract class MusicOfferPopup<T> : OfferPopup<T>
    where T : MusicOfferPopup<T>
{
    private const float SoundVolume = 1f;
    private const float MusicStartDelay = 1f;
    private const float MusicFadeSeconds = 1.5f;

    /// <summary>
    /// These strings repeat the names of the clip properties below; renaming a property means
    /// changing its entry too.
    /// </summary>
    private static readonly string[] AudioNames = ["OpeningSound", "OfferMusic", "ClosingSound", "FlashSound"];

    private readonly Action _startOfferMusic;
    private readonly Action _returnToDefaultMusic;
    private AudioClip? _startMusic;

    protected MusicOfferPopup()
    {
        _startOfferMusic = StartOfferMusicAfterSilence;
        // The delegate binds to the virtual method, so a leaf's override is what the delayed call
        // runs.
        _returnToDefaultMusic = ReturnToDefaultMusic;
    }

    public AudioClip? OfferMusic { get; set; }

    public AudioClip? OpeningSound { get; set; }

    public AudioClip? ClosingSound { get; set; }

    public AudioClip? FlashSound { get; set; }

    /// <summary>How the opening sound and the offer music meet; <see cref="OfferSoundVariant.Plain"/> unless a leaf says otherwise.</summary>
    protected virtual OfferSoundVariant SoundVariant => OfferSoundVariant.Plain;

    /// <summary>The clip fields a downloaded resource pack may replace, by name.</summary>
    public virtual IReadOnlyList<string> GetAudioNameList() => AudioNames;

    public virtual void PlayMainOfferSound()
    {
        // Only this variant waits; the others switch to the offer music at once.
        if (SoundVariant == OfferSoundVariant.MusicAfterSilence)
        {
            Tween.DelayedCall(MusicStartDelay, _startOfferMusic, GameObject);
            return;
        }

        CommonMusicController.Instance?.ChangeBackgroundMusic(OfferMusic, true);
    }

    public virtual void PlayFlash() => PlayOnce(FlashSound);

    public virtual void ReturnToDefaultMusic() => CommonMusicController.Instance?.ChangeBackgroundMusic(_startMusic, true);

    protected override void Start()
    {
        base.Start();
        // Has to be read before PlayMainOfferSound, which would otherwise make the offer's own
        // clip the one to return to.
        _startMusic = CommonMusicController.Instance?.BackgroundMusic;
        if (OfferMusic is not null)
        {
            PlayMainOfferSound();
        }
    }

    protected override void OnDestroy()
    {
        // Done before the base teardown and straight from the field, so an override of
        // ReturnToDefaultMusic does not affect it.
        CommonMusicController.Instance?.ChangeBackgroundMusic(_startMusic, true);
        base.OnDestroy();
    }

    protected override void PlayShowSound()
    {
        switch (SoundVariant)
        {
            case OfferSoundVariant.DelayedOpening:
                if (CommonSoundController.Instance is { } delayed)
                {
                    // The opening sound comes one second late, and the music is not touched here.
                    delayed.PlayClipDelayed(OpeningSound, SoundVolume, MusicStartDelay);
                }

                return;
            case OfferSoundVariant.MusicAfterSilence:
                PlayOnce(OpeningSound);
                // Music is silenced here and switched on again by StartOfferMusicAfterSilence.
                CommonMusicController.Instance?.ToggleMusic(false);
                return;
            case OfferSoundVariant.OpeningThenEarlierMusic:
                PlayOnce(OpeningSound);
                CommonMusicController.Instance?.ToggleMusic(false);
                // Waits for the length of the opening sound; with no clip the delay is 0.
                Tween.DelayedCall(OpeningSound?.Length ?? 0f, _returnToDefaultMusic, GameObject);
                return;
            default:
                PlayOnce(OpeningSound);
                return;
        }
    }

    protected override void PlayHideSound() => PlayOnce(ClosingSound);

    private static void PlayOnce(AudioClip? clip) => CommonSoundController.Instance?.PlayClip(clip, SoundVolume, CommonSoundController.DelayedMaxVolume);

    /// <summary>
    /// Runs one second after PlayMainOfferSound, and the fade takes another 1.5 s, so it ends about
    /// 2.5 s after that call.
    /// </summary>
    private void StartOfferMusicAfterSilence()
    {
        if (CommonMusicController.Instance is not { } music)
        {
            return;
        }

        music.ToggleMusic(true);
        // Volume drops to zero before the offer clip is set, so the clip enters from silence
        // instead of at full loudness.
        music.SetVolume(0f);
        music.FadeOnBackgroudMusic(MusicFadeSeconds, 0f);
        music.ChangeBackgroundMusic(OfferMusic, true);
    }
}
