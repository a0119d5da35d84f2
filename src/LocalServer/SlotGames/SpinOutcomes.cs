namespace SlotClient.LocalServer.SlotGames;

/// <summary>Turns a spin of the reels into the answer's steps and the session after it, free-spin bookkeeping included.</summary>
internal static class SpinOutcomes
{
    /// <summary>The outcome of <paramref name="spin"/> played from <paramref name="session"/>, with the theme's own text kept in the session.</summary>
    public static SpinOutcome From(ReelSpin spin, SlotSession session, string? extra)
    {
        ArgumentNullException.ThrowIfNull(spin);
        ArgumentNullException.ThrowIfNull(session);
        var steps = new List<SpinResult>(spin.Steps.Count);
        foreach (var step in spin.Steps)
        {
            var payLines = new List<Payline>(step.PayLines.Count);
            foreach (var line in step.PayLines)
            {
                payLines.Add(new Payline
                {
                    id = line.LineId,
                    icon = line.Icon,
                    iconsCount = line.Count,
                    multiplier = line.Multiplier,
                    positions = [.. line.Positions],
                });
            }

            steps.Add(new SpinResult { reels = ToLists(step.Reels), payout = step.Payout, payLines = payLines });
        }

        var freeSpin = spin.FreeSpin;
        var freeSpins = (freeSpin ? session.FreeSpins - 1 : 0) + spin.FreeSpinsWon;
        var freeSpinsTotal = (freeSpin ? session.FreeSpinsTotal : 0) + spin.FreeSpinsWon;
        var next = session with
        {
            FreeSpins = freeSpins,
            FreeSpinsTotal = freeSpins > 0 ? freeSpinsTotal : 0,
            SpinCount = session.SpinCount + 1,
            Payout = spin.Payout,
            Reels = ToLists(spin.FinalReels),
            Extra = extra,
        };
        return new SpinOutcome(steps, spin.Payout, next) { BonusWon = spin.HasBonus };
    }

    /// <summary>Reels as the answer's lists.</summary>
    public static List<List<int>> ToLists(IReadOnlyList<IReadOnlyList<int>> reels)
    {
        ArgumentNullException.ThrowIfNull(reels);
        var lists = new List<List<int>>(reels.Count);
        foreach (var reel in reels)
        {
            lists.Add([.. reel]);
        }

        return lists;
    }
}
