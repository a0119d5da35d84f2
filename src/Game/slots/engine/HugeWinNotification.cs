/*
 * Picks the huge-win clip for the high-win base class, which supplies the rest.
 */
namespace SlotClient.Game.Slots.Engine;

/// <summary>The huge-win notification.</summary>
public sealed class HugeWinNotification : HighWinNotificationBase<HugeWinNotification>
{
    public override void PLayHighWinSound() => SlotSoundController.PlayNotification(static s => s.HugeWinNotification);
}
