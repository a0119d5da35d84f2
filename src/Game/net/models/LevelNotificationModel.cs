using SlotClient.Contracts;
using SlotClient.Game.Events;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>A level-up of one answer; it hands the new level's bets to the slot model when they are new.</summary>
public sealed class LevelNotificationModel : Model
{
    public LevelNotificationModel(DataMapper data, RawNode raw)
        : base(data, raw)
    {
    }

    public LevelInfo? NewLevel { get; private set; }

    public LevelInfo? NextLevel { get; private set; }

    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        var level = data.notification?.level;
        NewLevel = level?.current;
        NextLevel = level?.next;
        if (NewLevel?.bet is not { } bets || ModelContainer.Instance is not { } container)
        {
            return;
        }

        var slot = container.Slot;
        if (ReferenceEquals(slot.BetsList, bets))
        {
            return;
        }

        slot.BetsList = bets;
        if (EventHelper.Instance is { } events && events.IsEventWithTargetExists(EventHelper.BetModifierTarget))
        {
            events.OnBetListModified();
        }

        if (bets.Count > 0)
        {
            container.Notifications.CommonMaxBet = bets[^1];
        }

        slot.AddNonexistentBetInBetsList();
        JackpotPanel.Instance?.SetActiveJackpot(container.Jackpot.JackpotSlotList.Value);
    }
}
