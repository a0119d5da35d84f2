using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Beerfest;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class BeerfestThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("beerfest");

    [Fact]
    public void TheMachine_PaysAbout95Percent_FullReelsFreeSpinsAndBonusGamesIncluded()
    {
        var measured = ThemeReturn.MeasureKeepingRecord(new BeerfestThemeGame(), "beerfest", new SlotSession());
        output.WriteLine($"beerfest: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void PaidGlassesRiseOneLevelAtMost_AFullGlassGivesASecondStepWithItsReelWild_AndStartsEmptyAgain()
    {
        var theme = new BeerfestThemeGame();
        var random = new Random(5);
        var session = new SlotSession();
        var overflows = 0;
        for (var i = 0; i < 3_000; i++)
        {
            var before = theme.Mechanics(Slot, session)!.feeledReels!.general!;
            var spin = theme.Spin(Slot, session with { FreeSpins = 0 }, ThemeReturn.Bet, random);
            var after = theme.Mechanics(Slot, spin.Session)!.feeledReels!;
            Assert.Equal(5, after.general!.Count);
            Assert.Equal(5, after.freespins!.Count);
            var full = new bool[5];
            for (var reel = 0; reel < 5; reel++)
            {
                Assert.InRange(after.general[reel], 0, 2);
                full[reel] = before[reel] == 2 && after.general[reel] == 0;
                if (!full[reel])
                {
                    Assert.InRange(after.general[reel] - before[reel], 0, spin.Session.FreeSpins > 0 ? 0 : 1);
                }
            }

            if (full.Any(static f => f))
            {
                overflows++;
                Assert.Equal(2, spin.Steps.Count);
                for (var reel = 0; reel < 5; reel++)
                {
                    if (full[reel])
                    {
                        Assert.All(spin.Steps[1].reels![reel], static id => Assert.Equal(ReelIcons.Wild, id));
                    }
                    else
                    {
                        Assert.Equal(spin.Steps[0].reels![reel], spin.Steps[1].reels![reel]);
                    }
                }

                Assert.Equal(spin.Win, spin.Steps[0].payout + spin.Steps[1].payout);
            }
            else
            {
                Assert.Single(spin.Steps);
            }

            session = spin.Session with { FreeSpins = 0 };
        }

        Assert.InRange(overflows, 20, 400);
    }

    [Fact]
    public void FreeSpinGlassesStartEmpty_AndAFullOneKeepsItsReelWildToTheSeriesEnd()
    {
        var theme = new BeerfestThemeGame();
        var random = new Random(11);
        var session = new SlotSession { FreeSpins = 40, FreeSpinsTotal = 40, Extra = null };
        var keptWild = 0;
        while (session.FreeSpins > 0)
        {
            var before = theme.Mechanics(Slot, session)!.feeledReels!.freespins!;
            var spin = theme.Spin(Slot, session, ThemeReturn.Bet, random);
            var after = theme.Mechanics(Slot, spin.Session)!.feeledReels!.freespins!;
            for (var reel = 0; reel < 5; reel++)
            {
                Assert.InRange(after[reel] - before[reel], 0, 1);
                if (before[reel] == BeerfestThemeGame.FullLevel)
                {
                    keptWild++;
                    Assert.All(spin.Steps[0].reels![reel], static id => Assert.Equal(ReelIcons.Wild, id));
                }
                else if (after[reel] == BeerfestThemeGame.FullLevel)
                {
                    Assert.Equal(2, spin.Steps.Count);
                    Assert.All(spin.Steps[1].reels![reel], static id => Assert.Equal(ReelIcons.Wild, id));
                }
            }

            session = spin.Session;
        }

        Assert.True(keptWild > 0, "no full glass was kept");
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("{\"filledReels\":{\"general\":[9,-4],\"freespins\":[7,7,7,7,7,7,7]}}")]
    [InlineData("{\"feeledReels\":{\"general\":null,\"freespins\":[1]}}")]
    public void StoredLevelsOutOfShape_AreReadAsLevelsWithinRange(string extra)
    {
        var theme = new BeerfestThemeGame();
        var session = new SlotSession { Extra = extra.StartsWith('{') ? extra : null };
        var spin = theme.Spin(Slot, session, ThemeReturn.Bet, new Random(2));
        var levels = theme.Mechanics(Slot, spin.Session)!.feeledReels!;
        Assert.All(levels.general!, static l => Assert.InRange(l, 0, 2));
        Assert.All(levels.freespins!, static l => Assert.InRange(l, 0, 3));
    }

    [Theory]
    [InlineData(1L)]
    [InlineData(4L)]
    [InlineData(9L)]
    [InlineData(40L)]
    [InlineData(400L)]
    public void TheGlassGame_IsRoundsOfWholeBets_TheMeterClimbsFromTwo_AndTheTotalIsTheSumTimesTheLastMeter(long bets)
    {
        for (var seed = 0; seed < 50; seed++)
        {
            var game = BeerfestBonusGame.Build(bets, new Random(seed));
            var plays = game.gamePlay!;
            Assert.Equal(0, plays[^1].value);
            var rounds = plays.Take(plays.Count - 1).ToList();
            Assert.InRange(rounds.Count, BeerfestBonusGame.MinRounds, BeerfestBonusGame.MaxRounds);
            Assert.Equal(2, rounds[0].multiplier);
            for (var i = 0; i < rounds.Count; i++)
            {
                Assert.True(rounds[i].value >= 1 && rounds[i].value == Math.Floor(rounds[i].value));
                Assert.Equal(2, rounds[i].list!.Count);
                Assert.InRange(rounds[i].multiplier - (i == 0 ? 2 : rounds[i - 1].multiplier), 0, i == 0 ? 0 : 1);

                // Only the last round may make the waitress drunk: the game stops there.
                Assert.True(rounds[i].multiplier < BeerfestBonusGame.DrunkMeter || i == rounds.Count - 1);
            }

            var meter = rounds[^1].multiplier;
            Assert.Equal(meter, plays[^1].multiplier);
            Assert.Equal(rounds.Sum(static r => r.value) * meter, game.multiplier);
            Assert.True(game.multiplier >= Math.Min(bets, 4) * 0.5, "the record is far below the drawn prize");
        }
    }
}
