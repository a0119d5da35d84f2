namespace SlotClient.Contracts.Slots;

/// <summary>
/// What an ordinary icon id is on every machine: the wild, one of the four high symbols (each machine draws its own
/// pictures for them, the richest first) or one of the cards.
/// </summary>
public enum ReelSymbol
{
    None,
    Wild,
    Richest,
    SecondHigh,
    ThirdHigh,
    FourthHigh,
    Ace,
    King,
    Queen,
    Jack,
    Ten,
}
