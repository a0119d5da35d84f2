namespace SlotClient.Game.Slots.Engine.Notifications;

/// <summary>Which high-win notification a payout earns, by its multiple of the total bet.</summary>
public static class HighWinTiers
{
    /// <summary>Payout, in total bets, from which a spin shows the big-win notification.</summary>
    public const int BigWinBets = 10;

    /// <summary>Payout, in total bets, from which the mega-win notification is shown instead.</summary>
    public const int MegaWinBets = 15;

    /// <summary>Payout, in total bets, from which the huge-win notification is shown instead.</summary>
    public const int HugeWinBets = 20;

    /// <summary>The tier a payout earns against the total bet; none below ten total bets or without a bet.</summary>
    public static WinTier TierFor(long payout, long totalBet)
    {
        if (totalBet <= 0 || payout < BigWinBets * totalBet)
        {
            return WinTier.None;
        }

        if (payout < MegaWinBets * totalBet)
        {
            return WinTier.Big;
        }

        return payout < HugeWinBets * totalBet ? WinTier.Mega : WinTier.Huge;
    }
}
