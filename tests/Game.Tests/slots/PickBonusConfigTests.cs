/*
 * Checks how the pick bonus turns the server's list of gameplay entries into steps: kind and
 * value, order in the group, shuffling of the missed values and the fit to the scene. Each case
 * builds a small answer with Answer and Play, hands it to Initialize with a bet of 30, and reads
 * the config back. NextGroup has to be called before the first group's picks too, so reading group
 * 1 takes two calls. The last test covers the separate digit rule for long amounts.
 */
using SlotClient.Contracts;
using SlotClient.Game.Slots.Engine.BonusGames.Pick;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Slots;

public sealed class PickBonusConfigTests : FrameTestBase
{
    private const long Bet = 30;

    private static BonusGameMapper Answer(params BonusGameplay[] plays) => new() { gamePlay = [.. plays] };

    private static BonusGameplay Play(double value, double multiplier = 0, int group = 0, params double[] list) =>
        new() { value = value, multiplier = multiplier, group = group, list = [.. list] };

    /// <summary>
    /// The fraction is cut toward zero before the bet is applied, so 2.9 gives 2 * 30 = 60 coins.
    /// Below -1 the sign marks a multiplier (-2.9 becomes 2), and exactly -1 means next. With the
    /// multipliers-only callback a positive 3 stays 3 and is not multiplied by the bet. NaN ends up
    /// as a collect of 0.
    /// </summary>
    [Theory]
    [InlineData(2.9, false, ItemRewardType.Coins, 2 * Bet)]
    [InlineData(-2.9, false, ItemRewardType.Multiplier, 2)]
    [InlineData(0, false, ItemRewardType.Collect, 0)]
    [InlineData(-1, false, ItemRewardType.Next, -1)]
    [InlineData(3, true, ItemRewardType.Multiplier, 3)]
    [InlineData(double.NaN, false, ItemRewardType.Collect, 0)]
    public void AServerValueBecomesItsKindAndValue(double value, bool multipliersOnly, ItemRewardType type, long shown)
    {
        var config = new BonusGameConfig();
        config.Initialize(Answer(Play(value)), Bet, 1, _ => multipliersOnly);
        Assert.Equal(type, config.StepList[0].PickType);
        Assert.Equal(shown, config.StepList[0].Value);
    }

    [Fact]
    public void AGroupsPicksComeInTheServersOrder_ThenItsMissedValues_WithTheLastPickMarked()
    {
        var config = new BonusGameConfig();
        config.Initialize(Answer(Play(4, group: 0), Play(5, 0, 1), Play(10, 2, 1, 3, 0, 7)), Bet, 2);

        // Group 1 holds two entries, and the list 3, 0, 7 of the second supplies its missed
        // values: 150 and 300 are picks, then 90, 0 and 210 are not.
        var group1 = config.StepList.Where(s => s.Group == 1).ToList();
        Assert.Equal([5 * Bet, 10 * Bet, 3 * Bet, 0, 7 * Bet], group1.Select(s => s.Value));
        Assert.Equal([true, true, false, false, false], group1.Select(s => s.Pick));
        Assert.Equal(2, group1[1].ExtraMultiplier);
        Assert.True(group1[1].IsLastPickInGroup);
        Assert.True(group1[1].IsLastPickInGame);
        Assert.Equal([1, 2], config.PicksInGroups);
        Assert.Equal(3, config.PicksInGame);
        Assert.Equal(2, config.GroupsNumber);

        config.NextGroup();
        config.NextGroup();
        Assert.Equal(5 * Bet, config.SetNextPick()!.Value);
        Assert.Equal(10 * Bet, config.SetNextPick()!.Value);
        Assert.Null(config.SetNextPick());
    }

    [Fact]
    public void TheMissedValuesAreShuffled_TheFirstAlwaysLast()
    {
        var config = new BonusGameConfig();
        config.Initialize(Answer(Play(1, 0, 0, 2, 3, 4, 5, 6, 7)), Bet, 1);
        config.NextGroup();
        config.SetNextPick();
        // The pick is 1 and the missed list starts with 2, so 2 must close each draw while the
        // other five may change places. Five values have 120 orders, so forty even draws
        // practically never all agree.
        var orders = new HashSet<string>();
        for (var i = 0; i < 40; i++)
        {
            var unpicked = config.GetUnpicked(0);
            Assert.Equal(6, unpicked.Count);
            Assert.Equal(2 * Bet, unpicked[^1].Value);
            Assert.Equal([2, 3, 4, 5, 6, 7], unpicked.Select(s => s.Value / Bet).Order());
            orders.Add(string.Join(",", unpicked.Select(s => s.Value)));
        }

        Assert.True(orders.Count > 1);
    }

    [Theory]
    [InlineData(new[] { 8 }, true)]
    [InlineData(new[] { 3 }, false)]
    [InlineData(new int[0], false)]
    public void AnAnswerFitsTheSceneOnlyWithRoomForItsValues(int[] itemsPerGroup, bool fits)
    {
        // One pick and three missed values need four items in the group: 8 is enough, 3 is not,
        // and an empty array offers no group at all.
        var config = new BonusGameConfig();
        config.Initialize(Answer(Play(1, 0, 0, 2, 3, 4)), Bet, 1);
        Assert.Equal(fits, config.FitsScene(itemsPerGroup));
    }

    [Fact]
    public void AnEmptyAnswerDoesNotFit()
    {
        var config = new BonusGameConfig();
        config.Initialize(new BonusGameMapper { gamePlay = [] }, Bet, 1);
        Assert.False(config.FitsScene([8]));
    }

    /// <summary>
    /// Seven digits reach up to 9,999,999, so the next number is the first to need shortening. At a
    /// limit of 2 the answer is no even for eight digits. The largest long has exactly 19 digits,
    /// and ten to the 19th would not fit in a long.
    /// </summary>
    [Theory]
    [InlineData(9_999_999, 7, false)]
    [InlineData(10_000_000, 7, true)]
    [InlineData(10_000_000, 2, false)]
    [InlineData(long.MaxValue, 19, false)]
    public void ShorteningIsNeededPastTheDigits(long value, int digits, bool needed) =>
        Assert.Equal(needed, RewardTools.ShorteningNeeded(value, digits));
}
