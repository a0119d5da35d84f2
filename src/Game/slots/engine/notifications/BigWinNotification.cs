/*
 * Gives the shared count-up its big-win clip, which the base's Start plays after starting the
 * count-up routine.
 */
using SlotClient.Game.Slots.Engine.Machine;
namespace SlotClient.Game.Slots.Engine.Notifications;

/// <summary>The big-win notification.</summary>
public sealed class BigWinNotification : HighWinNotificationBase<BigWinNotification>
{
    public override void PLayHighWinSound() => SlotSoundController.PlayNotification(static s => s.BigWinNotification);
}
