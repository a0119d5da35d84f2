using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>A level-up of one answer; it hands the new level's bets to the slot model when they are new.</summary>
public sealed class LevelNotificationModel : Model
{
    public LevelNotificationModel(DataMapper data, RawNode raw)
        : base(data, raw)
    {
    }

    /// <summary>The level-up replaced the slot's bet list; the live-ops events re-apply their bet rules.</summary>
    public static event Action? BetListModified;

    /// <summary>The level-up replaced the slot's bet list; the jackpot panel takes the jackpot model's slot list.</summary>
    public static event Action<ModelContainer>? BetListReplaced;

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

        // VIP and high-roller slots keep their own bets through a level-up.
        var scene = container.Scene.CurrentScene.Value;
        var resources = ResourcesManager.Instance;
        if (resources is not null && (resources.IsVipSlot(scene) || resources.IsHighRollerSlot(scene)))
        {
            return;
        }

        var slot = container.Slot;
        if (ReferenceEquals(slot.BetsList, bets))
        {
            return;
        }

        slot.BetsList = bets;
        BetListModified?.Invoke();

        if (bets.Count > 0)
        {
            container.Notifications.CommonMaxBet = bets[^1];
        }

        slot.AddNonexistentBetInBetsList();
        BetListReplaced?.Invoke(container);
    }
}
