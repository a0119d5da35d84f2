namespace SlotClient.Game.Events.Pancake;

/// <summary>What the reward views show, made afresh from the pack's prize on every update.</summary>
public sealed class RewardData
{
    public RewardType RewardType { get; init; }

    /// <summary>Quests in the pack, the hourly one included.</summary>
    public int QuestCount { get; init; }

    /// <summary>Boosters of a booster reward; 0 for a slot reward.</summary>
    public int BoosterCount { get; init; }

    /// <summary>The slots to choose from; none for a booster reward.</summary>
    public string[]? SlotList { get; init; }

    public static RewardData From(Prize? prize, int questCount) => prize?.available is { Length: > 0 } slots
        ? new RewardData { RewardType = RewardType.Slot, QuestCount = questCount, SlotList = slots }
        : new RewardData { RewardType = RewardType.Booster, QuestCount = questCount, BoosterCount = prize?.count ?? 0 };
}
