namespace SlotClient.Game.Events.Small;

/// <summary>The music of a boost-shop announcement: an intro in place of the music for its length, else a track of its own.</summary>
public static class ShopEventMusic
{
    /// <summary>Plays the intro (the earlier music returning after it) or, without one, the popup's own music.</summary>
    public static void PlayShopSound(AudioClip? openingSound, AudioClip? popupMusic, AudioClip? cachedMusic)
    {
        var music = CommonMusicController.Instance;
        if (openingSound is not null)
        {
            music?.ToggleMusic(false);
            music?.ChangeBackgroundMusic(openingSound, true);
            Tween.DelayedCall(openingSound.Length, () => PlayMusic(cachedMusic), ignoreTimeScale: true);
        }
        else if (popupMusic is not null)
        {
            PlayMusic(popupMusic);
        }
    }

    public static void PlayMusic(AudioClip? clip) => CommonMusicController.Instance?.ChangeBackgroundMusic(clip, true);
}
