namespace SlotClient.Game.Slots.Engine.BonusGames.Pick;

/// <summary>What a reward label shows.</summary>
public enum RewardLabelType
{
    Coins = 0,
    Multiplier = 1,
}
