using System.Globalization;
using SlotClient.LocalServer.Rules;
using SlotClient.LocalServer.SlotGames.Cascade;

namespace SlotClient.LocalServer.SlotGames.Pigs;

/// <summary>
/// The Pigs machine's answers. Every pig symbol (1, 2 and 3) left on the reels of a paid spin goes into its pig's bar;
/// a full bar gives the pig ten paid spins on which its symbols turn wild, shown as a second step after the window as
/// drawn. Free spins won are not counted out at once: the session holds the sign 99 and the three pigs' offers until
/// the player chooses one, whose symbols are then wild through the series. The bonus game is the house of windows.
/// </summary>
internal class PigsThemeGame : SlotThemeGameBase, ISlotThemeGame
{
    /// <summary>The free-spin count that tells the client a pig must be chosen first.</summary>
    public const int ChoiceSign = 99;

    /// <summary>Wild spins a full bar gives.</summary>
    public const int WildSpinsWon = 10;

    /// <summary>Chance that a winning paid window is drawn again; measured with the wild spins and the choice for a return of about 95 %.</summary>
    public const double RedrawChance = 0.54;

    /// <summary>Symbols each pig's bar needs, entry 0 for symbol 1 (the richest pig needs the most).</summary>
    public static readonly int[] Needed = [400, 340, 280];

    public override string SlotName => "pigs";

    /// <summary>
    /// Free spins each pig offers per free spin won, entry 0 for symbol 1. A pig's wild adds the more the more often its
    /// symbol lands, so the pig whose symbol lands most offers the fewest spins: each series is then worth about the same
    /// (within a free spin's worth of rounding) and no pig pays above the others.
    /// </summary>
    public static readonly double[] OfferShares = [0.9, 0.84, 0.62];

    /// <summary>Free spins each pig offers for <paramref name="won"/> won, entry 0 for symbol 1.</summary>
    public static int[] Offers(int won)
    {
        won = Math.Max(3, won);
        var offers = new int[PigsState.Pigs];
        for (var i = 0; i < offers.Length; i++)
        {
            offers[i] = Math.Max(2, (int)Math.Round(won * OfferShares[i], MidpointRounding.AwayFromZero));
        }

        return offers;
    }

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var state = PigsState.From(session.Extra);
        var freeSpin = session.FreeSpins > 0;
        var table = PayTable.For(slot.Family);
        var stops = new int[PayLines.Reels];
        var window = DrawWindow(slot, freeSpin, stops, random);
        if (!freeSpin && SpinEngine.Evaluate(table, window, betPerLine, PayLines.Count).Payout > 0 && random.NextDouble() < RedrawChance)
        {
            window = DrawWindow(slot, freeSpin, stops, random);
        }

        int[][]? drawn = null;
        if (freeSpin)
        {
            // The chosen pig is wild through the series, in the window itself.
            if (state.Chosen is >= 1 and <= PigsState.Pigs)
            {
                TurnWild(window, state.Chosen);
            }
        }
        else
        {
            var turned = Copy(window);
            var changed = false;
            for (var pig = 1; pig <= PigsState.Pigs; pig++)
            {
                changed |= state.WildSpins[pig - 1] > 0 && TurnWild(turned, pig);
            }

            if (changed)
            {
                drawn = window;
                window = turned;
            }
        }

        var spin = SpinEngine.Resolve(slot, table, window, stops, betPerLine, PayLines.Count, 1, freeSpin, random);
        var outcome = SpinOutcomes.From(spin, session, null);
        if (drawn is not null)
        {
            // The window as drawn comes first and pays nothing; the step with the wild pigs pays the spin.
            outcome.Steps.Insert(0, new SpinResult { reels = SpinOutcomes.ToLists(drawn), payout = 0, payLines = [] });
        }

        var takes = new List<MeterTake>(PigsState.Pigs);
        var next = freeSpin ? AfterFreeSpin(state, outcome.Session) : AfterPaidSpin(state, window, spin.FreeSpinsWon, takes);
        var session2 = outcome.Session with { Extra = next.ToText() };
        if (next.ChoiceOpen)
        {
            session2 = session2 with { FreeSpins = ChoiceSign, FreeSpinsTotal = ChoiceSign };
        }

