/*
 * Checks the persia machine's return, its tall wilds, its free spins and its bonus game by calling
 * PersiaThemeGame and PersiaBonusGame directly. A wild lands as part of a three-cell symbol: one
 * cut off by the window's edge is first nudged whole, then the other reels respin once around it.
 * Most tests start from a fresh session, because what a spin does here follows from the free spins
 * or spin count set in it. Tall defines which columns count as a properly landed wild.
 */
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Persia;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class PersiaThemeGameTests(ITestOutputHelper output)
{
    private const string Slot = "persia";

    [Fact]
    public void TheMachine_PaysAbout95Percent_TallWildRespinsFreeSpinsAndBonusGamesIncluded()
    {
        var measured = ThemeReturn.Measure(new PersiaThemeGame(), Slot);
        output.WriteLine($"persia: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void ACutWild_IsNudgedWholeInAStepOfItsOwn_ThenOnlyTheOtherReelsRespin_AndEveryStepPays()
    {
        var theme = new PersiaThemeGame();
        var slot = SlotCatalogue.Get(Slot);
        var random = new Random(5);
        var seen = 0;
        for (var i = 0; i < 3_000 && seen < 20; i++)
        {
            var spin = theme.Spin(slot, new SlotSession(), ThemeReturn.Bet, random);
            var first = spin.Steps[0].reels!;
            Assert.All(first, column => Assert.True(!column.Contains(ReelIcons.Wild) || Tall(column), "a wild that is no part of a tall one"));
            // Unlike a machine that pays only its final window, the landed, nudged and respun
            // windows here are paid one by one and summed.
            Assert.Equal(spin.Win, spin.Steps.Sum(s => s.payout));
            if (!first.Any(column => column.Contains(ReelIcons.Wild)))
            {
                Assert.Single(spin.Steps);
                continue;
            }

            seen++;
            var cut = first.Any(PersiaThemeGame.IsCutWild);
            // A cut wild gives three steps: landed, nudged, respun. If the wilds landed whole
            // there is nothing to nudge and only two remain.
            Assert.Equal(cut ? 3 : 2, spin.Steps.Count);
            if (cut)
            {
                for (var r = 0; r < 5; r++)
                {
                    // The nudge touches only reels with a wild. A reel of 5, 0, 0 becomes 0, 0, 0,
                    // the wild's id being 0, and a reel without one keeps its cells.
                    Assert.Equal(first[r].Contains(ReelIcons.Wild) ? [0, 0, 0] : first[r], spin.Steps[1].reels![r]);
                }
            }

            // The step before the last is the nudged window, or the landed one if no nudge was
            // needed. Either way its wilds are whole, so IsFullWild tells the held reels from
            // those that respin.
            var held = spin.Steps[^2].reels!;
            var last = spin.Steps[^1].reels!;
            for (var r = 0; r < 5; r++)
            {
                if (PersiaThemeGame.IsFullWild(held[r]))
                {
                    Assert.Equal([0, 0, 0], last[r]);
                }
                else
                {
                    // The respun reels bring no wild, bonus or scatter, so a respin can neither
                    // lead to another one nor win a feature.
                    Assert.DoesNotContain(last[r], id => id is ReelIcons.Wild or ReelIcons.Bonus or ReelIcons.Scatter);
                }
            }
        }

        Assert.True(seen >= 20, "too few tall wilds landed");
    }

    [Fact]
    public void AFreeSpin_HoldsTheMiddleReelAsAFullWild_WithOneStepAndNoOtherWild()
    {
        var theme = new PersiaThemeGame();
        var slot = SlotCatalogue.Get(Slot);
        var random = new Random(9);
        for (var i = 0; i < 500; i++)
        {
            // Free spins left in the session are what make this a free spin; no earlier spin has
            // to grant them. The single step shows that the standing wild does not set off a
            // respin.
            var spin = theme.Spin(slot, new SlotSession { FreeSpins = 5, FreeSpinsTotal = 8 }, ThemeReturn.Bet, random);
            var step = Assert.Single(spin.Steps);
            for (var r = 0; r < 5; r++)
            {
                if (r == PersiaThemeGame.MiddleReel)
                {
                    Assert.Equal([0, 0, 0], step.reels![r]);
                }
                else
                {
                    Assert.DoesNotContain(ReelIcons.Wild, step.reels![r]);
                }
            }
        }
    }

    [Fact]
    public void ADevelopersServer_LandsTheBonus_ACutLampWithItsSteps_AndFreeSpins_InTurn()
    {
        var theme = new PersiaThemeGame();
        var slot = SlotCatalogue.Get(Slot);
        var random = new Random(2);
        // SpinCount picks the feature: 0 lands the bonus, 1 a cut wild with its three steps, 2 the
        // free spins.
        var bonus = theme.SpinIntoFeature(slot, new SlotSession { SpinCount = 0 }, ThemeReturn.Bet, random);
        var cut = theme.SpinIntoFeature(slot, new SlotSession { SpinCount = 1 }, ThemeReturn.Bet, random);
        var free = theme.SpinIntoFeature(slot, new SlotSession { SpinCount = 2 }, ThemeReturn.Bet, random);
        Assert.True(bonus.BonusWon);
        Assert.Equal(3, cut.Steps.Count);
        Assert.True(free.Session.FreeSpins > 0);
        // With free spins pending, the call plays one of them with its wild middle reel.
        var during = theme.SpinIntoFeature(slot, free.Session, ThemeReturn.Bet, random);
        Assert.Equal([0, 0, 0], Assert.Single(during.Steps).reels![PersiaThemeGame.MiddleReel]);
    }

    [Fact]
    public void ANewPlayersWindow_ShowsNoLoneWild()
    {
        var slot = SlotCatalogue.Get(Slot);
        var game = new ThemedSlotGame(new CatalogueSlotGame(), [new PersiaThemeGame()]);
        for (var seed = 0; seed < 50; seed++)
        {
            var session = game.NewSession(slot, new ServerRandom(seed));
            Assert.Equal(5, session.Reels.Count);
            // Stricter than the tall-wild rule: the opening window may hold no wild at all, not
            // even a whole one.
            Assert.All(session.Reels, column => Assert.DoesNotContain(ReelIcons.Wild, column));
        }
    }

    [Theory]
    [InlineData(10)]
    [InlineData(25)]
    [InlineData(35)]
    [InlineData(40)]
    [InlineData(2)]
    public void TheBonusRecord_TwoCoinTablesAndAMultiplierTable_MakeExactlyThePrize(long prize)
    {
        var random = new Random((int)prize);
        var game = PersiaBonusGame.Build(prize, random);
        var plays = game.gamePlay!;
        Assert.Equal(3, plays.Count);
        Assert.Equal(prize, game.multiplier);
        // The two coin values are added before the multiplier applies. Each value is at least 1,
        // so a prize of 2 can only be made as (1 + 1) x 1, the smallest prize this form allows.
        Assert.Equal(prize, (plays[0].value + plays[1].value) * plays[2].value);
        Assert.All(plays, p =>
        {
            Assert.Equal(PersiaBonusGame.Items - 1, p.list!.Count);
            Assert.DoesNotContain(p.value, p.list);
            Assert.True(p.value >= 1 && p.value == Math.Floor(p.value));
        });
    }

    /// <summary>
    /// The column must contain a wild: without one both indexes are -1 and the lookup throws, so
    /// the caller tests for it first. 7, 0, 0 passes, as the wild reaches the bottom edge; 7, 0, 3
    /// touches neither edge and 0, 7, 0 has a gap, so both fail.
    /// </summary>
    private static bool Tall(List<int> column)
    {
        // The wild's cells stand together, touching the window's edge unless it is whole.
        var first = column.IndexOf(ReelIcons.Wild);
        var last = column.LastIndexOf(ReelIcons.Wild);
        return Enumerable.Range(first, last - first + 1).All(i => column[i] == ReelIcons.Wild) && (first == 0 || last == column.Count - 1);
    }
}
