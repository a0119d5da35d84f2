using System.Collections;
using System.Numerics;
using SlotClient.Game.Frame;

namespace SlotClient.Game.Slots.Engine;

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
        NotificationsManager.ShowNotification<BonusGameNotification>(info, NotificationScale, addToQueue: true);
    }

    public override IEnumerator NextFrame()
    {
        yield return null;
        OnFinish();
    }
}
