using SlotClient.Engine.Audio;
using SlotClient.Engine.Placeholders;
using SlotClient.Game.Frame.Audio;

namespace SlotClient.Game.Slots.Engine;

/// <summary>The slot scene's sound effects; the clips are generated until a theme brings its own.</summary>
public sealed class SlotSoundController : SoundController<SlotSoundController>
{
    /// <summary>Volume of the notification clips.</summary>
    public const float NotificationVolume = 1f;

    /// <summary>Cap of every effect clip.</summary>
    public const float MaxVolume = 0.6f;

    /// <summary>Volume of the effect clips (reel stops, buttons, the booster panel).</summary>
    public const float EffectVolume = 1f;

    /// <summary>One reel comes to rest.</summary>
    public AudioClip? ReelStop { get; set; } = PlaceholderSound.Clip(nameof(ReelStop));

    /// <summary>A quick stop brings every reel to rest at once.</summary>
    public AudioClip? AllReelStop { get; set; } = PlaceholderSound.Clip(nameof(AllReelStop));

    public AudioClip? BetUpButton { get; set; } = PlaceholderSound.Clip(nameof(BetUpButton));

    public AudioClip? BetDownButton { get; set; } = PlaceholderSound.Clip(nameof(BetDownButton));

    /// <summary>The booster panel slides up.</summary>
    public AudioClip? BoostSlide { get; set; } = PlaceholderSound.Clip(nameof(BoostSlide));

    public AudioClip? AwesomeNotification { get; set; } = PlaceholderSound.Clip(nameof(AwesomeNotification));

    public AudioClip? BrilliantNotification { get; set; } = PlaceholderSound.Clip(nameof(BrilliantNotification));

    public AudioClip? FiveInARowNotification { get; set; } = PlaceholderSound.Clip(nameof(FiveInARowNotification));

    public AudioClip? BigWinNotification { get; set; } = PlaceholderSound.Clip(nameof(BigWinNotification));

    public AudioClip? MegaWinNotification { get; set; } = PlaceholderSound.Clip(nameof(MegaWinNotification));

    public AudioClip? HugeWinNotification { get; set; } = PlaceholderSound.Clip(nameof(HugeWinNotification));

    public AudioClip? BonusGameNotification { get; set; } = PlaceholderSound.Clip(nameof(BonusGameNotification));

    public AudioClip? ScatterNotification { get; set; } = PlaceholderSound.Clip(nameof(ScatterNotification));

    /// <summary>The jackpot notification's clips by moment ("Start", "Hide").</summary>
    public Dictionary<string, AudioClip?> JackpotNotificationSounds { get; } = new(StringComparer.Ordinal)
    {
        ["Start"] = PlaceholderSound.Clip("JackpotNotificationStart"),
        ["Hide"] = PlaceholderSound.Clip("JackpotNotificationHide"),
    };

    /// <summary>Plays a notification clip at volume 1 under the cap; without a controller in the scene it says so.</summary>
    public static void PlayNotification(Func<SlotSoundController, AudioClip?> clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var controller = Instance;
        if (controller is null)
        {
            SlotClient.Engine.Logging.Log.Error("[SlotSoundController] SlotSoundController missed!!!");
            return;
        }

        controller.PlayClip(clip(controller), NotificationVolume, MaxVolume);
    }

    /// <summary>Plays an effect clip at volume 1 under the cap; a scene without the controller stays silent.</summary>
    public static void PlayEffect(Func<SlotSoundController, AudioClip?> clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (Instance is { } controller)
        {
            controller.PlayClip(clip(controller), EffectVolume, MaxVolume);
        }
    }
}
