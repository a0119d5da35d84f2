namespace SlotClient.Game.Slots.Themes.Tarzan.Bonus;

/// <summary>The sounds of the Tarzan bonus stages: the animals arriving, tapped and fought, Tarzan's win and a chest opening.</summary>
public sealed class TarzanBGSoundController : SoundController<TarzanBGSoundController>
{
    public AudioClip? TapGorilla { get; set; } = PlaceholderSound.Clip("tarzan tap gorilla");

    public AudioClip? GorillaFight { get; set; } = PlaceholderSound.Clip("tarzan gorilla fight");

    public AudioClip? GorillasRespawn { get; set; } = PlaceholderSound.Clip("tarzan gorillas respawn");

    public AudioClip? TapTiger { get; set; } = PlaceholderSound.Clip("tarzan tap tiger");

    public AudioClip? TigerFight { get; set; } = PlaceholderSound.Clip("tarzan tiger fight");

    public AudioClip? TigerRespawn { get; set; } = PlaceholderSound.Clip("tarzan tiger respawn");

    public AudioClip? TarzanWinFight { get; set; } = PlaceholderSound.Clip("tarzan win fight");

    public AudioClip? OpenChest { get; set; } = PlaceholderSound.Clip("tarzan open chest");

    /// <summary>Plays one of the clips at full volume, capped; every Tarzan stage scene holds the controller.</summary>
    public static void Play(Func<TarzanBGSoundController, AudioClip?> clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (Instance is { } sounds)
        {
            sounds.PlayClip(clip(sounds), 1f, DelayedMaxVolume);
        }
    }
}
