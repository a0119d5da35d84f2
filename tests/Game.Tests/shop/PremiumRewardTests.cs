/*
 * Checks three parts of the premium display: the text a reward cell makes of a PremiumInfo, the
 * visibility Init gives a cell, and the numbers behind the status table's progress. Init takes one
 * status to show it alone, or two to show a rise from the first to the second.
 */
using SlotClient.Contracts;
using SlotClient.Engine.Core;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Premium;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Shop;

/// <summary>The premium reward cells: their value texts, and which of them a status rise shows.</summary>
public sealed class PremiumRewardTests : FrameTestBase
{
    /// <summary>
    /// Zero and an empty slot give a dash. Millions are shortened by cutting, not rounding:
    /// 12,345,678 becomes 12.34M, while 999,999 is still written out.
    /// </summary>
    public static TheoryData<AbstractStatusReward, PremiumInfo, string> Values() => new()
    {
        { new CashBackStatusReward(), new PremiumInfo { cashBack = 0 }, "-" },
        { new CashBackStatusReward(), new PremiumInfo { cashBack = 15 }, "+15%" },
        { new PointRateStatusReward(), new PremiumInfo { pointsK = 2 }, "x2" },
        { new TicketsStatusReward(), new PremiumInfo { tickets = 3 }, "+3" },
        { new ExtraCoinsStatusReward(), new PremiumInfo { extraCoins = 10 }, "+10%" },
        { new GiftStatusReward(), new PremiumInfo { gift = 999_999 }, "999,999" },
        { new ShopBonusStatusReward(), new PremiumInfo { shopBonus = 1_500_000 }, "1.5M" },
        { new OrvanthGiftStatusReward(), new PremiumInfo { zuri = 12_345_678 }, "12.34M" },
        { new NewSlotStatusReward(), new PremiumInfo { slot = string.Empty }, "-" },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void EachRewardShowsItsValue(AbstractStatusReward reward, PremiumInfo info, string text)
    {
        UseCulture("en-US");

        Assert.Equal(text, reward.ValueText(info));
    }

    /// <summary>
    /// With HideIfEmpty set, a cell hides when its value stays at 5 and also when it falls to 0;
    /// without it, the unchanged value stays in view.
    /// </summary>
    [Theory]
    [InlineData(5, 5, true, false)]
    [InlineData(5, 5, false, true)]
    [InlineData(5, 10, true, true)]
    [InlineData(5, 0, true, false)]
    public void InARiseAnUnchangedRewardHidesWhenItMayHide(int before, int after, bool hideIfEmpty, bool shown)
    {
        var cell = new GameObject("Cell").AddComponent<ExtraCoinsStatusReward>();
        cell.HideIfEmpty = hideIfEmpty;

        cell.Init([new PremiumInfo { extraCoins = before }, new PremiumInfo { extraCoins = after }]);

        Assert.Equal(shown, cell.GameObject.ActiveSelf);
    }

    [Fact]
    public void AStatusAloneShowsEveryReward()
    {
        var cell = new GameObject("Cell").AddComponent<CashBackStatusReward>();
        cell.HideIfEmpty = true;

        cell.Init([new PremiumInfo { cashBack = 0 }]);

        Assert.True(cell.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Have is points minus status, need is next minus status: 750 of 500 to 1000 gives 250 of 500,
    /// or 0.5. A next of 0 marks the top, where need is 10 × 500 = 5000 and 100 points give 0.02.
    /// The fraction stays within 0 and 1, though have may be -400 or exceed need.
    /// </summary>
    [Theory]
    [InlineData(750, 500, 1000, 0.5f, 250, 500)]
    [InlineData(600, 500, 0, 0.02f, 100, 5000)]
    [InlineData(1500, 500, 1000, 1f, 1000, 500)]
    [InlineData(100, 500, 1000, 0f, -400, 500)]
    public void TheTablesProgressNeedsTenTimesTheThresholdAtTheTop(long points, long status, long next, float fraction, long have, long need)
    {
        var (f, h, n) = PremiumStatusPopup.ProgressOf(points, status, next);

        Assert.Equal(fraction, f, 3);
        Assert.Equal((have, need), (h, n));
    }
}
