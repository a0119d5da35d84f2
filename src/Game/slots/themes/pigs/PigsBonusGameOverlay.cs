using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Notifications;

namespace SlotClient.Game.Slots.Themes.Pigs;

/// <summary>Queues the Pigs bonus-game announcement behind the events already waiting; the announcement then holds the queue while it shows.</summary>
public sealed class PigsBonusGameOverlay : GameEvent
{
    private readonly PigsSlot _pigsSlot;

    public PigsBonusGameOverlay(PigsSlot pigsSlot) => _pigsSlot = pigsSlot ?? throw new ArgumentNullException(nameof(pigsSlot));

    public override void StartEvent()
    {
        OnStart();
        var info = new BonusGameNotificationInfo(_pigsSlot.SlotName, _pigsSlot.BonusGameInSlot);
        PigsBonusGameNotification.ResetRoad();
        if (_pigsSlot.BonusGameNotification is { } template)
        {
            NotificationsManager.ShowVipNotification<PigsBonusGameNotification>(template, info, Vector3.One, Vector3.Zero, addToQueue: true);
        }

        GameEventsSystem.AddEvent(new ActionEvent(EnsureRoad));
    }

    public override IEnumerator NextFrame()
    {
        yield return null;
        OnFinish();
    }

    // An announcement that could not be made would leave the slot waiting with its bonus flag for good.
    private static void EnsureRoad()
    {
        if (!PigsBonusGameNotification.IsRoadStarted && ModelContainer.Instance is { Slot.HasBonus.Value: true })
        {
            PigsBonusGameNotification.AbandonBonusRoad("the bonus game announcement could not be shown");
        }
    }
}
