/*
 * Plays the slot's five-in-a-row clip once the base class has done its own start-up, and reports
 * the notification as an emotional one.
 */
using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Slots.Engine;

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
