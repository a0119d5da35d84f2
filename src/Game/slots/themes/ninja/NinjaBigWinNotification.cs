using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Notifications;

namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>The Ninja machine's one high-win notification, for every tier: it counts the win up and runs 8 s.</summary>
public sealed class NinjaBigWinNotification : HighWinNotificationBase<NinjaBigWinNotification>
{
    /// <summary>Seconds the notification runs.</summary>
    public const float Duration = 8f;

    public override void PLayHighWinSound()
    {
        if (SlotSoundController.Instance is not { } sounds)
        {
            Log.Error("[NinjaBigWinNotification] SlotSoundController missed!!!");
            return;
        }

        sounds.PlayClip(sounds.BigWinNotification, 1f, SlotSoundController.MaxVolume);
    }

    protected override void Start()
    {
        AnimationDuration = Duration;
        base.Start();
    }
}
