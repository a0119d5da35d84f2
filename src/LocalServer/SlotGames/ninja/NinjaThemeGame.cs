namespace SlotClient.LocalServer.SlotGames.Ninja;

/// <summary>
/// The Ninja machine's answers. Two clans fight a running contest beside the reels: now and then a paid spin is a
/// fight, its window showing warriors of both clans (ids 41 to 46, worth 1 to 3 points for team 1 or team 2) and a
/// further step in which slashes turn some cells wild. The clan with more points on that step wins the fight; a clan's
/// last needed win, or the contest's last fight, ends the contest, and the bank every paid spin feeds is paid out,
/// twice over when the player's team won. The player's team is chosen on the choice screen, once per offer and only
/// between contests: once a contest has fought a fight the team holds to its end, so no one joins the clan that leads.
/// </summary>
internal sealed class NinjaThemeGame : ISlotThemeGame
{
    /// <summary>Fights per contest.</summary>
    public const int BattlesNeeded = 10;

    /// <summary>Won fights that win the contest.</summary>
    public const int WinsNeeded = 4;

    /// <summary>Warriors of team 1, worth 1, 2 and 3 points; team 2's follow at +3.</summary>
    public const int FirstWarrior = 41;

    public const int LastWarrior = 46;

    /// <summary>Chance that a paid spin is a fight; measured with the bank for a return of about 95 %.</summary>
    public const double FightChance = 0.12;

    /// <summary>Chance that a fight before a contest's last is a draw.</summary>
    public const double DrawChance = 0.12;

    /// <summary>Percent of each paid spin's total bet that goes into the bank.</summary>
    public const int BankPercent = 3;

    /// <summary>Chance that a winning window of a spin without a fight is drawn again; sets the machine's return.</summary>
    public const double RedrawChance = 0.37;

    private const int MaxWarriors = 4;
    private const int MaxSlashes = 2;
    private const int MaxTries = 32;

    public string SlotName => "ninja";

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(random);
        var contest = NinjaContest.Read(session.Extra) with { Paid = -1 };
        var freeSpin = session.FreeSpins > 0;
        var stops = new int[PayLines.Reels];
        var table = PayTable.For(slot.Family);
        var window = StripWindow.Draw(slot, freeSpin, stops, random);
        if (!freeSpin)
        {
            contest = contest with { Bank = checked(contest.Bank + (betPerLine * PayLines.Count * BankPercent / 100)) };
        }

        int[][]? fight = null;
        if (!freeSpin && random.NextDouble() < FightChance)
        {
            PlaceWarriors(window, DrawWinner(contest, random), random);
            fight = Slash(window, random);
        }
        else if (!freeSpin && random.NextDouble() < RedrawChance && SpinEngine.Evaluate(table, window, betPerLine, PayLines.Count).Payout > 0)
        {
            window = StripWindow.Draw(slot, freeSpin, stops, random);
        }

        var spin = SpinEngine.Resolve(slot, table, window, stops, betPerLine, PayLines.Count, 1, freeSpin, random, fight is null ? null : new FightStep(fight));
        long paid = 0;
        if (fight is not null)
        {
            // The fight's winner is what its step shows, as the client reads it.
            contest = contest.AfterFight(Winner(fight), out paid);
        }

