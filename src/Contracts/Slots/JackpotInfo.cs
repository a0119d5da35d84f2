namespace SlotClient.Contracts.Slots;

/// <summary>One jackpot pot.</summary>
public sealed class JackpotInfo
{
    public string name = string.Empty;

    public int finish;

    /// <summary>Pot value now.</summary>
    public long current;

    /// <summary>Growth per second.</summary>
    public long speed;

    /// <summary>Lowest bet that can win it.</summary>
    public long minBet;
}
