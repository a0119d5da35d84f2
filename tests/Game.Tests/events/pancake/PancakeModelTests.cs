/*
 * Checks three rules of the pancake event on plain values, with no server or scene: quest kind to
 * mission type, prize record to reward, and check-mark index to delay. Each theory hands its
 * literals to one static call, so the cases share no state.
 */
using SlotClient.Contracts;
using SlotClient.Game.Events.Pancake;

namespace SlotClient.Game.Tests.Events.Pancake;

/// <summary>Where a quest's "Go" leads by its kind, what the prize is by its record, and when the next check mark ticks.</summary>
public sealed class PancakeModelTests
{
    [Theory]
    [InlineData("spin", typeof(MissionSlot))]
    [InlineData("big_win", typeof(MissionSlot))]
    [InlineData("spins_vip", typeof(MissionVipSlot))]
    [InlineData("hourly", typeof(MissionHourly))]
    [InlineData("spins", null)]
    [InlineData("mini_game", null)]
    [InlineData(null, null)]
    public void TheFactoryKnowsThePancakeKindsOnly(string? type, Type? expected) =>
        Assert.Equal(expected, PancakeMissionFactory.GetInstance(type, "pharaoh")?.GetType());

    /// <summary>
    /// The slot list decides, not the count: with the same count of 10, an empty list gives 10
    /// boosters and three names give a slot with 0 boosters.
    /// </summary>
    [Theory]
    [InlineData(new string[0], 10, RewardType.Booster, 10)]
    [InlineData(new[] { "a", "b", "c" }, 10, RewardType.Slot, 0)]
    public void ThePrizeIsASlotOnlyWithSlotsOffered(string[] available, int count, RewardType type, int boosters)
    {
        var data = RewardData.From(new Prize { available = available, count = count }, 4);

        Assert.Equal((type, boosters, 4), (data.RewardType, data.BoosterCount, data.QuestCount));
    }

    /// <summary>
    /// The delay is n / 8, so 5 gives 0.625. Eighths are exact in a float, hence no tolerance.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(4, 0.5f)]
    [InlineData(5, 0.625f)]
    [InlineData(8, 1f)]
    public void CheckMarksTickAnEighthOfASecondApart(int n, float delay) => Assert.Equal(delay, PancakeQuestPopup.AnimDelay(n));
}
