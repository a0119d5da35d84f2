namespace SlotClient.Game.Slots.Themes.Beerfest.Bonus;

/// <summary>The sounds of the Beerfest glass game, each at full volume capped at 0.6.</summary>
public sealed class BeerfestBGSoundController : SoundController<BeerfestBGSoundController>
{
    /// <summary>The cap of every clip.</summary>
    public const float MaxVolume = 0.6f;

    public AudioClip? GirlAppear { get; set; } = PlaceholderSound.Clip("beerfest bonus girl appear");

    public AudioClip? ClickOnGlass { get; set; } = PlaceholderSound.Clip("beerfest bonus click on glass");

    public AudioClip? OtherGlass { get; set; } = PlaceholderSound.Clip("beerfest bonus other glass");

    public AudioClip? DrinkBeer { get; set; } = PlaceholderSound.Clip("beerfest bonus drink beer");

    public AudioClip? FillBeerX2 { get; set; } = PlaceholderSound.Clip("beerfest bonus fill beer x2");

    public AudioClip? FillBeerX3 { get; set; } = PlaceholderSound.Clip("beerfest bonus fill beer x3");

    public AudioClip? FillBeerX4 { get; set; } = PlaceholderSound.Clip("beerfest bonus fill beer x4");

    public AudioClip? FillBeerX5 { get; set; } = PlaceholderSound.Clip("beerfest bonus fill beer x5");

    public AudioClip? AddCoins { get; set; } = PlaceholderSound.Clip("beerfest bonus add coins");

    /// <summary>Plays a clip of the controller, when there is one.</summary>
    public static void Play(Func<BeerfestBGSoundController, AudioClip?> clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (Instance is { } sounds)
        {
            sounds.PlayClip(clip(sounds), 1f, MaxVolume);
        }
    }
}
