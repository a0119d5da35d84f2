/*
 * Drives the "sushi" machine spin by spin and checks how its wilds travel in the session. A paid
 * spin leaves wilds that stand one reel further left in the next paid spin unless the bet was
 * raised, while free spins hold theirs in place. Both kinds are carried as JSON in the session's
 * Extra, so each test has to hand the returned session on, or build a record itself with the
 * Record helper. The rest measures the return and recomputes the bonus game's credit from its
 * plays.
 */
using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Sushi;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class SushiThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("sushi");

    [Fact]
    public void TheMachine_PaysAbout95Percent_WanderingAndHeldWildsFreeSpinsAndBonusGamesIncluded()
    {
        // The record has to run on from one paid spin to the next here. ThemeReturn.Measure clears
        // Extra before each paid spin, which would lose the wandering wilds and what they pay.
        var measured = ThemeReturn.MeasureKeepingRecord(new SushiThemeGame(), "sushi", new SlotSession());
        output.WriteLine($"sushi: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Theory]
    [InlineData(100L, 100L)]
    [InlineData(100L, 50L)]
    public void WildsOnReels2To5_StandOneReelLeftInTheNextPaidSpin_AtTheSameOrALowerBet(long leftAt, long nextBet)
    {
        var theme = new SushiThemeGame();
        var random = new Random(5);
        var checkedSpins = 0;
        var session = new SlotSession();
        // The limit of 200 is looked at between spins only, and checkedSpins goes up once per wild
        // found, so the count can end a little above it.
        for (var i = 0; i < 3_000 && checkedSpins < 200; i++)
        {
            var spin = theme.Spin(Slot, session with { FreeSpins = 0 }, leftAt, random);
            // The last step's window is the one the wilds leave from; the next spin is checked on
            // its first step, where they must already have arrived.
            var before = spin.Steps[^1].reels!;
            if (spin.Session.FreeSpins > 0)
            {
                // A spin that won free spins is not followed by a paid spin, so it makes no pair
                // to check. Clearing both the free spins and the record starts the next turn with
                // no wilds carried over.
                session = spin.Session with { FreeSpins = 0, Extra = null };
                continue;
            }

            // Only this pair of spins is checked. In the 100/50 case the next turn of the loop
            // goes back up to 100, a raise that may drop wilds, but nothing is asserted across it.
            var next = theme.Spin(Slot, spin.Session, nextBet, random);
            var after = next.Steps[0].reels!;
            // Starts at the second reel, because a wild on the first has no reel to its left to
            // move to. A wild at reel 2, row 1 must be found at reel 1, row 1.
            for (var reel = 1; reel < PayLines.Reels; reel++)
            {
                for (var row = 0; row < PayLines.Rows; row++)
                {
                    if (before[reel][row] == ReelIcons.Wild)
                    {
                        Assert.Equal(ReelIcons.Wild, after[reel - 1][row]);
                        checkedSpins++;
                    }
                }
            }

            session = next.Session;
        }

        Assert.True(checkedSpins > 50, "few wilds wandered: " + checkedSpins);
    }

    [Fact]
    public void ARaisedBet_LetsTheWanderingWildsGo_TheFirstPaidSpinAfterFreeSpinsMovesNone_AndFreeSpinsHoldTheirWilds()
    {
        var theme = new SushiThemeGame();
        // The wander cells are where the wilds will stand in the coming spin, already moved: the
        // checks below look for them at these same positions. The same session is reused for each
        // spin, so the 300 tries don't affect one another through it.
        var left = new SlotSession { Extra = Record(new SushiWilds { bet = 100, wander = [new IconPosition(0, 0), new IconPosition(2, 2)] }) };
        var kept = 0;
        var dropped = 0;
        var random = new Random(9);
        for (var i = 0; i < 300; i++)
        {
            var same = theme.Spin(Slot, left, 100, random).Steps[0].reels!;
            kept += same[0][0] == ReelIcons.Wild && same[2][2] == ReelIcons.Wild ? 1 : 0;
            Assert.True(same.SelectMany(r => r).Count(id => id == ReelIcons.Wild) <= SushiThemeGame.MaxBaseWilds);
            var raised = theme.Spin(Slot, left, 200, random).Steps[0].reels!;
            // The reels can draw wilds on both cells by chance even when the carried ones are
            // dropped, so a few hits are allowed below instead of none.
            dropped += raised[0][0] == ReelIcons.Wild && raised[2][2] == ReelIcons.Wild ? 1 : 0;
        }

        Assert.Equal(300, kept);
        Assert.True(dropped < 5, "wilds stayed after a raise: " + dropped);

        // The last free spin leaves nothing to wander; one with spins left holds its wilds, as the locked icons too.
        var held = new SlotSession { FreeSpins = 3, FreeSpinsTotal = 10, Extra = Record(new SushiWilds { held = [new IconPosition(4, 0), new IconPosition(3, 2)] }) };
        // The comparison is ordered, so lockedIcons must list the held cells in the order of the
        // record.
        Assert.Equal([new IconPosition(4, 0), new IconPosition(3, 2)], theme.Mechanics(Slot, held)!.lockedIcons);
        var free = theme.Spin(Slot, held, 100, random);
        Assert.Equal(ReelIcons.Wild, free.Steps[0].reels![4][0]);
        Assert.Equal(ReelIcons.Wild, free.Steps[0].reels![3][2]);
        Assert.Contains(new IconPosition(4, 0), SushiThemeGame.State(free.Session).held);
        Assert.True(free.Steps[0].reels!.SelectMany(r => r).Count(id => id == ReelIcons.Wild) <= SushiThemeGame.MaxHeld);
        // With one free spin left this is the last, unless it wins more. The first half of the
        // condition lets such a win pass, as the wilds may then stay held.
        var last = theme.Spin(Slot, held with { FreeSpins = 1 }, 100, random);
        Assert.True(last.Session.FreeSpins > 0 || SushiThemeGame.State(last.Session) is { held.Count: 0, wander.Count: 0 });
    }

    /// <summary>
    /// One row is no JSON at all; the other parses but has cells outside the five reels and a null
    /// list. Both must still give a spin with a full set of reels.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"held\":[[9,9],[-1,0]],\"wander\":null}")]
    public void AMalformedRecord_IsReadAsNone_OrItsCellsOutsideTheWindowAreSkipped(string extra)
    {
        var theme = new SushiThemeGame();
        var spin = theme.Spin(Slot, new SlotSession { FreeSpins = 2, FreeSpinsTotal = 5, Extra = extra }, 100, new Random(3));
        Assert.Equal(PayLines.Reels, spin.Steps[0].reels!.Count);
    }

    [Theory]
    [InlineData(1L, 1)]
    [InlineData(100L, 2)]
    [InlineData(7L, 3)]
    public void ThePlateRecord_FitsTheTables_AndCreditsWhatTheTablesAddUp(long betPerLine, int seed)
    {
        var theme = new SushiThemeGame();
        var random = new Random(seed);
        var totalBet = betPerLine * PayLines.Count;
        for (var i = 0; i < 1_000; i++)
        {
            var outcome = theme.PlayBonusGame(Slot, new SlotSession { HasBonus = true, LastBet = betPerLine }, betPerLine, random);
            var plays = outcome.Game.gamePlay!;
            Assert.Equal(SushiBonusGame.Entries, plays.Count);
            // The plays are read by position: the first four carry prizes, and the fifth carries
            // the multiplier applied to their sum.
            Assert.Equal(SushiBonusGame.SmallTablePlates - 1, plays[0].list!.Count);
            Assert.Equal(SushiBonusGame.BigTablePlates - SushiBonusGame.BigTablePicks, plays[3].list!.Count);
            Assert.Equal(SushiBonusGame.SmallTablePlates - 1, plays[4].list!.Count);
            Assert.Contains((int)plays[4].value, SushiBonusGame.Multipliers);
            Assert.All(plays.Take(4), p => Assert.True(p.value > 0));
            // Each prize is rounded to one decimal and cut to whole credits before the multiplier
            // is applied, so the order matters. A prize of 1.3 at a total bet of 25 is 32.5, cut
            // to 32; doubled it credits 64, not 65. Decimal keeps binary fractions from pushing a
            // whole product just below itself.
            var tables = plays.Take(4).Sum(p => (long)Math.Truncate((decimal)Math.Round(p.value, 1, MidpointRounding.AwayFromZero) * totalBet)) * (long)plays[4].value;
            Assert.Equal(tables, outcome.Win);
            Assert.Equal(outcome.Win, (long)Math.Round(outcome.Game.multiplier * totalBet));
        }
    }

    /// <summary>
    /// IncludeFields is needed for public fields, which the serializer leaves out by default.
    /// </summary>
    private static string Record(SushiWilds wilds) =>
        System.Text.Json.JsonSerializer.Serialize(wilds, new System.Text.Json.JsonSerializerOptions { IncludeFields = true });
}
