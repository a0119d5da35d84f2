/*
 * Checks the wonderland theme: cups that fill over many spins, mirrored free spins and the garden
 * bonus. The cup test carries the session from spin to spin, since the count of collected icons is
 * kept there. The mirror is tested alone on a hand-made window and then inside real free spins,
 * where the second step must equal the reflection of the first. The garden tests tie together the
 * list of picks, the credited win and the multiplier of the record.
 */
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Wonderland;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class WonderlandThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("wonderland");

    [Fact]
    public void TheMachine_PaysAbout95Percent_CupFreeSpinsMirrorsAndTheGardenIncluded()
    {
        var measured = ThemeReturn.MeasureKeepingRecord(new WonderlandThemeGame(), "wonderland", new SlotSession());
        output.WriteLine($"wonderland: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void CollectSymbols_FillTheCups_AndAFullRowGrantsFreeSpinsAndEmptiesThem()
    {
        var theme = new WonderlandThemeGame();
        var random = new Random(7);
        var session = new SlotSession();
        var granted = 0;
        for (var i = 0; i < 2_000; i++)
        {
            // Must be read before the spin, since the expected count is this value plus the
            // collect icons shown.
            var before = WonderlandThemeGame.State(session).iconsCount;
            // Clearing the free spins makes each round a paid spin, even right after a full row
            // has granted some.
            var spin = theme.Spin(Slot, session with { FreeSpins = 0 }, 10, random);
            var shown = spin.Steps[0].reels!.Sum(reel => reel.Count(id => id == WonderlandThemeGame.CollectIcon));
            var after = WonderlandThemeGame.State(spin.Session);
            Assert.Equal(WonderlandThemeGame.IconsNeeded, after.iconsNeeded);
            // Icons beyond a full row are dropped, not carried over: one cup missing and two icons
            // shown leaves a count of 0, not 1.
            if (before + shown >= WonderlandThemeGame.IconsNeeded)
            {
                Assert.Equal(0, after.iconsCount);
                Assert.True(spin.Session.FreeSpins >= WonderlandThemeGame.FreeSpinsGranted);
                granted++;
            }
            else
            {
                Assert.Equal(before + shown, after.iconsCount);
            }

            // Drops granted free spins but keeps the rest of the session, and with it the cup
            // count for the next round.
            session = spin.Session with { FreeSpins = 0 };
        }

        Assert.True(granted > 0, "no row of cups filled");
    }

    /// <summary>
    /// Reels and rows count from 0 in a window of 5 by 3. Horizontal turns row 0 into row 2 on the
    /// same reel, and Vertical turns reel 1 into reel 3 on the same row. The diagonal cases move
    /// (0, 0) to (4, 2) and (3, 1) to (1, 1). The lower-case entry shows that the case of the name
    /// does not matter.
    /// </summary>
    [Theory]
    [InlineData("Horizontal", 1, 0, 1, 2)]
    [InlineData("Vertical", 1, 0, 3, 0)]
    [InlineData("horizontal", 2, 2, 2, 0)]
    [InlineData("Slash", 0, 0, 4, 2)]
    [InlineData("BackSlash", 3, 1, 1, 1)]
    public void TheMirror_AddsAWildOnTheMirrorCell_AndLeavesScattersAlone(string orientation, int reel, int row, int mirrorReel, int mirrorRow)
    {
        var window = Enumerable.Range(0, PayLines.Reels).Select(_ => new[] { 5, 6, 7 }).ToArray();
        window[reel][row] = ReelIcons.Wild;
        var (mirrored, added) = WonderlandMirror.Reflect(window, orientation);
        Assert.Equal(1, added);
        Assert.Equal(ReelIcons.Wild, mirrored[mirrorReel][mirrorRow]);
        Assert.Equal(ReelIcons.Wild, mirrored[reel][row]);
        // Of 15 cells, the wild and its image are 2, so 13 others must remain; a further wild
        // anywhere would lower the count.
        Assert.Equal(5 * 3 - 2, mirrored.Sum(r => r.Count(id => id != ReelIcons.Wild)));

        // The source wild is still in the window, so only the scatter on its mirror cell can keep
        // the number of new wilds at 0.
        window[mirrorReel][mirrorRow] = ReelIcons.Scatter;
        Assert.Equal(0, WonderlandMirror.Reflect(window, orientation).NewWilds);
    }

    [Fact]
    public void AMirroredFreeSpin_ShowsTheDrawnWindowFirstPayingNothing_ThenTheMirroredWindowThatPays()
    {
        var theme = new WonderlandThemeGame();
        var random = new Random(11);
        var mirrored = 0;
        for (var i = 0; i < 3_000; i++)
        {
            // A new session in the middle of its free spins is used each time, so no round depends
            // on the one before; only the random sequence moves on.
            var spin = theme.Spin(Slot, new SlotSession { FreeSpins = 5, FreeSpinsTotal = 8, LastBet = 10 }, 10, random);
            var state = WonderlandThemeGame.State(spin.Session);
            if (spin.Steps.Count == 1)
            {
                Assert.Equal(string.Empty, state.mirrorUsed);
                continue;
            }

            mirrored++;
            Assert.Equal(2, spin.Steps.Count);
            Assert.Contains(state.mirrorUsed, WonderlandMirror.Orientations);
            Assert.Equal(0, spin.Steps[0].payout);
            Assert.Empty(spin.Steps[0].payLines!);
            Assert.Equal(spin.Steps[1].payout, spin.Win);
            // Repeats the reflection from the drawn window and the orientation stored in the
            // session, so the stored name must match what was really shown.
            var expected = WonderlandMirror.Reflect([.. spin.Steps[0].reels!.Select(r => r.ToArray())], state.mirrorUsed).Window;
            Assert.Equal(expected.Select(r => r.ToList()), spin.Steps[1].reels);
        }

        Assert.True(mirrored > 0, "no free spin held up the mirror");
    }

    [Theory]
    [InlineData(100L, 1)]
    [InlineData(7L, 2)]
    public void TheGardenRecord_CreditsTheCoinPicksTimesTheMultiplierReached_AndItsMultiplierTellsTheSame(long betPerLine, int seed)
    {
        var theme = new WonderlandThemeGame();
        var random = new Random(seed);
        var totalBet = betPerLine * PayLines.Count;
        for (var i = 0; i < 1_000; i++)
        {
            var outcome = theme.PlayBonusGame(Slot, new SlotSession { HasBonus = true, LastBet = betPerLine }, betPerLine, random);
            var plays = outcome.Game.gamePlay!;
            Assert.InRange(plays.Count, WonderlandBonusRecord.MinPicks, WonderlandBonusRecord.MaxPicks);
            Assert.True(outcome.Win > 0);
            Assert.Equal(WonderlandBonusRecord.Total(outcome.Game, totalBet), outcome.Win);
            // The multiplier need not be a whole number, so the product is rounded; a plain cast
            // would turn 2.9999 into 2.
            Assert.Equal(outcome.Win, (long)Math.Round(outcome.Game.multiplier * totalBet));
            for (var p = 1; p < plays.Count; p++)
            {
                // Each play stores the multiplier reached so far, which may stay level on a coin
                // pick but must not fall.
                Assert.True(plays[p].multiplier >= plays[p - 1].multiplier);
            }
        }
    }

    [Fact]
    public void TheGardenTotal_OfTheWorkedCase_Is3000()
    {
        // Total bet 1,000; picks: 500 coins, x2, 500 coins, x3.
        var record = new BonusGameMapper { gamePlay = [.. new double[] { 0, 2, 2, 3 }.Select(m => new BonusGameplay { multiplier = m })] };
        // An entry that does not raise the multiplier is a coin pick worth half the total bet: the
        // leading 0 and the second 2 give 500 + 500. The last multiplier applies to the whole sum,
        // also to coins picked before it: 1,000 x 3 = 3,000.
        Assert.Equal(3_000, WonderlandBonusRecord.Total(record, 1_000));
    }
}
