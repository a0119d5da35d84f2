/*
 * Plays one sound when it starts and counts nothing up; the built-in template holds it for 2.2 s
 * before its animator hides it.
 */
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Notifications;

/// <summary>The five-of-a-kind notification; its template's animator hides it.</summary>
public sealed class FiveInARowNotification : Notification<FiveInARowNotification>
{
    public override bool IsEmotionalNotification() => true;

    protected override void Start()
    {
        base.Start();
        SlotSoundController.PlayNotification(static s => s.FiveInARowNotification);
    }
}
