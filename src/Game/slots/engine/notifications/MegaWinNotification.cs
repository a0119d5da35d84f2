/*
 * Adds the mega-win clip to the base, which calls the override once from Start, after the label
 * shows 0.
 */
using SlotClient.Game.Slots.Engine.Machine;
namespace SlotClient.Game.Slots.Engine.Notifications;

/// <summary>The mega-win notification.</summary>
public sealed class MegaWinNotification : HighWinNotificationBase<MegaWinNotification>
{
    public override void PLayHighWinSound() => SlotSoundController.PlayNotification(static s => s.MegaWinNotification);
}
