/*
 * Exercises Buffalo's wild symbols on built reels without playing a bonus. The constructor shows a
 * fixed grid, and the badge and lasso tests drive its cells and reels directly through animation,
 * locking and spin start. The later tests cover the buffalo call, first as a plain rule over reels
 * and lines and then as an event queued by a fed win, and the text of a pay table entry.
 */
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.Slots.Themes.Buffalo;
using SlotClient.Game.Tests.Slots.Harness;

namespace SlotClient.Game.Tests.Slots.Themes.Buffalo;

/// <summary>The Buffalo machine's wilds on its built reels: the x2 and x3 badges while they win, and the lasso of a held wild coming off.</summary>
public sealed class BuffaloWildTests : ThemeTestBase
{
    /// <summary>
    /// Row 0 of the first three reels holds 21, 20 and 0, which the badge cases expect to show x3,
    /// x2 and no badge.
    /// </summary>
    private static readonly int[][] Grid = [[21, 5, 6], [20, 7, 8], [0, 1, 2], [3, 4, 5], [6, 7, 8]];

    public BuffaloWildTests()
        : base(BuffaloTheme.Definition())
    {
        ShowGrid(Grid);
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    public void AWinningWild_ShowsTheBadgeOfItsKind_AndHidesItWhenItsAnimationStopsAndWhenItsReelStarts(int reel, bool x3, bool x2)
    {
        var cell = (BuffaloIcon)Cell(reel, 0);
        cell.Animate(0);
        Assert.Equal(x3, cell.XsPref!.X3Obj!.ActiveSelf);
        Assert.Equal(x2, cell.XsPref.X2Obj!.ActiveSelf);
        cell.StopAnimate();
        Assert.False(cell.XsPref.X3Obj.ActiveSelf || cell.XsPref.X2Obj.ActiveSelf);

        // Animated again so that a badge is up when the reel starts; otherwise StopAnimate would
        // already have hidden it and the check would prove nothing.
        cell.Animate(0);
        Reel<BuffaloReelStripe>(reel).StartSpin(false);
        Assert.False(cell.XsPref.X3Obj.ActiveSelf || cell.XsPref.X2Obj.ActiveSelf);
    }

    [Fact]
    public void AHeldX2Wild_WearsTheLasso_KeepsNoBadgeIntoTheNextSpin_AndTheEndOfFreeSpinsTakesTheLassoOffInItsAnimation()
    {
        var reel = Reel<BuffaloReelStripe>(1);
        var cell = (BuffaloIcon)Cell(1, 0);
        reel.LockIconAt(0);
        Host.StepSeconds(0.2);
        Assert.True(cell.IsLocked());
        Assert.True(cell.LockElement!.ActiveSelf);

        cell.Animate(0);
        Assert.True(cell.XsPref!.X2Obj!.ActiveSelf);
        reel.StartSpin(false);
        Assert.False(cell.XsPref.X2Obj.ActiveSelf);
        Host.StepSeconds(3);

        // The lock ends at once while the lasso object stays active for its closing animation, so
        // the two are checked separately.
        Slot.FinishFreeSpin();
        Assert.False(cell.IsLocked());

        // The lasso plays its way off before its object hides.
        Assert.True(cell.LockElement.ActiveSelf);
        Host.StepSeconds(1);
        Assert.False(cell.LockElement.ActiveSelf);
    }

    /// <summary>
    /// Positions count rows from 1 at the top, and only the first count of them belong to the win.
    /// So 2,2,2,1,1 does not call with three icons, but does with four, when the fourth reel's top
    /// row joins in.
    /// </summary>
    [Theory]
    [InlineData(1, true, "1,1,1,1,1", 3, false)]
    [InlineData(2, false, "1,1,1,1,1", 3, false)]
    [InlineData(2, true, "2,2,2,2,2", 3, false)]
    [InlineData(2, true, "2,2,2,1,1", 3, false)]
    [InlineData(2, true, "2,2,2,1,1", 4, true)]
    [InlineData(2, true, "1,2,2,2,2", 3, true)]
    public void TheBuffaloCall_NeedsTwoLines_AWildOnTheGrid_AndALineWonThroughTheTopRow(int lines, bool wild, string positions, int count, bool calls)
    {
        // The 20 is the only wild in this grid; putting 1 in its place gives the case without one.
        var reels = new List<List<int>> { new() { wild ? 20 : 1, 5, 6 }, new() { 7, 8, 9 }, new() { 1, 2, 3 }, new() { 4, 5, 6 }, new() { 7, 8, 9 } };
        var rows = positions.Split(',').Select(int.Parse).ToList();
        // Only the first line carries the case's positions and count. Further lines run through
        // row 2, so they add to the number of lines without touching the top row.
        var paylines = Enumerable.Range(0, lines)
            .Select(i => new Payline { id = i + 1, icon = 3, iconsCount = i == 0 ? count : 3, positions = i == 0 ? rows : [2, 2, 2, 2, 2] })
            .ToList();
        Assert.Equal(calls, BuffaloSlot.CallsTheBuffalo(reels, paylines));
    }

    [Fact]
    public void AWinOfTwoLinesWithAWild_QueuesTheBuffaloCallOnce_BeforeTheWinPresentation()
    {
        // Meets the three conditions of the call at once: a 20 on reel 0, two lines, and the first
        // line won along row 1.
        FeedSpin("[{\"reels\": [[20, 5, 6], [1, 7, 8], [1, 2, 3], [3, 4, 5], [6, 7, 8]], \"payLines\": ["
            + "{\"id\": 1, \"icon\": 1, \"iconsCount\": 3, \"multiplier\": 5, \"positions\": [1, 1, 1, 1, 1]},"
            + " {\"id\": 2, \"icon\": 1, \"iconsCount\": 3, \"multiplier\": 5, \"positions\": [2, 2, 2, 2, 2]}], \"payout\": 100}]");
        Models.Slot.SpinSteps.GetCurrentSpin();
        var slot = (BuffaloSlot)Slot;
        slot.HighlightWinlines(100);

        Assert.Equal(1, slot.BuffaloCalls);
        var queue = GameEventsSystem.Instance!.Get();
        // An event that has already started is held apart from the waiting ones, so it is put in
        // front to give the true order.
        var events = (queue.CurrentEvent is { } current ? new[] { current } : []).Concat(queue.Events).ToList();
        var call = events.FindIndex(e => e is ActionEvent);
        var balance = events.FindIndex(e => e is SetBalance);
        // A missing call has index -1 and fails the lower bound; a call at 0 with the balance
        // event at 1 passes.
        Assert.InRange(call, 0, balance - 1);
        Assert.Single(events, e => e is ActionEvent);
    }

    /// <summary>
    /// The pays run from two of a kind up to five, while the text runs from five down. A first pay
    /// of 0 drops the last line.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 10, 50, 200 }, "<color=yellow> 5 - </color>200\n <color=yellow>4 - </color>50\n <color=yellow>3 - </color>10")]
    [InlineData(new[] { 2, 10, 50, 1_500 }, "<color=yellow> 5 - </color>1,500\n <color=yellow>4 - </color>50\n <color=yellow>3 - </color>10\n <color=yellow>2 - </color>2")]
    public void APayTableEntry_ShowsThreeLines_AndAFourthOnlyWhenTwoOfAKindPay(int[] pays, string text)
    {
        // The comma in 1,500 depends on the culture, so it is fixed before the text is built.
        UseCulture("en-US");
        Assert.Equal(text, BuffaloPaytableShowcase.BuffaloRowText(new PaytableItem { icon = 1, multipliers = [.. pays] }));
    }
}
