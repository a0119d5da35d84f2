namespace SlotClient.Game.Minigames.Lottery;

/// <summary>The lottery's sounds: the reels, the ticket's flip, the erasing, the total's count and the collect panel.</summary>
public sealed class LotterySoundController : SoundController<LotterySoundController>
{
    /// <summary>Seconds after the flip at which the next ticket zooms in.</summary>
    public const float ZoomInDelay = 0.25f;

    public AudioClip? CollectWins { get; set; } = PlaceholderSound.Clip("LotteryCollectWinsCoins");

    public AudioClip? CardFlip { get; set; } = PlaceholderSound.Clip("LotteryCardFlipSwipe");

    public AudioClip? CardZoomIn { get; set; } = PlaceholderSound.Clip("LotteryCardZoomInWhoosh");

    public AudioClip? CollectOpen { get; set; } = PlaceholderSound.Clip("LotteryCollectOpenChime");

    public AudioClip? CollectClose { get; set; } = PlaceholderSound.Clip("LotteryCollectCloseTap");

    /// <summary>Held while a ticket is erased.</summary>
    public AudioClip? EraseWin { get; set; } = PlaceholderSound.Clip("LotteryEraseScratch");

    public AudioClip? MoneyCounter { get; set; } = PlaceholderSound.Clip("LotteryMoneyCounterCoin");

    public AudioClip? SpinButton { get; set; } = PlaceholderSound.Clip("LotterySpinButton");

    public AudioClip? WinningNumber { get; set; } = PlaceholderSound.Clip("LotteryWinningNumberReelTick");

    public AudioClip? WinningNumberStop { get; set; } = PlaceholderSound.Clip("LotteryWinningNumberStop");

    /// <summary>Plays one of the lottery's clips at full volume under the cap; a scene without the controller stays silent.</summary>
    public static void Play(Func<LotterySoundController, AudioClip?> clip, float delay = 0f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (Instance is not { } controller)
        {
            return;
        }

        if (delay > 0f)
        {
            controller.PlayClipDelayed(clip(controller), 1f, delay);
        }
        else
        {
            controller.PlayClip(clip(controller), 1f, DelayedMaxVolume);
        }
    }

    protected override void OnDestroy()
    {
        CollectWins = CardFlip = CardZoomIn = CollectOpen = CollectClose = EraseWin = null;
        MoneyCounter = SpinButton = WinningNumber = WinningNumberStop = null;
        base.OnDestroy();
    }
}
