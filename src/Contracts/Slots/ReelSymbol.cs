namespace SlotClient.Contracts.Slots;

/// <summary>The picture an ordinary icon id shows on every machine that keeps the shared symbols.</summary>
public enum ReelSymbol
{
    None,
    Wild,
    Ten,
    Jack,
    Queen,
    King,
    Ace,
    Cherry,
    Bell,
    Bar,
    Seven,
}
