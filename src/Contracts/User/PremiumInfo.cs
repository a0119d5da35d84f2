namespace SlotClient.Contracts.User;

/// <summary>One VIP status.</summary>
public sealed class PremiumInfo
{
    public string name = string.Empty;

    /// <summary>Points that reach it.</summary>
    public int points;

    /// <summary>Point-rate bonus.</summary>
    public int pointsK;

    public int extraCoins;

    public int tickets;

    public int dailyBonusCrystals;

    public long shopBonus;

    public long gift;

    /// <summary>Amount of the status's named gift reward.</summary>
    public long zuri;

    /// <summary>Percent.</summary>
    public int cashBack;

    public string slot = string.Empty;
}
