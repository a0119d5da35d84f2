/*
 * Drives the total-win banner directly, without a spin, and reads its labels before and after the
 * count-up. With no booster the win already contains the multiplier, so 1,500 at x3 opens as 500
 * and ends at 1,500. With booster 3 it opens at 1,500 and ends at 4,500.
 */
using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Tests.Slots;

public sealed class TotalWinHighlightTests : PlainSlotTestBase
{
    [Theory]
    [InlineData(1500, 3, 0, "500", "x3", "1,500")]
    [InlineData(1500, 3, 3, "1,500", "x3", "4,500")]
    [InlineData(1000, 3, 0, "333", "x3", "1,000")]
    [InlineData(1500, 1, 0, "1,500", "", "1,500")]
    [InlineData(1500, 0, 0, "1,500", "", "1,500")]
    public void TheBannerShowsTheWinBeforeItsMultiplier_ThenCountsUp(long win, int multiplier, int booster, string first, string factor, string last)
    {
        // The expected texts use a comma between thousands, which depends on the culture.
        UseCulture("en-US");
        Models.Slot.BoosterMult = booster;
        var banner = TotalWinHighlight.Instance!;
        banner.ShowWithReward(win, multiplier, customColor: true);
        banner.HideWithReward(multiplier);
        Host.Step();
        Assert.True(banner.IsShown);
        Assert.Equal(first, banner.Reward!.Value);
        Assert.Equal(factor, banner.Booster!.Value);

        // The extra 0.1 seconds carries the clock past the last count-up frame.
        Host.StepSeconds(TotalWinHighlight.CountUpStart + TotalWinHighlight.CountUpTime + 0.1);
        Assert.Equal(last, banner.Reward.Value);
        Assert.Equal(string.Empty, banner.Booster.Value);

        Host.StepSeconds(3.0);
        Assert.False(banner.IsShown);
    }

    [Fact]
    public void ACustomColourTakesTheMultipliersOutline_AndAnUnknownOneKeepsThePrevious()
    {
        var banner = TotalWinHighlight.Instance!;
        banner.ShowWithReward(900, 3, customColor: true);
        var three = banner.Booster!.OutlineColor;
        Assert.Equal(banner.BoostColors[1].Color, three);
        // No outline is listed for 7, so the one set for 3 must remain.
        banner.ShowWithReward(900, 7, customColor: true);
        Assert.Equal(three, banner.Booster.OutlineColor);
    }
}
