namespace SlotClient.Game.Slots.Themes.Aztecs.Bonus;

/// <summary>Coins of a bonus record's multiplier at a total bet, cut to whole coins exactly as the local server cuts them.</summary>
public static class BonusAmount
{
    public static long Of(double multiplier, long totalBet)
    {
        var amount = multiplier * totalBet;
        return amount >= long.MaxValue ? long.MaxValue : amount <= 0 || double.IsNaN(amount) ? 0 : (long)amount;
    }
}
