/*
 * Checks the rules and the payout of the ninja machine by driving NinjaThemeGame directly, with no
 * server in between. A session is handed from call to call: Spin, OfferInput and TakeInput return
 * the next one, and the contest between the two teams is read from its Extra, so a test that drops
 * the returned session loses the contest. A team has to be offered before it can be taken. The
 * fight and weapon tests use fixed seeds, so a failure repeats on the next run.
 */
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Ninja;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class NinjaThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("ninja");

    [Fact]
    public void TheMachine_PaysAbout95Percent_WithTheContestsBankFreeSpinsAndBonusGamesIncluded()
    {
        var theme = new NinjaThemeGame();
        // A team is taken before measuring, so that the doubled bank of a winning team is part of
        // the measured return.
        var session = theme.TakeInput(Slot, theme.OfferInput(Slot, new SlotSession())!, "1")!;
        var measured = ThemeReturn.MeasureKeepingRecord(theme, "ninja", session);
        output.WriteLine($"ninja: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void AFight_ShowsWarriorsThenSlashesPlainCellsWild_AndItsStepsWinnerMovesTheContest()
    {
        var theme = new NinjaThemeGame();
        var random = new Random(11);
        var session = new SlotSession();
        var fights = 0;
        var contestsEnded = 0;
        for (var i = 0; i < 3_000; i++)
        {
            // Read before the spin, because the expected bank and counts are worked out from this
            // state plus the one fight.
            var before = NinjaContest.Read(session.Extra);
            var spin = theme.Spin(Slot, session, ThemeReturn.Bet, random);
            var after = theme.Mechanics(Slot, spin.Session)!;
            // Free spins won here are dropped so that the next spin is a paid one again, while
            // Extra carries the contest on.
            session = spin.Session with { FreeSpins = 0 };
            if (spin.Steps.Count == 1)
            {
                Assert.Equal(before.Battles, after.ninjaBattlesCount);
                Assert.DoesNotContain(spin.Steps[0].reels!.SelectMany(r => r), id => id >= NinjaThemeGame.FirstWarrior);
                continue;
            }

            fights++;
            Assert.Equal(2, spin.Steps.Count);
            // Step 0 is the window as it landed and step 1 the same window after the slashes. The
            // win is taken from step 1 alone; adding step 0 would count its lines twice.
            var first = spin.Steps[0].reels!;
            var fight = spin.Steps[1].reels!;
            var slashed = 0;
            for (var reel = 0; reel < PayLines.Reels; reel++)
            {
                for (var row = 0; row < PayLines.Rows; row++)
                {
                    if (first[reel][row] != fight[reel][row])
                    {
                        slashed++;
                        Assert.Equal(ReelIcons.Wild, fight[reel][row]);
                        Assert.InRange(first[reel][row], ReelIcons.FirstSymbol, ReelIcons.LastSymbol);
                    }
                }
            }

            Assert.InRange(slashed, 1, 2);
            Assert.True(spin.Steps[1].payout >= spin.Steps[0].payout, "wilds never lower a window's win");
            var winner = NinjaThemeGame.Winner(fight);
            if (after.ninjaBattlesCount == 0)
            {
                contestsEnded++;
                // The fight first adds BankPercent of the whole stake to the bank, then the bank
                // doubles if the player's team won this last fight. With 500 banked and 20 added,
                // that pays 1,040, and any other result pays 520. Testing winner != 0 keeps a
                // drawn fight from matching a Team of 0.
                var expected = winner != 0 && winner == before.Team ? 2 * (before.Bank + (ThemeReturn.Bet * PayLines.Count * NinjaThemeGame.BankPercent / 100)) : before.Bank + (ThemeReturn.Bet * PayLines.Count * NinjaThemeGame.BankPercent / 100);
                // The record still shows the bank that was just paid, although the fight counts
                // are already back at 0.
                Assert.Equal(expected, after.ninjaBank);
                Assert.Equal(spin.Steps[1].payout + expected, spin.Win);
                Assert.Equal(0, after.ninjaBattlesCount1 + after.ninjaBattlesCount2);
            }
            else
            {
                // A drawn fight has winner 0: it uses up a battle but adds to neither team's wins.
                Assert.Equal(before.Battles + 1, after.ninjaBattlesCount);
                Assert.Equal(before.Wins1 + (winner == 1 ? 1 : 0), after.ninjaBattlesCount1);
                Assert.Equal(before.Wins2 + (winner == 2 ? 1 : 0), after.ninjaBattlesCount2);
                Assert.Equal(spin.Steps[1].payout, spin.Win);
            }
        }

        // Without these floors the loop could pass having checked hardly any fights: more than one
        // spin in ten must fight.
        Assert.True(fights > 300, "the machine fights");
        Assert.True(contestsEnded > 30, "contests end");
    }

    [Theory]
    [InlineData("1", 1)]
    [InlineData("2", 2)]
    public void TheTeamChoice_IsTakenOnlyWhileOffered_OnlyAsOneOfTheTeams_AndOnce(string value, int team)
    {
        var theme = new NinjaThemeGame();
        Assert.Null(theme.TakeInput(Slot, new SlotSession(), value));
        var offered = theme.OfferInput(Slot, new SlotSession())!;
        Assert.Null(theme.TakeInput(Slot, offered, "3"));
        Assert.Null(theme.TakeInput(Slot, offered, "0"));
        Assert.Null(theme.TakeInput(Slot, offered, string.Empty));
        var chosen = theme.TakeInput(Slot, offered, value)!;
        Assert.Equal(team, theme.Mechanics(Slot, chosen)!.userInput);
        // Taking a team closes the offer, so even the same value is refused the second time.
        Assert.Null(theme.TakeInput(Slot, chosen, value));
        Assert.Null(theme.OfferInput(Slot, chosen with { FreeSpins = 3 }));
        Assert.Null(theme.OfferInput(Slot, chosen with { BonusBets = [100], HasBonus = true }));
    }

    [Fact]
    public void TheWeaponGame_HasThreeShurikenTapsAndOneTapEachOfNunchakuAndKunai_AddingUpToWhatIsCredited()
    {
        var theme = new NinjaThemeGame();
        var random = new Random(5);
        for (var i = 0; i < 200; i++)
        {
            var outcome = theme.PlayBonusGame(Slot, new SlotSession(), ThemeReturn.Bet, random);
            var plays = outcome.Game.gamePlay!;
            Assert.Equal(NinjaBonusGame.Taps, plays.Count);
            Assert.Equal(NinjaBonusGame.ShurikenDecoys, plays[0].list!.Count);
            Assert.Equal(NinjaBonusGame.WeaponDecoys, plays[3].list!.Count);
            Assert.Equal(NinjaBonusGame.WeaponDecoys, plays[4].list!.Count);
            Assert.All(plays, p => Assert.Equal(Math.Truncate(p.value), p.value));
            // The taps are added, not multiplied: 2, 1, 3, 4 and 5 make 15, credited as 15 times
            // the stake over the pay lines.
            Assert.Equal(outcome.Game.multiplier, plays.Sum(p => p.value));
            Assert.Equal((long)outcome.Game.multiplier * ThemeReturn.Bet * PayLines.Count, outcome.Win);
        }
    }

    [Theory]
    [InlineData(new[] { 42, 45, 42, 45 }, 0)]
    [InlineData(new[] { 43, 44, 44 }, 1)]
    [InlineData(new[] { 41, 46 }, 2)]
    [InlineData(new[] { 1, 2, 0, 12 }, 0)]
    public void AFightsWinner_IsTheTeamWithMorePoints(int[] icons, int winner) =>
        Assert.Equal(winner, NinjaThemeGame.Winner([icons]));
}
