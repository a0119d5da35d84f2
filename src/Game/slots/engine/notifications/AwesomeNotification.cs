using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Notifications;

/// <summary>The "awesome" praise notification; its template's animator hides it.</summary>
public sealed class AwesomeNotification : Notification<AwesomeNotification>
{
    public override bool IsEmotionalNotification() => true;

    protected override void Start()
    {
        base.Start();
        SlotSoundController.PlayNotification(static s => s.AwesomeNotification);
    }
}