        return outcome with { Session = session2, Meters = takes };
    }

    // Each pig's bar is a meter of its own; their wild spins, running side by side, share the spins' bet.
    protected override int FeatureSpinsLeft(SlotSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        var left = 0;
        foreach (var spins in PigsState.From(session.Extra).WildSpins)
        {
            left += Math.Max(0, spins);
        }

        return left;
    }

    public override MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        var state = PigsState.From(session.Extra);
        var record = new MechanicsMapper
        {
            iconsCollected = ByPig(state.Collected),
            iconsNeededList = ByPig(Needed),
            wildSpinsLeft = ByPig(state.WildSpins),
            userInput = state.Chosen,
        };
        if (state.Offered is { } offered)
        {
            record.freeSpinsCount = ByPig(offered);
        }

        return record;
    }

    public bool TakesInput => true;

    public bool AwaitsInput(SlotSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        return PigsState.From(session.Extra).ChoiceOpen;
    }

    /// <summary>The pig chosen while the choice is open: its free spins start; any other value, or a second choice, is refused.</summary>
    public SlotSession? TakeInput(SlotDefinition slot, SlotSession session, string value)
    {
        ArgumentNullException.ThrowIfNull(session);
        var state = PigsState.From(session.Extra);
        if (!state.ChoiceOpen || state.Offered is not { } offered || !TryPig(value, out var pig))
        {
            return null;
        }

        var spins = offered[pig - 1];
        return session with
        {
            FreeSpins = spins,
            FreeSpinsTotal = spins,
            Extra = (state with { ChoiceOpen = false, Chosen = pig }).ToText(),
        };
    }

    /// <summary>The house of windows worth the catalogue's prize; the credit is exactly what the record shows.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var drawn = base.PlayBonusGame(slot, session, betPerLine, random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        var game = PigsBonusGame.Build(drawn.Win / totalBet, random);
        return drawn with { Game = game, Win = checked((long)game.multiplier * totalBet) };
    }

    /// <summary>The window as drawn from the strips, one stop per reel from the left, recorded in <paramref name="stops"/>.</summary>
    protected virtual int[][] DrawWindow(SlotDefinition slot, bool freeSpin, int[] stops, Random random) =>
        StripWindow.Draw(slot, freeSpin, stops, random);

    // Only the texts "1", "2" and "3" name a pig.
    private static bool TryPig(string value, out int pig)
    {
        pig = 0;
        return PathNumbers.TryParseChoice(value, out pig) && pig is >= 1 and <= PigsState.Pigs;
    }

    private static PigsState AfterPaidSpin(PigsState state, int[][] window, int freeSpinsWon, List<MeterTake> takes)
    {
        var collected = (int[])state.Collected.Clone();
        var wilds = (int[])state.WildSpins.Clone();
        for (var i = 0; i < PigsState.Pigs; i++)
        {
            if (wilds[i] > 0)
            {
                // A pig's wild spins count down; the last one empties its bar.
                wilds[i]--;
                collected[i] = wilds[i] == 0 ? 0 : collected[i];
                continue;
            }

            var before = collected[i];
            collected[i] = Math.Min(Needed[i], collected[i] + Count(window, i + 1));
            var filled = collected[i] >= Needed[i];
            if (filled)
            {
                wilds[i] = WildSpinsWon;
            }

            if (collected[i] > before)
            {
                takes.Add(new MeterTake(i, collected[i] - before, filled, filled ? WildSpinsWon : 0));
            }
        }

        var next = state with { Collected = collected, WildSpins = wilds, Chosen = 0 };
        return freeSpinsWon > 0 ? next with { Offered = Offers(freeSpinsWon), ChoiceOpen = true } : next;
    }

    private static PigsState AfterFreeSpin(PigsState state, SlotSession after) =>
        after.FreeSpins > 0 ? state : state with { Chosen = 0 };

    private static Dictionary<string, int> ByPig(int[] values)
    {
        var map = new Dictionary<string, int>(PigsState.Pigs, StringComparer.Ordinal);
        for (var i = 0; i < PigsState.Pigs; i++)
        {
            map[(i + 1).ToString(CultureInfo.InvariantCulture)] = i < values.Length ? values[i] : 0;
        }

        return map;
    }

    private static bool TurnWild(int[][] window, int pig)
    {
        var changed = false;
        foreach (var reel in window)
        {
            for (var row = 0; row < reel.Length; row++)
            {
                if (reel[row] == pig)
                {
                    reel[row] = ReelIcons.Wild;
                    changed = true;
                }
            }
        }

        return changed;
    }

    private static int Count(int[][] window, int pig)
    {
        var count = 0;
        foreach (var reel in window)
        {
            foreach (var icon in reel)
            {
                count += icon == pig ? 1 : 0;
            }
        }

        return count;
    }

    private static int[][] Copy(int[][] window)
    {
        var copy = new int[window.Length][];
        for (var i = 0; i < window.Length; i++)
        {
            copy[i] = (int[])window[i].Clone();
        }

        return copy;
    }
}
