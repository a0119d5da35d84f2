using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>The Elements machine's clips, kept by the slot's sound controller under their names; each element has its free-spins jingle.</summary>
public static class ElementsSounds
{
    private static readonly string[] ClipNames =
    [
        "elements_icon_explosion", "elements_explosions_landing", "elements_wild_earth", "elements_wild_fire_start",
        "elements_wild_fire_near", "elements_wild_water_move", "elements_wild_wind_shot", "elements_wild_wind_move", "elements_icon_lock",
    ];

    private static readonly string[] FreeSpinsNames = ["elements_fs_earth", "elements_fs_water", "elements_fs_fire", "elements_fs_wind"];

    private static readonly string[] FreeSpinsMusicNames = ["elements_fs_music_earth", "elements_fs_music_water", "elements_fs_music_fire", "elements_fs_music_wind"];

    /// <summary>Adds the machine's clips to the slot's sound controller.</summary>
    public static void Add(SlotSoundController? sounds)
    {
        if (sounds is null)
        {
            return;
        }

        for (var i = 0; i < ClipNames.Length; i++)
        {
            sounds.AdditionalSounds.Add(new AdditionalSoundInfo(ClipNames[i], PlaceholderSound.Clip(ClipNames[i])));
        }

        for (var i = 0; i < FreeSpinsNames.Length; i++)
        {
            sounds.AdditionalSounds.Add(new AdditionalSoundInfo(FreeSpinsNames[i], PlaceholderSound.Clip(FreeSpinsNames[i])));
        }
    }

    /// <summary>Adds the free-spins track of each element to the slot's music.</summary>
    public static void AddMusic(SlotMusicController? music)
    {
        if (music is null)
        {
            return;
        }

        for (var i = 0; i < FreeSpinsMusicNames.Length; i++)
        {
            music.AdditionalSounds.Add(new AdditionalMusicInfo(FreeSpinsMusicNames[i], PlaceholderSound.Clip(FreeSpinsMusicNames[i])));
        }
    }

    /// <summary>
    /// The element's free-spins track as the background music; a series without an element changes nothing, not
    /// even to the common free-spins track.
    /// </summary>
    public static void PlayFreeSpinsMusic(ElementsState element)
    {
        var index = (int)element - 1;
        if (index >= 0 && index < FreeSpinsMusicNames.Length)
        {
            SlotMusicController.Instance?.PlayAdditionalMusic(FreeSpinsMusicNames[index]);
        }
    }

    /// <summary>Plays one of the machine's clips; without a sound controller nothing plays.</summary>
    public static void Play(ElementsClip clip)
    {
        var index = (int)clip;
        if (index >= 0 && index < ClipNames.Length)
        {
            SlotSoundController.Instance?.PlayAdditionalSound(ClipNames[index], 0f, 1f, SlotSoundController.MaxVolume);
        }
    }

    /// <summary>The element's free-spins jingle; without it, the common free-spins jingle.</summary>
    public static void PlayFreeSpins(ElementsState element)
    {
        var index = (int)element - 1;
        if (index < 0 || index >= FreeSpinsNames.Length || SlotSoundController.Instance is not { } sounds)
        {
            return;
        }

        if (sounds.HasAdditionalSound(FreeSpinsNames[index]))
        {
            sounds.PlayAdditionalSound(FreeSpinsNames[index], 0f, 1f, SlotSoundController.MaxVolume);
        }
        else
        {
            SlotSoundController.PlayNotification(static s => s.FreeSpinsNotification);
        }
    }
}
