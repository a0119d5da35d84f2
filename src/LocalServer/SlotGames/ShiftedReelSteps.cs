namespace SlotClient.LocalServer.SlotGames;

/// <summary>
/// Further steps of a shift-reels machine: after a winning step the reel set may move one place to the right, a new
/// reel drawn from the first strip coming in at the left while the right-most reel leaves. Free spins take no shift.
/// </summary>
internal sealed class ShiftedReelSteps(double goOnChance) : IRespinFeature
{
    /// <summary>Chance that a winning step is followed by one more shift.</summary>
    public double GoOnChance { get; } = goOnChance;

    /// <summary>
    /// A spin's first window drawn from the strips, its stops in <paramref name="stops"/>; a winning paid window is drawn
    /// again at <paramref name="redrawChance"/>, which gives back what the shifts pay on top of the strips' own return.
    /// </summary>
    public static int[][] FirstWindow(SlotDefinition slot, bool freeSpin, long betPerLine, double redrawChance, int[] stops, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var window = StripWindow.Draw(slot, freeSpin, stops, random);
        if (!freeSpin && SpinEngine.Evaluate(PayTable.For(slot.Family), window, betPerLine, PayLines.Count).Payout > 0 && random.NextDouble() < redrawChance)
        {
            window = StripWindow.Draw(slot, freeSpin, stops, random);
        }

        return window;
    }

    public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random)
    {
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(previous);
        ArgumentNullException.ThrowIfNull(random);
        if (freeSpin || previous.PayLines.Count == 0 || random.NextDouble() >= GoOnChance)
        {
            return null;
        }

        var strip = ReelStrips.For(slot).Strip(false, 0);
        var stop = random.Next(strip.Count);
        var window = new int[PayLines.Reels][];
        window[0] = new int[PayLines.Rows];
        for (var row = 0; row < PayLines.Rows; row++)
        {
            window[0][row] = strip[(stop + row) % strip.Count];
        }

        for (var reel = 1; reel < PayLines.Reels; reel++)
        {
            window[reel] = [.. previous.Reels[reel - 1]];
        }

        return window;
    }

    /// <summary>The multiplier of the <paramref name="winningShift"/>-th winning shift of an answer (1 the first), growing by one from shift <paramref name="stepToNextMultiplier"/> on.</summary>
    public static int ShiftMultiplier(int winningShift, int stepToNextMultiplier) => Math.Max(1, winningShift - (stepToNextMultiplier - 2));

    /// <summary>The spin with every winning shift from the <paramref name="stepToNextMultiplier"/>-th on paying its lines times its multiplier.</summary>
    public static ReelSpin WithShiftMultipliers(ReelSpin spin, int stepToNextMultiplier)
    {
        ArgumentNullException.ThrowIfNull(spin);
        if (spin.Steps.Count < 2)
        {
            return spin;
        }

        var steps = new List<SpinStep>(spin.Steps.Count) { spin.Steps[0] };
        var payout = spin.Steps[0].Payout;
        var winning = 0;
        for (var i = 1; i < spin.Steps.Count; i++)
        {
            var step = spin.Steps[i];
            if (step.PayLines.Count > 0)
            {
                step = step with { Payout = checked(step.Payout * ShiftMultiplier(++winning, stepToNextMultiplier)) };
            }

            steps.Add(step);
            payout = checked(payout + step.Payout);
        }

        return spin with { Steps = steps, Payout = payout, CreditedWin = checked(payout * SpinEngine.BoosterFactor(spin.BoosterMultiplier)) };
    }
}
