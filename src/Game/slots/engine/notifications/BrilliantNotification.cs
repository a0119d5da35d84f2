using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Notifications;

/// <summary>The "brilliant" praise notification; its template's animator hides it.</summary>
public sealed class BrilliantNotification : Notification<BrilliantNotification>
{
    public override bool IsEmotionalNotification() => true;

    protected override void Start()
    {
        base.Start();
        SlotSoundController.PlayNotification(static s => s.BrilliantNotification);
    }
}
