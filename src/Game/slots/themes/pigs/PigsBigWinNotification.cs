using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Notifications;

namespace SlotClient.Game.Slots.Themes.Pigs;

/// <summary>The Pigs big-win notification, shown for every high win whatever its size.</summary>
public sealed class PigsBigWinNotification : HighWinNotificationBase<PigsBigWinNotification>
{
    public override void PLayHighWinSound() => SlotSoundController.PlayNotification(static s => s.BigWinNotification);
}
