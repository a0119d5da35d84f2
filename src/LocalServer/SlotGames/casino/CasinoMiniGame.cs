namespace SlotClient.LocalServer.SlotGames.Casino;

/// <summary>
/// The board the full diamond meter plays: nine cells, each showing whole total bets, and the values of the cells
/// that light up. Each lit value lights every cell that shows it, and each counts once towards the win.
/// </summary>
internal static class CasinoMiniGame
{
    /// <summary>Cells of the board.</summary>
    public const int Cells = 9;

    /// <summary>Most values that light up.</summary>
    public const int MostWins = 2;

    // What a cell may show, in whole total bets, and how often: small amounts often, the big ones rarely.
    private static readonly int[] Prizes = [1, 2, 3, 5, 10, 20];
    private static readonly int[] Weights = [36, 28, 16, 10, 7, 3];

    /// <summary>A board: nine cell values and one or two of them lit.</summary>
    public static SpecialGame Build(Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var list = new List<int>(Cells);
        for (var i = 0; i < Cells; i++)
        {
            list.Add(Draw(random));
        }

        // Distinct values only, so the cells that light are exactly the ones that pay.
        var distinct = list.Distinct().ToList();
        var count = Math.Min(distinct.Count, 1 + random.Next(MostWins));
        var wins = new List<int>(count);
        for (var i = 0; i < count; i++)
        {
            var pick = random.Next(distinct.Count);
            wins.Add(distinct[pick]);
            distinct.RemoveAt(pick);
        }

        return new SpecialGame { list = list, values = wins };
    }

    /// <summary>Whole total bets a board pays: the sum of its lit values.</summary>
    public static long Multiplier(SpecialGame game)
    {
        ArgumentNullException.ThrowIfNull(game);
        long sum = 0;
        foreach (var value in game.values ?? [])
        {
            sum = checked(sum + Math.Max(0, value));
        }

        return sum;
    }

    private static int Draw(Random random)
    {
        var total = 0;
        foreach (var weight in Weights)
        {
            total += weight;
        }

        var roll = random.Next(total);
        for (var i = 0; i < Prizes.Length; i++)
        {
            roll -= Weights[i];
            if (roll < 0)
            {
                return Prizes[i];
            }
        }

        return Prizes[0];
    }
}
