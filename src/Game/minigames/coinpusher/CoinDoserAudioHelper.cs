namespace SlotClient.Game.Minigames.Coinpusher;

/// <summary>
/// The coin pusher's sounds, each on a source of its own so the loops (music, gears, sliding coins) run beside the
/// one-shots. The game plays and stops the items itself.
/// </summary>
public sealed class CoinDoserAudioHelper : AudioHelper
{
    /// <summary>The helper of the running coin pusher scene.</summary>
    public static CoinDoserAudioHelper? Instance { get; private set; }

    public AudioItem Gears { get; } = Item("CoinPusherGearsLoop", loop: true);

    public AudioItem CoinsSliding { get; } = Item("CoinPusherCoinsSlidingSwoosh");

    public AudioItem CoinEmptyPicking { get; } = Item("CoinPusherEmptyPickTap");

    public AudioItem CoinValuablePicking { get; } = Item("CoinPusherValuablePickCoin");

    public AudioItem CoinGrandPicking { get; } = Item("CoinPusherGrandPickJackpot");

    public AudioItem HourglassPicking { get; } = Item("CoinPusherHourglassPickChime");

    public AudioItem BoosterPicking { get; } = Item("CoinPusherBoosterPickPrize");

    public AudioItem TimeExpiring { get; } = Item("CoinPusherTimeExpiringTone");

    public AudioItem Music { get; } = new() { Clip = PlaceholderSound.Clip("CoinPusherMusic"), Loop = true, ActualCategory = AudioItem.Category.Music };

    public AudioItem MenuAppear { get; } = Item("CoinPusherMenuAppearWhoosh");

    public AudioItem MenuItemSelected { get; } = Item("CoinPusherMenuSelect");

    public AudioItem PurchaseAttempt { get; } = Item("CoinPusherPurchaseChime");

    public AudioItem ButtonClick { get; } = Item("CoinPusherButtonClick");

    public AudioItem LoopCounter { get; } = Item("CoinPusherCounterCoins");

    /// <summary>The picking sound of a kind of object.</summary>
    public AudioItem Picking(PickableType type) => type switch
    {
        PickableType.Valuable => CoinValuablePicking,
        PickableType.Grand => CoinGrandPicking,
        PickableType.Hourglass => HourglassPicking,
        PickableType.Booster => BoosterPicking,
        _ => CoinEmptyPicking,
    };

    protected override void SafeStart()
    {
        Instance = this;
        AudioItemList =
        [
            Gears, CoinsSliding, CoinEmptyPicking, CoinValuablePicking, CoinGrandPicking, HourglassPicking, BoosterPicking,
            TimeExpiring, Music, MenuAppear, MenuItemSelected, PurchaseAttempt, ButtonClick, LoopCounter,
        ];
        InitSoundSources();
    }

    // A helper of a scene that is gone must not be played.
    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }

        base.OnDestroy();
    }

    private static AudioItem Item(string clip, bool loop = false) => new() { Clip = PlaceholderSound.Clip(clip), Loop = loop };
}
