/*
 * Checks, over many fixed seeds, the order in which the free-spin balloons are popped.
 * MagicBalloonSequence.Pool builds the balloons for a granted row and gives the least number of
 * wilds; Generate then moves balloons from that pool into the gameplay list until the granted row
 * has three marks. A wild is a mark for every row, so the tests add the wilds to a row's own
 * balloons. The pool is used up by Generate and must be built anew for each seed.
 */
using SlotClient.Engine.Randomness;
using SlotClient.Game.Slots.Themes.Magic.FreeSpins;

namespace SlotClient.Game.Tests.Slots.Themes.Magic;

/// <summary>The balloon pick's order of pops: the granted row, and only it, completes; the last pop completes it.</summary>
public sealed class MagicBalloonSequenceTests
{
    private static readonly List<KeyValuePair<string, int>> Table = [new("5", 1), new("7", 1), new("10", 1), new("12", 2), new("15", 2), new("20", 3)];

    public static TheoryData<string> Granted => ["5", "7", "10", "12", "15", "20"];

    [Theory]
    [MemberData(nameof(Granted))]
    public void OverManySeeds_TheGrantedRowCompletesWithTheLastPop_NoOtherRowReachesThree_AndThePoolIsShownWhole(string granted)
    {
        var wildsSeen = 0;
        for (var seed = 0; seed < 400; seed++)
        {
            var random = new RandomSource(seed);
            var pool = MagicBalloonSequence.Pool(Table, granted, out var minWilds);
            Assert.Equal(20, pool.Count);
            var gameplay = new List<BalloonEntry>();
            Assert.True(MagicBalloonSequence.Generate(pool, minWilds, granted, random, gameplay));
            // Balloons only move from the pool to the gameplay list, so the two together still
            // make 20: none is lost or added.
            Assert.Equal(20, gameplay.Count + pool.Count);

            var wilds = gameplay.Count(e => e.IsWild);
            wildsSeen += wilds;
            Assert.True(wilds >= minWilds);
            // Marks are a row's own balloons plus all wilds: two balloons of the row and one wild
            // make 3. A row without a balloon of its own is missing here, hence the fallback to
            // the wilds alone for the granted row.
            var marks = gameplay.Where(e => !e.IsWild).GroupBy(e => e.Key).ToDictionary(g => g.Key, g => g.Count() + wilds);
            Assert.Equal(3, marks.GetValueOrDefault(granted, wilds));
            Assert.All(marks.Where(m => m.Key != granted), m => Assert.True(m.Value < 3, "row " + m.Key + " completed too"));

            // Before the last pop the granted row has two marks: the last one completes it.
            var beforeLast = gameplay.Take(gameplay.Count - 1).Count(e => e.IsWild || e.Key == granted);
            Assert.Equal(2, beforeLast);
        }

        // Makes sure that wilds did turn up over the 400 seeds, since the sums above would prove
        // little about them otherwise.
        Assert.True(wildsSeen > 0);
    }

    [Fact]
    public void ARowOfOneBalloon_TakesBothWildsAndItsOwnBalloon_AndNothingElse()
    {
        for (var seed = 0; seed < 100; seed++)
        {
            // Row 20 has one balloon of its own, so two of its three marks must be wilds.
            var pool = MagicBalloonSequence.Pool(Table, "20", out var minWilds);
            Assert.Equal(2, minWilds);
            var gameplay = new List<BalloonEntry>();
            Assert.True(MagicBalloonSequence.Generate(pool, minWilds, "20", new RandomSource(seed), gameplay));
            Assert.Equal(3, gameplay.Count);
            Assert.Equal(2, gameplay.Count(e => e.IsWild));
            Assert.Single(gameplay, e => e.Key == "20");
        }
    }

    [Fact]
    public void ALosingRow_IsTakenAtMostTwiceWithoutWilds_AndAtMostOnceBesideAWild()
    {
        for (var seed = 0; seed < 400; seed++)
        {
            var pool = MagicBalloonSequence.Pool(Table, "5", out var minWilds);
            var gameplay = new List<BalloonEntry>();
            MagicBalloonSequence.Generate(pool, minWilds, "5", new RandomSource(seed), gameplay);
            var wilds = gameplay.Count(e => e.IsWild);
            foreach (var row in gameplay.Where(e => !e.IsWild && e.Key != "5").GroupBy(e => e.Key))
            {
                // Two marks at most: two balloons with no wild, or one balloon beside one wild.
                // With two wilds, no balloon of a losing row may appear at all.
                Assert.True(row.Count() + wilds <= 2, "row " + row.Key + " taken " + row.Count() + " times beside " + wilds + " wilds");
            }
        }
    }

    /// <summary>
    /// Only the second case asks for a count that is not in the table, 9. The others ask for 10,
    /// which their tables do hold where there is one, so the refusal comes from the table itself.
    /// </summary>
    public static TheoryData<string, int> BadTables => new()
    {
        { "none", 10 },
        { "count not a row", 9 },
        { "seven rows", 10 },
        { "count twice", 10 },
        { "not a number", 10 },
    };

    [Theory]
    [MemberData(nameof(BadTables))]
    public void ATableThatCannotBeStaged_IsRefused(string kind, int freeSpins)
    {
        List<KeyValuePair<string, int>>? table = kind switch
        {
            "none" => null,
            "seven rows" => [.. Table, new("30", 4)],
            "count twice" => [new("10", 1), new("10", 2)],
            "not a number" => [new("10", 1), new("ten", 2)],
            _ => Table,
        };
        Assert.False(MagicBalloonSequence.IsValidTable(table, freeSpins));
        // The good table with a count it holds is accepted, which ties each refusal to the one
        // thing changed in its case.
        Assert.True(MagicBalloonSequence.IsValidTable(Table, 10));
    }
}
