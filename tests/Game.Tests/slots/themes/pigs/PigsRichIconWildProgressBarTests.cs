/*
 * Feeds counts to one of the pigs' wild progress bars and reads back its label, fill and wild
 * badge. The bars belong to the slot, so each test first reaches one through GetWildBarByIndex and
 * then drives it with SetProgress or AddCollectCount.
 */
using SlotClient.Game.Slots.Themes.Pigs;
using SlotClient.Game.Tests.Slots.Harness;

namespace SlotClient.Game.Tests.Slots.Themes.Pigs;

/// <summary>A pig's bar as the server's counts and the arriving symbols set it.</summary>
public sealed class PigsRichIconWildProgressBarTests : ThemeTestBase
{
    public PigsRichIconWildProgressBarTests()
        : base(PigsTheme.Definition())
    {
    }

    /// <summary>
    /// Bar indexes run from 1 to 3; 0 and 4 give null, so the 2 here is the middle bar.
    /// </summary>
    private PigsRichIconWildProgressBar Bar => ((PigsSlot)Slot).GetWildBarByIndex(2)!;

    /// <summary>
    /// The fill is collected / max held at 1: 100/400 gives 0.25 and 500/400 gives 1, while the
    /// label keeps the raw 500.
    /// </summary>
    [Theory]
    [InlineData(100, 400, 0, "100/400", 0.25f, false)]
    [InlineData(0, 0, 0, "0/0", 0f, false)]
    [InlineData(3, 0, 0, "3/0", 1f, false)]
    [InlineData(500, 400, 0, "500/400", 1f, false)]
    public void TheServersCounts_SetTheLabelAndTheFill_AndATargetOf0DrawsEmptyOrFull(int collected, int max, int wilds, string label, float fill, bool wild)
    {
        Bar.SetProgress(collected, max, wilds);
        Assert.Equal(label, Bar.TextCollectedCount!.Text);
        Assert.Equal(fill, Bar.FillAmount, 3);
        Assert.Equal(wild, Bar.WildObject!.ActiveSelf);
    }

    [Fact]
    public void WithWildSpinsLeft_OnlyTheWildCountChanges_AndTheLastArrivalShowsTheWildBadgeWithTen()
    {
        Bar.SetProgress(338, 340, 0);
        Bar.AddCollectCount();
        Assert.False(Bar.IsFull());
        Assert.False(Bar.WildObject!.ActiveSelf);
        Bar.AddCollectCount();
        Assert.True(Bar.IsFull());
        Assert.True(Bar.WildObject.ActiveSelf);
        Assert.Equal("10", Bar.TextWildsCount!.Text);
        Assert.Equal("340/340", Bar.TextCollectedCount!.Text);

        // With 9 wilds left the 0 collected is not drawn: label and fill stay as the full bar left
        // them.
        Bar.SetProgress(0, 340, 9);
        Assert.Equal("9", Bar.TextWildsCount.Text);
        Assert.Equal("340/340", Bar.TextCollectedCount.Text);
        Assert.Equal(1f, Bar.FillAmount, 3);
    }

    [Fact]
    public void AnAnswerWithoutThePigsCounts_ShowsEveryBarEmpty()
    {
        ((PigsSlot)Slot).UpdateProgressBars();
        for (var k = 1; k <= 3; k++)
        {
            var bar = ((PigsSlot)Slot).GetWildBarByIndex(k)!;
            Assert.Equal("0/0", bar.TextCollectedCount!.Text);
            Assert.Equal(0f, bar.FillAmount);
        }

        Assert.Null(((PigsSlot)Slot).GetWildBarByIndex(0));
        Assert.Null(((PigsSlot)Slot).GetWildBarByIndex(4));
    }
}
