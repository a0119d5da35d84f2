using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Tests.Slots;

/// <summary>Where a filler may turn into the jackpot icon: never inside a run of one id.</summary>
public sealed class PossibleBigIconTests
{
    [Theory]
    [InlineData(new[] { 3, 3, 5 }, 0, true)]
    [InlineData(new[] { 3, 3, 5 }, 1, true)]
    [InlineData(new[] { 3, 3, 5 }, 2, false)]
    [InlineData(new[] { 4, 7, 4 }, 1, false)]
    [InlineData(new[] { 9 }, 0, false)]
    public void ARunOfOneIdIsAPossibleBigIcon(int[] strip, int index, bool expected) =>
        Assert.Equal(expected, RealReelsManager.IsPossibleBigIcon(strip, index));
}
