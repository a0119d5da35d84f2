/*
 * Tests the miami machine: its return, the nudges and respins of a paid spin, the reels jailed in
 * free spins, the heist record, and the getaway car offered after the heist. Paid spins are judged
 * by comparing each step with the one before it, free spins by comparing the jailed reels in the
 * session with those of the previous spin. The car test runs through one order of calls: the bonus
 * must be played before a colour is accepted, and either taking a colour or spinning closes the
 * offer.
 */
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Miami;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class MiamiThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("miami");

    [Fact]
    public void TheMachine_PaysAbout95Percent_RespinsFreeSpinsAndTheHeistIncluded()
    {
        var measured = ThemeReturn.Measure(new MiamiThemeGame(), "miami", ThemeReturn.Bet, 400_000, 20_240_601);
        output.WriteLine($"miami: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void PaidSteps_NudgeCutWilds_HoldFullBoyReels_AndEndOnAJailOrWhenNoNewFullReelCame()
    {
        var theme = new MiamiThemeGame();
        var random = new Random(9);
        var session = new SlotSession();
        var respins = 0;
        for (var i = 0; i < 20_000; i++)
        {
            // Free spins and the record are cleared, so each pass is a paid spin without jailed
            // reels.
            var spin = theme.Spin(Slot, session with { FreeSpins = 0, Extra = null }, ThemeReturn.Bet, random);
            var steps = spin.Steps.Select(static s => s.reels!).ToList();
            Assert.Equal(spin.Win, spin.Steps.Sum(static s => s.payout));
            foreach (var reel in steps[0])
            {
                // A tall boy wild never shows as a lone middle cell.
                Assert.False(reel[1] == ReelIcons.Wild && reel[0] != ReelIcons.Wild && reel[2] != ReelIcons.Wild);
            }

            // Each step is explained by the window before it: a cut wild asks for a nudge,
            // otherwise the full wild reels are held for a respin.
            for (var k = 1; k < steps.Count; k++)
            {
                respins++;
                var previous = steps[k - 1];
                var cut = previous.Any(static r => MiamiThemeGame.IsCutBoyWild(r));
                for (var reel = 0; reel < 5; reel++)
                {
                    if (cut)
                    {
                        // A nudge completes the cut reels to full wilds and moves nothing else, so
                        // the other reels must be identical.
                        Assert.Equal(MiamiThemeGame.IsCutBoyWild(previous[reel]) ? [0, 0, 0] : previous[reel], steps[k][reel]);
                    }
                    else if (MiamiThemeGame.IsFull(previous[reel], ReelIcons.Wild))
                    {
                        // In a respin only the full wild reels are fixed; the others may land
                        // anything.
                        Assert.Equal([0, 0, 0], steps[k][reel]);
                    }
                }

                // A full boy reel and a full girl reel in one window make a jail, which ends the
                // spin, so such a window can never come before another step.
                Assert.False(previous.Any(static r => MiamiThemeGame.IsFull(r, ReelIcons.Wild)) && previous.Any(static r => MiamiThemeGame.IsFull(r, MiamiThemeGame.GirlWild)), "a step after a jail");
            }

            var last = steps[^1];
            // A cut wild normally forces another step. It may remain only when the step limit is
            // reached or when the window already holds a jail.
            Assert.True(
                !last.Any(static r => MiamiThemeGame.IsCutBoyWild(r)) || steps.Count == SpinEngine.MaxSteps || (last.Any(static r => MiamiThemeGame.IsFull(r, 0)) && last.Any(static r => MiamiThemeGame.IsFull(r, 20))),
                "a spin that ends with a cut wild");
        }

        Assert.True(respins > 100, "hardly any respins");
    }

    [Fact]
    public void FreeSpins_KeepTheThirdReelAndEveryFullBoyReelWild_ToTheSeriesEnd()
    {
        var theme = new MiamiThemeGame();
        var random = new Random(4);
        var session = new SlotSession { FreeSpins = 40, FreeSpinsTotal = 40, LastBet = ThemeReturn.Bet };
        // The third reel is jailed from the start, so it is expected wild before any record
        // exists.
        var jailed = new SortedSet<int> { MiamiThemeGame.FreeSpinJailReel };
        for (var i = 0; i < 40; i++)
        {
            var spin = theme.Spin(Slot, session, ThemeReturn.Bet, random);
            Assert.InRange(spin.Steps.Count, 1, 2);
            // Reels jailed by earlier spins must be wild in all steps of this one.
            foreach (var reel in jailed)
            {
                Assert.All(spin.Steps, step => Assert.Equal([0, 0, 0], step.reels![reel]));
            }

            var record = theme.Mechanics(Slot, spin.Session)!;
            var now = MiamiThemeGame.JailedReels(record);
            Assert.Superset(jailed, now);
            // A reel jailed during this spin may have filled only in the second step, so just the
            // last window is checked for the new set.
            Assert.All(now, reel => Assert.Equal([0, 0, 0], spin.Steps[^1].reels![reel]));
            jailed = now;
            session = spin.Session;
        }

        Assert.True(jailed.Count > 1, "no reel jailed beside the third");
    }

    [Theory]
    [InlineData(1L)]
    [InlineData(3L)]
    [InlineData(4L)]
    [InlineData(40L)]
    [InlineData(250L)]
    public void AHeistRecord_AddsUpToItsMultiplier_TheVaultOnlyAfterAnEscape(long bets)
    {
        // Escaping is a matter of chance, so 30 seeds are tried for each prize to meet both
        // endings.
        for (var seed = 0; seed < 30; seed++)
        {
            var record = MiamiBonusGame.Build(bets, new Random(seed));
            Assert.Equal(MiamiBonusGame.Entries, record.gamePlay!.Count);
            Assert.Equal(bets, record.multiplier);
            // The record has fixed places: the targets first, then the escape as a value of 1,
            // then the vault's boxes.
            var targets = record.gamePlay[0].valueList!;
            var boxes = record.gamePlay[2].valueList!;
            Assert.InRange(targets.Count, 1, MiamiBonusGame.Targets);
            Assert.InRange(boxes.Count, 0, MiamiBonusGame.Boxes);
            Assert.All(targets, v => Assert.True(v >= 1 && v == Math.Truncate(v)));
            var escaped = record.gamePlay[1].value == 1;
            // With no escape the targets alone carry the prize; for a prize of 40 they then add up
            // to 40, and with an escape the boxes supply the rest.
            Assert.Equal(bets, targets.Sum() + (escaped ? boxes.Sum() : 0));
            Assert.Equal(escaped, boxes.Count > 0);
            // After an escape a set number of boxes hold less than 1, and the others have a prize.
            Assert.True(!escaped || boxes.Count(static v => v < 1) == MiamiBonusGame.EmptyBoxes);
        }
    }

    [Fact]
    public void TheGetawayCar_IsTakenOnlyAfterAHeist_OnlyAsACarsColour_OnlyOnce_AndASpinDropsItUnmade()
    {
        var theme = new MiamiThemeGame();
        var random = new Random(2);
        var before = new SlotSession { HasBonus = true, BonusBets = [ThemeReturn.Bet], LastBet = ThemeReturn.Bet };
        // No heist has been played yet, so even a valid colour gives null.
        Assert.Null(theme.TakeInput(Slot, before, "Red"));

        var played = theme.PlayBonusGame(Slot, before, ThemeReturn.Bet, random).Session;
        Assert.True(MiamiThemeGame.IsCarPending(played));
        // The name must match exactly: wrong case, a trailing space, a doubled name and a number
        // are all turned down, and the offer stays open.
        foreach (var wrong in new[] { "", "red", "Pink", "0", "Red ", "RedRed" })
        {
            Assert.Null(theme.TakeInput(Slot, played, wrong));
        }

        var taken = theme.TakeInput(Slot, played, "Red");
        Assert.NotNull(taken);
        Assert.False(MiamiThemeGame.IsCarPending(taken));
        // Taking a colour uses up the offer, so a second choice is refused.
        Assert.Null(theme.TakeInput(Slot, taken, "Blue"));

        // Starts again from the session where the car is still pending, to show that the spin
        // itself drops the offer.
        var spun = theme.Spin(Slot, played, ThemeReturn.Bet, random).Session;
        Assert.Null(theme.TakeInput(Slot, spun, "Green"));
    }
}
