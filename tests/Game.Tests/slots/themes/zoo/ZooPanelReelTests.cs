/*
 * Checks two pure Zoo panel calculations without starting a machine: which cells the reel shows
 * around its target, and how full the progress ring is.
 */
using SlotClient.Game.Slots.Themes.Zoo;

namespace SlotClient.Game.Tests.Slots.Themes.Zoo;

public sealed class ZooPanelReelTests
{
    private static readonly int[] Eight = [10, 11, 12, 13, 14, 15, 16, 17];

    /// <summary>
    /// With two cells on either side, target 17 at index 7 takes indexes 5 to 9. Indexes 8 and 9
    /// wrap to 0 and 1, which gives 15, 16, 17, 10, 11.
    /// </summary>
    [Theory]
    [InlineData(17, new[] { 15, 16, 17, 10, 11 })]
    [InlineData(10, new[] { 16, 17, 10, 11, 12 })]
    [InlineData(13, new[] { 11, 12, 13, 14, 15 })]
    public void TheWindow_StopsTheTargetInTheMiddle_ReadingTheListAsACircle(int target, int[] expected) =>
        Assert.Equal(expected, ZooPanelReelStripe.Window(Eight, target, 2));

    [Fact]
    public void ATargetTheListLacks_HasNoWindow() => Assert.Null(ZooPanelReelStripe.Window(Eight, 99, 2));

    /// <summary>
    /// The fill is 1 - left / count, so 4 left of 10 gives 0.6. A count of zero gives 0 and not a
    /// division result.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1f)]
    [InlineData(4, 10, 0.6f)]
    [InlineData(1, 10, 0.9f)]
    [InlineData(10, 10, 0f)]
    [InlineData(3, 0, 0f)]
    public void TheRingsFill_IsTheShareFound_FullAtNothingLeft_EmptyForACountOfNothing(int left, int count, float fill) =>
        Assert.Equal(fill, ZooPanelIcon.Fill(left, count), 4);
}
