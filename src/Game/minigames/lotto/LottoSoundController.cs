namespace SlotClient.Game.Minigames.Lotto;

/// <summary>The lotto's sounds, one slot per <see cref="LottoClip"/>; the empty sound is an empty slot, so it plays nothing.</summary>
public sealed class LottoSoundController : SoundController<LottoSoundController>
{
    private readonly AudioClip?[] _lottoClips =
    [
        PlaceholderSound.Clip("LottoSpinStartWhoosh"),
        PlaceholderSound.Clip("LottoButtonClick"),
        PlaceholderSound.Clip("LottoBallInDrop"),
        PlaceholderSound.Clip("LottoBallRotateSwoosh"),
        PlaceholderSound.Clip("LottoWinNumberChime"),
        PlaceholderSound.Clip("LottoTotalWinCounterCoins"),
        PlaceholderSound.Clip("LottoBigWinApplause"),
        PlaceholderSound.Clip("LottoSphereShakingWhoosh"),
        PlaceholderSound.Clip("LottoOneSecondTick"),
        PlaceholderSound.Clip("LottoCountdownTone"),
        null,
    ];

    /// <summary>The clip in that slot, or nothing.</summary>
    public AudioClip? GetClip(LottoClip clip)
    {
        var index = (int)clip;
        return index >= 0 && index < _lottoClips.Length ? _lottoClips[index] : null;
    }

    /// <summary>Plays the slot's clip when it holds one.</summary>
    public void PlayClip(LottoClip clip)
    {
        if (GetClip(clip) is { } entry)
        {
            PlayClip(entry, 1f, DelayedMaxVolume);
        }
    }

    protected override void OnDestroy()
    {
        Array.Clear(_lottoClips);
        base.OnDestroy();
    }
}
