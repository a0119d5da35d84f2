/*
 * Checks DinnerReelDirections alone, without a machine: a long series of draws from a seeded
 * Random for the repeat rule, and a table of reel pairs for the decoration index.
 */
using SlotClient.Game.Slots.Themes.Dinner;

namespace SlotClient.Game.Tests.Slots.Themes.Dinner;

/// <summary>The free-spin direction patterns: never all reels upwards first, never a pattern of the two free spins before.</summary>
public sealed class DinnerReelDirectionsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(2024)]
    public void NoDrawRepeatsEitherOfTheTwoBefore_AndTheFirstNeverTurnsEveryReelUp(int seed)
    {
        var random = new Random(seed);
        var directions = new DinnerReelDirections();
        var drawn = new List<bool[]>();
        for (var i = 0; i < 200; i++)
        {
            drawn.Add(directions.Next(random.Next));
            // The pattern just drawn must be out of the waiting ones, or the next draw could
            // return it again.
            Assert.DoesNotContain(directions.Current!, directions.Waiting);
        }

        Assert.False(drawn[0].All(up => up));
        // Arrays are distinct by reference here, so this counts four pattern instances reused over
        // 200 draws.
        Assert.Equal(4, drawn.Distinct().Count());
        for (var i = 1; i < drawn.Count; i++)
        {
            Assert.NotSame(drawn[i - 1], drawn[i]);
            if (i > 1)
            {
                Assert.NotSame(drawn[i - 2], drawn[i]);
            }
        }
    }

    [Theory]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 2)]
    [InlineData(true, true, 3)]
    public void ThePatternsDecorationFollowsItsFirstTwoReels_AndShowsThatPattern(bool reelA, bool reelB, int index)
    {
        Assert.Equal(index, DinnerReelDirections.GetFreespinsDirection(reelA, reelB));
        // Goes back from index to pattern: index 0 must give a pattern that starts false, true.
        var shown = DinnerTheme.DecorationPattern(index);
        Assert.Equal([reelA, reelB], shown.Take(2));
    }
}
