/*
 * Checks the coin queue's rules on short written queues, then checks Plan on seeded shuffles and
 * on a picker that cannot vary. Plan reorders and prices the list it is given and returns the won
 * kind, so the tests inspect that same list afterwards.
 */
using SlotClient.Game.Slots.Themes.Buffalo.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Buffalo;

/// <summary>The plan of the Buffalo coin stage: the order the coins open in, the won kind and the prices each kind carries.</summary>
public sealed class BuffaloCoinQueueTests
{
    /// <summary>
    /// In 2,1,3,3,2,3 kinds 2 and 3 both stand at two after five coins, and the sixth makes 3 the
    /// winner. With no kind found three times the answer is 0.
    /// </summary>
    [Theory]
    [InlineData("1,2,1,3,1", 1)]
    [InlineData("2,1,3,3,2,3", 3)]
    [InlineData("1,2,2,1,2,1", 2)]
    [InlineData("1,2,3", 0)]
    public void TheWonKind_IsTheFirstFoundThreeTimes_WalkingTheQueueFromItsHead(string kinds, int won) =>
        Assert.Equal(won, BuffaloCoinQueue.GetWinNum(Queue(kinds)));

    [Theory]
    [InlineData("3,3,3,1,2", false)]
    [InlineData("1,3,1,2,2", false)]
    [InlineData("3,2,1,1,1", true)]
    [InlineData("2,1,3,3,3", true)]
    public void AQueueFits_OnlyWithAKindOneAndAKindTwoAmongItsFirstThree(string kinds, bool fits) =>
        Assert.Equal(fits, BuffaloCoinQueue.CoinsQueueIsTrue(Queue(kinds)));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ThePlan_GivesTheWonKindTheServersPrize_AndTheOthersTheDecoysInKindOrder(int seed)
    {
        var random = new Random(seed);
        for (var run = 0; run < 200; run++)
        {
            var queue = Queue("1,1,1,1,2,2,2,2,3,3,3,3");
            var won = BuffaloCoinQueue.Plan(queue, 3_750, [100, 200], n => random.Next(n));
            Assert.True(BuffaloCoinQueue.CoinsQueueIsTrue(queue));
            Assert.Equal(won, BuffaloCoinQueue.GetWinNum(queue));

            // The won kind is never complete before the fourth coin.
            Assert.True(queue.Take(3).Select(c => c.BullNum).Distinct().Count() >= 2);
            // Kept in ascending order to match the decoys: if kind 2 wins, kind 1 carries 100 and
            // kind 3 carries 200.
            var others = new[] { 1, 2, 3 }.Where(k => k != won).ToArray();
            Assert.All(queue, c => Assert.Equal(c.BullNum == won ? 3_750 : c.BullNum == others[0] ? 100 : 200, c.Price));
        }
    }

    [Fact]
    public void AShuffleThatNeverFits_IsBounded_AndTheQueueIsPutInOrderByHand()
    {
        // Only kind 3 has three coins here, and the picker's constant 0 offers no new choices on a
        // retry, so Plan must stop trying and still leave a fitting queue with a winner.
        var queue = Queue("3,3,3,1,2,1,2");
        var won = BuffaloCoinQueue.Plan(queue, 50, [1, 2], _ => 0);
        Assert.True(BuffaloCoinQueue.CoinsQueueIsTrue(queue));
        Assert.NotEqual(0, won);
    }

    private static List<CoinClass> Queue(string kinds) => [.. kinds.Split(',').Select(k => new CoinClass(int.Parse(k, System.Globalization.CultureInfo.InvariantCulture)))];
}
