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
}
