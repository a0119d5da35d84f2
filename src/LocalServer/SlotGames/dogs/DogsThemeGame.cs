using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames.Cascade;

namespace SlotClient.LocalServer.SlotGames.Dogs;

/// <summary>
/// The Dogs machine's answers. In the base game the winning cells are hidden and the reels refill, step after step,
/// as on every cascading machine. In free spins the first and the last reel are wild columns for the whole series, a
/// spin may lock a pair of cells of the middle reels as wilds, held until the series ends, and no further step follows.
/// </summary>
internal sealed class DogsThemeGame : CascadeThemeGame
{
    /// <summary>Chance that a winning step cascades once more; measured with the rest for a return of about 95 %.</summary>
    public const double GoOnChance = 0.5;

    /// <summary>Chance that a free spin locks a new pair of wild cells.</summary>
    public const double PairChance = 0.12;

    // Two wild columns make nearly every free spin win: the middle reels are drawn this many times more and the draw
    // that pays least is kept, which brings the series back to the machine's return.
    private const int FreeSpinRedraws = 8;

    private readonly double _pairChance;

    /// <param name="pairChance">Chance that a free spin locks a new pair; the machine's return is measured at <see cref="PairChance"/>.</param>
    public DogsThemeGame(double pairChance = PairChance)
        : base(GoOnChance) => _pairChance = pairChance;

    /// <summary>Dogs the first stage of the bonus game offers, and stones the second stage's track holds.</summary>
    public const int BonusDogs = 8;

    public const int BonusStones = 5;

    /// <summary>The value of the pick that ends the first stage.</summary>
    public const double StageEnd = -1;

    public override string SlotName => "dogs";

    /// <summary>
    /// The drawn prize as whole total bets, split over one or two dogs and one or two stones. The first stage ends on
    /// a pick worth <see cref="StageEnd"/>, the second on a step whose list holds no positive value. The credit is the
    /// record's multiplier cut to coins, which is the total the client's end popup shows.
    /// </summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var drawn = base.PlayBonusGame(slot, session, betPerLine, random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        // Rounded to whole total bets, so the machine keeps the return its drawn prizes give.
        var bets = Math.Max(2, (long)Math.Round((double)drawn.Win / totalBet, MidpointRounding.AwayFromZero));

        // The staging of the prize draws from a source of its own, seeded by the prize, so the
        // machine's later spins draw as they did before the bonus game had stages.
        random = new Random(unchecked((int)drawn.Win));
        var dogs = 1 + random.Next(2);
        var stones = 1 + random.Next(2);
        if (dogs + stones > bets)
        {
            dogs = 1;
            stones = 1;
        }

        var parts = Split(bets, dogs + stones, random);
        var plays = new List<BonusGameplay>(dogs + stones + 1);
        for (var i = 0; i < dogs; i++)
        {
            plays.Add(new BonusGameplay { value = parts[i], list = Decoys(BonusDogs - i - 1, random) });
        }

        plays.Add(new BonusGameplay { value = StageEnd, list = Decoys(BonusDogs - dogs - 1, random) });
        for (var i = 0; i < stones; i++)
        {
            var last = i + 1 == stones;
            plays.Add(new BonusGameplay { value = parts[dogs + i], list = last ? Zeros(BonusStones - i - 1) : Decoys(BonusStones - i - 1, random) });
        }

        var win = checked(bets * totalBet);
        return drawn with { Game = new BonusGameMapper { multiplier = bets, gamePlay = plays }, Win = win };
    }

    // Whole parts of at least one each, the last taking what is left.
    private static List<double> Split(long bets, int count, Random random)
    {
        var parts = new List<double>(count);
        var left = bets;
        for (var i = 0; i < count; i++)
        {
            var rest = count - i - 1;
            var part = i + 1 == count ? left : Math.Max(1, Math.Min(left - rest, 1 + random.NextInt64(Math.Max(1, left / (rest + 1)))));
            parts.Add(part);
            left -= part;
        }

        return parts;
    }

    // The values the objects left unpicked would have held: whole total bets from one to twelve.
    private static List<double> Decoys(int count, Random random)
    {
        var list = new List<double>(count);
        for (var i = 0; i < count; i++)
        {
            list.Add(1 + random.Next(12));
        }

        return list;
    }

    private static List<double> Zeros(int count) => [.. Enumerable.Repeat(0d, count)];

    protected override double RedrawChance => 0.81;

    protected override double FreeSpinBonusChance => 0;

    protected override IRespinFeature? FreeSpinRespins => null;

    protected override void DressFreeSpin(SlotDefinition slot, int[][] window, List<IconPosition> held, Random random)
    {
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(window);
        ArgumentNullException.ThrowIfNull(held);
        ArgumentNullException.ThrowIfNull(random);
        var table = PayTable.For(slot.Family);
        WildColumns(window);
        var least = SpinEngine.Evaluate(table, window, 1, PayLines.Count).Payout;
        var candidate = new int[PayLines.Reels][];
        for (var draw = 0; draw < FreeSpinRedraws && least > 0; draw++)
        {
            DrawMiddle(slot, candidate, window, held, random);
            var paid = SpinEngine.Evaluate(table, candidate, 1, PayLines.Count).Payout;
            if (paid < least)
            {
                least = paid;
                for (var reel = 0; reel < PayLines.Reels; reel++)
                {
                    window[reel] = candidate[reel];
                }
            }
        }

        if (random.NextDouble() < _pairChance)
        {
            LockPair(window, held, random);
        }
    }

    private static void WildColumns(int[][] window)
    {
        for (var row = 0; row < PayLines.Rows; row++)
        {
            window[0][row] = ReelIcons.Wild;
            window[PayLines.Reels - 1][row] = ReelIcons.Wild;
        }
    }

    // A new draw of the middle reels from the free-spin strips; the wild columns and the held wilds stay.
    private static void DrawMiddle(SlotDefinition slot, int[][] candidate, int[][] window, List<IconPosition> held, Random random)
    {
        var strips = ReelStrips.For(slot);
        candidate[0] = window[0];
        candidate[PayLines.Reels - 1] = window[PayLines.Reels - 1];
        for (var reel = 1; reel < PayLines.Reels - 1; reel++)
        {
            var strip = strips.Strip(true, reel);
            var stop = random.Next(strip.Count);
            candidate[reel] = new int[PayLines.Rows];
            for (var row = 0; row < PayLines.Rows; row++)
            {
                candidate[reel][row] = held.Contains(new IconPosition(reel, row)) ? ReelIcons.Wild : strip[(stop + row) % strip.Count];
            }
        }
    }

    // Two cells of one middle reel; a cell held already is not counted again.
    private static void LockPair(int[][] window, List<IconPosition> held, Random random)
    {
        var reel = 1 + random.Next(PayLines.Reels - 2);
        var skip = random.Next(PayLines.Rows);
        for (var row = 0; row < PayLines.Rows; row++)
        {
            var cell = new IconPosition(reel, row);
            if (row == skip || held.Contains(cell))
            {
                continue;
            }

            window[reel][row] = ReelIcons.Wild;
            held.Add(cell);
        }
    }
}
