namespace SlotClient.Game.Slots.Themes.Egypt.Bonus;

/// <summary>What an opened cell of the Egypt bonus field shows.</summary>
public enum CellTapResult
{
    Coins = 1,
    Doubled = 2,
    Tripled = 3,
}
