using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Notifications;

namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>The Ninja machine's announcement of the weapon game; it leads the bonus road as the engine's does.</summary>
public sealed class NinjaBonusGameNotification : BonusGameNotificationBase<NinjaBonusGameNotification>
{
    public override void PlayBonusGameSound() => SlotSoundController.PlayNotification(static s => s.BonusGameNotification);
}
