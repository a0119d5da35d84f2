namespace SlotClient.Game.Slots.Themes.Alcohol.Bonus;

/// <summary>The cocktail bar's sounds: a glass chosen and carried to the middle, each bottle poured, a bottle that pours nothing, a snack eaten, a cocktail done.</summary>
public sealed class AlcoholBGSoundController : SoundController<AlcoholBGSoundController>
{
    /// <summary>Seconds the finished cocktail's clip waits.</summary>
    public const float CocktailDoneDelay = 0.3f;

    public AudioClip? ChooseGlass { get; set; } = PlaceholderSound.Clip("alcohol bonus choose glass");

    public AudioClip? GlassMoveToCenter { get; set; } = PlaceholderSound.Clip("alcohol bonus glass move");

    public AudioClip? Bottle1 { get; set; } = PlaceholderSound.Clip("alcohol bonus bottle 1");

    public AudioClip? Bottle2 { get; set; } = PlaceholderSound.Clip("alcohol bonus bottle 2");

    public AudioClip? Bottle3 { get; set; } = PlaceholderSound.Clip("alcohol bonus bottle 3");

    public AudioClip? BottleNextStep { get; set; } = PlaceholderSound.Clip("alcohol bonus bottle next");

    public AudioClip? Eating { get; set; } = PlaceholderSound.Clip("alcohol bonus eating");

    public AudioClip? CocktailDone { get; set; } = PlaceholderSound.Clip("alcohol bonus cocktail done");

    /// <summary>The name of the clip played last, for what is heard to be checked.</summary>
    public string LastPlayed { get; private set; } = string.Empty;

    /// <summary>The pour of the first, second or third bottle; nothing for another number.</summary>
    public void PlayBottle(int number)
    {
        switch (number)
        {
            case 1:
                Play(Bottle1, nameof(Bottle1));
                break;
            case 2:
                Play(Bottle2, nameof(Bottle2));
                break;
            case 3:
                Play(Bottle3, nameof(Bottle3));
                break;
        }
    }

    public void PlayChooseGlass() => Play(ChooseGlass, nameof(ChooseGlass));

    public void PlayGlassMoveToCenter() => Play(GlassMoveToCenter, nameof(GlassMoveToCenter));

    public void PlayBottleNextStep() => Play(BottleNextStep, nameof(BottleNextStep));

    public void PlayEating() => Play(Eating, nameof(Eating));

    public void PlayCocktailDone() => Tween.DelayedCall(CocktailDoneDelay, () => Play(CocktailDone, nameof(CocktailDone)), this, ignoreTimeScale: true);

    private void Play(AudioClip? clip, string name)
    {
        LastPlayed = name;
        PlayClip(clip, 1f, DelayedMaxVolume);
    }
}
