using SlotClient.LocalServer.SlotGames;

namespace SlotClient.LocalServer.Tests.SlotGames;

/// <summary>The bet a filled meter grants its feature at: its units' average, each weighted by the bet it was counted at.</summary>
public sealed class FeatureStakesTests
{
    [Theory]
    // Ten units at 100, the filling five at 10,000: the average of the fifteen.
    [InlineData(100, 10, 10_000, 5, 0, 3_400)]
    // All at one bet: that bet.
    [InlineData(500, 20, 500, 10, 0, 500)]
    // Units past the target start the next fill and take no part in this one.
    [InlineData(100, 10, 10_000, 5, 3, 3_400)]
    public void AFill_GrantsTheWeightedAverageBet(long earlyBet, int earlyUnits, long fillBet, int fillUnits, int carried, long expected)
    {
        var stakes = new FeatureStakes().After([new MeterTake(0, earlyUnits)], earlyBet, 0, 0);
        var filled = stakes.After([new MeterTake(0, fillUnits + carried, Filled: true, Granted: 3, Carried: carried)], fillBet, 0, 3);

        Assert.Equal(expected, filled.Bet);
        Assert.Equal(carried, filled.Units[0]);
        Assert.Equal(carried * fillBet, filled.Stakes[0]);
    }

    [Fact]
    public void AFillWhileAFeatureRuns_SharesItsSpinsAtBothFeaturesAverage()
    {
        var running = new FeatureStakes { Bet = 1_000, Units = [0, 30], Stakes = [0, 30 * 100] };

        // Six spins left of the running one at 1,000, ten granted at 100: (6 x 1,000 + 10 x 100) / 16.
        var both = running.After([new MeterTake(1, 0, Filled: true, Granted: 10)], 1_000, 6, 10);

        Assert.Equal(437, both.Bet);
        Assert.Equal(0, both.Units[1]);
    }
}
