using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Notifications;

namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>Announces the weapon game with the machine's own notification, which then leads the bonus road; one frame.</summary>
public sealed class NinjaStartBonusGameEvent(NinjaSlot? ninjaSlot) : GameEvent
{
    public override void StartEvent()
    {
        OnStart();
        var info = new BonusGameNotificationInfo(ninjaSlot?.SlotName ?? string.Empty, ninjaSlot?.BonusGameInSlot ?? false);
        NinjaBonusGameNotification.ResetRoad();
        NotificationsManager.ShowNotification<NinjaBonusGameNotification>(info, Vector3.One, Vector3.Zero, addToQueue: true);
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
        if (!NinjaBonusGameNotification.IsRoadStarted && ModelContainer.Instance is { Slot.HasBonus.Value: true })
        {
            NinjaBonusGameNotification.AbandonBonusRoad("the bonus game announcement could not be shown");
        }
    }
}
