namespace SlotClient.Game.Slots.Themes.Heroes.Bonus;

/// <summary>The sounds of the giants' stage: each giant's arrival and hit, the coins it drops, the end of a round.</summary>
public sealed class HeroesBGSoundController : SoundController<HeroesBGSoundController>
{
    public AudioClip?[] RespawnGiant { get; } =
        [PlaceholderSound.Clip("heroes giant 1 respawn"), PlaceholderSound.Clip("heroes giant 2 respawn"), PlaceholderSound.Clip("heroes giant 3 respawn")];

    public AudioClip?[] HitGiant { get; } =
        [PlaceholderSound.Clip("heroes giant 1 hit"), PlaceholderSound.Clip("heroes giant 2 hit"), PlaceholderSound.Clip("heroes giant 3 hit")];

    public AudioClip? OpenCoins { get; set; } = PlaceholderSound.Clip("heroes bonus open coins");

    public AudioClip? EndGame { get; set; } = PlaceholderSound.Clip("heroes bonus end game");

    /// <summary>The arrival of the giant of a step; a step other than 0, 1 or 2 plays nothing.</summary>
    public static void PlayRespawnGiantClip(int step) => Play(Instance is { } sounds && step is >= 0 and < 3 ? sounds.RespawnGiant[step] : null);

    /// <summary>The hit on the giant of a step; a step other than 0, 1 or 2 plays nothing.</summary>
    public static void PlayHitGiantClip(int step) => Play(Instance is { } sounds && step is >= 0 and < 3 ? sounds.HitGiant[step] : null);

    public static void PlayOpenCoinsClip() => Play(Instance?.OpenCoins);

    public static void PlayEndGameClip() => Play(Instance?.EndGame);

    private static void Play(AudioClip? clip)
    {
        if (clip is not null)
        {
            Instance?.PlayClip(clip, 1f, DelayedMaxVolume);
        }
    }
}
