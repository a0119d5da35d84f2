using System.Text.Json;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Bowling;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class BowlingThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("bowling");
    private static readonly JsonSerializerOptions StoredForm = new() { IncludeFields = true };

    [Fact]
    public void TheMachine_PaysAbout95Percent_FreeSpinsAndBonusGamesIncluded()
    {
        var measured = ThemeReturn.MeasureKeepingRecord(new BowlingThemeGame(), "bowling", new SlotSession());
        output.WriteLine($"bowling: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void WildsFillTheMeter_TheLastPinGrantsPinSpins_AndEachPinSpinRollsABallThatOnlyAddsWilds()
    {
        var theme = new BowlingThemeGame();
        var random = new Random(11);
        var session = new SlotSession { LastBet = 10 };
        var completed = 0;
        var pinSpins = 0;
        for (var i = 0; i < 4_000 && pinSpins < 40; i++)
        {
            var before = Record(session);
            var outcome = theme.Spin(Slot, session, 10, random);
            var after = Record(outcome.Session);
            var steps = outcome.Steps;
            if (before.bowlingSpecialSpinsLeft > 0)
            {
                // A pin spin: one pin goes dark, nothing is collected, and the ball turns cells wild in a second step.
                pinSpins++;
                Assert.Equal(before.bowlingSpecialSpinsLeft - 1, after.bowlingSpecialSpinsLeft);
                Assert.Equal(0, after.bowlingWildsCollected);
                Assert.Equal(2, steps.Count);
                Assert.Equal(0, steps[0].payout);
                Assert.True(BowlingBallPath.ReadsBack(Window(steps[0].reels), Window(steps[1].reels)));
            }
            else
            {
                Assert.Single(steps);
                var total = before.bowlingWildsCollected + BowlingBallPath.Wilds(Window(steps[0].reels));
                if (total >= BowlingThemeGame.Pins)
                {
                    completed++;
                    Assert.Equal((0, BowlingThemeGame.Pins), (after.bowlingWildsCollected, after.bowlingSpecialSpinsLeft));
                }
                else
                {
                    Assert.Equal((total, 0), (after.bowlingWildsCollected, after.bowlingSpecialSpinsLeft));
                }
            }

            session = outcome.Session with { FreeSpins = 0, HasBonus = false };
        }

        Assert.True(completed > 0, "the meter was never completed");
        Assert.Equal(40, pinSpins);
    }

    [Theory]
    [InlineData(1L, 1)]
    [InlineData(100L, 2)]
    [InlineData(2_500L, 3)]
    public void TheBonusRecord_PicksABall_ThenThrowsOfAtMostAStrike_AndCreditsPickAndThrowsTogether(long betPerLine, int seed)
    {
        var theme = new BowlingThemeGame();
        var random = new Random(seed);
        var totalBet = betPerLine * PayLines.Count;
        for (var i = 0; i < 2_000; i++)
        {
            var outcome = theme.PlayBonusGame(Slot, new SlotSession { HasBonus = true, LastBet = betPerLine }, betPerLine, random);
            var plays = outcome.Game.gamePlay!;
            Assert.InRange(plays.Count, BowlingBonusGame.MinThrows + 1, BowlingBonusGame.MaxThrows + 1);
            Assert.True(plays[0].value >= 1);
            Assert.Equal(BowlingBonusGame.Balls - 1, plays[0].list!.Count);
            Assert.All(plays.Skip(1), p => Assert.InRange(p.value, 0, BowlingBonusGame.Strike));
            Assert.All(plays, p => Assert.Equal(Math.Truncate(p.value), p.value));
            Assert.Equal(plays.Sum(p => p.value), outcome.Game.multiplier);
            Assert.Equal((long)outcome.Game.multiplierRounded * totalBet, outcome.Win);
        }
    }

    private static MechanicsMapper Record(SlotSession session) =>
        session.Extra is { Length: > 0 } text ? JsonSerializer.Deserialize<MechanicsMapper>(text, StoredForm)! : new MechanicsMapper();

    private static int[][] Window(List<List<int>>? reels) => [.. reels!.Select(static r => r.ToArray())];
}
