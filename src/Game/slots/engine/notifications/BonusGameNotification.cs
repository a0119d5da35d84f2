/*
 * Gives the announcement its sound, played as the base's Start ends; hiding it then sets off the
 * bonus road.
 */
using SlotClient.Game.Slots.Engine.Machine;
namespace SlotClient.Game.Slots.Engine.Notifications;

/// <summary>The bonus-game announcement of the plain machines.</summary>
public sealed class BonusGameNotification : BonusGameNotificationBase<BonusGameNotification>
{
    public override void PlayBonusGameSound() => SlotSoundController.PlayNotification(static s => s.BonusGameNotification);
}
