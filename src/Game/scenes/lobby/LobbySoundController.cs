namespace SlotClient.Game.Scenes.Lobby;

/// <summary>The lobby's sound effects: the coins of the hourly bonus.</summary>
public sealed class LobbySoundController : SoundController<LobbySoundController>
{
    public AudioClip? HourlyBonusCoins { get; set; } = PlaceholderSound.Clip(nameof(HourlyBonusCoins));

    /// <summary>The hourly bonus's coins as they fly to the balance.</summary>
    public void PlayHourlyBonusCoins() => PlayClip(HourlyBonusCoins, 1f, DelayedMaxVolume);
}
