namespace SlotClient.Game.Frame.Audio;

/// <summary>The sound controller of the whole application: popups, buttons, level-up and the animation hooks.</summary>
public sealed class CommonSoundController : SoundController<CommonSoundController>
{
    /// <summary>Played when an appearing object shows.</summary>
    public AudioClip? ShowPopupClip { get; set; } = PlaceholderSound.Clip("ShowPopupClip");

    /// <summary>Played when an appearing object hides.</summary>
    public AudioClip? HidePopupClip { get; set; } = PlaceholderSound.Clip("HidePopupClip");

    /// <summary>Offer and banner buttons.</summary>
    public AudioClip? ButtonClip { get; set; } = PlaceholderSound.Clip("ButtonClick");

    public AudioClip? RateUsClip { get; set; } = PlaceholderSound.Clip("RateUsChime");

    public AudioClip? LevelUpClip { get; set; } = PlaceholderSound.Clip("LevelUpFanfare");

    public AudioClip? QuestCompleteClip { get; set; } = PlaceholderSound.Clip("QuestCompleteChime");

    /// <summary>The end-of-free-spins and end-of-bonus popups.</summary>
    public AudioClip? FinishFreeSpinBonusGameClip { get; set; } = PlaceholderSound.Clip("FinishFreeSpinBonusGameFanfare");

    public AudioClip? JackpotWinHint { get; set; } = PlaceholderSound.Clip("JackpotWinHint");
}
