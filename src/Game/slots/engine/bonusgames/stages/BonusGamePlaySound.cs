namespace SlotClient.Game.Slots.Engine.BonusGames.Stages;

/// <summary>A stage's pick sounds on its own source: a win sound at the pick and a rest sound once the decoys show.</summary>
public sealed class BonusGamePlaySound : ObjectSoundController
{
    public AudioClip? WinSound { get; set; } = PlaceholderSound.Clip("BonusGameWin");

    public AudioClip? RestWound { get; set; } = PlaceholderSound.Clip("BonusGameRest");

    public void PlaySoundWin() => PlayClip(WinSound, 1f);

    // A lost pick is told by its animation alone.
    public void PlaySoundLoose()
    {
    }

    public void PlaySoundRest() => PlayClip(RestWound, 1f);
}
