/*
 * Adds the huge-win clip to the shared count-up, whose routine stops the slot's clip after
 * AnimationDuration, 4 s by default.
 */
using SlotClient.Game.Slots.Engine.Machine;
namespace SlotClient.Game.Slots.Engine.Notifications;

/// <summary>The huge-win notification.</summary>
public sealed class HugeWinNotification : HighWinNotificationBase<HugeWinNotification>
{
    public override void PLayHighWinSound() => SlotSoundController.PlayNotification(static s => s.HugeWinNotification);
}
