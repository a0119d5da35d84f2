namespace SlotClient.LocalServer.Rules;

/// <summary>
/// The coin safe: a share of every paid bet goes in until the level's capacity is reached. Its coins reach the balance
/// only through a validated purchase of the product "safe", which empties it.
/// </summary>
internal static class SafeRules
{
    /// <summary>Showcase kind and store product id of the safe.</summary>
    public const string ProductName = "safe";

    /// <summary>Price of opening the safe, in cents.</summary>
    public const int Price = 299;

    /// <summary>Coins a new player's safe holds, so he sees what it is for; an opened safe starts again from 0.</summary>
    public const long StartValue = 150_000;

    /// <summary>Percent of each paid bet that goes into the safe.</summary>
    public const int BetSharePercent = 10;

    public static long Capacity(int level) => 1_500_000L + (100_000L * (Math.Max(level, 1) - 1));

    public static long ShareOfBet(long cost) => cost <= 0 ? 0 : Math.Max(1, cost * BetSharePercent / 100);

    /// <summary>The record the client reads: the coins and how full the safe is, 100 meaning full.</summary>
    public static SafeMapper Record(long value, int level)
    {
        var capacity = Capacity(level);
        var percent = value >= capacity ? 100f : (float)Math.Round(value * 100.0 / capacity, 1);
        return new SafeMapper { value = value, percent = percent };
    }
}
