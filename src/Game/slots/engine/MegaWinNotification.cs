/*
 * Picks the mega-win clip for the high-win base class, which supplies the rest.
 */
namespace SlotClient.Game.Slots.Engine;

/// <summary>The mega-win notification.</summary>
public sealed class MegaWinNotification : HighWinNotificationBase<MegaWinNotification>
{
    public override void PLayHighWinSound() => SlotSoundController.PlayNotification(static s => s.MegaWinNotification);
}
