namespace SlotClient.Game.Slots.Themes.Pirates.Bonus;

/// <summary>A map scroll of the first Pirates stage.</summary>
public sealed class PiratesMapScrollItem : PiratesPickItem
{
    private static readonly Func<PiratesBGSoundController, AudioClip?> Sound = static sounds => sounds.StageOneWin;

    // A scroll sounds the same whether it holds the win or a decoy.
    protected override void PlayWinSound() => PiratesBGSoundController.Play(Sound);

    protected override void PlayLoseSound() => PiratesBGSoundController.Play(Sound);
}
