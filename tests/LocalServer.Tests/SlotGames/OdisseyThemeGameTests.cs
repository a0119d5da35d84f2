/*
 * Checks the odissey machine's return, fever spins, locked free-spin symbol and bonus game by
 * calling OdisseyThemeGame directly. The machine's counters travel inside the session that Spin
 * returns, and Record reads them back through Mechanics, so the calls must be chained. The
 * session's MaxBet decides whether a stake counts towards the fever, which is why the helpers set
 * it again after a spin. Paid plays one paid spin, and Measure plays a long run with the free
 * spins and bonus games that follow.
 */
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Odissey;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class OdisseyThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("odissey");

    /// <summary>
    /// The two cases stake the same amount; only the session's MaxBet differs, so one run keeps
    /// earning fever spins and the other plays at half the highest bet and earns none.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMachine_PaysAbout95Percent_AtTheHighestBetWithItsFeverAndBelowIt(bool atMaxBet)
    {
        var measured = Measure(atMaxBet, 100_000, 20_240_601);
        output.WriteLine($"odissey (highest bet {atMaxBet}): {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void SpinsAtTheHighestBet_BringFeverSpins_WhoseWildsGrow_AndLowerBetsCountNothing()
    {
        var theme = new OdisseyThemeGame();
        var random = new Random(7);
        var session = new SlotSession { MaxBet = ThemeReturn.Bet };
        // Stops one short of the threshold. A highest bet raises the count by one and the half bet
        // after it leaves the count where it was, neither adding nor resetting.
        for (var i = 0; i < OdisseyThemeGame.MaxBetNeeded - 1; i++)
        {
            session = Paid(theme, session, ThemeReturn.Bet, random);
            Assert.Equal(i + 1, Record(theme, session).maxBetCount);
            session = Paid(theme, session, ThemeReturn.Bet / 2, random);
            Assert.Equal(i + 1, Record(theme, session).maxBetCount);
        }

        // The spin that completes the count grants the fever and resets the count at once; the
        // fever spins themselves start with the next spin.
        session = Paid(theme, session, ThemeReturn.Bet, random);
        Assert.Equal(OdisseyThemeGame.FeverSpins, Record(theme, session).feverSpinsCount);
        Assert.Equal(0, Record(theme, session).maxBetCount);
        for (var left = OdisseyThemeGame.FeverSpins - 1; left >= 0; left--)
        {
            // Free spins are cleared because a fever spin is a paid spin at the highest bet; one
            // left over would be played instead and the countdown would not match.
            var spin = theme.Spin(Slot, session with { FreeSpins = 0, MaxBet = ThemeReturn.Bet }, ThemeReturn.Bet, random);
            session = spin.Session;
            Assert.Equal(left, Record(theme, session).feverSpinsCount);
            var landed = spin.Steps[0].reels!;
            var last = spin.Steps[^1].reels!;
            var wildReels = Enumerable.Range(0, PayLines.Reels).Where(r => landed[r].Contains(ReelIcons.Wild)).ToList();
                        // One special icon on any wild reel stops the growth of them all. With
                        // wilds on reels 1 and 3 and a special icon on reel 3, neither reel grows
                        // and the spin has a single step.
                        var grows = wildReels.Count > 0 && wildReels.All(r => !landed[r].Any(ReelIcons.IsSpecial));
            Assert.Equal(grows ? 2 : 1, spin.Steps.Count);
            if (grows)
            {
                // When wilds grow, the landed window pays nothing and the grown window carries the
                // whole win, so the same lines are not paid twice.
                Assert.Equal(0, spin.Steps[0].payout);
                Assert.All(wildReels, r => Assert.All(last[r], icon => Assert.Equal(ReelIcons.Wild, icon)));
                Assert.Equal(spin.Win, spin.Steps[1].payout);
            }
        }
    }

    [Fact]
    public void FreeSpins_KeepTheDrawnSymbolInTheMiddleCell_AndListItAsLockedUntilTheLastOne()
    {
        var theme = new OdisseyThemeGame();
        var random = new Random(11);
        var session = new SlotSession();
        for (var i = 0; i < 5_000 && session.FreeSpins == 0; i++)
        {
            session = Paid(theme, session, ThemeReturn.Bet, random);
        }

        Assert.True(session.FreeSpins > 0, "no free spins in 5,000 spins");
        // The symbol is drawn by the spin that grants the series and read once here, since it has
        // to hold until the last free spin. The locked list is still empty at this point, as no
        // free spin has been played.
        var icon = Record(theme, session).freeSpinsLockedIcon;
        Assert.InRange(icon, OdisseyThemeGame.LowestLockedIcon, OdisseyThemeGame.HighestLockedIcon);
        Assert.Empty(Record(theme, session).lockedIcons!);
        while (session.FreeSpins > 0)
        {
            var free = theme.Spin(Slot, session, ThemeReturn.Bet, random);
            Assert.Equal(icon, free.Steps[0].reels![OdisseyThemeGame.LockedReel][OdisseyThemeGame.LockedRow]);
            session = free.Session;
            var locked = Record(theme, session).lockedIcons!;
            // The list is judged by the free spins left after this one, so the last free spin
            // still shows the symbol in its cell but leaves the list empty.
            Assert.Equal(session.FreeSpins > 0 ? [new IconPosition(OdisseyThemeGame.LockedReel, OdisseyThemeGame.LockedRow)] : [], locked);
        }
    }

    [Fact]
    public void TheBonusRecord_PaysTheStatuesWinTimesTheCavesMultiplier_WithTwoDistinctDecoysEach()
    {
        var theme = new OdisseyThemeGame();
        var random = new Random(3);
        for (var i = 0; i < 500; i++)
        {
            var bonus = theme.PlayBonusGame(Slot, new SlotSession(), ThemeReturn.Bet, random);
            var plays = bonus.Game.gamePlay!;
            Assert.Equal(2, plays.Count);
            // The cave multiplies the statue's win: 4 and 3 make 12, credited as 12 times the
            // stake over the pay lines.
            Assert.Equal(plays[0].value * plays[1].value, bonus.Game.multiplier);
            Assert.Equal((long)bonus.Game.multiplier * ThemeReturn.Bet * PayLines.Count, bonus.Win);
            Assert.True(plays[0].value >= 1);
            Assert.InRange(plays[1].value, 1, OdisseyBonusGame.MaxMultiplier);
            foreach (var play in plays)
            {
                Assert.Equal(OdisseyBonusGame.Decoys, play.list!.Distinct().Count());
                Assert.DoesNotContain(play.value, play.list!);
                Assert.All(play.list!, v => Assert.True(v >= 1 && v == Math.Floor(v)));
            }

            Assert.All(plays[1].list!, v => Assert.InRange(v, 1, OdisseyBonusGame.MaxMultiplier));
        }
    }

    // A player's run: each paid spin with its free spins and bonus, the machine's record carried along.
    private static double Measure(bool atMaxBet, int spins, int seed)
    {
        var theme = new OdisseyThemeGame();
        var random = new Random(seed);
        var session = new SlotSession { MaxBet = atMaxBet ? ThemeReturn.Bet : ThemeReturn.Bet * 2 };
        long staked = 0, won = 0;
        for (var i = 0; i < spins; i++)
        {
            // Only paid spins add to the stake; free spins and the bonus game add to the winnings
            // alone, which is what makes the quotient a player's return.
            staked += ThemeReturn.Bet * PayLines.Count;
            var spin = theme.Spin(Slot, session, ThemeReturn.Bet, random);
            won += spin.Win + (spin.BonusWon ? theme.PlayBonusGame(Slot, spin.Session, ThemeReturn.Bet, random).Win : 0);
            var next = spin.Session;
            while (next.FreeSpins > 0)
            {
                var free = theme.Spin(Slot, next, ThemeReturn.Bet, random);
                won += free.Win;
                next = free.Session;
            }

            session = next with { MaxBet = session.MaxBet };
        }

        return (double)won / staked;
    }

    /// <summary>
    /// Clears free spins before the spin, not after it, so those granted by this very spin stay in
    /// the result and the caller can play them. MaxBet is put back so that one bet cannot shift the
    /// threshold for the next.
    /// </summary>
    private static SlotSession Paid(OdisseyThemeGame theme, SlotSession session, long bet, Random random)
    {
        var maxBet = session.MaxBet;
        return theme.Spin(Slot, session with { FreeSpins = 0 }, bet, random).Session with { MaxBet = maxBet };
    }

    private static MechanicsMapper Record(OdisseyThemeGame theme, SlotSession session) => theme.Mechanics(Slot, session)!;
}
