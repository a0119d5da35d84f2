namespace SlotClient.LocalServer.SlotGames.TallSymbols;

/// <summary>
/// The Vikings pick game's record over three groups of cells: in each group some prizes, then "next" (a negative value)
/// or, in the last group at the latest, "collect" (zero). The step that closes a group lists a value for each of its
/// cells left closed. The total multiplier is the sum of the prizes in whole coins over the total bet, so the popup's
/// total and the credit are the same coins.
/// </summary>
internal static class VikingsBonusGame
{
    /// <summary>Groups of cells, shown one after another.</summary>
    public const int Groups = 3;

    /// <summary>Cells in each group.</summary>
    public const int CellsPerGroup = 5;

    /// <summary>The value of a "next" step.</summary>
    public const double Next = -1;

    private static readonly double[] HiddenPrizes = [0.5, 1, 1.5, 2, 3];

    public static BonusGameOutcome Play(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        var multiplier = (double)SpinEngine.DrawBonusWin(slot, Math.Max(1, betPerLine), PayLines.Count, random) / totalBet;
        var groups = random.Next(1, Groups + 1);
        var perGroup = new int[groups];
        var paying = 0;
        for (var g = 0; g < groups; g++)
        {
            perGroup[g] = multiplier > 0 ? random.Next(g == 0 ? 1 : 0, CellsPerGroup - 1) : 0;
            paying += perGroup[g];
        }

        var prizes = BonusPrizeSplit.Split(multiplier, paying, 0.1, totalBet, random);
        var plays = new List<BonusGameplay>(paying + groups);
        long win = 0;
        var next = 0;
        for (var g = 0; g < groups; g++)
        {
            for (var i = 0; i < perGroup[g]; i++)
            {
                var value = prizes[next++];
                win += BonusPrizeSplit.Coins(value, totalBet);
                plays.Add(new BonusGameplay { value = value, list = [] });
            }

            var last = g == groups - 1;
            plays.Add(new BonusGameplay { value = last ? 0 : Next, list = Hidden(CellsPerGroup - perGroup[g] - 1, last, random) });
        }

        var game = new BonusGameMapper { multiplier = (double)win / totalBet, gamePlay = plays };
        return new BonusGameOutcome(game, win, session);
    }

    // The closed cells hold the way the player did not take (collect for a next, next for a collect) among prizes.
    private static List<double> Hidden(int count, bool lastGroup, Random random)
    {
        var values = new List<double>(count);
        for (var i = 0; i < count; i++)
        {
            values.Add(HiddenPrizes[random.Next(HiddenPrizes.Length)]);
        }

        if (count > 0)
        {
            values[random.Next(count)] = lastGroup ? Next : 0;
        }

        return values;
    }
}
