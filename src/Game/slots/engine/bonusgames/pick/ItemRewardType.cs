namespace SlotClient.Game.Slots.Engine.BonusGames.Pick;

/// <summary>What a pick of a pick bonus game shows.</summary>
public enum ItemRewardType
{
    Unknown = 0,
    Coins = 1,
    Multiplier = 2,
    Next = 3,
    Collect = 4,
}