        // The fight step shows the window's lines again with its wilds: the last step's win is the spin's.
        var lineWin = spin.Steps[^1].Payout;
        var outcome = SpinOutcomes.From(spin, session, contest.ToText());
        return outcome with { Win = checked(lineWin + paid), Session = outcome.Session with { Payout = lineWin } };
    }

    /// <summary>The weapon game: the catalogue's prize, played as three steps of taps.</summary>
    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(random);
        var bet = Math.Max(1, betPerLine);
        var totalBet = bet * PayLines.Count;
        var game = NinjaBonusGame.Build(PayTable.For(slot.Family).DrawBonusMultiplier(random), random);
        return new BonusGameOutcome(game, checked((long)game.multiplier * totalBet), session);
    }

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        return NinjaContest.Read(session.Extra).ToMechanics();
    }

    public bool TakesInput => true;

    /// <summary>The team choice waits for the player unless free spins or a bonus game come first.</summary>
    public SlotSession? OfferInput(SlotDefinition slot, SlotSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (session.FreeSpins > 0 || session.PendingBonusBets().Count > 0)
        {
            return null;
        }

        return session with { Extra = (NinjaContest.Read(session.Extra) with { ChoicePending = true }).ToText() };
    }

    /// <summary>
    /// Team "1" or "2", taken once per offer and only between contests: while one runs (offered before its first fight
    /// or not) the choice is refused and the team holds to the contest's end.
    /// </summary>
    public SlotSession? TakeInput(SlotDefinition slot, SlotSession session, string value)
    {
        ArgumentNullException.ThrowIfNull(session);
        var contest = NinjaContest.Read(session.Extra);
        var team = value switch
        {
            "1" => 1,
            "2" => 2,
            _ => 0,
        };
        if (!contest.ChoicePending || contest.IsRunning || team == 0)
        {
            return null;
        }

        return session with { Extra = (contest with { Team = team, ChoicePending = false }).ToText() };
    }

    /// <summary>Points of a warrior id for team 1 and team 2.</summary>
    public static (int Team1, int Team2) Points(int icon) => icon switch
    {
        >= FirstWarrior and <= FirstWarrior + 2 => (icon - FirstWarrior + 1, 0),
        >= FirstWarrior + 3 and <= LastWarrior => (0, icon - FirstWarrior - 2),
        _ => (0, 0),
    };

    /// <summary>The winner of a window's warriors: 1, 2, or 0 on equal points.</summary>
    public static int Winner(IReadOnlyList<IReadOnlyList<int>> reels)
    {
        ArgumentNullException.ThrowIfNull(reels);
        int one = 0, two = 0;
        foreach (var reel in reels)
        {
            foreach (var icon in reel)
            {
                var (a, b) = Points(icon);
                one += a;
                two += b;
            }
        }

        return one == two ? 0 : one > two ? 1 : 2;
    }

    // The contest's last fight has a winner: the leader, or either team when they stand level.
    private static int DrawWinner(NinjaContest contest, Random random)
    {
        if (contest.Battles >= BattlesNeeded - 1)
        {
            return contest.Wins1 != contest.Wins2 ? (contest.Wins1 > contest.Wins2 ? 1 : 2) : random.Next(1, 3);
        }

        return random.NextDouble() < DrawChance ? 0 : random.Next(1, 3);
    }

    // Two to four warriors on plain cells whose points give the winner; a fixed pair when no draw hits it.
    private static void PlaceWarriors(int[][] window, int winner, Random random)
    {
        var warriors = new List<int>(MaxWarriors);
        for (var attempt = 0; attempt < MaxTries; attempt++)
        {
            warriors.Clear();
            var count = random.Next(2, MaxWarriors + 1);
            for (var i = 0; i < count; i++)
            {
                warriors.Add(random.Next(FirstWarrior, LastWarrior + 1));
            }

            if (WinnerOf(warriors) == winner)
            {
                break;
            }
        }

        if (WinnerOf(warriors) != winner)
        {
            warriors.Clear();
            int[] pair = winner switch
            {
                1 => [FirstWarrior + 2, FirstWarrior + 3],
                2 => [FirstWarrior, LastWarrior],
                _ => [FirstWarrior + 1, FirstWarrior + 4],
            };
            warriors.AddRange(pair);
        }

        foreach (var warrior in warriors)
        {
            if (FreeCell(window, random) is { } cell)
            {
                window[cell.Reel][cell.Row] = warrior;
            }
        }
    }

    // The fight step: the window with one to three plain cells slashed into wilds.
    private static int[][] Slash(int[][] window, Random random)
    {
        var fight = new int[window.Length][];
        for (var reel = 0; reel < window.Length; reel++)
        {
            fight[reel] = (int[])window[reel].Clone();
        }

        var slashes = random.Next(1, MaxSlashes + 1);
        for (var i = 0; i < slashes; i++)
        {
            if (FreeCell(fight, random) is { } cell)
            {
                fight[cell.Reel][cell.Row] = ReelIcons.Wild;
            }
        }

        return fight;
    }

    // A cell holding an ordinary symbol (no wild, warrior, bonus or scatter), drawn at random; a bounded search.
    private static (int Reel, int Row)? FreeCell(int[][] window, Random random)
    {
        for (var attempt = 0; attempt < MaxTries; attempt++)
        {
            var reel = random.Next(window.Length);
            var row = random.Next(window[reel].Length);
            var icon = window[reel][row];
            if (icon is >= ReelIcons.FirstSymbol and <= ReelIcons.LastSymbol)
            {
                return (reel, row);
            }
        }

        return null;
    }

    private static int WinnerOf(List<int> warriors) => Winner([warriors]);

    // One further step, the fight's, after the first.
    private sealed class FightStep(int[][] fight) : IRespinFeature
    {
        public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random) =>
            stepIndex == 1 ? fight : null;
    }
}
