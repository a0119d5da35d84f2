namespace SlotClient.Game.Events.Pancake;

/// <summary>What finishing every quest brings: boosters, or one slot of a choice.</summary>
public enum RewardType
{
    Booster = 0,
    Slot = 1,
}
