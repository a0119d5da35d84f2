namespace SlotClient.Contracts.Slots;

/// <summary>The four element balances; read from the raw tree.</summary>
public sealed class ElementsBalance
{
    public float fire;

    public float water;

    public float terra;

    public float wind;
}
