namespace SlotClient.LocalServer.SlotGames;

/// <summary>A spin whose steps stage one result: the windows on the way pay nothing, the last one pays the spin.</summary>
internal static class LastStepPays
{
    /// <summary>The spin with every step but the last emptied of its pay, and the spin's payout and credit that of its last step.</summary>
    public static ReelSpin Apply(ReelSpin spin)
    {
        ArgumentNullException.ThrowIfNull(spin);
        if (spin.Steps.Count < 2)
        {
            return spin;
        }

        var steps = new List<SpinStep>(spin.Steps.Count);
        for (var i = 0; i < spin.Steps.Count - 1; i++)
        {
            steps.Add(spin.Steps[i] with { PayLines = [], ScatterWin = 0, Payout = 0 });
        }

        var last = spin.Steps[^1];
        steps.Add(last);
        return spin with { Steps = steps, Payout = last.Payout, CreditedWin = checked(last.Payout * SpinEngine.BoosterFactor(spin.BoosterMultiplier)) };
    }
}
