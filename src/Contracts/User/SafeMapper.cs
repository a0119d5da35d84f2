namespace SlotClient.Contracts.User;

/// <summary>The coin safe.</summary>
public sealed class SafeMapper
{
    /// <summary>Coins in the safe.</summary>
    public long value;

    /// <summary>Fill of the safe.</summary>
    public float percent;
}
