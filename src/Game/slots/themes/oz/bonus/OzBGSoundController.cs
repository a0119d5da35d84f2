namespace SlotClient.Game.Slots.Themes.Oz.Bonus;

/// <summary>The book's sounds by name: each chapter's two ("tornado1", "tornado2"...), the coins, the collect and the story's last part.</summary>
public sealed class OzBGSoundController : SoundController<OzBGSoundController>
{
    /// <summary>The named clips.</summary>
    public List<(string Name, AudioClip? Clip)> BonusGameSounds { get; } = [];

    /// <summary>The name played last, for what is heard to be checked.</summary>
    public string LastPlayed { get; private set; } = string.Empty;

    /// <summary>The clip name of a sound: the enemy followed by the step from 1 on, the enemy alone otherwise.</summary>
    public static string ClipName(string enemy, int step) =>
        step >= 1 ? enemy + step.ToString(CultureInfo.InvariantCulture) : enemy;

    /// <summary>Plays the first clip of that name; a name without a clip is logged and plays nothing.</summary>
    public void PlayOzSound(string enemy, int step)
    {
        var name = ClipName(enemy ?? string.Empty, step);
        for (var i = 0; i < BonusGameSounds.Count; i++)
        {
            if (BonusGameSounds[i].Name == name && BonusGameSounds[i].Clip is { } clip)
            {
                LastPlayed = name;
                PlayClip(clip, 1f, DelayedMaxVolume);
                return;
            }
        }

        Log.Error(string.Format(CultureInfo.InvariantCulture, "[OzBGSoundController] Sound '{0}' is null", name));
    }
}
