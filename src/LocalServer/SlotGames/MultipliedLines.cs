namespace SlotClient.LocalServer.SlotGames;

/// <summary>A spin whose winning lines a theme pays several times over: each line's pay and win, the steps' payouts and the credited win follow.</summary>
internal static class MultipliedLines
{
    /// <summary>The spin with every line multiplied by <paramref name="factor"/> of its step and line (1 leaves it).</summary>
    public static ReelSpin Apply(ReelSpin spin, Func<SpinStep, LineWin, int> factor)
    {
        ArgumentNullException.ThrowIfNull(spin);
        ArgumentNullException.ThrowIfNull(factor);
        var steps = new List<SpinStep>(spin.Steps.Count);
        long payout = 0;
        foreach (var step in spin.Steps)
        {
            var lines = new List<LineWin>(step.PayLines.Count);
            var stepPay = step.ScatterWin;
            foreach (var line in step.PayLines)
            {
                var times = factor(step, line);
                var win = line with { Multiplier = checked(line.Multiplier * times), Win = checked(line.Win * times) };
                lines.Add(win);
                stepPay = checked(stepPay + win.Win);
            }

            steps.Add(step with { PayLines = lines, Payout = stepPay });
            payout = checked(payout + stepPay);
        }

        return spin with { Steps = steps, Payout = payout, CreditedWin = checked(payout * SpinEngine.BoosterFactor(spin.BoosterMultiplier)) };
    }
}
