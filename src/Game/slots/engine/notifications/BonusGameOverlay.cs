using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Notifications;

/// <summary>Queues the bonus-game announcement; the queued notification then holds the queue while it shows.</summary>
public sealed class BonusGameOverlay : GameEvent
{
    /// <summary>Scale of in-slot notifications.</summary>
    public static readonly Vector3 NotificationScale = new(0.8f, 0.8f, 1f);

    public override void StartEvent()
    {
        OnStart();
        var slot = SlotBase.Instance;
        var info = new BonusGameNotificationInfo(slot?.SlotName ?? string.Empty, slot?.BonusGameInSlot ?? false);
        BonusGameNotification.ResetRoad();
        NotificationsManager.ShowNotification<BonusGameNotification>(info, NotificationScale, addToQueue: true);
        GameEventsSystem.AddEvent(new ActionEvent(EnsureRoad));
    }

    // An announcement that could not be made (no template) would leave the slot waiting with its bonus flag for good.
    private static void EnsureRoad()
    {
        if (!BonusGameNotification.IsRoadStarted && ModelContainer.Instance is { Slot.HasBonus.Value: true })
        {
            BonusGameNotification.AbandonBonusRoad("the bonus game announcement could not be shown");
        }
    }

    public override IEnumerator NextFrame()
    {
        yield return null;
        OnFinish();
    }
}
