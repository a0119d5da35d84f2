/*
 * Lets the bonus game play each table sound through a static call, without holding a reference to
 * the controller. Every call hands Play a selector that picks one clip property from the live
 * instance; the properties start with placeholder clips and can be replaced.
 */
namespace SlotClient.Game.Slots.Themes.Casino.Bonus;

/// <summary>The sounds of the Casino card table.</summary>
public sealed class CasinoBGSoundController : SoundController<CasinoBGSoundController>
{
    public AudioClip? ClickSound { get; set; } = PlaceholderSound.Clip("casino bonus click");

    public AudioClip? ChooseDeckSound { get; set; } = PlaceholderSound.Clip("casino bonus choose deck");

    public AudioClip? OpenOthersDecksSound { get; set; } = PlaceholderSound.Clip("casino bonus open others decks");

    public AudioClip? MoveDeckSound { get; set; } = PlaceholderSound.Clip("casino bonus move deck");

    public AudioClip? OpenColorChoosePanelSound { get; set; } = PlaceholderSound.Clip("casino bonus open color panel");

    public AudioClip? OpenSuitChoosePanelSound { get; set; } = PlaceholderSound.Clip("casino bonus open suit panel");

    public AudioClip? MoveCardSound { get; set; } = PlaceholderSound.Clip("casino bonus move card");

    public AudioClip? RotateCardSound { get; set; } = PlaceholderSound.Clip("casino bonus rotate card");

    public AudioClip? StepWinSound { get; set; } = PlaceholderSound.Clip("casino bonus step win");

    public static void Click() => Play(static s => s.ClickSound);

    public static void ChooseDeck() => Play(static s => s.ChooseDeckSound);

    /// <summary>
    /// CasinoBonusGame passes this by name to Tween.DelayedCall, one second after the pick, so it
    /// must stay without parameters.
    /// </summary>
    public static void OpenOthersDecks() => Play(static s => s.OpenOthersDecksSound);

    public static void MoveDeck() => Play(static s => s.MoveDeckSound);

    public static void OpenColorChoosePanel() => Play(static s => s.OpenColorChoosePanelSound);

    public static void OpenSuitChoosePanel() => Play(static s => s.OpenSuitChoosePanelSound);

    /// <summary>
    /// Heard twice for a right guess, when the card flies out and when it leaves for the row; once
    /// for a wrong one.
    /// </summary>
    public static void MoveCard() => Play(static s => s.MoveCardSound);

    /// <summary>
    /// Follows MoveCard by the 0.4 seconds of the flight, as the card starts to turn.
    /// </summary>
    public static void RotateCard() => Play(static s => s.RotateCardSound);

    public static void StepWin() => Play(static s => s.StepWinSound);

    // The clip at full volume, capped as every delayed sound is; silent without the controller.
    private static void Play(Func<CasinoBGSoundController, AudioClip?> clip)
    {
        if (Instance is { } sounds)
        {
            // The selector runs here, at play time, so a replaced clip is heard from the next
            // call.
            sounds.PlayClip(clip(sounds), 1f, DelayedMaxVolume);
        }
    }
}
