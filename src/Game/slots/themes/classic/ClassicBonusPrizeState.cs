namespace SlotClient.Game.Slots.Themes.Classic;

/// <summary>What an opened bonus cell shows: coins, or a rise of the bonus multiplier by one or by two.</summary>
public enum ClassicBonusPrizeState
{
    gold = 0,
    x2 = 1,
    x3 = 2,
}
